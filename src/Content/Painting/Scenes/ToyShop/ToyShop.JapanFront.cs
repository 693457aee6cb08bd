/*
 * Paints a Japanese toy shop seen from the lane, working from the back forwards: sky, neighbouring
 * houses, the shop's front, its goods, what hangs under the eaves, a pole of streamers, and last
 * the lane with passers-by. JapaneseFront rolls the ground line (lane), the height of the eaves
 * and the shop's two ends, and the helpers build everything from those numbers. The door takes one
 * end of the front, and one of three displays fills the rest. The displays set out their toys
 * through AddToyRow or AddToy, with decks to vary them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    /// <summary>
    /// A wooden Japanese shop open to the lane: deep eaves, the toys set out on stepped stands under them, its
    /// curtain, its lanterns and perhaps carp streamers flying; the neighbours' low houses either side.
    /// </summary>
    private static void JapaneseFront(Scene scene)
    {
        var dice = scene.Dice;
        // Lane and eaves are heights in the picture, growing downwards. Their ranges leave between
        // 340 and 640 for the open front, and the sums for steps and rows below rely on that.
        var lane = dice.Range(720, 860);
        var eaves = dice.Range(220, 380);
        var width = dice.Range(780, 1260);
        // The front may run up to 60 past either side of the picture.
        var left = dice.Range(-60, Scene.Width + 60 - width);
        var right = left + width;
        var upper = dice.Pick(0, 1, 2);
        scene.AddSky(lane - 200, dice.Range(200, 1300), clouds: dice.Between(1, 4));
        var houses = dice.Range(1.3f, 1.8f);
        scene.Paint(b =>
        {
            // Houses fill the stretch on each side of the shop. The last may reach under the
            // shop's end, so they have to be painted before its body.
            foreach (var (from, to) in new[] { (-300f, left), (right, Scene.Width + 300f) })
                for (var x = from + 110 * houses; x < to + 40; x += 230 * houses)
                    using (b.At(x, lane, houses * 1.6f))
                        RailwayPlatform.LowHouse(b, 70, b.Dice.Range(90, 130));
            b.Box(left, -10, width, lane + 10, JapaneseJoinery.DarkCedar.Darker(0.2f));
            UpperStorey(b, left, right, eaves, upper);
            b.Gradient(left + 20, eaves, width - 40, lane - eaves, Rgb(0x3a2a20), Rgb(0x6a4a30));
            // The eaves go on last so that their tiles cover the lower edge of the upper storey
            // and the top of the opening.
            SweptEaves(b, left, right, eaves, lane);
        });
        var door = dice.Pick(left + 150, right - 150);
        AddNoren(scene, door, eaves + 24, 220, dice.Range(110, 160));
        // The display takes the longer side of the door and is always 340 narrower than the shop:
        // with ends at 200 and 1200 and the door at 350, it runs from 500 to 1160.
        var (standLeft, standRight) = door < (left + right) / 2 ? (door + 150, right - 40) : (left + 40, door - 150);
        switch (dice.Between(0, 2))
        {
            case 0:
                AddStepStand(scene, standLeft, standRight, lane, dice.Between(2, 4), eaves);
                break;
            case 1:
                AddBenches(scene, standLeft, standRight, lane, dice.Between(2, 3));
                break;
            default:
                // The slats stop 160 above the lane, just clear of the bench's board, which is at
                // most 150 high.
                AddHungWall(scene, standLeft, standRight, eaves + 60, lane - 160);
                AddBenches(scene, standLeft, standRight, lane, 1);
                break;
        }
        // Under the eaves, lanterns and toys on cords in turn, from one end of the front to the other.
        var hooks = Math.Max(3, (int)(width / 150));
        // These are, by index, the paper balloon, festival mask, kite, pellet drum, daruma and
        // wind chime, so reordering JapaneseToys changes what hangs here.
        var hung = dice.Deck(
            JapaneseToys[4],
            JapaneseToys[6],
            JapaneseToys[7],
            JapaneseToys[8],
            JapaneseToys[0],
            JapaneseToys[14]
        );
        var lanternFirst = dice.Chance();
        // There is a hook for about every 150 of width: a front of 780 has 5 and one of 1260 has
        // 8.
        for (var i = 0; i < hooks; i++)
        {
            var x = left + (i + 0.5f) * width / hooks;
            // This reads as (i % 2 == 0) == lanternFirst: when it is true, lanterns take hooks 0,
            // 2, 4, and otherwise 1, 3, 5.
            if (i % 2 == 0 == lanternFirst)
                scene.AddLantern(x, eaves + 24, 1.3f, dice.Pick(Lanterns.Chochins));
            else
            {
                // The toy is placed by its foot at eaves + 140. One 72 high grows to about 94 at
                // this size, so its top meets the cord's end near eaves + 50.
                scene.Paint(b => b.Line(x, eaves + 20, x, eaves + 50, Iron.Faded(0.7f), 1.5f));
                AddToy(scene, x, eaves + 140, hung.Deal()).Sized(1.3f);
            }
        }
        if (dice.Chance(0.6f))
        {
            // The left side is used when it has over 200 free, and then for certain if the right
            // has less than that. Otherwise the pole goes to the right.
            var onLeft = left > 200 && (right > Scene.Width - 200 || dice.Chance());
            var pole = onLeft ? dice.Range(60, left - 40) : dice.Range(right + 40, Scene.Width - 60);
            // A wide front can leave no room on the chosen side, so a pole that lands within 40 of
            // the picture's edge, or beyond it, is dropped.
            if (pole is > 40 and < Scene.Width - 40)
                AddCarpPole(scene, pole, lane + 20, dice.Range(420, 600), toRight: !onLeft);
        }
        // The ground is painted after the shop and the pole, so it covers whatever reaches below
        // the lane, such as the pole's last 20.
        scene.Paint(b =>
        {
            b.Box(0, lane, Scene.Width, Scene.Height - lane, Rgb(0xc8b898), Coat.Flat, 0);
            b.Box(0, lane - 4, Scene.Width, 12, Stone.Darker(0.2f), Coat.Flat, 0);
            for (var y = lane + 30f; y < Scene.Height; y += 40)
                b.Line(0, y, Scene.Width, y, Rgb(0xb0a080), 1.2f);
        });
        var street = new Footprints(dice);
        // The child is in the deck twice, which makes one likelier than any other passer.
        var passers = dice.Deck<Action<float, float, float>>(
            (x, y, s) => TempleGarden.AddVisitor(scene, x, y, s, Holding.Bag),
            (x, y, s) => TempleGarden.AddVisitor(scene, x, y, s * 0.9f, child: true),
            (x, y, s) => TempleGarden.AddVisitor(scene, x, y, s * 0.9f, child: true),
            (x, y, s) => scene.AddCat(x, y, s * 0.7f),
            (x, y, s) => scene.AddDog(x, y, s * 0.7f),
            (x, y, s) => AddToy(scene, x, y, dice.Pick(JapaneseToys)).Sized(s * 1.1f)
        );
        // Size grows from 1.6 at the lane's far edge to 2.6 at the bottom of the picture, with 2.1
        // halfway.
        scene.ByDepth(() =>
            street.Scatter(
                dice.Between(3, 5),
                new(80, lane + 60, Scene.Width - 80, Scene.Height - 20),
                120,
                60,
                (x, y) => passers.Deal()(x, y, 1.6f + (y - lane) / (Scene.Height - lane))
            )
        );
    }

    /// <summary>What shows above the eaves: a lattice of slats (0), plaster with small windows (1) or a second roof (2).</summary>
    private static void UpperStorey(Brush b, float left, float right, float eaves, int kind)
    {
        switch (kind)
        {
            case 0:
                b.Box(left, 0, right - left, eaves, JapaneseJoinery.Cedar);
                // Slats 6 wide every 14 leave gaps of 8. They end 30 above the eaves line, behind
                // the tiles that SweptEaves paints over them.
                for (var x = left + 8; x < right; x += 14)
                    b.Box(x, 10, 6, eaves - 40, JapaneseJoinery.DarkCedar, Coat.Flat, 0);
                break;
            case 1:
                b.Box(left, 0, right - left, eaves, Rgb(0xf0e8d8));
                for (var x = left + 80; x < right - 100; x += 260)
                    using (b.At(x, eaves * 0.3f))
                        b.Shoji(120, eaves * 0.4f, 3);
                break;
            default:
                // The plaster starts at 0.35 of the eaves' height and the roof comes down to 0.4,
                // so they overlap without a gap: for eaves at 300, that is 105 and 120.
                b.Box(left, eaves * 0.35f, right - left, eaves * 0.65f, Rgb(0xf0e8d8));
                b.TiledRoof(
                    $"M{left - 40} {eaves * 0.4f}L{left + 60} 0H{right - 60}L{right + 40} {eaves * 0.4f}Z",
                    Slate
                );
                break;
        }
    }

    /// <summary>The deep eaves over the shop's open front, dark tiles on a timber beam.</summary>
    private static void SweptEaves(Brush b, float left, float right, float y, float lane)
    {
        // The roof is painted before the beam, which covers its lower edge. It overhangs the shop
        // by 20 at the top and 60 at the bottom.
        b.TiledRoof($"M{left - 60} {y + 10}L{left - 20} {y - 70}H{right + 20}L{right + 60} {y + 10}Z", Slate);
        b.Board(left - 10, y, right - left + 20, 24, JapaneseJoinery.DarkCedar);
        // The posts are 16 wide, so these positions set each one 8 in from its end of the shop.
        foreach (var x in new[] { left + 8, right - 24 })
            b.Board(x, y, 16, lane - y, JapaneseJoinery.DarkCedar);
    }

    /// <summary>Stepped stands covered in red cloth, toys in a row on each step, under the eaves.</summary>
    private static void AddStepStand(Scene scene, float left, float right, float lane, int steps, float eaves)
    {
        var toys = scene.Dice.Deck(JapaneseToys);
        // Keeping back 160 puts the top step at least 150 below the eaves, room for toys about 100
        // high. With the lane at 800, eaves at 300 and three steps, the rise is 340 / 3, about
        // 113.
        var rise = Math.Min(130, (lane - eaves - 160) / steps);
        // Runs from the highest step to the lowest. Each cloth reaches down to the stand's base,
        // so the lower and wider steps have to be painted later, in front of the ones behind.
        for (var step = steps - 1; step >= 0; step--)
        {
            var (top, inset) = (lane - 10 - (step + 1) * rise, step * 20);
            scene.Paint(b =>
            {
                b.Box(left + inset, top, right - left - inset * 2, lane - 10 - top, Red.Darker(0.1f + step * 0.05f));
                b.Board(left + inset - 4, top - 4, right - left - inset * 2 + 8, 10, JapaneseJoinery.Cedar);
            });
            AddToyRow(scene, left + inset + 10, top, right - left - inset * 2 - 20, toys, 1.4f);
        }
    }

    /// <summary>Low benches set out before the shop, toys in a row on each.</summary>
    private static void AddBenches(Scene scene, float left, float right, float lane, int count)
    {
        var toys = scene.Dice.Deck(JapaneseToys);
        var width = (right - left) / count;
        for (var i = 0; i < count; i++)
        {
            // Each bench rolls its own height, and the 14 at either end leaves 28 between
            // neighbours.
            var (from, top) = (left + i * width + 14, lane - scene.Dice.Range(110, 150));
            scene.Paint(b =>
            {
                b.Board(from, top, width - 28, 14, JapaneseJoinery.Cedar.Lighter(0.1f));
                b.Box(from + 10, top + 14, 12, lane - top - 14, JapaneseJoinery.DarkCedar);
                b.Box(from + width - 50, top + 14, 12, lane - top - 14, JapaneseJoinery.DarkCedar);
            });
            AddToyRow(scene, from + 6, top, width - 40, toys, 1.5f);
            // A kokeshi doll and a paper balloon stand on the ground before each bench, added
            // after it so that they are in front.
            foreach (var (x, toy) in new[] { (from + width * 0.3f, 1), (from + width * 0.7f, 4) })
                AddToy(scene, x, lane + 4, JapaneseToys[toy]).Sized(1.5f);
        }
    }

    /// <summary>Cedar slats over the area, for toys to hang on.</summary>
    private static void PaintSlats(Scene scene, float left, float top, float right, float bottom) =>
        scene.Paint(b =>
        {
            b.Box(left, top, right - left, bottom - top, JapaneseJoinery.Cedar.Darker(0.1f));
            for (var x = left + 10; x < right; x += 24)
                b.Line(x, top, x, bottom, JapaneseJoinery.DarkCedar, 3);
        });

    /// <summary>The toys that hang from slats: balloons, masks, kites, drums, windmills, fans and battledores.</summary>
    private static Deck<Toy> HungToys(Scene scene) =>
        scene.Dice.Deck(
            JapaneseToys[4],
            JapaneseToys[6],
            JapaneseToys[7],
            JapaneseToys[8],
            JapaneseToys[9],
            JapaneseToys[13],
            JapaneseToys[18]
        );

    /// <summary>A slatted back wall hung with masks, kites and drums in rows.</summary>
    private static void AddHungWall(Scene scene, float left, float right, float top, float bottom)
    {
        PaintSlats(scene, left, top, right, bottom);
        var hung = HungToys(scene);
        // The height here runs from 120 to 420, which gives one to three rows. Max keeps one row
        // even if rounding falls short.
        var rows = Math.Max(1, (int)((bottom - top) / 120));
        for (var row = 0; row < rows; row++)
        {
            var y = top + 110 + row * 120;
            // Slots are at least 110 wide, and a toy 64 wide grows to about 86 at this size, so
            // neighbours do not touch.
            var count = (int)((right - left) / 110);
            for (var i = 0; i < count; i++)
                AddToy(scene, left + (i + 0.5f) * (right - left) / count, y, hung.Deal()).Sized(1.35f);
        }
    }
}
