using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CanalStreet
{
    /// <summary>A white timber drawbridge between two near houses, with the town beyond it.</summary>
    private static void Drawbridge(Scene scene)
    {
        const float Doorsteps = 700;
        const float Waterline = 826;
        var houses = new HouseDealer(scene.Dice);

        scene.AddSky(540);
        scene.AddGulls(new(430, 50, 1070, 130), 3);
        scene.AddWindmill(scene.Dice.Range(640, 860), 500, 0.66f, 0.3f);
        scene.Distant(750, 640, 0.5f, 0.26f, () => scene.AddHouseRow(houses, -900, 900, 0, 1, 2));
        scene.Paint(b =>
        {
            b.Wall(Paths.Rect(0, 640, Scene.Width, 22), 22, 11, QuayBrick.Mix(b.Mood.Haze, 0.3f));
            b.Gradient(
                0,
                662,
                Scene.Width,
                Waterline - 662,
                b.Mood.FarWater,
                b.Mood.Water.Lighter(0.1f),
                b.Mood.FarWater
            );
            b.Ripples(new(400, 666, 1100, Waterline));
        });
        scene.Add("dinghy", 750, 805, (b, look) => b.Dinghy(look.Colour)).Coloured(Clothes).Loose();
        scene.Paint(400, Doorsteps, b => b.SeasonTree(400, 100, 8));
        scene.Paint(1100, Doorsteps, b => b.SeasonTree(360, 96, 8));
        scene.Group(
            0,
            Doorsteps,
            1.22f,
            () =>
            {
                scene.AddHouseRow(houses, 370 / 1.22f, 0, 0);
                scene.AddHouseRow(houses, 1130 / 1.22f, Scene.Width / 1.22f, 0);
            }
        );
        AddQuay(scene, 0, 500, Doorsteps, Waterline);
        AddQuay(scene, 1000, Scene.Width, Doorsteps, Waterline);
        AddLiftingSpans(scene, 750, Doorsteps + 34);
        scene.ByDepth(() =>
        {
            scene.AddStreetLife(10, 470, Doorsteps + 44, 1.2f);
            scene.AddStreetLife(1030, 1490, Doorsteps + 44, 1.2f);
        });

        scene.AddWater(Waterline);
        scene.AddDucks(scene.Dice.Range(760, 820), 872, 1.1f);
        AddHouseboat(scene, scene.Dice.Range(240, 300), 950, 1.1f);
        scene.AddSwan(scene.Dice.Range(660, 760), 950, 1.4f);
        AddFlowerPunt(scene, scene.Dice.Range(1150, 1240), 958, 1.05f);
    }

    private static void AddLiftingSpans(Scene scene, float x, float deck) =>
        scene.Group(
            x,
            deck,
            1,
            () =>
            {
                scene.AddFamily(-90, -10, 1.2f);
                scene.AddBicycle(100, -10, 1.15f);
                foreach (var mirrored in new[] { false, true })
                {
                    scene.Paint(0, 0, LiftingSpan).Flipped(mirrored);
                    var side = mirrored ? -1 : 1;
                    scene.AddFlag(side * 236, -352, 66);
                    scene.AddLantern(side * 140, -362, 0.9f);
                    scene.AddBird(side * 310, -330, 1.15f);
                    scene.AddWindowBox(side * 180, -48).Sized(1.3f);
                }
            }
        );

    /// <summary>The right half of the bridge: its tower, its balance beam and the leaf that hangs from it.</summary>
    private static void LiftingSpan(Brush b)
    {
        b.Stroke("M40 -378V-14", Iron, 2.4f);
        b.Cord("M226 92V0M262 92V0M226 76L150 8", Wood.Darker(0.3f), 12);
        b.Cord("M236 -200L300 0M236 -280L180 -352", Snow, 9);
        b.Box(226, -352, 20, 352, Snow);
        b.Shape("M30 -386L350 -334V-308L30 -374Z", Snow);
        b.Box(318, -318, 36, 34, Iron, radius: 3);
        b.Disc(236, -340, 7, Iron);
        for (var post = 4; post < 230; post += 56)
            b.Cord($"M{post} {post * 0.05f - 12}v-42l56 44", Snow, 4);
        b.Cord("M0 -56L230 -45", Snow, 6);
        b.Shape("M0 -14L290 0V20L0 2Z", Teal.Darker(0.2f));
    }
}
