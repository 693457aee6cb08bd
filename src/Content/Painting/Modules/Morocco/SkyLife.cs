using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What flies over the south: falcons wheeling high and a child's kite on its string.</summary>
internal static class SkyLife
{
    private static readonly SKColor[] Plumage = Rgbs(0x3a2c24, 0x8a6a44, 0xc8b08a);

    extension(Scene scene)
    {
        /// <summary>One or two falcons to one side of the sky above <paramref name="horizon"/>, a kite perhaps
        /// to the other; nothing where the sky is too low to hold them.</summary>
        public void AddSkyLife(float horizon)
        {
            if (horizon < 260)
                return;
            var (left, right) = scene.Dice.Chance() ? (200f, 700f) : (800f, 1300f);
            for (var i = scene.Dice.Between(1, 2); i > 0; i--)
                scene.AddFalcon(scene.Dice.Range(left, right), scene.Dice.Range(80, horizon * 0.45f));
            if (scene.Dice.Chance(0.6f))
                scene
                    .AddKite(scene.Dice.Range(1500 - right, 1500 - left), scene.Dice.Range(110, horizon * 0.55f))
                    .Sized(1.2f);
        }

        /// <summary>A falcon gliding, wings spread, from the middle of its body.</summary>
        public Element AddFalcon(float x, float y) =>
            scene
                .Add(
                    "falcon",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shape("M-50 -6Q-24 -22 0 -4Q24 -22 50 -6Q26 -10 6 6L0 20L-6 6Q-26 -10 -50 -6Z", look.Colour);
                        b.Shape("M-6 6L0 24L6 6Z", look.Colour.Darker(0.2f));
                    }
                )
                .Coloured(Plumage)
                .Loose();
    }
}
