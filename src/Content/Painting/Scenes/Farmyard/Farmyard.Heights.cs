using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// What rises over a farm's yard in its country's way: a stork's nest on a pole, the flag on its mast, a dovecote on
/// its post, a dead gum where the cockatoos sit. It gives the yard a tall outline, and the heights of the picture
/// things large enough to be missed.
/// </summary>
internal static partial class Farmyard
{
    private static void AddTallMark(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                switch (scene.Country)
                {
                    case Country.Netherlands:
                        AddStorkPole(scene);
                        break;
                    case Country.Switzerland:
                        AddFlagMast(scene);
                        break;
                    case Country.Australia:
                        AddCockatooSnag(scene);
                        break;
                    default:
                        AddDovecote(scene);
                        break;
                }
            }
        );

    /// <summary>A cartwheel on a pole, laid flat for the storks to build on, and the stork on its nest.</summary>
    private static void AddStorkPole(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 22);
            b.Board(-5, -300, 10, 300, Wood.Darker(0.2f));
            b.Oval(0, -300, 50, 10, Wood.Darker(0.35f));
            for (var twig = 0; twig < 26; twig++)
            {
                var (left, lift) = (b.Dice.Range(-56, 30), b.Dice.Range(-16, 4));
                b.Line(left, -300 + lift, left + b.Dice.Range(20, 36), -304 + b.Dice.Spread(10), Bark, 3);
            }
        });
        scene.Add("stork", 6, -306, (b, _) => Stork(b, Red)).Removable().Mirrorable();
    }

    private static void Stork(Brush b, SKColor beak)
    {
        b.Stroke("M-6 -40L-8 0M8 -40L10 0", beak, 3.4f);
        b.Shape("M-34 -58Q-20 -80 10 -76Q30 -72 26 -52Q16 -38 -10 -42Q-28 -44 -34 -58Z", Snow);
        b.Shape("M-36 -58Q-22 -74 6 -70Q-6 -54 -24 -48Q-34 -50 -36 -58Z", Iron);
        b.Stroke("M18 -70Q28 -96 24 -112", Snow, 8);
        b.Disc(25, -114, 8, Snow);
        b.Shape("M30 -118L66 -106L30 -110Z", beak);
        b.Dot(27, -116, 1.8f, Iron);
    }

    /// <summary>The red flag with its white cross on a mast that the yard hoists.</summary>
    private static void AddFlagMast(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 18);
            b.Line(0, 0, 0, -320, Snow.Darker(0.15f), 5);
            b.Disc(0, -324, 6, Gold);
        });
        scene.Add("flag", 0, -312, (b, _) => CrossFlag(b)).Removable().Mirrorable(flipped: false);
    }

    private static void CrossFlag(Brush b)
    {
        b.Shape("M3 0Q40 -6 78 2V74Q40 66 3 72Z", Red);
        b.Shape("M34 14H48V30H64V44H48V60H34V44H18V30H34Z", Snow);
    }

    /// <summary>A white dovecote with its roof on a post.</summary>
    private static void AddDovecote(Scene scene)
    {
        var roof = scene.Dice.Pick(Slate, Terracotta, Green.Darker(0.2f));
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 20);
            b.Board(-6, -220, 12, 220, Wood);
            b.Stroke("M-30 -200L0 -170L30 -200", Wood, 5);
        });
        scene
            .Add(
                "dovecote",
                0,
                -214,
                (b, _) =>
                {
                    b.Box(-42, -86, 84, 86, Cream);
                    foreach (var (x, y) in new[] { (-20, -62), (20, -62), (-20, -26), (20, -26) })
                    {
                        b.Shape(Paths.Arch(x - 9, y - 8, 18, 20, 9), Iron);
                        b.Line(x - 14, y + 13, x + 14, y + 13, Wood, 3);
                    }
                    b.TiledRoof("M-56 -82L0 -124L56 -82Z", roof, 10);
                }
            )
            .Removable()
            .Resizable();
    }

    /// <summary>A grey dead gum standing out of the paddock, and cockatoos on its bare limbs.</summary>
    private static void AddCockatooSnag(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 30);
            b.Cord("M-8 0Q-4 -120 0 -200Q-40 -250 -86 -264M0 -200Q30 -260 70 -300M-4 -140Q40 -170 92 -176", Stone, 16);
            b.Cord("M-8 0Q-4 -120 0 -200", Stone.Darker(0.1f), 22);
            b.Cord("M-60 -255l-16 -34M40 -262l4 -40M64 -178l18 -26", Stone, 7);
        });
        scene.AddCockatoo(-70, -262, 1.25f);
        scene.AddCockatoo(78, -176, 1.25f);
        scene.AddCockatoo(56, -294, 1.1f);
    }
}
