using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// From under the eaves of a farmhouse: its boards and posts frame a wide flat stretch of paddies beyond.
internal static partial class RiceTerraces
{
    /// <summary>From the farmhouse veranda over the valley floor: flooded paddies that mirror the sky, or ripe ones at harvest.</summary>
    private static void FromTheVeranda(Scene scene)
    {
        var horizon = scene.Dice.Range(240, 560);
        var floor = scene.Dice.Range(700, 820);
        var eave = scene.Dice.Range(70, 150);
        // Seen square on, the boards run straight across; seen along the veranda, they run off into depth.
        var slant = scene.Dice.Chance(0.6f) ? scene.Dice.Pick(-1, 1) * scene.Dice.Range(0.1f, 0.2f) : 0;
        // Posts stand on one side, on both, or not at all when the veranda runs on past the picture.
        var (left, right) = scene.Dice.Pick((true, false), (false, true), (true, true), (false, false));
        var wall = scene.Dice.Chance(0.5f) ? (left ? false : true) : (bool?)null;
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 5));
        PaintFarLand(scene, horizon);
        AddFarShore(scene, horizon);
        if (Flooded(scene.Mood))
            AddMirrorPaddies(scene, horizon + 24, floor);
        else
            AddRipePaddies(scene, horizon + 24, floor);
        if (scene.Dice.Chance(0.5f))
            AddWoodedSlope(scene, horizon, onRight: scene.Dice.Chance(), scene.Dice.Range(300, 600));
        AddVerandaFloor(scene, floor, slant);
        if (wall is { } onRight)
            AddScreenWall(scene, onRight, floor, scene.Dice.Range(220, 340));
        scene.Paint(b => PaintEave(b, eave, slant));
        if (left)
            scene.Paint(b => b.Box(30, 0, 56, floor + 10 + slant * 720, DarkCedar, Coat.Shaded, 0));
        if (right)
            scene.Paint(b => b.Box(Scene.Width - 86, 0, 56, floor + 10 - slant * 720, DarkCedar, Coat.Shaded, 0));
        if (slant != 0)
            AddVerandaPosts(scene, floor, eave, slant);
        AddEaveHangings(scene, eave, slant, left, right);
        AddVerandaThings(scene, floor, wall, slant);
    }

    /// <summary>The far side of the valley floor: a line of trees and a farmhouse or two along the horizon.</summary>
    private static void AddFarShore(Scene scene, float horizon)
    {
        scene.Paint(b => b.Box(0, horizon - 4, Scene.Width, 34, Rgb(0x5a8a48).Mix(b.Mood.Haze, 0.3f), Coat.Flat, 0));
        var houses = scene.Dice.Between(1, 3);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < 6; i++)
                scene.Paint(
                    scene.Dice.Range(20, 1480),
                    horizon + 10,
                    b => b.Cedar(b.Dice.Range(70, 120), Rgb(0x3e6a4a).Mix(b.Mood.Haze, 0.3f))
                );
            for (var i = 0; i < houses; i++)
                AddFarmhouse(scene, scene.Dice.Range(150, 1350), horizon + 22, scene.Dice.Range(0.3f, 0.4f));
        });
    }

    /// <summary>Broad flooded paddies split by low banks, planters in a row across one and herons on another.</summary>
    private static void AddMirrorPaddies(Scene scene, float top, float bottom)
    {
        scene.AddWater(Paths.Rect(0, top, Scene.Width, bottom - top + 20), top, 1.6f);
        var banks = scene.Dice.Between(2, 3);
        var lines = Enumerable
            .Range(1, banks)
            .Select(i => top + (bottom - top) * MathF.Pow(i / (banks + 0.6f), 1.4f))
            .ToList();
        var tilt = scene.Dice.Spread(0.08f);
        scene.Paint(b =>
        {
            foreach (var y in lines)
            {
                var thick = 6 + (y - top) / 18;
                b.Shape(
                    $"M-20 {y - tilt * 770}L1520 {y + tilt * 770}V{y + tilt * 770 + thick}L-20 {y - tilt * 770 + thick}Z",
                    Rgb(0x6a9a44),
                    Coat.Shaded
                );
            }
        });
        float BankAt(int line, float x) => lines[line] + tilt * (x - 750);
        // The planting row stands in the water of one paddy, people bent over in a line across it.
        var row = scene.Dice.Between(0, banks - 1);
        var rowY = (row + 1 < banks ? lines[row + 1] : bottom) - scene.Dice.Range(6, 16);
        var rowScale = 0.55f + 0.9f * (rowY - top) / (bottom - top);
        var planters = scene.Dice.Between(3, 5);
        var (from, to) = scene.Dice.Pick((100f, 900f), (600f, 1400f), (200f, 1300f));
        scene.ByDepth(() =>
        {
            for (var i = 0; i < planters; i++)
            {
                var x = from + (to - from) * (i + scene.Dice.Range(0.3f, 0.7f)) / planters;
                AddPlanter(scene, x, rowY + scene.Dice.Spread(8), rowScale);
            }
            // Along the banks between the paddies, the life of the farm, each in a stretch of its own.
            var dry = BankLife(scene);
            for (var line = 0; line < banks; line++)
            {
                var scale = 0.45f + 0.7f * (lines[line] - top) / (bottom - top);
                var count = scene.Dice.Between(2, 3);
                for (var i = 0; i < count; i++)
                {
                    var x = 100 + 1300 * (i + scene.Dice.Range(0.2f, 0.8f)) / count;
                    if (line == row && x > from - 80 && x < to + 80)
                        continue;
                    var sight = scene.Dice.Chance(0.3f) ? new Sight(120, s => AddHeron(s, 0, 0, 1.6f)) : dry.Deal();
                    scene.Group(x, BankAt(line, x) + 4, scale, () => sight.Add(scene), scene.Dice.Chance());
                }
            }
        });
    }

    /// <summary>Ripe paddies, part cut, with long racks of sheaves drying across them.</summary>
    private static void AddRipePaddies(Scene scene, float top, float bottom)
    {
        var crop = Crop(scene.Mood);
        scene.Paint(b =>
        {
            b.Gradient(0, top, Scene.Width, bottom - top + 20, crop.Mix(b.Mood.Haze, 0.3f), crop.Darker(0.1f));
            for (var y = top + 10f; y < bottom; y += 6 + (y - top) / 14)
                b.Line(-10, y, 1510, y, crop.Darker(0.2f), 1.5f + (y - top) / 120);
        });
        var racks = scene.Dice.Between(1, 2);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < racks; i++)
            {
                var y = top + (bottom - top) * (i + scene.Dice.Range(0.4f, 0.8f)) / racks;
                var scale = 0.5f + (y - top) / (bottom - top);
                var start = scene.Dice.Range(60, 500);
                var length = scene.Dice.Between(2, 4);
                for (var j = 0; j < length; j++)
                    AddDryingRack(scene, start + j * 165 * scale, y, scale);
                AddFarmer(scene, start + length * 165 * scale + 60, y, scale * 1.1f);
            }
            var x = scene.Dice.Range(200, 1300);
            AddStrawStack(scene, x, bottom - 10, 0.9f);
        });
    }

    /// <summary>The boards, their front edge at <paramref name="floor"/> mid-picture and falling by <paramref name="slant"/> to the right.</summary>
    private static void AddVerandaFloor(Scene scene, float floor, float slant) =>
        scene.Paint(b =>
        {
            var (left, right) = (floor - slant * 760, floor + slant * 760);
            b.Shape($"M-10 {left}L1510 {right}V1010H-10Z", Cedar.Lighter(0.05f), Coat.Shaded);
            for (var share = 0.12f; share < 1; share += 0.1f + share * 0.12f)
                b.Line(
                    -10,
                    float.Lerp(left, 1010, share),
                    1510,
                    float.Lerp(right, 1010, share),
                    DarkCedar,
                    2 + share * 3
                );
            b.Shape($"M-10 {left - 6}L1510 {right - 6}V{right + 16}L-10 {left + 16}Z", DarkCedar, Coat.Shaded);
        });

    /// <summary>Posts along a veranda seen running into depth, nearer ones taller and wider.</summary>
    private static void AddVerandaPosts(Scene scene, float floor, float eave, float slant)
    {
        var posts = scene.Dice.Between(2, 3);
        scene.Paint(b =>
        {
            for (var i = 0; i < posts; i++)
            {
                var x = 300 + i * 1000f / posts + b.Dice.Spread(60);
                var (top, foot) = (eave - slant * (x - 750) - 10, floor + slant * (x - 750));
                var near = slant > 0 ? x / 1500 : 1 - x / 1500;
                b.Box(
                    x - 10 - 14 * near,
                    Math.Max(0, top),
                    20 + 28 * near,
                    foot - Math.Max(0, top),
                    DarkCedar,
                    Coat.Shaded,
                    0
                );
            }
        });
    }

    /// <summary>The house's own wall of paper screens, standing in from one edge.</summary>
    private static void AddScreenWall(Scene scene, bool onRight, float floor, float reach)
    {
        var x = onRight ? Scene.Width - reach : 0;
        scene.Paint(b =>
        {
            b.Box(x, 0, reach, floor, DarkCedar, Coat.Shaded, 0);
            for (var panel = 0; panel < (int)(reach / 110); panel++)
                using (b.At(x + 14 + panel * 110, 140))
                    b.Shoji(96, floor - 160, 5, b.Mood.Lamps > 0.4f);
        });
    }

    /// <summary>The underside of the eave across the top, rising to the right as the floor falls.</summary>
    private static void PaintEave(Brush b, float eave, float slant)
    {
        var (left, right) = (eave + slant * 760, Math.Max(30, eave - slant * 760));
        b.Shape($"M-10 -10H1510V{right}L-10 {left}Z", Thatch.Darker(0.35f), Coat.Shaded);
        b.Shape($"M-10 {left - 18}L1510 {right - 18}V{right}L-10 {left}Z", DarkCedar, Coat.Flat);
        for (var x = 20f; x < Scene.Width; x += 90)
            b.Box(x, float.Lerp(left, right, x / 1500) - 4, 22, 16, Cedar, Coat.Shaded, 2);
    }

    /// <summary>What hangs from the eave: a paper lantern, a wind chime, a string of persimmons drying.</summary>
    private static void AddEaveHangings(Scene scene, float eave, float slant, bool left, bool right)
    {
        var slots = new[] { 200f, 420f, 640f, 860f, 1080f, 1300f }
            .Where(x => !(left && x < 300) && !(right && x > 1200))
            .ToList();
        var deck = scene.Dice.Deck(slots);
        float Under(float x) => Math.Max(30, eave - slant * (x - 750));
        var lantern = deck.Deal();
        scene.AddLantern(lantern, Under(lantern) + 60, 1.5f, scene.Dice.Pick(Red, Cream));
        var chime = deck.Deal();
        AddWindChime(scene, chime, Under(chime) + 8, 1.4f);
        if (slots.Count > 3 && scene.Dice.Chance(0.5f))
        {
            var second = deck.Deal();
            scene.AddLantern(second, Under(second) + 60, 1.5f, scene.Dice.Pick(Red, Cream));
        }
        if (slots.Count > 2 && scene.Dice.Chance(0.8f))
        {
            var hung = deck.Deal();
            AddPersimmonString(scene, hung, Under(hung) + 6, 1.3f);
        }
    }

    /// <summary>What stands and sits on the veranda boards, each in a place of its own along them.</summary>
    private static void AddVerandaThings(Scene scene, float floor, bool? wall, float slant)
    {
        var deck = scene.Dice.Deck<Sight>(
            new(140, s => s.AddCat(0, 0, 1.8f)),
            new(140, s => AddTeaTray(s, 0, 0, 1.6f)),
            new(120, s => AddSandals(s, 0, 0, 1.6f)),
            new(120, s => s.AddCushion(0, 0).Sized(1.5f)),
            new(120, s => s.AddProp(0, 0, 90, "watermelon", "eggplant", "cucumber")),
            new(120, s => s.AddProp(0, 0, 90, "basket", "bucket", "sheaf-of-rice")),
            new(140, s => AddRiceBales(s, 0, 0, 1.3f)),
            new(140, s => s.AddPerson(0, 0, 1.4f, new Figure(Pose.Sitting, Outfit.Yukata, Hat.None, Holding.Nothing))),
            new(130, s => s.AddDog(0, 0, 1.6f)),
            new(110, s => s.AddProp(0, 0, 90, "sake", "rice-ball", "tangerine")),
            new(120, s => s.AddProp(0, 0, 100, "umbrella-on-ground", "bucket")),
            new(140, s => AddStrawStack(s, 0, 0, 0.9f))
        );
        var (from, to) = (wall == false ? 360f : 120f, wall == true ? 1140f : 1380f);
        // A row along the back of the boards and one nearer the eye, the near things standing between the far ones
        // so that none hides another.
        var count = scene.Dice.Between(3, 4);
        scene.ByDepth(() =>
        {
            foreach (var back in new[] { true, false })
                for (var i = 0; i < count; i++)
                {
                    var share = (i + (back ? 0.25f : 0.75f) + scene.Dice.Spread(0.08f)) / count;
                    var x = from + (to - from) * share;
                    var edge = Math.Min(floor + slant * (x - 750), 880);
                    var y = back
                        ? scene.Dice.Range(edge + 50, edge + 80)
                        : scene.Dice.Range(Math.Max(edge + 150, 920), 975);
                    var sight = deck.Deal();
                    scene.Group(x, y, back ? 1.1f : 1.4f, () => sight.Add(scene), scene.Dice.Chance());
                }
        });
    }
}
