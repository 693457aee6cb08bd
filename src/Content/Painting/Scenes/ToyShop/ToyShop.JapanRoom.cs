/*
 * Fills one stretch of wall in a Japanese room and lays its mat floor. AddScreenPart branches on
 * the part it is given and works from left, top, width and floor; the alcove and garden branches
 * pass on to AddAlcoveDisplay and AddGardenOpening, the latter also called directly for the far
 * end of the long shop. These branches paint their background before adding objects to it, and
 * that order must be kept. MatFloor and AddStreamerLine stand apart, placed by a floor line and
 * vanishing point or by a height.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    private enum ScreenPart
    {
        Shoji,
        Fusuma,
        Alcove,
        Garden,
        Shelves,
    }

    /// <summary>One stretch of wall between posts: paper screens, painted doors, the alcove, the garden or shelves.</summary>
    private static void AddScreenPart(Scene scene, ScreenPart part, float left, float top, float width, float floor)
    {
        var dice = scene.Dice;
        var height = floor - top;
        switch (part)
        {
            case ScreenPart.Shoji:
                // Drawn once, outside the callback, so that both halves share it and a repeated
                // paint would not change the light.
                var lit = dice.Chance(0.5f);
                scene.Paint(b =>
                {
                    using (b.At(left, top))
                        b.Shoji(width / 2, height, 5, lit);
                    using (b.At(left + width / 2, top))
                        b.Shoji(width / 2, height, 5, lit);
                });
                break;
            case ScreenPart.Fusuma:
                var (colour, pattern) = (dice.Pick(JapaneseJoinery.Fusuma), dice.Between(0, 2));
                scene.Paint(b =>
                {
                    using (b.At(left, top))
                        b.FusumaPanel(width, height, colour, pattern);
                });
                scene
                    .Add(
                        "festival mask",
                        left + width * 0.5f,
                        top + height * 0.35f,
                        (b, look) => FestivalMask(b, look.Colour, look.Variant == 0)
                    )
                    .Sized(1.3f)
                    .Coloured([Snow, Red, Mustard, Teal])
                    .Patterned(2)
                    .Loose();
                break;
            case ScreenPart.Alcove:
                scene.Paint(b =>
                {
                    b.Box(left + 10, top, width - 20, height, Rgb(0xd8c8a0), Coat.Shaded, 0);
                    b.Board(left, floor - 40, width, 40, JapaneseJoinery.Cedar);
                });
                scene
                    .Add(
                        "scroll",
                        left + width / 2,
                        top + 30,
                        (b, look) =>
                        {
                            b.Box(-40, 0, 80, 190, look.Colour);
                            b.Stroke("M-18 150Q14 90 -4 30M0 90l20 -16", look.Colour.Luminance > 140 ? Iron : Cream, 4);
                        }
                    )
                    .Coloured([Snow, Navy, Straw], Snow)
                    .Removable();
                // The shelf is the top edge of the 40-high cedar board. The hook lies 20 below the
                // scroll, which hangs from top + 30 and is 190 long, ending at top + 220.
                AddAlcoveDisplay(scene, left + width / 2, floor - 40, top + 240);
                break;
            case ScreenPart.Garden:
                AddGardenOpening(scene, left, top, width, floor);
                break;
            default:
                // Rows are 110 high with 120 kept free above: a 400 stretch gives 280 / 110, so 2,
                // and 600 gives 4. Lower walls still get 2, whose backing takes up 240.
                var shelves = Math.Clamp((int)((floor - top - 120) / 110), 2, 4);
                var toys = dice.Deck(JapaneseToys);
                scene.Paint(b =>
                    b.Box(
                        left + 8,
                        floor - shelves * 110 - 20,
                        width - 16,
                        shelves * 110 + 20,
                        JapaneseJoinery.Cedar.Darker(0.25f)
                    )
                );
                for (var shelf = 0; shelf < shelves; shelf++)
                {
                    var y = floor - 10 - shelf * 110;
                    scene.Paint(b => b.Board(left + 4, y - 4, width - 8, 12, JapaneseJoinery.Cedar));
                    AddToyRow(scene, left + 16, y - 4, width - 32, toys, 1.35f);
                }
                if (dice.Chance(0.6f))
                    scene.AddKite(left + width / 2, floor - shelves * 110 - 90).Sized(1.1f);
                break;
        }
    }

    /// <summary>Rush mats laid in perspective from the wall's foot, long ways and short ways in turn.</summary>
    private static void MatFloor(Brush b, float top, SKPoint vanishing)
    {
        var depth = top - vanishing.Y;
        b.Box(0, top, Scene.Width, Scene.Height - top, JapaneseJoinery.Rush.Darker(0.3f), Coat.Flat, 0);
        var (near, row) = (1f, 0);
        // Ends once a row would start below the view. This needs top to lie below vanishing.Y:
        // with a depth of zero or less, near would grow without ever getting there.
        // JapaneseLongShop keeps the depth at 100 or more.
        while (vanishing.Y + depth * near < Scene.Height + 20)
        {
            var longWays = row % 2 == 0;
            // Row edges grow by ratio, 1, 1.28, 1.98, 2.54, so the wide mats stay shallow and the
            // narrow ones run deeper, as one mat turned either way would.
            var next = near * (longWays ? 1.28f : 1.55f);
            var width = longWays ? 180 : 90;
            // Shifts the rows by 0, 45 and 90 in a cycle of three against the cycle of two widths,
            // so the layout repeats only after six rows.
            var offset = row % 3 * 45;
            for (var x = -1800f + offset; x < 1800; x += width)
            {
                SKPoint At(float across, float nearness) =>
                    new(vanishing.X + across * nearness, vanishing.Y + depth * nearness);
                // Corners go round the mat, along the near edge and back along the next one;
                // swapping two would cross its sides.
                b.Tatami(
                    At(x, near),
                    At(x + width, near),
                    At(x + width, next),
                    At(x, next),
                    b.Vary(JapaneseJoinery.Rush, 0.05f)
                );
            }
            (near, row) = (next, row + 1);
        }
    }

    /// <summary>Carp streamers hung on a cord across the room below the beam.</summary>
    private static void AddStreamerLine(Scene scene, float y, int count)
    {
        // The curve's control point is 20 below y and its ends 20 above, so the lowest part of the
        // cord comes to y exactly, the height the streamers hang from.
        scene.Paint(b => b.Stroke($"M-10 {y - 20}Q750 {y + 20} 1510 {y - 20}", Iron.Faded(0.7f), 2));
        for (var i = 0; i < count; i++)
        {
            // A streamer starts 10 to 30 per cent into its slot, leaving the rest for the body
            // trailing right: in slots of 300 the second one starts between 330 and 390.
            var x = (i + scene.Dice.Range(0.1f, 0.3f)) * Scene.Width / count;
            var length = scene.Dice.Range(150, 210);
            scene
                .Add("carp streamer", x, y, (b, look) => CarpStreamer(b, length, look.Colour))
                .Coloured(CarpScales, CarpScales[i % CarpScales.Length])
                .Mirrorable()
                .Resizable();
        }
    }

    /// <summary>What stands in the alcove: a great daruma and a beckoning cat, dolls in a row, or daruma by size.</summary>
    private static void AddAlcoveDisplay(Scene scene, float middle, float shelf, float hook)
    {
        switch (scene.Dice.Between(0, 2))
        {
            case 0:
                AddToy(scene, middle - 50, shelf, JapaneseToys[0]).Sized(2.2f);
                AddToy(scene, middle + 60, shelf, JapaneseToys[2]).Sized(1.6f);
                break;
            case 1:
                for (var i = -1; i <= 1; i++)
                    AddToy(scene, middle + i * 60, shelf, JapaneseToys[1]).Sized(1.4f - MathF.Abs(i) * 0.2f);
                scene.AddKite(middle, hook).Sized(1.2f);
                break;
            default:
                foreach (var (across, size) in new[] { (-70f, 1.2f), (0f, 2f), (72f, 1.5f) })
                    AddToy(scene, middle + across, shelf, JapaneseToys[0]).Sized(size);
                break;
        }
    }

    /// <summary>Screens slid back on the garden behind the shop: its moss, a maple and a stone lantern.</summary>
    private static void AddGardenOpening(Scene scene, float left, float top, float width, float floor)
    {
        var (sill, middle) = (floor - 20, left + width / 2);
        scene.Paint(b =>
        {
            b.Gradient(left, top, width, sill - top, b.Mood.Sky);
            // Sky shows above 55 per cent of the opening and moss fills the other 45 down to the
            // sill; the bushes sit one per cent lower, along that line, to break it up.
            b.Box(left, top + (sill - top) * 0.55f, width, (sill - top) * 0.45f, JapaneseJoinery.Moss, Coat.Flat, 0);
            for (var x = left + 20; x < left + width; x += 70)
                b.Bush(
                    x,
                    top + (sill - top) * 0.56f,
                    46,
                    26,
                    b.Vary(JapaneseJoinery.Moss.Darker(0.2f), 0.15f),
                    6,
                    LeafShape.Round
                );
            b.Board(left, sill, width, 20, JapaneseJoinery.Cedar);
        });
        // The height is capped at 260: 300 of open space gives 240, while 400 would give 320 and
        // is held back.
        scene.AddMaple(middle + scene.Dice.Spread(width * 0.25f), sill - 30, Math.Min(260, (sill - top) * 0.8f));
        scene.AddStoneLantern(middle + scene.Dice.Spread(width * 0.3f), sill - 10, 0.9f);
        scene.Paint(b =>
        {
            // The screens come last and are 80 wide, centred on the opening's edges, so they cover
            // 40 of the garden at either side and any branches that reach there.
            using (b.At(left - 40, top))
                b.Shoji(80, sill - top, 5);
            using (b.At(left + width - 40, top))
                b.Shoji(80, sill - top, 5);
        });
    }
}
