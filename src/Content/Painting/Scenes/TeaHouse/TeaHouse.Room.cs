/*
 * Furnishes the inside of a tea room and draws the walls that lead out from its far corners.
 * AddFurnishings deals the table, guests, kettle and chest, notes the ground that the further
 * guests, kettle and chest occupy, and only then has StrewMats fill what is left. Sizes come from
 * the mats' own perspective, so things grow toward the viewer. AddSideWall works separately,
 * stretching lines from the eye through the corner to the picture's edge. The chest, lamp and
 * caddy are drawn at unit size with their feet at the origin and scaled afterwards.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    /// <summary>The table, its guests, the kettle and what lies about, dealt over the mats between two edges.</summary>
    private static void AddFurnishings(Scene scene, MatFloor mats, float left, float right)
    {
        // This is the depth of the floor on the picture, from the back of the mats to the foot;
        // the shares below are multiplied by it to give heights.
        var near = Scene.Height - mats.Back;
        // StrewMats uses the same formula, so furniture and strewn things keep the same
        // proportions at equal depth.
        float ScaleAt(float y) => mats.ScaleAt(y) * mats.Unit / 95;

        // Keeping 250 from each edge leaves room for guests at the table's sides, and needs the
        // two edges to be more than 500 apart.
        var table = new SKPoint(
            scene.Dice.Range(left + 250, right - 250),
            mats.Back + near * scene.Dice.Range(0.35f, 0.7f)
        );
        var tableScale = Math.Min(1.8f, ScaleAt(table.Y));
        var guests = scene.Dice.Between(2, 3);
        // The places are left, right and behind the table. Guests take the first two or three of
        // the shuffled list, so no two share a place.
        var slots = scene.Dice.Shuffled([-1f, 1f, 0f]);
        var also = scene.Dice.Between(0, 2);
        var kettle = scene.Dice.Chance(0.7f)
            ? new SKPoint(scene.Dice.Pick(left + 120, right - 120), mats.Back + near * scene.Dice.Range(0.2f, 0.5f))
            : (SKPoint?)null;

        // Each entry is a spot and the distance strewn things must keep from it. It has to be
        // filled before StrewMats is called, since the test passed there reads it.
        var taken = new List<(SKPoint At, float Reach)>();
        scene.ByDepth(() =>
        {
            AddLowTable(scene, table.X, table.Y, tableScale);
            for (var i = 0; i < guests; i++)
            {
                var slot = slots[i];
                // The guest in slot 0 kneels behind the table, higher on the picture; the others
                // kneel 210 table units to either side.
                var (x, y) =
                    slot == 0
                        ? (table.X + scene.Dice.Spread(30) * tableScale, table.Y - 60 * tableScale)
                        : (table.X + slot * 210 * tableScale, table.Y + scene.Dice.Spread(20));
                AddGuest(scene, x, y, ScaleAt(y) * 1.3f, kneeling: true, facingLeft: slot > 0);
                // The bowl stands between a side guest and the table: at table scale 1, a guest
                // 210 to the right has it at 140. The guest behind gets none here, as the table
                // would be in the way.
                if (slot != 0)
                    AddTeaBowl(scene, x - slot * 70 * tableScale, y + 14 * tableScale).Sized(ScaleAt(y) * 0.8f);
            }
            for (var i = 0; i < also; i++)
            {
                var y = mats.Back + near * scene.Dice.Range(0.1f, 0.4f);
                var x = scene.Dice.Range(left + 80, right - 80);
                // Further guests keep to the back of the room and turn toward the table from
                // whichever side they are on.
                AddGuest(scene, x, y, ScaleAt(y) * 1.3f, kneeling: scene.Dice.Chance(0.6f), facingLeft: x > table.X);
                taken.Add((new(x, y), 90 * Math.Min(ScaleAt(y), 1.8f)));
            }
            if (kettle is { } at)
            {
                AddKettleOnBrazier(scene, at.X, at.Y, ScaleAt(at.Y));
                taken.Add((at, 150 * Math.Min(ScaleAt(at.Y), 1.8f)));
                // The utensils go on the side facing the table. The whisk stands 60 to the right
                // of the jar, so the leftward offset is larger: the nearest piece is then 90 from
                // the kettle, against 80 on the other side.
                AddTeaUtensils(scene, at.X + (at.X < table.X ? 80 : -150) * ScaleAt(at.Y), at.Y + 10, ScaleAt(at.Y));
            }
            if (scene.Dice.Chance(0.6f))
            {
                // The chest's foot stays within the first 12 percent of the floor, so that it
                // appears to stand against the far wall.
                var y = mats.Back + near * scene.Dice.Range(0.02f, 0.12f);
                var x = scene.Dice.Pick(left + 140, right - 140);
                AddChest(scene, x, y, ScaleAt(y));
                taken.Add((new(x, y), 110 * Math.Min(ScaleAt(y), 1.8f)));
            }
            // The table with its guests, the kettle and the chest keep their ground; the rest lies over the mats.
            StrewMats(
                scene,
                mats,
                left + 40,
                right - 40,
                mats.Back + near * 0.1f,
                at =>
                    (
                        Math.Abs(at.X - table.X) > 230 * tableScale
                        || at.Y > table.Y + 40 * tableScale
                        || at.Y < table.Y - 150 * tableScale
                    ) && taken.All(t => SKPoint.Distance(t.At, at) > t.Reach)
            );
        });
    }

    /// <summary>A chest of drawers against the wall, with things on it; it may change colour, not go.</summary>
    private static void AddChest(Scene scene, float x, float y, float scale)
    {
        // Sized scales only the chest's own drawing, so the row of things on top needs the scaled
        // width and height worked out here.
        var width = 170 * scale;
        scene
            .Add(
                "chest",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-85, -120, 170, 120, look.Colour);
                    // Each drawer front is 30 high and they start 38 apart, which leaves 8 of the
                    // body showing between them.
                    foreach (var row in new[] { -110, -72, -34 })
                    {
                        b.Stroke(Paths.Rect(-78, row, 156, 30), look.Colour.Darker(0.35f), 2);
                        b.Ring(-40, row + 15, 5, Iron, 2);
                        b.Ring(40, row + 15, 5, Iron, 2);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x6a3a24), Rgb(0xb8864e), Rgb(0x2a1e1a)]);
        scene.AddPropRow(x - width / 2 + 10, y - 120 * scale, width - 20, 56 * scale, WallFootThings);
    }

    /// <summary>A standing paper lamp on four legs.</summary>
    private static Element AddFloorLamp(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "floor lamp",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-24, -14, 4, 14, DarkCedar, Coat.Flat, 0);
                    b.Box(20, -14, 4, 14, DarkCedar, Coat.Flat, 0);
                    // The glow comes before the paper shade, so it shows as a halo around the lamp
                    // and does not wash over the shade.
                    b.Glow(0, -60, 50, Lamplight, 0.3f + b.Mood.Lamps * 0.4f);
                    b.Box(-24, -100, 48, 88, look.Colour, Coat.Shaded, 0);
                    b.Stroke(Paths.Rect(-24, -100, 48, 88) + "M-24 -56H24M0 -100V-12", DarkCedar, 3);
                }
            )
            .Sized(scale)
            .Coloured([Paper.Mix(Lamplight, 0.4f), Rgb(0xe8a060), Rgb(0x8a3a2a)])
            .Loose();

    private static Element AddTeaCaddy(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "tea caddy",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-18 0V-40Q0 -48 18 -40V0Q0 5 -18 0Z", look.Colour);
                    b.Oval(0, -42, 18, 5, look.Colour.Lighter(0.25f));
                    // Variant 1 carries a gold flower and the other is plain, matching the two
                    // patterns declared below.
                    if (look.Variant == 1)
                        b.Bloom(0, -20, 8, Gold);
                }
            )
            .Sized(scale)
            .Coloured(Lacquers)
            .Patterned(2)
            .Loose();

    /// <summary>A side wall from the far wall's corner out to the edge of the picture, along lines to the eye.</summary>
    private static void AddSideWall(Scene scene, SKPoint eye, float corner, float lintel, float floor, Bay kind)
    {
        // The wall ends 20 beyond the picture, on the same side of the eye as the corner, so its
        // outer end is never seen.
        var edge = corner < eye.X ? -20 : Scene.Width + 20;
        // Reach is how far a line from the eye through the corner must be stretched to meet that
        // edge. With the eye at 750, the corner at 250 and the edge at -20, it is -770 / -500, or
        // 1.54. The corner must not share the eye's x, which would make the divisor zero.
        var reach = (edge - eye.X) / (corner - eye.X);
        // At t = 1 this is the corner and at t = reach the picture's edge. Top and Foot share the
        // same x for the same t, which keeps the posts upright.
        SKPoint Top(float t) => new(eye.X + (corner - eye.X) * t, eye.Y + (lintel - eye.Y) * t);
        SKPoint Foot(float t) => new(eye.X + (corner - eye.X) * t, eye.Y + (floor - eye.Y) * t);
        var wall = Paths.Polygon(Top(1), Top(reach), Foot(reach), Foot(1));
        var ceiling = Paths.Polygon(Top(1), Top(reach), new(edge, -20), new(corner, -20));
        var posts = new List<float>();
        // Multiplying the step, not adding to it, widens the gaps toward the viewer as perspective
        // demands. With reach 1.54 and steps of 1.4, posts stand at 1 and 1.4.
        for (var t = 1f; t < reach; t *= scene.Dice.Range(1.3f, 1.6f))
            posts.Add(t);
        var rows = scene.Dice.Between(4, 6);
        var colour = scene.Dice.Pick(Fusuma);
        scene.Paint(b =>
        {
            b.Shape(ceiling, DarkCedar.Lighter(0.1f), Coat.Flat);
            if (kind == Bay.Shoji)
            {
                b.Shape(wall, Paper.Mix(Lamplight, b.Mood.Lamps * 0.3f), Coat.Shaded);
                for (var row = 1; row < rows; row++)
                {
                    // The factor 0.82 leaves a taller plain panel at the foot: with 5 rows, the
                    // last bar is at 0.8 * 0.82, about two thirds of the way down.
                    var share = row / (float)rows * 0.82f;
                    var (from, to) = (Lerp(Top(1), Foot(1), share), Lerp(Top(reach), Foot(reach), share));
                    b.Line(from.X, from.Y, to.X, to.Y, Cedar, 2);
                }
            }
            else if (kind == Bay.Fusuma)
                b.Shape(wall, colour, Coat.Shaded);
            else
            {
                // Any other kind is left open to the garden. The clip ends with this block, so the
                // posts and beams that follow are not cut to the wall's outline.
                using var opening = b.Clip(wall);
                // The sky ends and the moss begins at the eye's height, which is where the horizon
                // lies for a level view.
                b.Gradient(0, 0, Scene.Width, eye.Y, b.Mood.Sky);
                b.Box(0, eye.Y, Scene.Width, Scene.Height, Moss, Coat.Shaded, 0);
                b.FarWood(eye.Y + 10, Rgb(0x3e6a3e), 0.2f);
            }
            foreach (var t in posts)
            {
                var (top, foot) = (Top(t), Foot(t));
                b.Cord($"M{top.X} {top.Y}L{foot.X} {foot.Y}", Cedar, 8 * t);
                if (kind == Bay.Shoji)
                    for (var lattice = 1; lattice < 3; lattice++)
                    {
                        // The two slats stand at 1.15 and 1.3 times the post's distance, and posts
                        // are at least 1.3 apart, so they do not pass the next post.
                        var (a, c) = (Top(t * (1 + 0.15f * lattice)), Foot(t * (1 + 0.15f * lattice)));
                        b.Line(a.X, a.Y, c.X, c.Y, Cedar.Lighter(0.1f), 2 * t);
                    }
            }
            // The beam and sill are drawn last to cover the ends of the posts and slats.
            b.Cord($"M{Top(1).X} {Top(1).Y}L{Top(reach).X} {Top(reach).Y}", Cedar.Darker(0.1f), 14);
            b.Cord($"M{Foot(1).X} {Foot(1).Y}L{Foot(reach).X} {Foot(reach).Y}", DarkCedar, 10);
        });
    }

    /// <summary>
    /// A share of 0 gives the first point and 1 the second; the share is not clamped.
    /// </summary>
    private static SKPoint Lerp(SKPoint from, SKPoint to, float share) =>
        new(from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);
}
