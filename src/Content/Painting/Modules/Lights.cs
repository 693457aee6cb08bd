/*
 * Adds lamps and lanterns to a scene and paints the lights themselves. The scene methods register
 * changeable elements whose painters call the brush methods below, or those of the Moroccan and
 * Japanese lanterns when the scene's country asks for them. A lantern string is built from single
 * lanterns, so what may change about a lantern applies there too. Hanging lanterns are drawn
 * downwards from an origin at their hook, while the street lamp and fire rise from an origin at
 * their foot. The mood's Lamps value strengthens most of the glows.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Lanterns and lamps. Their glows stay small, as a difference's ring must hold all of them.</summary>
internal static class Lights
{
    extension(Scene scene)
    {
        /// <summary>A lantern of the country's kind that hangs from the point: paper, or in Morocco pierced brass.</summary>
        public Element AddLantern(float x, float y, float scale = 1, SKColor? colour = null) =>
            (
                scene.Country switch
                {
                    Country.Morocco => scene
                        .Add("lantern", x, y, (b, look) => b.BrassLantern(look.Colour, look.Variant))
                        .Sized(scale)
                        .Coloured(Lanterns.Glasses, Lanterns.Fit(Lanterns.Glasses, colour)),
                    Country.Japan => scene
                        .Add("lantern", x, y, (b, look) => b.Chochin(look.Colour, look.Variant))
                        .Sized(scale)
                        .Coloured(Lanterns.Chochins, Lanterns.Fit(Lanterns.Chochins, colour)),
                    _ => scene
                        .Add("lantern", x, y, (b, look) => b.PaperLantern(look.Colour, look.Variant))
                        .Sized(scale)
                        .Coloured(LanternPapers, colour),
                }
            )
                .Swappable(2)
                .Removable()
                .Resizable();

        public void AddLanternString(Garland garland, int count, float scale = 1)
        {
            // The string is painted before the lanterns so that they hang in front of it.
            scene.Paint(b => b.Stroke(garland.Path, Iron, 1.6f));
            // These must be the same lists that AddLantern uses for each country. There, a colour
            // that the Moroccan or Japanese list lacks is replaced by that list's first, so a
            // mismatched deck would lose its variety.
            var colours = scene.Dice.Deck(
                scene.Country switch
                {
                    Country.Morocco => Lanterns.Glasses,
                    Country.Japan => Lanterns.Chochins,
                    _ => LanternPapers,
                }
            );
            for (var i = 0; i < count; i++)
            {
                // The half step centres each lantern in its own share of the string and keeps the
                // ends free: four hang at 0.125, 0.375, 0.625 and 0.875 of the way along.
                var hook = garland.At((i + 0.5f) / count);
                scene.AddLantern(hook.X, hook.Y, scale, colours.Deal());
            }
        }

        /// <summary>A street lamp 175 high, with baskets of flowers that may change.</summary>
        public void AddStreetLamp(float x, float y, float scale = 1)
        {
            // The lamp is plain paint and only the baskets form an element. Both need the same
            // position and scale, as the baskets hang from the lamp's arms at y -112.
            scene.Paint(x, y, b => b.StreetLamp()).Sized(scale);
            scene
                .Add(
                    "lamp baskets",
                    x,
                    y,
                    (b, look) =>
                    {
                        // The variant is the number of baskets, so at 1 only the left one is
                        // painted and at 2 both are.
                        foreach (var side in new[] { -21, 21 }.Take(look.Variant))
                        {
                            b.Line(side, -112, side, -98, Iron, 1);
                            b.Oval(side, -87, 10, 8, Wood);
                            b.Flowers(side, -95, 14, 9, look.Colour, 3.8f);
                        }
                    }
                )
                .Sized(scale)
                .Coloured(Petals)
                .Counted(1, 2, start: 2);
        }
    }

    extension(Brush b)
    {
        /// <summary>A round (0) or tall (1) paper lantern hanging from the origin.</summary>
        public void PaperLantern(SKColor colour, int shape)
        {
            var (halfWidth, halfHeight) = shape == 0 ? (24f, 21f) : (15f, 30f);
            var middle = 9 + halfHeight;
            b.Glow(0, middle, 56, colour.Mix(Lamplight, 0.6f), 0.15f + b.Mood.Lamps * 0.4f);
            b.Line(0, 0, 0, 9, Iron, 1.6f);
            b.Box(-halfWidth, 9, halfWidth * 2, halfHeight * 2, colour, radius: halfWidth * 0.88f);
            // This second glow lies over the paper and makes it look lit from inside, while the
            // first was painted behind it.
            b.Glow(0, middle, halfWidth * 1.3f, Flame, 0.75f);
            for (var rib = -2; rib <= 2; rib++)
            {
                // Ribs shorten away from the middle to follow the rounded paper. For the round
                // shape they reach 23 at the centre, 21.9 one step out and 18.6 two steps out.
                var reach = halfWidth - rib * rib * 1.1f - 1;
                b.Stroke(
                    $"M{-reach} {middle + rib * halfHeight / 3}q{reach} 4 {reach * 2} 0",
                    colour.Darker(0.5f).Faded(0.4f),
                    1
                );
            }
            b.Box(-9, 6, 18, 5, Iron);
            b.Box(-9, middle + halfHeight - 2, 18, 5, Iron);
            b.Line(0, middle + halfHeight + 4, 0, middle + halfHeight + 14, Red, 3);
        }

        public void StreetLamp()
        {
            // One outline serves for both the fill and the iron edge, so the two can't drift
            // apart.
            const string Glass = "M-7 -128L-12 -154H12L7 -128Z";
            b.Shadow(0, 0, 13);
            b.Shape("M-8 0L-5 -26L-2.5 -32V-128H2.5V-32L5 -26L8 0Z", Iron);
            b.Stroke("M-22 -112H22M-2 -100q-12 -2 -12 -12M2 -100q12 -2 12 -12", Iron, 2);
            b.Shape(Glass, Flame);
            b.Stroke(Glass + "M0 -128V-154", Iron, 1.8f);
            b.Shape("M-16 -154L-4 -166L0 -173L4 -166L16 -154Z", Iron);
            b.Glow(0, -142, 54, Lamplight, b.Mood.Lamps);
        }

        /// <summary>Flames 160 wide that rise from the origin.</summary>
        public void Fire()
        {
            b.Glow(0, -12, 190, Rgb(0xff7020), 1);
            foreach (var (layer, colour) in Rgbs(0xee5a24, 0xffa030, 0xffe488).Index())
                for (var x = -66; x <= 66; x += 22)
                {
                    // Each later layer is 22 shorter, so the paler flames leave the darker ones
                    // showing above. The third ranges from 16 to 56; a fourth colour could fall to
                    // -6 and point downwards.
                    var height = b.Dice.Range(60, 100) - layer * 22;
                    b.Shape(
                        $"M{x - 15} 0q-6 {-height / 2} {15 + b.Dice.Spread(9)} {-height}Q{x + 22} {-height * 0.4f} {x + 15} 0Z",
                        colour,
                        Coat.Flat
                    );
                }
        }

        /// <summary>A string of small bulbs.</summary>
        public void FairyLights(Garland garland, int count)
        {
            b.Stroke(garland.Path, Iron, 1.3f);
            for (var i = 0; i < count; i++)
            {
                // Spaced by the same half step as the lantern string, with the bulbs 6 below the
                // wire.
                var hook = garland.At((i + 0.5f) / count);
                b.Glow(hook.X, hook.Y + 6, 20, Lamplight, 0.4f + b.Mood.Lamps * 0.5f);
                b.Oval(hook.X, hook.Y + 6, 3.6f, 5, Flame);
            }
        }
    }
}
