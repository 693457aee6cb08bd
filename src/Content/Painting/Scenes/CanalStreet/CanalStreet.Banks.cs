/*
 * Builds what borders the canal: quays, a bridge, a side canal between houses, and the banks of
 * the view down the water. AddQuay and AddBridge work face on, from a waterline the caller gives.
 * AddRecedingQuay and AddTreeLine work in depth, sliding points between the vanishing point and a
 * near point by a nearness that also sets the scale. Their side, -1 or 1, mirrors a bank about x
 * 750. AddSideCanal takes its houses from a dealer passed in, such as CanalHouses makes.
 * Backgrounds are painted before what stands on them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CanalStreet
{
    private static readonly SKColor QuayBrick = Rgb(0xa06650);
    private static readonly SKColor Algae = Rgb(0x24402c);

    private static void AddSideCanal(Scene scene, HouseDealer houses, float gap, float half)
    {
        // The row that closes the far end is added first, standing on the line where the water
        // begins, so the water and the side houses come in front of it.
        scene.Distant(gap, 572, 0.3f, 0.45f, () => scene.AddHouseRow(houses, -400, 400, 0));
        scene.Paint(b =>
        {
            var water = new SKRect(gap - half, 572, gap + half, 790);
            b.Gradient(water.Left, water.Top, water.Width, water.Height, b.Mood.FarWater, b.Mood.Water.Lighter(0.15f));
            b.Ripples(water);
        });
        // On either side the farther house is added before the nearer, which may overlap it. With
        // the gap at 750 and a half of 160, the far pair stand at 652 and 848, the near pair at
        // 584 and 916.
        foreach (var side in new[] { -1, 1 })
        foreach (var (offset, ground, scale, haze) in new[] { (-62, 604, 0.43f, 0.3f), (6, 636, 0.64f, 0.15f) })
            scene.Distant(
                gap + side * (half + offset),
                ground,
                scale,
                haze,
                () =>
                {
                    // The dealt house keeps its other features but is set to 196 wide, so starting
                    // at -98 centres it. The stone footing reaches 12 beyond it on both sides.
                    scene.AddHouse(houses.Deal(3, 3) with { Width = 196 }, -98, 0);
                    scene.Paint(b => b.Wall(Paths.Rect(-110, 0, 220, 28), 28, 14, Stone));
                }
            );
    }

    /// <summary>
    /// Canal houses are mostly lived in: a shop window now and then, so that what may change is spread up their fronts
    /// rather than crowded along the doorsteps.
    /// </summary>
    private static HouseDealer CanalHouses(Dice dice) =>
        new(
            dice,
            shops:
            [
                null,
                ["pretzel", "bread", "croissant", "baguette-bread"],
                null,
                ["cheese-wedge", "grapes", "honey-pot", "pear"],
                null,
                ["teddy-bear", "nesting-dolls", "drum", "wrapped-gift"],
                null,
            ]
        );

    /// <summary>A pavement in front of the doorsteps, and the brick wall that drops from it to the water.</summary>
    private static void AddQuay(Scene scene, float left, float right, float doorsteps, float waterline)
    {
        // Splits the drop between pavement and wall: doorsteps at 700 and a waterline at 800 put
        // the kerb at 746.
        var kerb = float.Lerp(doorsteps, waterline, 0.46f);
        scene.Paint(b =>
        {
            b.Cobbles(new(left, doorsteps, right, kerb), Stone.Lighter(0.25f), 17, 21);
            b.Gradient(left, doorsteps, right - left, 20, Shade.Faded(0.35f), Shade.Faded(0));
            b.Wall(Paths.Rect(left, kerb, right - left, waterline - kerb), 28, 12, QuayBrick);
            // Shade under the kerb clears towards the middle, then turns to algae at the
            // waterline.
            b.Gradient(
                left,
                kerb,
                right - left,
                waterline - kerb,
                Shade.Faded(0.3f),
                Shade.Faded(0),
                Algae.Faded(0.6f)
            );
            // The coping goes on last and starts 2 above the kerb, covering the join between
            // cobbles and brick.
            b.Wall(Paths.Rect(left, kerb - 2, right - left, 12), 54, 12, Stone.Lighter(0.4f));
        });
        // Steps at random along the wall and stops 110 short of its right end, so nothing hangs
        // over the corner. A quay too short for the first step stays bare.
        for (var x = left + scene.Dice.Range(50, 110); x < right - 110; x += scene.Dice.Range(130, 190))
        {
            if (scene.Dice.Chance(0.4f))
                scene
                    .Add("lifebuoy", x, (kerb + waterline) / 2 + 2, (b, look) => b.Lifebuoy(look.Colour))
                    .Coloured([Red, Navy, Mustard], Red)
                    .Removable();
            else
                scene.Paint(
                    x,
                    kerb + 18,
                    b =>
                    {
                        b.Bush(0, 0, 24, 12, Leafy, 5);
                        b.Trailer(b.Dice.Spread(14), 0, (waterline - kerb) * 0.55f, 5);
                    }
                );
        }
    }

    /// <summary>A humped stone bridge, with its waterline's middle on the point, and those who cross it.</summary>
    private static void AddBridge(Scene scene, float x, float waterline, float half, float scale) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                // The opening takes about half of the bridge's width: a half of 300 gives a span
                // of 156 either side. The arch's crown comes to about -101, three quarters of its
                // control height, leaving some 37 of stone below the deck at -138.
                var span = half * 0.52f;
                var deck = $"M{-half} -70Q{-half * 0.5f} -135 0 -138Q{half * 0.5f} -135 {half} -70";
                var arch = $"M{-span} 0C{-span} -135 {span} -135 {span} 0";
                // Added before the stonework, with feet 4 below the deck's crest, so that the wall
                // and railing cover them and the family seems to walk behind the parapet.
                scene.AddFamily(scene.Dice.Spread(30), -134, 0.95f);
                scene.Paint(b =>
                {
                    // Keeps the masonry out of the opening, so the canal already painted shows
                    // through. The clip must end before the dark underside is drawn, as that lies
                    // inside the arch.
                    using (b.ClipOut(arch))
                    {
                        b.Wall($"{deck}V0H{-half}Z", 30, 14, Stone.Lighter(0.1f));
                        b.Gradient(-half, -60, half * 2, 60, Algae.Faded(0), Algae.Faded(0.5f));
                    }
                    // A crescent between the arch and a second curve at 0.78 of its width, which
                    // shows the vault's shaded underside and gives the bridge thickness.
                    b.Shape(
                        $"{arch}H{span * 0.78f}C{span * 0.78f} -104 {-span * 0.78f} -104 {-span * 0.78f} 0Z",
                        b.Mood.Water.Darker(0.65f),
                        Coat.Shaded
                    );
                    b.ArchStones(arch, 21, span * 0.145f, 21, Stone.Lighter(0.5f));
                    b.Railing(deck, 40);
                    b.Cord(deck, Stone.Lighter(0.5f), 8);
                });
                // At 0.48 of the half width the deck is near -121, so the boxes sit about 25 above
                // it.
                scene.AddWindowBox(-half * 0.48f, -146).Sized(1.2f);
                scene.AddWindowBox(half * 0.48f, -146).Sized(1.2f);
            }
        );

    /// <summary>One bank of the view down the canal, on the left (-1) or the right (1).</summary>
    /// <param name="drop">How far below the usual line its near end lies.</param>
    private static void AddRecedingQuay(Scene scene, SKPoint vanishing, int side, float drop = 0)
    {
        const float FarEnd = 0.4f;
        var doorsteps = new SKPoint(750 + side * 760, 800 + drop);
        var kerb = new SKPoint(750 + side * (640 - drop), 905 + drop);
        // The near end is pushed to 1.3, beyond the kerb point, so that the wall runs on past it
        // towards the viewer.
        var wall = new RecedingWall(Towards(kerb, 1.3f), vanishing, 2.1f);
        scene.Paint(b =>
        {
            // Cobbles are laid flat over half the picture and cut to the pavement's slanted
            // outline. The corners must go round in order, or the outline would cross itself.
            using var pavement = b.Clip(
                Paths.Polygon(doorsteps, Towards(doorsteps, 0.36f), Towards(kerb, 0.26f), wall.Near)
            );
            b.Cobbles(
                new(side < 0 ? 0 : 750, 630, side < 0 ? 750 : Scene.Width, Scene.Height),
                Stone.Lighter(0.28f),
                12,
                42
            );
        });
        // Inside Along the wall is drawn flat, in its own lengths and heights, with the same
        // brick, shading and coping as AddQuay.
        scene.Along(
            wall,
            () =>
                scene.Paint(b =>
                {
                    b.Wall(Paths.Rect(0, 0, 1900, 52), 34, 11, QuayBrick);
                    b.Gradient(0, 0, 1900, 52, Shade.Faded(0.25f), Shade.Faded(0), Algae.Faded(0.6f));
                    b.Wall(Paths.Rect(0, -2, 1900, 11), 60, 11, Stone.Lighter(0.4f));
                })
        );

        // Lies between the doorsteps and the kerb at the same depth, so the figures keep to the
        // pavement.
        var walk = new SKPoint(750 + side * (690 - drop / 2), 862 + drop);
        var sights = scene.Dice.Deck<Action<SKPoint, float>>(
            (at, scale) => scene.AddPerson(at.X, at.Y, scale),
            (at, scale) => scene.AddFamily(at.X, at.Y, scale),
            (at, scale) => scene.AddBicycle(at.X, at.Y, scale),
            (at, scale) => scene.AddPottedPlant(at.X, at.Y, scale),
            (at, scale) => scene.AddDog(at.X, at.Y, scale * 0.85f)
        );
        // Figures and lamps come from separate loops, so the far lamp at 0.46 is added after the
        // figure at 0.96. ByDepth takes in both loops for that reason.
        scene.ByDepth(() =>
        {
            foreach (var nearness in new[] { FarEnd, 0.5f, 0.63f, 0.78f, 0.96f })
                sights.Deal()(Towards(walk, nearness), 1.6f * nearness);
            foreach (var nearness in new[] { 0.46f, 0.76f })
                scene.AddStreetLamp(Towards(kerb, nearness).X, Towards(kerb, nearness).Y - 3, 1.75f * nearness);
        });

        // Gives the vanishing point at 0 and the near point at 1, and runs on beyond it above 1.
        // From 750, 500 to a kerb at 1390, 905, a nearness of 0.5 gives 1070, 702.5 and 1.3 gives
        // 1582, 1026.5.
        SKPoint Towards(SKPoint near, float nearness) =>
            new(float.Lerp(vanishing.X, near.X, nearness), float.Lerp(vanishing.Y, near.Y, nearness));
    }

    /// <summary>Trees along one bank of the view down the canal, in place of its houses.</summary>
    private static void AddTreeLine(Scene scene, SKPoint vanishing, int side, float drop = 0)
    {
        var root = new SKPoint(750 + side * 800, 790 + drop);
        // Rolled once, so the trees share a height and an even step. A spacing of 0.22 gives five
        // trees and 0.14 gives seven.
        var (spacing, height) = (scene.Dice.Range(0.14f, 0.22f), scene.Dice.Range(380, 520));
        scene.Paint(b =>
        {
            // The grass bank the trees stand on, between the towpath and the far end.
            var bank = Paths.Polygon(
                new(root.X, root.Y + 14),
                new(vanishing.X, vanishing.Y + 50),
                new(root.X, vanishing.Y + 50)
            );
            using (b.Clip(bank))
                b.Lawn(Paths.Bounds(bank), Landscape.Grass);
            // Starts at the far end so that nearer trees cover farther ones, and goes just past 1
            // to let the last stand beyond the root point.
            for (var nearness = 0.2f; nearness < 1.1f; nearness += spacing)
            {
                var at = new SKPoint(
                    float.Lerp(vanishing.X, root.X, nearness),
                    float.Lerp(vanishing.Y, root.Y, nearness)
                );
                // Nearness is the scale too, so a tree at 0.5 is drawn at half the rolled height.
                // The placing is undone at the end of each turn.
                using var place = b.At(at.X, at.Y, nearness);
                b.SeasonTree(height, 110, 9);
            }
        });
    }
}
