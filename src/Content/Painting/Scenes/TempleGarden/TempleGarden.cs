using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The gardens of a mountain temple, with their pond, pagoda and festival stalls.</summary>
internal static partial class TempleGarden
{
    private static readonly SKColor Vermilion = Rgb(0xd6482f);
    private static readonly SKColor Moss = Rgb(0x78a44e);

    public static SceneDesign Design { get; } =
        new(
            [
                Mood.Spring,
                Mood.Autumn with
                {
                    Foliage = Rgb(0xdc4e2e),
                },
                Mood.Sunset with
                {
                    Foliage = Rgb(0xf09ab4),
                    Leaves = LeafShape.Round,
                },
                Mood.Noon with
                {
                    Foliage = Rgb(0xe8a430),
                    Leaves = LeafShape.Maple,
                },
            ],
            [KoiPond, FestivalApproach, Veranda, Waterfall]
        );

    /// <summary>A red bridge over a pond, between a tea house and a pagoda.</summary>
    private static void KoiPond(Scene scene)
    {
        const string FarShore = "M1040 742C900 700 930 640 870 590Q810 575 760 590C690 640 720 700 610 742";
        const string NearShore =
            "C510 750 440 770 390 830C320 900 380 980 520 1020H1110C1190 1010 1290 960 1330 880C1370 800 1230 750 1040 742";
        const string Pond = FarShore + NearShore;
        AddBackdrop(scene, mountain: scene.Dice.Range(680, 820), ground: 560);
        AddPagoda(scene, scene.Dice.Range(1100, 1150), 545, 0.95f);
        AddGardenEdge(scene, 560);
        AddTeaHouse(scene, 300, 676, 1);
        ScatterShrubs(scene, new Footprints(scene.Dice), new(560, 625, 690, 690), 3);
        scene.Paint(650, 606, b => Torii(b)).Sized(0.95f);
        scene.Paint(1060, 660, b => Pine(b, 200));
        AddFoodStall(scene, 1290, 712, 0.95f);

        scene.Paint(b =>
        {
            b.Stroke(Pond, Moss.Darker(0.55f), 14);
            b.Shape(Pond, b.Mood.FarWater, Coat.Flat);
            ShoreStones(b, FarShore);
        });
        AddBridge(scene, 815, 728, 1);
        scene.AddWater($"M610 742{NearShore}Z", 742, 1.35f);
        scene.Paint(b =>
        {
            b.Soft(Paths.Rect(660, 732, 330, 22), b.Mood.FarWater, 7);
            b.Ripples(new(730, 690, 900, 760));
            ShoreStones(b, $"M610 742{NearShore}");
        });
        AddPondLife(scene, new(500, 815, 1240, 950), columns: 5, rows: 3);

        var ground = new Footprints(scene.Dice);
        ground.Reserve(230, 690, 390, 860);
        scene.Paint(b => SteppingStones(b, "M320 704Q350 790 250 850T150 980", 7));
        scene.ByDepth(() =>
        {
            AddVisitor(scene, 305, 815, 1.35f, Holding.Parasol);
            AddCrane(scene, 440, 905, 1.2f);
            AddStoneLantern(scene, 1400, 880, 1.25f);
            AddStoneLantern(scene, 150, 820, 1.1f);
            ground.Reserve(100, 690, 200, 830);
            ScatterShrubs(scene, ground, new(20, 720, 470, 990), 12, (x, y) => x < 330 || y < 750);

            ScatterShrubs(scene, ground, new(1240, 750, 1490, 775), 3);
        });
        AddIrises(scene, 330, 1010);
        AddIrises(scene, 1290, 1010);
        AddFrame(scene);
        scene.AddLanternString(new(new(60, 90), new(1490, 40), 46), 13);
        scene.AddFlowerBank(onRight: true, 170);
    }

