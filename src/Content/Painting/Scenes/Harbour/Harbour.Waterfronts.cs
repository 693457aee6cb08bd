/*
 * Paints the far shore in Morocco and Japan, and offers a rack of nets on its own. AddWaterfront
 * chooses by country, draws the main positions from the scene's dice, passes them to the brush
 * methods CubeTown, Ramparts and TiledShed, and then hangs flags and lanterns at places worked out
 * from the same numbers. The brush methods overlap their shapes back to front, so their order
 * matters. Sheds, cubes, crenels and tile rows are laid in steps that are multiples of the scale,
 * which must therefore be above zero or those loops would not end.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The far side of a harbour where its country builds in its own way: ramparts over the sea, tiled sheds.</summary>
internal static partial class Harbour
{
    /// <summary>
    /// Also the cliff face in AddCliffs outside Britain, so a new shade here changes those cliffs
    /// too.
    /// </summary>
    private static readonly SKColor Ochre = Rgb(0xd09a5c);
    private static readonly SKColor Whitewash = Rgb(0xf4f0e6);
    private static readonly SKColor Majorelle = Rgb(0x3a62c4);
    private static readonly SKColor DarkTimber = Rgb(0x9a6a44);
    /// <summary>
    /// Storehouse darkens this same colour for its roofs and ridges.
    /// </summary>
    private static readonly SKColor RoofTile = Rgb(0x7a8698);

    /// <summary>Whether the country's waterfront is painted here rather than dealt as a row of town houses.</summary>
    private static bool HasOwnWaterfront(Scene scene) => scene.Country is Country.Morocco or Country.Japan;

    /// <summary>The country's buildings along a far shore whose foot is on the line, as big as <paramref name="scale"/>.</summary>
    private static void AddWaterfront(Scene scene, float ground, float scale)
    {
        // Every country but Morocco falls through to the sheds, so one added to HasOwnWaterfront
        // needs a branch of its own here.
        var dice = scene.Dice;
        if (scene.Country == Country.Morocco)
        {
            // The walls run from one end of the shore, and may stop short of the other.
            var reach = dice.Chance() ? Scene.Width + 10 : dice.Range(700, 1300);
            // A tower reaches 0.42 of the wall's height to each side, about 50 at scale 1, so the
            // margin of 100 keeps the last one whole inside the clip at reach.
            var towers = dice.Spread(dice.Between(2, 3), 100, reach - 100, 380);
            var minaret = dice.Range(150, reach - 100);
            scene.Paint(b =>
            {
                // CubeTown and Ramparts both draw across the full width; this clip alone ends them
                // at reach. The rectangle starts at -10, hence the extra 10 in its width.
                using var walled = b.Clip(Paths.Rect(-10, 0, reach + 10, Scene.Height));
                // The town's ground is the top of the wall, 120 * scale up, and it is painted
                // first so that the ramparts hide its foot.
                CubeTown(b, ground - 120 * scale, scale, minaret);
                Ramparts(b, ground, 120 * scale, towers);
            });
            // Tower tops lie at 180 * scale (wall 120 plus half as much again) and their crenels
            // end near 197, so a flag's foot at 190 is among the crenels.
            foreach (var tower in towers)
                scene.AddFlag(tower, ground - 190 * scale, 50).Sized(scale * 1.4f);
            foreach (var x in dice.Spread(3, 60, reach - 40, 300, towers))
                scene.AddLantern(x, ground - 70 * scale, scale * 1.2f, Lamplight);
        }
        else
        {
            var sheds = new List<(float Left, float Width, float Ground)>();
            // The sheds may fill the shore or stand in a group along part of it, and may climb a wooded hill behind.
            var (from, to) = dice.Chance()
                ? (dice.Range(-120, 0), Scene.Width + 0f)
                : (dice.Range(-120, 700), dice.Range(800, 1600));
            // Without a hill both values are zero, which makes GroundAt return the plain ground
            // everywhere.
            var (peak, rise) = dice.Chance(0.6f) ? (dice.Range(200, 1300), dice.Range(120, 320) * scale) : (0f, 0f);
            // The lift is greatest at the peak and falls evenly to nothing 650 away: with a rise
            // of 200, a shed 325 from the peak stands 100 higher.
            float GroundAt(float x) => ground - rise * MathF.Max(0, 1 - MathF.Abs(x - peak) / 650);
            for (var left = from; left < to; )
            {
                var width = dice.Range(170, 280) * scale;
                // Sheds are kept in a list because the lanterns below need the same places as the
                // painting. Each stands at the height of the slope under its middle.
                sheds.Add((left, width, GroundAt(left + width / 2)));
                left += width + dice.Range(10, 260) * scale;
            }
            scene.Paint(b =>
            {
                // A quadratic curve climbs only halfway to its control point, so 2.1 times the
                // rise puts the crest at about 1.05 times, just above the highest possible shed.
                if (rise > 0)
                    b.Shape(
                        $"M-10 {ground + 2}L{peak - 700} {ground + 2}Q{peak} {ground - rise * 2.1f} {peak + 700} {ground + 2}L1510 {ground + 2}Z",
                        Rgb(0x3c7050).Mix(b.Mood.Haze, 0.25f),
                        Coat.Shaded
                    );
                // A smaller y is higher up the hill, so the farther sheds are painted first and
                // the lower ones overlap them.
                foreach (var (left, width, foot) in sheds.OrderBy(shed => shed.Ground))
                {
                    using (b.At(left - 10 * scale, foot - 4))
                        b.Tree(130 * scale, 60 * scale, Rgb(0x3c7050), 6, LeafShape.Pointed, 8);
                    // The random factor changes the shed's height and eaves but not its width, so
                    // the spacing already worked out still holds.
                    TiledShed(b, left, foot, width, scale * b.Dice.Range(0.85f, 1.15f));
                }
            });
            foreach (var (left, width, foot) in sheds)
                if (dice.Chance(0.6f))
                    scene.AddLantern(left + width / 2, foot - 96 * scale, scale * 1.3f, Red);
        }
    }

    /// <summary>An ochre sea wall with crenels along its top and square towers that rise above it.</summary>
    private static void Ramparts(Brush b, float ground, float height, float[] towers)
    {
        var top = ground - height;
        b.Box(-10, top, Scene.Width + 20, height, Ochre, Coat.Shaded, 0);
        // Each crenel is 0.17 of the height wide in a step of 0.3, leaving gaps of 0.13. It is
        // 0.15 tall but starts 0.14 above the wall, so it sinks in slightly and shows no seam.
        for (var x = -6f; x < Scene.Width; x += height * 0.3f)
            b.Box(x, top - height * 0.14f, height * 0.17f, height * 0.15f, Ochre, Coat.Flat, 0);
        // The last two numbers are the right edge and the foot, where Box takes a width and a
        // height.
        b.Bricks(new(-10, top, Scene.Width + 10, ground), height * 0.5f, height * 0.16f, Ochre.Darker(0.06f), 0.3f);
        foreach (var x in towers)
        {
            var (half, rise) = (height * 0.42f, height * 0.5f);
            b.Box(x - half, top - rise, half * 2, height + rise, Ochre.Lighter(0.08f), Coat.Shaded, 0);
            // Steps of half the half-width give four crenels, at -1, -0.5, 0 and 0.5 of it.
            for (var crenel = -half; crenel < half; crenel += half * 0.5f)
                b.Box(
                    x + crenel,
                    top - rise - height * 0.14f,
                    half * 0.3f,
                    height * 0.15f,
                    Ochre.Lighter(0.08f),
                    Coat.Flat,
                    0
                );
            // Starting 0.3 down and 0.7 tall, the arch ends exactly at the ground; its radius is
            // half its width, for a round head.
            b.Shape(
                Paths.Arch(x - half * 0.35f, top + height * 0.3f, half * 0.7f, height * 0.7f, half * 0.35f),
                Shade.Faded(0.75f)
            );
        }
        // Painted last so that the green at the waterline stains the towers as well as the wall.
        b.Gradient(-10, ground - 14, Scene.Width + 20, 14, Leafy.Faded(0), Leafy.Darker(0.6f).Faded(0.5f));
    }

    /// <summary>White and blue cubes climbing behind the walls, and a square minaret among them.</summary>
    private static void CubeTown(Brush b, float ground, float scale, float minaret)
    {
        // The back row comes first, so nearer cubes cover it. Each row back is 45 * scale higher,
        // hazier, and shifted by 23 so that the rows don't line up.
        for (var row = 2; row >= 0; row--)
        for (var x = -30f + row * 23; x < Scene.Width; x += b.Dice.Range(60, 120) * scale)
        {
            var (width, height) = (b.Dice.Range(60, 110) * scale, b.Dice.Range(50, 90) * scale);
            // The added 10 sinks the front row below the top of the wall, where the ramparts cover
            // its foot.
            var foot = ground - row * 45 * scale + 10;
            var wall = b.Dice.Pick(Whitewash, Whitewash, Whitewash.Mix(SkyBlue, 0.35f), Ochre.Lighter(0.35f));
            b.Box(x, foot - height, width, height, wall.Mix(b.Mood.Haze, 0.1f * row), Coat.Shaded, 0);
            if (b.Dice.Chance(0.6f))
                b.Box(
                    x + width * 0.3f,
                    foot - height * 0.6f,
                    width * 0.16f,
                    height * 0.3f,
                    b.Dice.Pick(Majorelle, Shade),
                    Coat.Flat,
                    0
                );
        }
        // Drawn after the cubes, so the minaret stands in front of all three rows.
        var (half, tall) = (20 * scale, 260 * scale);
        b.Box(minaret - half, ground - tall, half * 2, tall, Ochre.Lighter(0.2f), Coat.Shaded, 0);
        b.Box(minaret - half * 1.2f, ground - tall + 30 * scale, half * 2.4f, 12 * scale, Teal, Coat.Flat, 0);
        b.Box(
            minaret - half * 0.6f,
            ground - tall - 40 * scale,
            half * 1.2f,
            40 * scale,
            Ochre.Lighter(0.2f),
            Coat.Shaded,
            0
        );
        b.Disc(minaret, ground - tall - 50 * scale, 6 * scale, Gold);
    }

    /// <summary>A fishing shed of dark timber under a heavy tiled roof whose eaves lift at the ends.</summary>
    private static void TiledShed(Brush b, float left, float ground, float width, float scale)
    {
        var (wall, eaves, ridge) = (90 * scale, 18 * scale, 60 * scale);
        b.Planks(left, ground - wall, width, wall, DarkTimber, 14 * scale);
        // Plaster covers the top 0.42 of the planks, leaving 0.58 bare; the doorway below is 0.55
        // tall and so stays just under it.
        b.Box(left, ground - wall, width, wall * 0.42f, Whitewash.Mix(b.Mood.Haze, 0.1f), Coat.Flat, 0);
        for (var post = left; post <= left + width; post += width / 4)
            b.Line(post, ground - wall, post, ground, DarkTimber.Darker(0.35f), 3 * scale);
        b.Box(left + width * 0.3f, ground - wall * 0.55f, width * 0.4f, wall * 0.55f, Shade.Faded(0.55f), Coat.Flat, 0);
        // The control points at the wall's corners make the slope leave the eaves gently and then
        // steepen, which gives the lifted ends. The tips hang 4 below the wall's top to cover the
        // join.
        var roof =
            $"M{left - eaves} {ground - wall + 4}Q{left} {ground - wall - 6} {left + eaves} {ground - wall - ridge * 0.5f}"
            + $"L{left + width * 0.5f} {ground - wall - ridge}L{left + width - eaves} {ground - wall - ridge * 0.5f}"
            + $"Q{left + width} {ground - wall - 6} {left + width + eaves} {ground - wall + 4}Z";
        b.Shape(roof, RoofTile, Coat.Shaded);
        using (b.Clip(roof))
            for (var y = ground - wall - ridge; y < ground - wall + 6; y += 9 * scale)
                b.Line(left - eaves, y, left + width + eaves, y, RoofTile.Darker(0.3f), 1.6f);
        // Outside the clip, so the ridge beam can stick out past the slopes on both sides.
        b.Line(
            left + width * 0.2f,
            ground - wall - ridge * 0.8f,
            left + width * 0.8f,
            ground - wall - ridge * 0.8f,
            RoofTile.Darker(0.4f),
            5 * scale
        );
    }

    /// <summary>Nets hung to dry on a rack of poles, 220 wide.</summary>
    private static void AddDryingNets(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "drying nets",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 120);
                    b.Cord("M-110 0V-170M110 0V-170M-120 -166H120", Wood, 6);
                    // One outline serves as both cloth and clip, so the mesh lines can overshoot
                    // and still end at the net's edge.
                    const string Net = "M-104 -164H104Q96 -90 108 -40Q0 -20 -106 -46Q-94 -100 -104 -164Z";
                    b.Shape(Net, look.Colour.Faded(0.8f), Coat.Flat);
                    using (b.Clip(Net))
                    {
                        for (var across = -110; across < 110; across += 12)
                            b.Line(across, -170, across + 20, -20, look.Colour.Darker(0.35f), 1.4f);
                        for (var down = -160; down < -20; down += 12)
                            b.Line(-110, down, 110, down + 6, look.Colour.Darker(0.35f), 1.4f);
                    }
                    // The small slope in y follows the hem, which hangs lower on the right: -46 at
                    // the first float, about -42 at the last.
                    foreach (var float_ in new[] { -70, -20, 30, 80 })
                        b.Disc(float_, -44 + float_ * 0.03f, 6, look.Variant == 0 ? Orange : Snow);
                }
            )
            .Sized(scale)
            .Coloured([Orange, Teal, Rgb(0x6a8a3c), Navy])
            .Patterned(2)
            .Removable();
}
