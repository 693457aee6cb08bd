/*
 * Paints the iron, glass and masonry that enclose glasshouse interiors, with the staging and the
 * vine that dress them. GlassDome, GlassGable and WindowWall only draw on the Brush they are
 * given, while AddWalkway, AddStaging and AddVine work on the Scene and mix painted backgrounds
 * with things added to it. In all of them later strokes cover earlier ones, so the order of calls
 * decides what stands in front. Several move the brush's origin for a while and rely on using to
 * put it back.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    /// <summary>Ribs and hoops of white iron that rise to a crown above the picture, over <paramref name="crown"/>.</summary>
    private static void GlassDome(Brush b, float crown, float floor, int hoops)
    {
        b.Box(0, 0, Scene.Width, floor, Snow.Faded(0.14f), Coat.Flat);
        // Hoops is a divisor, but the division is in floating point, so zero does not throw, and
        // the loop that uses the gap is then skipped.
        var gap = (floor + 80) / hoops;
        // The hoops hang lower in the middle and flatten on the way down. The first has its ends
        // at -130 and its control at 150, so it sags by 140; one 600 further down sags by only 50.
        for (var hoop = 0; hoop < hoops; hoop++)
            b.Cord(
                $"M-10 {hoop * gap - 130}Q{crown} {hoop * gap * 0.7f + 150} 1510 {hoop * gap - 130}",
                Snow,
                hoop % 3 == 1 ? 9 : 2.5f
            );
        // Feet are 62 apart and tops only 9, which draws the ribs together at the crown: rib 10
        // starts 620 to the side and ends 90 from it. The range reaches 1488 each way, so an
        // off-centre crown still gets ribs on its far side.
        for (var rib = -24; rib <= 24; rib++)
        {
            var foot = crown + rib * 62;
            // Ribs that would start well outside the picture are skipped. This pattern compiles
            // only while Scene.Width is a constant.
            if (foot is < -80 or > Scene.Width + 80)
                continue;
            b.Cord(
                $"M{foot} {floor}V{floor - 260}Q{crown + rib * 60} 60 {crown + rib * 9} -90",
                Snow,
                rib % 3 == 0 ? 10 : 2.5f
            );
        }
        foreach (var isRight in new[] { false, true })
        {
            // One set of strokes serves both corners, as the right one is drawn mirrored from the
            // picture's edge. The shift ends with each turn of the loop, so the two do not add up.
            using var corner = b.At(isRight ? Scene.Width : 0, 0, mirrored: isRight);
            b.Cord(
                "M0 270Q30 30 300 0M10 140C70 150 120 70 70 56C36 50 36 100 68 94M130 10C180 20 170 66 140 60",
                Teal,
                9
            );
            // The trailers shorten away from the corner, from about 185 at x 10 to about 56 at x
            // 298, before the random spread.
            for (var x = 10; x < 330; x += 32)
                b.Trailer(x, 0, 190 - x * 0.45f + b.Dice.Spread(40), 10);
        }
    }

    private static void AddWalkway(Scene scene, float y, float floor)
    {
        var dice = scene.Dice;
        // The walkers are added before the railing is painted, so it passes in front of them; the
        // window boxes and parrots follow it.
        foreach (var x in dice.Spread(2, 200, 1300, 400))
            if (dice.Chance())
                scene.AddFamily(x, y, 1.15f);
            else
                scene.AddPerson(x, y, 1.15f);
        scene.Paint(b =>
        {
            // Brackets reach 150 to each side of posts 300 apart, so neighbours meet half way. The
            // deck painted last covers their ends at y + 8.
            for (var x = 0; x <= Scene.Width; x += 300)
                b.Cord(
                    $"M{x} {floor + 10}V{y}M{x - 150} {y + 8}Q{x} {y + 8} {x} {y + 110}Q{x} {y + 8} {x + 150} {y + 8}",
                    Teal,
                    9
                );
            b.Balustrade($"M0 {y}H1500", 80, 44, Teal.Lighter(0.2f));
            b.Box(-2, y, Scene.Width + 4, 14, Teal);
        });
        foreach (var x in dice.Spread(5, 60, 1440, 200))
            scene.AddWindowBox(x, y - 6).Sized(1.4f);
        foreach (var x in dice.Spread(2, 150, 1350, 500))
            AddParrot(scene, x, y - 46, onRing: false);
    }

    /// <summary>The far end with its door, whose floor meets the middle at <paramref name="far"/>, and the rafters that come towards us.</summary>
    private static void GlassGable(Brush b, SKColor frame, SKPoint far)
    {
        b.Box(0, 0, Scene.Width, far.Y + 262, Snow.Faded(0.14f), Coat.Flat);
        // From here on the point 750, 380 falls on far. The floor of the gable is at 642, which is
        // 262 below it, and that is why the glass above, painted before the shift, ends at far.Y +
        // 262.
        using var end = b.At(far.X - 750, far.Y - 380);
        // Each bar climbs to the gable's slope and then runs on by twice its offset from 750, 380,
        // straight away from that point. At x 450 the slope is met at 280, and the bar ends at
        // -150, 80.
        for (var x = 450; x <= 1050; x += 60)
            b.Cord(
                $"M{x} 560V{130 + Math.Abs(x - 750) * 0.5f}l{(x - 750) * 2} {(Math.Abs(x - 750) * 0.5f - 250) * 2}",
                frame,
                4
            );
        b.Cord("M450 280H1050M450 370H1050M450 470H1050", frame, 5);
        b.Wall(Paths.Rect(450, 550, 600, 92), 34, 15, Terracotta);
        // At nearness 1 the rafters lie exactly on the gable's slope, from 450, 280 over 750, 130
        // to 1050, 280. The larger ones repeat it outwards from the same point, which gives the
        // depth.
        foreach (var nearness in new[] { 1, 1.25f, 1.6f, 2.05f })
            using (b.At(750, 380, nearness))
                b.Cord("M-300 -100L0 -250L300 -100", frame, 10);
        using var door = b.At(750, 642, 3);
        b.Door(b.Dice.Pick(Teal, Navy, Mustard), glazed: true);
    }

    /// <summary>One side of the potting house as a flat elevation.</summary>
    private static void AddStaging(Scene scene, SKColor frame)
    {
        // Everything here is set out from 0, 0 at the lower left, with negative y upwards, so the
        // caller has to bring the origin and any slant.
        const float Length = 690;
        scene.Paint(b =>
        {
            for (var x = 0f; x <= Length; x += Length / 9)
                b.Cord($"M{x} 0V-600", frame, 6);
            b.Cord($"M0 -600H{Length}M0 -490H{Length}", frame, 9);
            b.Wall(Paths.Rect(0, -150, Length, 150), 44, 20, Terracotta);
            for (var x = 20; x < Length; x += 55)
                b.Bush(x, -190 - b.Dice.Range(0, 30), 44, 50, b.Dice.Pick(Tropics.Greens), 10);
        });
        // Each board is painted before its row of pots, which share its y and so stand on it. The
        // one at -150 lies along the top of the brick wall.
        foreach (var y in new[] { -400, -280, -150, -30 })
        {
            scene.Paint(b => b.Board(0, y, Length, 13, Wood.Lighter(0.2f)));
            AddPotRow(scene, 0, y, Length, 1.15f);
        }
    }

    /// <summary>A plastered wall of tall arched windows, <paramref name="bays"/> of them across, down to the floor.</summary>
    private static void WindowWall(Brush b, SKColor plaster, int bays, float floor, float sill)
    {
        // Top is where the arches spring, 385 above the sill. Five bays across 1500 would give a
        // pitch of 300, windows 228 wide and piers of 72.
        var (pitch, top) = (Scene.Width / (float)bays, sill - 385);
        var half = pitch * 0.38f;
        var windows = string.Concat(
            Enumerable
                .Range(0, bays)
                .Select(bay => Paths.Arch((bay + 0.5f) * pitch - half, top - half, half * 2, 385 + half, half))
        );
        // Plaster and bricks leave the windows open, so what was painted before this call shows
        // through them; the view has to come first.
        using (b.ClipOut(windows))
        {
            b.Box(0, 0, Scene.Width, floor + 2, plaster, Coat.Flat);
            b.Bricks(new(0, 0, Scene.Width, floor - 10), 60, 28, plaster.Darker(0.05f));
        }
        for (var bay = 0; bay < bays; bay++)
        {
            using var frame = b.At((bay + 0.5f) * pitch, top);
            var bars = string.Concat(Enumerable.Range(1, 3).Select(row => $"M{-half} {row * 96}H{half}"));
            b.Cord($"M{-half * 0.33f} 0V385M{half * 0.33f} 0V385M{-half} 0H{half}{bars}M0 0V{-half}", Snow, 4);
            b.ArchStones($"M{-half} 0A{half} {half} 0 0 1 {half} 0", 13, 30, 26, Cream);
            b.Cord($"M{-half} 0V385H{half}V0", Cream, 10);
            // Half a pitch from the window's middle is the middle of the pier on its right. The
            // colour alternates between the first two petals.
            for (var y = -40; y < 400; y += 36)
                b.Flowers(pitch / 2 + b.Dice.Spread(10), y, 24, 26, Petals[bay % 2], 6);
        }
    }

    /// <summary>A vine along the top of the picture, hung with bunches.</summary>
    private static void AddVine(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Cord("M-10 50Q180 0 380 40T760 34T1140 40T1510 44", Bark, 9);
            for (var x = 0; x <= Scene.Width; x += 50)
                b.Bush(x, b.Dice.Range(0, 44), 46, 34, b.Dice.Pick(Tropics.Greens), 14, LeafShape.Maple);
        });
        // Bunches are 148 apart, and as each may shift by 26 either way, neighbours stay at least
        // 96 apart.
        for (var x = 80; x < Scene.Width; x += 148)
            scene
                .Add(
                    "bunch of grapes",
                    x + scene.Dice.Spread(26),
                    scene.Dice.Range(48, 78),
                    (b, look) =>
                    {
                        b.Line(0, -20, 0, 4, Bark, 3);
                        // Rows hold 4, 4, 3, 2 and 1 grapes from the top and are drawn from the
                        // bottom up, so upper grapes overlap lower ones. Subtracting half of the
                        // count less one centres a row: four grapes sit at -18, -6, 6 and 18.
                        for (var row = 4; row >= 0; row--)
                        for (var grape = 0; grape < Math.Min(4, 5 - row); grape++)
                            b.Disc(
                                (grape - (Math.Min(4, 5 - row) - 1) / 2f) * 12 + b.Dice.Spread(2),
                                8 + row * 11,
                                7.5f,
                                b.Vary(look.Colour)
                            );
                        b.Leaf(-10, -4, 15, 150, Leafy.Lighter(0.2f), LeafShape.Maple);
                    }
                )
                .Coloured([Plum, Rgb(0xd4e080), Rgb(0x584898)])
                .Removable()
                .Resizable();
    }
}
