/*
 * Draws the bazaar's buildings at two levels. Methods that take a Brush paint fixed artwork about
 * a local origin at the building's foot, with y negative upwards, while the Add methods place that
 * artwork in a scene and put changeable things such as lamps, rugs and windows on it. PointedArch
 * supplies the outline for openings and Mosaic the glazed panels; Dome tops Tower and Palace, and
 * Palace appears again, small, through the opening of Gate. Within each building the order of
 * painting decides what is hidden.
 */
using System.Text;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
    /// <summary>
    /// House art runs from -140 to 140 about its middle, which is why AddShopHouse moves a left
    /// foot by half of this.
    /// </summary>
    private const float HouseWidth = 280;

    /// <summary>A pointed arch, open at its foot.</summary>
    private static string PointedArch(float half, float height, float foot = 0, float middle = 0)
    {
        // The sides rise straight to spring and curve from there to the point. A half-width of 100
        // and a height of 300 put the top at -300, the spring at -185, the haunch at -260 and the
        // shoulder at -270. The height must exceed 1.15 times the half-width, or the spring falls
        // below the foot.
        var (top, left, right) = (foot - height, middle - half, middle + half);
        var (spring, haunch, shoulder) = (top + half * 1.15f, top + half * 0.4f, top + half * 0.3f);
        return $"M{left} {foot}V{spring}C{left} {haunch} {middle - half * 0.3f} {shoulder} {middle} {top}C{middle + half * 0.3f} {shoulder} {right} {haunch} {right} {spring}V{foot}";
    }

    /// <summary>Glazed tiles, each with an eight-pointed star.</summary>
    /// <remarks>Drawn a row at a time, each tone of a row one path, as a wall of tiles would cost thousands of strokes.</remarks>
    private static void Mosaic(Brush b, SKRect area, SKColor glaze, float tile)
    {
        // The clip trims tiles that overrun the panel, as the loops go on until it is covered. The
        // Palace panel, 152 by 85 with tiles of 19, takes eight columns and five rows, the last
        // one cut.
        using var panel = b.Clip(Paths.Rect(area.Left, area.Top, area.Width, area.Height));
        b.Box(area.Left, area.Top, area.Width, area.Height, glaze, Coat.Flat, 0);
        // The motif is drawn for a tile of 20 units, and s scales it, so 10 * s is half a tile.
        var (s, light, dark) = (tile / 20, glaze.Lighter(0.08f), glaze.Darker(0.08f));
        for (var row = 0; row * tile < area.Height; row++)
        {
            var (lighter, darker, cream, gold, dots) = (
                new StringBuilder(),
                new StringBuilder(),
                new StringBuilder(),
                new StringBuilder(),
                new StringBuilder()
            );
            for (var column = 0; column * tile < area.Width; column++)
            {
                // The star is a square and a diamond about the tile's centre. Both outlines run
                // the same way round, so under a nonzero fill they merge, whereas turning one
                // round would cut a hole. Stars alternate cream and gold like a chessboard, while
                // the ground's tone is a free roll for each tile.
                var (x, y) = (area.Left + (column + 0.5f) * tile, area.Top + (row + 0.5f) * tile);
                (b.Dice.Chance() ? lighter : darker).Append($"M{x - 10 * s} {y - 10 * s}h{20 * s}v{20 * s}h{-20 * s}Z");
                ((row + column) % 2 == 0 ? cream : gold).Append(
                    $"M{x - 6 * s} {y - 6 * s}h{12 * s}v{12 * s}h{-12 * s}ZM{x} {y - 9 * s}l{9 * s} {9 * s}l{-9 * s} {9 * s}l{-9 * s} {-9 * s}Z"
                );
                // Two half arcs make the dot, since a single arc that ends where it starts draws
                // nothing.
                dots.Append(
                    $"M{x - 3.4f * s} {y}a{3.4f * s} {3.4f * s} 0 1 0 {6.8f * s} 0a{3.4f * s} {3.4f * s} 0 1 0 {-6.8f * s} 0"
                );
            }
            // Grounds must come before stars and stars before dots. Rows can be finished one by
            // one because no motif reaches beyond its own tile.
            b.Shape(lighter.ToString(), light, Coat.Flat);
            b.Shape(darker.ToString(), dark, Coat.Flat);
            b.Shape(cream.ToString(), Cream, Coat.Flat);
            b.Shape(gold.ToString(), Gold, Coat.Flat);
            b.Shape(dots.ToString(), glaze.Darker(0.2f), Coat.Flat);
        }
    }

    /// <summary>
    /// The onion has one fixed outline drawn for a radius of 50, and the scale adapts it: radius 92
    /// gives 1.84. Ribs are clipped to the outline, the finial goes first so that the onion covers
    /// its foot, and the gold band goes last to hide the cut base.
    /// </summary>
    private static void Dome(Brush b, float radius, SKColor glaze)
    {
        const string Onion = "M-40 0C-70 -44 -26 -66 0 -96C26 -66 70 -44 40 0Z";
        using var unit = b.At(0, 0, radius / 50);
        b.Cord("M0 -94V-112m0 8v.1", Gold, 2.4f);
        b.Shape(Onion, glaze);
        using (b.Clip(Onion))
            for (var rib = -3; rib <= 3; rib++)
                b.Stroke($"M{rib * 11} 0C{rib * 20} -44 {rib * 7} -66 0 -96", glaze.Lighter(0.45f), 1.2f);
        b.Box(-43, -5, 86, 8, Gold);
    }

    /// <summary>
    /// Balconies sit at fixed shares of the height, so a tower of 340 has them at -187 and -289.
    /// The dome's base, 18.4 to either side at radius 23, just covers the shaft's 17.
    /// </summary>
    private static void Tower(Brush b, float height)
    {
        b.Wall(Paths.Rect(-17, -height, 34, height), 14, 9, Sandstone.Lighter(0.3f));
        foreach (var y in new[] { -height * 0.55f, -height * 0.85f })
        {
            b.Shape($"M-27 {y}h54v10l-10 12h-34l-10 -12Z", Turquoise);
            b.Shape(PointedArch(6, 24, y - 3), Bark);
        }
        using var top = b.At(0, -height);
        Dome(b, 23, Gold);
    }

    /// <summary>
    /// The main wall is painted after the tiled drum and covers its lowest 10 units, leaving no gap
    /// between them. The towers at 200 to either side stand just clear of the wall's edges at 180,
    /// and the great dome comes last, on top of the drum.
    /// </summary>
    private static void Palace(Brush b)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using (b.At(side * 200, 0))
                Tower(b, 340);
            using (b.At(side * 125, -150))
                Dome(b, 44, Gold);
        }
        Mosaic(b, new(-76, -225, 76, -140), Navy, 19);
        b.Wall(Paths.Rect(-180, -150, 360, 150), 26, 13, Sandstone.Lighter(0.3f));
        for (var x = -150; x <= 150; x += 50)
            using (b.At(x, -60))
                b.Shape(PointedArch(14, 66), Navy);
        using var drum = b.At(0, -225);
        Dome(b, 92, Turquoise);
    }

    /// <summary>The town's roofs to either side of the origin, with palaces rising behind them.</summary>
    private static void AddRoofs(Scene scene, float reach, float[] palaces)
    {
        // Palaces are painted first so that the roofs cover their feet.
        foreach (var x in palaces)
            scene.Paint(x, -30, Palace);
        scene.Paint(b =>
        {
            // Houses are 76 wide but only 64 apart, so neighbours overlap and leave no gaps. Each
            // reaches from its rolled height down to 200 below the origin: a height of 100 spans
            // -100 to 200.
            for (var x = -reach; x < reach; x += 64)
            {
                var height = b.Dice.Range(60, 140);
                using var roof = b.At(x, -height);
                b.Box(-38, 0, 76, height + 200, b.Dice.Pick(Plasters));
                b.Stroke("M-16 20v12M14 20v12", Bark, 9);
                if (b.Dice.Chance(0.3f))
                    Dome(b, 28, b.Dice.Pick(Cream, Turquoise));
            }
        });
    }

    private static void AddGate(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(Gate);
                // The banners hang in the middle of the bare strip between the tiles, which end at
                // 150, and the wall's edge at 215. Flags and birds at -478 sit just below the
                // battlements' tips at -481.
                foreach (var side in new[] { -1, 1 })
                {
                    scene.AddFlag(side * 180, -478, 64).Sized(1.1f);
                    scene
                        .Add("banner", side * 183, -400, (b, look) => b.Carpet(48, 110, look.Colour, look.Variant))
                        .Coloured(Dyes)
                        .Patterned(2)
                        .Removable();
                }
                AddLamp(scene, 0, -285, chain: 40).Sized(1.1f);
                scene.AddBird(-70, -478, 1.1f, pigeon: true);
                scene.AddBird(90, -478, 1.1f, pigeon: true);
            }
        );

    /// <summary>
    /// Battlements come before the wall, which covers their feet. The tiles then fill the whole
    /// front, opening included, and the view through the arch is painted over them inside a clip,
    /// so it must stay last. At 0.42 the palace's towers reach about 91 to either side and fit the
    /// opening's 105.
    /// </summary>
    private static void Gate(Brush b)
    {
        var opening = PointedArch(105, 330);
        for (var x = -198; x <= 198; x += 36)
            b.Shape($"M{x - 15} -450v-18l15 -13l15 13v18Z", Sandstone);
        b.Wall(Paths.Rect(-215, -452, 430, 452), 40, 20, Sandstone);
        Mosaic(b, new(-150, -420, 150, 0), Navy, 30);
        b.Cord("M-150 0V-420H150V0", Turquoise, 9);
        b.Cord(opening, Cream, 24);
        using var beyond = b.Clip(opening);
        b.Gradient(-105, -330, 210, 330, b.Mood.Sky);
        b.Box(-105, -40, 210, 42, Sandstone.Lighter(0.4f), Coat.Flat);
        using var far = b.At(0, -40, 0.42f);
        Palace(b);
    }

    /// <summary>A flat-roofed house from its left foot, with a shop under an awning.</summary>
    private static void AddShopHouse(
        Scene scene,
        float left,
        float ground,
        int storeys,
        SKColor plaster,
        Trade trade
    ) =>
        scene.Group(
            left + HouseWidth / 2,
            ground,
            1,
            () =>
            {
                // Upwards is negative, so two storeys put the roof at -530, with window sills at
                // -305 and -425. Storeys step by 120 but add 125 of height, which leaves a little
                // more room under the roof with each one.
                var roof = -280 - storeys * 125;
                scene.Paint(b => HouseFront(b, roof, plaster));
                // The shuffle deals each storey one window box, one airing rug and one plain
                // window, in its own order.
                for (var storey = 0; storey < storeys; storey++)
                    foreach (var (x, dressing) in new[] { -88, 0, 88 }.Zip(scene.Dice.Shuffled([0, 1, 2])))
                        AddLatticeWindow(scene, x, -305 - storey * 120, dressing);
                scene.Group(-80, roof, 0.8f, () => AddJar(scene, 0, 0));
                scene.AddCat(0, roof, 0.75f);
                scene.AddPottedPlant(85, roof);
                AddShop(scene, 244, 215, trade);
                var cloth = scene.Dice.Pick(Red, Teal, Navy, Plum, Orange);
                scene.Paint(0, -268, b => b.Awning(256, 44, cloth, b.Dice.Between(0, 1)));
            }
        );

    /// <summary>
    /// The roof is a negative y, so -roof is the height of the front. The frieze is 20 high with
    /// tiles of 20 and so shows a single row. Flowers climb the left edge and stop above the shop:
    /// a roof of -405 gives clumps at -385, -355, -325 and -295.
    /// </summary>
    private static void HouseFront(Brush b, float roof, SKColor plaster)
    {
        const float Half = HouseWidth / 2;
        b.Box(-Half, roof, HouseWidth, -roof, plaster);
        b.Bricks(new(20 - Half, roof + 20, Half - 30, -20), 26, 12, plaster.Darker(0.1f), 0.22f);
        Mosaic(b, new(-Half, roof + 8, Half, roof + 28), Turquoise, 20);
        b.Box(-Half - 4, roof, HouseWidth + 8, 9, Cream);
        for (var y = roof + 20; y < -290; y += 30)
            b.Flowers(-Half + 8 + b.Dice.Spread(8), y, 20, 20, Rgb(0xd8488c), 5);
    }

    /// <summary>
    /// Dressing 0 adds a window box and 1 an airing rug; any other value leaves the window plain.
    /// </summary>
    private static void AddLatticeWindow(Scene scene, float x, float sill, int dressing)
    {
        scene
            .Add(
                "lattice window",
                x,
                sill,
                (b, look) =>
                {
                    var opening = PointedArch(23, 66) + "Z";
                    b.Cord(opening, Cream, 8);
                    b.Shape(opening, look.Colour);
                    using var lattice = b.Clip(opening);
                    // The crossed bars overrun the arch and the clip trims them. Their colour is
                    // chosen from the current look, so they keep contrast when the window is
                    // recoloured: wood on light glass, flame on dark.
                    for (var bar = -84; bar < 30; bar += 12)
                        b.Stroke($"M-24 {bar}l48 48M24 {bar}l-48 48", look.Colour.Luminance > 160 ? Wood : Flame, 1.6f);
                }
            )
            .Coloured([Navy, Teal, Flame, Bark]);
        if (dressing == 0)
            scene.AddWindowBox(x, sill + 2).Sized(1.2f);
        else if (dressing == 1)
            scene
                .Add("airing rug", x, sill - 14, (b, look) => b.Carpet(58, 52, look.Colour, look.Variant))
                .Coloured(Dyes)
                .Removable();
    }

    private static void AddArchedShop(Scene scene, float x, float ground, SKColor plaster, Trade trade) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                var arch = PointedArch(210, 650);
                scene.Paint(b =>
                {
                    // Plaster fills only the lower 400, so the arch above it shows whatever was
                    // painted behind.
                    b.Box(-210, -400, 420, 400, plaster);
                    foreach (var (i, (stone, degrees)) in Paths.Along(arch, 47).Index())
                        using (b.At(stone.X, stone.Y, 1, degrees))
                            b.Shape("M-18 2L-21 -38H21L18 2Z", i % 2 == 0 ? Cream : Red.Lighter(0.12f));
                });
                scene.Group(0, 0, 1.1f, () => AddShop(scene, 372, 316, trade));
                var cloth = scene.Dice.Pick(Dyes);
                scene.Paint(0, -398, b => b.Awning(400, 40, cloth));
                foreach (var side in new[] { -1, 1 })
                    AddLamp(scene, side * 150, -500, chain: 45);
            }
        );

    /// <summary>
    /// The slanting bands climb by 26 and stop short of the given height; the capital and the base
    /// are painted afterwards to hide the shaft's ends. The first band starts at -70, just above
    /// the base, so a column of 70 or less would have none.
    /// </summary>
    private static void Column(Brush b, float height)
    {
        b.Shadow(0, 0, 50);
        b.Box(-26, -height, 52, height, Cream);
        for (var y = -70; y > -height; y -= 26)
            b.Line(-23, y, 23, y - 18, Turquoise, 6);
        b.Shape($"M-26 {30 - height}Q-46 {10 - height} -46 {-height - 20}H46Q46 {10 - height} 26 {30 - height}Z", Gold);
        b.Box(-38, -56, 76, 56, Sandstone, radius: 5);
    }
}
