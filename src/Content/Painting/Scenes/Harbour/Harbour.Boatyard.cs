/*
 * Paints a boatyard on a beach, with the shed, the boat on its stocks and the sand they stand on.
 * Boatyard rolls the shape of the beach first, lays sky, far shore, water and boats, and covers
 * their near part with sand before anything is set on it. One roll then settles where the shed
 * stands, and the stocks, the people and the clutter at the front are placed from that.
 * AddBoatShed and AddBoatOnStocks build their parts round a local origin at ground level, so the
 * caller's group alone sets place and size.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>A boat on the stocks is painted before her shed, on a beach that runs down to the bay.</summary>
    private static void Boatyard(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(290, 590);
        var (bend, foot) = (dice.Range(620, 1240), dice.Range(740, 860));
        // The far edge of the sand lies lower the farther out the beach bends, always above its foot.
        var top = Math.Min(horizon + 70 + (bend - 620) * 0.2f, foot - 140);
        // The outline runs level from the left, bends down to the right in two curves and closes
        // outside the picture. Horizon 400, bend 900 and foot 800 give a top of 526, level as far
        // as 560, then curves through 1040, 690 to 1510, 812.
        var beach =
            $"M-10 {top}H{bend - 340}Q{bend} {horizon + 150} {bend + 140} {foot - 110}Q{bend + 300} {foot} 1510 {foot + 12}V1010H-10Z";

        scene.AddSky(horizon, dice.Range(200, 1300));
        scene.AddGulls(new(dice.Range(200, 700), 60, dice.Range(900, 1440), 190), dice.Between(2, 5));
        var hills = dice.Range(80, 160);
        scene.Paint(b => b.Hills(horizon + 4, hills, Green, 0.45f));
        if (HasOwnWaterfront(scene))
            AddWaterfront(scene, horizon + 6, 0.3f);
        else
            scene.Distant(
                0,
                horizon + 4,
                0.26f,
                0.28f,
                () => AddShoreRow(scene, Cottages(scene), dice.Range(1500, 2600), 4000, 0, 1)
            );
        AddFarShore(scene, dice.Range(1100, 1420), horizon - 8);
        // The water reaches 30 below the foot of the beach, while the sand's edge ends only 12
        // below it, so the sand laid later overlaps it without a gap.
        scene.AddWater(horizon + 2, foot + 30, 1.3f);
        var boats = dice.Deck<string>([.. Boats.BoatsOf(scene.Country), "sailing boat"]);
        // Boats keep to the right of the bend, where there is open water.
        foreach (var x in dice.Spread(dice.Between(1, 3), bend - 100, 1420, 220))
        {
            var y = dice.Range(horizon + 60, foot - 120);
            // Boats grow as they come nearer: with the horizon at 400, one at 610 is drawn at 0.4
            // + 210 / 700 = 0.7.
            scene.AddLocalBoat(boats.Deal(), x, y, 0.4f + (y - horizon) / 700);
        }
        if (dice.Chance())
            AddTrawler(scene, dice.Range(bend + 200, 1350), foot - 100, 0.8f, mirrored: true);

        // Sand follows the water and the boats, so it hides whatever of them falls inside the
        // beach.
        scene.Paint(b => Sand(b, beach));
        // The shed stands left of the boat, right of it, close by at one side with the boat farther up the beach,
        // or not at all where boats are hauled up on the sand.
        var order = dice.Between(0, 3);
        var closeShed = order == 3;
        var shedScale = closeShed ? dice.Range(1.3f, 1.55f) : dice.Range(0.55f, 1.3f);
        var (shed, stocks) = order switch
        {
            0 => (dice.Range(180, 360), dice.Range(700, 1200)),
            1 => (dice.Range(1100, 1320), dice.Range(260, 720)),
            3 => dice.Chance()
                ? (dice.Range(120, 230), dice.Range(800, 1150))
                : (dice.Range(1270, 1380), dice.Range(350, 700)),
            _ => (-1000f, dice.Range(350, 1100)),
        };
        var stocksGround = closeShed ? dice.Range(700, 760) : dice.Range(780, 850);
        // Whatever stands close at the front keeps to the side away from a close shed.
        var (openLeft, openRight) =
            !closeShed ? (20f, 1480f)
            : shed < 750 ? (shed + 230 * shedScale, 1480f)
            : (20f, shed - 230 * shedScale);
        if (shed > 0)
        {
            // Painted before the shed, so the shed covers what overlaps. The tree stands on the
            // right of a left-hand shed and on the left in the other cases.
            if (dice.Chance(0.6f))
                scene.Paint(
                    shed + (order == 0 ? 280 : -280) * shedScale,
                    horizon + 150,
                    b => ShoreTree(b, scene.Country, 420, 130)
                );
            scene.Group(
                shed,
                closeShed ? dice.Range(975, 1005) : horizon + dice.Range(220, 280),
                shedScale,
                () =>
                {
                    if (scene.Country == Country.Japan)
                        AddNetShed(scene, 0, 0);
                    else
                        AddBoatShed(scene, 0, 0);
                }
            );
        }
        else
        {
            var hauled = dice.Deck<string>([.. Boats.BoatsOf(scene.Country), "dinghy"]);
            // The stocks' position is passed as a spot to keep clear, so hauled boats don't crowd
            // the boat being painted.
            foreach (var x in dice.Spread(2, 100, 1400, 420, stocks))
                scene.AddLocalBoat(hauled.Deal(), x, dice.Range(horizon + 230, 760), 1.1f);
            scene.AddWashing(dice.Range(60, 300), dice.Range(500, 700), dice.Range(720, 760));
            // Norfolk pines stand along the back of an Australian beach.
            if (scene.Country == Country.Australia)
                foreach (var x in dice.Spread(dice.Between(1, 3), 80, Math.Max(200, bend - 300), 160))
                    scene.Paint(x, top + 40, b => b.NorfolkPine(b.Dice.Range(300, 460)));
        }
        var stocksScale = closeShed ? dice.Range(0.6f, 0.8f) : dice.Range(0.7f, 1.1f);
        var dressed = dice.Chance(0.6f);
        // A yard without a shed gets its boat on the stocks without a roll; with a shed, one time
        // in four a fish stall takes the boat's place.
        if (shed < 0 || dice.Chance(0.75f))
            scene.Group(stocks, stocksGround, stocksScale, () => AddBoatOnStocks(scene, 0, 0, dressed));
        else
            AddFishStall(scene, stocks, stocksGround + 60, dice.Range(1.2f, 1.5f));
        scene.ByDepth(() =>
        {
            // True puts the painter on the right. Beside a close shed that is the side away from
            // the shed; otherwise it is the side with more room, so open stocks at 900 put the
            // painter at 620.
            var clear = closeShed ? shed < 750 : stocks < 750;
            scene.AddPerson(
                stocks + (clear ? 300 : -280),
                830,
                1.45f,
                new Figure(Pose.Pointing, Outfit.Apron, Hat.Cap),
                fixedInPlace: true
            );
            if (dice.Chance() && !closeShed)
            {
                var bench = dice.Chance() ? dice.Range(100, 300) : dice.Range(1200, 1400);
                scene.Paint(bench, 800, b => b.Bench(Snow)).Sized(1.4f);
                // At 801 the sitter is one unit nearer than the bench at 800, which puts the
                // figure in front of it when things are ordered by depth.
                scene.AddPerson(
                    bench - 25,
                    801,
                    1.42f,
                    new Figure(Pose.Sitting, Outfit.Coat, Hat.Peaked, Holding.Book)
                );
            }
            if (!closeShed)
                scene.AddPottedPlant(shed > 0 ? shed + 50 : dice.Range(100, 1400), 770, 1.3f);
            // The dinghy lies on the right unless a close shed stands there.
            var dinghy = closeShed && shed > 750 ? dice.Range(200, 500) : dice.Range(1000, 1300);
            AddDinghy(scene, dinghy, dice.Range(850, 880), 1.2f);
            scene.AddProp(dinghy + dice.Range(150, 250), 868, 54, "crab", "spiral-shell");
            // The yard's clutter runs along the whole front, keeps to one side, or gives way to a heap of pots.
            switch (dice.Between(0, 2))
            {
                case 0:
                    AddQuayLife(scene, openLeft, openRight, 958, 1.4f);
                    break;
                case 1:
                    // The clutter takes the half of the open front away from the stocks. With no
                    // close shed the halves meet at 750; with the front open from 522 they meet at
                    // 1001.
                    var half = (openLeft + openRight) / 2;
                    if (stocks < 750)
                        AddQuayLife(scene, half, openRight, 958, 1.4f);
                    else
                        AddQuayLife(scene, openLeft, half, 958, 1.4f);
                    break;
                default:
                    foreach (var x in dice.Spread(2, openLeft + 100, openRight - 100, 300))
                        AddLobsterPots(scene, x, dice.Range(930, 970), 1.3f);
                    break;
            }
        });
    }

    private static void Sand(Brush b, string beach)
    {
        var (area, sand) = (Paths.Bounds(beach), Rgb(0xecd29c));
        // Both strokes are centred on the outline and the sand then covers their inner halves,
        // which leaves 15 of pale foam outside with 7 of darker wet sand over it.
        b.Stroke(beach, Snow.Faded(0.75f), 30);
        b.Stroke(beach, sand.Darker(0.14f), 14);
        // The clip lasts to the end of the method, so it trims both the gradient and the pebbles,
        // which are scattered over the whole bounding box.
        using var shore = b.Clip(beach);
        b.Gradient(area.Left, area.Top, area.Width, area.Height, sand.Lighter(0.3f), sand);
        for (var pebble = 0; pebble < 900; pebble++)
        {
            // One pebble in nine, 100 of the 900, may reach 7; the rest stop at 2.6.
            var size = b.Dice.Range(1, pebble % 9 == 0 ? 7 : 2.6f);
            b.Oval(
                b.Dice.Range(area.Left, area.Right),
                b.Dice.Range(area.Top, area.Bottom),
                size,
                size * 0.55f,
                b.Vary(Stone, 0.35f),
                Coat.Flat
            );
        }
    }

    private static void AddBoatShed(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                // The front is 420 wide, with eaves at 270 and a ridge at 430. It serves as
                // outline or clip for both kinds of shed, and the roof trims and fittings repeat
                // its numbers, so change them together.
                const string Front = "M-210 0V-270L0 -430L210 -270V0Z";
                var boards = scene.Dice.Pick(Red, Teal, Navy.Lighter(0.15f));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 230);
                    if (scene.Country == Country.Morocco)
                        LimewashedStore(b, Front);
                    else
                    {
                        // The planks fill a plain rectangle that the clip cuts to the gable. The
                        // clip must end before the roof trim, which overhangs the walls by 18 on
                        // each side.
                        using (b.Clip(Front))
                            b.Planks(-210, -430, 420, 430, boards, 26);
                        b.Cord("M-228 -256L0 -430L228 -256", Snow, 15);
                        b.Box(-98, -206, 196, 206, Snow);
                        // The dark opening is inset 12 at the sides and top, so the white box
                        // behind it shows as a door frame.
                        b.Gradient(-86, -194, 172, 194, Bark, Straw);
                        Net(b, "M-86 -194H86Q40 -120 0 -150Q-50 -90 -86 -110Z");
                    }
                });
                // These fittings hang on the wooden and the limewashed front alike, so both must
                // keep the same ridge, walls and opening.
                scene.AddFlag(0, -436, 70);
                scene.Add("shed window", 0, -330, (b, _) => b.RoundWindow(32)).Removable().Resizable();
                scene.AddProp(0, -220, 62, "fish", "anchor", "tropical-fish");
                scene.AddProp(-30, -2, 84, "anchor", "ring-buoy");
                scene.AddCat(46, -2, 0.95f);
                foreach (var side in new[] { -154, 154 })
                {
                    scene.AddLantern(side, -262, 0.9f);
                    scene.AddLifebuoy(side, -110, 1.6f);
                }
            }
        );

    /// <summary>A Moroccan boat store: limewashed walls, a blue-painted gable and a horseshoe arch open on the nets.</summary>
    private static void LimewashedStore(Brush b, string front)
    {
        b.Shape(front, Cream.Lighter(0.3f));
        using (b.Clip(front))
            b.Box(-210, -40, 420, 40, Zellige.Majorelle);
        b.Cord("M-228 -256L0 -430L228 -256", Zellige.Majorelle, 15);
        var arch = Zellige.HorseshoeArch(98, 206);
        // The blue stroke comes first and the dark opening then covers its inner half, leaving a
        // rim 7 wide.
        b.Cord(arch, Zellige.Majorelle, 14);
        using (b.Clip(arch))
            b.Gradient(-98, -206, 196, 206, Bark, Straw);
        Net(b, "M-86 -194H86Q40 -120 0 -150Q-50 -90 -86 -110Z");
    }

    /// <summary>A boat hauled out for painting; a <paramref name="dressed"/> one flies bunting from her mast.</summary>
    private static void AddBoatOnStocks(Scene scene, float x, float ground, bool dressed) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                const string Hull = "M-220 -170Q0 -140 260 -210Q236 -80 170 -40H-170Q-214 -90 -220 -170Z";
                var paint = scene.Dice.Pick(Red, Navy, Teal, Mustard);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 220);
                    // The mast, wheelhouse and waving figure come before the hull, which hides
                    // their lower parts. The figure's feet are at -140, while the gunwale there is
                    // at about -180, so it seems to stand inside the boat.
                    b.Cord("M30 -160V-520", Wood, 8);
                    using (b.At(0, -110, 1.15f))
                        Wheelhouse(b);
                });
                scene.AddFlag(30, -520, 50);
                if (dressed)
                {
                    scene.AddBunting(new(new(30, -510), new(258, -330), 8), 30);
                    scene.AddBunting(new(new(-200, -330), new(30, -510), 8), 30);
                }
                scene.AddPerson(140, -140, 1.3f, new Figure(Pose.Waving, Outfit.Shirt, Hat.Woolly), fixedInPlace: true);
                scene.Paint(b =>
                {
                    // These poles carry the outer ends of the bunting, hung at -200 and 258 just
                    // below the pole tops, so poles and bunting must move together.
                    if (dressed)
                        b.Cord("M-200 -170V-332M258 -208V-332", Wood, 4);
                    b.Shape(Hull, paint);
                    using (b.Clip(Hull))
                    {
                        // A bare patch with a ragged edge between -120 and -84 covers the left end
                        // of the hull, where the new paint has not yet reached.
                        b.Shape("M-230 -180H-120l-14 40l22 20l-18 30l16 60H-230Z", Straw, Coat.Flat);
                        // The lines start from the gunwale's own numbers, -170, -140 and -210, and
                        // step down 21 at the left and 25 at the right, so they fan out along the
                        // sheer. The first runs from -149 to -185 and the sixth from -44 to -60.
                        for (var plank = 1; plank < 7; plank++)
                            b.Stroke(
                                $"M-220 {plank * 21 - 170}Q0 {plank * 18 - 140} 260 {plank * 25 - 210}",
                                paint.Darker(0.45f)
                            );
                    }
                    b.Cord("M-220 -170Q0 -140 260 -210", Snow, 8);
                    // Each trestle narrows upward, its three blocks 78, 64 and 50 wide. The stack
                    // is 45 high and the keel lies at 40, so the top block overlaps the hull and
                    // seems to bear it.
                    foreach (var trestle in new[] { -120, 0, 120 })
                        for (var block = 1; block <= 3; block++)
                            b.Board(trestle - 46 + block * 7, -block * 15, 92 - block * 14, 15, b.Vary(Wood));
                });
                // The heights climb with the sheer toward the right, from -112 at -60 to -132 at
                // 140.
                foreach (var along in new[] { -60, 40, 140 })
                    scene
                        .Add("porthole", along, -118 - along * 0.1f, (b, _) => b.RoundWindow(19, Gold))
                        .Removable()
                        .Resizable();
                // The pots stand 22 below the ground line, nearer the viewer than the trestles.
                // The drips go on after the white pot and alone take the changeable colour.
                foreach (var along in new[] { -190, 215 })
                    scene
                        .Add(
                            "paint pot",
                            along,
                            22,
                            (b, look) =>
                            {
                                b.Shadow(0, 0, 24);
                                b.Cord("M4 -40L22 -70", Straw, 5);
                                b.Box(-21, -44, 42, 44, Snow, radius: 3);
                                b.Shape(
                                    "M-21 -44H21v26q-6 8 -10 -6q-5 22 -11 2q-4 -10 -9 2q-6 10 -12 -4Z",
                                    look.Colour
                                );
                            }
                        )
                        .Coloured(Accents)
                        .Loose();
            }
        );
}
