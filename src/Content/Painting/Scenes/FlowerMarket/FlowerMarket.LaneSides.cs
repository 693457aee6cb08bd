/*
 * Fills one side of the lane with a line of trees or a garden, shrinking towards the vanishing
 * point v. Both methods take the x of the picture's edge and the y of the ground there. AddAvenue
 * places things directly in the picture by sliding between the far end and that edge, while
 * AddLaneGarden builds a RecedingWall and draws the wall, its door and the goods in the wall's own
 * coordinates through scene.Along. Trees are painted from far to near so that nearer ones overlap
 * those behind.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

// The open sides of a lane of florists: an avenue of shade trees, or a garden behind its wall.
internal static partial class FlowerMarket
{
    /// <summary>An avenue of shade trees along one side of the lane, a flower cart and a cat beneath.</summary>
    private static void AddAvenue(Scene scene, SKPoint v, float edge, float foot)
    {
        var dice = scene.Dice;
        var end = v.Y + 64;
        // Nearness is 0 at the far end and 1 at the picture's edge, and sets place and height
        // alike: 0.25 gives a tree 225 high, 1 gives 540. The limit of 1.05 lets the last tree
        // stand just past the edge, since Lerp doesn't clamp. The steps give four to six trees.
        for (var nearness = dice.Range(0.2f, 0.3f); nearness < 1.05f; nearness += dice.Range(0.16f, 0.24f))
            AddSquareTree(
                scene,
                float.Lerp(v.X, edge, nearness),
                float.Lerp(end, foot, nearness),
                120 + 420 * nearness
            );
        // Both are nearness values, so they also set the size: the cart comes out at a scale of
        // 0.77 to 1.12. The added 30 and 20 bring cart and cat forward of the line of trunks.
        var (cart, bench) = (dice.Range(0.55f, 0.8f), dice.Range(0.3f, 0.5f));
        AddFlowerCart(scene, float.Lerp(v.X, edge, cart), float.Lerp(end, foot, cart) + 30, cart * 1.4f);
        scene.AddCat(float.Lerp(v.X, edge, bench), float.Lerp(end, foot, bench) + 20, bench * 1.6f);
    }

    /// <summary>
    /// A garden along one side of the lane, running part of the way to its end: palms over a wall of earth hung with
    /// bougainvillea in Morocco, trees over a clipped hedge elsewhere; its door or gate, and pots and a bicycle before it.
    /// </summary>
    private static void AddLaneGarden(Scene scene, SKPoint v, float edge, float foot)
    {
        var dice = scene.Dice;
        var moroccan = Moroccan(scene);
        var wall = new RecedingWall(new(edge, foot), v, dice.Range(1.4f, 1.8f), 0.9f);
        // How fast things shrink along the wall: at a distance along, the scale is wall.Scale / (1
        // + rate * along). The 0.9 repeats the wall's last argument, so keep the two equal. An
        // edge at v.X would divide by zero; ParasolLane calls this only when they are more than
        // 380 apart.
        var rate = 0.9f * wall.Scale / Math.Abs(v.X - edge);
        var reach = dice.Range(0.5f, 0.8f);
        // Solves the shrinking for the length that covers reach of the way to v. With rate 0.002,
        // a reach of 0.5 gives 500, where the scale has halved, and 0.8 gives 2000, where it is a
        // fifth. Reach must stay below 1.
        var length = reach / (rate * (1 - reach));
        var height = moroccan ? dice.Range(150, 210) : dice.Range(100, 140);
        var colour = moroccan ? dice.Pick(EarthPlasters) : Leafy.Darker(0.3f);

        // What grows behind it, nearer ones taller; beyond the wall's end they stand free.
        var growing = new List<float>();
        // Steps are divided by rate, so spacing follows the perspective: at rate 0.002 the trees
        // stand 250 to 450 apart along the wall.
        for (var along = dice.Range(30, 160); along < length * 1.6f; along += dice.Range(0.5f, 0.9f) / rate)
            growing.Add(along);
        // Collected near to far, painted far to near. Called through Enumerable because the list's
        // own Reverse works in place and returns nothing to loop over.
        foreach (var along in Enumerable.Reverse(growing))
        {
            // Only the foot is projected, a fifth of the way up the wall, so the wall painted
            // later hides it; the tree itself stands upright in the picture and is sized by hand.
            var (at, scale) = (wall.Projection.MapPoint(along, -height * 0.2f), wall.Scale / (1 + rate * along));
            var size = scale * dice.Range(300, 420);
            if (moroccan)
                scene.Paint(at.X, at.Y, b => b.Palm(size, b.Dice.Spread(30)));
            else
                scene.Paint(at.X, at.Y, b => b.SeasonTree(size, size * 0.34f));
        }

        var door = dice.Range(0.15f, 0.5f) * length;
        scene.Along(
            wall,
            () =>
            {
                // From here x runs along the wall away from the viewer, and y 0 is its foot. The
                // wall starts at -30 to overlap the picture's edge.
                scene.Paint(b =>
                {
                    if (moroccan)
                    {
                        b.Box(-30, -height, length + 30, height, colour, Coat.Flat, 0);
                        b.Box(-30, -height - 12, length + 30, 16, colour.Darker(0.15f), Coat.Flat, 0);
                        b.Box(length - 18, -height - 30, 36, height + 30, colour.Lighter(0.1f), Coat.Flat, 0);
                    }
                    else
                    {
                        b.Box(-30, -height * 0.8f, length + 30, height * 0.8f, colour, Coat.Flat, 0);
                        // Bushes centred near the top of the box break its straight upper line
                        // into a clipped but leafy one.
                        for (var x = -20f; x < length; x += 50)
                            b.Bush(x + 25, -height * 0.75f, 34, 26, colour, 7);
                    }
                });
                if (moroccan)
                {
                    scene
                        .Add(
                            "garden door",
                            door,
                            0,
                            (b, look) =>
                            {
                                // The cream outline goes first, so the door covers its inner half
                                // and leaves the rest as a frame.
                                b.Cord(HorseshoeArch(44, 140), Cream, 10);
                                b.Shape(HorseshoeArch(44, 140), look.Colour);
                                b.Line(0, -4, 0, -110, look.Colour.Darker(0.3f), 3);
                            }
                        )
                        .Coloured([Rgb(0x2a6cc4), Rgb(0x2a7a8c), Green, Rgb(0x8a3a2a)]);
                    AddBougainvillea(scene, 0, length, -height, dice.Between(1, 3));
                }
                else
                    scene
                        .Add(
                            "garden gate",
                            door,
                            0,
                            (b, look) =>
                            {
                                b.Cord("M-40 0V-80M40 0V-80", look.Colour.Darker(0.2f), 8);
                                for (var x = -32; x <= 32; x += 12)
                                    b.Line(x, -4, x, -70, look.Colour, 5);
                                b.Line(-36, -62, 36, -62, look.Colour, 5);
                                b.Line(-36, -18, 36, -18, look.Colour, 5);
                            }
                        )
                        .Coloured([Snow, Green, Navy, Mustard]);
                // Things set down before the wall, clear of its door.
                foreach (var along in new[] { door + dice.Range(90, 160), door - dice.Range(90, 160) })
                {
                    // A spot can fall off either end: a door at 100 minus 130 gives -30, and that
                    // item is left out, so there may be fewer than two.
                    if (along < 0 || along > length)
                        continue;
                    switch (dice.Between(0, 3))
                    {
                        case 0:
                            scene.AddPottedPlant(along, 20, 1.2f);
                            break;
                        case 1:
                            scene.AddCat(along, 20, 1.1f);
                            break;
                        // Outside Morocco a 2 falls through to the default, so a bicycle then
                        // answers to both 2 and 3.
                        case 2 when moroccan:
                            scene.AddClayJar(along, 20, 1.1f);
                            break;
                        default:
                            scene.AddBicycle(along, 20, 1);
                            break;
                    }
                }
            }
        );
    }
}
