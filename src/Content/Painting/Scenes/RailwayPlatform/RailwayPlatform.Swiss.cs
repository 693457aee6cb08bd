using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Swiss town beyond the line: chalets under broad low roofs, a white church with a pointed spire, firs between
// them and snowy peaks behind, and now and then a cable car climbing to the heights.
internal static partial class RailwayPlatform
{
    private static readonly SKColor[] SpireRoofs = Rgbs(0x4a5a6a, 0x5f8a7a, 0x8a4a3a);

    /// <summary>Peaks, a meadow and the town at its foot, as the land beyond a Swiss station.</summary>
    private static void AddSwissValley(Scene scene, float horizon)
    {
        var dice = scene.Dice;
        var summit = dice.Range(150, 1350);
        scene.AddMountains(horizon + 24, dice.Range(170, 330), summit);
        if (dice.Chance(0.4f))
            AddFarCableCar(scene, horizon, summit);
        scene.AddMeadow(horizon + 14, dice.Range(0, 30));
        AddSwissFarTown(scene, horizon + 34, dice.Range(0.3f, 0.46f));
    }

    /// <summary>Chalets along the far meadow, firs among them, and the church somewhere between.</summary>
    private static void AddSwissFarTown(Scene scene, float ground, float scale)
    {
        var dice = scene.Dice;
        var (from, to) = (dice.Range(-80, 450), dice.Range(1000, 1600));
        var church = dice.Range(from + 120, Math.Min(to, Scene.Width) - 120);
        var (step, spire) = (250 * scale, dice.Pick(SpireRoofs));
        scene.Distant(
            0,
            0,
            1,
            0.28f,
            () =>
            {
                scene.Paint(b =>
                {
                    for (var x = from - 40; x < to + 40; x += b.Dice.Range(30, 70) * scale * 2)
                        using (b.At(x, ground - b.Dice.Range(4, 18) * scale))
                            b.Fir(b.Dice.Range(190, 300) * scale, b.Vary(Landscape.Spruce), b.Mood.IsSnowy);
                });
                scene.Paint(church, ground, b => SpiredChurch(b, scale * 2.2f, spire));
                for (var x = from; x < to; x += step * dice.Range(0.9f, 1.4f))
                    if (Math.Abs(x - church) > 130 * scale * 2)
                        scene.AddChalet(
                            x,
                            ground + dice.Range(-4, 10) * scale,
                            scale * dice.Range(0.85f, 1.1f),
                            dice.Between(2, 3),
                            dice.Between(1, 2),
                            x > church
                        );
                scene.Paint(b =>
                {
                    for (var x = from + b.Dice.Range(0, 200); x < to; x += b.Dice.Range(180, 420) * scale * 2)
                        if (Math.Abs(x - church) > 60 * scale * 2)
                            using (b.At(x, ground + b.Dice.Range(6, 16) * scale))
                                b.Fir(b.Dice.Range(220, 320) * scale, b.Vary(Landscape.Spruce), b.Mood.IsSnowy);
                });
            }
        );
    }

    /// <summary>A whitewashed church, its nave to one side and its tower under a tall pointed spire, 300 high.</summary>
    private static void SpiredChurch(Brush b, float scale, SKColor spire)
    {
        using var _ = b.At(0, 0, scale);
        var wall = Cream.Lighter(0.4f);
        b.Box(14, -64, 96, 64, wall.Darker(0.05f));
        b.TiledRoof("M6 -60L30 -100H104L118 -60Z", Rgb(0x9a4a38), 8);
        foreach (var x in new[] { 40, 64, 88 })
            b.Shape(Paths.Arch(x - 6, -48, 12, 26, 6), Slate);
        b.Box(-24, -170, 48, 170, wall);
        b.Box(-26, -176, 52, 8, wall.Darker(0.12f));
        b.Disc(0, -136, 11, Cream, Coat.Flat);
        b.Stroke("M0 -136V-144M0 -136L6 -133", Iron, 2);
        b.Shape(Paths.Arch(-7, -116, 14, 22, 7), Iron);
        b.Shape("M-27 -174L0 -300L27 -174Z", spire);
        b.Line(0, -300, 0, -318, Iron, 2.5f);
        b.Line(-6, -311, 6, -311, Iron, 2.5f);
        if (b.Mood.IsSnowy)
            b.SnowLedge("M6 -62L30 -100H104L118 -62", 6);
    }

    /// <summary>A cable from the valley floor to a shoulder of the mountains, with a cabin on its way up.</summary>
    private static void AddFarCableCar(Scene scene, float horizon, float summit)
    {
        var dice = scene.Dice;
        var rising = summit > 750 ? 1 : -1;
        var foot = new SKPoint(summit - rising * dice.Range(420, 620), horizon + 30);
        var top = new SKPoint(summit - rising * dice.Range(60, 160), horizon - dice.Range(130, 200));
        var share = dice.Range(0.35f, 0.7f);
        scene.Paint(b =>
        {
            using var veil = b.Haze(0.25f);
            b.Line(foot.X, foot.Y, top.X, top.Y, Iron, 1.6f);
            var middle = new SKPoint(foot.X + (top.X - foot.X) * 0.5f, foot.Y + (top.Y - foot.Y) * 0.5f);
            b.Line(middle.X, middle.Y, middle.X, middle.Y + 60, Iron, 3);
            var cabin = new SKPoint(foot.X + (top.X - foot.X) * share, foot.Y + (top.Y - foot.Y) * share);
            b.Line(cabin.X, cabin.Y, cabin.X, cabin.Y + 10, Iron, 1.6f);
            b.Box(cabin.X - 9, cabin.Y + 10, 18, 14, Red, radius: 3);
            b.Box(cabin.X - 7, cabin.Y + 13, 14, 5, Rgb(0xd8eef4), Coat.Flat, 1);
        });
    }
}
