/*
 * Draws the garden's larger structures from simple shapes, mostly about their own origin with the
 * ground or waterline at zero and heights negative. SweptRoof is shared by the pagoda and the
 * pavilion, which stack storeys by matching each roof to the floor above it. The methods taking a
 * Scene use a Group to place and scale the whole, painting the fixed body first and then adding
 * the parts that can change; the bridge adds its visitors before its timber. The methods taking a
 * Brush only draw, and leave placing to the caller.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    private static readonly SKColor DarkTimber = Rgb(0x7a4c34);
    private static readonly string[] Dishes =
    [
        "steaming-bowl",
        "rice-ball",
        "sake",
        "bento-box",
        "shaved-ice",
        "dango",
        "sushi",
    ];
    private static readonly string[] Keepsakes =
    [
        "folding-hand-fan",
        "japanese-dolls",
        "teapot",
        "pine-decoration",
        "kite",
        "nesting-dolls",
    ];

    /// <summary>A tiled roof with upturned eaves, whose underside is at <paramref name="y"/>.</summary>
    internal static void SweptRoof(Brush b, float y, float half, float ridge, float height, SKColor tiles)
    {
        using var eaves = b.At(0, y);
        // The slope's control point sits 0.3 of the way from ridge to eaves, which makes the roof
        // steep at the top and flatter below. With half 160 and ridge 60 it lies at 90.
        var sweep = ridge + (half - ridge) * 0.3f;
        var edge = $"M{-half} -14Q{-half * 0.9f} 0 {-half * 0.7f} 0H{half * 0.7f}Q{half * 0.9f} 0 {half} -14";
        // The outline begins with edge, so the eaves cord drawn later follows the roof exactly.
        // The middle 70 per cent of the eaves is level and the tips rise by 14.
        var roof =
            $"{edge}Q{sweep} {-height * 0.35f} {ridge} {-height}H{-ridge}Q{-sweep} {-height * 0.35f} {-half} -14Z";
        b.ShadowBox(-half * 0.5f, 0, half, 12, 0.4f);
        b.Shape(roof, tiles);
        using (b.Clip(roof))
            for (var share = -1f; share <= 1; share += 11 / half)
            {
                var rib = $"q{share * (sweep - ridge)} {height * 0.65f} {share * (half - ridge)} {height}";
                b.Stroke($"M{share * ridge} {-height}{rib}", tiles.Darker(0.45f), 2);
                b.Stroke($"M{share * ridge - 3} {-height}{rib}", tiles.Lighter(0.22f), 1.6f);
            }
        b.Cord(edge, tiles.Lighter(0.35f), 4);
        b.Cord($"M{-ridge - 7} {-height - 7}l7 7H{ridge}l7 -7", tiles.Darker(0.15f), 6);
    }

    private static void AddPagoda(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                const int Storeys = 4;
                scene.Paint(b =>
                {
                    using var distance = b.Haze(0.1f);
                    for (var storey = 0; storey < Storeys; storey++)
                    {
                        // Storeys shrink by 9 a side and rise by 70, from a half width of 62 at
                        // -50 to 35 at -260. The lowest roof has its ridge at -98 - 30 = -128,
                        // just where the next body ends. The ground storey's walls are 104 high
                        // instead of 46 so that they reach the ground.
                        var (half, floor, isTop) = (62 - storey * 9, -50 - storey * 70, storey == Storeys - 1);
                        b.Box(-half, floor - 54, half * 2, storey == 0 ? 104 : 46, Cream);
                        b.Box(-half / 4f, floor - 42, half / 2f, 30, Lamplight);
                        for (var post = 0; post < 4; post++)
                            b.Box(-half + post * (half * 2 - 7) / 3f, floor - 54, 7, storey == 0 ? 104 : 46, Vermilion);
                        b.Cord(
                            $"M{-half - 10} {floor - 19}H{half + 10}M{-half - 10} {floor - 10}H{half + 10}",
                            Vermilion,
                            2.5f
                        );
                        SweptRoof(b, floor - 48, half + 52, isTop ? 6 : half - 4, isTop ? 46 : 30, Slate);
                    }
                    // The top roof ends at -308 - 46 = -354, where the spire starts. Changing the
                    // number or height of the storeys means moving this and the rings.
                    b.Cord("M0 -354v-50", Gold, 3);
                    for (var ring = 0; ring < 4; ring++)
                        b.Oval(0, -368 - ring * 9, 10 - ring * 1.5f, 2.6f, Gold);
                });
                // The lanterns hang beside the second roof, whose underside is at -168. They are
                // added after the body so that they lie in front of it.
                foreach (var side in new[] { -92, 92 })
                    scene.AddLantern(side, -170, 0.6f, LanternPapers[0]);
            }
        );

    private static void AddGoldenPavilion(Scene scene, float x, float waterline) =>
        scene.Group(
            x,
            waterline,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Wall(Paths.Rect(-200, -16, 400, 18), 36, 18, Stone);
                    // Tiers from the bottom up, as floor height and half width. The upper ones get
                    // a short ridge in the test on half < 100, which only the 74 meets, so that
                    // tier alone ends in a peak.
                    foreach (var (floor, half) in new[] { (-16, 160), (-126, 128), (-230, 74) })
                    {
                        b.Planks(-half, floor - 92, half * 2, 92, Rgb(0xf2c14e), 32);
                        b.Cord(
                            $"M{-half - 20} {floor - 22}H{half + 20}M{-half - 20} {floor - 3}H{half + 20}",
                            Vermilion,
                            3.4f
                        );
                        SweptRoof(
                            b,
                            floor - 84,
                            half + 68,
                            half < 100 ? 8 : half - 24,
                            half < 100 ? 56 : 34,
                            Rgb(0x6c5450)
                        );
                    }
                });
                // Three, two and one windows for the three tiers. Their floors repeat those of the
                // tiers above, so the two lists must change together. A window's top is 76 over
                // its floor, clear of the eaves at 84.
                foreach (
                    var (across, floor) in new[]
                    {
                        (-104, -16),
                        (0, -16),
                        (104, -16),
                        (-66, -126),
                        (66, -126),
                        (0, -230),
                    }
                )
                    scene
                        .Add(
                            "pavilion window",
                            across,
                            floor - 28,
                            (b, look) =>
                            {
                                b.Shape("M-23 0Q-16 -14 -19 -28Q-16 -40 0 -48Q16 -40 19 -28Q16 -14 23 0Z", look.Colour);
                                b.Stroke("M-7 0V-42M7 0V-42", DarkTimber, 1.6f);
                            }
                        )
                        .Coloured([Bark.Darker(0.3f), Snow], Bark.Darker(0.3f))
                        .Removable();
                // The top roof peaks at -230 - 84 - 56 = -370, and the bird stands just over it.
                scene
                    .Add("finial", 0, -374, (b, look) => b.StandingBird(look.Colour))
                    .Sized(1.15f)
                    .Coloured([Gold, Vermilion], Gold)
                    .Loose();
            }
        );

    /// <summary>A gate 140 high whose posts stand <paramref name="half"/> from its middle.</summary>
    internal static void Torii(Brush b, float half = 44)
    {
        foreach (var side in new[] { -1, 1 })
        {
            b.Shadow(side * half, 0, 12);
            // The posts lean in by 5 and taper from 11 at the foot to 9 at the top: with half 44
            // the right one is centred on 44 below and 39 above. A larger half widens the gate
            // without making it taller.
            b.Shape($"M{side * (half - 5) - 4.5f} -122h9L{side * half + 5.5f} 0h-11Z", Vermilion);
            b.Box(side * half - 7, -13, 14, 13, Iron);
        }
        b.Box(-half - 14, -100, half * 2 + 28, 8, Vermilion);
        b.Box(-7, -118, 14, 19, Gold);
        b.Shape($"M{-half - 24} -130Q0 -120 {half + 24} -130l-4 11Q0 -112 {-half - 20} -119Z", Vermilion);
        b.Shape($"M{-half - 32} -140Q0 -126 {half + 32} -140l-5 10Q0 -119 {-half - 27} -130Z", Iron);
    }

    private static void AddBridge(Scene scene, float x, float waterline, float scale) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                // The visitors are added before the timber so that the near rails and posts pass
                // in front of them. Their feet, at -82 and -81, suit the deck, which is between
                // about -79 and -84 where they may stand.
                AddVisitor(scene, scene.Dice.Range(-60, -30), -82, 1.15f, Holding.Parasol);
                AddVisitor(scene, scene.Dice.Range(36, 60), -81, 1.35f, child: true);
                scene.Paint(b =>
                {
                    b.Stroke("M-110 -60V8M110 -60V8", Vermilion.Darker(0.4f), 13);
                    b.Shape("M-215 0Q0 -172 215 0L190 8Q0 -126 -190 8Z", Vermilion.Darker(0.15f));
                    b.Cord("M-215 -2Q0 -174 215 -2", Straw, 5);
                    b.Cord("M-212 -22Q0 -192 212 -22M-214 -42Q0 -214 214 -42", Vermilion, 5);
                    for (var post = -210; post <= 210; post += 70)
                    {
                        // The height of the arch at this post. A quadratic curve rises halfway to
                        // its control point, so the -172 above peaks at -86; at 70 from the middle
                        // the deck is at about -77, and at 210 about -4.
                        var deck = -86 * (1 - post * post / (215f * 215));
                        b.Box(post - 5, deck - 52, 10, 58, Vermilion);
                        b.Shape($"M{post - 6} {deck - 52}q-4 -9 6 -17q10 8 6 17Z", Gold);
                    }
                    b.Boulder(-222, 16, 30, mossy: true);
                    b.Boulder(222, 16, 32, mossy: true);
                });
            }
        );

    /// <summary>The veranda the garden is seen from: its boards, its eaves, the posts that hold them and perhaps a blind.</summary>
    private static void VerandaTimbers(
        Brush b,
        float boards,
        float eaves,
        float[] posts,
        (float Left, float Right, float Foot)? blind
    )
    {
        b.Floor(boards, Straw, Straw);
        b.Board(-2, boards - 6, Scene.Width + 4, 16, DarkTimber);
        b.Planks(0, -2, Scene.Width, eaves, Wood.Darker(0.2f), 50);
        b.Board(-2, eaves - 6, Scene.Width + 4, 30, DarkTimber);
        // A null blind fails this pattern and is skipped. Otherwise it hangs from eaves + 24, the
        // lower edge of the beam, and foot should lie well below that, as the slats start at eaves
        // + 30.
        if (blind is var (left, right, foot))
        {
            b.Box(left, eaves + 24, right - left, foot - eaves - 24, Rgb(0xd8c08a));
            for (var y = eaves + 30; y < foot; y += 7)
                b.Line(left, y, right, y, Rgb(0xb89c68), 1.6f);
            b.Board(left - 6, foot - 8, right - left + 12, 12, DarkTimber);
        }
        // The posts come last, over the beam and the blind, and run 50 past the edge of the
        // boards. The two curved braces mirror each other, reaching 90 out along the beam and 90
        // down the post.
        foreach (var x in posts)
        {
            b.Board(x - 23, 0, 46, boards + 50, DarkTimber);
            b.Shape($"M{x + 23} {eaves + 24}h90q-70 14 -90 90ZM{x - 23} {eaves + 24}h-90q70 14 90 90Z", DarkTimber);
        }
    }
}
