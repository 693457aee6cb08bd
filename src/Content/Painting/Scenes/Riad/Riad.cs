/*
 * Declares the riad's design, which joins its moods to its three views, and paints the first of
 * them, the courtyard. Courtyard rolls the heights and the spacing of the arcade, then adds sky,
 * walls, gallery, arches and tiling from back to front, and hands the floor line to AddPatio.
 * AddPatio gathers what stands on the ground as postponed calls with their depths, then runs them
 * in order inside ByDepth. The colours here are shared with the salon and the roof terrace.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// A Moroccan courtyard house: across its tiled patio, from a cushioned salon out through an arch, and up on its
/// roof terrace. Each view rolls how many arches, where the fountain and the potted trees stand, and what lies about.
/// </summary>
internal static partial class Riad
{
    /// <summary>
    /// A member of the class takes precedence over any Cedar brought in by the static using, so
    /// changing this recolours the riad alone.
    /// </summary>
    private static readonly SKColor Cedar = Rgb(0x8a5432);
    private static readonly SKColor[] Plasters = Rgbs(0xf6ecdc, 0xeec8a0, 0xe8b4a0, 0xf0dcb8, 0xdce8e4);
    private static readonly SKColor[] Floors = Rgbs(0xf4ecdc, 0x2a7a8c, 0xb8402c, 0x1e4a7a);

    /// <summary>
    /// The with expression copies Mood.Autumn and changes only the copy's name.
    /// </summary>
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Autumn with { Name = "golden hour" }, Mood.Sunset], [Courtyard, Salon, RoofTerrace]);

    /// <summary>Across the patio to an arcade of two to five arches, a gallery above perhaps, and the sky over all.</summary>
    private static void Courtyard(Scene scene)
    {
        var dice = scene.Dice;
        var (plaster, floor) = (dice.Pick(Plasters), dice.Range(560, 800));
        var arches = dice.Between(2, 5);
        // Taking a fraction off the count makes each span wider than an even share, so the arcade
        // runs past the picture. Three arches with a roll of 0.5 give Width / 2.5, or 0.4 of the
        // width each.
        var span = Scene.Width / (arches - dice.Range(0.1f, 0.6f));
        // The first middle falls 0.2 to 0.7 of a span from the left edge, so the first arch may be
        // cut off there.
        var first = dice.Range(-span * 0.3f, span * 0.2f) + span / 2;
        var gallery = dice.Chance(0.6f);
        var arcadeTop = floor - dice.Range(290, 470);
        // A gallery needs at least 170 of wall above the arches; without one, a lower strip is
        // enough.
        var roofLine = gallery ? arcadeTop - dice.Range(170, 230) : arcadeTop - dice.Range(40, 120);
        var (tiles, other) = (dice.Pick(Floors), dice.Pick(Floors));

        scene.AddSky(roofLine + 10, glowX: dice.Range(200, 1300), clouds: dice.Between(0, 3));
        scene.AddSkyLife(roofLine);
        scene.Paint(b =>
        {
            b.Box(0, roofLine, Scene.Width, floor - roofLine, plaster, Coat.Flat, 0);
            b.Box(-4, roofLine - 14, Scene.Width + 8, 18, plaster.Darker(0.08f));
            // Both colours come from the same palette and may match, which would leave the pattern
            // invisible, so Cream then stands in for the second.
            b.Floor(floor, tiles, tiles.Mix(tiles == other ? Cream : other, 0.3f));
        });
        if (gallery)
            AddGallery(scene, roofLine, arcadeTop - 20, dice.Between(3, 6));
        var middles = Enumerable.Range(0, arches).Select(arch => first + arch * span).ToArray();
        foreach (var x in middles)
            AddArchway(scene, x, floor, span * 0.36f, floor - arcadeTop, plaster);
        var dado = floor - dice.Range(70, 130);
        scene.Paint(b =>
        {
            // Tiling is centred half a span to the left of each middle, which is the pier between
            // two arches. The extra middle, one span past the last, covers the pier on the far
            // right. There are at least two arches, so middles[^1] exists.
            foreach (var x in middles.Append(middles[^1] + span))
                b.Zellige(
                    new(x - span / 2 - 40, dado, x - span / 2 + 40, floor),
                    b.Dice.Pick(Tilework.Glazes),
                    20,
                    Cedar
                );
        });
        // Plates hang halfway between neighbouring arches. With first at 200 and a span of 400,
        // gap 1 gives 400, between the arches at 200 and 600.
        for (var gap = 1; gap < arches; gap++)
            AddWallPlate(scene, first + (gap - 0.5f) * span, arcadeTop - 10);
        AddPatio(scene, floor);
        // The near arch is added last so that it frames everything behind it.
        if (dice.Chance(0.45f))
            AddNearArch(scene, dice.Range(560, 720), dice.Range(680, 740), dice.Pick(Plasters));
    }

    /// <summary>
    /// What stands on the patio: a fountain somewhere, potted trees, a rug with tea and a banquette, and the house's
    /// things about them.
    /// </summary>
    private static void AddPatio(Scene scene, float floor)
    {
        var dice = scene.Dice;
        var placed = new List<(float Y, Action Add)>();
        var clear = new List<Clearing>();
        var fountain = dice.Range(300, 1200);
        var fountainY = dice.Range(floor + 120, 900);
        if (dice.Chance(0.8f))
        {
            // Size grows with nearness: at 850 it is 0.8 + 0.25 = 1.05. The clearing is scaled by
            // the same factor.
            var size = 0.8f + 0.5f * (fountainY - 700) / 300;
            placed.Add((fountainY, () => AddFountain(scene, fountain, fountainY, size)));
            clear.Add(new(fountain, fountainY - 20, 200 * size, 80 * size));
        }
        var trees = dice.Between(2, 4);
        for (var tree = 0; tree < trees; tree++)
        {
            var (x, y) = ((tree + dice.Range(0.15f, 0.85f)) * Scene.Width / trees, dice.Range(floor + 40, 950));
            // A tree is dropped only when it is close to the fountain's spot both across and in
            // depth, so fewer than trees may appear. With the spot at 700, 800, a tree at 850, 860
            // is skipped and one at 850, 940 stays.
            if (Math.Abs(x - fountain) < 220 && Math.Abs(y - fountainY) < 120)
                continue;
            var (lemons, size) = (dice.Chance(0.4f), 0.8f + 0.6f * (y - floor) / (1000 - floor));
            placed.Add((y, () => AddPottedCitrus(scene, x, y, size, lemons)));
            clear.Add(new(x, y, 110 * size, 50));
        }
        var (rug, rugY) = (dice.Range(200, 1300), dice.Range(floor + 60, 900));
        // The rug's key is 60 less than the tray's, so it is laid first and the tray lands on top.
        // Its width is rolled only when the call runs, inside ByDepth; rolling it here would shift
        // the dice for whatever comes between.
        placed.Add((rugY - 60, () => AddRug(scene, rug, rugY - 60, dice.Range(260, 420))));
        var corner = dice.Range(100, 1400);
        var tray = rug + dice.Spread(80);
        placed.Add((rugY, () => AddTeaTray(scene, tray, rugY, 1 + (rugY - 700) / 600)));
        placed.Add((dice.Range(floor + 60, 990), () => AddCushionPile(scene, corner, 950, 1.3f)));
        clear.Add(new(tray, rugY, 110, 60));
        clear.Add(new(corner, 950, 200, 80));
        scene.ByDepth(() =>
        {
            // Smaller Y is further away, so sorting upwards lets near things cover far ones.
            // AddFloorLife comes after, once clear is complete.
            foreach (var (_, add) in placed.OrderBy(thing => thing.Y))
                add();
            AddFloorLife(scene, floor + 30, 975, 0.9f, 1.3f, clear);
        });
        // Zero lanterns skips the loop, so the division by lanterns isn't reached.
        var lanterns = dice.Between(0, 3);
        for (var lantern = 0; lantern < lanterns; lantern++)
            scene.AddBrassLantern(
                (lantern + dice.Range(0.2f, 0.8f)) * Scene.Width / lanterns,
                dice.Range(90, 200),
                240
            );
    }
}
