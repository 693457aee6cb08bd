using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    private static readonly SKColor[] CobleHulls = Rgbs(0x2f5f9a, 0xc8503a, 0x3f8a6a, 0xe0b040, 0xf2ede0);

    /// <summary>The basin at low water: wet sand, a channel left by the tide and weed on the stones.</summary>
    private static void AddDriedBasin(Scene scene, float top, float bottom)
    {
        var dice = scene.Dice;
        var (channel, sway) = (dice.Range(500, 1100), dice.Spread(160));
        scene.AddWater(top, top + 40);
        scene.Paint(b =>
        {
            Sand(b, $"M-10 {top + 30}H1510V{bottom + 20}H-10Z");
            b.Shape(
                $"M{channel - 60} {top + 30}Q{channel + sway} {(top + bottom) / 2} {channel - sway - 140} {bottom + 20}H{channel - sway + 60}Q{channel + sway + 70} {(top + bottom) / 2} {channel + 40} {top + 30}Z",
                b.Mood.Water.Mix(Rgb(0xecd29c), 0.35f)
            );
        });
        foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 260))
            scene.Paint(x, dice.Range(top + 80, bottom - 20), b => Reef(b, b.Dice.Range(40, 70), 0.8f));
    }

    /// <summary>The cobles of the cove, afloat at their moorings or leaning on the sand, with a trawler among them.</summary>
    private static void AddCobles(Scene scene, float village, float quay, float far, float near, bool aground)
    {
        var dice = scene.Dice;
        var count = dice.Between(3, 5);
        var trawler = dice.Between(0, count - 1);
        foreach (var (i, x) in dice.Spread(count, 150, 1350, 230).Index())
        {
            // Off the village a boat lies below its quay wall, never over the houses.
            var waterline = x < village + 140 ? dice.Range(quay + 50, near) : dice.Range(far, near);
            var scale = 0.6f + (waterline - 400) / 800;
            if (i == trawler && !aground)
                AddTrawler(scene, x, waterline, scale * 0.95f, mirrored: dice.Chance());
            else
                AddCoble(scene, x, waterline, scale * 1.3f, aground ? dice.Pick(-7f, 6f, 9f) : 0);
        }
        var (open, depth) = (dice.Range(village + 100, 1400), dice.Range(far, near));
        if (!aground)
        {
            AddBuoy(scene, open, depth, 0.9f);
            AddSailboat(scene, dice.Range(village + 100, 1400), far - 10, 0.55f);
            return;
        }
        // Low water: bait diggers and waders out on the sand, and the pots waiting for the tide.
        AddLobsterPots(scene, open, far + 10, 0.8f);
        AddDinghy(scene, dice.Range(village + 100, 1400), depth, 0.9f);
        scene.AddPerson(
            dice.Range(200, 1300),
            dice.Range(far + 60, near),
            0.9f,
            new Figure(Pose.Standing, Outfit.Coat, Hat.Woolly, Holding.Basket)
        );
        scene.AddWader(dice.Range(200, 1300), dice.Range(far + 40, near), 0.9f);
    }

    /// <summary>A coble, 240 long: a high raked bow, a square stern and broad strakes of paint.</summary>
    private static Element AddCoble(Scene scene, float x, float waterline, float scale, float lean) =>
        scene
            .Add(
                "coble",
                x,
                waterline,
                (b, look) =>
                {
                    if (lean == 0)
                        b.Wake(118);
                    else
                        b.Shadow(0, 0, 120);
                    using var heel = b.At(0, 0, 1, lean);
                    Coble(b, look.Colour, look.Variant);
                }
            )
            .Sized(scale)
            .Coloured(CobleHulls)
            .Patterned(2)
            .Removable()
            .Mirrorable();

    private static void Coble(Brush b, SKColor hull, int rig)
    {
        if (rig == 0)
        {
            // A short mast and its tan lug sail.
            b.Cord("M-20 -30V-156", Wood, 5);
            b.Shape("M-18 -40L-18 -150L56 -132L66 -46Z", Rgb(0xb05a36));
            b.Stroke("M-18 -150L56 -132", Wood, 4);
        }
        else
        {
            b.Shape("M-80 -32Q-60 -66 -20 -58Q10 -62 20 -32Z", Rgb(0x8a6a4a));
            Net(b, "M-80 -32Q-60 -66 -20 -58Q10 -62 20 -32Z");
        }
        var shape = "M-122 -36Q-10 -24 104 -62Q116 -40 96 0Q0 6 -110 0Z";
        b.Shape(shape, hull);
        using (b.Clip(shape))
        {
            var stripe = hull == CobleHulls[4] ? Navy : Snow;
            b.Stroke("M-130 -26Q-10 -14 118 -50", stripe, 7);
            b.Stroke("M-130 -12Q-10 -2 118 -34", hull.Darker(0.3f), 1.5f);
            b.Box(-130, -4, 260, 12, hull.Darker(0.5f), Coat.Flat);
        }
        b.Cord("M-122 -36Q-10 -24 104 -62", Cream, 3);
    }
}
