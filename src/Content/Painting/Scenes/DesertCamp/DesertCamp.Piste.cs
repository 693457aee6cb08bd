using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// A stop on the desert track: four-wheel-drive cars drawn up large in the foreground with their loads, a
    /// tea shelter of palm fronds at the trackside, and the dunes beyond where the camp waits.
    /// </summary>
    private static void TrackStop(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(320, 460);
        AddDesertSky(scene, horizon);
        var far = AddDuneField(scene, horizon, horizon + 140, dice.Between(1, 2))[^1];
        if (dice.Chance(0.6f))
            AddTent(scene, dice.Range(200, 1300), far.Foot + 10, 0.45f);
        AddDuneLife(scene, far, 0.7f);
        AddNearGround(scene, horizon + 150);
        // The track runs from the far dunes towards one lower corner.
        var (bend, corner) = (dice.Range(300, 1200), dice.Pick(-200, 1700));
        var track =
            $"M{bend - 40} {horizon + 170}Q{bend} {horizon + 400} {corner - 320} {Scene.Height + 20}H{corner + 320}Q{bend + 60} {horizon + 400} {bend + 40} {horizon + 170}Z";
        scene.Paint(b =>
        {
            b.Shape(track, Earth.Lighter(0.15f), Coat.Flat);
            b.Stroke($"M{bend} {horizon + 172}Q{bend + 20} {horizon + 400} {corner} {Scene.Height + 20}", Earth, 4);
        });
        var clear = new List<Clearing>();
        var shelter = dice.Pick(dice.Range(220, 520), dice.Range(980, 1280));
        var shelterY = dice.Range(horizon + 260, horizon + 340);
        scene.ByDepth(() =>
        {
            if (dice.Chance(0.6f))
            {
                AddTeaShelter(scene, shelter, shelterY, 0.9f + 0.5f * (shelterY - horizon) / 500);
                clear.Add(new(shelter, shelterY - 20, 240, 90));
            }
            var cars = dice.Between(1, 2);
            for (var car = 0; car < cars; car++)
            {
                var (x, y) = (
                    (car + dice.Range(0.25f, 0.75f)) * Scene.Width / cars,
                    dice.Range(horizon + 360, Scene.Height - 40)
                );
                if (clear.Exists(c => c.Holds(new(x, y))))
                    continue;
                var size = 1 + 0.9f * (y - horizon) / (Scene.Height - horizon);
                AddJeep(scene, x, y, size);
                AddRoofLoad(scene, x - 30 * size, y - 136 * size, size);
                clear.Add(new(x, y - 20, 150 * size, 60 * size));
            }
            AddCampGround(scene, horizon + 320, Scene.Height - 20, 1, 1.4f, [.. clear]);
        });
    }

    /// <summary>Bags and a spare wheel lashed on a car's roof rack, from the middle of the rack.</summary>
    private static void AddRoofLoad(Scene scene, float x, float y, float scale)
    {
        scene
            .Add("luggage", x - 30 * scale, y, (b, look) => b.Box(-34, -36, 68, 36, look.Colour, radius: 6))
            .Sized(scale)
            .Coloured([Red, Navy, Mustard, Teal])
            .Removable();
        scene
            .Add("spare wheel", x + 50 * scale, y - 4, (b, _) => b.SpokedWheel(0, -20, 22, Iron))
            .Sized(scale)
            .Removable();
    }

    /// <summary>A trackside shelter of palm fronds on poles, with a bench and the kettle on the brazier.</summary>
    private static void AddTeaShelter(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 180);
                    b.Cord("M-150 0V-190M150 0V-190M-40 0V-200M60 0V-200", Wood.Darker(0.2f), 8);
                    b.Shape("M-190 -180L-160 -230H170L200 -180Z", Straw.Darker(0.1f));
                    for (var frond = -180; frond < 190; frond += 22)
                        b.Stroke($"M{frond} -182l8 22", Straw.Darker(0.35f), 3);
                    b.Box(-120, -50, 240, 16, Wood);
                    b.Cord("M-110 -34V0M110 -34V0", Wood.Darker(0.2f), 6);
                });
                scene
                    .Add("hanging rug", -60, -176, (b, look) => b.Carpet(90, 110, look.Colour, look.Variant))
                    .Coloured(Rugs)
                    .Patterned(2)
                    .Removable();
                scene.AddKettle(90, 0);
                scene.AddPerson(-40, 0, 1, new(Pose.Sitting, Outfit.Coat, Hat.Turban));
            }
        );
}
