using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>A place on the sand kept clear, as wide and as deep as what stands there.</summary>
    private readonly record struct Clearing(float X, float Y, float HalfWidth, float HalfDepth)
    {
        public bool Holds(SKPoint at) => Math.Abs(at.X - X) < HalfWidth && Math.Abs(at.Y - Y) < HalfDepth;
    }

    /// <summary>
    /// The camp's belongings, its travellers and their beasts in loose cells over the sand between
    /// <paramref name="top"/> and <paramref name="bottom"/>, clear of the tents, the fire and the spring.
    /// </summary>
    private static void AddCampGround(
        Scene scene,
        float top,
        float bottom,
        float farScale,
        float nearScale,
        params Clearing[] clear
    ) => AddCampGround(scene, top, bottom, farScale, nearScale, at => !clear.Any(clearing => clearing.Holds(at)));

    /// <summary>The camp's belongings and beasts over the sand, where <paramref name="free"/> allows.</summary>
    private static void AddCampGround(
        Scene scene,
        float top,
        float bottom,
        float farScale,
        float nearScale,
        Func<SKPoint, bool> free
    )
    {
        bottom = Math.Min(bottom, 980);
        if (bottom - top < 30)
            return;
        var deck = scene.Dice.Deck<Sight>([
            .. Belongings,
            .. Travellers,
            new(60, s => s.AddSandboard(0, 0)),
            new(76, s => s.AddBlankets(0, 0)),
            new(60, s => s.AddKettle(0, 0)),
            new(80, s => s.AddGoat(0, 0)),
            new(70, s => s.AddFirewood(0, 0)),
            new(60, s => s.AddBowlStack(0, 0)),
            new(70, s => s.AddDog(0, 0, 0.9f)),
            new(110, s => s.AddDonkey(0, 0, 0.8f)),
            new(80, s => s.AddSheep(0, 0)),
            new(60, s => s.AddHen(0, 0)),
            new(70, s => s.AddMelons(0, 0)),
            new(70, s => s.AddWashTub(0, 0)),
            new(70, s => AddTagine(s, 0, 0)),
        ]);
        var rows = Math.Clamp((int)((bottom - top) / 80), 2, 5);
        scene.Scatter(deck, new SKRect(50, top, Scene.Width - 50, bottom), rows, farScale, nearScale, free, 0.05f, 180);
    }

    /// <summary>A tagine of glazed clay on its little brazier, from the middle of the brazier's foot.</summary>
    private static void AddTagine(Scene scene, float x, float y) =>
        scene
            .Add(
                "tagine",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 30);
                    b.Shape("M-24 0L-18 -22H18L24 0Z", Iron.Lighter(0.2f));
                    b.Glow(0, -20, 26, Lamplight, 0.4f);
                    b.Oval(0, -26, 30, 7, Terracotta);
                    b.Shape("M-24 -28Q-6 -40 -3 -64H3Q6 -40 24 -28Z", look.Colour);
                    b.Dot(0, -66, 4, look.Colour.Darker(0.2f));
                }
            )
            .Coloured([Terracotta, Teal, Mustard, Navy])
            .Removable();
}
