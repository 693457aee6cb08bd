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

    /// <summary>
    /// Inside a Japanese toy shop: mats or boards, a back wall of paper screens, painted doors, an alcove and
    /// low wooden shelves in a rolled order, and perhaps the counter where the keeper sits.
    /// </summary>
    private static void JapaneseRoom(Scene scene, bool counter)
    {
        var dice = scene.Dice;
        var floor = dice.Range(520, 700);
        var beam = dice.Range(60, 150);
        var vanishing = new SKPoint(dice.Range(300, 1200), floor - dice.Range(380, 560));
        var mats = dice.Chance(0.6f);
        scene.Paint(b =>
        {
            b.Box(0, 0, Scene.Width, floor, Rgb(0xe6d8b8), Coat.Flat, 0);
            b.Box(-10, -10, Scene.Width + 20, beam + 10, JapaneseJoinery.DarkCedar);
            if (mats)
                MatFloor(b, floor, vanishing);
            else
                b.Floor(floor, Wood.Lighter(0.1f), Wood.Lighter(0.1f));
            b.Board(-2, floor - 8, Scene.Width + 4, 14, JapaneseJoinery.DarkCedar);
        });
        var parts = dice.Deck(
            ScreenPart.Shoji,
            ScreenPart.Fusuma,
            ScreenPart.Alcove,
            ScreenPart.Garden,
            ScreenPart.Shelves,
            ScreenPart.Shelves
        );
        var x = dice.Range(-80, 20);
        while (x < Scene.Width - 40)
        {
            var part = parts.Deal();
            var width = part switch
            {
                ScreenPart.Shelves => dice.Range(300, 520),
                ScreenPart.Alcove => dice.Range(260, 380),
                ScreenPart.Garden => dice.Range(340, 560),
                _ => dice.Range(180, 320),
            };
            AddScreenPart(scene, part, x, beam + 10, width, floor);
            x += width;
            scene.Paint(b =>
            {
                using (b.At(x, floor))
                    b.Post(floor - beam, 16);
            });
        }
        var lanterns = dice.Between(2, 4);
        for (var i = 0; i < lanterns; i++)
            scene.AddLantern(
                (i + dice.Range(0.3f, 0.7f)) * Scene.Width / lanterns,
                beam,
                dice.Range(1.1f, 1.4f),
                dice.Pick(Lanterns.Chochins)
            );
        // Wind chimes on cords from the beam, in the gaps between the lanterns.
        for (var i = 1; i < lanterns; i++)
        {
            var at = (float)i * Scene.Width / lanterns;
            scene.Paint(b => b.Line(at, beam, at, beam + 24, Iron.Faded(0.7f), 1.5f));
            AddToy(scene, at, beam + 110, JapaneseToys[14]).Sized(1.3f);
        }
        // The middle of the room: a stand of steps, streamers hung across, or the floor left to the toys.
        var middle = dice.Range(450, 1050);
        switch (dice.Between(0, 2))
        {
            case 0:
                var half = dice.Range(200, 320);
                AddStepStand(
                    scene,
                    middle - half,
                    middle + half,
                    floor + dice.Range(60, 140),
                    dice.Between(2, 3),
                    floor - 400
                );
                break;
            case 1:
                AddStreamerLine(scene, beam + dice.Range(60, 140), dice.Between(3, 5));
                break;
        }
        if (counter)
            AddLowCounter(scene, dice.Range(760, 880));
        else if (dice.Chance(0.5f))
            AddEarthFloor(scene, dice.Range(Math.Max(floor + 120, 780), 880), dice.Between(3, 5));
        else
            AddFloorToys(scene, floor, dice.Between(6, 9));
    }

    private static void AddScreenPart(Scene scene, ScreenPart part, float left, float top, float width, float floor)
    {
        var dice = scene.Dice;
        var height = floor - top;
        switch (part)
        {
            case ScreenPart.Shoji:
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
                AddAlcoveDisplay(scene, left + width / 2, floor - 40, top + 240);
                break;
            case ScreenPart.Garden:
                AddGardenOpening(scene, left, top, width, floor);
                break;
            default:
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
        while (vanishing.Y + depth * near < Scene.Height + 20)
        {
            var longWays = row % 2 == 0;
            var next = near * (longWays ? 1.28f : 1.55f);
            var width = longWays ? 180 : 90;
            var offset = row % 3 * 45;
            for (var x = -1800f + offset; x < 1800; x += width)
            {
                SKPoint At(float across, float nearness) =>
                    new(vanishing.X + across * nearness, vanishing.Y + depth * nearness);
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

    /// <summary>Toys set out on the floor before the wall, apart from one another.</summary>
    private static void AddFloorToys(Scene scene, float floor, int count)
    {
        var toys = scene.Dice.Deck(JapaneseToys);
        var ground = new Footprints(scene.Dice);
        scene.ByDepth(() =>
        {
            ground.Scatter(
                count,
                new(80, floor + 60, Scene.Width - 80, Scene.Height - 30),
                110,
                70,
                (x, y) =>
                {
                    var scale = 1.3f + (y - floor) / (Scene.Height - floor) * 1.2f;
                    AddToy(scene, x, y, toys.Deal()).Sized(scale);
                }
            );
            ground.Scatter(
                1,
                new(100, floor + 80, Scene.Width - 100, Scene.Height - 40),
                110,
                60,
                (x, y) =>
                    TempleGarden.AddVisitor(
                        scene,
                        x,
                        y,
                        1.3f + (y - floor) / (Scene.Height - floor) * 0.8f,
                        child: true
                    )
            );
            ground.Scatter(
                1,
                new(100, floor + 80, Scene.Width - 100, Scene.Height - 40),
                110,
                60,
                (x, y) => scene.AddCat(x, y, 1.4f)
            );
        });
    }

    /// <summary>A low wooden counter across the front, toys and an abacus on it, the keeper behind.</summary>
    private static void AddLowCounter(Scene scene, float top)
    {
        var dice = scene.Dice;
        TempleGarden.AddVisitor(scene, dice.Range(300, 1200), top + 10, 2.1f);
        scene.Paint(b =>
        {
            b.Board(-10, top, Scene.Width + 20, 26, JapaneseJoinery.Cedar.Lighter(0.1f));
            b.Planks(-10, top + 26, Scene.Width + 20, Scene.Height - top, JapaneseJoinery.Cedar.Darker(0.2f), 60);
        });
        var toys = dice.Deck(JapaneseToys);
        var places = dice.Between(7, 10);
        for (var i = 0; i < places; i++)
            AddToy(scene, (i + dice.Range(0.3f, 0.7f)) * Scene.Width / places, top + 4, toys.Deal()).Sized(1.6f);
    }

    /// <summary>Carp streamers hung on a cord across the room below the beam.</summary>
    private static void AddStreamerLine(Scene scene, float y, int count)
    {
        scene.Paint(b => b.Stroke($"M-10 {y - 20}Q750 {y + 20} 1510 {y - 20}", Iron.Faded(0.7f), 2));
        for (var i = 0; i < count; i++)
        {
            var x = (i + scene.Dice.Range(0.1f, 0.3f)) * Scene.Width / count;
            var length = scene.Dice.Range(150, 210);
            scene
                .Add("carp streamer", x, y, (b, look) => CarpStreamer(b, length, look.Colour))
                .Coloured(CarpScales, CarpScales[i % CarpScales.Length])
                .Mirrorable()
                .Resizable();
        }
    }

    /// <summary>
    /// The beaten-earth floor by the door, below the raised floor of the shop: its step, the clogs left on it, and
    /// who has come in.
    /// </summary>
    private static void AddEarthFloor(Scene scene, float edge, int count)
    {
        scene.Paint(b =>
        {
            b.Board(-10, edge - 30, Scene.Width + 20, 30, JapaneseJoinery.Cedar.Lighter(0.15f));
            b.Box(-10, edge, Scene.Width + 20, Scene.Height - edge + 10, Rgb(0x9a8468), Coat.Flat, 0);
            b.Gradient(0, edge, Scene.Width, 60, Bark.Faded(0.5f), Bark.Faded(0));
        });
        var toys = scene.Dice.Deck(JapaneseToys);
        var places = scene.Dice.Between(6, 9);
        for (var i = 0; i < places; i++)
            AddToy(scene, (i + scene.Dice.Range(0.3f, 0.7f)) * Scene.Width / places, edge - 30, toys.Deal())
                .Sized(1.5f);
        var ground = new Footprints(scene.Dice);
        var visitors = scene.Dice.Deck<Action<float, float>>(
            (x, y) => TempleGarden.AddVisitor(scene, x, y, 2.4f, Holding.Bag),
            (x, y) => TempleGarden.AddVisitor(scene, x, y, 2.1f, child: true),
            (x, y) => scene.AddCat(x, y, 1.8f),
            (x, y) => scene.AddDog(x, y, 1.6f)
        );
        scene.ByDepth(() =>
            ground.Scatter(
                count,
                new(80, edge + 60, Scene.Width - 80, Scene.Height - 10),
                160,
                60,
                (x, y) => visitors.Deal()(x, y)
            )
        );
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
        scene.AddMaple(middle + scene.Dice.Spread(width * 0.25f), sill - 30, Math.Min(260, (sill - top) * 0.8f));
        scene.AddStoneLantern(middle + scene.Dice.Spread(width * 0.3f), sill - 10, 0.9f);
        scene.Paint(b =>
        {
            using (b.At(left - 40, top))
                b.Shoji(80, sill - top, 5);
            using (b.At(left + width - 40, top))
                b.Shoji(80, sill - top, 5);
        });
    }
}
