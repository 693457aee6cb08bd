/*
 * Paints two of the views listed in Riad's Design: a salon looking out on a patio, and a roof
 * terrace over a town. Both work from back to front, because what is added later covers what came
 * before. Each first rolls a few main heights from scene.Dice, and nearly all other positions are
 * measured from those. Loose things on the ground go in last, inside ByDepth, together with a list
 * of Clearings that tells AddFloorLife which spots are taken. Whatever moves a tray, pot or
 * cushion pile must therefore move its Clearing too.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Riad
{
    /// <summary>From inside a salon: tiled walls, a cedar ceiling, cushions, and the patio through one great arch.</summary>
    private static void Salon(Scene scene)
    {
        var dice = scene.Dice;
        // Y grows downwards, so floor is the line where wall meets floor, and heights on the wall
        // are subtracted from it.
        var (plaster, floor) = (dice.Pick(Plasters), dice.Range(660, 860));
        var openings = SalonOpenings(dice, floor);
        var arch = openings[dice.Between(0, openings.Count - 1)].X;
        // Each arch outline is closed with Z, so that the joined string stays a set of separate
        // shapes. The same string later bounds the patio and carries the frame, which keeps the
        // two aligned.
        var opening = string.Concat(openings.Select(o => HorseshoeArch(o.Half, o.Height, floor, o.X) + "Z"));
        // The top of the tiling falls into one of three bands: low, middle or high. With floor at
        // 700 it lies at 540 to 610, 420 to 540 or 280 to 400.
        var dado = dice.Between(0, 2) switch
        {
            0 => floor - dice.Range(90, 160),
            1 => floor - dice.Range(160, 280),
            _ => floor - dice.Range(300, 420),
        };
        var (tiles, beams) = (dice.Pick(Floors), dice.Chance() ? dice.Range(30, 80) : 0);
        scene.Paint(b =>
        {
            b.Box(0, 0, Scene.Width, floor, plaster, Coat.Flat, 0);
            b.Zellige(new(0, dado, Scene.Width, floor), b.Dice.Pick(Tilework.Glazes), 22, Cedar);
            b.Floor(floor, tiles, tiles.Mix(Cream, 0.3f));
            // A beams value of 0 means a plain ceiling, and the loop condition then skips the
            // joists. Otherwise they are 40 wide every 90, leaving gaps of 50. The darker strip
            // below is painted either way, and without joists it covers the top 8 units.
            for (var x = 0f; x < Scene.Width && beams > 0; x += 90)
                b.Box(x, 0, 40, beams, Cedar, Coat.Flat);
            b.Box(0, beams - 6, Scene.Width, 14, Cedar.Darker(0.2f), Coat.Flat, 0);
        });
        scene.Distant(
            0,
            0,
            1,
            0,
            () =>
            {
                // The patio's floor line lies 20 to 60 above the salon's, so that paving shows
                // beyond the foot of the arches.
                var (patio, wall, paving) = (floor - dice.Range(20, 60), dice.Pick(Plasters), dice.Pick(Floors));
                scene.AddSky(patio - dice.Range(330, 480), glowX: arch);
                scene.Paint(b =>
                {
                    b.Box(0, patio - 420, Scene.Width, 420, wall.Darker(0.05f), Coat.Flat, 0);
                    b.Floor(patio, paving, paving.Mix(Cream, 0.3f));
                });
                // The row begins at or left of the picture's edge and runs 200 past the right one,
                // so the far arcade has no visible end.
                var (far, step) = (dice.Range(-200, 0), dice.Range(220, 380));
                for (var x = far; x < Scene.Width + 200; x += step)
                    AddArchway(scene, x + dice.Spread(30), patio, step / 3, dice.Range(220, 340), plaster);
                // Fountain and tree are measured from the middle of one real opening and scaled by
                // its Half, since anything behind the solid wall would be hidden. With a Half of
                // 200 the tree stands 120 to one side. This roll is separate from the one for
                // arch, so the two may name different openings.
                var seen = openings[dice.Between(0, openings.Count - 1)];
                AddFountain(scene, seen.X + dice.Spread(seen.Half * 0.4f), patio + 60, 0.8f);
                AddPottedCitrus(scene, seen.X + dice.Pick(-1, 1) * seen.Half * 0.6f, patio + 80, 1, dice.Chance());
            },
            opening
        );
        // The frame goes on after the patio so that it covers the cut edge. The gold line of 4
        // must follow the cedar one of 16, or it would vanish beneath it.
        scene.Paint(b =>
        {
            b.Cord(opening, Cedar, 16);
            b.Cord(opening, Gold, 4);
        });
        // Widest first: the cushions take the widest stretch and the door or niche the next.
        // walls[0] is read without a check, so WallStretches has to yield at least one stretch.
        var walls = WallStretches(openings).OrderByDescending(stretch => stretch.Width).ToList();
        var bench = walls[0].Middle;
        AddCushionPile(scene, bench, floor + 70, dice.Range(1.3f, 1.7f));
        // With a single stretch both share it, the second shifted by 0.3 of its width. A stretch
        // 600 wide with its middle at 400 puts it at 220 or 580.
        var other = walls.Count > 1 ? walls[1].Middle : walls[0].Middle + dice.Pick(-1, 1) * walls[0].Width * 0.3f;
        if (dice.Chance())
            AddCedarDoor(scene, other, floor, 90, 300);
        else
            AddNiche(scene, other, dado - 40, 180);
        AddNiche(scene, bench, dado - 60, dice.Range(150, 220));
        // bench may lie on either side of other, so Min and Max put the two ends in order before
        // 150 is added beyond each.
        AddHousehold(
            scene,
            dado - 30 - dice.Range(0, 60),
            floor,
            Math.Min(bench, other) - 150,
            Math.Max(bench, other) + 150
        );
        // Plates high on each wide stretch of wall, so that the upper half of the room holds things that change too.
        foreach (var wall in walls.Where(wall => wall.Width > 240 && wall.Left > 40 && wall.Right < Scene.Width - 40))
            AddWallPlate(
                scene,
                wall.Middle + dice.Spread(wall.Width * 0.2f),
                Math.Max(150, dado - dice.Range(300, 380))
            );
        // The width is cut into equal slots with one lantern in the middle part of each, so they
        // can't bunch up. With three lanterns the second hangs between 0.4 and 0.6 of the width.
        var lanterns = dice.Between(2, 4);
        for (var lantern = 0; lantern < lanterns; lantern++)
            scene.AddBrassLantern(
                (lantern + dice.Range(0.2f, 0.8f)) * Scene.Width / lanterns,
                dice.Range(150, 260),
                260
            );
        var (rug, rugWidth) = (dice.Range(400, 1100), dice.Range(500, 800));
        AddRug(scene, rug, floor + 60, rugWidth);
        AddBirdcage(scene, arch + dice.Spread(120), dice.Range(140, 240), 260);
        // These are rolled ahead of ByDepth because the things and their clearings must use the
        // same numbers. The citrus pot goes near the left or the right edge, out of the open
        // middle.
        var (tray, trayY, citrus) = (dice.Range(400, 1100), dice.Range(floor + 150, 960), dice.Pick(170, 1330));
        scene.ByDepth(() =>
        {
            AddTeaTray(scene, tray, trayY, 1.5f);
            AddPottedCitrus(scene, citrus, 945, 1.4f, dice.Chance());
            // Each Clearing repeats the position of something placed above, including the literal
            // 945 for the citrus, so change both together. The last two numbers are its reach
            // across and in depth, which is why the rug gives half its width.
            Clearing[] clear =
            [
                new(tray, trayY, 150, 70),
                new(citrus, 945, 170, 90),
                new(bench, floor + 70, 260, 90),
                new(other, floor, 150, 60),
                // Nothing is set down on the rug, which is the salon's open middle.
                new(rug, floor + 60, rugWidth / 2, 100),
            ];
            AddFloorLife(scene, floor + 70, 975, 1, 1.35f, clear);
        });
    }

    /// <summary>A row of small horseshoe openings through a parapet, their feet on the origin's line.</summary>
    private static string ParapetOpenings(float height) =>
        string.Concat(Enumerable.Range(0, 14).Select(opening => Zellige.HorseshoeArch(24, height, 60 + opening * 106)));

    /// <summary>Up on the roof: a parapet, the town's flat roofs and a minaret, and the mountains far off.</summary>
    private static void RoofTerrace(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 600);
        // The horizon is at most 600, so the lower bound is at most 750 and stays under 820. The
        // gap of 150 or more leaves room for the town.
        var parapet = dice.Range(horizon + 150, 820);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(1, 5));
        scene.AddSkyLife(horizon);
        var mountains = dice.Range(80, 160);
        scene.Paint(b => b.Hills(horizon - 10, mountains, SkyBlue.Mix(Cream, 0.4f), 0.3f));
        var rows = dice.Between(2, 4);
        scene.Paint(b =>
        {
            // The haze lasts until the end of this lambda, so it covers the rooftops and not the
            // minaret added next.
            using var veil = b.Haze(0.2f);
            b.MedinaRooftops(horizon, horizon + 70, rows);
        });
        scene.AddMinaret(dice.Range(150, 1350), horizon + 40, dice.Range(0.6f, 1), 0.2f);
        scene.AddGulls(new(200, 40, 1300, horizon * 0.5f), dice.Between(0, 4));
        var plaster = dice.Pick(Plasters);
        // The parapet's height and its openings follow from where horizon and parapet fell, so they roll no dice.
        var (wall, pierced) = (90 + (int)horizon % 5 * 22, (int)parapet % 3 == 0);
        scene.Paint(b =>
        {
            b.Box(0, parapet, Scene.Width, Scene.Height - parapet, Terracotta.Lighter(0.3f), Coat.Flat, 0);
            // The origin moves to 14 above the parapet's foot because ParapetOpenings stands its
            // arches on the origin's line. The box undoes that shift with 14 - wall, so it still
            // spans parapet - wall to parapet. At(0, 0) shifts nothing and merely gives the using
            // something to dispose when there are no openings.
            using (b.At(0, parapet - 14))
            using (pierced ? b.ClipOut(ParapetOpenings(wall - 40)) : b.At(0, 0))
                b.Box(-4, 14 - wall, Scene.Width + 8, wall, plaster);
            // The top of the wall also follows from parapet: 700 / 7 is 100, which leaves 1 and
            // gives stepped merlons. The blocks and the coping reach 2 units down into the wall,
            // so no seam shows.
            switch ((int)(parapet / 7) % 3)
            {
                case 0:
                    for (var x = 10f; x < Scene.Width; x += 70)
                        b.Box(x, parapet - wall - 26, 36, 28, plaster);
                    break;
                case 1:
                    // Stepped merlons, as on the walls of a kasbah.
                    for (var x = 0f; x < Scene.Width; x += 96)
                        b.Shape($"M{x} {parapet - wall}v-22h12v-18h12v-16h12v16h12v18h12v22Z", plaster);
                    break;
                default:
                    b.Box(-4, parapet - wall - 12, Scene.Width + 8, 14, plaster.Darker(0.12f));
                    break;
            }
            b.Gradient(0, parapet, Scene.Width, 60, Shade.Faded(0.25f), Shade.Faded(0));
        });
        if (dice.Chance(0.6f))
        {
            // The stair house that comes up onto the roof, standing in front of part of the town.
            var (stairs, wide, tall) = (
                dice.Pick(dice.Range(-60, 300), dice.Range(1200, 1560)),
                dice.Range(260, 420),
                dice.Range(260, 420)
            );
            scene.Paint(b =>
            {
                b.Box(stairs - wide / 2, parapet - tall, wide, tall, plaster.Darker(0.04f));
                b.Box(stairs - wide / 2 - 10, parapet - tall - 16, wide + 20, 20, plaster.Darker(0.12f));
            });
            AddCedarDoor(scene, stairs + dice.Spread(wide * 0.15f), parapet, 80, Math.Min(220, tall - 40));
        }
        AddRoofLife(scene, parapet, plaster);
        var rugs = dice.Between(1, 3);
        for (var rug = 0; rug < rugs; rug++)
            scene
                .Add(
                    "airing rug",
                    (rug + dice.Range(0.2f, 0.8f)) * Scene.Width / rugs,
                    parapet - 100,
                    (b, look) => b.Carpet(150, 130, look.Colour, look.Variant)
                )
                .Coloured(Dyes)
                .Patterned(2)
                .Removable();
        if (dice.Chance())
            scene.AddLanternString(new(new(-20, dice.Range(80, 200)), new(1520, dice.Range(80, 200)), 60), 9);
        var ledge = dice.Range(200, 1000);
        // The board is 10 longer than the row of props at either end, and both use parapet - 96,
        // so the things stand on it.
        scene.Paint(b => b.Board(ledge - 10, parapet - 96, 340, 12, plaster.Darker(0.1f)));
        scene.AddPropRow(ledge, parapet - 96, 320, 44, NicheThings);
        if (dice.Chance())
            AddBirdcage(scene, dice.Range(100, 1400), dice.Range(120, 220), 240);
        // Each entry pairs a ground line with a postponed call, so that things rolled in any order
        // can be added from far to near.
        var placed = new List<(float Y, Action Add)>();
        var clear = new List<Clearing>();
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 4)))
        {
            var (x, y, lemons) = (dice.Range(100, 1400), dice.Range(parapet + 40, 950), dice.Chance());
            // Things nearer the viewer are larger. With parapet at 700, a pot at 850 is halfway to
            // 1000 and gets 0.9 + 0.3 = 1.2.
            var size = 0.9f + 0.6f * (y - parapet) / (1000 - parapet);
            placed.Add((y, () => AddPottedCitrus(scene, x, y, size, lemons)));
            clear.Add(new(x, y, 110 * size, 50));
        }
        var (tray, trayY) = (dice.Range(300, 1200), dice.Range(parapet + 100, 960));
        var bench = tray + dice.Pick(-260, 260);
        placed.Add((trayY, () => AddTeaTray(scene, tray, trayY, 1.4f)));
        // The cushions lie 30 further back than the tray, so sorting adds them first and the tray
        // may overlap them.
        placed.Add((trayY - 30, () => AddCushionPile(scene, bench, trayY - 30, 1.2f)));
        clear.Add(new(tray, trayY, 110, 60));
        clear.Add(new(bench, trayY - 30, 190, 70));
        scene.ByDepth(() =>
        {
            foreach (var (_, add) in placed.OrderBy(thing => thing.Y))
                add();
            AddFloorLife(scene, parapet + 30, 975, 0.95f, 1.3f, clear);
        });
    }
}
