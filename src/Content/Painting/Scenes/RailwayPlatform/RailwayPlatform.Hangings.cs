using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What hangs from the beam of a canopy that runs away down the platform: a clock, the number of the platform, a
// basket of flowers and a lantern, each facing the eye and smaller the farther down it hangs.
internal static partial class RailwayPlatform
{
    private sealed partial class LinePlan
    {
        /// <summary>
        /// Things hung from the beam of a canopy <paramref name="height"/> high on the receding <paramref name="wall"/>,
        /// one behind another down the platform, so that the heights of the picture hold things of their own.
        /// </summary>
        private void AddUnderTheCanopy(RecedingWall wall, float height)
        {
            var hangings = Hangings();
            var count = Dice.Between(3, 4);
            var t = Dice.Range(0.32f, 0.4f);
            for (var i = 0; i < count && t < 0.85f; i++, t *= Dice.Range(1.3f, 1.45f))
            {
                var x = float.Lerp(wall.Vanishing.X, wall.Near.X, t);
                if (x < 90 || x > Scene.Width - 90)
                    break;
                var ground = float.Lerp(wall.Vanishing.Y, wall.Near.Y, t);
                var scale = wall.Scale * t;
                scene.Group(x, ground - (height - 10) * scale, scale, () => hangings.Deal()());
            }
        }

        /// <summary>
        /// Things hung at <paramref name="scale"/> from a beam at <paramref name="beam"/> between <paramref name="left"/>
        /// and <paramref name="right"/>, clear of what already hangs at <paramref name="taken"/>.
        /// </summary>
        private void AddHungAlong(float left, float right, float beam, float scale, params float[] taken)
        {
            var hangings = Hangings();
            var placed = new List<float>(taken);
            var (from, to) = (Math.Max(left, 0) + 90, Math.Min(right, Scene.Width) - 90);
            for (var x = from + Dice.Range(0, 120); x < to; x += Dice.Range(230, 340))
            {
                if (placed.Exists(other => Math.Abs(other - x) < 200))
                    continue;
                placed.Add(x);
                scene.Group(x, beam, scale, () => hangings.Deal()());
            }
        }

        /// <summary>What may hang from a beam, each of its own kind until all have hung.</summary>
        private Deck<Action> Hangings() =>
            Dice.Deck<Action>(
                AddHungClock,
                AddPlatformNumber,
                () => AddHungBasket(scene),
                AddHungLantern,
                AddHungBell,
                () => scene.AddPendantLamp(0, 30, 0.9f)
            );

        /// <summary>The bell rung before a train leaves, on an iron bracket.</summary>
        private void AddHungBell()
        {
            scene.Paint(b => b.Cord("M0 0V20M-24 20H24", Iron, 4));
            scene
                .Add(
                    "station bell",
                    0,
                    20,
                    (b, look) =>
                    {
                        b.Shape("M-8 0H8Q10 16 22 44H-22Q-10 16 -8 0Z", look.Colour);
                        b.Box(-26, 42, 52, 8, look.Colour.Darker(0.2f), radius: 4);
                        b.Disc(0, 54, 6, Iron);
                    }
                )
                .Coloured([Gold, Iron.Lighter(0.3f), Red], Gold)
                .Removable();
        }

        private void AddHungClock()
        {
            scene.Paint(b => b.Cord("M0 0V36", Iron, 4));
            scene
                .Add("platform clock", 0, 80, (b, look) => b.Clock(44, look.Colour, 4))
                .Coloured([Red, Navy, Snow, Mustard], scene.Country == Country.Switzerland ? Snow : null);
        }

        private void AddPlatformNumber()
        {
            scene.Paint(b => b.Cord("M-30 0V30M30 0V30", Iron, 3));
            scene
                .Add(
                    "platform number",
                    0,
                    30,
                    (b, look) =>
                    {
                        b.Box(-46, 0, 92, 70, look.Colour, radius: 6);
                        var ink = look.Colour.Luminance > 140 ? Navy : Snow;
                        // The platform's number told in bold bars, which read the same either way round.
                        for (var bar = 0; bar < look.Variant; bar++)
                            b.Box((bar - (look.Variant - 1) / 2f) * 20 - 5, 14, 10, 42, ink, radius: 3);
                    }
                )
                .Coloured(BoardsOf(scene.Country))
                .Counted(1, 3)
                .Removable();
        }

        private void AddHungLantern()
        {
            scene.Paint(b => b.Cord("M0 0V24", Iron, 3));
            if (scene.Country == Country.Japan)
                scene.AddLantern(0, 24, 1.1f, Red);
            else
                scene
                    .Add(
                        "lantern",
                        0,
                        24,
                        (b, look) =>
                        {
                            b.Shape("M-20 14L-26 4H26L20 14Z", Iron);
                            b.Box(-18, 14, 36, 52, Lamplight, radius: 3);
                            b.Stroke("M-18 14V66M18 14V66M0 14V66", look.Colour, 4);
                            b.Shape("M-22 66H22L14 78H-14Z", look.Colour);
                            b.Shape("M-14 4L0 -6L14 4Z", look.Colour);
                        }
                    )
                    .Coloured([Iron, Teal, Red, Green], Iron)
                    .Removable();
        }
    }

    private static void AddHungBasket(Scene scene)
    {
        scene.Paint(b => b.Cord("M0 0L-20 34M0 0L20 34", Iron, 2.4f));
        scene
            .Add(
                "hanging basket",
                0,
                40,
                (b, look) =>
                {
                    b.Shape("M-30 0H30Q26 30 0 34Q-26 30 -30 0Z", Bark.Lighter(0.1f));
                    b.Flowers(0, 2, 34, 16, look.Colour, 6);
                    b.Trailer(-20, 20, 30, 5);
                }
            )
            .Coloured(Petals)
            .Removable();
    }
}
