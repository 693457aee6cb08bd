/*
 * Composes a garden view of a tea house from back to front. FromTheGarden fixes the horizon,
 * ground line and scale first, and the floor, lintel, roof and hangings are measured from those.
 * One list of bays decides both where guests kneel and how the wall is drawn, so the two agree.
 * The garden in front is then filled with either raked gravel or a possible koi pond, which
 * AddKoiPond builds from a flattened oval.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    /// <summary>From the moss of the garden, over stepping stones, to the tea house with its screens open.</summary>
    private static void FromTheGarden(Scene scene)
    {
        var horizon = scene.Dice.Range(260, 560);
        // The horizon is at most 560, so the lower bound reaches at most 660 and the range up to
        // 760 is never empty.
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
            // The dark interior and its glow go in before the guests, and the wall after them, so
            // the guests appear inside the open bays.
            b.Box(left, lintel, right - left, floorY - lintel, Rgb(0x3a2a1e), Coat.Flat, 0);
            b.Glow((left + right) / 2, (lintel + floorY) / 2, 200, Lamplight, b.Mood.Lamps * 0.6f);
        });
        // Seats follow the bay's width: a bay 300 wide at scale 1 gives 300 / 130, cut to 2, with
        // guests a quarter and three quarters of the way across.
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
            // Inside this scope the origin is the middle of the eaves, so either roof is drawn
            // symmetrically and overhangs the walls by 90 on each side.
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
            // The house may run past the picture's edges, so hooks that would fall outside or
            // within 40 of an edge stay empty.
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
        // Gravel rules out both the pond and the nearer band of garden things, which would
        // otherwise lie on the raked surface.
        var gravel = scene.Dice.Chance(0.45f);
        if (gravel)
            AddRakedGravel(scene, ground + 40);
        else if (scene.Dice.Chance(0.6f))
            AddKoiPond(
                scene,
                scene.Dice.Range(250, 1250),
                scene.Dice.Range(ground + 90, 880),
                scene.Dice.Range(160, 300)
            );
        var path = new SKPoint(scene.Dice.Range(300, 1200), Scene.Height + 20);
        PaintSteppingStones(scene, path, new((left + right) / 2, ground + 10), scene.Dice.Between(5, 8));
        // The clamp matters when the house runs off the side: left -250 and right 400 put the
        // middle at 75, and the sandals move in to 100.
        AddSandals(scene, Math.Clamp((left + right) / 2, 100, 1400), ground + 6, scale);
        AddGardenThings(scene, 40, Scene.Width - 40, ground + 20, (ground + Scene.Height) / 2, 0.9f);
        if (!gravel)
            AddGardenThings(scene, 40, Scene.Width - 40, (ground + Scene.Height) / 2, Scene.Height - 40, 1.3f);
        // The tree stands near one side, and the optional bough comes in from the opposite one.
        var maple = scene.Dice.Chance() ? scene.Dice.Range(60, 320) : scene.Dice.Range(1180, 1440);
        AddCornerTree(scene, maple);
        if (scene.Dice.Chance())
            scene.AddBough(onRight: maple < 750, scene.Dice.Range(300, 520));
    }

    private static void AddKoiPond(Scene scene, float x, float y, float half)
    {
        var pond = Paths.Oval(x, y, half, half * 0.32f);
        scene.Paint(b => b.Stroke(pond, Stone.Darker(0.2f), 16));
        scene.AddWater(pond, y - half * 0.32f, 1.2f);
        var fish = scene.Dice.Between(2, 4);
        // Fish are spaced evenly about the centre: two fish in a pond with half 200 lie 75 to
        // either side before their small vertical scatter.
        for (var i = 0; i < fish; i++)
            scene.AddKoi(x + (i - fish / 2f + 0.5f) * half * 1.5f / fish, y + scene.Dice.Spread(half * 0.12f), 0.8f);
        if (scene.Dice.Chance())
            scene.AddLotus(x + scene.Dice.Spread(half * 0.6f), y + half * 0.1f, 0.8f);
    }
}
