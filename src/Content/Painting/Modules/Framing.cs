/*
 * Frames a picture with near foliage in its corners and leaves blowing across it. The corner
 * methods are written for the left side only: they paint from an origin in that corner, and for
 * the right they move the origin to the far edge and flip the result. Shapes come from the Branch,
 * Bush and Flowers brushes, with dark layers laid before light ones.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The nearest depth of a picture: greenery that reaches in from its edges.</summary>
internal static class Framing
{
    extension(Scene scene)
    {
        /// <summary>A bough in the mood's season over a top corner.</summary>
        public void AddBough(bool onRight, float reach = 380) =>
            scene
                .Paint(
                    onRight ? Scene.Width : 0,
                    0,
                    b =>
                    {
                        // The branches start at or beyond the picture's edge, so no cut end shows
                        // in the corner.
                        b.Branch(new(-10, 62), new(reach, 16), 18, 3);
                        b.Branch(new(40, 52), new(reach * 0.5f, 112), 8, 2);
                        // A full dark layer goes down before the lighter one, so shade shows
                        // between the front clumps.
                        foreach (var light in new[] { -0.2f, 0.08f })
                            for (var i = 0; i < 15; i++)
                            {
                                // Seven and 15 share no factor, so i * 7 % 15 visits all 15 places
                                // once, in the order 0, 7, 14, 6 and so on. Neighbouring clumps
                                // then overlap in mixed order rather than like tiles.
                                var along = i * 7 % 15 / 15f;
                                // The hanging depth shrinks along the bough: up to 135 at the
                                // corner, but about 40 at the last place, where the factor is 0.3.
                                b.Bush(
                                    along * reach,
                                    b.Dice.Range(-10, 135) * (1 - along * 0.75f),
                                    b.Dice.Range(26, 44),
                                    b.Dice.Range(15, 22),
                                    b.Mood.Foliage,
                                    10,
                                    b.Mood.Leaves,
                                    light
                                );
                            }
                    }
                )
                .Flipped(onRight);

        /// <summary>A bank of shrubs and flowers in a bottom corner.</summary>
        public void AddFlowerBank(bool onRight, float reach = 250) =>
            scene
                .Paint(
                    onRight ? Scene.Width : 0,
                    Scene.Height,
                    b =>
                    {
                        // The bank slopes from 70 above the bottom edge at the corner to 15 below
                        // it at full reach. A reach of 250 gives six shrubs, from x -10 to 210.
                        for (var x = -10f; x < reach; x += 44)
                            b.Bush(x, -70 + x / reach * 85, 62, 46, Leafy, 13, light: -0.14f);
                        var petals = b.Dice.Deck(Petals);
                        // Flower clumps sit lower than the shrubs near the corner and are painted
                        // over them. A reach of 250 gives four, each with a colour dealt from one
                        // deck.
                        for (var x = 24f; x < reach; x += 74)
                            b.Flowers(x, -52 + x / reach * 56, 48, 36, petals.Deal(), 9);
                    }
                )
                .Flipped(onRight);

        /// <summary>Leaves or petals on the wind.</summary>
        public void AddFallingLeaves(SKRect area, int count) =>
            scene.Paint(b =>
            {
                // Leaves scatter evenly over the area at any angle. No offset is passed to Paint,
                // so area is in the scene's current coordinates; a count of zero paints nothing.
                for (var i = 0; i < count; i++)
                    b.Leaf(
                        b.Dice.Range(area.Left, area.Right),
                        b.Dice.Range(area.Top, area.Bottom),
                        b.Dice.Range(3.5f, 6),
                        b.Dice.Range(0, 360),
                        b.Mood.Foliage.Lighter(0.25f),
                        b.Mood.Leaves
                    );
            });
    }
}
