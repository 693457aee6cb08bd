/*
 * Furnishes the paving of a street and draws the larger things that stand or lie on it.
 * AddPavingLife may first set up a food stall, then hands ScatterOnPaving a test that keeps other
 * street life away from it. Positions and sizes there come from one depth share, 0 at the
 * vanishing point and growing towards the eye. The remaining methods each place one thing at a
 * given point and scale, drawn in local units around an origin on the ground.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What stands or lies out on the flagstones: a rickshaw, a food stall, puddles and drain covers.
internal static partial class WoodenStreet
{
    /// <summary>
    /// A food stall to one side, perhaps, and street life in loose cells over the paving between two rows of houses,
    /// smaller towards the vanishing point, so that no stretch of the street lies bare.
    /// </summary>
    private static void AddPavingLife(
        Scene scene,
        float left,
        float right,
        SKPoint vanishing,
        int rows,
        Func<SKPoint, bool>? clear = null
    )
    {
        var dice = scene.Dice;
        SKPoint? stall = null;
        if (dice.Chance(0.6f))
        {
            // One share sets depth, sideways position and size together. The factor 0.75 keeps the
            // stall inside the street's edge: at t = 0.6 it stands 0.45 of the way from the
            // vanishing point to the side, at scale 0.9.
            var t = dice.Range(0.45f, 0.8f);
            var side = dice.Chance() ? left : right;
            var at = new SKPoint(
                float.Lerp(vanishing.X, side, t * 0.75f),
                float.Lerp(vanishing.Y, Scene.Height - 10, t)
            );
            AddFoodStall(scene, at.X, at.Y, 1.5f * t);
            stall = at;
        }
        // This runs after the stall is placed, since the test reads its position. A missing clear
        // test counts as a yes, because null differs from false. A spot is refused only when it is
        // near the stall both ways: 200 across and 100 down is refused, 200 across and 150 down is
        // allowed.
        ScatterOnPaving(
            scene,
            left,
            right,
            vanishing,
            rows,
            at =>
                clear?.Invoke(at) != false
                && (stall is not { } s || Math.Abs(at.X - s.X) > 260 || Math.Abs(at.Y - s.Y) > 140)
        );
    }

    private static void AddRickshaw(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "rickshaw",
                x,
                y,
                (b, look) =>
                {
                    b.Line(10, -40, 130, -30, Timber, 5);
                    b.Box(-60, -92, 70, 44, Timber.Lighter(0.15f), radius: 6);
                    b.Box(-56, -100, 62, 12, look.Colour.Lighter(0.2f), radius: 4);
                    if (look.Variant == 0)
                        b.Shape("M-66 -96Q-66 -160 -4 -150L4 -96Z", look.Colour);
                    // The wheel's centre is 42 above the ground and its radius 40, so with the
                    // thickness of the rim it just touches y = 0. Change the radius and the centre
                    // height together.
                    b.Ring(-28, -42, 40, Rgb(0x2a1e18), 5);
                    // Each line crosses the whole wheel, so six of them at 30 degree steps make
                    // twelve spokes. Their half length of 38 ends them under the rim.
                    for (var spoke = 0; spoke < 6; spoke++)
                    {
                        var angle = spoke * MathF.PI / 6;
                        b.Line(
                            -28 - 38 * MathF.Cos(angle),
                            -42 - 38 * MathF.Sin(angle),
                            -28 + 38 * MathF.Cos(angle),
                            -42 + 38 * MathF.Sin(angle),
                            Timber,
                            1.5f
                        );
                    }
                }
            )
            .Sized(scale)
            .Coloured([Navy, Lacquer, Slate, Green], Navy)
            .Patterned(2, start: 0)
            .Removable()
            .Mirrorable();

    /// <summary>A food stall on wheels under its own little roof, with a short curtain and a red lantern.</summary>
    private static void AddFoodStall(Scene scene, float x, float y, float scale)
    {
        // The frame is painted first, so that the curtain and lantern added below hang in front of
        // it.
        scene
            .Paint(
                x,
                y,
                b =>
                {
                    b.Box(-90, -110, 180, 80, Wood, radius: 2);
                    b.Box(-96, -118, 192, 12, Wood.Darker(0.2f));
                    b.Board(-84, -210, 8, 100, Timber);
                    b.Board(76, -210, 8, 100, Timber);
                    b.Shape("M-110 -200H110L96 -236H-96Z", Tiles);
                    b.Ring(-54, -26, 24, Rgb(0x2a1e18), 5);
                    b.Ring(54, -26, 24, Rgb(0x2a1e18), 5);
                }
            )
            .Sized(scale);
        // The origin is the roof's lower edge at -200, scaled into the scene, and the panels hang
        // down from it. Six panels at steps of 27 run from -80 to 80, which fills the gap between
        // the two posts; the variant only sets their length.
        scene
            .Add(
                "stall curtain",
                x,
                y - 200 * scale,
                (b, look) =>
                {
                    for (var panel = 0; panel < 6; panel++)
                        b.Box(-80 + panel * 27, 0, 25, look.Variant == 0 ? 44 : 28, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured([Navy, Red, Snow, Teal], Navy)
            .Patterned(2, start: 0)
            .Removable();
        scene.AddLantern(x + 70 * scale, y - 200 * scale, 1.1f * scale, Red);
    }

    private static void AddPuddle(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "puddle",
                x,
                y,
                (b, look) =>
                {
                    // A puddle lies centred on its origin instead of standing on it, so half of it
                    // falls below the given y.
                    b.Oval(0, 0, 70, 16, look.Colour, Coat.Flat);
                    b.Oval(-14, -3, 34, 5, look.Colour.Lighter(0.3f), Coat.Flat);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x7a8a98), Rgb(0xb8c8d4)])
            .Removable()
            .Resizable();

    private static void AddDrainCover(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "drain cover",
                x,
                y,
                (b, look) =>
                {
                    b.Oval(0, 0, 44, 14, look.Colour);
                    b.Oval(0, 0, 30, 9, look.Colour.Darker(0.3f), Coat.Flat);
                    // Variant 0 has six bars from -20 to 20. At x = 20 the inner oval is still
                    // about 6.7 high to either side, so bars of 6 stay within it; a wider spread
                    // would need shorter ones.
                    if (look.Variant == 0)
                        for (var bar = -20f; bar <= 20; bar += 8)
                            b.Line(bar, -6, bar, 6, look.Colour, 2);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x8a8c90), Rgb(0x5a5c62)], Rgb(0x8a8c90))
            .Patterned(2, start: 0)
            .Removable();
}
