/*
 * Builds a canal view from back to front: backdrop, far houses with a gap for a side channel,
 * stone wall, water, arched bridge, boats and, on some rolls, a near quay. AcrossTheCanal rolls
 * the bank line, wall height and channel position once and hands them down, so houses, willow,
 * wall and bridge agree on where the gap lies. The bridge and the floating lantern take their own
 * position, which lets DownTheCanal use them too.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Across a canal to the houses on its far bank, where a side channel runs in under an arched bridge.
internal static partial class WoodenStreet
{
    private static readonly SKColor Embankment = Rgb(0x8c8a80);

    /// <summary>From the near quay or a boat: water across the foot, the far row on its stone wall, a bridge in it.</summary>
    private static void AcrossTheCanal(Scene scene)
    {
        var dice = scene.Dice;
        var bank = dice.Range(500, 600);
        var wall = dice.Range(50, 90);
        var scale = dice.Range(0.85f, 1.05f);
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), bank - 220 * scale);
        // The channel's centre; span below is half its width, so the gap runs from inlet - span to
        // inlet + span and is 340 to 480 wide.
        var inlet = dice.Range(320, 1180);
        var span = dice.Range(170, 240);
        var x = dice.Range(-220, -20);
        while (x < Scene.Width)
        {
            var width = dice.Range(230, 360) * scale;
            // A house that would overlap the gap is not drawn: x jumps to the gap's right edge and
            // a new width is rolled. With inlet 700 and span 200, a house 250 wide at 400 would
            // reach 650, past 500, so the row resumes at 900. There x < inlet + span is false, so
            // the jump cannot repeat.
            if (x + width > inlet - span && x < inlet + span)
            {
                x = inlet + span;
                continue;
            }
            // The width is already in picture units, as x needs; dividing by scale undoes the
            // scaling that the house's group applies.
            AddTownhouse(scene, x, bank, width / scale, scale);
            x += width;
        }
        if (dice.Chance(0.5f))
            AddWillow(scene, dice.Pick(inlet - span - 10, inlet + span + 10), bank + 4, dice.Range(300, 380));
        scene.Paint(b =>
        {
            b.Box(0, bank, Scene.Width, wall, Embankment, Coat.Shaded, 0);
            for (var joint = bank + 16f; joint < bank + wall; joint += 18)
                b.Line(0, joint, Scene.Width, joint, Embankment.Darker(0.2f), 1.5f);
            // The channel mouth is painted over the wall and its joints, starting 6 above the bank
            // and ending level with the wall's foot, where the water begins.
            b.Box(inlet - span, bank - 6, span * 2, wall + 6, Rgb(0x3a4a50), Coat.Flat, 0);
        });
        // Without a quay the water runs to the picture's foot, and the equality with Scene.Height
        // is what skips AddQuay below.
        var quay = dice.Chance(0.55f) ? Scene.Height - dice.Range(110, 170) : Scene.Height + 0f;
        scene.AddWater(bank + wall, quay);
        // Half the bridge is 40 longer than half the gap, so each end rests on the bank beyond the
        // opening.
        AddArchedBridge(scene, inlet, bank + 4, span + 40, dice.Chance());
        AddCanalLife(scene, bank + wall, quay);
        if (quay < Scene.Height)
            AddQuay(scene, quay);
        AddFraming(scene);
    }

    /// <summary>A humped bridge over the side channel, its posts capped, with one or two crossing it.</summary>
    private static void AddArchedBridge(Scene scene, float x, float foot, float half, bool lacquered)
    {
        var timber = lacquered ? Vermilion : Wood.Darker(0.1f);
        var rise = half * 0.42f;
        scene.Paint(
            x,
            foot,
            b =>
            {
                // A quadratic curve reaches only half the height of its control point, so a
                // control at twice the rise puts the crown at exactly the rise.
                b.Shape($"M{-half} 0Q0 {-rise * 2} {half} 0L{half - 24} 10Q0 {-rise * 1.6f} {-half + 24} 10Z", timber);
                b.Cord($"M{-half} -2Q0 {-rise * 2 - 2} {half} -2", timber.Darker(0.3f), 5);
                b.Cord($"M{-half + 6} -40Q0 {-rise * 2 - 40} {half - 6} -40", timber, 6);
                for (var post = -half + 10; post <= half - 10; post += half / 3)
                {
                    var t = post / half;
                    // This is the deck curve solved for a post's position, so posts follow the
                    // hump. With half 240 the rise is 100.8; the post at 90 has t 0.375 and a deck
                    // height of about -86.6. Change it together with the curve above.
                    var deck = -rise * (1 - t * t);
                    b.Box(post - 5, deck - 44, 10, 46, timber);
                    b.Shape($"M{post - 6} {deck - 44}q-4 -9 6 -16q10 7 6 16Z", Gold);
                }
            }
        );
        // Visitors are placed from x and foot, not in the brush's local coordinates, and are added
        // after the bridge; the first keeps left of the crown and the child right of it, so they
        // do not share a spot.
        TempleGarden.AddVisitor(scene, x + scene.Dice.Range(-half * 0.5f, -20), foot - rise + 6, 0.9f, Holding.Parasol);
        if (scene.Dice.Chance(0.6f))
            TempleGarden.AddVisitor(scene, x + scene.Dice.Range(30, half * 0.5f), foot - rise + 8, 0.75f, child: true);
    }

    /// <summary>Boats, ducks and floating lanterns spread over the water, smaller towards the far wall.</summary>
    private static void AddCanalLife(Scene scene, float top, float bottom)
    {
        var dice = scene.Dice;
        var near = dice.Range(0.55f, 0.85f);
        // The same fraction sets the boat's height on the water and its size, so a boat nearer the
        // viewer is larger: 0.875 at 0.55, 1.025 at 0.85.
        var boatY = float.Lerp(top, bottom, near);
        var boatX = dice.Range(250, 1250);
        scene.AddLocalBoat("fishing boat", boatX, boatY, 0.6f + near * 0.5f);
        var deck = dice.Deck<Sight>(
            new(110, s => s.AddDucks(0, 0, 0.9f)),
            new(80, s => AddFloatingLantern(s, 0, 0, 1)),
            new(80, s => AddFloatingLantern(s, 0, 0, 1)),
            new(120, s => s.AddLotus(0, 0, 0.9f)),
            new(90, s => s.AddKoi(0, 0, 0.9f))
        );
        // The test keeps a block 640 wide and 180 high around the boat clear. A point 200 across
        // and 50 down from it is refused; 200 across and 100 down is allowed.
        scene.Scatter(
            deck,
            new SKRect(60, top + 40, Scene.Width - 60, bottom - 30),
            2,
            0.8f,
            1.2f,
            at => Math.Abs(at.X - boatX) > 320 || Math.Abs(at.Y - boatY) > 90,
            0.1f,
            230
        );
    }

    /// <summary>A paper lantern set afloat on its little wooden raft, lit as the mood's lamps are.</summary>
    private static void AddFloatingLantern(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "floating lantern",
                x,
                y,
                (b, look) =>
                {
                    // The origin is the middle of the raft's underside, with everything built
                    // upwards from it, so y is the waterline.
                    b.Box(-30, -10, 60, 10, Wood, radius: 2);
                    b.Box(-20, -56, 40, 46, look.Colour, radius: 3);
                    b.Box(-22, -60, 44, 6, DarkCedar, Coat.Flat);
                    b.Glow(0, -34, 40, Lamplight, 0.3f + b.Mood.Lamps * 0.5f);
                    if (look.Variant == 1)
                        b.Line(0, -50, 0, -18, Red, 4);
                }
            )
            .Sized(scale)
            .Coloured([Cream, Rgb(0xf4c040), Rgb(0xf29a8a)], Cream)
            .Patterned(2, start: 0)
            .Loose();

    /// <summary>The stone edge the picture is seen from, with its mooring posts and what stands on it.</summary>
    private static void AddQuay(Scene scene, float top)
    {
        scene.Paint(b =>
        {
            b.Cobbles(new(0, top, Scene.Width, Scene.Height), Flagstone, 30, 48);
            b.Box(0, top, Scene.Width, 12, Stone.Darker(0.25f), Coat.Flat, 0);
        });
        var things = DoorstepThings(scene);
        // The quay is cut into this many equal slots and each thing lands in the middle two fifths
        // of its own, so they stay spread out. With four, the first stands between 0.075 and 0.175
        // of the picture's width.
        var count = scene.Dice.Between(3, 4);
        for (var i = 0; i < count; i++)
            things.Deal()(
                (i + scene.Dice.Range(0.3f, 0.7f)) * Scene.Width / count,
                Scene.Height - scene.Dice.Range(14, 40),
                0.95f
            );
    }

    /// <summary>A willow on the bank, its long strands hanging to the water.</summary>
    private static void AddWillow(Scene scene, float x, float foot, float height) =>
        scene.Paint(
            x,
            foot,
            b =>
            {
                b.Trunk(new(0, -height * 0.7f), 16);
                var leaves = b.Mood.Foliage.Mix(Rgb(0x8ab04a), 0.6f);
                for (var strand = -height * 0.45f; strand < height * 0.45f; strand += 14)
                {
                    // Outer strands bend from a lower point, which rounds the crown, and hang
                    // lower too. At height 300 the strand at -135 peaks its curve at -232.5 and
                    // ends at -67.5, while one near the middle ends at about -132.
                    var top = -height + Math.Abs(strand) * 0.5f;
                    b.Stroke(
                        $"M{strand * 0.3f} {-height * 0.72f}Q{strand} {top} {strand * 1.15f} {top + height * 0.55f}",
                        leaves.Darker(b.Dice.Range(0, 0.2f)),
                        5
                    );
                }
            }
        );
}
