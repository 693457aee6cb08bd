/*
 * Paints a glasshouse seen from its garden. GlasshouseGarden settles the horizon, the ground line,
 * the size and the roof first, because trees, door, lanterns and planting are all placed or scaled
 * from them. It then adds the park, lawn and trees, has GlassRange paint the building, and hands
 * the same centre and ground to one of several gardens, AddWalkAndBeds among them. GlassRange gets
 * its silhouette from RangeOutline as a path string, which serves as fill, clip and frame alike. A
 * larger ground value means lower in the picture and so nearer, and many sizes grow with it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    private static readonly SKColor Brick = Rgb(0xb0604a);
    private static readonly SKColor Gravel = Rgb(0xe2d2b0);

    /// <summary>How a glazed range is roofed.</summary>
    private enum GlassRoof
    {
        Curved,
        Pitched,
        RidgeAndFurrow,
    }

    /// <summary>
    /// The glasshouse from its garden: a glazed range near and large or far back and small, in the middle or to one side,
    /// curved, pitched or a long low run of ridges, and one of several gardens before it.
    /// </summary>
    private static void GlasshouseGarden(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 520);
        var distance = dice.Between(0, 2);
        // Ground runs from 350 for a far range to 820 for a near one, and always lies at least 50
        // below the horizon.
        var ground =
            horizon
            + distance switch
            {
                0 => dice.Range(50, 90),
                1 => dice.Range(120, 200),
                _ => dice.Range(220, 300),
            };
        var roof = dice.Pick(GlassRoof.Curved, GlassRoof.Pitched, GlassRoof.RidgeAndFurrow);
        // The width follows the same distance roll as the ground, so a nearer range is also a
        // wider one. Ridges stretch it by 1.3: a half-width of 400 becomes 520.
        var half =
            (roof == GlassRoof.RidgeAndFurrow ? 1.3f : 1)
            * distance switch
            {
                0 => dice.Range(200, 320),
                1 => dice.Range(320, 480),
                _ => dice.Range(460, 620),
            };
        var placing = dice.Between(-1, 1);
        // To one side, a near range runs off the edge of the view.
        var centre = placing == 0 ? dice.Range(600, 900) : 750 + placing * dice.Range(330, 520);
        // Height grows with nearness: a draw of 200 stays 200 at ground 650 and is about 123 at
        // ground 400. Ridge and furrow is kept low by 0.65 and never gets a pavilion, since &&
        // stops before its chance is rolled.
        var (height, raised, frame) = (
            dice.Range(150, 230) * ground / 650 * (roof == GlassRoof.RidgeAndFurrow ? 0.65f : 1),
            roof != GlassRoof.RidgeAndFurrow && dice.Chance(0.65f),
            dice.Pick(Snow, Teal.Lighter(0.3f), Cream)
        );
        AddPark(scene, horizon);
        scene.Paint(b => b.Lawn(new(0, ground - 20, Scene.Width, Scene.Height), Landscape.Grass));
        // Trees few or many beside the range, in leaf, in blossom with the season, or clipped.
        var (trees, clipped) = (dice.Between(0, 4), dice.Chance(0.3f));
        // Trees whose x falls within 60 of the range are left out and not moved, so fewer may
        // stand than were rolled. Those that remain are added before the building.
        foreach (var x in dice.Spread(trees, 60, 1440, 240))
            if (MathF.Abs(x - centre) > half + 60)
            {
                // The factor is 1 at ground 400 and 1.4 at ground 800, so the trees keep pace with
                // the building as it comes nearer.
                var tree = dice.Range(260, 380) * (0.6f + ground / 1000);
                if (clipped)
                    scene.Paint(x, ground - 10, b => Yew(b, tree * 0.6f));
                else
                    scene.Paint(x, ground - 10, b => b.SeasonTree(tree, tree * 0.33f));
            }
        scene.Paint(b => GlassRange(b, centre, ground, half, height, raised, frame, roof));
        // The door is added after the range so that it stands in front of the glass and the brick
        // base. Its size is 1 at ground 700 and half that at ground 350.
        scene
            .Add("door", centre, ground, (b, look) => b.Door(look.Colour, glazed: true))
            .Sized(ground / 700)
            .Coloured([Teal, Navy, Mustard, Red]);
        // The offsets use the door's scale, so the lanterns keep flanking it: 60 to each side and
        // 110 up at ground 700, 30 and 55 at ground 350.
        foreach (var side in new[] { -1, 1 })
            scene.AddLantern(centre + side * 60 * ground / 700, ground - 110 * ground / 700, 0.7f);
        // A draw of -1 stands for the walk and beds; the others are cast straight to Grounds, so
        // the upper bound has to keep in step with the values of that enum.
        var grounds = dice.Between(-1, 4);
        if (grounds >= 0)
            AddGrounds(scene, (Grounds)grounds, centre, ground);
        else
            AddWalkAndBeds(scene, centre, ground);
        AddButterflies(scene, new(100, ground - 60, 1400, ground + 100), dice.Between(2, 4));
        // Just one of the three foregrounds is added, since each later chance is rolled only when
        // the one before it fails.
        if (dice.Chance(0.4f))
            scene.AddFlowerBorder(dice.Range(0, 300), dice.Range(1200, 1500));
        else if (dice.Chance())
            scene.AddBough(dice.Chance(), dice.Range(300, 460));
        else
            scene.AddFlowerBank(dice.Chance(), dice.Range(180, 300));
    }

    /// <summary>A gravel walk up to the door between rows of flowers, cold frames and a fountain on the lawn.</summary>
    private static void AddWalkAndBeds(Scene scene, float centre, float ground)
    {
        var dice = scene.Dice;
        // The walk is 80 wide at the door and splays to between 150 and 260 on each side. Each
        // side has its own draw, so it may lean, and it ends at 1010 so that no edge shows at the
        // bottom.
        var walk =
            $"M{centre - 40} {ground}L{centre + 40} {ground}L{centre + dice.Range(150, 260)} 1010H{centre - dice.Range(150, 260)}Z";
        scene.Paint(b =>
        {
            b.Shape(walk, Gravel, Coat.Shaded);
            // The clip lasts to the end of this painter. The pebbles are strewn 280 to either
            // side, wider than the walk can be, and are cut to its edges here; anything else drawn
            // after this line would be cut too.
            using var _ = b.Clip(walk);
            for (var stone = 0; stone < 500; stone++)
                b.Dot(
                    b.Dice.Range(centre - 280, centre + 280),
                    b.Dice.Range(ground, 1000),
                    b.Dice.Range(1, 3),
                    b.Vary(Stone, 0.3f)
                );
        });
        var bedRows = dice.Between(1, 2);
        for (var row = 0; row < bedRows; row++)
        {
            // The first row always lies 60 below the ground line, since its draw is multiplied by
            // zero; only the second one varies.
            var y = ground + 60 + row * dice.Range(110, 160);
            var petals = dice.Deck(Petals);
            // The gap for the walk widens with depth, as the walk does: 60 down, clumps must be
            // more than 154 from its centre, and 190 down more than 206.
            foreach (var x in dice.Spread(8, 40, 1460, 95, centre))
                if (MathF.Abs(x - centre) > 130 + (y - ground) * 0.4f)
                    scene.AddFlowerClump(x, y, petals.Deal()).Sized(0.9f + row * 0.3f);
        }
        // The frames grow with nearness: the scale is 0.8 at ground 500 and 1.2 at ground 820.
        foreach (var x in dice.Spread(2, 100, 1400, 500, centre))
            AddColdFrame(scene, x, ground + dice.Range(90, 200), 0.8f + (ground - 500) / 800);
        // Visitors builds a new array each time it is read, so each of these decks starts from the
        // full list. The far pair of rows stands near the ground line at 0.8, the near pair
        // further down at about 1.2, and both leave the walk free.
        scene.AddSights(dice.Deck(Visitors), 30, centre - 120, ground + 40, 0.8f);
        scene.AddSights(dice.Deck(Visitors), centre + 120, 1470, ground + 45, 0.8f);
        // The fountain goes to the side with more lawn, and its x is always at least 300 from the
        // centre: a centre just under 750 gives 1050 or more, one of 750 gives 450 or less.
        var fountain = centre < 750 ? dice.Range(1050, 1300) : dice.Range(200, 450);
        if (dice.Chance(0.6f))
            scene.AddFountain(fountain, dice.Range(ground + 150, 820));
        scene.AddSights(dice.Deck(Visitors), 30, centre - 150, dice.Range(780, 840), 1.2f);
        scene.AddSights(dice.Deck(Visitors), centre + 150, 1470, dice.Range(790, 850), 1.25f);
        scene.AddSights(dice.Deck(Tools), dice.Range(20, 400), dice.Range(1000, 1480), 960, 1.45f, 20);
    }

    /// <summary>Who walks in a glasshouse garden: visitors, a gardener and the things of a garden.</summary>
    private static Sight[] Visitors =>
        [
            new(110, scene => scene.AddFamily(0, 0)),
            new(70, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Coat, Hat.Beret, Holding.Bag))),
            new(80, scene => scene.AddPerson(0, 0, 1, new(Pose.Carrying, Outfit.Apron, Hat.Straw, Holding.Bouquet))),
            new(110, scene => scene.AddBenchSitter(Outfit.Dress, Hat.Straw)),
            new(70, scene => scene.AddWateringCan(0, 0)),
            new(100, scene => scene.AddWheelbarrow(0, 0)),
            new(60, scene => scene.AddPottedPlant(0, 0, 1.2f)),
            new(80, scene => scene.AddBirdhouse(0, 0)),
            new(60, scene => scene.AddCat(0, 0, 0.8f)),
            new(60, scene => scene.AddDog(0, 0, 0.8f)),
            new(70, scene => scene.AddSignpost(0, 0)),
            new(60, scene => scene.AddBird(0, 0, 1.2f)),
            new(90, scene => scene.AddBicycle(0, 0)),
            new(80, scene => AddPotted(scene, "fern", (b, _) => b.Fern(44, b.Dice.Pick(Tropics.Greens)))),
        ];

    /// <summary>A glazed range on a brick base, with a curved roof and perhaps a taller pavilion in its middle.</summary>
    private static void GlassRange(
        Brush b,
        float centre,
        float ground,
        float half,
        float height,
        bool raised,
        SKColor frame,
        GlassRoof roof = GlassRoof.Curved
    )
    {
        // The glass stands on a base 40 high, so its foot is at ground - 40 and the eaves are a
        // full height above that.
        var (left, right, eaves) = (centre - half, centre + half, ground - 40 - height);
        var glass = b.Mood.Sky[^1].Mix(SkyBlue, 0.4f).Lighter(0.25f);
        var body = RangeOutline(left, right, ground - 40, eaves, height, roof);
        b.Shadow(centre, ground, half * 1.05f);
        b.Shape(body, glass, Coat.Shaded);
        // Plants and glazing bars are drawn past the silhouette and cut to it by this clip, so
        // neither has to know the shape of the roof.
        using (b.Clip(body))
        {
            for (var x = left + 30; x < right; x += b.Dice.Range(50, 90))
                b.Bush(
                    x,
                    ground - 40,
                    b.Dice.Range(40, 70),
                    b.Dice.Range(40, height * 0.7f),
                    Tropics.Greens[1].Mix(glass, 0.45f),
                    12
                );
            // The bars run a whole height above the eaves, more than the tallest outline needs,
            // which is 0.6 of it for the pitched roof.
            for (var x = left; x < right; x += 26)
                b.Line(x, ground - 40, x, eaves - height, frame, 2.2f);
            // With steps of a quarter height, the fifth bar lies right on the eaves: at height 200
            // they are 50 apart.
            for (var y = ground - 40; y > eaves - height; y -= height / 4)
                b.Line(left, y, right, y, frame, 2.6f);
        }
        // The frame is drawn once the clip has closed, as the outer half of its stroke would
        // otherwise be cut away.
        b.Cord(body, frame, 6);
        if (raised)
        {
            // At height 200 the rise is 180, so the pavilion's walls end 90 above the eaves under
            // a pitched roof, or 72 under a curved one, and its tip is 270 above them.
            var (inner, rise) = (half * 0.3f, height * 0.9f);
            var pavilion =
                roof == GlassRoof.Pitched
                    ? $"M{centre - inner} {ground - 40}V{eaves - rise * 0.5f}L{centre} {eaves - rise * 1.5f}L{centre + inner} {eaves - rise * 0.5f}V{ground - 40}Z"
                    : $"M{centre - inner} {ground - 40}V{eaves - rise * 0.4f}Q{centre - inner} {eaves - rise * 1.4f} {centre} {eaves - rise * 1.5f}Q{centre + inner} {eaves - rise * 1.4f} {centre + inner} {eaves - rise * 0.4f}V{ground - 40}Z";
            b.Shape(pavilion, glass.Lighter(0.1f), Coat.Shaded);
            using (b.Clip(pavilion))
            {
                // Each bar leans inwards to a fifth of its distance from the centre, so the bars
                // gather towards the tip.
                for (var x = centre - inner; x < centre + inner; x += 24)
                    b.Line(x, ground - 40, centre + (x - centre) * 0.2f, eaves - rise * 1.5f, frame, 2.2f);
                for (var y = ground - 40; y > eaves - rise * 1.5f; y -= rise / 3)
                    b.Line(centre - inner, y, centre + inner, y, frame, 2.6f);
            }
            b.Cord(pavilion, frame, 7);
            // The spike and ball rise above the pavilion's outline, so they have to wait until its
            // clip has closed.
            b.Line(centre, eaves - rise * 1.5f, centre, eaves - rise * 1.5f - 40, frame, 5);
            b.Disc(centre, eaves - rise * 1.5f - 44, 7, Gold);
        }
        // The base comes last and reaches 2 above the foot of the glass, which covers the lower
        // edge of both frames.
        b.Box(left - 6, ground - 42, half * 2 + 12, 44, Brick);
        // Box takes a width and a height, but this rectangle takes its right and bottom edges;
        // both describe the same area, so a change to one needs the other.
        b.Bricks(new(left - 6, ground - 42, right + 6, ground + 2), 30, 11, Brick.Darker(0.1f));
    }

    /// <summary>The outline of a glazed range: a curved roof, a pitched one, or a long low run of small ridges.</summary>
    private static string RangeOutline(float left, float right, float foot, float eaves, float height, GlassRoof roof)
    {
        var centre = (left + right) / 2;
        // A quadratic curve climbs only half way to its control point, so the roof rises 0.275 of
        // the height: 55 for a height of 200, against 120 for the pitched one.
        if (roof == GlassRoof.Curved)
            return $"M{left} {foot}V{eaves}Q{centre} {eaves - height * 0.55f} {right} {eaves}V{foot}Z";
        if (roof == GlassRoof.Pitched)
            return $"M{left} {foot}V{eaves}L{centre} {eaves - height * 0.6f}L{right} {eaves}V{foot}Z";
        // There is one ridge for each full 150 of width, but at least three. A width of 1000 gives
        // six, and dividing the width by that count makes the last valley meet the right wall
        // exactly.
        var ridges = Math.Max(3, (int)((right - left) / 150));
        var (pitch, outline) = ((right - left) / ridges, new System.Text.StringBuilder($"M{left} {foot}V{eaves}"));
        // Each turn goes up to a ridge and down to the next valley, starting from the left eaves
        // where the path already stands.
        for (var ridge = 0; ridge < ridges; ridge++)
            outline.Append(
                $"L{left + (ridge + 0.5f) * pitch} {eaves - height * 0.45f}L{left + (ridge + 1) * pitch} {eaves}"
            );
        return outline.Append($"V{foot}Z").ToString();
    }

    /// <summary>A low frame of glass over seedlings.</summary>
    private static void AddColdFrame(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "cold frame",
                x,
                ground,
                (b, look) =>
                {
                    // Everything here is drawn about the frame's own foot, with negative y
                    // upwards, so that place and size come from Add and Sized alone.
                    b.Shadow(0, 0, 70);
                    b.Box(-64, -34, 128, 34, look.Colour);
                    b.Shape("M-66 -34L-60 -58H60L66 -34Z", Rgb(0xd8eef4).Faded(0.8f));
                    b.Stroke("M-22 -58L-24 -34M22 -58L24 -34", Snow, 2.5f);
                    // Seven sprouts, from -50 to 46, start just above the box's rim. They are
                    // drawn after the pane, so its tint does not dull them.
                    for (var sprout = -50; sprout < 54; sprout += 16)
                        b.Leaf(sprout, -40, 9, 80 + b.Dice.Spread(20), Leafy.Lighter(0.2f));
                }
            )
            .Sized(scale)
            .Coloured([Wood, Teal, Snow])
            .Removable();
}
