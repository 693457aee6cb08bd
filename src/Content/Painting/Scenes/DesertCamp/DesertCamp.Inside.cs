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
        var floor = dice.Range(560, 820);
        var eave = dice.Range(120, Math.Min(400, floor - 320));
        var horizon = Math.Max(dice.Range(floor - 330, floor - 190), 300);
        AddDesertSky(scene, horizon, open: false);
        AddFarCaravan(scene, AddDuneField(scene, horizon, horizon + 200, dice.Between(1, 3))[^1]);
        var cloth = dice.Pick(TentCloths[0], TentCloths[1], TentCloths[3]);
        // The door is a window in the cloth, or the whole side of the tent is rolled up to one edge.
        var (left, right) = dice.Pick(
            (dice.Range(120, 520), dice.Range(980, 1380)),
            (-40f, dice.Range(700, 1100)),
            (dice.Range(400, 800), Scene.Width + 40f)
        );
        var sag = (left: eave + dice.Range(0, 100), right: eave + dice.Range(0, 100));
        var opening =
            $"M{left} {floor}V{sag.left}Q{(left + right) / 2} {eave + dice.Range(-40, 40)} {right} {sag.right}V{floor}Z";
        var (stripes, stripe) = (dice.Range(34, 90), dice.Range(8, 24));
        var weave = dice.Pick(Weave.Across, Weave.Upright, Weave.Radiating);
        // Beyond the opening, the camp outside goes about its day, well inside the frame.
        AddCampGround(
            scene,
            horizon + 160,
            floor - 20,
            0.6f,
            0.75f,
            new Clearing(left / 2, 500, left / 2 + 90, 600),
            new Clearing((right + Scene.Width) / 2, 500, (Scene.Width - right) / 2 + 90, 600)
        );
        scene.Paint(b =>
        {
            using (b.ClipOut(opening))
            {
                b.Box(-20, -20, Scene.Width + 40, Scene.Height + 40, cloth, Coat.Flat, 0);
                // The cloth is woven in strips sewn side by side, hung across, upright, or radiating from the
                // ridge pole as under a round roof.
                var strip = cloth.Lighter(0.18f);
                if (weave == Weave.Radiating)
                    for (var turn = 0f; turn < MathF.Tau; turn += stripes / 600f)
                        b.Shape(Wedge(new((left + right) / 2, eave - 60), turn, stripe / 300f), strip, Coat.Flat);
                else
                    for (var at = -20f; at < (weave == Weave.Upright ? Scene.Width : floor); at += stripes)
                        if (weave == Weave.Upright)
                            b.Box(at, -20, stripe, floor + 20, strip, Coat.Flat, 0);
                        else
                            b.Box(-20, at, Scene.Width + 40, stripe, strip, Coat.Flat, 0);
                b.Gradient(0, 0, Scene.Width, floor, Shade.Faded(0.25f), Shade.Faded(0.05f));
            }
            b.Cord(opening, Wood.Darker(0.2f), 10);
            b.Box(-20, floor, Scene.Width + 40, Scene.Height - floor + 20, Bark.Darker(0.15f), Coat.Flat, 0);
        });
        // The floor is laid with rugs of several sizes, one beside the other.
        var rugs = dice.Between(2, 4);
        var widths = Enumerable.Range(0, rugs).Select(_ => dice.Range(0.6f, 1.4f)).ToArray();
        var (edge, share) = (20f, (Scene.Width - 40) * dice.Range(0.7f, 1) / widths.Sum());
        foreach (var width in widths.Select(w => w * share))
        {
            var (depth, taper) = (dice.Range(120, Scene.Height - floor - 20), dice.Range(0, 0.45f));
            scene
                .Add(
                    "rug",
                    edge + width / 2,
                    floor + dice.Range(10, 110),
                    (b, look) => b.Carpet(width - 30, depth, look.Colour, look.Variant, taper)
                )
                .Coloured(Rugs)
                .Patterned(2);
            edge += width + dice.Range(0, 60);
        }
        if (right - left > 500 && dice.Chance())
            scene.Paint(b => b.Cord($"M{(left + right) / 2} -20V{floor + 20}", Wood.Darker(0.25f), 14));
        // A door curtain tied back to one side of the opening, hanging as a heavy swag.
        if (dice.Chance(0.6f))
        {
            var (post, reach) = dice.Chance() ? (left, 1f) : (right, -1f);
            var width = Math.Min(260, (right - left) * 0.35f);
            scene.Paint(b =>
                b.Shape(
                    $"M{post} {eave + 40}H{post + reach * width}Q{post + reach * width * 0.3f} {floor - 260} {post + reach * 30} {floor - 180}Q{post + reach * 10} {floor} {post} {floor}Z",
                    cloth.Lighter(0.08f)
                )
            );
        }
        // A low divan of bolsters along a closed wall.
        var wall = dice.Pick(-1, 1);
        if (wall < 0 ? left > 320 : right < Scene.Width - 320)
        {
            var (x, cover) = (wall < 0 ? -20f : Scene.Width - 300f, dice.Pick(Rugs));
            scene.Paint(b =>
            {
                b.Box(x, floor - 90, 320, 110, cover, radius: 24);
                b.Stroke($"M{x} {floor - 40}h320", Gold, 4);
            });
        }
        for (var lamp = dice.Between(1, 3); lamp > 0; lamp--)
            scene.AddLantern(dice.Range(120, 1380), dice.Range(60, eave - 10), 1.3f);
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
            scene.Scatter(deck, new SKRect(80, floor + 60, 1420, Scene.Height - 20), 3, 1.2f, 1.6f, null, 0.05f, 200);
        });
    }

    private enum Weave
    {
        Across,
        Upright,
        Radiating,
    }

    /// <summary>A narrow wedge from the point out past the picture's edge, <paramref name="width"/> radians wide.</summary>
    private static string Wedge(SKPoint from, float turn, float width)
    {
        var (a, b) = (turn - width / 2, turn + width / 2);
        return $"M{from.X} {from.Y}L{from.X + 2400 * MathF.Cos(a)} {from.Y + 2400 * MathF.Sin(a)}L{from.X + 2400 * MathF.Cos(b)} {from.Y + 2400 * MathF.Sin(b)}Z";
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
