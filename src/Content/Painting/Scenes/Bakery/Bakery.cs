/*
 * Composes the indoor views of the bakery and lists all its views in Design. Shop and Bakehouse
 * take the same path: roll a scheme, a floor and a scale, paint walls and floor, set bays against
 * the wall, then add bakers, the counter or table that hides their lower half, and a few things at
 * the front. Nothing is sorted by depth here, so the order of the calls decides what covers what.
 * Bays are drawn at one fixed size and scaled so that their floor meets the floor of the view.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// A bakery: its shop, its bakehouse, its windows on the street and its tea room. Each view rolls where the floor
/// lies, which bays of wall stand where and how large, and what stands before them.
/// </summary>
internal static partial class Bakery
{
    /// <summary>The floor line that the bays are drawn on; a view scales them onto its own.</summary>
    private const float FloorLine = 700;

    /// <summary>
    /// A view picks one scheme and hands it to its helpers, so that walls, paintwork, tiles and
    /// cloth stay matched across the whole picture.
    /// </summary>
    private static readonly Scheme[] Schemes =
    [
        new(Wall: Rgb(0xf6d896), Paint: Rgb(0x3f8a8a), Tiles: Rgb(0xc06c4a), Cloth: Red),
        new(Wall: Rgb(0xb4d2b8), Paint: Rgb(0xbe5a44), Tiles: Rgb(0x5e7c78), Cloth: Mustard),
        new(Wall: Rgb(0xf8d0b4), Paint: Rgb(0x4c6e9e), Tiles: Rgb(0x8aa09a), Cloth: Navy),
        new(Wall: Rgb(0xf8e8cc), Paint: Rgb(0xcc7488), Tiles: Rgb(0x9c7058), Cloth: Teal),
    ];

    /// <summary>
    /// The with expression makes a copy, so the tint changes for the bakery alone and the shared
    /// Mood.Sunset keeps its own.
    /// </summary>
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Sunset with { Tint = Rgb(0xfff2e0) }], [Shop, Bakehouse, ShopFront, TeaRoom]);

    /// <summary>Bays of wall in any order and size, behind a glass counter, and a few things before it.</summary>
    private static void Shop(Scene scene)
    {
        var dice = scene.Dice;
        // The communal oven replaces the whole view in about three Moroccan shops out of ten.
        // Other countries never make this roll, as the country is tested first.
        if (scene.Country == Country.Morocco && dice.Chance(0.3f))
        {
            CommunalOven(scene);
            return;
        }
        var (scheme, country) = (dice.Pick(Schemes), scene.Country);
        var (floor, size) = (dice.Range(640, 770), dice.Range(0.78f, 1.15f));
        var tiles = floor - dice.Range(200, 320);
        scene.Paint(b =>
        {
            // The return leaves only this paint callback: a Swiss shop gets its own walls, floor
            // and ceiling here and still receives the bays, lamps, counter and foreground below.
            if (country == Country.Switzerland)
            {
                PlasteredWalls(b, tiles, floor, scheme.Paint);
                PineFloor(b, floor);
                b.BeamedCeiling();
                return;
            }
            b.Wallpaper(floor, scheme.Wall, b.Dice.Between(0, 1));
            WallTiles(b, tiles, floor, scheme.Paint, country);
            if (country == Country.Morocco)
                b.Floor(floor, Terracotta.Lighter(0.3f), Terracotta.Lighter(0.4f));
            else
                b.Floor(floor, scheme.Tiles, Cream.Mix(scheme.Tiles, 0.16f));
            b.BeamedCeiling();
        });
        if (country == Country.Morocco)
            AddMoroccanBays(scene, floor, size, scheme);
        else
            AddBays(scene, floor, size, scheme);
        // Each lamp hangs in the middle part of its own equal share of the width, which keeps
        // lamps from meeting: with two, the first falls at 0.15 to 0.35 of the width and the
        // second at 0.65 to 0.85. With none the loop body, and so the division, never runs.
        var lamps = dice.Between(0, 3);
        for (var lamp = 0; lamp < lamps; lamp++)
            scene.AddPendantLamp((lamp + dice.Range(0.3f, 0.7f)) * Scene.Width / lamps, dice.Range(100, 150), 0.9f);

        var width = dice.Range(480, 900);
        var left = dice.Range(0, Scene.Width - width);
        // The baker stands within the middle half of the counter and is added before it, so that
        // the counter is painted over the baker's lower part.
        var baker = left + dice.Range(0.25f, 0.75f) * width;
        AddBaker(scene, baker, floor + 150, 2.9f * dice.Range(0.9f, 1.05f), Holding.Baguette);
        AddCounter(scene, left, floor + 30, width, scheme, baker);
        AddForeground(scene, scheme, left, left + width);
    }

    /// <summary>Bays side by side from a rolled start, until the wall is full.</summary>
    private static void AddBays(Scene scene, float floor, float size, Scheme scheme)
    {
        // The window bay is listed twice and so holds two of the five cards in the deck.
        var bays = scene.Dice.Deck<Action>(
            () => AddBreadRack(scene),
            () => AddDresser(scene, scheme),
            () => AddOven(scene),
            () => AddWindowBay(scene, scheme),
            () => AddWindowBay(scene, scheme)
        );
        // The start may lie left of the picture and the end runs 150 scaled units past its right
        // edge, so cut-off bays fill both sides. The step scales with the bays, keeping their
        // spacing in proportion at any size.
        for (var x = scene.Dice.Range(-120, 190) * size; x < Scene.Width + 150 * size; x += 372 * size)
        {
            var bay = bays.Deal();
            // This offset puts the bay's own floor line on the floor of the view: for a floor of
            // 640 and a size of 0.8 the origin is 80, and 80 + 700 * 0.8 is 640 again.
            scene.Group(x, floor - FloorLine * size, size, bay);
        }
    }

    /// <summary>One to three things at the front that keep clear of the counter's middle.</summary>
    private static void AddForeground(Scene scene, Scheme scheme, float counterLeft, float counterRight)
    {
        var dice = scene.Dice;
        var things = dice.Deck<Action<float>>(
            x => AddBaguetteBasket(scene, x, 968, 1),
            x => AddTeaTable(scene, x, 972, scheme),
            x => AddFlourSack(scene, x, 962, 1.7f),
            x => scene.AddDog(x, 965, 1.8f),
            x => scene.AddCat(x, 960, 1.3f),
            x => AddTeaTray(scene, x, 968, 1.2f)
        );
        // The three spots roll independently, so any number from none to three may be filled. With
        // a counter from 300 to 1200 the middle spot lies in front of it and is filled at 0.35,
        // while both outer ones keep 0.8. A thing is dealt only once its spot has passed.
        foreach (var x in new[] { dice.Range(60, 260), dice.Range(640, 860), dice.Range(1240, 1440) })
        {
            var inFront = x > counterLeft && x < counterRight;
            if (dice.Chance(inFront ? 0.35f : 0.8f))
                things.Deal()(x);
        }
    }

    /// <summary>The great oven somewhere along the wall, with bakers at a long table before it.</summary>
    private static void Bakehouse(Scene scene)
    {
        var dice = scene.Dice;
        if (scene.Country == Country.Morocco && dice.Chance(0.6f))
        {
            CommunalOven(scene);
            return;
        }
        var (scheme, country) = (dice.Pick(Schemes), scene.Country);
        var (floor, size) = (dice.Range(620, 760), dice.Range(1, 1.3f));
        var dado = floor - dice.Range(120, 300);
        scene.Paint(b =>
        {
            if (country == Country.Switzerland)
            {
                PineWalls(b, dado, floor);
                PineFloor(b, floor);
                b.BeamedCeiling();
                return;
            }
            b.Wallpaper(floor, scheme.Wall.Lighter(0.3f), pattern: 2);
            if (country == Country.Morocco)
                Zellige(b, new(0, dado, Scene.Width, floor), scheme.Paint);
            else
                b.Wainscot(dado, floor, scheme.Paint);
            b.Floor(floor, Straw, Straw);
            b.BeamedCeiling();
        });
        var oven = dice.Range(260, 1240);
        scene.Group(oven, floor - FloorLine * size, size, () => AddOven(scene));
        (float near, float far) = oven < 750 ? (oven + 230 * size, Scene.Width) : (0f, oven - 230 * size);
        var sideSize = dice.Range(0.8f, 1);
        // Side bays go only on the roomier side of the oven, from 230 scaled units off its centre
        // to the picture's edge. For an oven at 900 with both sizes 1 that stretch is 0 to 670: a
        // bay fits at 190, but the next at 570 would need more than 670, so the loop ends.
        for (var x = near + 190 * sideSize; x + 100 < far; x += 380 * sideSize)
        {
            // Declared inside the loop, the roll belongs to this one bay, so its callback keeps
            // the right value whenever it runs.
            var (bay, at) = (dice.Between(0, 2), x);
            scene.Group(
                at,
                floor - FloorLine * sideSize,
                sideSize,
                () =>
                {
                    if (bay == 0)
                        AddBreadRack(scene);
                    else if (bay == 1)
                        AddWindowBay(scene, scheme);
                    else
                        AddDresser(scene, scheme);
                }
            );
        }
        var table = dice.Range(500, 1100);
        var tableLeft = dice.Range(0, Scene.Width - table);
        var bakers = dice.Between(1, 2);
        // Each baker stands in the middle of an equal share of the table: one at its centre, two
        // at a quarter and three quarters. The first has empty hands and a second carries a
        // baguette.
        for (var baker = 0; baker < bakers; baker++)
            AddBaker(
                scene,
                tableLeft + table * (baker + 0.5f) / bakers,
                floor + 180,
                3.1f,
                baker == 0 ? Holding.Nothing : Holding.Baguette
            );
        // The table follows the bakers so that it covers them from its top down, although its own
        // line at floor + 60 lies higher than theirs.
        AddWorkTable(scene, tableLeft, floor + 60, table, scheme);
        if (dice.Chance())
            scene.Paint(b => Peel(b, oven + 200 * size, floor + 25));
        AddForeground(scene, scheme, tableLeft, tableLeft + table);
    }

    /// <summary>The colours of one bakery's decoration.</summary>
    private sealed record Scheme(SKColor Wall, SKColor Paint, SKColor Tiles, SKColor Cloth);
}
