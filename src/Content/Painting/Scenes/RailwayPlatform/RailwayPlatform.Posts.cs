using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What stands in a row down a platform's edge, in the style of the country: lamp posts with name boards, benches and
// the country's kiosks, growing towards the eye.
internal static partial class RailwayPlatform
{
    /// <summary>Name boards of the country's railway: the colour of the board, and of its lettering.</summary>
    private static SKColor[] BoardsOf(Country country) =>
        country switch
        {
            Country.Japan => [Snow, Rgb(0x2e7a4a), Navy],
            Country.Switzerland => [Navy, Snow, Red],
            _ => [Cream, Red, Navy],
        };

    private sealed partial class LinePlan
    {
        /// <summary>
        /// Posts down the platform from <paramref name="vanishing"/> to the eye, and what stands by the back between
        /// them, each with its depth from 0 at the vanishing point to 1 at the eye.
        /// </summary>
        /// <param name="taken">Where the boards and things stand on the picture, added to.</param>
        private List<(float T, Action Add)> PlatformPosts(
            SKPoint nearBack,
            SKPoint nearEdge,
            SKPoint vanishing,
            List<SKRect> taken
        )
        {
            var standing = new List<(float T, Action Add)>();
            var between = Dice.Deck(PostSights(scene));
            if (Dice.Chance(0.15f))
                return standing;
            var step = Dice.Range(1.4f, 2f);
            for (var t = Dice.Range(0.2f, 0.4f); t < 0.95f; t *= step)
            {
                var edge = SKPoint.Add(
                    vanishing,
                    new SKPoint((nearEdge.X - vanishing.X) * t, (nearEdge.Y - vanishing.Y) * t)
                );
                var back = SKPoint.Add(
                    vanishing,
                    new SKPoint((nearBack.X - vanishing.X) * t, (nearBack.Y - vanishing.Y) * t)
                );
                var post = SKPoint.Add(edge, new SKPoint((back.X - edge.X) * 0.1f, -30 * t));
                var scale = 2.3f * t;
                standing.Add((t, () => scene.Group(post.X, post.Y, scale, () => AddLampPost(scene))));
                taken.Add(
                    new SKRect(post.X - 50 * scale, post.Y - 290 * scale, post.X + 50 * scale, post.Y - 218 * scale)
                );
                var (sight, mirrored) = (between.Deal(), Dice.Chance());
                var beside = SKPoint.Add(back, new SKPoint((edge.X - back.X) * 0.12f, -30 * t - 4));
                taken.Add(
                    new SKRect(
                        beside.X - sight.Width * scale / 2,
                        beside.Y - 150 * scale,
                        beside.X + sight.Width * scale / 2,
                        beside.Y
                    )
                );
                standing.Add(
                    (t - 0.01f, () => scene.Group(beside.X, beside.Y, scale, () => sight.Add(scene), mirrored))
                );
            }
            return standing;
        }
    }

    private sealed partial class LinePlan
    {
        /// <summary>Signals beside the far rail, from the vanishing point towards <paramref name="nearFoot"/>.</summary>
        private void AddLinesideSignals(SKPoint vanishing, float nearFoot)
        {
            var count = Dice.Between(1, 3);
            for (var i = 0; i < count; i++)
            {
                var t = Dice.Range(0.25f, 0.3f) + i * Dice.Range(0.15f, 0.22f);
                var (x, y) = (float.Lerp(vanishing.X, nearFoot, t), float.Lerp(vanishing.Y, Scene.Height, t));
                if (x is < 40 or > Scene.Width - 40)
                    continue;
                if (scene.Country == Country.Japan)
                    scene.Group(x, y, 2.2f * t, () => AddLightSignal(scene));
                else
                    AddSignal(scene, x, y, 1.6f * t);
            }
        }
    }

