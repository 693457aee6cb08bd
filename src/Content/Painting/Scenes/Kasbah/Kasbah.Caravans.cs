using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    /// <summary>
    /// A caravan coming down a great dune: the camels strung out from its crest far off to its foot close by,
    /// the kasbah on the plain across from the dune.
    /// </summary>
    private static void DuneDescent(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(380, 520);
        var from = dice.Pick(-1, 1);
        scene.AddSky(horizon, glowX: 750 - from * 450, clouds: dice.Between(0, 2));
        scene.Paint(b => Dunes(b, horizon));
        AddFortress(scene, 750 - from * dice.Range(300, 560), horizon + 24, dice.Range(0.35f, 0.55f), 0.3f);
        // The dune rises from the far horizon on one side to a crest high in the sky and falls to the near sand.
        var (crestX, crestY) = (750 + from * dice.Range(350, 600), horizon - dice.Range(60, 200));
        var foot = new SKPoint(750 - from * dice.Range(0, 250), dice.Range(900, 960));
        var dune =
            $"M{crestX + from * 900} {horizon + 40}L{crestX + from * 200} {crestY + 30}Q{crestX} {crestY - 20} {crestX - from * 120} {crestY + 20}Q{foot.X + from * 200} {foot.Y - 160} {foot.X - from * 200} {Scene.Height + 20}H{crestX + from * 900}Z";
        scene.Paint(b =>
        {
            // The plain lies in the dune's shade, so that the sunlit dune stands out from it.
            b.Box(0, horizon + 30, Scene.Width, Scene.Height, Shade.Faded(0.16f), Coat.Flat, 0);
            var lit = Sand.Lighter(0.42f).Mix(Orange, 0.06f);
            b.Shape(dune, lit, Coat.Inked);
            using var inside = b.Clip(dune);
            b.Gradient(0, crestY, Scene.Width, Scene.Height - crestY, lit.Lighter(0.1f), lit.Darker(0.05f));
            // The slip face falls away beyond the crest line, in shadow.
            b.Shape(
                $"M{crestX - from * 120} {crestY + 20}Q{crestX + from * 120} {crestY + 260} {crestX + from * 700} {horizon + 120}L{crestX + from * 900} {horizon + 40}L{crestX + from * 200} {crestY + 30}Z",
                Pise.Mix(Sand, 0.2f),
                Coat.Flat
            );
            b.Stroke(
                $"M{crestX - from * 120} {crestY + 20}Q{crestX + from * 120} {crestY + 260} {crestX + from * 700} {horizon + 120}",
                Pise.Faded(0.45f),
                3
            );
        });
        var camels = dice.Between(4, 7);
        var trail = new List<SKPoint>();
        for (var camel = 0; camel < camels; camel++)
        {
            // Each camel a little further down and nearer, so that they grow down the slope.
            var share = MathF.Pow((camel + 0.5f) / camels, 1.4f);
            var at = new SKPoint(
                float.Lerp(crestX - from * 80, foot.X + from * 60, share),
                float.Lerp(crestY + 40, foot.Y - 60, share)
            );
            var scale = float.Lerp(0.3f, 1.05f, share);
            AddCamel(scene, at.X, at.Y, scale, ridden: camel % 3 == 0);
            if (camel % 2 == 1)
                scene.AddPerson(at.X - from * 120 * scale, at.Y + 6, scale * 1.3f, Traveller(dice));
            trail.Add(at);
        }
        AddRoad(
            scene,
            horizon + 140,
            Scene.Height,
            at => trail.Exists(camel => Math.Abs(at.X - camel.X) < 180 && Math.Abs(at.Y - camel.Y) < 120)
        );
        scene.AddSkyLife(horizon);
    }

    /// <summary>A caravan resting at a well in the open: camels kneeling about it, loads laid down, water drawn.</summary>
    private static void WellRest(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 460);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(0, 3));
        scene.Paint(b => Dunes(b, horizon));
        if (dice.Chance(0.6f))
            AddFortress(scene, dice.Range(150, 1350), horizon + 20, dice.Range(0.3f, 0.45f), 0.3f);
        var (well, wellY) = (dice.Range(300, 1200), dice.Range(horizon + 200, horizon + 420));
        var size = 1 + 0.9f * (wellY - horizon) / 500;
        for (var palm = dice.Between(1, 3); palm > 0; palm--)
            AddDatePalm(
                scene,
                well + dice.Pick(-1, 1) * dice.Range(140, 420),
                wellY - dice.Range(40, 90),
                dice.Range(300, 460)
            );
        var taken = new List<SKPoint> { new(well, wellY) };
        scene.ByDepth(() =>
        {
            AddWell(scene, well, wellY, size);
            var kneeling = dice.Between(2, 4);
            for (var camel = 0; camel < kneeling; camel++)
            {
                var angle = dice.Range(0, MathF.Tau);
                var at = new SKPoint(
                    well + MathF.Cos(angle) * dice.Range(280, 460),
                    wellY + MathF.Sin(angle) * dice.Range(80, 180)
                );
                if (at.X is < 100 or > 1400 || taken.Exists(t => SKPoint.Distance(t, at) < 200))
                    continue;
                scene.AddCamel(at.X, at.Y, 0.9f * size, kneeling: true);
                taken.Add(at);
            }
            scene.AddPerson(well + 110 * size, wellY + 10, size, new(Pose.Carrying, Outfit.Dress, Hat.Turban));
            AddWares(scene, well - dice.Pick(-1, 1) * 380, wellY + 120, size);
            taken.Add(new(well + 110 * size, wellY));
        });
        AddRoad(
            scene,
            horizon + 180,
            Scene.Height,
            at => taken.Exists(t => Math.Abs(at.X - t.X) < 200 && Math.Abs(at.Y - t.Y) < 110)
        );
        scene.AddSkyLife(horizon);
    }

    /// <summary>A round well of stones with its wooden frame, pulley and bucket, from the middle of its foot.</summary>
    private static void AddWell(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 90);
                    b.Shape("M-80 0V-60Q0 -76 80 -60V0Q0 14 -80 0Z", Stone);
                    for (var course = -50; course < 0; course += 16)
                        b.Stroke($"M-80 {course}Q0 {course - 12} 80 {course}", Stone.Darker(0.2f), 1.6f);
                    b.Oval(0, -62, 78, 12, Iron.Lighter(0.1f));
                    b.Cord("M-66 -60L-56 -200M66 -60L56 -200M-62 -196H62", Wood.Darker(0.2f), 7);
                    b.Stroke("M0 -196V-110", Straw.Darker(0.3f), 2);
                });
                scene
                    .Add("bucket", 0, -90, (b, look) => b.Shape("M-16 -20H16L12 10H-12Z", look.Colour))
                    .Coloured([Wood, Iron.Lighter(0.3f), Teal])
                    .Removable();
                scene.AddClayJar(-110, 10, 0.9f);
            }
        );
}
