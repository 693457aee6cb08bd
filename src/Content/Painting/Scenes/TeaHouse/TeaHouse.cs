/*
 * Composes the views of the tea house and lists them in Design. A view first rolls its floor and
 * lintel, from which the mats, bays, lanterns and near frame take their places. It then adds
 * things from back to front: garden, far wall, mats, furnishings, hanging lanterns and perhaps
 * something close to the eye. That order matters, because the wall leaves its open bays unpainted
 * and the garden has to be there already. Rolls come from the scene's dice, so moving one also
 * changes what later rolls are used for.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A room of mats and paper screens for drinking tea, and the garden that it opens on.</summary>
internal static partial class TeaHouse
{
    /// <summary>
    /// The views are passed as methods, so building the design draws nothing. Using with copies a
    /// mood before changing its foliage, which leaves the shared Mood.Autumn and Mood.Noon as they
    /// were.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [
                Mood.Spring,
                Mood.Autumn with
                {
                    Foliage = Rgb(0xd2442a),
                },
                Mood.Noon with
                {
                    Foliage = Rgb(0x5a9a3e),
                },
                Mood.Sunset,
            ],
            [
                TowardsTheGarden,
                AcrossToTheAlcove,
                FromTheGarden,
                AcrossThePond,
                ByTheGate,
                OnTheHillside,
                AroundTheHearth,
            ]
        );

    /// <summary>Kneeling in the room, looking out through the open screens of its far wall into the garden.</summary>
    private static void TowardsTheGarden(Scene scene)
    {
        var floor = scene.Dice.Range(540, 700);
        // The wall is kept at least 340 high: a floor at 540 allows a lintel down to 200, and from
        // 600 on the cap of 260 applies. That also leaves the horizon at least 210 units to fall
        // in.
        var lintel = scene.Dice.Range(110, Math.Min(260, floor - 340));
        var mats = new MatFloor(
            new(scene.Dice.Range(250, 1250), floor - scene.Dice.Range(150, 280)),
            floor,
            scene.Dice.Range(70, 115)
        );
        var horizon = scene.Dice.Range(lintel + 50, floor - 80);
        var bays = DealBays(
            scene.Dice,
            scene.Dice.Range(-60, 200),
            scene.Dice.Range(1300, 1560),
            [Bay.Open, Bay.Open, Bay.Open, Bay.Shoji, Bay.Alcove, Bay.Fusuma, Bay.Window]
        );
        // This view needs a way out to the garden, so without an open bay the widest is opened,
        // whatever it was. There is a widest to find: the stretch is at least 1100 and has at most
        // five pieces, so one of them is 220 or more and survives the deal.
        if (!bays.Any(bay => bay.Bay == Bay.Open))
        {
            var widest = bays.MaxBy(bay => bay.Right - bay.Left);
            bays[bays.IndexOf(widest)] = widest with { Bay = Bay.Open };
        }

        AddGardenBackdrop(scene, horizon, floor);
        foreach (var (left, right, _) in bays.Where(bay => bay.Bay == Bay.Open))
            // A shallow view of the garden still shows its things large enough to change.
            AddGardenThings(
                scene,
                left + 30,
                right - 30,
                horizon + 20,
                floor - 30,
                Math.Max(0.6f, (floor - horizon) / 320)
            );
        // The boards outside lie in front of the garden things, whose lowest point is floor - 30,
        // and behind the screens and the wall.
        scene.Paint(b => b.Planks(0, floor - 26, Scene.Width, 26, Cedar.Lighter(0.2f), 60));
        // The screen takes 30 per cent of the opening and is pushed to one side, 8 in from the
        // edge so that it meets the face of the 16 wide post. It goes in before the wall, whose
        // posts and beam then frame it.
        foreach (var (left, right, _) in bays.Where(bay => bay.Bay == Bay.Open && bay.Right - bay.Left > 330))
            AddOpenScreen(
                scene,
                scene.Dice.Chance() ? left + 8 : right - 8 - (right - left) * 0.3f,
                lintel,
                floor,
                (right - left) * 0.3f
            );
        AddFarWall(scene, bays, lintel, floor);
        PaintMats(scene, mats);
        AddFurnishings(scene, mats, 40, Scene.Width - 40);
        if (scene.Dice.Chance(0.55f))
            scene.AddLanternString(
                new(
                    new(-20, lintel + scene.Dice.Range(10, 40)),
                    new(Scene.Width + 20, lintel + scene.Dice.Range(10, 40)),
                    scene.Dice.Range(20, 60)
                ),
                scene.Dice.Between(7, 11),
                0.8f
            );
        else
            AddCeilingLanterns(scene, lintel, scene.Dice.Between(3, 6));
        AddNearFrame(scene, lintel);
    }

    /// <summary>Across the room to its alcove, between side walls that run towards the eye.</summary>
    private static void AcrossToTheAlcove(Scene scene)
    {
        var floor = scene.Dice.Range(430, 620);
        var lintel = scene.Dice.Range(90, floor - 300);
        var (wallLeft, wallRight) = (scene.Dice.Range(120, 520), scene.Dice.Range(980, 1380));
        var mats = new MatFloor(
            new(scene.Dice.Range(wallLeft + 120, wallRight - 120), floor - scene.Dice.Range(140, 240)),
            floor,
            scene.Dice.Range(60, 110)
        );
        // The alcove takes 28 to 50 per cent of the wall and sits against one end, so what remains
        // is a single stretch for DealBays to cut.
        var alcove = scene.Dice.Range(0.28f, 0.5f) * (wallRight - wallLeft);
        var alcoveLeft = scene.Dice.Chance() ? wallLeft : wallRight - alcove;
        var bays = new List<(float Left, float Right, Bay Bay)> { (alcoveLeft, alcoveLeft + alcove, Bay.Alcove) };
        // The exact comparison is sound because alcoveLeft was assigned from wallLeft itself, and
        // an alcove of at most half the wall cannot reach it from the right. With walls at 300 and
        // 1200 and an alcove of 360 on the right, the rest runs from 300 to 840.
        var (restLeft, restRight) =
            alcoveLeft == wallLeft ? (wallLeft + alcove, wallRight) : (wallLeft, wallRight - alcove);
        // Bay.Alcove is left out of the kinds because DealBays does not know of the one already
        // placed. With the alcove on the right the list is not in order from left to right, which
        // an indoor wall allows.
        bays.AddRange(DealBays(scene.Dice, restLeft, restRight, [Bay.Fusuma, Bay.Shoji, Bay.Window, Bay.Open]));

        AddGardenBackdrop(scene, scene.Dice.Range(lintel, floor + 120), floor + 80);
        foreach (var (left, right, _) in bays.Where(bay => bay.Bay == Bay.Open))
            AddGardenThings(scene, left + 20, right - 20, floor - 120, floor - 20, 0.6f);
        AddFarWall(scene, bays, lintel, floor);
        PaintMats(scene, mats);
        // At most one side wall is open: if the left one is, the right one gets paper screens.
        // Both take the eye point of the mats, so that walls and floor recede together.
        var sides = scene.Dice.Pick(Bay.Shoji, Bay.Open, Bay.Fusuma);
        AddSideWall(scene, mats.Eye, wallLeft, lintel, floor, sides);
        AddSideWall(
            scene,
            mats.Eye,
            wallRight,
            lintel,
            floor,
            sides == Bay.Open ? Bay.Shoji : scene.Dice.Pick(Bay.Shoji, Bay.Open)
        );
        AddFurnishings(scene, mats, wallLeft - 100, wallRight + 100);
        if (scene.Dice.Chance(0.5f))
            scene.AddLanternString(
                new(new(wallLeft - 200, lintel * 0.6f), new(wallRight + 200, lintel * 0.6f), scene.Dice.Range(20, 60)),
                scene.Dice.Between(6, 10),
                0.8f
            );
        else
            AddCeilingLanterns(scene, Math.Max(80, lintel - 20), scene.Dice.Between(3, 5));
        if (scene.Dice.Chance())
            AddNearFrame(scene, lintel);
    }

    /// <summary>
    /// Something large at one edge of the picture, between the eye and the room: a post, a curtain
    /// or a paper screen. It belongs after the rest of the view, since it covers what lies behind
    /// it.
    /// </summary>
    private static void AddNearFrame(Scene scene, float lintel)
    {
        var onRight = scene.Dice.Chance();
        var width = scene.Dice.Range(60, 160);
        var x = onRight ? Scene.Width - width : 0;
        switch (scene.Dice.Between(0, 2))
        {
            case 0:
                scene.Paint(b =>
                {
                    b.Box(x, -10, width, Scene.Height + 20, DarkCedar, Coat.Shaded, 0);
                    b.Box(x + width * 0.2f, -10, width * 0.2f, Scene.Height + 20, Cedar.Darker(0.2f), Coat.Flat, 0);
                });
                break;
            case 1:
                var curtain = scene.Dice.Pick(Navy, Rgb(0x6a2a2a), Rgb(0x3a5a4a));
                // The curtain has its own, greater width and uses neither width nor x, so its left
                // edge is worked out again below. A span of 450 is slit at 150 and 300. Its hem
                // hangs 60 below the lintel but no lower than 240.
                var span = scene.Dice.Range(300, 600);
                scene.Paint(b =>
                {
                    var left = onRight ? Scene.Width - span : 0;
                    b.Box(left - 10, 0, span + 20, Math.Min(lintel + 60, 240), curtain, Coat.Shaded, 0);
                    for (var cut = left + span / 3; cut < left + span; cut += span / 3)
                        b.Line(cut, 40, cut, Math.Min(lintel + 60, 240), curtain.Darker(0.4f), 4);
                });
                break;
            default:
                scene.Paint(b =>
                {
                    // The screen is 60 wider than rolled and starts 30 early, so its outer edge
                    // falls outside the picture on either side.
                    using (b.At(x - 30, 0))
                        b.Shoji(width + 60, Scene.Height, 8);
                });
                break;
        }
    }

    private static void AddCeilingLanterns(Scene scene, float lintel, int count)
    {
        var deck = scene.Dice.Deck(LanternPapers);
        for (var i = 0; i < count; i++)
        {
            // Each lantern keeps to the middle part of its own slot, so neighbours are never
            // closer than 0.6 of a slot.
            var x = (i + scene.Dice.Range(0.3f, 0.7f)) * Scene.Width / count;
            // Max keeps the range the right way round under a low lintel: 80 would give an upper
            // end of 20, and gives 30 instead.
            var drop = scene.Dice.Range(20, Math.Max(30, lintel - 60));
            scene.Paint(b => b.Line(x, 0, x, drop, Iron, 1.6f));
            scene.AddLantern(x, drop, scene.Dice.Range(0.9f, 1.3f), deck.Deal());
        }
    }

    /// <summary>
    /// A screen slid aside in an opening; it may be gone, as nothing rests on it, unless it is too tall for a
    /// difference to be ringed.
    /// </summary>
    private static void AddOpenScreen(Scene scene, float left, float lintel, float floor, float width)
    {
        // A tall or wide screen is painted as a fixed part of the scene with four rows, the same
        // count that variant 0 has below. A smaller one is added as a thing that can change its
        // rows or be taken away.
        if (Math.Max(width, floor - lintel) > MostScreen)
        {
            scene.Paint(left, lintel, b => b.Shoji(width, floor - lintel, 4, b.Mood.Lamps > 0.5f));
            return;
        }
        scene
            .Add(
                "screen",
                left,
                lintel,
                (b, look) => b.Shoji(width, floor - lintel, look.Variant + 4, b.Mood.Lamps > 0.5f)
            )
            .Patterned(3)
            .Removable();
    }

    private const float MostScreen = 200;
}
