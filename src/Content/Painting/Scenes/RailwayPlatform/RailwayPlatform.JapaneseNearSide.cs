using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What covers the near platform of a Japanese station seen across the line: a short canopy at one end, an open halt
// behind a red fence with its little shelter, a covered footbridge over the lines, or open sky.
internal static partial class RailwayPlatform
{
    private sealed partial class LinePlan
    {
        /// <summary>The near platform's cover in Japan, from its band's <paramref name="top"/> to <paramref name="bottom"/>.</summary>
        private void AddJapaneseNearSide(float top, float bottom, float station, bool footbridge)
        {
            var onRight = Dice.Chance();
            switch (Dice.Between(0, 3))
            {
                case 0:
                    AddCanopy(top + (bottom - top) * 0.5f, onRight, Dice.Range(380, 620));
                    break;
                case 1:
                    if (station < 0)
                        AddRedFence(top + 14, Depth(top));
                    if (station < 0 && !_stationPlaced)
                    {
                        AddWaysideHalt(
                            scene,
                            onRight ? Dice.Range(1150, 1300) : Dice.Range(200, 350),
                            top + 10,
                            Depth(top)
                        );
                        _stationPlaced = true;
                    }
                    break;
                case 2 when footbridge:
                    AddCoveredFootbridge(Dice.Range(30, Math.Max(40, horizon - 200)), top + 10, onRight);
                    break;
            }
        }

        /// <summary>A low fence of red posts and rails along the back of the platform, as at a country halt.</summary>
        private void AddRedFence(float foot, float scale)
        {
            var (height, red) = (70 * scale, JapaneseJoinery.Vermilion);
            scene.Paint(b =>
            {
                b.Box(-10, foot - height, Scene.Width + 20, 9 * scale, red);
                b.Box(-10, foot - height * 0.5f, Scene.Width + 20, 7 * scale, red.Darker(0.1f));
                for (var x = b.Dice.Range(10, 60); x < Scene.Width; x += 110 * scale)
                    b.Box(x, foot - height - 6 * scale, 10 * scale, height + 6 * scale, red.Darker(0.2f));
            });
        }

        /// <summary>A covered footbridge across the whole view at <paramref name="deck"/>, its stair down to the platform.</summary>
        private void AddCoveredFootbridge(float deck, float foot, bool stairOnRight)
        {
            var height = Dice.Range(110, 150);
            var (wall, roof) = (Dice.Pick(Cream, Rgb(0xc8ccc4)), Rgb(0x6a7478));
            var stair = stairOnRight ? Dice.Range(1120, 1320) : Dice.Range(180, 380);
            scene.Paint(b =>
            {
                b.ShadowBox(-10, deck + height, Scene.Width + 20, 16, 0.35f);
                b.Box(-10, deck, Scene.Width + 20, height, wall);
                for (var x = 20f; x < Scene.Width; x += 120)
                    b.Box(x, deck + height * 0.25f, 84, height * 0.4f, Rgb(0xbcd8e4));
                b.Box(-10, deck - 22, Scene.Width + 20, 26, roof);
                b.Box(-10, deck + height - 12, Scene.Width + 20, 12, roof.Darker(0.15f));
                // The stair tower that brings travellers down to this platform.
                b.Box(stair - 80, deck + height, 160, foot - deck - height, wall.Darker(0.08f));
                for (var step = deck + height + 30; step < foot - 10; step += 34)
                    b.Line(stair - 70, step, stair + 70, step, roof.Lighter(0.2f), 3);
                b.Box(stair - 90, deck + height, 12, foot - deck - height, roof);
                b.Box(stair + 78, deck + height, 12, foot - deck - height, roof);
            });
            var sign = stairOnRight ? Dice.Range(300, 700) : Dice.Range(800, 1200);
            scene
                .Add(
                    "station sign",
                    sign,
                    deck + height,
                    (b, look) =>
                    {
                        b.Cord("M-50 0V16M50 0V16", Iron, 3);
                        b.Box(-80, 16, 160, 42, look.Colour, radius: 4);
                        b.Line(-56, 37, 56, 37, look.Colour.Luminance > 140 ? Navy : Snow, 6);
                    }
                )
                .Coloured([Snow, Navy, Red], Snow)
                .Removable();
            scene.AddWallClock(stair, deck + height * 0.55f, 30);
            AddPoster(scene, stair, Math.Min(foot - 140, deck + height + 120));
        }
    }
}
