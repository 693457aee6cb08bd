/*
 * Paints hillside pictures of flooded or dry terraces, with layouts rolled at random from
 * scene.Dice. Design offers a list of moods and a list of view methods, and a view such as
 * UpTheSlope first rolls its main levels, where y grows downwards. It then works from back to
 * front: sky, far land, the terraces from DealPaddies and PaintPaddies, what PlaceOnPaddies sets
 * on them, and last the things near the eye. That order matters, because later painting covers
 * earlier. The views share no state here beyond the scene they are handed, and pass levels such as
 * the horizon on to the helpers as arguments.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Terraced paddies on a hillside, with farmhouses, a shrine and the people who work them.</summary>
internal static partial class RiceTerraces
{
    /// <summary>
    /// Each mood is copied with only its Foliage replaced, so the shared Mood values stay as they
    /// are. The leaves are greens except in autumn, where they turn orange-red.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [
                Mood.Spring with
                {
                    Foliage = Rgb(0x6aa040),
                },
                Mood.Noon with
                {
                    Foliage = Rgb(0x4e8a34),
                },
                Mood.Autumn with
                {
                    Foliage = Rgb(0xd2562a),
                },
                Mood.Sunset with
                {
                    Foliage = Rgb(0x6a9040),
                },
            ],
            [UpTheSlope, DownTheValley, AlongThePath, ByTheFarm, FromTheVeranda, UpTheValley]
        );

    /// <summary>From the stream at the foot of the slope, up the banks of the paddies to the cedars on the ridge.</summary>
    private static void UpTheSlope(Scene scene)
    {
        // The two ranges cannot meet: ridge is at most 420 and foot at least 800, which leaves the
        // terraces at least 380 units of height.
        var ridge = scene.Dice.Range(130, 420);
        var foot = scene.Dice.Range(800, 940);
        scene.AddSky(ridge + 40, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 5));
        // Far land is painted only when the ridge sits low enough to leave room above it, and it
        // comes before the cedars and terraces so that they overlap its foot.
        if (ridge > 300)
            PaintFarLand(scene, ridge + 30);
        // The trees stand 14 to 30 below the top of the terraces, so they must be painted before
        // the paddies, which then go over their feet.
        AddCedarRidge(scene, ridge + 20, scene.Dice.Between(4, 9));
        var paddies = DealPaddies(
            scene.Dice,
            ridge,
            foot,
            scene.Dice.Between(5, 9),
            scene.Dice.Range(0.3f, 0.5f),
            scene.Dice.Range(1.05f, 1.22f)
        );
        PaintPaddies(scene, paddies, 0, paddies.Count);
        PlaceOnPaddies(scene, paddies, 0.45f, 1.3f);
        var bridge = scene.Dice.Range(300, 1200);
        AddStream(scene, foot + 10, bridge);
        // The wheel goes on the other side of the picture from the bridge. A bridge at 600 sends
        // it to 1050–1380, and one at 900 to 120–450, so the two are never less than 300 apart.
        if (scene.Dice.Chance(0.6f))
            AddWaterWheel(
                scene,
                bridge < 750 ? scene.Dice.Range(1050, 1380) : scene.Dice.Range(120, 450),
                foot + 40,
                0.9f
            );
        AddNearBank(scene, foot + 130);
    }

    /// <summary>From the top of the terraces, down over the paddies to a village in the valley and the mountains.</summary>
    private static void DownTheValley(Scene scene)
    {
        var horizon = scene.Dice.Range(150, 380);
        // The valley floor always lies 50 to 190 below the horizon, which gives the gradient that
        // follows a positive height.
        var valley = horizon + scene.Dice.Range(50, 190);
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 5));
        PaintFarLand(scene, horizon);
        // The meadow runs 40 past the valley line while the terraces are dealt from 20 past it, so
        // the two overlap and no bare strip shows between them.
        scene.Paint(b =>
            b.Gradient(
                0,
                horizon,
                Scene.Width,
                valley - horizon + 40,
                Rgb(0x7aa050).Mix(b.Mood.Haze, 0.5f),
                Rgb(0x6a9a44)
            )
        );
        var houses = scene.Dice.Between(2, 4);
        var village = scene.Dice.Range(200, 1300);
        scene.ByDepth(() =>
        {
            // The offsets are counted from half the number of houses: three houses use -1.5, -0.5
            // and 0.5. Each house rolls its own step of 150 to 220, so the gaps come out uneven.
            for (var i = 0; i < houses; i++)
                AddFarmhouse(
                    scene,
                    village + (i - houses / 2f) * scene.Dice.Range(150, 220),
                    valley + scene.Dice.Range(-10, 30),
                    scene.Dice.Range(0.3f, 0.42f)
                );
            for (var i = 0; i < 5; i++)
                scene.AddCedar(
                    scene.Dice.Range(20, 1480),
                    valley + scene.Dice.Range(-20, 10),
                    scene.Dice.Range(90, 150)
                );
        });
        // The terraces run 60 past the bottom edge, so the nearest one is cut off by the frame.
        // PlaceOnPaddies drops whatever would stand too low to be seen.
        var paddies = DealPaddies(
            scene.Dice,
            valley + 20,
            Scene.Height + 60,
            scene.Dice.Between(6, 10),
            scene.Dice.Range(0.7f, 0.88f),
            scene.Dice.Range(1.18f, 1.4f)
        );
        PaintPaddies(scene, paddies, 0, paddies.Count);
        PlaceOnPaddies(scene, paddies, 0.35f, 1.5f);
        // These stand around the line where the terraces begin, at valley + 20, so they are added
        // after the paddies; painted earlier, they could be covered by the first terrace.
        scene.ByDepth(() =>
        {
            // The foot is given as a function that rolls a new depth at each call and ignores the
            // position across.
            AddFarmThings(
                scene,
                village - 300,
                village + 300,
                _ => valley + scene.Dice.Range(10, 40),
                scene.Dice.Between(3, 5),
                0.45f
            );
            for (var i = 0; i < 4; i++)
                scene.AddShrub(scene.Dice.Range(40, 1460), valley + scene.Dice.Range(0, 30), scene.Dice.Range(16, 24));
            if (scene.Dice.Chance(0.6f))
                AddKeiTruck(scene, village + scene.Dice.Pick(-1, 1) * scene.Dice.Range(220, 380), valley + 30, 0.5f);
        });
        AddForegroundThings(scene, scene.Dice.Between(1, 4));
        if (scene.Dice.Chance(0.5f))
            AddShrine(scene, scene.Dice.Range(100, 1400), paddies.SurfaceAt(1, 750), 0.45f);
        if (scene.Dice.Chance(0.6f))
            scene.AddBough(onRight: scene.Dice.Chance(), scene.Dice.Range(280, 480));
    }

    /// <summary>Along a farm track that climbs between the paddies to a shrine gate.</summary>
    private static void AlongThePath(Scene scene)
    {
        var horizon = scene.Dice.Range(220, 600);
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 5));
        PaintFarLand(scene, horizon);
        var paddies = DealPaddies(
            scene.Dice,
            horizon + 10,
            Scene.Height + 40,
            scene.Dice.Between(4, 7),
            scene.Dice.Range(0.45f, 0.85f),
            scene.Dice.Range(1.05f, 1.45f)
        );
        PaintPaddies(scene, paddies, 0, paddies.Count);
        // The track's far end sits 10 below the top of the terraces. Its near end leaves the
        // picture either through the bottom or past the left or right side.
        var far = new SKPoint(scene.Dice.Range(300, 1200), horizon + 20);
        var near = scene.Dice.Chance(0.5f)
            ? new SKPoint(scene.Dice.Range(200, 1300), 1010)
            : new SKPoint(scene.Dice.Pick(-60, 1560), scene.Dice.Range(640, 960));
        // This is the control point of the curve: the midpoint between the ends, pushed aside at
        // random. Without the push the track would be a straight line.
        var bend = new SKPoint(
            (far.X + near.X) / 2 + scene.Dice.Spread(350),
            (far.Y + near.Y) / 2 + scene.Dice.Spread(120)
        );
        // A quadratic Bézier curve, with t = 0 at the far end and t = 1 at the near one. At t =
        // 0.5 it gives a quarter of far, half of bend and a quarter of near. The code below also
        // uses t as a measure of nearness when it sizes things.
        SKPoint TrackAt(float t) =>
            new(
                (1 - t) * (1 - t) * far.X + 2 * t * (1 - t) * bend.X + t * t * near.X,
                (1 - t) * (1 - t) * far.Y + 2 * t * (1 - t) * bend.Y + t * t * near.Y
            );
        var steps = Enumerable.Range(0, 13).Select(i => i / 12f).ToList();
        // The outline goes down the left edge and back up the right, so the second half must be
        // reversed or the polygon would cross itself. Half the width grows from 14 to 184.
        // AsEnumerable picks the LINQ Reverse; the list's own Reverse works in place and returns
        // nothing.
        var track = Paths.Polygon([
            .. steps.Select(t => TrackAt(t) + new SKPoint(-14 - 170 * t, 0)),
            .. steps.AsEnumerable().Reverse().Select(t => TrackAt(t) + new SKPoint(14 + 170 * t, 0)),
        ]);
        scene.Paint(b =>
        {
            b.Shape(track, Rgb(0xb89a6a), Coat.Shaded);
            b.Stroke(track, Rgb(0x5a7a34), 6);
        });
        // With four or five terraces the shrine stands on index 1 at scale 0.58, and with six or
        // seven on index 2 at 0.66.
        var shrine = paddies.Count / 3;
        AddShrine(scene, far.X + scene.Dice.Pick(-90, 90), paddies.SurfaceAt(shrine, far.X), 0.5f + shrine * 0.08f);
        // A wooded slope hides the terraces on its side, so nothing is set on them there.
        var (wooded, wood) = (scene.Dice.Chance(0.75f), (OnRight: far.X < 750, Reach: scene.Dice.Range(260, 700)));
        // The wood takes the side away from the track's far end. The extra 80 allows for the
        // slope's foot, which AddWoodedSlope carries 60 further in than its reach: a wood on the
        // left with a reach of 500 has its foot at 560, and things start beyond 580.
        Func<float, bool> open = wooded
            ? x => wood.OnRight ? x < Scene.Width - wood.Reach - 80 : x > wood.Reach + 80
            : _ => true;
        // This has to come before the wooded slope is painted, so that the slope covers the
        // terraces and not the other way round.
        PlaceOnPaddies(scene, paddies, 0.65f, 1.6f, open: open);
        if (wooded)
            AddWoodedSlope(scene, horizon, wood.OnRight, wood.Reach);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // One t gives both place and size, so farmers grow as they come nearer: about 0.88
                // at t = 0.25 and 1.54 at t = 0.85.
                var t = scene.Dice.Range(0.25f, 0.85f);
                var at = TrackAt(t);
                AddFarmer(scene, at.X, at.Y, 0.6f + t * 1.1f);
            }
            if (scene.Dice.Chance(0.55f))
            {
                var t = scene.Dice.Range(0.45f, 0.8f);
                var at = TrackAt(t);
                AddKeiTruck(scene, at.X, at.Y, 0.5f + t * 1.1f);
            }
            var posts = scene.Dice.Between(3, 5);
            for (var i = 0; i < posts; i++)
            {
                // Posts sit at the middle of equal shares of the curve: four of them fall at t =
                // 0.125, 0.375, 0.625 and 0.875.
                var t = (i + 0.5f) / posts;
                var at = TrackAt(t);
                // This is 6 more than half the track's width at the same t, so it must follow the
                // width used for the polygon. At t = 0.5 the track reaches 99 to each side, farm
                // things begin 105 to the right and a lantern stands 120 to the left.
                var half = 20 + 170 * t;
                if (i % 2 == 0)
                    scene.AddStoneLantern(at.X - half - 30 * t, at.Y, 0.55f + t * 0.8f);
                else
                    AddFarmThings(scene, at.X + half, at.X + half + 60, _ => at.Y, 1, 0.4f + t);
            }
        });
        AddForegroundThings(scene, scene.Dice.Between(1, 4));
        var (side, grove) = (scene.Dice.Chance(), scene.Dice.Between(0, 2));
        scene.ByDepth(() =>
        {
            // A larger grove roll gives more plants, a wider spread and feet reaching further up
            // the picture: 3, 5 or 7 plants. Only at 2 do cedars mix in, at the odd turns, making
            // three cedars and four bamboos.
            for (var i = 0; i < 3 + grove * 2; i++)
            {
                var x = scene.Dice.Range(90, 200 + grove * 140);
                var foot = Scene.Height - scene.Dice.Range(0, 40 + grove * 60);
                if (grove == 2 && i % 2 == 1)
                    scene.AddCedar(side ? x : Scene.Width - x, foot, scene.Dice.Range(240, 300));
                else
                    scene.AddBamboo(side ? x : Scene.Width - x, foot, scene.Dice.Range(220, 290));
            }
        });
    }

    /// <summary>From the yard of a thatched farmhouse, with the paddies climbing behind it.</summary>
    private static void ByTheFarm(Scene scene)
    {
        var horizon = scene.Dice.Range(140, 360);
        var yard = scene.Dice.Range(620, 800);
        // Both ranges are rolled and one is picked, which keeps the house out of the middle and
        // lets a test against 750 tell its side.
        var house = scene.Dice.Pick(scene.Dice.Range(250, 450), scene.Dice.Range(1050, 1250));
        // Across the yard from the house there may stand its white-walled storehouse, in place of the grove.
        var storehouse = scene.Dice.Chance(0.5f);
        var scale = scene.Dice.Range(0.9f, 1.4f);
        scene.AddSky(horizon + 40, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 4));
        PaintFarLand(scene, horizon + 30);
        var paddies = DealPaddies(
            scene.Dice,
            horizon + 30,
            yard - 40,
            scene.Dice.Between(4, 7),
            scene.Dice.Range(0.4f, 0.7f),
            scene.Dice.Range(1.0f, 1.2f)
        );
        PaintPaddies(scene, paddies, 0, paddies.Count);
        PlaceOnPaddies(scene, paddies, 0.55f, 1.0f);
        // The ground begins 10 above the foot of the terraces, so it overlaps their lower edge and
        // is painted after them.
        scene.Paint(b => b.Gradient(0, yard - 50, Scene.Width, Scene.Height - yard + 50, Rgb(0xc8ac7a), Rgb(0xa88a5a)));
        // The grove, or the storehouse that replaces it, takes the side opposite the house and
        // stays at least 700 from it, centre to centre.
        var grove = house < 750 ? scene.Dice.Range(1150, 1450) : scene.Dice.Range(50, 350);
        // A wayside shrine at the edge of the yard, behind what stands in it.
        if (scene.Dice.Chance(0.45f))
            AddShrine(scene, grove + (grove < 750 ? 200 : -200), yard - 30, scene.Dice.Range(0.85f, 1.05f));
        var rack = new SKPoint(scene.Dice.Range(100, 1400), scene.Dice.Range(yard + 60, 900));
        // A null truck means there is none, and both the Free test and the drawing below check for
        // that. Its place is settled before anything is scattered, so that the scatter can avoid
        // it.
        SKPoint? truck = scene.Dice.Chance(0.6f)
            ? new(scene.Dice.Range(150, 1350), scene.Dice.Range(yard + 90, 960))
            : null;
        var truckScale = scene.Dice.Range(1.3f, 1.7f);
        // The yard's life keeps clear of the house, the grove, the rack and the truck, each in a cell of its own.
        bool Free(SKPoint at) =>
            (Math.Abs(at.X - house) > 230 * scale || at.Y > yard + 90)
            && Math.Abs(at.X - grove) > (storehouse ? 190 * scale : 150)
            && (Math.Abs(at.X - rack.X) > 160 || Math.Abs(at.Y - rack.Y) > 70)
            && (truck is not { } t || Math.Abs(at.X - t.X) > 220 * truckScale / 1.5f || Math.Abs(at.Y - t.Y) > 80);
        scene.ByDepth(() =>
        {
            AddFarmhouse(scene, house, yard, scale);
            if (storehouse)
                AddStorehouse(scene, grove, yard + 10, scale * 0.9f);
            else
                for (var i = 0; i < 3; i++)
                    scene.AddBamboo(
                        grove + scene.Dice.Spread(120),
                        yard + scene.Dice.Range(-10, 30),
                        scene.Dice.Range(220, 290)
                    );
            scene.AddCedar(grove + scene.Dice.Spread(200), yard - 20, scene.Dice.Range(240, 300));
            AddDryingRack(scene, rack.X, rack.Y, scene.Dice.Range(1, 1.4f));
            if (truck is { } at)
                AddKeiTruck(scene, at.X, at.Y, truckScale);
            // Free lets things stand in front of the house but not close by its foot. With the
            // house at 300, a scale of 1 and the yard at 700, a spot at x = 400 is refused at y =
            // 780 and passes the house test at y = 800.
            scene.Scatter(YardLife(scene), new SKRect(70, yard + 40, 1430, 985), 3, 0.9f, 1.25f, Free, 0.15f, 150);
            for (var i = 0; i < 3; i++)
                scene.AddShrub(scene.Dice.Range(40, 1460), scene.Dice.Range(yard + 20, 990), scene.Dice.Range(34, 54));
        });
        // The offset grows with the house's scale, which puts the pile 30 scaled units outside the
        // strip that Free reserves for the house.
        scene.AddWoodpile(house + scene.Dice.Pick(-1, 1) * 260 * scale, yard + 10);
    }

    /// <summary>People, herons, scarecrows and small things on the paddies and their banks, nearer ones larger.</summary>
    /// <param name="open">Whether the terraces show at a point across; nothing is set where they are hidden.</param>
    private static void PlaceOnPaddies(
        Scene scene,
        Paddies paddies,
        float farScale,
        float nearScale,
        int farms = 1,
        Func<float, bool>? open = null
    )
    {
        open ??= _ => true;
        // Holds the areas already in use. Farmhouses are entered first and the smaller things are
        // tested against them afterwards, so the two passes must keep this order.
        var taken = new List<SKRect>();
        // Each farmhouse on a terrace of its own, a scattered village keeping its houses apart across the slope.
        var first = scene.Dice.Between(0, paddies.Count - 1);
        // The first terrace is left out of the shuffle, so no terrace gets two houses. Asking for
        // more farms than there are terraces simply yields one try for each terrace.
        var others = farms > 1 ? scene.Dice.Shuffled(Enumerable.Range(0, paddies.Count).Where(k => k != first)) : [];
        foreach (var farm in others.Take(farms - 1).Prepend(first))
        {
            // The size follows the terrace index: a house on terrace 0 has scale 0.25, and one on
            // terrace 5 has 0.75.
            var (farmX, farmScale) = (scene.Dice.Range(150, 1350), 0.25f + 0.1f * farm);
            var farmFoot = paddies.SurfaceAt(farm, farmX, 0.9f);
            var farmArea = new SKRect(
                farmX - 260 * farmScale,
                farmFoot - 380 * farmScale,
                farmX + 260 * farmScale,
                farmFoot + 20
            );
            // A house that is hidden or overlaps another is dropped without a second roll, so
            // farms is an upper limit and the slope may end up with none.
            if (!open(farmX) || taken.Any(other => other.IntersectsWith(farmArea)))
                continue;
            taken.Add(farmArea);
            AddFarmhouse(scene, farmX, farmFoot, farmScale);
        }
        var flooded = Flooded(scene.Mood);
        var (wet, dry) = (WetLife(scene), BankLife(scene));
        scene.ByDepth(() =>
        {
            for (var k = 0; k < paddies.Count; k++)
            {
                // Scale runs evenly from the farthest terrace to the nearest. With five terraces
                // from 0.45 to 1.3, the middle one gets 0.875. The Max keeps a lone terrace from
                // dividing by zero and leaves it at farScale.
                var scale = farScale + (nearScale - farScale) * k / Math.Max(1, paddies.Count - 1);
                // Each thing takes a cell of its own across the terrace, nearer terraces holding fewer, larger ones.
                var cells = scale < 0.6f ? scene.Dice.Between(2, 3) : Math.Clamp((int)(7 / scale), 3, 8);
                // From scale 0.6 up the count is 7 / scale held between 3 and 8: 8 cells at 0.6, 7
                // at 1 and 4 at 1.6.
                for (var cell = 0; cell < cells; cell++)
                {
                    if (scene.Dice.Chance(0.15f))
                        continue;
                    // Keeping to the middle 0.2 to 0.8 of a cell holds neighbours apart. With four
                    // cells the first spans 129–336 and the second 474–681, so at least 138 lies
                    // between them.
                    var x = 60 + 1380 * (cell + scene.Dice.Range(0.2f, 0.8f)) / cells;
                    // On a flooded terrace what does not wade keeps to the dry rim at its front.
                    var onBank = scene.Dice.Chance(flooded ? 0.35f : 0.55f);
                    // The sight is dealt before its room is tested, since the test needs its
                    // width. If the test fails the cell stays empty.
                    var sight = onBank ? dry.Deal() : wet.Deal();
                    var y = paddies.SurfaceAt(k, x, onBank && flooded ? 0.97f : scene.Dice.Range(0.5f, 0.95f));
                    var half = sight.Width * scale / 2;
                    var room = new SKRect(x - half, y - 130 * scale, x + half, y);
                    // The first test matters where the terraces run past the bottom of the
                    // picture, as they do in DownTheValley.
                    if (y > Scene.Height - 20 || !open(x) || taken.Any(other => other.IntersectsWith(room)))
                        continue;
                    taken.Add(room);
                    scene.Group(x, y, scale, () => sight.Add(scene), scene.Dice.Chance());
                }
                var bank = scene.Dice.Range(60, 1440);
                // The shrub stands on the lip below terrace k, so on the last turn Lip is asked
                // for index paddies.Count. It must accept one index more than there are terraces.
                var shrub = new SKRect(
                    bank - 30 * scale,
                    paddies.Lip(k + 1, bank) - 40 * scale,
                    bank + 30 * scale,
                    paddies.Lip(k + 1, bank)
                );
                // A shrub far up the slope is too small to change, so only the nearer banks have one.
                if (scale >= 0.8f && open(bank) && !taken.Any(other => other.IntersectsWith(shrub)))
                    scene.AddShrub(bank, paddies.Lip(k + 1, bank) - 2, 40 * scale);
            }
        });
    }

    /// <summary>A dark wooded slope that fills one side, with cedars standing out of it.</summary>
    private static void AddWoodedSlope(Scene scene, float horizon, bool onRight, float reach)
    {
        var edge = onRight ? Scene.Width + 20 : -20;
        var inner = onRight ? Scene.Width - reach : reach;
        var top = horizon - scene.Dice.Range(60, 220);
        // The outline starts beyond the frame at the top, curves down to the inner edge somewhat
        // below the horizon, runs to a foot 60 further in and returns along y = 1010, below the
        // picture. A change to that 60 must stay within the margin of 80 that AlongThePath allows.
        var slope =
            $"M{edge} {top}Q{(edge + inner) / 2} {top - 20} {inner} {horizon + scene.Dice.Range(40, 200)}L{inner + (onRight ? -60 : 60)} 1010H{edge}Z";
        scene.Paint(b =>
        {
            b.Shape(slope, Rgb(0x2e5436), Coat.Shaded);
            // The clip lasts until the end of this lambda and trims the bushes to the slope. The
            // cedars are painted outside it, so their tops can rise above the outline.
            using var wood = b.Clip(slope);
            var area = Paths.Bounds(slope);
            for (var i = 0; i < 40; i++)
                b.Bush(
                    b.Dice.Range(area.Left, area.Right),
                    b.Dice.Range(area.Top, area.Bottom),
                    b.Dice.Range(40, 80),
                    b.Dice.Range(24, 40),
                    Rgb(0x3e6a3e),
                    9,
                    LeafShape.Pointed,
                    -0.1f
                );
        });
        scene.ByDepth(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Trunks keep at least 60 inside the inner edge at every reach, measured from
                // whichever side the wood is on.
                var x = onRight ? Scene.Width - scene.Dice.Range(20, reach - 60) : scene.Dice.Range(20, reach - 60);
                var (foot, tall) = (scene.Dice.Range(horizon + 100, 900), scene.Dice.Range(200, 290));
                scene.Paint(x, foot, b => b.Cedar(tall, Rgb(0x4a7a4a)));
            }
            // A shrine in a clearing of the wood, with its gate and stone lanterns.
            var clearing = onRight ? Scene.Width - reach / 2 : reach / 2;
            // The lower bound stays within 820 only while horizon is at most 600, the highest
            // value AlongThePath rolls. The shrine grows with its distance below the horizon: 300
            // below gives a scale of 0.8.
            var ground = scene.Dice.Range(horizon + 220, 820);
            AddShrine(scene, clearing + scene.Dice.Spread(reach / 5), ground, 0.55f + (ground - horizon) / 1200);
        });
    }

    /// <summary>Flowers and things of the farm close to the eye, spread across the foot of the picture.</summary>
    private static void AddForegroundThings(Scene scene, int count) =>
        scene.ByDepth(() =>
        {
            for (var i = 0; i < count; i++)
            {
                var y = scene.Dice.Range(780, 970);
                // The width less a margin of 120 at each side is shared into count slots, one
                // thing in each. A count of zero never reaches this division, because the loop
                // does not run.
                var x = (i + scene.Dice.Range(0.2f, 0.8f)) * (Scene.Width - 240) / count + 120;
                // Flowers and farm things take turns, starting with flowers: a count of 1 gives
                // just a clump, and 4 gives two of each.
                if (i % 2 == 0)
                    scene.AddFlowerClump(x, y).Sized(1.4f);
                else
                    AddFarmThings(scene, x - 40, x + 40, _ => y, 1, 1.5f);
            }
        });

    /// <summary>
    /// Each tree multiplies its index by a newly rolled step, so the spacing is irregular and a
    /// later tree can stand left of an earlier one: index 4 at step 130 is 520 along, index 5 at
    /// step 60 only 300.
    /// </summary>
    private static void AddCedarRidge(Scene scene, float ridge, int count)
    {
        var from = scene.Dice.Range(-100, 600);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < count; i++)
                scene.AddCedar(
                    from + i * scene.Dice.Range(60, 130),
                    ridge + scene.Dice.Range(-6, 10),
                    scene.Dice.Range(140, 240)
                );
        });
        if (scene.Dice.Chance())
            AddShrine(scene, scene.Dice.Range(100, 1400), ridge + 10, 0.5f);
    }

    private static void AddNearBank(Scene scene, float top)
    {
        scene.Paint(b => b.Gradient(0, top, Scene.Width, Scene.Height - top, Rgb(0x6a9a40), Rgb(0x4a7a30)));
        // Null stands for no truck. The cast gives both branches a common nullable type.
        var truck = scene.Dice.Chance(0.5f) ? scene.Dice.Range(200, 1300) : (float?)null;
        if (scene.Dice.Chance(0.6f))
            AddSteppingStones(
                scene,
                new(scene.Dice.Range(200, 1300), top + 10),
                new(scene.Dice.Range(200, 1300), 1000),
                scene.Dice.Between(4, 6)
            );
        scene.ByDepth(() =>
        {
            for (var i = 0; i < 4; i++)
                scene.AddFlowerClump(scene.Dice.Range(40, 1460), scene.Dice.Range(top + 20, 990));
            AddFarmThings(scene, 80, Scene.Width - 80, _ => scene.Dice.Range(top + 30, 990), 3, 1.1f);
            // The foot is capped at 990 for a bank that starts low: with top at 950 the truck
            // stands at 990 instead of 1010. The drying rack below is held in the same way.
            if (truck is { } x)
                AddKeiTruck(scene, x, Math.Min(990, top + 60), 1.3f);
            if (scene.Dice.Chance(0.5f))
                AddDryingRack(scene, scene.Dice.Range(100, 1400), Math.Min(990, top + 40), 1.1f);
        });
    }
}
