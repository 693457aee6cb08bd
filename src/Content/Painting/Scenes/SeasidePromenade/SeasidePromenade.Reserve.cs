using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The grassy reserve behind a surf beach, seen close by at one side: a log barrier along the sand, a shade over a picnic
// table, the beach shower, a bin and the pines or gums that shade the lawn.
internal static partial class SeasidePromenade
{
    private static readonly SKColor ShadeCloth = Rgb(0x2f8f8a);

    /// <summary>The reserve in the near corner from the left edge out to a dealt reach, the sand beside it.</summary>
    private static void AddReserveFront(Scene scene, float top)
    {
        var dice = scene.Dice;
        var (reach, slope) = (dice.Range(760, 1120), dice.Range(-70, 90));
        float Edge(float x) => top + slope * Math.Clamp(x / reach, 0, 1);
        var lawn = $"M-20 {top}L{reach} {top + slope}Q{reach + 140} {(top + slope + 1010) / 2} {reach + 60} 1010H-20Z";
        scene.Paint(b =>
        {
            using (b.Clip(lawn))
                b.Lawn(new(-20, Math.Min(top, top + slope) - 10, reach + 240, 1020), Landscape.Grass);
            // Treated-pine logs on short posts keep cars and mowers off the dune.
            for (var x = -20f; x < reach - 60; x += 120)
            {
                var (y, next) = (Edge(x), Edge(x + 120));
                b.Box(x + 4, y - 30, 12, 36, Wood.Darker(0.2f));
                b.Line(x, y - 22, x + 120, next - 22, Wood, 12);
            }
        });
        var table = dice.Range(140, reach - 520);
        var shower = dice.Range(table + 330, reach - 160);
        AddPicnicShade(scene, table, Math.Min(Edge(table) + dice.Range(120, 170), 980), dice.Range(0.95f, 1.15f));
        AddBeachShower(scene, shower, Math.Min(Edge(shower) + dice.Range(70, 110), 960));
        scene
            .Add(
                "bin",
                shower + dice.Range(100, 150),
                Math.Min(Edge(shower) + 150, 985),
                (b, look) => PaintBin(b, look.Colour)
            )
            .Coloured([Green, Red, Mustard, Navy], Green)
            .Removable();
        // The crowd along the sand above the lawn and out on the open beach beside it; people crossing the lawn.
        var (strollers, row) = (scene.Dice.Deck(Strollers), Math.Min(Edge(table) + 170, 985));
        scene.AddSights(strollers, table + 200, shower - 80, row, 1.3f);
        scene.AddSights(scene.Dice.Deck(BeachLife), 20, 1480, Math.Min(top, top + slope) - 50, 1.05f);
        var beach = scene.Dice.Deck(BeachLife);
        for (var y = top + 60; y < 1000; y += dice.Range(100, 140))
            scene.AddSights(beach, reach + 160 + (y - top) * 0.2f, 1480, y, 0.9f + y / 1000 * 0.4f);
        if (dice.Chance(0.5f))
            AddShoreTree(scene, dice.Range(30, 120), 1000, dice.Range(560, 720));
    }

    private static void PaintBin(Brush b, SKColor lid)
    {
        b.Shadow(0, 0, 30);
        b.Box(-26, -80, 52, 80, Slate.Lighter(0.3f), radius: 4);
        b.Box(-30, -90, 60, 14, lid, radius: 4);
    }

    /// <summary>A timber table and benches under a square of shade cloth on four poles.</summary>
    private static void AddPicnicShade(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 4, 170, 0.3f);
                    foreach (var pole in new[] { -160f, 160 })
                        b.Line(pole, 0, pole, -230, Iron, 7);
                    b.Box(-64, -56, 128, 12, Wood, radius: 3);
                    b.Box(-74, -24, 148, 9, Wood.Darker(0.1f), radius: 3);
                    b.Cord("M-50 0L-40 -44M50 0L40 -44", Wood.Darker(0.25f), 6);
                });
                scene
                    .Add(
                        "shade sail",
                        0,
                        -226,
                        (b, look) =>
                        {
                            b.Shape("M-176 0Q0 -26 176 0L150 -46Q0 -24 -150 -46Z", look.Colour);
                            b.Stroke("M-176 0Q0 -26 176 0", look.Colour.Darker(0.3f), 3);
                        }
                    )
                    .Coloured([ShadeCloth, Mustard, Red, Navy], ShadeCloth);
                scene.AddProp(-34, -58, 38, "watermelon", "sandwich", "pineapple");
                scene.AddPerson(-110, 6, 1, new(Pose.Sitting, Outfit.Shirt, Hat.Cap), fixedInPlace: true);
                scene.AddPerson(110, 6, 1, new(Pose.Sitting, Outfit.Dress, Hat.Straw), fixedInPlace: true);
            }
        );

    /// <summary>The shower post where bathers wash off the sand, water falling from its rose.</summary>
    private static void AddBeachShower(Scene scene, float x, float ground) =>
        scene
            .Add(
                "beach shower",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 34);
                    b.Box(-30, -10, 60, 10, Stone);
                    b.Box(-6, -200, 12, 192, look.Colour);
                    b.Stroke("M0 -198Q0 -214 24 -214H40", look.Colour, 8);
                    b.Disc(42, -208, 10, Iron);
                    foreach (var drop in new[] { 34f, 42, 50 })
                        b.Stroke($"M{drop} -196V-120", Lagoon.Lighter(0.4f).Faded(0.4f), 3);
                }
            )
            .Coloured([Stone, Navy, Teal, Red], Stone)
            .Removable();
}
