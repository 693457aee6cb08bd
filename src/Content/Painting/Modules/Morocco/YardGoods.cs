/*
 * Adds six kinds of prop to a scene, each through a method that passes a name, a place and a
 * drawing callback to the scene's Add, then chains the colours it may take and the ways it may
 * vary. The callback draws around the origin at the foot of the prop, with y growing downwards, so
 * heights are negative. Parts are painted from back to front after a shadow, and a later shape
 * hides what it overlaps. The colour comes from the look handed to the callback, as does the
 * number of melons.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// What lies about a kasbah's yard and a camp in the sands, each about 60 across at scale 1, from the middle of its
/// foot: firewood, a basket of roses, melons, a stack of bowls, a sandboard and folded blankets.
/// </summary>
internal static class YardGoods
{
    /// <summary>
    /// Serves twice in AddBlankets: as the choice of colours for the pile, and by index for its top
    /// and bottom blankets, so reordering it repaints those two.
    /// </summary>
    private static readonly SKColor[] Rugs = [Red, Navy, Mustard, Teal, Plum, Orange];

    extension(Scene scene)
    {
        /// <summary>A bundle of firewood tied with a cord.</summary>
        public Element AddFirewood(float x, float y) =>
            scene
                .Add(
                    "firewood",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 36);
                        // Three logs laid from the bottom up, 12 apart and 12 thick so that they
                        // touch. The first has dy -8 and dx -4, and runs from (-40, -8) to (32,
                        // -12).
                        foreach (var (dy, dx) in new[] { (-8f, -4f), (-20f, 6f), (-32f, -2f) })
                            b.Cord($"M{-36 + dx} {dy}L{36 + dx} {dy - 4}", look.Colour, 12);
                        // Tied last, since the cords must cross over the logs.
                        b.Stroke("M-6 -40V0M10 -42V0", Red.Darker(0.2f), 3);
                    }
                )
                .Coloured([Bark, Wood, Stone.Darker(0.2f)], Bark)
                .Loose();

        /// <summary>A basket heaped with the roses of the valleys.</summary>
        public Element AddRoseBasket(float x, float y) =>
            scene
                .Add(
                    "roses",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 32);
                        // Integer division starts a second row after four roses: i = 3 lands at
                        // (19, -34), i = 5 at (-7, -43).
                        for (var i = 0; i < 7; i++)
                            b.Disc(-20 + i % 4 * 13, -34 - i / 4 * 9, 8, look.Colour);
                        // Painted after the roses, so they seem to sit inside it.
                        b.Basket(30, 30);
                    }
                )
                .Coloured([Pink, Red, Cream, Mustard])
                .Loose();

        /// <summary>Striped melons heaped on the ground, from two to five.</summary>
        public Element AddMelons(float x, float y) =>
            scene
                .Add(
                    "melons",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 40);
                        // The variant is the count itself here, kept from 2 to 5 by Counted below.
                        for (var i = 0; i < look.Variant; i++)
                        {
                            // Three melons to a row, 24 apart, with the next row 20 higher. The
                            // fourth (i = 3) rests at (-24, -34), and five melons never need a
                            // third row.
                            var (mx, my) = (-24 + i % 3 * 24, -14 - i / 3 * 20);
                            b.Oval(mx, my, 15, 13, look.Colour);
                            b.Stroke($"M{mx - 8} {my - 8}Q{mx} {my} {mx - 8} {my + 8}", look.Colour.Darker(0.3f), 2);
                        }
                    }
                )
                .Coloured([Rgb(0x6a9a3a), Rgb(0xe8c84a), Rgb(0x3a6a2a)])
                .Counted(2, 5, start: 4)
                .Removable();

        /// <summary>A stack of glazed clay bowls, one on another.</summary>
        public Element AddBowlStack(float x, float y) =>
            scene
                .Add(
                    "bowls",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 32);
                        // A bowl's foot sits at the height of the rim below it: bowl 1 stands at
                        // -14, where bowl 0 ends. Each is 0.06 darker than the last, up to 0.18.
                        for (var i = 0; i < 4; i++)
                            b.Shape(
                                $"M-30 {-14 - i * 14}Q-26 {-i * 14} 0 {-i * 14}Q26 {-i * 14} 30 {-14 - i * 14}Z",
                                look.Colour.Darker(i * 0.06f)
                            );
                    }
                )
                .Coloured([Terracotta, Teal, Mustard, Cream])
                .Loose();

        /// <summary>A painted sandboard stuck upright in the sand.</summary>
        public Element AddSandboard(float x, float y) =>
            scene
                .Add(
                    "sandboard",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 20);
                        b.Shape("M-14 0V-96Q0 -112 14 -96V0Z", look.Colour);
                        // The stripes end at -14 and 14, the edges of the board, so a change of
                        // its width must move them too.
                        b.Stroke("M-14 -60L14 -70M-14 -40L14 -50", Cream, 4);
                    }
                )
                .Coloured([Red, Teal, Mustard, Navy])
                .Removable()
                .Mirrorable();

        /// <summary>Woven blankets folded in a pile.</summary>
        public Element AddBlankets(float x, float y) =>
            scene
                .Add(
                    "blankets",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 40);
                        for (var i = 0; i < 3; i++)
                        {
                            // Only the middle blanket follows the chosen colour; the bottom one
                            // takes Rugs[2] and the top one Rugs[4].
                            var colour = i == 1 ? look.Colour : Rugs[(i + 2) % Rugs.Length];
                            // Moving in by 3 and narrowing by 6 keeps the pile centred: the top
                            // blanket runs from -32 to 32.
                            b.Box(-38 + i * 3, -16 - i * 16, 76 - i * 6, 16, colour, radius: 5);
                            b.Stroke($"M{-34 + i * 3} {-8 - i * 16}H{34 - i * 3}", colour.Lighter(0.3f), 2);
                        }
                    }
                )
                .Coloured(Rugs)
                .Loose();
    }
}
