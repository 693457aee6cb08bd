/*
 * Dresses one side wall of a tea room seen in perspective. AddSideWallThings works in the wall's
 * flat coordinates, x along its length and y negative upwards from its foot, and Scene.Along takes
 * what the callback adds onto the receding wall. The window comes first, then AddWallBench sets a
 * bench before it, and last one thing is hung beyond the window where length is left. LatticeArch
 * stands in for the framed window in Morocco.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What stands along a tea room's side walls: a window, a bench with its cushions, and a clock or a picture.
internal static partial class Bakery
{
    /// <summary>A window in the side wall, a bench along its foot and a thing hung beside it, in the wall's perspective.</summary>
    private static void AddSideWallThings(Scene scene, TeaRoomPlan room, bool left, Scheme scheme)
    {
        var (wall, length, height) = room.Side(left);
        var (dice, country) = (scene.Dice, scene.Country);
        // The window starts at 15 to 45 percent of the wall and takes at most 30 percent, so its
        // glass ends by 75 percent.
        var window = dice.Range(0.15f, 0.45f) * length;
        var (sill, head) = (-height * 0.38f, -height * 0.8f);
        var frame = country == Country.Switzerland ? Pine.Darker(0.35f) : Cream;
        scene.Along(
            wall,
            () =>
            {
                scene.Paint(b =>
                {
                    var width = Math.Min(260, length * 0.3f);
                    if (country == Country.Morocco)
                    {
                        LatticeArch(b, window, sill, width, sill - head);
                        return;
                    }
                    b.Box(window - 16, head - 16, width + 32, sill - head + 32, frame);
                    b.Gradient(window, head, width, sill - head, b.Mood.Sky);
                    if (country == Country.Switzerland)
                        b.Shape(
                            $"M{window} {sill}L{window + width * 0.4f} {head + 40}L{window + width} {sill - 40}V{sill}Z",
                            Snow.Mix(SkyBlue, 0.3f)
                        );
                    b.Cord($"M{window + width / 2} {head}V{sill}M{window} {(head + sill) / 2}h{width}", frame, 8);
                    b.Board(window - 24, sill, width + 48, 16, frame.Darker(0.1f));
                });
                AddWallBench(scene, window - 60, length - 30, country);
                // Repeats the window's width formula, so the two must change together. On a wall
                // 600 long the window is 180 wide; starting at 200 it ends at 380, and the hung
                // thing goes at 470 or beyond but is dropped past 540.
                var along = window + Math.Min(260, length * 0.3f) + dice.Range(90, 160);
                if (along > length - 60)
                    return;
                if (country == Country.Switzerland && dice.Chance())
                    AddAlpineHorn(scene, along + 100, -height * 0.62f, 1);
                else if (country == Country.Switzerland)
                    AddCuckooClock(scene, along, -height * 0.6f, 1);
                else if (country == Country.Netherlands)
                    scene.AddWallClock(along, -height * 0.6f, 38);
                else
                    scene.AddPainting(along, -height * 0.6f);
            }
        );
    }

    /// <summary>A horseshoe-arched opening screened with cedar lattice, its sill on the point.</summary>
    private static void LatticeArch(Brush b, float left, float sill, float width, float height)
    {
        var arch = Paths.Arch(left, sill - height, width, height, width / 2);
        // The sky painted next covers the inner half of this stroke, leaving a surround 12 wide.
        b.Stroke(arch, Rgb(0xf4e6cc), 24);
        using (b.Clip(arch))
        {
            b.Gradient(left, sill - height, width, height, b.Mood.Sky);
            // Starting a full height before the left edge lets the first slanted bars reach the
            // lower corner; the clip cuts off whatever runs outside the arch.
            for (var d = -height; d < width + height; d += 24)
            {
                b.Line(left + d, sill - height, left + d + height, sill, Cedar, 5);
                b.Line(left + width - d, sill - height, left + width - d - height, sill, Cedar, 5);
            }
        }
        b.Stroke(arch, Rgb(0x2a7a8c), 6);
        b.Box(left - 16, sill - 4, width + 32, 14, Rgb(0xe8d2b0));
    }

    /// <summary>A settle with a high back along the wall's foot, cushions on its seat.</summary>
    private static void AddWallBench(Scene scene, float from, float to, Country country)
    {
        if (to - from < 300)
            return;
        var wood =
            country == Country.Switzerland ? Pine.Darker(0.3f)
            : country == Country.Morocco ? Cedar
            : Wood;
        scene.Paint(b =>
        {
            b.ShadowBox(from, -16, to - from, 20, 0.35f, 8);
            b.Planks(from, -190, to - from, 100, wood.Darker(0.1f), 24);
            b.Board(from - 6, -196, to - from + 12, 12, wood.Lighter(0.1f));
            b.Box(from, -92, to - from, 92, wood.Darker(0.25f));
            b.Board(from - 8, -100, to - from + 16, 16, wood);
            if (country == Country.Switzerland)
                b.Gingham(Paths.Rect(from + 10, -112, to - from - 20, 14), Red, 8);
        });
        // The step is rolled anew on each pass. A bench of the least length, 300, gets one cushion
        // at 80, as the next would fall at 240 or more.
        for (var x = from + 80; x < to - 60; x += scene.Dice.Range(160, 260))
            scene.AddCushion(x, -100).Sized(1.2f);
    }
}
