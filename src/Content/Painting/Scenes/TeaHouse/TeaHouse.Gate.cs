using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Before the roofed gate in the garden's bamboo fence, the stepping stones leading through it to the tea house.
internal static partial class TeaHouse
{
    private static readonly SKColor Cane = Rgb(0xb8a060);

    /// <summary>
    /// The gate stands in the garden's boundary, which may run level or aslant, high or low, across the picture or
    /// stop on one side; the tea house shows above it, off to one side.
    /// </summary>
    private static void ByTheGate(Scene scene)
    {
        var dice = scene.Dice;
        var foot = dice.Range(560, 780);
        var gate = dice.Range(380, 1120);
        var half = dice.Range(110, 150);
        var fence = DealFence(dice, gate, foot, half);
        var horizon = Math.Min(dice.Range(200, 420), Math.Min(fence.FootAt(0), fence.FootAt(Scene.Width)) - 200);
        AddGardenBackdrop(scene, horizon, foot);
        var scale = dice.Range(0.5f, 0.85f);
        var width = dice.Range(520, 780) * scale;
        var house = Math.Clamp(
            gate + dice.Pick(-1, 1) * dice.Range(170, 460),
            width / 2 - 100,
            Scene.Width - width / 2 + 100
        );
        AddPavilion(scene, house - width / 2, house + width / 2, fence.FootAt(house) - dice.Range(90, 170), scale);
        AddBeyondFence(scene, fence, 40, gate - half - 40);
        AddBeyondFence(scene, fence, gate + half + 40, Scene.Width - 40);
        scene.Paint(b =>
        {
            using (b.ClipOut(Paths.Rect(gate - half, foot - 420, half * 2, 440)))
                PaintFence(b, fence);
            var ground = Paths.Polygon(
                new SKPoint(-10, fence.FootAt(-10)),
                new SKPoint(Scene.Width + 10, fence.FootAt(Scene.Width + 10)),
                new SKPoint(Scene.Width + 10, Scene.Height + 10),
                new SKPoint(-10, Scene.Height + 10)
            );
            var top = Math.Min(fence.FootAt(0), fence.FootAt(Scene.Width));
            using (b.Clip(ground))
                b.Gradient(0, top, Scene.Width, Scene.Height - top, Moss, Moss.Darker(0.2f));
        });
        PaintGate(scene, gate, foot, half, dice.Chance());
        scene.AddLantern(gate, foot - 300, 1.1f);
        PaintSteppingStones(
            scene,
            new(dice.Range(300, 1200), Scene.Height + 10),
            new(gate, foot + 14),
            dice.Between(6, 8)
        );
        var lantern = gate + dice.Pick(-1, 1) * (half + dice.Range(70, 130));
        scene.AddStoneLantern(lantern, fence.FootAt(lantern) + 40, 1.1f);
        var basin = gate + dice.Pick(-1, 1) * (half + dice.Range(200, 320));
        scene.AddWaterBasin(basin, fence.FootAt(basin) + 120, 1.1f);
        AddSandals(scene, gate + dice.Spread(30), foot + 30, 1.2f);
        var perch = gate + dice.Pick(-1, 1) * (half + dice.Range(140, 260));
        // Where the boundary has stopped, what would sit on it stands on the ground before the gate instead.
        AddAnyProp(
            scene,
            perch,
            fence.Covers(perch) ? fence.TopAt(perch) + 4 : fence.FootAt(perch) + 70,
            64,
            "snail",
            "frog",
            "bell"
        );
        var sitter = dice.Chance(0.6f)
            ? dice.Range(80, gate - half - 80)
            : dice.Range(gate + half + 80, Scene.Width - 80);
        if (!fence.Covers(sitter))
            sitter = Math.Clamp(sitter, fence.From + 60, fence.To - 60);
        if (sitter < gate)
            scene.AddCat(sitter, fence.TopAt(sitter) + 4, 0.9f);
        else
            scene.AddBird(sitter, fence.TopAt(sitter) + 4, 1.1f);
        var visitors = dice.Between(1, 2);
        for (var i = 0; i < visitors; i++)
            AddGuest(
                scene,
                gate + (i == 0 ? -1 : 1) * dice.Range(120, 260),
                dice.Range(foot + 160, 900),
                1.1f,
                kneeling: false,
                dice.Chance()
            );
        AddAnyProp(
            scene,
            dice.Range(120, 1380),
            dice.Range(foot + 100, 940),
            70,
            "bucket",
            "basket",
            "chestnut",
            "pine-decoration"
        );
        var near = Math.Max(fence.FootAt(0), fence.FootAt(Scene.Width));
        AddGardenThings(scene, 40, Scene.Width - 40, Math.Min(near + 60, 860), Scene.Height - 30, 1.25f);
        if (dice.Chance(0.6f))
            scene.AddBamboo(dice.Pick(dice.Range(30, 120), dice.Range(1380, 1470)), Scene.Height - 10, 180);
        else
            scene.AddBough(onRight: gate < Scene.Width / 2, dice.Range(300, 480));
    }

    /// <summary>Two posts under a little roof of thatch or cedar shingles, the door swung open into the garden.</summary>
    private static void PaintGate(Scene scene, float x, float foot, float half, bool thatched) =>
        scene.Paint(
            x,
            foot,
            b =>
            {
                foreach (var side in new[] { -1, 1 })
                    b.Box(side * half - 10, -330, 20, 330, DarkCedar, Coat.Shaded, 2);
                b.Board(-half - 30, -318, half * 2 + 60, 16, DarkCedar);
                using (b.At(0, -328))
                    if (thatched)
                        b.ThatchedRoof(half + 70, 90, Thatch);
                    else
                        b.Shape($"M{-half - 70} 0L{-half * 0.5f} -70H{half * 0.5f}L{half + 70} 0Z", Cedar.Darker(0.3f));
                b.Box(half - 4, -170, 40, 160, Cane.Darker(0.1f), Coat.Shaded, 2);
                for (var rail = -150f; rail < -20; rail += 30)
                    b.Line(half, rail, half + 34, rail, DarkCedar, 3);
            }
        );

    /// <summary>
    /// Garden things beyond the boundary: close behind an open lattice, further back behind a solid one, so that their
    /// feet show over its top.
    /// </summary>
    private static void AddBeyondFence(Scene scene, GateFence fence, float left, float right)
    {
        var middle = (left + right) / 2;
        var (top, bottom) =
            fence.Kind == Boundary.Lattice
                ? (fence.FootAt(middle) - 90, fence.FootAt(middle) - 40)
                : (fence.TopAt(middle) - 50, fence.TopAt(middle) + 10);
        AddGardenThings(scene, left, right, top, bottom, 0.7f);
    }
}
