using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// Inside a large tent, looking out: the dark woven roof sagging over the picture's top, its side walls
    /// framing an opening on to the dunes, and rugs, cushions and the tea things on the floor.
    /// </summary>
    private static void InsideTent(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(420, 560);
        AddDesertSky(scene, horizon);
        AddFarCaravan(scene, AddDuneField(scene, horizon, horizon + 200, dice.Between(1, 3))[^1]);
        var cloth = dice.Pick(TentCloths[0], TentCloths[1], TentCloths[3]);
        var (left, right) = (dice.Range(120, 520), dice.Range(980, 1380));
        var (eave, floor) = (dice.Range(200, 300), dice.Range(700, 780));
        var opening =
            $"M{left} {floor}V{eave + 60}Q{(left + right) / 2} {eave + dice.Range(-30, 50)} {right} {eave + 60}V{floor}Z";
        scene.Paint(b =>
        {
            using (b.ClipOut(opening))
            {
                b.Box(-20, -20, Scene.Width + 40, Scene.Height + 40, cloth, Coat.Flat, 0);
                for (var stripe = -20f; stripe < floor; stripe += 46)
                    b.Box(-20, stripe, Scene.Width + 40, 12, cloth.Lighter(0.18f), Coat.Flat, 0);
                b.Gradient(0, 0, Scene.Width, floor, Shade.Faded(0.25f), Shade.Faded(0.05f));
            }
            b.Cord(opening, Wood.Darker(0.2f), 10);
            b.Box(-20, floor, Scene.Width + 40, Scene.Height - floor + 20, Bark.Darker(0.15f), Coat.Flat, 0);
        });
        // The floor is laid with rugs edge to edge.
        var rugs = dice.Between(2, 3);
        for (var rug = 0; rug < rugs; rug++)
        {
            var x = (rug + 0.5f) * Scene.Width / rugs;
            scene
                .Add(
                    "rug",
                    x,
                    floor + 40,
                    (b, look) => b.Carpet(Scene.Width / rugs - 40, 200, look.Colour, look.Variant, 0.2f)
                )
                .Coloured(Rugs)
                .Patterned(2);
        }
        for (var lamp = dice.Between(1, 3); lamp > 0; lamp--)
            scene.AddLantern(dice.Range(120, 1380), dice.Range(60, eave - 10), 1.3f);
        if (dice.Chance(0.6f))
            scene.AddCamel(dice.Range(left + 120, right - 120), floor - 20, 0.7f, kneeling: true);
        scene.ByDepth(() =>
        {
            var deck = dice.Deck<Sight>([
                .. Belongings,
                new(70, s => s.AddPerson(0, 0, 1, new(Pose.Sitting, Outfit.Coat, Hat.Turban))),
                new(70, s => s.AddPerson(0, 0, 1, new(Pose.Sitting, Outfit.Dress))),
                new(76, s => s.AddBlankets(0, 0)),
                new(60, s => s.AddKettle(0, 0)),
                new(200, s => AddTeaTray(s, 0, 0)),
            ]);
            scene.Scatter(deck, new SKRect(80, floor + 60, 1420, Scene.Height - 20), 2, 1.3f, 1.6f, null, 0.05f, 200);
        });
    }

    /// <summary>A round brass tray on the floor with the teapot and glasses.</summary>
    private static void AddTeaTray(Scene scene, float x, float y)
    {
        scene.Paint(x, y, b => b.Oval(0, -6, 90, 20, Gold.Darker(0.2f)));
        scene
            .Add("teapot", x - 30, y - 12, (b, look) => Teapot(b, look.Colour))
            .Coloured([Snow.Darker(0.2f), Gold, Iron.Lighter(0.3f)])
            .Loose();
        foreach (var dx in new[] { 20f, 52f })
            scene
                .Add("tea glass", x + dx, y - 10, (b, look) => Glass(b, look.Colour))
                .Coloured(Rgbs(0x5aa04a, 0xd0802c, 0xc84a6a, 0x3a8ac0))
                .Removable()
                .Resizable();
    }
}
