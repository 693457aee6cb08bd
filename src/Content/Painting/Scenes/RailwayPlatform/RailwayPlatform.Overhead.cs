using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Seen down a platform, the near end of its roof crosses the top of the view, and from it hang the boards, the clock
// and the baskets or lanterns: things high up, so that a picture's changes need not all stand on the platform.
internal static partial class RailwayPlatform
{
    private sealed partial class LinePlan
    {
        /// <summary>The underside of the near roof along the top, over the platform side, and what hangs from it.</summary>
        private void AddOverheadFittings(SKPoint vanishing, bool platformOnLeft)
        {
            var span = Math.Clamp(platformOnLeft ? vanishing.X - 60 : Scene.Width - vanishing.X - 60, 420, 1100);
            var (from, to) = platformOnLeft ? (-20f, span) : (Scene.Width - span, Scene.Width + 20f);
            var depth = Dice.Range(40, 80);
            var roof = scene.Country == Country.Japan ? Rgb(0x8a949c) : Dice.Pick(Teal, Rgb(0x3f7a58), Navy);
            scene.Paint(b =>
            {
                b.Box(from, -10, to - from, depth + 10, roof.Darker(0.2f));
                b.Box(from, depth - 14, to - from, 14, roof);
            });
            var hanging = Dice.Deck<Action<float, float>>(
                (x, y) => scene.Group(x, y, 1.5f, AddHangingBoard),
                (x, y) => scene.Group(x, y, 1.5f, AddHangingClock),
                (x, y) =>
                {
                    if (scene.Country == Country.Japan)
                        scene.AddLantern(x, y + 40, 1.6f, Red);
                    else
                        scene.Group(x, y, 1.8f, () => scene.AddHangingBasket(0, 0));
                }
            );
            var count = span >= 760 ? 3 : 2;
            for (var i = 0; i < count; i++)
            {
                var x = float.Lerp(from + 90, to - 90, (i + 0.5f) / count) + Dice.Spread(30);
                hanging.Deal()(x, depth);
            }
        }

        /// <summary>A board of the next trains on two rods, its lines of lamps counted.</summary>
        private void AddHangingBoard()
        {
            scene.Paint(b => b.Stroke("M-40 0v22M40 0v22", Iron, 2.4f));
            scene
                .Add(
                    "departure board",
                    0,
                    22,
                    (b, look) =>
                    {
                        b.Box(-64, 0, 128, 52, look.Colour, radius: 3);
                        var lamps = scene.Country == Country.Japan ? Orange : Flame;
                        for (var row = 0; row < look.Variant; row++)
                            b.Line(-52, 12 + row * 14, 38 - row * 16, 12 + row * 14, lamps, 4);
                    }
                )
                .Coloured([Iron, Navy.Darker(0.2f)], Iron)
                .Counted(1, 3, start: 3)
                .Removable();
        }

        /// <summary>A clock of two faces in a drum on a rod, its case in the railway's colour.</summary>
        private void AddHangingClock()
        {
            scene.Paint(b => b.Stroke("M0 0v18", Iron, 3));
            scene
                .Add(
                    "platform clock",
                    0,
                    18,
                    (b, look) =>
                    {
                        b.Box(-44, 0, 88, 84, look.Colour, radius: 40);
                        using (b.At(0, 42))
                            b.Clock(34, look.Colour.Darker(0.2f), 4);
                    }
                )
                .Coloured([Snow, Red, Navy], Snow)
                .Removable();
        }
    }
}
