using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    /// <summary>Ribs and hoops of white iron that rise to a crown above the picture.</summary>
    private static void GlassDome(Brush b)
    {
        b.Box(0, 0, Scene.Width, 640, Snow.Faded(0.14f), Coat.Flat);
        for (var hoop = 0; hoop < 8; hoop++)
            b.Cord(
                $"M-10 {hoop * 90 - 130}Q750 {hoop * 62 + 150} 1510 {hoop * 90 - 130}",
                Snow,
                hoop % 3 == 1 ? 9 : 2.5f
            );
        for (var rib = -15; rib <= 15; rib++)
            b.Cord(
                $"M{750 + rib * 62} 640V380Q{750 + rib * 60} 60 {750 + rib * 9} -90",
                Snow,
                rib % 3 == 0 ? 10 : 2.5f
            );
        foreach (var isRight in new[] { false, true })
        {
            using var corner = b.At(isRight ? Scene.Width : 0, 0, mirrored: isRight);
            b.Cord(
                "M0 270Q30 30 300 0M10 140C70 150 120 70 70 56C36 50 36 100 68 94M130 10C180 20 170 66 140 60",
                Teal,
                9
            );
            for (var x = 10; x < 330; x += 32)
                b.Trailer(x, 0, 190 - x * 0.45f + b.Dice.Spread(40), 10);
        }
    }

    private static void AddWalkway(Scene scene, float y)
    {
        scene.AddFamily(520, y, 1.15f);
        scene.AddPerson(1010, y, 1.15f);
        scene.Paint(b =>
        {
            for (var x = 0; x <= Scene.Width; x += 300)
                b.Cord(
                    $"M{x} 650V{y}M{x - 150} {y + 8}Q{x} {y + 8} {x} {y + 110}Q{x} {y + 8} {x + 150} {y + 8}",
                    Teal,
                    9
                );
            b.Balustrade($"M0 {y}H1500", 80, 44, Teal.Lighter(0.2f));
            b.Box(-2, y, Scene.Width + 4, 14, Teal);
        });
        foreach (var x in new[] { 90, 380, 640, 880, 1130, 1410 })
            scene.AddWindowBox(x, y - 6).Sized(1.4f);
        AddParrot(scene, 240, y - 46, onRing: false);
        AddParrot(scene, 1270, y - 46, onRing: false);
    }

    /// <summary>The far end with its door, and the rafters that come towards us.</summary>
    private static void GlassGable(Brush b, SKColor frame)
    {
        b.Box(0, 0, Scene.Width, 640, Snow.Faded(0.14f), Coat.Flat);
        for (var x = 450; x <= 1050; x += 60)
            b.Cord(
                $"M{x} 560V{130 + Math.Abs(x - 750) * 0.5f}l{(x - 750) * 2} {(Math.Abs(x - 750) * 0.5f - 250) * 2}",
                frame,
                4
            );
        b.Cord("M450 280H1050M450 370H1050M450 470H1050", frame, 5);
        b.Wall(Paths.Rect(450, 550, 600, 92), 34, 15, Terracotta);
        foreach (var nearness in new[] { 1, 1.25f, 1.6f, 2.05f })
            using (b.At(750, 380, nearness))
                b.Cord("M-300 -100L0 -250L300 -100", frame, 10);
        using var door = b.At(750, 642, 3);
        b.Door(b.Dice.Pick(Teal, Navy, Mustard), glazed: true);
    }

    /// <summary>One side of the potting house as a flat elevation.</summary>
    private static void AddStaging(Scene scene, SKColor frame)
    {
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
        foreach (var y in new[] { -400, -280, -150, -30 })
        {
            scene.Paint(b => b.Board(0, y, Length, 13, Wood.Lighter(0.2f)));
            AddPotRow(scene, 0, y, Length, 1.15f);
        }
    }

    private static void WindowWall(Brush b, SKColor plaster)
    {
        var windows = string.Concat(
            Enumerable.Range(0, 5).Select(bay => Paths.Arch(35 + bay * 300, 90, 230, 500, 115))
        );
        using (b.ClipOut(windows))
        {
            b.Box(0, 0, Scene.Width, 672, plaster, Coat.Flat);
            b.Bricks(new(0, 0, Scene.Width, 660), 60, 28, plaster.Darker(0.05f));
        }
        for (var x = 150; x < Scene.Width; x += 300)
        {
            using var bay = b.At(x, 205);
            b.Cord(
                "M-38 0V385M38 0V385M-115 0H115M-115 96H115M-115 192H115M-115 288H115M-44 0A44 44 0 0 1 44 0M0 -44V-115M-31 -31L-81 -81M31 -31L81 -81",
                Snow,
                4
            );
            b.ArchStones("M-115 0A115 115 0 0 1 115 0", 13, 30, 26, Cream);
            b.Cord("M-115 0V385H115V0", Cream, 10);
            for (var y = -40; y < 400; y += 36)
                b.Flowers(150 + b.Dice.Spread(10), y, 24, 26, Petals[x / 300 % 2], 6);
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
        for (var x = 80; x < Scene.Width; x += 148)
            scene
                .Add(
                    "bunch of grapes",
                    x + scene.Dice.Spread(26),
                    scene.Dice.Range(48, 78),
                    (b, look) =>
                    {
                        b.Line(0, -20, 0, 4, Bark, 3);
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
