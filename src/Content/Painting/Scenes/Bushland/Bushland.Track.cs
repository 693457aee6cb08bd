/*
 * Supplies the trackside set pieces that the bush scenes put down, and the table of stops they
 * deal from. Methods that take a Scene register things around a local origin, with y 0 at the
 * ground and negative y upwards, so the surrounding group decides place and size. Esky and
 * Boardwalk only paint with the brush they are handed, and their callers roll the position. Stops
 * names gatherings built from these pieces and from plants and animals elsewhere in the class, and
 * AddStops deals them out along a line. Within one painter later strokes cover earlier ones, so
 * the order of calls is part of the drawing.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What a walking track brings into the bush: signs, a shelter with its barbecue, a boardwalk, walkers.</summary>
internal static partial class Bushland
{
    private static readonly SKColor ParkBrown = Rgb(0x6a4a30);
    private static readonly SKColor RoofIron = Rgb(0xa8b0b0);
    private static readonly SKColor[] EskyPaints = Rgbs(0xc8453a, 0x35588f, 0xf4f0e4, 0x3a8a6a);

    /// <summary>A park signpost: a post with boards pointing along the tracks, and a small plate of the rules.</summary>
    private static void AddSignpost(Scene scene) =>
        scene
            .Add(
                "signpost",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 20);
                    // The post goes down before the boards so that they cross in front of it. The
                    // upper board points right and the lower one left.
                    b.Box(-5, -150, 10, 150, Wood.Darker(0.2f));
                    b.Shape("M-4 -146H60L74 -134L60 -122H-4Z", look.Colour);
                    b.Shape("M4 -112H-54L-68 -100L-54 -88H4Z", look.Colour);
                    b.Line(8, -134, 54, -134, Cream, 3);
                    b.Line(-8, -100, -48, -100, Cream, 3);
                }
            )
            .Coloured([ParkBrown, Rgb(0x3a6a48), Cream])
            .Removable()
            .Mirrorable();

    /// <summary>A walker with a pack and a wide hat, a stick perhaps, out on the track.</summary>
    private static void AddBushwalker(Scene scene)
    {
        // Fixed in place, so that the pack, too small to change alone, stays on the walker's back.
        scene.AddPerson(
            0,
            0,
            1,
            new(Pose.Walking, Outfit.Shirt, Hat.BroadBrim, scene.Dice.Pick(Holding.Pole, Holding.Bag)),
            fixedInPlace: true
        );
        // Rolled here rather than in the painter, which only captures the result. The box lands at
        // x -30 to -8 and y -90 to -56, behind the shoulders of a walker standing at 0, 0.
        var pack = scene.Dice.Pick(Red, Navy, Mustard, Green);
        scene.Paint(-16, -60, b => b.Box(-14, -30, 22, 34, pack, radius: 7));
    }

    /// <summary>A picnic shelter: an iron roof on posts over a table, the barbecue and an esky beside it.</summary>
    private static void AddShelter(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // The shelter is painted before the table and the people are added, so that they
                // stand in front of its posts.
                scene.Paint(b =>
                {
                    b.Shadow(0, 4, 180, 0.3f);
                    foreach (var post in new[] { -150f, 150 })
                        b.Box(post - 5, -190, 10, 190, Wood.Darker(0.15f));
                    b.Shape("M-190 -176L-120 -236H120L190 -176Z", RoofIron);
                    // The ridge is 240 wide against 380 at the eaves, a ratio of about 0.63, so
                    // scaling a rib's foot by that keeps its top on the roof: the one at -180
                    // leans in to -113.4.
                    for (var rib = -180f; rib < 190; rib += 12)
                        b.Line(rib, -178, rib * 0.63f, -234, RoofIron.Darker(0.15f), 1.3f);
                });
                scene
                    .Add(
                        "picnic table",
                        0,
                        0,
                        (b, look) =>
                        {
                            b.Box(-66, -56, 132, 14, look.Colour, radius: 3);
                            b.Box(-74, -24, 148, 10, look.Colour.Darker(0.1f), radius: 3);
                            b.Cord(
                                "M-54 0L-40 -44M54 0L40 -44M-44 0L-54 -44M44 0L54 -44",
                                look.Colour.Darker(0.25f),
                                6
                            );
                        }
                    )
                    .Coloured([Wood, Rgb(0x4a6a40), Cream]);
                // The table's top edge is at -56, so props set at -58 rest on it. Change the two
                // heights together.
                scene.AddProp(-40, -58, 40, "watermelon", "sandwich", "pineapple");
                scene.AddProp(40, -58, 36, "teapot", "cup-with-straw", "meat-on-bone");
                // The eaves end at 190, so at 240 the barbecue stands clear of the roof with its
                // smoke. The cook is added after it, 6 lower, and so stands in front.
                AddBarbecue(scene, 240, 0);
                scene.Add("cool box", -230, 0, (b, look) => Esky(b, look.Colour)).Coloured(EskyPaints).Loose();
                scene.AddPerson(260, 6, 1, new(Pose.Standing, Outfit.Apron, Hat.Cap));
                scene.AddPerson(-110, 8, 1, new(Pose.Sitting, Outfit.Dress, Hat.Straw), fixedInPlace: true);
            }
        );

    /// <summary>A brick barbecue, its hotplate smoking, and the sausages on it.</summary>
    private static void AddBarbecue(Scene scene, float x, float y) =>
        scene
            .Add(
                "barbecue",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 50);
                    b.Bricks(new(-46, -70, 46, 0), 16, 9, look.Colour);
                    b.Box(-52, -80, 104, 12, Iron, radius: 2);
                    // Four sausages, centred at -30, -10, 10 and 30. Their undersides are at -80,
                    // exactly the top of the hotplate.
                    for (var sausage = -30; sausage <= 30; sausage += 20)
                        b.Box(sausage - 7, -88, 14, 8, Rgb(0x9a4a30), radius: 4);
                    b.Stroke("M-10 -96Q-20 -120 0 -140Q16 -160 6 -180", Snow.Faded(0.4f), 6);
                }
            )
            .Coloured([Terracotta, Stone, Rgb(0x8a5040)])
            .Removable();

    private static void Esky(Brush b, SKColor paint)
    {
        b.Shadow(0, 0, 36);
        // The paint colours just the body. The lid overlaps it by 4 to hide the join, and the
        // handle sits on the lid's top at -48.
        b.Box(-30, -40, 60, 40, paint, radius: 5);
        b.Box(-33, -48, 66, 12, Snow, radius: 4);
        b.Box(-8, -54, 16, 6, Iron.Lighter(0.3f), radius: 2);
    }

    /// <summary>A boardwalk of planks on low piers, across damp ground from one side of the picture.</summary>
    private static void Boardwalk(Brush b, float fromX, float toX, float y, float rise)
    {
        // The ends may come in either order, but they must differ, since the slope divides by the
        // distance between them. The rise is counted from left to right whichever end was given
        // first, and a positive one runs downhill.
        var (left, right) = (Math.Min(fromX, toX), Math.Max(fromX, toX));
        var slope = rise / (right - left);
        // Piers go down first so that the planks cover their heads: a plank reaches 10 below the
        // line and a pier 30, which leaves 20 showing.
        for (var x = left; x < right; x += 60)
            b.Box(x, y + (x - left) * slope, 8, 30, Bark);
        // Planks are 13 wide on a step of 14, leaving a gap of 1 between neighbours.
        for (var x = left; x < right; x += 14)
        {
            var top = y - 6 + (x - left) * slope;
            b.Box(x, top, 13, 16, b.Vary(Wood.Lighter(0.15f), 0.12f), radius: 1);
        }
        b.Railing($"M{left} {y - 8}L{right} {y - 8 + rise}", (int)((right - left) / 70), 34);
    }

    /// <summary>The track's own things for a stop along it: one of a few gatherings, each with its own names.</summary>
    private static Sight[] Stops =>
        [
            new(200, AddTrackJunction),
            new(230, scene => AddGroveOf(scene, AddGrassTree, 3)),
            new(330, AddLogAndWombat),
            new(200, AddMounds),
            new(220, scene => AddGroveOf(scene, AddWattle, 2)),
        ];

    /// <summary>
    /// Drawn about its own origin because it serves twice: dealt from Stops, and placed by Walk at
    /// one end of the boardwalk.
    /// </summary>
    private static void AddTrackJunction(Scene scene)
    {
        AddSignpost(scene);
        scene.Group(110, 6, 1, () => AddBushwalker(scene), scene.Dice.Chance());
    }

    private static void AddGroveOf(Scene scene, Action<Scene> plant, int count)
    {
        // Centres the row on the origin whatever the count: three plants start from -90, 0 and 90,
        // two from -45 and 45, before the small random shift. Odd ones stand 10 lower, and sizes
        // shrink by 0.06 along the row.
        for (var i = 0; i < count; i++)
            scene.Group(
                (i - (count - 1) / 2f) * 90 + scene.Dice.Spread(8),
                i % 2 * 10,
                1 - i * 0.06f,
                () => plant(scene)
            );
    }

    private static void AddLogAndWombat(Scene scene)
    {
        AddFallenLog(scene);
        // One animal goes to one side of the log, 160 from its middle. Pick returns a method, and
        // the trailing call runs it inside the group, so the animal takes the group's place and
        // scale.
        scene.Group(
            scene.Dice.Pick(-160f, 160),
            22,
            0.9f,
            () => scene.Dice.Pick<Action<Scene>>(AddWombat, AddEchidna)(scene)
        );
    }

    private static void AddMounds(Scene scene)
    {
        scene
            .Add("termite mound", -20, 0, (b, look) => b.TermiteMound(b.Dice.Range(110, 150), look.Colour))
            .Coloured(Rgbs(0xb86a40, 0xd8a070))
            .Resizable()
            .Removable();
        scene.Group(100, 10, 0.9f, () => AddGrassTree(scene));
    }
}
