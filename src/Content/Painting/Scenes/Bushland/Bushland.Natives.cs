/*
 * Draws the bush's own plants and animals, and the grass tufts that cover its floor. Most methods
 * add one named item with a drawing callback, then chain the colours or counts it may take; the
 * callback reads the outcome from look, so one drawing serves each variant. Shapes are laid out
 * with the ground at y 0 and negative values upward, and painted back to front, so the order of
 * calls decides what covers what. The sight lists and the undergrowth deck use many of these
 * methods directly. Tussocks differs: it adds no item and paints straight onto the brush it is
 * given.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The plants and creatures of the dry bush, each on its origin and facing right.</summary>
internal static partial class Bushland
{
    private static readonly SKColor[] WombatFurs = Rgbs(0x6a5a4c, 0x9a8068, 0x3e3632);
    private static readonly SKColor[] LogGreys = Rgbs(0x9a8a78, 0x6a4e3a, 0xc8b8a0);
    /// <summary>
    /// The flower colour, one of the two that AddWattle offers; the method of similar name draws
    /// the whole shrub.
    /// </summary>
    private static readonly SKColor Wattle = Rgb(0xf2c830);
    /// <summary>
    /// The base tone for the leaves, which AddGrassTree varies blade by blade.
    /// </summary>
    private static readonly SKColor GrassTreeLeaf = Rgb(0x7a9a50);

    /// <summary>A wombat 90 long, low and round, on short legs; perhaps by the mouth of its burrow.</summary>
    private static void AddWombat(Scene scene)
    {
        // The burrow is painted apart from the wombat item, and before it, so it takes no part in
        // the item's colours and the animal's rump overlaps its edge.
        if (scene.Dice.Chance(0.5f))
            scene.Paint(-70, 0, b => b.Oval(0, -8, 30, 16, Bark.Darker(0.35f), Coat.Flat));
        scene
            .Add(
                "wombat",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 46);
                    // Legs come before the body, which hides their upper halves and leaves stubs
                    // about 8 high showing.
                    b.Box(-30, -16, 12, 16, look.Colour.Darker(0.2f), radius: 4);
                    b.Box(18, -16, 12, 16, look.Colour.Darker(0.2f), radius: 4);
                    b.Oval(0, -30, 46, 26, look.Colour, Coat.Shaded);
                    // Slightly lighter than the body it overlaps, so that the head reads as a
                    // separate shape in each of the furs.
                    b.Oval(40, -28, 18, 16, look.Colour.Lighter(0.08f));
                    b.Disc(34, -42, 5, look.Colour.Darker(0.1f));
                    b.Oval(56, -26, 6, 5, Iron);
                    b.Dot(46, -32, 2.5f, Iron);
                }
            )
            .Coloured(WombatFurs)
            .Loose();
    }

    /// <summary>A lyrebird 80 long, its tail raised in a fan of lacy plumes.</summary>
    private static void AddLyrebird(Scene scene) =>
        scene
            .Add(
                "lyrebird",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 30);
                    b.Cord("M-4 0L0 -26M8 0L6 -26", Iron.Lighter(0.2f), 3);
                    // The two broad outer feathers frame the fan, their tips at x -40 and -2.
                    b.Stroke("M-10 -36Q-56 -70 -40 -110M-10 -36Q-30 -80 -2 -112", look.Colour.Darker(0.2f), 5);
                    // Six fine plumes share one root and part towards their tips, which step by 7
                    // from x -34 to 1 at a height of 106.
                    for (var plume = 0; plume < 6; plume++)
                        b.Stroke(
                            $"M-10 -36Q{-50 + plume * 6} {-64 - plume * 3} {-34 + plume * 7} -106",
                            look.Colour.Lighter(0.35f).Faded(0.8f),
                            1.6f
                        );
                    // Painted after the tail and legs so that the body covers the point where the
                    // plumes meet.
                    b.Oval(4, -38, 22, 14, look.Colour, Coat.Shaded);
                    b.Shape("M18 -46Q30 -64 36 -52L48 -50L36 -46Q28 -38 18 -40Z", look.Colour);
                    b.Dot(34, -52, 2, Iron);
                }
            )
            .Coloured(Rgbs(0x6a5040, 0x8a7a6a))
            .Loose();

    /// <summary>An echidna 60 long, a dome of spines with a snout poking out.</summary>
    private static void AddEchidna(Scene scene) =>
        scene
            .Add(
                "echidna",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 34);
                    b.Oval(0, -16, 32, 18, look.Colour, Coat.Shaded);
                    for (var spine = 0; spine < 22; spine++)
                    {
                        // Sweeps the upper half of the dome, from 1.05 to about 1.96 times pi;
                        // with y running downward these angles have a negative sine and so point
                        // up. The divisor must stay a float, as whole-number division would give 0
                        // for each spine and stack them all at one angle.
                        var angle = MathF.PI * (1.05f + spine / 22f * 0.95f);
                        var (sin, cos) = MathF.SinCos(angle);
                        // Spines begin inside the body and end beyond it: the one nearest upright
                        // runs from about -28 to -40, some 6 past the dome's top at -34.
                        b.Line(cos * 22, -16 + sin * 12, cos * 36, -16 + sin * 24, look.Colour.Lighter(0.3f), 3);
                    }
                    b.Shape("M28 -18Q44 -16 52 -8Q40 -6 28 -8Z", Bark.Lighter(0.2f));
                }
            )
            .Coloured(Rgbs(0xd8c8a0, 0x4a3a2e))
            .Loose();

    /// <summary>A grass tree: a black, fire-scarred trunk, a skirt of fine leaves and a tall flower spike.</summary>
    private static void AddGrassTree(Scene scene) =>
        scene
            .Add(
                "grass tree",
                0,
                0,
                (b, look) =>
                {
                    // Each later height is measured from this one draw, so the leaves and the
                    // flower spike move up with a taller trunk.
                    var trunk = b.Dice.Range(20, 40);
                    b.Shadow(0, 0, 40);
                    b.Box(-11, -trunk, 22, trunk, Iron.Lighter(0.1f), radius: 6);
                    for (var blade = 0; blade < 34; blade++)
                    {
                        // Thirty-four blades 9 degrees apart cover -238.5 to 58.5 before jitter,
                        // all round except a gap underneath where the trunk stands.
                        var degrees = -90 + (blade - 16.5f) * 9 + b.Dice.Spread(5);
                        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                        var reach = b.Dice.Range(40, 56);
                        // The 20 added at the tip makes the blades droop into a skirt: upright,
                        // with a trunk of 30 and a reach of 50, a blade bends at -75 and comes
                        // down to -35.
                        b.Stroke(
                            $"M0 {-trunk}Q{cos * reach * 0.6f} {-trunk + sin * reach * 0.9f} {cos * reach} {-trunk + sin * reach * 0.5f + 20}",
                            b.Vary(GrassTreeLeaf, 0.2f),
                            2
                        );
                    }
                    // The stalk starts 20 above the trunk, within the leaves, and only its top
                    // wavers. The flower head stays centred, from 42 to 88 above the trunk.
                    b.Line(0, -trunk - 20, b.Dice.Spread(6), -trunk - 90, Bark, 4);
                    b.Box(-5, -trunk - 88, 10, 46, Bark.Lighter(0.25f), radius: 5);
                }
            )
            .Removable();

    /// <summary>A wattle in flower, a haze of yellow balls over its grey-green leaves.</summary>
    private static void AddWattle(Scene scene) =>
        scene
            .Add(
                "wattle",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 50);
                    b.Cord("M0 0L-6 -50M0 0L8 -56", Bark, 6);
                    b.Bush(0, -74, 54, 40, Tropics.GumLeaf, 5);
                    // The spreads of 48 and 34 are a little under the bush's 54 and 40, which
                    // keeps the flowers mostly over the leaves.
                    for (var puff = 0; puff < 60; puff++)
                        b.Dot(
                            b.Dice.Spread(48),
                            -74 + b.Dice.Spread(34),
                            b.Dice.Range(3, 5),
                            b.Vary(look.Colour, 0.1f)
                        );
                }
            )
            .Coloured([Wattle, Cream])
            .Resizable()
            .Removable();

    /// <summary>A banksia bush, its upright cones of flower among stiff leaves.</summary>
    private static void AddBanksia(Scene scene) =>
        scene
            .Add(
                "banksia",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 44);
                    b.Bush(0, -44, 46, 38, Rgb(0x5a7050), 6);
                    for (var cone = 0; cone < 5; cone++)
                    {
                        // Cones stand in even steps of 16 from -32 to 32 with a small jitter, so
                        // that five of them 12 wide do not bunch as they might if placed wholly by
                        // chance.
                        var (x, y) = (-32 + cone * 16 + b.Dice.Spread(4), -60 + b.Dice.Spread(20));
                        b.Box(x - 6, y - 14, 12, 26, look.Colour, radius: 6);
                    }
                }
            )
            .Coloured(Rgbs(0xe8a030, 0xc84a30, 0xe8e0a0))
            .Removable()
            .Mirrorable();

    /// <summary>A fallen gum 140 long, hollow at one end and grey with age.</summary>
    private static void AddFallenLog(Scene scene) =>
        scene
            .Add(
                "fallen log",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 80);
                    b.Box(-70, -36, 140, 32, look.Colour, radius: 14);
                    // Gives five cracks, starting at -54, -28, -2, 24 and 50, each 24 long with a
                    // gap of 2. The last would run to 74, past the log's end at 70.
                    for (var crack = -54; crack < 54; crack += 26)
                        b.Line(crack, -28, crack + 24, -26, look.Colour.Darker(0.2f), 1.5f);
                    // The cut end has the log's full height, -36 to -4, and must follow the
                    // cracks, as it covers most of the last one. The dark hollow then goes on top.
                    b.Oval(66, -20, 12, 16, look.Colour.Lighter(0.15f));
                    b.Oval(66, -20, 7, 10, Iron.Lighter(0.2f), Coat.Flat);
                    b.Line(-40, -36, -64, -66, look.Colour, 7);
                }
            )
            .Coloured(LogGreys)
            .Removable()
            .Mirrorable();

    /// <summary>A clutch of one to four toadstools at the foot of a tree, red or pale; their number may change.</summary>
    private static void AddToadstools(Scene scene) =>
        scene
            .Add(
                "toadstools",
                0,
                0,
                (b, look) =>
                {
                    for (var cap = 0; cap < look.Variant; cap++)
                    {
                        // Each toadstool has a fixed slot, -45, -15, 15 or 45, that does not
                        // depend on how many there are, so a higher count adds to the right
                        // instead of recentring the clutch.
                        var x = (cap - 1.5f) * 30 + b.Dice.Spread(4);
                        b.Box(x - 4, -26, 8, 26, Cream.Darker(0.05f), radius: 3);
                        // The cap is 34 wide on slots 30 apart, so neighbours may touch, and it is
                        // painted after the stem to hide its top.
                        b.Shape($"M{x - 17} -22Q{x} -50 {x + 17} -22Z", look.Colour);
                        b.Dot(x - 5, -32, 2.5f, Snow);
                        b.Dot(x + 6, -28, 2, Snow);
                    }
                }
            )
            .Coloured(Rgbs(0xc8453a, 0xe8d8b0))
            .Counted(1, 4)
            .Removable();

    /// <summary>A stand of reeds at the water's edge, more or fewer heads.</summary>
    private static void AddReeds(Scene scene, float x, float y) =>
        scene.Add("reeds", x, y, (b, look) => b.Bulrushes(look.Variant)).Sized(1.1f).Counted(1, 4).Removable();

    /// <summary>Tussocks of grass over the ground, thinning into the distance, so that no lawn lies bare.</summary>
    private static void Tussocks(Brush b, float top, int count)
    {
        for (var tuft = 0; tuft < count; tuft++)
        {
            // The power of 0.8 pushes tufts towards the viewer: a roll of 0.5 lands 57 per cent of
            // the way down. The lowest roll, 0.02, still lands about 4 per cent below the top.
            var y = top + (Scene.Height - top) * MathF.Pow(b.Dice.Range(0.02f, 1), 0.8f);
            // Size follows depth, from 0.4 at the top line to 1 at 300 below it. The place is
            // disposed at the end of each pass, before the next tuft asks for its own.
            using var place = b.At(b.Dice.Range(0, Scene.Width), y, 0.4f + (y - top) / 500);
            // Every fourth tuft, beginning with the first, takes the fixed tone and the rest a
            // darkened Understorey, each varied so that the ground is not uniform.
            var tone = b.Vary(tuft % 4 == 0 ? Rgb(0xc8b070) : Understorey.Darker(0.05f), 0.25f);
            b.Stroke("M0 0Q-10 -14 -16 -18M0 0Q-2 -18 -4 -24M0 0Q4 -18 8 -22M0 0Q10 -10 18 -14", tone, 1.8f);
        }
    }
}
