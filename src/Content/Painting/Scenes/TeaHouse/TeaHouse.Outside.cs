using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    /// <summary>Points in metres beside, below and before the eye, as the picture shows them.</summary>
    private readonly record struct Eye(float X, float Y, float Focal)
    {
        public SKPoint See(float across, float down, float ahead) =>
            new(X + Focal * across / ahead, Y + Focal * down / ahead);

        public float ScaleAt(float ahead) => Focal / ahead / 95;
    }

    /// <summary>Down the boards of the veranda, between the screens of the house and the garden.</summary>
    private static void AlongTheVeranda(Scene scene)
    {
        var eye = new Eye(scene.Dice.Range(300, 1200), scene.Dice.Range(260, 700), scene.Dice.Range(450, 900));
        var side = scene.Dice.Chance() ? 1f : -1f;
        var (wall, edge, height, deck) = (
            side * scene.Dice.Range(0.6f, 2.2f),
            -side * scene.Dice.Range(0.6f, 2.4f),
            scene.Dice.Range(1.0f, 1.7f),
            scene.Dice.Range(0.5f, 0.9f)
        );
        var (near, far) = (0.9f, scene.Dice.Range(9f, 16f));
        var eaves = -scene.Dice.Range(0.8f, 2.0f);
        var closedEnd = scene.Dice.Chance();

        AddGardenBackdrop(scene, eye.Y, eye.Y + 100);
        var ground = height + deck;
        var garden = scene.Dice.Between(0, 2);
        if (garden == 1)
        {
            var wallAt = scene.Dice.Range(4, 9);
            var (foot, top) = (
                eye.See(0, ground, wallAt).Y,
                eye.See(0, ground - scene.Dice.Range(1.4f, 2.2f), wallAt).Y
            );
            scene.Paint(b =>
            {
                b.Box(-10, top, Scene.Width + 20, foot - top, Rgb(0xe0d4b8), Coat.Shaded, 0);
                b.WallCoping(top);
            });
        }
        else if (garden == 2)
        {
            var pond = eye.See(edge - side * scene.Dice.Range(2.5f, 4), ground, scene.Dice.Range(5, 9));
            AddKoiPond(scene, pond.X, pond.Y, scene.Dice.Range(180, 320));
        }
        for (var ahead = far; ahead > 2.6f; ahead -= scene.Dice.Range(0.9f, 1.8f))
        for (var i = 0; i < 2; i++)
        {
            var at = eye.See(edge - side * scene.Dice.Range(0.6f, 5f), ground, ahead);
            if (at.X is > 40 and < Scene.Width - 40)
                AddGardenThings(scene, at.X - 70, at.X + 70, at.Y - 4, at.Y + 4, eye.ScaleAt(ahead) * 1.3f);
        }

        var floor = Paths.Polygon(
            eye.See(wall, height, near),
            eye.See(wall, height, far),
            eye.See(edge, height, far),
            eye.See(edge, height, near)
        );
        var face = Paths.Polygon(
            eye.See(wall, height, near),
            eye.See(wall, height, far),
            eye.See(wall, eaves, far),
            eye.See(wall, eaves, near)
        );
        var roof = Paths.Polygon(
            eye.See(wall, eaves, near),
            eye.See(wall, eaves, far),
            eye.See(edge * 1.3f, eaves - 0.2f, far),
            eye.See(edge * 1.3f, eaves - 0.2f, near)
        );
        var panel = scene.Dice.Range(0.8f, 1.1f);
        var open = scene.Dice.Between(1, 4);
        scene.Paint(b =>
        {
            b.Shape(face, Paper.Mix(Lamplight, b.Mood.Lamps * 0.4f), Coat.Shaded);
            for (var ahead = far; ahead > near; ahead -= panel)
            {
                var (top, foot) = (eye.See(wall, eaves, ahead), eye.See(wall, height, ahead));
                if ((int)(ahead / panel) % 5 == open && ahead > 3)
                    b.Shape(
                        Paths.Polygon(
                            top,
                            eye.See(wall, eaves, ahead - panel),
                            eye.See(wall, height, ahead - panel),
                            foot
                        ),
                        Rgb(0x4a3424),
                        Coat.Flat
                    );
                b.Line(top.X, top.Y, foot.X, foot.Y, Cedar, Math.Min(14, 40 / ahead));
            }
            for (var row = 1; row < 5; row++)
            {
                var down = eaves + (height - eaves) * row / 5f * 0.85f;
                var (a, c) = (eye.See(wall, down, near), eye.See(wall, down, far));
                b.Line(a.X, a.Y, c.X, c.Y, Cedar.Lighter(0.1f), 2);
            }
            b.Shape(floor, Cedar.Lighter(0.25f), Coat.Shaded);
            for (var board = 0; board <= 8; board++)
            {
                var across = wall + (edge - wall) * board / 8f;
                var (a, c) = (eye.See(across, height, near), eye.See(across, height, far));
                b.Line(a.X, a.Y, c.X, c.Y, Cedar.Darker(0.2f), 2);
            }
            if (closedEnd)
            {
                var end = Paths.Polygon(
                    eye.See(wall, eaves, far),
                    eye.See(edge, eaves, far),
                    eye.See(edge, height, far),
                    eye.See(wall, height, far)
                );
                b.Shape(end, Paper.Mix(Lamplight, b.Mood.Lamps * 0.4f), Coat.Shaded);
                var (a, c) = (eye.See((wall + edge) / 2, eaves, far), eye.See((wall + edge) / 2, height, far));
                b.Line(a.X, a.Y, c.X, c.Y, Cedar, 4);
                b.Stroke(end, Cedar, 5);
            }
            b.Shape(roof, DarkCedar, Coat.Flat);
            for (var ahead = far; ahead > near; ahead -= 0.5f)
            {
                var (a, c) = (eye.See(wall, eaves, ahead), eye.See(edge * 1.3f, eaves - 0.2f, ahead));
                b.Line(a.X, a.Y, c.X, c.Y, Cedar.Darker(0.3f), Math.Min(8, 20 / ahead));
            }
        });

        if (scene.Dice.Chance(0.6f))
        {
            var tree = eye.See(edge - side * scene.Dice.Range(1.2f, 2.5f), ground, scene.Dice.Range(2.4f, 4));
            scene.AddMaple(tree.X, tree.Y, Math.Min(900, eye.Focal * 4.5f / 3));
        }
        var postEvery = scene.Dice.Range(1.6f, 2.6f);
        scene.ByDepth(() =>
        {
            for (var ahead = far; ahead > near + 0.3f; ahead -= postEvery)
            {
                var (top, foot) = (eye.See(edge, eaves, ahead), eye.See(edge, height, ahead));
                var width = eye.Focal * 0.14f / ahead;
                scene.Paint(b => b.Box(foot.X - width / 2, top.Y, width, foot.Y - top.Y, Cedar, Coat.Shaded, 0));
                if (ahead < far - 0.5f && eye.ScaleAt(ahead) < 2.2f)
                {
                    var hook = eye.See(edge * 0.8f, eaves, ahead);
                    scene.Paint(b => b.Line(hook.X, hook.Y, hook.X, hook.Y + 30 * eye.ScaleAt(ahead), Iron, 1.6f));
                    if (scene.Dice.Chance(0.6f))
                        scene.AddLantern(hook.X, hook.Y + 30 * eye.ScaleAt(ahead), eye.ScaleAt(ahead) * 1.2f);
                    else
                        scene.AddProp(
                            hook.X,
                            hook.Y + 80 * eye.ScaleAt(ahead),
                            60 * eye.ScaleAt(ahead),
                            "wind-chime",
                            "bell"
                        );
                }
            }
            var people = scene.Dice.Between(2, 4);
            for (var i = 0; i < people; i++)
            {
                var ahead = scene.Dice.Range(3.2f, far * 0.7f);
                var at = eye.See(wall + (edge - wall) * scene.Dice.Range(0.3f, 0.7f), height, ahead);
                AddGuest(
                    scene,
                    at.X,
                    at.Y,
                    eye.ScaleAt(ahead) * 1.3f,
                    kneeling: scene.Dice.Chance(0.4f),
                    facingLeft: scene.Dice.Chance()
                );
            }
            for (var i = 0; i < 8; i++)
            {
                var ahead = scene.Dice.Range(2.6f, Math.Min(9, far * 0.8f));
                var at = eye.See(wall + (edge - wall) * scene.Dice.Range(0.15f, 0.5f), height, ahead);
                var scale = eye.ScaleAt(ahead);
                if (i % 3 == 0)
                    AddTeaBowl(scene, at.X, at.Y).Sized(scale * 1.2f);
                else if (i % 3 == 1)
                    AddFloorCushion(scene, at.X, at.Y, scale * 1.3f, taken: false);
                else
                    scene.AddProp(at.X, at.Y, 60 * scale, "teapot", "folding-hand-fan", "bento-box", "sake");
            }
            var step = eye.See(edge - side * 0.4f, ground, scene.Dice.Range(2.5f, 4.5f));
            AddSandals(scene, step.X, step.Y, eye.ScaleAt(3) * 1.4f);
            var cat = eye.See(wall + (edge - wall) * 0.5f, height, scene.Dice.Range(3, 6));
            scene.AddCat(cat.X, cat.Y, eye.ScaleAt(4) * 1.3f);
        });
    }

    /// <summary>From the moss of the garden, over stepping stones, to the tea house with its screens open.</summary>
    private static void FromTheGarden(Scene scene)
    {
        var horizon = scene.Dice.Range(260, 560);
        var ground = scene.Dice.Range(horizon + 100, 760);
        var scale = scene.Dice.Range(0.65f, 1.1f);
        var (left, right) = (scene.Dice.Range(-250, 650), 0f);
        right = Math.Min(Scene.Width + 250, left + scene.Dice.Range(650, 1300));
        var floorY = ground - 70 * scale;
        var lintel = floorY - 250 * scale;

        AddGardenBackdrop(scene, horizon, ground);
        var bays = DealBays(scene.Dice, left, right, [Bay.Open, Bay.Open, Bay.Shoji, Bay.Shoji, Bay.Window]);
        scene.Paint(b =>
        {
            b.Box(left, lintel, right - left, floorY - lintel, Rgb(0x3a2a1e), Coat.Flat, 0);
            b.Glow((left + right) / 2, (lintel + floorY) / 2, 200, Lamplight, b.Mood.Lamps * 0.6f);
        });
        foreach (var (l, r, _) in bays.Where(bay => bay.Bay == Bay.Open))
            for (var seat = 0; seat < Math.Clamp((int)((r - l) / (130 * scale)), 1, 3); seat++)
                AddGuest(
                    scene,
                    l + (seat + 0.5f) * (r - l) / Math.Clamp((int)((r - l) / (130 * scale)), 1, 3),
                    floorY - 6,
                    scale,
                    kneeling: true,
                    facingLeft: scene.Dice.Chance()
                );
        AddFarWall(scene, bays, lintel, floorY, indoors: false);
        scene.Paint(b =>
        {
            b.Planks(left, floorY, right - left, 24 * scale, Cedar.Lighter(0.2f), 50);
            for (var x = left + 20; x < right; x += 160 * scale)
                b.Box(x, floorY + 24 * scale, 14 * scale, ground - floorY - 24 * scale, DarkCedar, Coat.Shaded, 0);
            using (b.At((left + right) / 2, lintel - 10))
                if (b.Dice.Chance())
                    b.ThatchedRoof((right - left) / 2 + 90, 200 * scale, Thatch);
                else
                    b.Shape(
                        $"M{-(right - left) / 2 - 90} 0L{-(right - left) / 4} {-150 * scale}H{(right - left) / 4}L{(right - left) / 2 + 90} 0Z",
                        Slate
                    );
        });

        var hooks = scene.Dice.Between(3, 6);
        for (var i = 0; i < hooks; i++)
        {
            var x = left + (i + 0.5f) * (right - left) / hooks;
            if (x is < 40 or > Scene.Width - 40)
                continue;
            if (i % 2 == 0)
                scene.AddLantern(x, lintel - 4, scale * 1.1f);
            else
                scene.AddProp(x, lintel + 60 * scale, 56 * scale, "wind-chime", "bell", "red-paper-lantern");
        }
        var porch = scene.Dice.Between(3, 6);
        for (var i = 0; i < porch; i++)
        {
            var x = scene.Dice.Range(Math.Max(60, left + 40), Math.Min(Scene.Width - 60, right - 40));
            if (i == 0)
                AddTeaBowl(scene, x, floorY + 4).Sized(scale);
            else
                scene.AddProp(x, floorY + 4, 50 * scale, "teapot", "sake", "dango", "folding-hand-fan", "potted-plant");
        }
        if (scene.Dice.Chance(0.6f))
            AddKoiPond(
                scene,
                scene.Dice.Range(250, 1250),
                scene.Dice.Range(ground + 90, 880),
                scene.Dice.Range(160, 300)
            );
        var path = new SKPoint(scene.Dice.Range(300, 1200), Scene.Height + 20);
        PaintSteppingStones(scene, path, new((left + right) / 2, ground + 10), scene.Dice.Between(5, 8));
        AddSandals(scene, Math.Clamp((left + right) / 2, 100, 1400), ground + 6, scale);
        AddGardenThings(scene, 40, Scene.Width - 40, ground + 20, (ground + Scene.Height) / 2, 0.9f);
        AddGardenThings(scene, 40, Scene.Width - 40, (ground + Scene.Height) / 2, Scene.Height - 40, 1.3f);
        var maple = scene.Dice.Chance() ? scene.Dice.Range(60, 320) : scene.Dice.Range(1180, 1440);
        scene.AddMaple(maple, Scene.Height - scene.Dice.Range(10, 80), scene.Dice.Range(600, 820));
        if (scene.Dice.Chance())
            scene.AddBough(onRight: maple < 750, scene.Dice.Range(300, 520));
    }

    private static void AddKoiPond(Scene scene, float x, float y, float half)
    {
        var pond = Paths.Oval(x, y, half, half * 0.32f);
        scene.Paint(b => b.Stroke(pond, Stone.Darker(0.2f), 16));
        scene.AddWater(pond, y - half * 0.32f, 1.2f);
        var fish = scene.Dice.Between(2, 4);
        for (var i = 0; i < fish; i++)
            scene.AddKoi(x + (i - fish / 2f + 0.5f) * half * 1.5f / fish, y + scene.Dice.Spread(half * 0.12f), 0.8f);
        if (scene.Dice.Chance())
            scene.AddLotus(x + scene.Dice.Spread(half * 0.6f), y + half * 0.1f, 0.8f);
    }
}
