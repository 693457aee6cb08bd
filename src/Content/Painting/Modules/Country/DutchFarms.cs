/*
 * Paints a lowland farm from separate pieces, each placed by its own method. The pyramid farm,
 * farmhouse and hay barrack are groups with the ground at y 0; the two houses pick their brick
 * first, paint the fixed body, then add doors, shuttered windows and animals over it. Both houses
 * share the shuttered window, which is a window and its shutters as two elements. The ditch is
 * plain painting in the scene's own coordinates, with nothing in it to change. The private
 * painters draw the pyramid farm's body, its double door and its dormer.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The lowland farm: a tall pyramid roof over low brick walls, a brick farmhouse, a hay barrack and a ditch.</summary>
internal static class DutchFarms
{
    private static readonly SKColor[] Bricks = Rgbs(0xa4503a, 0x8e4434, 0xb8624a);
    private static readonly SKColor Reed = Rgb(0xa89058);
    /// <summary>
    /// Serves as the whole roof when it is tiled and as the ridge cap when it is reed.
    /// </summary>
    private static readonly SKColor GlazedTile = Rgb(0x3a3c44);
    /// <summary>
    /// The starting colour of the doors, the hay loft and the shutters, which makes them match
    /// until one is changed.
    /// </summary>
    private static readonly SKColor ShutterGreen = Rgb(0x2e6a46);
    private static readonly SKColor DitchWater = Rgb(0x5a8a9a);

    extension(Scene scene)
    {
        /// <summary>The pyramid farm, about 460 wide and 470 high: cows and hay under one roof of reed or dark tiles.</summary>
        public void AddPyramidFarm(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    // Both are settled before painting and passed in, so that the painter holds no
                    // choice of its own about them; reed has the larger chance.
                    var (brick, thatched) = (scene.Dice.Pick(Bricks), scene.Dice.Chance(0.65f));
                    scene.Paint(b => PyramidFarm(b, brick, thatched));
                    scene
                        .Add("barn door", -110, 0, (b, look) => DoubleDoor(b, look.Colour, look.Variant == 1))
                        .Coloured([ShutterGreen, Cream, Red.Darker(0.2f)], ShutterGreen)
                        .Patterned(2, start: 0);
                    // With shutters a window spans 82, so these cover -1 to 81 and 99 to 181:
                    // clear of each other, of the door, which ends at -38, and of the wall's end
                    // at 220.
                    foreach (var across in new[] { 40f, 140f })
                        scene.AddShutteredWindow(across, -40);
                    scene
                        .Add("hay loft", -110, -214, (b, look) => Dormer(b, look.Colour, open: look.Variant == 1))
                        .Coloured([ShutterGreen, Cream], ShutterGreen)
                        .Patterned(2);
                    scene.AddWeathercock(0, -440).Sized(0.8f);
                    // Hangs in the gap between the door and the first shutter.
                    scene.AddLantern(-30, -96, 0.7f);
                    scene.AddHen(70, 2);
                    scene.AddCow(-300, 8).Sized(0.8f);
                },
                scene.Dice.Chance()
            );

        /// <summary>A brick farmhouse 300 wide, its gable to the front, white barge boards and green and white shutters.</summary>
        public void AddDutchFarmhouse(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var brick = scene.Dice.Pick(Bricks);
                    scene.Paint(b =>
                    {
                        const string Front = "M-150 0V-150L0 -330L150 -150V0Z";
                        b.Shadow(0, -2, 190);
                        b.Wall(Front, 22, 10, brick);
                        // The boards form a band from -350 down to -326 at the peak, which covers
                        // the tip of the brick at -330; lower down they cover the corners at -150
                        // in the same way.
                        b.Shape("M-172 -140L0 -350L172 -140L160 -130L0 -326L-160 -130Z", Cream);
                        b.Stroke("M-140 -152H140", Cream, 5);
                        // The chimney comes after the boards because its foot, at -336, overlaps
                        // their peak.
                        b.Box(-12, -366, 24, 30, Cream);
                    });
                    scene
                        .Add("door", 0, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                        .Coloured([ShutterGreen, Cream, Navy], ShutterGreen)
                        .Patterned(2);
                    foreach (var side in new[] { -1, 1 })
                        scene.AddShutteredWindow(side * 90, -36);
                    scene.AddShutteredWindow(0, -196);
                    scene.Add("round window", 0, -262, (b, _) => b.RoundWindow(17)).Removable().Resizable();
                    // Its y is that of the pale band across the front, so it sits on the band.
                    scene.AddCat(-120, -152, 0.7f);
                }
            );

        /// <summary>A window with shutters painted in the green and white hourglass.</summary>
        public void AddShutteredWindow(float x, float sill)
        {
            // The window goes in first and stays a separate element, so a change of shutter colour
            // leaves it alone.
            scene.AddWindow(x, sill, new(38, 50), arched: false, shutters: null);
            scene
                .Add(
                    "shutters",
                    x,
                    sill,
                    (b, look) =>
                    {
                        // The shutters cover -41 to -22 and 22 to 41, beside a window 38 wide,
                        // with a gap of 3 on each side.
                        foreach (var left in new[] { -41f, 22f })
                        {
                            b.Box(left, -52, 19, 52, look.Colour);
                            // The outline crosses itself in the middle of the shutter, giving two
                            // pale triangles, tip to tip; the colour shows in the triangles left
                            // at the sides.
                            b.Shape($"M{left} -52H{left + 19}L{left} 0H{left + 19}Z", Cream);
                        }
                    }
                )
                .Coloured([ShutterGreen, Red.Darker(0.15f), Navy], ShutterGreen);
        }

        /// <summary>Hay under a square roof on four poles, 180 wide; the roof stands high or low on them.</summary>
        public void AddHayBarrack(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                    scene
                        .Add(
                            "hay barrack",
                            0,
                            0,
                            (b, look) =>
                            {
                                // Everything above the ground is measured from this height, so the
                                // hay sinks with the roof. High, the hay's edges are at -210 under
                                // eaves at -290; low, they are at -130 under eaves at -210.
                                var roof = look.Variant == 0 ? -300f : -220f;
                                b.Shadow(0, 0, 110);
                                b.Cord($"M-80 0V{roof}M80 0V{roof}M-40 -10V{roof - 10}M40 -10V{roof - 10}", Bark, 7);
                                b.Shape($"M-84 0V{roof + 90}Q0 {roof + 50} 84 {roof + 90}V0Z", Landscape.Wheat);
                                b.Bush(0, roof + 86, 80, 26, Landscape.Wheat, 7, light: 0.2f);
                                // Painted last, so that the roof hides the tops of the poles,
                                // which end inside its triangle.
                                b.Shape($"M-100 {roof + 10}L0 {roof - 70}L100 {roof + 10}Z", Reed);
                                b.Stroke($"M-100 {roof + 10}L0 {roof - 70}L100 {roof + 10}", Reed.Darker(0.35f), 3);
                            }
                        )
                        .Patterned(2)
            );

        /// <summary>A ditch straight across the meadow, and a little plank bridge over it.</summary>
        public void AddDitch(float y, float bridge) =>
            scene.Paint(b =>
            {
                // The control points lie 14 above the ends, which lifts the middle of the ditch by
                // 7; the lower edge follows 22 below.
                b.Shape($"M-20 {y}Q750 {y - 14} 1520 {y}V{y + 22}Q750 {y + 10} -20 {y + 22}Z", DitchWater);
                // Repeats the upper edge of the water exactly, as a grassy far bank; change both
                // curves together.
                b.Stroke($"M-20 {y}Q750 {y - 14} 1520 {y}", Leafy.Darker(0.2f), 3);
                // The bridge is placed by x alone and does not follow the slight curve of the
                // water.
                using (b.At(bridge, y + 4))
                {
                    b.Box(-50, -8, 100, 14, Wood);
                    b.Cord("M-46 -8V-40M46 -8V-40M-46 -34H46", Cream, 5);
                }
            });
    }

    private static void PyramidFarm(Brush b, SKColor brick, bool thatched)
    {
        // One outline serves for fill, clip and tiles. Its eaves at -120 lie 10 below the top of
        // the wall, so the roof has to be painted after the wall.
        const string Roof = "M-240 -120L-34 -440H34L240 -120Z";
        b.Shadow(0, -2, 280);
        b.Wall(Paths.Rect(-220, -130, 440, 130), 22, 10, brick);
        b.Box(-224, -20, 448, 20, brick.Darker(0.3f));
        if (thatched)
        {
            b.Shape(Roof, Reed);
            // The 900 stalks are strewn over a rectangle, and the clip drops what falls beside the
            // slopes. They start from as high as -450, above the ridge, so that the reed is
            // covered right up to it.
            using (b.Clip(Roof))
                for (var stalk = 0; stalk < 900; stalk++)
                {
                    var (x, y) = (b.Dice.Spread(240), b.Dice.Range(-450, -120));
                    // The lower end is pushed out by 2% of x, so stalks lean away from the middle
                    // with the slopes: by 4 at x 200 and not at all at 0.
                    b.Line(x, y, x * 1.02f, y + 22, b.Vary(Reed, 0.3f), 1.5f);
                }
            // At its lower edge the cap is 46 to each side, where the roof is about 47, so it fits
            // within the slopes.
            b.Shape("M-34 -440H34L46 -420H-46Z", GlazedTile);
        }
        else
            b.TiledRoof(Roof, GlazedTile, 13);
        b.Cord("M-240 -120H240", Cream, 6);
        b.Soft("M-220 -130H220V-110H-220Z", Shade.Faded(0.5f), 8);
    }

    /// <summary>
    /// The pale arch is 8 larger than the leaf at the sides and top and shows as a frame. The split
    /// door has one line across, parting top from bottom; the other has a brace on each leaf.
    /// </summary>
    private static void DoubleDoor(Brush b, SKColor paint, bool split)
    {
        b.Shape(Paths.Arch(-72, -150, 144, 150, 50), Cream);
        b.Shape(Paths.Arch(-64, -142, 128, 142, 44), paint);
        b.Line(0, -140, 0, 0, paint.Darker(0.4f), 4);
        b.Stroke(split ? "M-60 -70H60" : "M-56 -120L-8 -10M56 -120L8 -10", Cream, 5);
    }

    /// <summary>
    /// Open, the dark loft shows a heap of hay; shut, pale bars cross at the middle of the door.
    /// The frame is the same in both.
    /// </summary>
    private static void Dormer(Brush b, SKColor paint, bool open)
    {
        b.Shape("M-56 0V-70L0 -110L56 -70V0Z", Cream);
        b.Box(-40, -66, 80, 64, open ? Bark.Darker(0.5f) : paint);
        if (open)
            b.Bush(0, -6, 36, 18, Landscape.Wheat, 6, light: 0.15f);
        else
            b.Stroke("M0 -66V-2M-40 -34H40", Cream, 4);
    }
}
