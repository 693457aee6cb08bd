using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// A street of old wooden townhouses, composed from its dice: seen straight across or down its length, where the
/// ground lies, how near the houses stand and how wide each is, and where a shrine gate or a cherry tree opens a gap.
/// </summary>
internal static partial class WoodenStreet
{
    private static readonly SKColor Blossom = Rgb(0xf4b4c8);
    private static readonly SKColor Flagstone = Rgb(0xc8bca8);

    public static SceneDesign Design { get; } =
        new(
            [
                Mood.Spring with
                {
                    Foliage = Blossom,
                    Leaves = LeafShape.Round,
                },
                Mood.Autumn with
                {
                    Foliage = Rgb(0xdc4e2e),
                },
                Mood.Sunset,
                Mood.Noon,
            ],
            [AcrossTheStreet, DownTheStreet, ToTheShrine, AcrossTheCanal, OverTheRooftops, UpTheSteps, DownTheCanal]
        );

    /// <summary>The houses front-on across the street, broken once by a gate or a tree.</summary>
    private static void AcrossTheStreet(Scene scene)
    {
        var dice = scene.Dice;
        var ground = dice.Range(620, 860);
        var scale = dice.Range(0.95f, 1.55f);
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), ground - 200 * scale);
        var gapAt = dice.Between(0, 3);
        var x = dice.Range(-200, 0);
        for (var house = 0; x < Scene.Width; house++)
        {
            if (house == gapAt && dice.Chance(0.7f))
            {
                var gap = dice.Range(240, 420);
                AddOpening(scene, x + gap / 2, ground, scale);
                x += gap;
                continue;
            }
            var width = dice.Range(230, 380) * scale;
            AddTownhouse(scene, x, ground, width / scale, scale);
            x += width;
        }
        AddStreet(scene, ground);
        ScatterOnStreet(scene, ground, Math.Min(scale, 1.2f));
        AddFraming(scene);
    }

    /// <summary>
    /// Down the street to what stands where it ends: a row of houses on either side, or on one only and across from
    /// it a temple's wall, a river or the fields; the far end to the left, the right or ahead, high or low.
    /// </summary>
    private static void DownTheStreet(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(320, 600);
        var vanishing = new SKPoint(
            dice.Pick(dice.Range(160, 460), dice.Range(560, 940), dice.Range(1040, 1340)),
            horizon
        );
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), horizon + 60);
        var beside = dice.Pick(Beside.Houses, Beside.TempleWall, Beside.River, Beside.Fields);
        // The open side is the wide one, so that what lies beyond the street fills half the picture.
        var openOnLeft = vanishing.X > 750;
        var (left, right) = (dice.Range(-450, 150), dice.Range(1350, 1950));
        var open = beside is Beside.River or Beside.Fields;
        if (open && openOnLeft)
            left = dice.Range(80, 420);
        else if (open)
            right = dice.Range(1080, 1420);
        scene.Paint(b => Paving(b, left, right, vanishing));
        if (open)
            AddOpenGround(scene, beside, openOnLeft, openOnLeft ? left : right, vanishing);
        AddFarEnd(scene, vanishing);
        foreach (var edge in dice.Shuffled([left, right]))
        {
            var isOpen = edge == (openOnLeft ? left : right) && beside != Beside.Houses;
            if (!isOpen)
                AddReceding(scene, edge, vanishing, dice.Range(1.2f, 2.1f));
            else if (beside == Beside.TempleWall)
                AddTempleWall(scene, edge, vanishing, dice.Range(1.3f, 1.9f));
        }
        if (beside != Beside.Houses)
            AddOpenSideLife(scene, beside, openOnLeft, openOnLeft ? left : right, vanishing);
        AddPavingLife(scene, left, right, vanishing, beside == Beside.Houses ? dice.Between(4, 5) : dice.Between(5, 6));
        AddFraming(scene);
        if (dice.Chance(0.45f))
            AddNearFrame(scene);
    }

    /// <summary>Along a lane of houses on one side and a wall of trees on the other, up to a shrine's gate.</summary>
    private static void ToTheShrine(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(360, 580);
        var housesOnLeft = dice.Chance();
        var vanishing = new SKPoint(housesOnLeft ? dice.Range(700, 1250) : dice.Range(250, 800), horizon);
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), horizon + 60);
        var near = housesOnLeft ? dice.Range(-400, 100) : dice.Range(1400, 1900);
        scene.Paint(b => Paving(b, Math.Min(near, -10), Math.Max(near, Scene.Width + 10), vanishing));
        var far = housesOnLeft ? Scene.Width + 10f : -10f;
        scene.Along(
            new RecedingWall(new(far, dice.Range(940, 1000)), vanishing, dice.Range(1.3f, 1.8f), 0.9f),
            () =>
                scene.Paint(b =>
                {
                    b.Box(-100, -120, 4000, 120, Plaster);
                    b.Board(-100, -130, 4000, 14, Rgb(0x4c5460));
                    for (var x = 60f; x < 4000; x += b.Dice.Range(240, 420))
                        using (b.At(x, -100))
                            b.SeasonTree(b.Dice.Range(300, 460), 150, 10);
                })
        );
        var gate = dice.Range(0.25f, 0.6f);
        var gateY = float.Lerp(vanishing.Y, Scene.Height, gate);
        var gateX = float.Lerp(vanishing.X, Scene.Width / 2f, gate);
        scene.Paint(gateX, gateY, b => TempleGarden.Torii(b, 120)).Sized(gate * 3.4f);
        foreach (var side in new[] { -1, 1 })
            scene.AddStoneLantern(gateX + side * 260 * gate * 1.8f, gateY + 10, gate * 1.8f);
        AddReceding(scene, near, vanishing, dice.Range(1.3f, 2.1f));
        // Nothing stands in the gateway, where the gate and its lanterns would hide it.
        AddPavingLife(
            scene,
            Math.Min(near, -10),
            Math.Max(near, Scene.Width + 10),
            vanishing,
            dice.Between(4, 5),
            at => Math.Abs(at.X - gateX) > 520 * gate + 60 || at.Y > gateY + 60 || at.Y < gateY - 220 * gate
        );
        AddFraming(scene);
    }
}
