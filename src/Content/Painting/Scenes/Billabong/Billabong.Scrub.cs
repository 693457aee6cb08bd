/*
 * Supplies the dry-ground sights of the waterhole and draws two of them itself, a pandanus and a
 * dead branch. Scrub builds a new deck from the scene's dice on each call, with the pandanus
 * holding two of its seven entries. The entries draw at the origin, and callers such as
 * AcrossThePool pass the deck to AddSights with a span, a line and a scale.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor PandanusLeaf = Rgb(0x7a9248);

    /// <summary>What dots the dry ground between the water and the viewer: pandanus, mounds, rocks and dead wood.</summary>
    private static Deck<Sight> Scrub(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(120, AddPandanus),
            new(120, AddPandanus),
            new(90, s => AddTermiteMound(s, 0, 0, 1)),
            new(80, s => s.Add("rock", 0, 0, (b, _) => b.RedRock(34)).Loose()),
            new(160, AddDeadWood),
            new(80, s => s.AddCritter("goanna", "lizard", 0, 0, 56)),
            new(90, s => s.AddCockatoo(0, 0, 1.1f))
        );

    /// <summary>A pandanus: a leaning trunk on prop roots under a spiky tuft of long strap leaves.</summary>
    private static void AddPandanus(Scene scene) =>
        scene
            .Add(
                "pandanus",
                0,
                0,
                (b, look) =>
                {
                    // Drawn once and shared by the trunk's tip and the foot of every leaf, so that
                    // the tuft stays on the trunk however far it leans.
                    var lean = b.Dice.Spread(30);
                    b.Shadow(0, 0, 50);
                    b.Cord($"M-20 0L-4 -40M20 0L4 -40M0 -30Q{lean * 0.5f} -90 {lean} -140", Bark.Lighter(0.2f), 9);
                    for (var leaf = 0; leaf < 18; leaf++)
                    {
                        // Eighteen leaves 17 degrees apart run from -234.5 to 54.5 before the
                        // jitter, where -90 is straight up, which leaves a gap below for the
                        // trunk.
                        var degrees = -90 + (leaf - 8.5f) * 17 + b.Dice.Spread(6);
                        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                        var reach = b.Dice.Range(50, 80);
                        // The tip rises less than the bend and is then dropped by 24, so the leaf
                        // arches over: pointing straight up with a reach of 60, it bends at -182
                        // and ends back at -140.
                        b.Stroke(
                            $"M{lean} -140Q{lean + cos * reach * 0.7f} {-140 + sin * reach * 0.7f} {lean + cos * reach} {-140 + sin * reach * 0.4f + 24}",
                            b.Vary(PandanusLeaf, 0.2f),
                            4
                        );
                    }
                }
            )
            .Resizable()
            .Removable();

    /// <summary>A dead branch lying on the ground, grey and forked.</summary>
    private static void AddDeadWood(Scene scene) =>
        scene
            .Add(
                "dead branch",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 80);
                    b.Cord("M-80 -6Q-10 -14 70 -8M-20 -12L20 -40M30 -10L60 -30", look.Colour, 9);
                }
            )
            .Coloured(Rgbs(0xc8b8a0, 0x7a5a40))
            .Removable()
            .Mirrorable();
}
