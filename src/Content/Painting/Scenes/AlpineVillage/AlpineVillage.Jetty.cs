using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    private const float JettyFootHalf = 95;

    private const float JettyTipHalf = 34;

    /// <summary>
    /// A plank jetty on posts, from the near shore at <paramref name="foot"/> on the line <paramref name="root"/> out
    /// over the lake to <paramref name="tip"/> on the line <paramref name="end"/>, with a boat hut and an angler at
    /// its end and a rowing boat tied alongside.
    /// </summary>
    private static void AddJetty(Scene scene, float foot, float root, float tip, float end)
    {
        scene.Paint(b =>
        {
            const int Bays = 9;
            for (var bay = Bays; bay >= 0; bay--)
            {
                var (x, y, half, t) = JettyAt(foot, root, tip, end, (float)bay / Bays);
                foreach (var side in new[] { -1, 1 })
                    b.Box(x + side * half - 6 * t, y - 4, 12 * t, 40 * t + 14, Wood.Darker(0.35f), Coat.Flat, 2);
            }
            b.Shape(
                $"M{foot - JettyFootHalf} {root}L{tip - JettyTipHalf} {end}H{tip + JettyTipHalf}L{foot + JettyFootHalf} {root}Z",
                Wood.Lighter(0.1f),
                Coat.Shaded
            );
            for (var plank = 0f; plank < 1; plank += 0.035f + plank * 0.02f)
            {
                var (x, y, half, t) = JettyAt(tip, end, foot, root, plank);
                b.Line(x - half, y, x + half, y, Wood.Darker(0.25f), 1 + t * 2);
            }
        });
        var scale = 0.55f + (end - 400) / 800;
        var side = scene.Dice.Pick(-1, 1);
        var roof = scene.Dice.Pick(Rgb(0x8a4a32), Rgb(0x5a4a44));
        scene.Group(
            tip - side * 20 * scale,
            end + 4,
            scale,
            () =>
            {
                scene.Paint(b => BoatHut(b, roof));
                scene.AddLifebuoy(side * 46, -52).Sized(0.8f);
                scene.AddFlag(0, -172, 46);
            }
        );
        scene.AddPerson(
            tip + side * 30 * scale,
            end + 14,
            scale,
            new(Pose.Standing, Outfit.Shirt, Hat.Straw, Holding.Pole)
        );
        scene
            .Add("rowing boat", tip + side * (JettyTipHalf + 80 * scale), end + 40, (b, look) => b.Dinghy(look.Colour))
            .Sized(scale * 1.2f)
            .Coloured(Clothes)
            .Loose();
    }

    /// <summary>A boat hut of boards under a steep shingled roof, 160 wide, its open door dark.</summary>
    private static void BoatHut(Brush b, SKColor roof)
    {
        b.Box(-66, -110, 132, 110, Wood.Darker(0.1f), Coat.Shaded, 0);
        for (var board = -54; board < 66; board += 18)
            b.Line(board, -108, board, -2, Wood.Darker(0.35f), 2);
        b.Shape("M-80 -104L0 -176L80 -104Z", roof, Coat.Shaded);
        b.Shape(Paths.Arch(-24, -74, 48, 74, 20), Iron);
    }

    /// <summary>The middle, half width and nearness (1 at the shore) of the jetty at a share of its way out.</summary>
    private static (float X, float Y, float Half, float Near) JettyAt(
        float foot,
        float root,
        float tip,
        float end,
        float share
    )
    {
        var near = root > end ? 1 - share : share;
        return (
            float.Lerp(foot, tip, share),
            float.Lerp(root, end, share),
            float.Lerp(JettyTipHalf, JettyFootHalf, near),
            0.4f + near * 0.6f
        );
    }
}
