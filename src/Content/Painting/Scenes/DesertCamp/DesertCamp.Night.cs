/*
 * Composes the night view from the builders the other parts of the camp provide. It works from
 * back to front: sky and moon, dunes, a dark wash, the things on the nearest dune, then the sand
 * and the camp. Each tent, fire and lantern pole records a clearing as it is placed, and the
 * belongings are scattered last into what remains.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// Runs from the top of the sky to the horizon. Single entries are also used by index for the
    /// wash, the sand and the moon's shadow, so their order matters.
    /// </summary>
    private static readonly SKColor[] NightSky = Rgbs(0x141c3c, 0x24305a, 0x3c4070, 0x6a5a7a);

    /// <summary>
    /// The camp at night under the stars and the moon: the dunes dark blue, the tents lit from within, lanterns on
    /// their poles and the fire glowing, whatever the hour of the other views.
    /// </summary>
    private static void NightCamp(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(380, 560);
        var moon = new SKPoint(dice.Range(150, 1350), dice.Range(90, horizon * 0.5f));
        scene.Paint(b =>
        {
            b.Gradient(0, 0, Scene.Width, horizon + 40, NightSky);
            b.Box(0, horizon, Scene.Width, Scene.Height - horizon, NightSky[^1], Coat.Flat, 0);
            for (var i = 0; i < 120; i++)
                b.Dot(
                    b.Dice.Range(0, Scene.Width),
                    b.Dice.Range(0, horizon),
                    b.Dice.Range(1, 3),
                    Snow.Faded(b.Dice.Range(0.4f, 1))
                );
            b.Glow(moon.X, moon.Y, 160, Flame, 0.3f);
            b.Disc(moon.X, moon.Y, 40, Rgb(0xfff4d8), Coat.Flat);
            // A disc in the sky's colour, set up and to the right, hides most of the moon and
            // leaves a crescent about 22 thick at the lower left.
            b.Disc(moon.X + 16, moon.Y - 8, 36, NightSky[1], Coat.Flat);
        });
        var dunes = AddDuneField(scene, horizon, horizon + 140, dice.Between(1, 3));
        // The dunes are painted in the mood's own colours, so this wash turns them to night. It
        // must come after them and before the camp, which would otherwise be darkened too.
        scene.Paint(b => b.Box(0, 0, Scene.Width, Scene.Height, NightSky[1].Faded(0.55f), Coat.Flat, 0));
        AddDuneLife(scene, dunes[^1], 0.7f);
        var ground = horizon + dice.Range(180, 260);
        scene.Paint(b =>
            b.Box(0, dunes[^1].Foot - 10, Scene.Width, Scene.Height, Sand.Mix(NightSky[2], 0.55f), Coat.Flat, 0)
        );
        // One to three tents along the ground, each with its door lit, and a fire kept clear of them.
        var clear = new List<Clearing>();
        var tents = dice.Between(1, 3);
        var fire = dice.Range(250, 1250);
        scene.ByDepth(() =>
        {
            for (var tent = 0; tent < tents; tent++)
            {
                // Each tent rolls a place within its own equal share of the width. One closer than
                // 300 to the fire is dropped, not moved, so there may be fewer tents than rolled,
                // or none.
                var x = (tent + dice.Range(0.3f, 0.7f)) * Scene.Width / tents;
                if (Math.Abs(x - fire) < 300)
                    continue;
                var (y, size) = (ground + dice.Spread(40), dice.Range(0.7f, 1.1f));
                // The glow has a fixed strength, independent of the mood's lamps, and goes down
                // before the tent so that it shines from behind the cloth.
                scene.Paint(x, y - 90 * size, b => b.Glow(0, 0, 200 * size, Lamplight, 0.45f));
                AddTent(scene, x, y, size);
                clear.Add(new(x, y - 20, 260 * size, 70));
            }
            var fireY = ground + dice.Range(80, 200);
            AddFireAndTea(scene, fire, fireY, 1.3f);
            // Centred 60 to the right because the tea tray lies on that side of the fire.
            clear.Add(new(fire + 60, fireY, 280, 80));
            foreach (var side in new[] { -1, 1 })
            {
                var x = fire + side * dice.Range(320, 520);
                // A pole is left out when it would stand near the picture's edge or in a clearing,
                // including that of the pole placed before it.
                if (x is > 60 and < Scene.Width - 60 && !clear.Any(c => c.Holds(new(x, ground + 60))))
                {
                    AddLanternPole(scene, x, ground + 60, 1.3f);
                    clear.Add(new(x + 20, ground + 60, 80, 50));
                }
            }
            // Must come last, since the clearings are copied into an array at this call and later
            // additions would not count.
            AddCampGround(scene, ground + 40, Scene.Height - 20, 1, 1.4f, [.. clear]);
        });
    }
}
