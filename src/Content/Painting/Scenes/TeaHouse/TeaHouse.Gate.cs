using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Before the roofed gate in the garden's bamboo fence, the stepping stones leading through it to the tea house.
internal static partial class TeaHouse
{
    private static readonly SKColor Cane = Rgb(0xb8a060);

    /// <summary>The fence runs across the middle, the gate stands large in it, the tea house shows above and through.</summary>
    private static void ByTheGate(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(260, 380);
        var fence = dice.Range(640, 740);
        var height = dice.Range(150, 200);
        var gate = dice.Range(380, 1120);
        var half = dice.Range(110, 150);
        AddGardenBackdrop(scene, horizon, fence);
        var scale = dice.Range(0.6f, 0.8f);
        var width = dice.Range(560, 780) * scale;
        var house = Math.Clamp(gate + dice.Spread(300), width / 2 - 100, Scene.Width - width / 2 + 100);
        AddPavilion(scene, house - width / 2, house + width / 2, fence - dice.Range(90, 150), scale);
        AddGardenThings(scene, 40, gate - half - 40, fence - 90, fence - 40, 0.7f);
        AddGardenThings(scene, gate + half + 40, Scene.Width - 40, fence - 90, fence - 40, 0.7f);
        scene.Paint(b =>
        {
            using (b.ClipOut(Paths.Rect(gate - half, fence - 400, half * 2, 400)))
                BambooFence(b, fence, height);
            b.Gradient(0, fence, Scene.Width, Scene.Height - fence, Moss, Moss.Darker(0.2f));
        });
        PaintGate(scene, gate, fence, half, dice.Chance());
        scene.AddLantern(gate, fence - 300, 1.1f);
        PaintSteppingStones(
            scene,
            new(dice.Range(400, 1100), Scene.Height + 10),
            new(gate, fence + 14),
            dice.Between(6, 8)
        );
        scene.AddStoneLantern(gate + dice.Pick(-1, 1) * (half + dice.Range(70, 130)), fence + 40, 1.1f);
        scene.AddWaterBasin(gate + dice.Pick(-1, 1) * (half + dice.Range(200, 320)), fence + 120, 1.1f);
        AddSandals(scene, gate + dice.Spread(30), fence + 30, 1.2f);
        AddAnyProp(
            scene,
            gate + dice.Pick(-1, 1) * (half + dice.Range(140, 260)),
            fence - height + 4,
            64,
            "snail",
            "frog",
            "bell"
        );
        if (dice.Chance(0.6f))
            scene.AddCat(dice.Range(80, gate - half - 80), fence - height + 4, 0.9f);
        else
            scene.AddBird(dice.Range(gate + half + 80, Scene.Width - 80), fence - height + 4, 1.1f);
        var visitors = dice.Between(1, 2);
        for (var i = 0; i < visitors; i++)
            AddGuest(
                scene,
                gate + (i == 0 ? -1 : 1) * dice.Range(120, 260),
                dice.Range(fence + 160, 900),
                1.1f,
                kneeling: false,
                dice.Chance()
            );
        AddAnyProp(
            scene,
            dice.Range(120, 1380),
            dice.Range(fence + 100, 940),
            70,
            "bucket",
            "basket",
            "chestnut",
            "pine-decoration"
        );
        AddGardenThings(scene, 40, Scene.Width - 40, fence + 90, Scene.Height - 30, 1.25f);
        if (dice.Chance(0.6f))
            scene.AddBamboo(dice.Pick(dice.Range(30, 120), dice.Range(1380, 1470)), Scene.Height - 10, 180);
        else
            scene.AddBough(onRight: gate < Scene.Width / 2, dice.Range(300, 480));
    }

    /// <summary>Split canes close together between posts, bound by dark cords in two rows.</summary>
    private static void BambooFence(Brush b, float foot, float height)
    {
        b.Box(-10, foot - height, Scene.Width + 20, height, Cane.Darker(0.15f), Coat.Flat, 0);
        for (var x = 0f; x < Scene.Width; x += 11)
            b.Line(x, foot, x, foot - height, Cane.Darker(b.Dice.Range(0, 0.2f)), 8);
        foreach (var share in new[] { 0.25f, 0.7f })
            b.Board(-10, foot - height * share - 6, Scene.Width + 20, 12, Cane.Darker(0.35f));
        for (var post = b.Dice.Range(40, 120); post < Scene.Width; post += b.Dice.Range(260, 360))
            b.Box(post, foot - height - 14, 16, height + 14, DarkCedar, Coat.Shaded, 2);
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
}
