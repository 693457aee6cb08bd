/*
 * Furnishes the bakery's back wall: the tiling, and bays for the bread rack, the dresser, the oven
 * and the window. In each bay the furniture is painted first and the things on it are added after,
 * at heights that repeat the furniture's own numbers, so moving a board means moving its contents
 * too. The furniture reaches down to about 725, which is the floor the bays assume. WallTiles
 * differs in working across the whole scene, with its top and floor passed in.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Each bay is 360 wide about x = 0, and stands on the floor line.
internal static partial class Bakery
{
    /// <summary>
    /// Morocco gets zellige over the same area and returns early, without the skirting board and
    /// top band below.
    /// </summary>
    private static void WallTiles(Brush b, float top, float floor, SKColor border, Country country)
    {
        if (country == Country.Morocco)
        {
            Zellige(b, new(0, top, Scene.Width, floor), border);
            return;
        }
        const float Tile = 35;
        b.Box(0, top, Scene.Width, floor - top, Cream.Darker(0.2f), Coat.Flat, 0);
        // A row is laid whenever it starts above the floor, so the last may reach past it: from
        // 300 to 725 takes 13 rows, the last ending at 755.
        for (var row = 0; top + row * Tile < floor; row++)
        for (var column = 0; column * Tile < Scene.Width; column++)
        {
            var (x, y) = (column * Tile, top + row * Tile);
            b.Box(x + 1, y + 1, Tile - 2, Tile - 2, b.Vary(Cream, 0.06f), Coat.Flat, 2);
            if ((row + column) % 2 == 0)
                b.Bloom(x + Tile / 2, y + Tile / 2, 7, Navy.Lighter(0.35f));
        }
        // Both strips start at -2 and run 4 wider than the scene, which keeps their ends out of
        // sight.
        b.Box(-2, top - 8, Scene.Width + 4, 10, border);
        b.Board(-2, floor - 20, Scene.Width + 4, 22, border.Darker(0.2f));
    }

    private static void AddBreadRack(Scene scene)
    {
        scene.AddShelf(-160, 190, 320);
        AddCrockery(scene, -156, 190, 240);
        // The rail and the rack's case have to be down before the pans, shelves and bread that go
        // in front of them.
        scene.Paint(b =>
        {
            b.Cord("M-155 236H155", Iron, 3);
            b.ShadowBox(-160, 376, 342, 350, 0.45f, 9);
            b.Board(-168, 366, 336, 360, Wood);
            b.Planks(-154, 380, 308, 335, Wood.Darker(0.42f), 30);
        });
        // The third starts as a whisk (variant 1) and the others as pans.
        for (var i = 0; i < 4; i++)
            scene
                .Add("pan", -122 + i * 70, 236, (b, look) => Pan(b, look.Colour, isWhisk: look.Variant == 1))
                .Coloured([Copper, Iron, Cream], Copper)
                .Swappable(2, start: i == 2 ? 1 : 0)
                .Removable()
                .Resizable();
        scene.AddTrailingPlant(130, 190);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // Shelves fall at 452, 536, 620 and 704, all within the case, which ends at 726.
            // Loaves and baskets alternate, four or three to a shelf to suit their widths.
            var y = 452 + shelf * 84;
            scene.AddShelf(-154, y, 308, brackets: false);
            if (shelf % 2 == 0)
                for (var i = 0; i < 4; i++)
                    AddLoaf(scene, -114 + i * 76, y);
            else
                for (var i = -1; i <= 1; i++)
                    AddRollBasket(scene, i * 100, y);
        }
    }

    private static void AddDresser(Scene scene, Scheme scheme)
    {
        scene.Paint(b => Dresser(b, scheme.Paint));
        // Shuffling 0 to 3 deals each number once, so a dresser has one shelf of jars, one of
        // plates and two of crockery, as 2 and 3 both fall to the default.
        var shelves = scene.Dice.Shuffled([0, 1, 2, 3]);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // The fourth level comes out at 552, which is the worktop Dresser has already painted,
            // so only the first three get a board.
            var y = 276 + shelf * 92;
            if (shelf < 3)
                scene.AddShelf(-146, y, 292, brackets: false);
            switch (shelves[shelf])
            {
                case 0:
                    for (var i = -3; i <= 3; i++)
                        AddJar(scene, i * 41, y);
                    break;
                case 1:
                    for (var i = 0; i < 4; i++)
                        scene
                            .Add("plate", -105 + i * 70, y, (b, look) => Plate(b, look.Colour, look.Variant))
                            .Coloured(Glazes)
                            .Patterned(2)
                            .Removable()
                            .Resizable();
                    break;
                default:
                    AddCrockery(scene, -144, y, 288);
                    break;
            }
        }
        // This row stands on top of the cornice, whose upper edge is at 160.
        AddCrockery(scene, -125, 160, 250);
    }

    /// <summary>
    /// Works from the back forwards: case, dark recess, trim, cornice, cupboards, and the worktop
    /// last, over the join between the upper and lower parts.
    /// </summary>
    private static void Dresser(Brush b, SKColor paint)
    {
        b.ShadowBox(-156, 176, 336, 550, 0.45f, 10);
        b.Box(-162, 170, 324, 390, paint);
        b.Planks(-146, 186, 292, 370, paint.Darker(0.28f), 26);
        // Ten scallops 29.2 apart fill the recess's 292 exactly. Centred on its top edge in the
        // case's own colour, only their lower halves show.
        for (var scallop = 0; scallop < 10; scallop++)
            b.Oval(-131.4f + scallop * 29.2f, 186, 14.6f, 11, paint);
        b.Box(-174, 160, 348, 22, paint.Lighter(0.1f));
        b.Box(-166, 560, 332, 165, paint);
        // Door is -1, 0 or 1, giving centres at -106, 0 and 106 with gaps of 10 between fronts 96
        // wide.
        for (var door = -1; door <= 1; door++)
        {
            b.Box(door * 106 - 48, 578, 96, 32, paint.Lighter(0.08f));
            b.Disc(door * 106, 594, 5, Gold);
            b.Box(door * 106 - 48, 620, 96, 92, paint.Darker(0.12f));
        }
        b.Board(-176, 552, 352, 15, Wood);
    }

    /// <summary>
    /// The ovens are interchangeable because what follows uses fixed heights: loaves on the ledge
    /// at 550, logs at 722 and a shelf at 362. Any oven painted here has to keep to those.
    /// </summary>
    private static void AddOven(Scene scene)
    {
        if (scene.Country == Country.Morocco)
            scene.Paint(MoroccanOven);
        else if (scene.Country == Country.Switzerland)
            scene.Paint(SwissOven);
        else
            scene.Paint(Oven);
        foreach (var x in new[] { -40, 40 })
            AddLoaf(scene, x, 550);
        scene.Add("logs", 0, 722, (b, look) => Logs(b, look.Variant)).Counted(2, 3, start: 3);
        scene.AddShelf(-178, 362, 356, brackets: false);
        AddCrockery(scene, -170, 362, 340);
        scene.AddWallClock(0, 222, 46);
        foreach (var x in new[] { -150, 150 })
            scene
                .Add(
                    "string of bulbs",
                    x,
                    376,
                    (b, look) =>
                    {
                        b.Line(0, 0, 0, 80, Wood, 3);
                        // The bulbs step 15 down and swing 7 to either side of the cord, so they
                        // overlap like a plait.
                        for (var i = 0; i < 5; i++)
                            b.Prop(
                                look.Variant == 0 ? "garlic" : "hot-pepper",
                                i % 2 * 14 - 7,
                                42 + i * 15,
                                30,
                                shadow: false
                            );
                    }
                )
                .Swappable(2)
                .Removable();
    }

    /// <summary>A limewashed oven with a horseshoe mouth and a band of zellige, on the same footprint.</summary>
    private static void MoroccanOven(Brush b)
    {
        const string Stack = "M-172 725V370Q-160 300 -100 290V82H100V290Q160 300 172 370V725Z";
        // The arc's radius of 93 is wider than half the 80 to 80 opening, and the large-arc flag
        // takes the longer way round. So the mouth swells to 186 above jambs 160 apart, which
        // makes the horseshoe.
        const string Mouth = "M-80 552V500A93 93 0 1 1 80 500V552Z";
        b.Soft(Stack, Shade.Faded(0.5f), 10);
        b.Shape(Stack, Rgb(0xf2e6d2));
        // The band has to come before the mouth, which cuts through it.
        b.Zellige(new(-172, 380, 172, 420), b.Dice.Pick(Tilework.Glazes), 20, Rgb(0x2a7a8c));
        b.Cord(Mouth, Rgb(0x2a7a8c), 16);
        b.Shape(Mouth, Rgb(0x381a1c));
        // The clip keeps the flames inside the mouth, and the shift puts their foot on its sill at
        // 552. Both end with this statement, so the ledge and the glow are painted unclipped in
        // bay coordinates.
        using (b.Clip(Mouth))
        using (b.At(0, 552))
            b.Fire();
        b.Box(-140, 550, 280, 18, Rgb(0xd8c6aa));
        b.Shape("M-70 722V660A70 70 0 1 1 70 660V722Z", Rgb(0x40282c));
        b.Glow(0, 510, 250, Rgb(0xff9040), 0.35f);
    }

    private static void Oven(Brush b)
    {
        const string Stack = "M-172 725V370L-100 300V82H100V300L172 370V725Z";
        // The arch spans 427 to 552, so its sill matches the Moroccan oven's and the same ledge
        // and loaves fit.
        var mouth = Paths.Arch(-93, 427, 186, 125, 93);
        b.Soft(Stack, Shade.Faded(0.5f), 10);
        b.Shape(Stack, Rgb(0xd8bfa0));
        // The bricks fill the stack's bounding rectangle, so without the clip they would spill
        // past the sloping shoulders.
        using (b.Clip(Stack))
            b.Bricks(Paths.Bounds(Stack), 40, 18, Rgb(0xbc6a4e), radius: 3);
        b.ArchStones("M-93 530V520A93 93 0 0 1 93 520V530", 13, 27, 32, Rgb(0xe2cba6));
        b.Shape(mouth, Rgb(0x381a1c));
        using (b.Clip(mouth))
        using (b.At(0, 552))
            b.Fire();
        b.Box(-140, 550, 280, 18, Rgb(0xd8c6aa));
        b.Shape(Paths.Arch(-90, 610, 180, 112, 50), Rgb(0x40282c));
        b.Glow(0, 510, 250, Rgb(0xff9040), 0.35f);
    }

    /// <summary>
    /// Each layer has one log fewer and moves over by 14, half a log, to rest in the hollows below.
    /// It rises 25 rather than the full 28 for the same reason. Three layers make 6 + 5 + 4 = 15
    /// logs.
    /// </summary>
    private static void Logs(Brush b, int layers)
    {
        for (var layer = 0; layer < layers; layer++)
        for (var log = 0; log < 6 - layer; log++)
        {
            var (x, y) = (-70 + log * 28 + layer * 14, -15 - layer * 25);
            b.Disc(x, y, 14, Bark);
            b.Disc(x, y, 10.5f, Rgb(0xe2b878), Coat.Shaded);
            b.Ring(x, y, 5, Wood, 1);
        }
    }

    private static void AddWindowBay(Scene scene, Scheme scheme)
    {
        scene.AddRoomWindow(new(-135, 140, 135, 510), 0.5f, () => scene.AddStreetView());
        scene.Paint(b => b.Cord("M-184 118H184", Iron, 5));
        scene.Paint(-180, 116, b => b.Curtain(385, scheme.Cloth));
        // The same curtain mirrored, so the pair hangs evenly from the two ends of the rail.
        scene.Paint(180, 116, b => b.Curtain(385, scheme.Cloth)).Flipped();
        // Shuffling the three places puts the cat anywhere on the sill with a plant in each of the
        // others, so no two share a spot.
        var places = scene.Dice.Shuffled([-84, 0, 84]);
        scene.AddCat(places[0], 509, 1.1f);
        scene.AddPottedPlant(places[1], 509, 1.3f);
        scene.AddPottedPlant(places[2], 509, 1.3f);
        scene.Paint(b =>
        {
            b.Shadow(0, 730, 165);
            b.Board(-150, 630, 14, 100, Wood.Darker(0.2f));
            b.Board(136, 630, 14, 100, Wood.Darker(0.2f));
            b.Board(-150, 706, 300, 9, Wood.Darker(0.2f));
            b.Board(-165, 618, 330, 16, Wood);
        });
        // Crates 78 wide and 90 apart reach 129 either way, just inside the table legs at 136, and
        // stand on the lower board at 706.
        for (var i = -1; i <= 1; i++)
            scene.AddCrate(i * 90, 706, 78, Fillings);
        AddCrockery(scene, -155, 618, 310);
    }
}
