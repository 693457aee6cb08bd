/*
 * Paints the riad's arches, with what stands in them, and the railed gallery above. HorseshoeArch
 * gives archways, doors and windows their outline as an open path, so code that fills or clips
 * with it appends a closing Z. Fixed parts go through scene.Paint, while things whose look varies
 * go through scene.Add with a list of colours. Choices and positions come from scene.Dice, so
 * adding or reordering a roll changes what later rolls give.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Riad
{
    /// <summary>A horseshoe arch about its foot's middle, the shade of the arcade behind it and what stands there.</summary>
    private static void AddArchway(Scene scene, float x, float floor, float half, float height, SKColor plaster)
    {
        var opening = HorseshoeArch(half, height, floor, x);
        scene.Paint(b =>
        {
            using (b.Clip(opening + "Z"))
            {
                b.Gradient(x - half, floor - height, half * 2, height, Shade.Faded(0.7f), Shade.Faded(0.45f));
                b.Box(x - half, floor - 60, half * 2, 60, Cedar.Darker(0.3f), Coat.Flat, 0);
            }
            // Drawn after the clip has ended, so the cords keep their full width. The cedar line
            // lies over the wider plaster one, leaving about 5 of plaster showing on either side.
            b.Cord(opening, plaster.Darker(0.12f), 14);
            b.Cord(opening, Cedar, 4);
        });
        // Sizes grow with the arch only up to a cap: at half 200 the door's half width is the
        // smaller of 180 and 90. The default branch takes the roll of 2.
        switch (scene.Dice.Between(0, 3))
        {
            case 0:
                AddCedarDoor(scene, x, floor, Math.Min(half * 0.9f, 90), height * 0.6f);
                AddSlippers(scene, x + half * 0.5f, floor + 10, Math.Min(half / 100, 1.3f));
                break;
            case 3:
                AddNiche(scene, x, floor - height * 0.35f, Math.Min(half * 1.1f, 200));
                scene.AddClayJar(x - half * 0.5f, floor, Math.Min(half / 110, 1.3f));
                break;
            case 1:
                AddCushionPile(scene, x, floor, Math.Min(half / 110, 1.2f));
                break;
            default:
                // The group already places and scales the tray, so AddTeaTray gets zeros and 1;
                // passing x and floor again would shift it twice.
                scene.Group(x, floor, Math.Min(half / 130, 1.3f), () => AddTeaTray(scene, 0, 0, 1));
                break;
        }
        if (scene.Dice.Chance(0.7f))
            scene.AddBrassLantern(x, floor - height * 0.55f, 40);
        else
            AddBirdcage(scene, x, floor - height * 0.5f, 60);
    }

    private static string HorseshoeArch(float half, float height, float foot, float middle)
    {
        // With legs at 0.84 of the radius, the arc's centre lies about 0.54 of the radius above
        // the spring; adding the radius itself gives the 1.54 that sets the crown at foot -
        // height. For half 100, height 300 and foot 0, the legs stand at 84 either side, the
        // spring is at -146 and the crown near -300.
        var leg = half * 0.84f;
        var spring = foot - height + half * 1.54f;
        return $"M{middle - leg} {foot}V{spring}A{half} {half} 0 1 1 {middle + leg} {spring}V{foot}";
    }

    /// <summary>A studded door of carved cedar under its own small arch.</summary>
    private static void AddCedarDoor(Scene scene, float x, float floor, float half, float height) =>
        scene
            .Add(
                "carved door",
                x,
                floor,
                (b, look) =>
                {
                    var door = HorseshoeArch(half, height, 0, 0) + "Z";
                    b.Shape(door, look.Colour);
                    using (b.Clip(door))
                        for (var y = -20f; y > -height; y -= 34)
                            b.Stroke($"M{-half} {y}h{half * 2}", look.Colour.Darker(0.25f), 3);
                    // The seam and the studs stop at the centre of the arch's round. With half 90
                    // and height 180 that is -90, so studs sit at -24, -48 and -72.
                    b.Stroke($"M0 0V{-height + half}", look.Colour.Darker(0.35f), 2.5f);
                    for (var y = -24f; y > -height + half; y -= 24)
                        foreach (var dx in new[] { -half * 0.5f, half * 0.5f })
                            b.Dot(dx, y, 2.6f, Gold);
                }
            )
            .Coloured([Cedar, Teal.Darker(0.2f), Navy, Red.Darker(0.2f), Rgb(0x9cc8ec), Rgb(0xf4d26a)], Cedar);

    /// <summary>An upper gallery of carved cedar: a railing, and latticed windows behind it.</summary>
    private static void AddGallery(Scene scene, float top, float rail, int windows)
    {
        for (var window = 0; window < windows; window++)
        {
            // Each window keeps to the middle of its own slot, so neighbours' centres stay at
            // least 0.7 of a slot apart. Of three windows, the second falls between 0.45 and 0.55
            // of the width.
            var x = (window + scene.Dice.Range(0.35f, 0.65f)) * Scene.Width / windows;
            scene
                .Add(
                    "lattice window",
                    x,
                    rail - 30,
                    (b, look) =>
                    {
                        var frame = HorseshoeArch(34, 120, 0, 0) + "Z";
                        b.Shape(frame, Cedar.Darker(0.2f));
                        using var lattice = b.Clip(frame);
                        b.Shape(frame, look.Colour);
                        // The diagonals run past the frame's sides and foot; the clip, held until
                        // the lambda ends, trims them.
                        for (var bar = -150; bar < 40; bar += 12)
                            b.Stroke($"M-40 {bar}l80 80M40 {bar}l-80 80", Cedar, 2);
                    }
                )
                .Coloured([Cream, Teal, Navy, Cedar.Lighter(0.3f)], Cream);
        }
        // Which railing the gallery has follows from its height, so it rolls no dice.
        var railing = (int)rail % 3;
        scene.Paint(b =>
        {
            b.Box(-4, rail, Scene.Width + 8, 16, Cedar);
            if (railing == 0)
                b.Balustrade($"M-10 {rail}H1510", 60, 56, Cedar.Lighter(0.15f));
            else if (railing == 1)
            {
                // A solid cedar parapet with a band of tiles along it.
                b.Box(-4, rail - 58, Scene.Width + 8, 58, Cedar.Lighter(0.1f));
                b.Zellige(new(-4, rail - 44, Scene.Width + 4, rail - 16), b.Dice.Pick(Tilework.Glazes), 28);
            }
            else
                for (var x = -6f; x < Scene.Width + 10; x += 22)
                    b.Line(x, rail - 56, x, rail, Iron, 3);
            // The capping straddles the parapet's upper edge at rail - 58; with the other railings
            // it lies along the top of the beam instead.
            b.Box(-4, rail - (railing == 1 ? 62 : 4), Scene.Width + 8, 8, Cedar.Darker(0.2f));
            b.Gradient(0, top, Scene.Width, 30, Shade.Faded(0.25f), Shade.Faded(0));
        });
        foreach (var _ in Enumerable.Range(0, scene.Dice.Between(1, 2)))
            scene
                .Add(
                    "hanging rug",
                    scene.Dice.Range(100, 1400),
                    rail - 6,
                    (b, look) => b.Carpet(90, 120, look.Colour, look.Variant)
                )
                .Coloured([Red, Navy, Mustard, Teal, Plum])
                .Patterned(2)
                .Removable();
    }
}
