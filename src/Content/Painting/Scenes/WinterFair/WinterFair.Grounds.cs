/*
 * Builds the fair's large set pieces: the market hut, the decorated fir, the skating ice and the
 * horse-drawn sleigh, which FairLane and AddNearFrame place along the street. The hut, the fir and
 * the sleigh are groups, drawn in their own coordinates with the ground at 0 and height as
 * negative y, then placed and scaled as one, while the ice works directly in scene coordinates.
 * Later calls cover earlier ones, so the order of steps within each method decides what is hidden.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WinterFair
{
    /// <summary>
    /// FairLane deals one whole list to each possible hut place, even one it then leaves empty, and
    /// hands the same deck on to AddNearFrame. The entries reach AddPropRow as prop names, so a new
    /// one must be a name it knows.
    /// </summary>
    private static readonly string[] Sweets = ["lollipop", "candy", "cookie", "doughnut", "cupcake", "red-apple"];
    private static readonly string[] Toys = ["teddy-bear", "nesting-dolls", "drum", "bell", "wrapped-gift", "gloves"];
    private static readonly string[] Bakes = ["pretzel", "pie", "hot-beverage", "waffle", "teapot", "honey-pot"];
    private static readonly SKColor[] Baubles = [Red, Gold, SkyBlue, Snow, Plum, Pink];

    /// <summary>
    /// A market hut 230 wide under a snowy gable, with its seller and a few wares, each large enough to be told
    /// apart even on a hut at the back of the fair.
    /// </summary>
    private static void AddHut(Scene scene, float x, float ground, float scale, string[] wares) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                const string Verge = "M-128 -176L0 -252L128 -176";
                // Picked once, outside the painting, so that the back wall and the counter front
                // share a colour though they are painted in separate passes.
                var paint = scene.Dice.Pick(Red, Teal, Wood, Navy);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 125, 0.3f);
                    b.Glow(0, -90, 190, Lamplight, 0.5f);
                    // The planks fill a plain box, and the clip cuts it to the gable, which rises
                    // from -184 at the walls to -248 at the ridge.
                    using (b.Clip("M-108 0V-184L0 -248L108 -184V0Z"))
                        b.Planks(-108, -250, 216, 250, paint, 18);
                    b.Gradient(-94, -170, 188, 108, Rgb(0xb46c38), Rgb(0xf8c878), Rgb(0xffe2a4));
                    b.Board(-94, -118, 188, 5, Wood);
                });
                scene.AddPropRow(-26, -118, 120, 40, wares);
                // The seller comes after the lit inside and before the counter, whose planks then
                // cover the legs below -60. That only works at this spot, hence the fixed place.
                scene.AddPerson(-58, -12, 1.2f, new(Pose.Waving, Outfit.Coat, Hat.Woolly), fixedInPlace: true);
                scene.Paint(b =>
                {
                    b.Planks(-108, -60, 216, 60, paint, 18);
                    b.Board(-116, -68, 232, 10, Wood.Lighter(0.3f));
                    b.FirSwag("M-104 -54Q-52 -14 0 -54Q52 -14 104 -54", 46);
                    b.FairyLights(new(new(-104, -178), new(104, -178), 4), 9);
                    b.Cord(Verge, Bark, 12);
                    using (b.At(0, -8))
                        b.SnowLedge(Verge, 14);
                    b.Drift(-76, 5, 50);
                    b.Drift(90, 5, 42);
                });
                // Added after the counter, at -67, so that the wares rest on its board, whose top
                // is at -68.
                scene.AddPropRow(-44, -67, 150, 48, wares);
                scene.AddWreath(0, -208).Sized(0.85f);
            }
        );

    /// <summary>The decorated fir, 520 high, with presents under it.</summary>
    private static void AddGreatTree(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 130, 0.3f);
                    b.Glow(0, -250, 280, Lamplight, 0.5f);
                    b.Fir(520, Landscape.Spruce);
                    for (var tier = 0; tier < 5; tier++)
                    {
                        // Each string is higher and shorter than the last, to follow the fir's
                        // taper: tier 0 lies at -92 and reaches 126 to each side, tier 4 at -396
                        // and reaches 34. The left end hangs 22 higher, so the strings slant.
                        var (y, half) = (-92 - tier * 76, 126 - tier * 23);
                        b.FairyLights(new(new(-half, y - 22), new(half, y), 16), 12 - tier * 2);
                    }
                });
                var colours = scene.Dice.Deck(Baubles);
                // Rows of 4, 3, 2 and 1 make ten baubles, each row centred on the trunk. Tier 0
                // gives -84, -28, 28 and 84; dividing by 2f matters, since whole-number division
                // would push that row 28 to the right.
                for (var tier = 0; tier < 4; tier++)
                for (var i = 0; i < 4 - tier; i++)
                    scene
                        .Add(
                            "bauble",
                            (i - (3 - tier) / 2f) * 56,
                            -132 - tier * 78 + scene.Dice.Spread(9),
                            (b, look) => Bauble(b, look.Colour, look.Variant)
                        )
                        .Coloured(Baubles, colours.Deal())
                        .Swappable(2, start: 0)
                        .Removable();
                // The height is that of the fir, 520, so the two must change together.
                scene
                    .Add("star", 0, -520, (b, look) => b.Shape(Star(36), look.Colour))
                    .Coloured([Rgb(0xffd850), Red], Rgb(0xffd850))
                    .Removable()
                    .Resizable();
                foreach (var across in new[] { -88, -30, 32, 90 })
                    scene.AddPresent(across, scene.Dice.Range(0, 14)).Sized(scene.Dice.Range(0.9f, 1.25f));
            }
        );

    /// <summary>
    /// Ten points go round the centre, even ones at the full radius and odd ones at 0.46 of it,
    /// which makes five arms. Point 0 is straight up because y grows downwards: for a radius of 36
    /// it is (0, -36), and point 1 is about (9.7, -13.4).
    /// </summary>
    private static string Star(float radius) =>
        Paths.Polygon(
            Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10);
                    var reach = i % 2 == 0 ? radius : radius * 0.46f;
                    return new SKPoint(sin * reach, -cos * reach);
                })
        );

    /// <summary>
    /// Shape 1 is a star; any other value gives the round bauble with its gold cap.
    /// </summary>
    private static void Bauble(Brush b, SKColor colour, int shape)
    {
        if (shape == 1)
        {
            b.Shape(Star(24), colour);
            return;
        }
        b.Box(-4, -23, 8, 7, Gold);
        b.Disc(0, 0, 18, colour);
        b.Stroke("M-16 2Q0 10 16 2", Cream, 2.4f);
        b.Oval(-6, -8, 4, 3, Snow.Faded(0.8f), Coat.Flat);
    }

    private static void AddIce(Scene scene, float x, float y, float halfWidth = 600, float halfDepth = 118)
    {
        var (edge, ice) = (Paths.Oval(x, y, halfWidth, halfDepth), Rgb(0x9cd0e4));
        scene.Paint(b => b.Shape(edge, ice, Coat.Shaded));
        // The reflection goes in before the scratches and snowy banks, so that these lie over it.
        // Its line is 17 above the far edge of the ice.
        scene.Reflect(edge, y - halfDepth - 17, 0.2f);
        scene.Paint(b =>
        {
            // Each scratch runs 190 to the right of its start, so the range of starts is shifted
            // left to spread them evenly about the middle. The clip trims those that overrun the
            // edge.
            using (b.Clip(edge))
                for (var trace = 0; trace < 60; trace++)
                    b.Stroke(
                        $"M{x + b.Dice.Range(-halfWidth - 80, halfWidth - 100)} {y + b.Dice.Spread(halfDepth)}q{b.Dice.Range(60, 160)} {b.Dice.Spread(44)} 190 {b.Dice.Spread(16)}",
                        Snow.Faded(0.55f),
                        1.5f
                    );
            // Outside the clip, so that the rim keeps its full width and the drifts can spill over
            // both sides of it.
            b.Stroke(edge, Wintry.SnowShadow, 12);
            foreach (var (bank, _) in Paths.Along(edge, 64))
                b.Drift(bank.X, bank.Y + 4, b.Dice.Range(26, 44));
        });
    }

    private static void AddSleigh(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var paint = scene.Dice.Pick(Red, Teal, Navy);
                scene.AddHorse(196, 0);
                scene.AddPresent(-104, -78);
                // Both riders are added before the body is painted, so that its side hides their
                // laps; moved elsewhere they would lose that cover.
                scene.AddPerson(-48, -34, 1.05f, new(Pose.Sitting, Outfit.Coat, Hat.Woolly), fixedInPlace: true);
                scene.AddPerson(14, -34, 1.1f, new(Pose.Sitting, Outfit.Coat, Hat.Cap), fixedInPlace: true);
                scene.Paint(b =>
                {
                    b.Shadow(-10, 0, 120, 0.3f);
                    b.Stroke("M40 -100Q160 -92 258 -102", Bark, 1.5f);
                    b.Cord("M84 -44L216 -72", Wood, 4);
                    // The runners and their struts go in before the body, which covers the struts'
                    // upper ends.
                    b.Cord("M-136 -2H84Q122 -4 118 -34Q110 -46 102 -34M-84 -2l10 -24M52 -2l-10 -24", Gold, 5);
                    b.Shape(
                        "M-140 -92Q-126 -104 -114 -84Q-90 -74 -60 -66Q10 -52 54 -62Q74 -70 76 -94Q92 -104 98 -88Q100 -26 52 -22H-88Q-128 -30 -140 -92Z",
                        paint
                    );
                    b.Stroke("M-120 -70Q-108 -36 -80 -33H48Q80 -38 86 -74", Gold, 3);
                });
                scene.AddWreath(-20, -48).Sized(0.75f);
            }
        );
}
