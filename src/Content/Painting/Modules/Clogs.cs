using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Dutch wooden shoes, left by a door, a stove or a bench.</summary>
internal static class Clogs
{
    extension(Scene scene)
    {
        /// <summary>A pair of wooden shoes, painted with a flower or plain; the caller sizes it.</summary>
        public Element AddClogs(float x, float ground) =>
            scene
                .Add(
                    "clogs",
                    x,
                    ground,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 50);
                        foreach (var across in new[] { -26, 22 })
                        {
                            b.Shape(
                                $"M{across - 22} 0Q{across - 26} -30 {across - 8} -32Q{across + 22} -26 {across + 30} 0Z",
                                look.Colour
                            );
                            b.Oval(across - 8, -24, 10, 5, look.Colour.Darker(0.4f));
                            b.Bloom(across + 10, -14, 5, look.Colour == Cream ? Navy : Red);
                        }
                    }
                )
                .Coloured([Mustard, Cream, Red, Wood, Teal], Mustard)
                .Loose();
    }
}
