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
    private static void SweptRoof(Brush b, float y, float half, float ridge, float height, SKColor tiles)
    {
        using var eaves = b.At(0, y);
        var sweep = ridge + (half - ridge) * 0.3f;
        var edge = $"M{-half} -14Q{-half * 0.9f} 0 {-half * 0.7f} 0H{half * 0.7f}Q{half * 0.9f} 0 {half} -14";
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
                    b.Cord("M0 -354v-50", Gold, 3);
                    for (var ring = 0; ring < 4; ring++)
                        b.Oval(0, -368 - ring * 9, 10 - ring * 1.5f, 2.6f, Gold);
                });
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
                scene
                    .Add("finial", 0, -374, (b, look) => b.StandingBird(look.Colour))
                    .Sized(1.15f)
                    .Coloured([Gold, Vermilion], Gold)
                    .Loose();
            }
        );

    /// <summary>A hall 540 wide with paper screens, open in the middle, and those on its veranda.</summary>
    private static void AddTeaHouse(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(TeaHouse);
                scene
                    .Add(
                        "scroll",
                        -8,
                        -158,
                        (b, look) =>
                        {
                            b.Box(-17, 0, 34, 72, look.Colour);
                            b.Stroke("M-8 62Q6 38 -2 12M0 36l9 -8", look.Colour.Luminance > 140 ? Iron : Cream, 2.2f);
                            b.Bloom(8, 26, 5, Pink);
                        }
                    )
                    .Coloured([Snow, Navy], Snow)
                    .Removable();
                AddVisitor(scene, 62, -31, 1.05f);
                scene.AddProp(2, -31, 34, "teapot", "sake");
                scene.AddCat(-120, -31, 0.7f);
                AddBonsai(scene, 156, -31, 0.85f);
                foreach (var hook in new[] { -226, -80, 226 })
                    scene.AddLantern(hook, -180, 0.85f, LanternPapers[0]);
            }
        );

    private static void TeaHouse(Brush b)
    {
        b.ShadowBox(-220, -10, 450, 30, 0.45f, 8);
        b.Gradient(-190, -190, 380, 160, Rgb(0xb8702e), Rgb(0xffd488));
        foreach (var left in new[] { -188, -114, 114 })
        {
            b.Gradient(left, -176, 74, 146, Rgb(0xfff0c8), Rgb(0xffd890));
            for (var bar = 1; bar < 6; bar++)
                b.Stroke($"M{left} {bar * 21 - 176}h74M{left + Math.Min(bar, 4) * 18.5f} -176v140", Wood.Darker(0.15f));
            b.Box(left, -52, 74, 22, Wood);
        }
        for (var stilt = -208; stilt < 210; stilt += 81)
            b.Box(stilt, -22, 10, 26, DarkTimber.Darker(0.2f));
        b.Board(-216, -32, 432, 13, Wood.Lighter(0.1f));
        foreach (var post in new[] { -196, -44, 106, 188 })
            b.Board(post, -190, 9, 160, DarkTimber);
        SweptRoof(b, -176, 268, 160, 62, Slate);
        b.Box(-128, -268, 256, 30, Cream.Darker(0.08f));
        for (var post = 0; post < 7; post++)
            b.Box(-128 + post * 41.5f, -268, 7, 30, DarkTimber);
        SweptRoof(b, -262, 196, 96, 74, Slate);
    }

    /// <summary>A gate 140 high whose posts stand <paramref name="half"/> from its middle.</summary>
    private static void Torii(Brush b, float half = 44)
    {
        foreach (var side in new[] { -1, 1 })
        {
            b.Shadow(side * half, 0, 12);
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
                        var deck = -86 * (1 - post * post / (215f * 215));
                        b.Box(post - 5, deck - 52, 10, 58, Vermilion);
                        b.Shape($"M{post - 6} {deck - 52}q-4 -9 6 -17q10 8 6 17Z", Gold);
                    }
                    b.Boulder(-222, 16, 30, mossy: true);
                    b.Boulder(222, 16, 32, mossy: true);
                });
            }
        );

    private static void AddFoodStall(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var (cloth, tiles) = (
                    scene.Dice.Pick(Navy, Teal, Red),
                    scene.Dice.Pick(Rgb(0x8a5a40), Rgb(0x4a7a72), Slate)
                );
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 128);
                    b.Gradient(-108, -190, 216, 130, Rgb(0x9a5428), Rgb(0xffd488));
                    b.Board(-112, -198, 8, 198, Wood);
                    b.Board(104, -198, 8, 198, Wood);
                });
                scene.AddPerson(
                    scene.Dice.Spread(45),
                    -8,
                    1.18f,
                    Figure.Seller(scene.Dice) with
                    {
                        Hat = Hat.None,
                    },
                    fixedInPlace: true
                );
                scene.Paint(b =>
                {
                    b.Planks(-112, -52, 224, 52, Wood);
                    b.Board(-122, -60, 244, 10, Wood.Lighter(0.3f));
                });
                for (var flap = 0; flap < 4; flap++)
                    scene
                        .Add(
                            "curtain flap",
                            -81 + flap * 54,
                            -192,
                            (b, look) =>
                            {
                                b.Box(-26, 0, 52, 40, look.Colour);
                                if (look.Variant == 0)
                                    b.Bloom(0, 22, 13, Cream);
                                else
                                    b.Stroke("M-18 22q9 -12 18 0t18 0", Cream, 5);
                            }
                        )
                        .Coloured([Navy, Teal, Red, Mustard], cloth)
                        .Patterned(2, start: flap % 2);
                scene.Paint(b => SweptRoof(b, -190, 150, 100, 44, tiles));
                scene.AddPropRow(-112, -59, 224, 37, scene.Dice.Pick(Dishes, Dishes, Keepsakes));
                scene.AddLantern(-128, -192, 0.8f);
                scene.AddLantern(128, -192, 0.8f);
                scene
                    .Add(
                        "cask",
                        scene.Dice.Pick(-70, 70),
                        16,
                        (b, look) =>
                        {
                            b.Shadow(0, 0, 26);
                            b.Box(-23, -48, 46, 48, Rgb(0xeedfb0), radius: 9);
                            b.Disc(0, -24, 13, look.Colour);
                            b.Bloom(0, -24, 7, Cream);
                            b.Stroke("M-22 -41H22M-22 -7H22", Wood, 2.5f);
                        }
                    )
                    .Coloured([Vermilion, Mustard, Navy])
                    .Removable()
                    .Resizable();
            }
        );

    private static void VerandaTimbers(Brush b, float boards)
    {
        b.Floor(boards, Straw, Straw);
        b.Board(-2, boards - 6, Scene.Width + 4, 16, DarkTimber);
        b.Planks(0, -2, Scene.Width, 62, Wood.Darker(0.2f), 50);
        b.Board(-2, 56, Scene.Width + 4, 30, DarkTimber);
        b.Board(-4, 0, 46, boards + 50, DarkTimber);
        b.Board(Scene.Width - 42, 0, 46, boards + 50, DarkTimber);
        b.Shape("M42 86h90q-70 14 -90 90ZM1458 86h-90q70 14 90 90Z", DarkTimber);
    }
}
