/*
 * Composes three library pictures, a vaulted hall, a fireside and a gallery with a staircase, and
 * offers them through Design together with the moods they may have. Each scene picks one colour
 * scheme, rolls a few main positions and then derives the rest from them, so that furniture
 * follows the walls, hearth or stair. Work goes from back to front: walls and floor, cases and
 * windows, then people and the objects nearest the viewer. AddBookcase and the other Add methods
 * do the detailed work. When changing a rolled range, follow the variables computed from it, since
 * later spacing relies on its limits.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A library: its vaulted hall, a fireside and the gallery over the lending desk.</summary>
internal static partial class Library
{
    /// <summary>
    /// Wall colours the wall or its paper, Cases the shelving and counters, Back the inside of the
    /// cases, and Cloth the carpets, curtains and stair treads. A scene picks a whole row, which
    /// keeps the four in harmony.
    /// </summary>
    private static readonly Scheme[] Schemes =
    [
        new(Wall: Rgb(0xf6dca4), Cases: Rgb(0xb87840), Back: Rgb(0xc89860), Cloth: Red),
        new(Wall: Rgb(0xf8e0c4), Cases: Rgb(0x4a948c), Back: Rgb(0x9cc4a4), Cloth: Orange),
        new(Wall: Rgb(0xbcd8c4), Cases: Rgb(0xf0dfba), Back: Rgb(0xcc9868), Cloth: Teal),
        new(Wall: Rgb(0xf8d4b0), Cases: Rgb(0x587cae), Back: Rgb(0xe0c08c), Cloth: Red),
    ];

    /// <summary>
    /// The scene methods are passed as delegates. The sunset is a copy with its own tint, so the
    /// shared Mood.Sunset is unchanged.
    /// </summary>
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Autumn, Mood.Sunset with { Tint = Rgb(0xfff2e0) }], [GreatHall, Fireside, Gallery]);

    /// <summary>Two storeys of books run away under a vault, towards a window of stained glass.</summary>
    private static void GreatHall(Scene scene)
    {
        var (dice, scheme) = (scene.Dice, scene.Dice.Pick(Schemes));
        // The far end of the hall doubles as the vanishing point: the vault's ribs scale about it
        // and both side walls run towards it, so moving it moves the whole perspective.
        var end = new SKPoint(dice.Range(520, 980), dice.Range(260, 470));
        var (nearLeft, nearRight, nearness) = (dice.Range(-260, 120), dice.Range(1380, 1760), dice.Range(0.9f, 1.8f));
        var farFloor = end.Y + 260;
        var vaulted = dice.Chance(0.6f);
        scene.Paint(b =>
        {
            if (vaulted)
                Vault(b, scheme, end);
            else
            {
                b.Box(0, 0, Scene.Width, Scene.Height, scheme.Wall, Coat.Flat, 0);
                b.BeamedCeiling();
            }
            b.Floor(farFloor, Cream, Cream.Mix(scheme.Cases.Darker(0.2f), 0.55f));
        });
        // Either kind of window is centred on end.X and added before the cases, whose tops can
        // then overlap its lower part.
        if (dice.Chance(0.6f))
            scene.Paint(end.X, end.Y - 110, b => RoseWindow(b, 135));
        else
            scene.AddRoomWindow(new(end.X - 130, end.Y - 300, end.X + 130, end.Y + 20), 0.5f, scene.AddStreetView);
        // Three bays of 333 at scale 0.6 come to about 600, the width of the brick end wall, which
        // also starts at end.X - 300. Their tops at farFloor - 204 lie 14 above the lower edge of
        // the bricks, so no gap opens between them.
        scene.Group(
            end.X - 300,
            farFloor,
            0.6f,
            () =>
            {
                for (var bay = 0; bay < 3; bay++)
                    AddBookcase(scene, SKRect.Create(bay * 333, -340, 333, 345), 4, scheme);
            }
        );
        // Both sides share the vanishing point and nearness, and only the near edge differs.
        // AddStacks draws a flat wall, which Along sets into perspective.
        foreach (var edge in new[] { nearLeft, nearRight })
            scene.Along(new(new(edge, 1030), end, nearness), () => AddStacks(scene, scheme));
        // Lamps are centred on the hall: one gets offset 0, two get -0.5 and 0.5, three get -1, 0
        // and 1. The 2f matters, since integer division would put a pair at 0 and 1. The spacing
        // is rolled anew for each lamp.
        for (var (lamp, lamps) = (0, dice.Between(1, 3)); lamp < lamps; lamp++)
            AddChandelier(scene, end.X + (lamp - (lamps - 1) / 2f) * dice.Range(380, 480), end.Y - 215);
        foreach (var side in new[] { -228, 228 })
            scene.AddPainting(end.X + side, end.Y - 15).Sized(1.15f);
        scene.Paint(end.X, farFloor + 50, b => b.Carpet(620, 300, scheme.Cloth, b.Dice.Between(0, 1), 0.5f));
        scene.ByDepth(() =>
        {
            scene.AddPerson(end.X - dice.Range(120, 220), farFloor + 60, 1.35f, Reader(scene.Dice));
            scene.AddFamily(end.X + dice.Range(140, 220), farFloor + 50, 1.35f);
            AddGlobe(scene, end.X + dice.Spread(80), farFloor + dice.Range(130, 200), 2.5f);
        });
        // Table and trolley take opposite halves of the floor, and the ranges keep their centres
        // at least 480 apart whichever way round they fall.
        var (table, trolley) = dice.Chance()
            ? (dice.Range(330, 520), dice.Range(1000, 1180))
            : (dice.Range(980, 1150), dice.Range(330, 480));
        AddBookTrolley(scene, trolley, dice.Range(860, 900));
        AddReadingTable(scene, table, 985, scheme);
        scene.AddPerson(dice.Pick(180f, 1290), 925, 2.3f, Reader(scene.Dice)).Flipped(dice.Chance());
        scene.AddSights(scene.Dice.Deck(Browsers), 560, 1200, 955, 1.15f, 22);
        scene.AddHousePlant(dice.Pick(80f, 1420), 1010, 1.5f);
    }

    /// <summary>Armchairs round the hearth, along a wall of books, the hearth and a window seat in a rolled order.</summary>
    private static void Fireside(Scene scene)
    {
        var (dice, scheme) = (scene.Dice, scene.Dice.Pick(Schemes));
        var floor = dice.Range(620, 790);
        scene.Paint(b =>
        {
            b.Wallpaper(floor, scheme.Wall, b.Dice.Between(0, 1));
            b.Wainscot(floor - 160, floor, scheme.Cases);
            b.Floor(floor, Straw, Straw);
            b.BeamedCeiling();
        });
        var hearth = dice.Range(330, 1170);
        // Top edge of the cases, and width of the window seat.
        var (top, bay) = (dice.Range(60, 160), dice.Range(260, 560));
        // The window seat keeps clear of the hearth, on its wider side.
        var (window, windowed) = (
            hearth < 750
                ? dice.Range(hearth + 250, Math.Max(hearth + 260, 1450 - bay))
                : dice.Range(50, Math.Max(60, hearth - 250 - bay)),
            dice.Chance(0.75f)
        );
        // Walks the wall from left to right in stretches of random width, filling each with a
        // case, or leaving it to the hearth or window. It starts 6 units outside the picture and
        // ends 6 beyond it, so the outer edges of the cases don't show.
        for (var left = -6f; left < Scene.Width; )
        {
            // Because left is below Scene.Width and the step is at least 220, right always exceeds
            // left, so the walk advances on each pass and ends.
            var right = Math.Min(Scene.Width + 6, left + dice.Range(220, 420));
            // A stretch that touches the hearth's zone gets no case, and the walk resumes at its
            // far side or later. With the hearth at 700 the zone is 485 to 915, so a stretch from
            // 400 to 700 leads on to 915. The 215 leaves room for the brick breast, 190 either
            // side at a scale of up to 1.1, or 209.
            if (left < hearth + 215 && right > hearth - 215)
                (left, right) = (hearth + 215, Math.Max(right, hearth + 215));
            else if (windowed && left < window + bay && right > window)
            {
                // The walk moves on past the window by at least 10, so the test fails for later
                // stretches and the seat is added only once.
                AddWindowSeat(scene, window, bay, floor, scheme);
                (left, right) = (window + bay + 10, Math.Max(right, window + bay + 10));
            }
            else
                AddBookcase(scene, new(left, top, right, floor + 20), (int)((floor - top) / 90), scheme);
            // Only right carries over to the next stretch, which is why both branches above raise
            // it.
            left = right;
        }
        if (dice.Chance(0.5f))
        {
            // The room seen from a corner: a side wall of books comes forward on the hearth's side.
            var onLeft = hearth < 750;
            var vanishing = new SKPoint(
                onLeft ? dice.Range(900, 1300) : dice.Range(200, 600),
                floor - dice.Range(200, 320)
            );
            // The near end lies outside the picture on the hearth's side, while the vanishing
            // point lies towards the other side.
            var near = new SKPoint(onLeft ? dice.Range(-260, -120) : dice.Range(1620, 1760), 1030);
            scene.Along(new(near, vanishing, dice.Range(1, 1.3f)), () => AddSideStacks(scene, scheme, 2));
        }
        // Comes after the cases and the side wall, so the chimney breast covers whatever reaches
        // into its place.
        scene.Group(hearth, floor + 25, dice.Range(0.8f, 1.1f), () => AddFireplace(scene, 0, 0));
        // The ladder's length follows the floor but stops at 600: a floor at 620 gives 520, one at
        // 790 gives 600.
        if (dice.Chance(0.6f))
            scene.Paint(dice.Range(120, 1380), floor + 65, b => b.Ladder(Math.Min(600, floor - 100), 70, Straw));
        var rug = dice.Range(650, 1100);
        scene.Paint(
            dice.Range(450, 1050),
            floor + 75,
            b => b.Carpet(rug, 205, scheme.Cloth, b.Dice.Between(0, 1), 0.3f)
        );
        AddGlobe(scene, dice.Pick(110f, 1390), floor + 135, 1.6f);
        // Three seatings: a pair either side of the hearth, a single chair anywhere, or one on
        // each side of the room. The first arm's new[] gives the switch its array type, to which
        // the bracketed arms convert.
        var seats = dice.Between(0, 2) switch
        {
            0 => new[] { hearth - dice.Range(260, 340), hearth + dice.Range(260, 380) },
            1 => [dice.Range(200, 1300)],
            _ => [dice.Range(150, 500), dice.Range(1000, 1350)],
        };
        // Chairs to the right of the hearth are mirrored, so readers on both sides turn towards
        // it.
        foreach (var seat in seats)
            AddSeatedReader(scene, seat, floor + dice.Range(170, 230), dice.Range(2.2f, 2.7f), mirrored: seat > hearth);
        scene.AddDog(dice.Range(200, 1300), floor + 110, 1.6f);
        if (dice.Chance(0.5f))
        {
            // A curtain close by, down one side, frames the room.
            var drop = dice.Range(700, 1000);
            scene.Paint(dice.Pick(-40f, 1540), 0, b => b.Curtain(drop, scheme.Cloth)).Flipped(dice.Chance());
        }
        scene.Group(
            dice.Range(350, 1150),
            985,
            1,
            () =>
            {
                scene.Paint(b => b.Table(300, 115, Wood));
                scene.AddProp(-95, -112, 66, "teapot", "honey-pot");
                scene.AddProp(-15, -108, 46, "shortcake", "cupcake");
                AddBookPile(scene, 80, -110);
            }
        );
        // Two dealt rows, one either side of the hearth, leave the space in front of it open.
        scene.AddSights(scene.Dice.Deck(Browsers), hearth + 200, 1490, 972, 1.15f, 12);
        // With the hearth at 330, hearth - 220 is only 110; the lower limit of 120 keeps a usable
        // span from x 10.
        scene.AddSights(scene.Dice.Deck(Browsers), 10, Math.Max(120, hearth - 220), 970, 1.15f, 14);
        scene.AddHousePlant(dice.Pick(80f, 1420), 1000, 1.6f);
    }

    /// <summary>A window onto the street with its curtains, and a low case under it where the cat sleeps.</summary>
    private static void AddWindowSeat(Scene scene, float left, float width, float floor, Scheme scheme)
    {
        scene.AddRoomWindow(new(left + 10, 150, left + width - 10, floor - 140), 0.55f, scene.AddStreetView);
        // The curtains end at floor - 148, above the seat's top at floor - 100, and the second is
        // flipped so that the pair is symmetrical.
        scene.Paint(left - 35, 112, b => b.Curtain(floor - 260, scheme.Cloth));
        scene.Paint(left + width + 35, 112, b => b.Curtain(floor - 260, scheme.Cloth)).Flipped();
        // This SKRect constructor takes edges, not sizes. The top at floor - 100 is the height at
        // which the cushions and cat are placed, so they must move with it.
        AddBookcase(scene, new(left - 45, floor - 100, left + width + 45, floor + 20), 1, scheme);
        scene.AddCushion(left + 25, floor - 100).Sized(1.2f);
        scene.AddCat(left + width / 2 - 5, floor - 100, 1.25f);
        scene.AddCushion(left + width - 35, floor - 100).Sized(1.2f);
    }

    /// <summary>A staircase climbs to the gallery, above the lending desk and the children's story hour.</summary>
    private static void Gallery(Scene scene)
    {
        var (dice, scheme) = (scene.Dice, scene.Dice.Pick(Schemes));
        var (landing, floor) = (dice.Range(310, 440), dice.Range(700, 770));
        var stair = dice.Range(260, 920);
        // Whole steps only: a landing at 380 and a floor at 740 give 360 / 27, so 13 steps that
        // end 9 units above the floor. The rolled ranges give 9 to 17 steps.
        var steps = (int)((floor - landing) / StairRise);
        scene.Paint(b =>
        {
            b.Wallpaper(floor, scheme.Wall, 0);
            b.Floor(floor, Terracotta.Lighter(0.15f), Cream);
        });
        var bay = dice.Range(240, 330);
        // Starting up to half a bay left of the picture varies where the uprights fall. Each bay
        // has a window or case above the landing and a case below it.
        for (var left = -dice.Range(0, bay / 2); left < Scene.Width; left += bay)
        {
            if (dice.Chance(0.55f))
                AddBookcase(scene, new(left + 4, 30, left + bay - 4, landing), 4, scheme);
            else
                scene.AddRoomWindow(new(left + 45, 45, left + bay - 45, landing - 50), 0.36f, scene.AddStreetView);
            // Shelves follow the height at about 85 each, which gives 3 to 5. The top at landing +
            // 26 tucks under the landing board, 28 thick, painted later.
            AddBookcase(scene, new(left, landing + 26, left + bay, floor + 15), (int)((floor - landing) / 85), scheme);
        }
        // Visitors go to the side of the stairhead with more room, and are added before the
        // balustrade so that it stands in front of them.
        scene.AddPerson(stair < 750 ? stair + 300 : stair - 450, landing, 1.75f, Reader(scene.Dice));
        scene.AddFamily(stair < 750 ? stair + 560 : stair - 200, landing, 1.7f);
        scene.Paint(b =>
        {
            // The railings leave an opening from stair - 20 to stair + 110 for the stairhead.
            // Their counts allow about 30 units a baluster, so a stair at 260 gives 8 on the left
            // and 37 on the right.
            b.Balustrade($"M0 {landing}H{stair - 20}", (int)(stair / 30), 66, Cream);
            b.Balustrade($"M{stair + 110} {landing}H1500", (int)((1390 - stair) / 30), 66, Cream);
            b.Board(-2, landing, Scene.Width + 4, 28, Wood);
            Staircase(b, new(stair, landing), scheme, steps);
        });
        // Plants hang at random distances along the rail, except within 120 of stair + 50: a stair
        // at 500 keeps 380 + 50 to 620 + 50, or 430 to 670, free.
        for (var x = dice.Range(150, 350); x < Scene.Width; x += dice.Range(260, 420))
            if (Math.Abs(x - stair - 50) > 120)
                scene.AddTrailingPlant(x, landing - 68);
        scene.AddWallClock(stair < 750 ? dice.Range(1000, 1350) : dice.Range(150, 450), landing + 12, 44);
        // Passes the distance from the layout's reference stair at 900 and floor at 730, which
        // keeps the cupboard under the flight.
        AddStairCupboard(scene, scheme, stair - 900, floor - 730);
        scene.AddCat(stair + 295, floor - 134, 1);
        // The stair decides the desk's side, the desk decides the side for the story hour, and the
        // trolley goes 390 from the desk towards the story. Change them in that order.
        var desk = stair < 600 ? dice.Range(1050, 1250) : dice.Range(250, 420);
        AddLendingDesk(scene, desk, 960, scheme);
        var story = desk < 750 ? dice.Range(900, 1150) : dice.Range(350, 600);
        scene.Paint(story + 20, 920, b => b.Rug(380, 72, scheme.Cloth, Cream, Mustard, Teal));
        AddBookTrolley(scene, desk < 750 ? desk + 390 : desk - 390, floor + 85);
        // The reader sits to the right of the listeners and is mirrored to face them.
        AddSeatedReader(scene, story + 240, 925, 2.2f, mirrored: true);
        // Listed from the back to the front, since each listener is painted over the one before.
        foreach (var (x, y) in new[] { (0, 880), (-180, 905), (-70, 975) })
            AddListener(scene, story + x, y);
        AddBookPile(scene, story + 90, 965).Sized(1.2f);
        scene.AddDog(story - 330, 965, 1.5f);
        scene.AddHousePlant(dice.Pick(70f, 1440), 1005, 1.4f);
    }

    /// <summary>The colours of one library's decoration.</summary>
    private sealed record Scheme(SKColor Wall, SKColor Cases, SKColor Back, SKColor Cloth);
}