    /// <summary>A paved way through a great gate and between stalls, up to the temple hall.</summary>
    private static void FestivalApproach(Scene scene)
    {
        const string Way = "M640 590H860L1190 1010H310Z";
        AddBackdrop(scene, mountain: scene.Dice.Range(330, 420), ground: 560);
        AddPagoda(scene, 1190, 560, 1.1f);
        AddGardenEdge(scene, 560);
        scene.Paint(b =>
        {
            b.Stroke(Way, Stone.Darker(0.2f), 14);
            using var paved = b.Clip(Way);
            b.Cobbles(Paths.Bounds(Way), Stone.Lighter(0.45f), 22, 92);
        });
        AddTeaHouse(scene, 750, 596, 0.78f);
        scene.Paint(300, 610, b => b.SeasonTree(300, 130, 8));
        scene.Paint(1400, 610, b => b.SeasonTree(330, 130, 8));
        AddFoodStall(scene, 405, 680, 0.78f);
        AddFoodStall(scene, 1095, 680, 0.78f);
        AddVisitor(scene, 700, 655, 0.85f);
        AddVisitor(scene, 815, 672, 0.9f, Holding.Parasol);
        scene.Paint(750, 745, b => Torii(b, 72)).Sized(3.05f);
        foreach (var x in new[] { 610, 703, 797, 890 })
            scene.AddLantern(x, 466, 0.82f);
        AddFoodStall(scene, 165, 860, 1.2f);
        AddFoodStall(scene, 1335, 860, 1.2f);

        var ground = new Footprints(scene.Dice);
        scene.ByDepth(() =>
        {
            AddStoneLantern(scene, 440, 810, 1.05f);
            AddStoneLantern(scene, 1060, 810, 1.05f);
            AddVisitor(scene, scene.Dice.Range(590, 630), 880, 1.55f, Holding.Parasol);
            AddVisitor(scene, 715, 900, 1.55f, Holding.Balloon, child: true);
            AddVisitor(scene, scene.Dice.Range(890, 940), 945, 1.75f, Holding.Bag);
            AddDeer(scene, 440, 950, 1.35f);
            AddDeer(scene, 1110, 935, 1);
            scene.AddBird(790, 800, 1, pigeon: true);
            scene.AddCat(770, 962, 0.9f);
            ScatterShrubs(scene, ground, new(20, 920, 310, 990), 5);
            ScatterShrubs(scene, ground, new(1220, 920, 1490, 990), 5);
        });
        scene.AddBough(onRight: false, 480);
        scene.AddBough(onRight: true, 420);
        scene.AddLanternString(new(new(0, 120), new(1500, 120), 60), 13, 1.05f);
        scene.AddFallingLeaves(new(0, 150, 1500, 800), 50);
    }

    /// <summary>From the boards of a veranda, over raked gravel and a lake, to a golden pavilion.</summary>
    private static void Veranda(Scene scene)
    {
        const string Lake = "M560 540H1510V790Q1300 800 1080 780Q880 770 820 700Q760 640 620 610Q520 580 560 540Z";
        const float Boards = 838;
        AddBackdrop(scene, mountain: scene.Dice.Range(520, 660), ground: 500);
        AddGardenEdge(scene, 500);
        AddGoldenPavilion(scene, scene.Dice.Range(1080, 1180), 548);
        scene.Paint(b => ShoreStones(b, "M860 540H1510"));
        scene.Paint(b => b.Stroke(Lake, Moss.Darker(0.55f), 12));
        scene.AddWater(Lake, 548, 1.5f);
        scene.Paint(b => ShoreStones(b, "M560 545Q520 580 620 610Q760 640 820 700Q880 770 1080 780Q1300 800 1510 790"));
        AddBridge(scene, 720, 590, 0.62f);
        AddPondLife(scene, new(930, 640, 1420, 730), columns: 4, rows: 2);

        scene.Paint(150, 590, b => b.SeasonTree(380, 160, 8));
        scene.Paint(430, 590, b => Pine(b, 230));
        scene.Paint(390, 730, RakedGravel);
        scene.ByDepth(() =>
        {
            foreach (var (x, y, size) in new[] { (265, 742, 40), (325, 756, 22), (500, 728, 32) })
                scene.Add("rock", x, y, (b, _) => b.Boulder(0, 0, size, mossy: true)).Removable().Resizable();
            AddStoneLantern(scene, 735, 775, 1.1f);
            AddCrane(scene, 860, 800, 1.1f);
            AddDeer(scene, 290, 632, 0.85f);
            ScatterShrubs(scene, new Footprints(scene.Dice), new(60, 620, 130, 800), 3);
            ScatterShrubs(scene, new Footprints(scene.Dice), new(920, 815, 1480, 835), 6);
        });

        scene.Paint(b => VerandaTimbers(b, Boards));
        foreach (var (index, x) in new[] { 170, 400, 630, 870, 1100, 1330 }.Index())
        {
            if (index % 2 == 0)
                scene.AddLantern(x, 84, 1.45f);
            else
                AddWindChime(scene, x, 84);
        }
        AddTeaThings(scene, 935);
    }
}
