/*
 * Dresses the edge of a pool that has already been laid. AddBanks samples the near rim as a list
 * of points, and the stones, the painted reeds and the reed clumps take their places from that
 * list, so they follow the water whatever its size. The leaning paperbarks and the optional jetty
 * are placed from the pool's own measures instead. AddJetty works in a group whose origin is the
 * jetty's foot, with negative y running out over the water. TinBoat and BoatPaints also serve the
 * boat stranded on the mud in InTheDry.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor[] BoatPaints = Rgbs(0xb8c0c8, 0x4a7a5a, 0xc04a3a, 0xe8e0d0);

    /// <summary>
    /// The pool's banks: reeds and stones along its rim, a paperbark or two leaning out over the water, and perhaps a
    /// jetty with its tin boat, so that the water has an edge worth looking along.
    /// </summary>
    private static void AddBanks(Scene scene, Pool pool, float scale, bool jetty)
    {
        // Walks the lower half of an ellipse from its left end to its right: i = 0 gives the point
        // at pool.X - RadiusX, level with Top, and the middle of the walk comes down to about Top
        // + Depth. A pool may run far past the picture, so points more than 20 outside it are
        // dropped. The result is made a list because it is gone through here and drawn from again
        // for the clumps.
        var rim = Enumerable
            .Range(0, 24)
            .Select(i => MathF.PI * i / 23)
            .Select(angle => new SKPoint(
                pool.X - MathF.Cos(angle) * pool.RadiusX,
                pool.Top + MathF.Sin(angle) * pool.Depth
            ))
            .Where(point => point.X is > -20 and < Scene.Width + 20)
            .ToList();
        scene.Paint(b =>
        {
            foreach (var point in rim)
            {
                b.Boulder(point.X + b.Dice.Spread(20), point.Y + 6, b.Dice.Range(8, 16) * scale, colour: Stone);
                using (b.At(point.X + b.Dice.Spread(30), point.Y + 4, scale * b.Dice.Range(0.8f, 1.3f)))
                    b.Bulrushes(b.Dice.Between(0, 2));
            }
        });
        // Paperbarks lean out from the ends of the rim, their crowns over the water.
        foreach (var end in scene.Dice.Shuffled(new[] { -1f, 1 }).Take(scene.Dice.Between(1, 2)))
        {
            // Stops short of the rim's very end. On a pool that runs off the picture this can
            // still fall outside, and that tree is then left out, not moved in.
            var x = pool.X + end * pool.RadiusX * scene.Dice.Range(0.75f, 0.95f);
            if (x is < 40 or > Scene.Width - 40)
                continue;
            var (y, height) = (pool.Top + pool.Depth * 0.35f, scene.Dice.Range(380, 520) * scale);
            scene.Paint(
                x,
                y,
                b =>
                {
                    // The tilt has the opposite sign to end, so a tree at the left end leans right
                    // and one at the right end leans left, both inwards over the water.
                    using (b.At(0, 0, 1, -end * b.Dice.Range(10, 20)))
                        b.Paperbark(height, height * 0.4f);
                }
            );
        }
        for (var clump = scene.Dice.Between(2, 4); clump > 0; clump--)
        {
            var point = scene.Dice.Pick(rim);
            scene
                .Add("reeds", point.X, point.Y + 10, (b, look) => b.Bulrushes(look.Variant))
                .Sized(scale * 1.2f)
                .Counted(1, 4)
                .Removable();
        }
        if (jetty)
            AddJetty(scene, pool, scale);
    }

    /// <summary>A jetty of planks out from the near bank, a tin boat tied up beside it and someone fishing off the end.</summary>
    private static void AddJetty(Scene scene, Pool pool, float scale)
    {
        // The boat reaches 198 to the right of the jetty (110 plus 88 for its stern), so at scale
        // 1 the limit of 1300 keeps it within 1498.
        var x = Math.Clamp(pool.X + scene.Dice.Spread(pool.RadiusX * 0.5f), 200, 1300);
        var (foot, reach) = (pool.Top + pool.Depth + 10, pool.Depth * scene.Dice.Range(0.45f, 0.65f));
        scene.Group(
            x,
            foot,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    for (var y = 0f; y > -reach; y -= 44)
                        foreach (var side in new[] { -38f, 34 })
                            b.Box(side, y - 10, 6, 30, Bark);
                    // The deck narrows from 88 wide at the foot to 60 at the far end, and goes on
                    // after the posts so that it covers their tops.
                    b.Shape($"M-44 0L-30 {-reach}H30L44 0Z", Wood.Lighter(0.1f));
                    // Plank ends follow the deck's slanting sides: halfway out, -y / reach is 0.5
                    // and the half-width is 44 - 7 = 37. Change the 44 and the 14 together with
                    // the deck's outline.
                    for (var y = -8f; y > -reach; y -= 12)
                        b.Line(-44 + (-y / reach) * 14, y, 44 - (-y / reach) * 14, y, Wood.Darker(0.25f), 1.4f);
                });
                scene
                    .Add("tin boat", 110, -reach * 0.5f, (b, look) => TinBoat(b, look.Colour))
                    .Coloured(BoatPaints)
                    .Removable();
                scene.AddPerson(0, -reach + 10, 0.8f, new(Pose.Sitting, Outfit.Shirt, Hat.BroadBrim, Holding.Pole));
                scene.AddProp(-24, -reach * 0.4f, 34, "bucket", "fish", "fishing-pole");
            }
        );
    }

    /// <summary>
    /// Draws about an origin at the middle of the hull, which spans from 24 above it to 10 below.
    /// The rivets take their tone from the paint, so they show on any boat colour.
    /// </summary>
    private static void TinBoat(Brush b, SKColor paint)
    {
        b.Shape("M-80 -24H84Q78 6 50 10H-60Q-78 0 -80 -24Z", paint, Coat.Shaded);
        for (var rivet = -64; rivet < 70; rivet += 16)
            b.Dot(rivet, -14, 1.6f, paint.Darker(0.35f));
        b.Box(-40, -30, 10, 8, Wood);
        b.Box(20, -30, 10, 8, Wood);
        b.Box(70, -46, 18, 26, Iron.Lighter(0.2f), radius: 4);
    }
}
