using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Where the front gives out: the houses stop and a green headland rises over the end of the promenade, with a
// bandstand or a shelter on a British front, and pines or gums on an Australian one.
internal static partial class SeasidePromenade
{
    private static readonly SKColor Downland = Rgb(0x84b060);
    private static readonly SKColor[] Ironwork = [Teal, Green, Navy, Red];

    /// <summary>The headland from <paramref name="end"/> to the right edge, and what stands before it on the front.</summary>
    private static void AddFrontEnd(Scene scene, float end, float promenade)
    {
        var dice = scene.Dice;
        var (summit, shoulder) = (dice.Range(60, Math.Max(80, promenade - 200)), dice.Range(0.3f, 0.7f));
        scene.Paint(b =>
        {
            var hill =
                $"M{end - 40} {promenade + 2}Q{end + 60} {summit + 60} {end + (1510 - end) * shoulder} {summit}"
                + $"T1510 {summit + 40}V{promenade + 2}Z";
            b.Shape(hill, Downland.Mix(b.Mood.Haze, 0.2f), Coat.Shaded);
            // A path zigzags up the face, and gorse clumps along it.
            var path =
                $"M{end + 40} {promenade}L{end + (1510 - end) * 0.6f} {(promenade + summit) / 2}L{end + (1510 - end) * 0.3f} {summit + 50}";
            b.Stroke(path, Straw.Lighter(0.3f), 9);
            for (var x = end + 30; x < 1500; x += b.Dice.Range(90, 160))
                b.Bush(x, b.Dice.Range(summit + 60, promenade - 10), 34, 20, b.Vary(Leafy), 7);
        });
        var landmark = dice.Range(end + 120, Math.Max(end + 140, 1360));
        if (IsSurfBeach(scene))
        {
            foreach (var x in dice.Spread(dice.Between(2, 3), end + 80, 1460, 140))
                AddShoreTree(scene, x, promenade + 20, dice.Range(260, 360));
        }
        else if (dice.Chance(0.55f))
            AddBandstand(scene, landmark, promenade + 24, dice.Range(0.7f, 0.9f));
        else
            AddShelter(scene, landmark, promenade + 24, dice.Range(0.75f, 0.95f));
    }

    /// <summary>An eight-sided bandstand, 300 across: iron columns on a railed deck under a pointed roof, a band in it.</summary>
    private static void AddBandstand(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var iron = scene.Dice.Pick(Ironwork);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 170);
                    b.Wall(Paths.Rect(-150, -60, 300, 60), 36, 15, Cream.Darker(0.1f));
                    for (var column = -135; column <= 135; column += 54)
                        b.Line(column, -60, column, -250, iron, 6);
                    b.Railing("M-140 -62H140", 40, 26);
                });
                foreach (var (across, hat) in new[] { (-70, Hat.Peaked), (0, Hat.Peaked), (70, Hat.Peaked) })
                    scene.AddPerson(across, -60, 0.9f, new Figure(Pose.Standing, Outfit.Coat, hat), fixedInPlace: true);
                scene
                    .Add(
                        "bandstand roof",
                        0,
                        -248,
                        (b, look) =>
                        {
                            b.Shape("M-170 0Q-80 -40 -20 -120L0 -150L20 -120Q80 -40 170 0Z", look.Colour);
                            b.Box(-172, -6, 344, 14, Cream, radius: 4);
                            b.Disc(0, -156, 9, Gold);
                        }
                    )
                    .Coloured(Ironwork, iron);
                scene.AddFlag(0, -402, 40);
            }
        );

    /// <summary>A glazed shelter on the front, 320 wide, its benches back to back under a hipped roof.</summary>
    private static void AddShelter(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var iron = scene.Dice.Pick(Ironwork);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 180);
                    b.Box(-160, -190, 320, 130, Lagoon.Lighter(0.55f).Faded(0.7f));
                    for (var pane = -160; pane <= 160; pane += 40)
                        b.Line(pane, -190, pane, -60, iron, 3);
                    foreach (var post in new[] { -160, 160 })
                        b.Line(post, 0, post, -200, iron, 8);
                    b.Box(-160, -60, 320, 14, Wood);
                    b.Box(-160, -36, 320, 8, Wood.Darker(0.2f));
                });
                scene
                    .Add(
                        "shelter roof",
                        0,
                        -196,
                        (b, look) =>
                        {
                            b.Shape("M-190 0L-120 -80H120L190 0Z", look.Colour);
                            b.Stroke("M-190 2H190", Cream, 6);
                        }
                    )
                    .Coloured([Slate, Red, Green], Slate);
                scene.AddPerson(-80, -46, 0.85f, new Figure(Pose.Sitting, Outfit.Coat, Hat.Bowler, Holding.Book));
                scene.AddPerson(70, -46, 0.85f, new Figure(Pose.Sitting, Outfit.Dress, Hat.Straw));
            }
        );
}
