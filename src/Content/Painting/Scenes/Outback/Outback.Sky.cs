using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    /// <summary>Galahs and corellas wheeling over the red country, spread across the width of the sky.</summary>
    private static void AddFlock(Scene scene, float horizon, int count)
    {
        for (var i = 0; i < count; i++)
            scene
                .Add(
                    "cockatoo",
                    60 + 1380 * (i + scene.Dice.Range(0.15f, 0.85f)) / count,
                    scene.Dice.Range(70, Math.Max(100, horizon - 90)),
                    (b, look) => b.FlyingBird(look.Colour)
                )
                .Sized(scene.Dice.Range(1, 1.3f))
                .Coloured(Rgbs(0xf2a4b4, 0xfbf6ec, 0x5a5462))
                .Loose();
    }

    extension(Brush b)
    {
        /// <summary>A bird on the wing, 70 across, its body and both wings in one colour.</summary>
        private void FlyingBird(SKColor plumage)
        {
            b.Shape("M-36 -6Q-18 -26 0 -4Q18 -26 36 -6Q18 -14 0 2Q-18 -14 -36 -6Z", plumage);
            b.Oval(0, 0, 10, 6, plumage.Darker(0.1f));
            b.Shape("M8 -2L16 0L8 3Z", Stone.Darker(0.3f));
        }
    }
}