    /// <summary>A lamp post with the station's name board hung from it.</summary>
    private static void AddLampPost(Scene scene)
    {
        var japan = scene.Country == Country.Japan;
        scene.Paint(b =>
        {
            var iron = japan ? Rgb(0x9aa0a4) : Iron;
            b.ShadowBox(-14, -4, 28, 8, 0.35f);
            b.Box(-4, -270, 8, 270, iron);
            b.Box(-10, -10, 20, 10, iron.Darker(0.15f));
            b.Line(-44, -262, 44, -262, iron, 4);
            b.Glow(0, -272, 30, Lamplight, 0.1f + b.Mood.Lamps * 0.5f);
            if (japan)
                b.Box(-24, -280, 48, 12, Snow, radius: 3);
            else
            {
                b.Shape("M-12 -272L-8 -296H8L12 -272Z", Flame.Mix(Cream, 0.5f));
                b.Shape("M-16 -296H16L0 -308Z", iron);
            }
        });
        // What hangs from the arm has its foot at the post's foot, so that it stays in front of the post.
        switch (scene.Dice.Between(0, 3))
        {
            case 0:
                scene
                    .Add(
                        "platform clock",
                        0,
                        0,
                        (b, look) =>
                        {
                            b.Stroke("M0 -262v10", Iron, 3);
                            // A drum of a clock, its case in the railway's colour, so that a change shows at a glance.
                            b.Box(-44, -262, 88, 84, look.Colour, radius: 40);
                            using (b.At(0, -220))
                                b.Clock(34, look.Colour.Darker(0.2f), 4);
                        }
                    )
                    .Coloured([Snow, Red, Navy], Snow)
                    .Removable();
                break;
            case 1:
                scene
                    .Add(
                        "departure board",
                        0,
                        0,
                        (b, look) =>
                        {
                            b.Stroke("M-40 -262v8M40 -262v8", Iron, 2);
                            b.Box(-56, -254, 112, 46, look.Colour, radius: 3);
                            var lamps = scene.Country == Country.Japan ? Orange : Flame;
                            for (var row = 0; row < look.Variant; row++)
                                b.Line(-46, -244 + row * 13, 30 - row * 14, -244 + row * 13, lamps, 4);
                        }
                    )
                    .Coloured([Iron, Navy.Darker(0.2f)], Iron)
                    .Counted(1, 3, start: 3)
                    .Removable();
                break;
            default:
                var boards = BoardsOf(scene.Country);
                scene
                    .Add(
                        "name board",
                        0,
                        0,
                        (b, look) =>
                        {
                            b.Stroke("M-36 -262v8M36 -262v8", Iron, 2);
                            using (b.At(0, -254))
                                NameBoard(b, look.Colour, scene.Country);
                        }
                    )
                    .Coloured(boards, boards[0])
                    .Removable();
                break;
        }
    }

    /// <summary>A board of 100 by 36 hung from its top edge: the name in the country's manner.</summary>
    private static void NameBoard(Brush b, SKColor board, Country country)
    {
        var ink = board.Luminance > 140 ? Iron : Snow;
        b.Box(-50, 0, 100, 36, board, radius: 3);
        if (country == Country.Japan)
        {
            // The name in a few bold strokes, and beneath it the line to the stations either way.
            foreach (var x in new[] { -24f, -8, 8, 24 })
                b.Stroke($"M{x - 5} 6h10M{x} 4v14M{x - 6} 16h12", ink, 2.5f);
            b.Box(-50, 22, 100, 5, Rgb(0x2e7a4a));
            b.Stroke("M-44 31h18M44 31h-18", ink, 2);
            return;
        }
        b.Line(-32, 18, 32, 18, ink, 5);
        if (country != Country.Switzerland)
            b.Box(-50, 0, 100, 6, Red, radius: 3);
    }

    private static Sight[] PostSights(Scene scene) =>
        scene.Country == Country.Japan
            ?
            [
                new(90, scene => scene.AddBench(0, 0)),
                new(80, AddVendingMachine),
                new(130, AddBentoStand),
                new(70, AddTimetable),
            ]
            :
            [
                new(90, scene => scene.AddBench(0, 0)),
                new(70, AddTimetable),
                new(110, AddLuggageTrolley),
                new(70, AddFlowerTub),
            ];
}
