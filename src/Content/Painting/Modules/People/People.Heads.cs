/*
 * Paints a head in layers: back hair, skull, face, front hair, ear and then hat, each covering
 * part of what came before. Head sets the origin and calls Face, BackHair and Headwear, whose
 * coordinates all rely on that shift. The hairdo changes only the layer behind the skull, as the
 * front hair is the same for everyone.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class People
{
    extension(Brush b)
    {
        /// <summary>A head in three-quarter view, with its neck on the origin.</summary>
        private void Head(Hairdo hairdo, Hat hat, Tones tones)
        {
            // Lifts the origin from the neck to the middle of the head, so the chin, at about y 9,
            // comes down to the neck.
            using var middle = b.At(0, -9);
            b.BackHair(hairdo, tones.Hair);
            b.Shape("M-7.5 -2C-7.5 -12 8.5 -12 8.4 -2Q9.2 2 7.8 5Q6 9.6 2 9.4Q-6.5 8 -7.5 -2Z", tones.Skin);
            b.Face(tones);
            b.Shape(
                "M-6 5C-13 -3 -8 -12.5 1 -11.6Q10.5 -11.5 9.2 -2.6Q6 -4 4.4 -6.6Q1 -3 -3.4 -2.6L-4 1.5Z",
                tones.Hair
            );
            // Painted over the front hair, which would otherwise hide the ear.
            b.Oval(-4.6f, 2, 1.6f, 2.2f, tones.Skin, Coat.Flat);
            // Goes last so that the crown covers the top of the hair. The trim tone makes a cap or
            // scarf match the wearer's sash or bag.
            b.Headwear(hat, tones.Trim);
        }

        // The head is turned to the right, so the features centre on about x 3.5 and not on 0: the
        // eyes stand at 0.9 and 6.1, and the mouth runs from 1.6 to 5.6. The far eye and cheek are
        // smaller than the near ones, which gives the turn its depth.
        private void Face(Tones tones)
        {
            var blush = Rgb(0xe8705f).Faded(0.42f);
            b.Oval(0.9f, 0.4f, 0.85f, 1.2f, Iron, Coat.Flat);
            b.Oval(6.1f, 0.3f, 0.75f, 1.15f, Iron, Coat.Flat);
            b.Stroke("M-0.6 -2q1.4 -0.9 2.8 -0.3M5 -2.3q1.2 -0.6 2.3 0.2", tones.Hair.Darker(0.2f), 0.55f);
            b.Stroke("M4.2 1.4q1.5 1.8 -0.2 2.2", tones.Skin.Darker(0.35f), 0.6f);
            b.Oval(-0.6f, 3.8f, 2, 1.4f, blush, Coat.Flat);
            b.Oval(7, 3.6f, 1, 1.2f, blush, Coat.Flat);
            b.Shape("M1.6 5.2Q3.6 5.9 5.6 5.1Q3.8 8.2 1.6 5.2Z", Rgb(0x9a3a34), Coat.Flat);
        }

        // Short has no case, so it shows just the front hair that Head paints. A new hairdo
        // without a case would look the same.
        private void BackHair(Hairdo hairdo, SKColor hair)
        {
            switch (hairdo)
            {
                case Hairdo.Long:
                    // Falls to y 16, which is 7 below the neck. The torso is already painted by
                    // then, so the hair lies over the shoulders.
                    b.Shape("M-8 -5Q-13 6 -12 16Q-5 20 0 13L8 11Q11 2 8 -5Z", hair.Darker(0.1f));
                    break;
                case Hairdo.Bun:
                    b.Disc(-6, -10.5f, 5, hair);
                    break;
                case Hairdo.Ponytail:
                    b.Shape("M-7 -8Q-17 -9 -15 2Q-14 8 -17 12Q-8 9 -9 -2Z", hair);
                    break;
                case Hairdo.Curly:
                    // Overlapping discs follow a curve from behind the jaw over the crown, and the
                    // skull then hides their inner halves.
                    foreach (var (curl, _) in Paths.Along("M-7 3C-13 -12 4 -15 7 -7", 6))
                        b.Disc(curl.X, curl.Y, 4, hair);
                    break;
            }
        }

        // None has no case and leaves the hair bare. The colour reaches just the cap, beret,
        // woolly hat, headscarf and turban; the others have fixed colours.
        private void Headwear(Hat hat, SKColor colour)
        {
            switch (hat)
            {
                case Hat.Straw:
                    // The brim goes first so that the crown stands in front of its far edge, and
                    // the band then hides the join.
                    b.Shape("M-17 -3Q0 -14 17 -8Q2 -2 -17 -3Z", Rgb(0xecc878));
                    b.Shape("M-8.5 -6.5Q-9 -17 0 -17Q7.5 -17 8 -8Z", Rgb(0xecc878));
                    b.Line(-8, -7.6f, 7.6f, -9, Red, 2.2f);
                    break;
                case Hat.Cap:
                    b.Shape("M-9.5 -3Q-10 -14 1 -13.5Q8 -13 9 -7.5L16 -5Q4 -4.5 -9.5 -3Z", colour);
                    break;
                case Hat.Beret:
                    b.Shape("M-12 -4Q-13 -14 1 -14.5Q11 -14 9 -8Q-2 -8 -12 -4Z", colour);
                    break;
                case Hat.Woolly:
                    // Drawn before the hat, which covers the foot of the bobble.
                    b.Disc(-2, -18, 3.6f, Snow);
                    b.Shape("M-9.5 -4Q-9 -17 0 -16.5Q9 -16 9.4 -6Z", colour);
                    b.Cord("M-8.6 -4Q0 -7 8.6 -6", Snow, 3);
                    break;
                case Hat.Toque:
                    b.Shape("M-8 -11C-18 -15 -13 -26 -6 -22.5C-3 -30 5 -29 6.5 -22.5C14 -26 18 -15 8.4 -11Z", Snow);
                    // The band spans y -12 to -6.6 and so hides the lower edge of the puffed top
                    // at -11.
                    b.Box(-8.6f, -12, 17.6f, 5.4f, Snow);
                    break;
                case Hat.Peaked:
                    b.Shape("M-8.6 -6L-11 -13Q0 -17 11.5 -14L9 -7Z", Navy);
                    b.Shape("M-8.6 -7H9L14 -4Q3 -4 -8.6 -4.6Z", Iron);
                    b.Dot(4, -11, 1.6f, Gold);
                    break;
                case Hat.Fez:
                    b.Shape("M-8 -5L-6.5 -17H6.5L8 -6Q0 -8 -8 -5Z", Rgb(0xb8262c));
                    // The tassel hangs towards negative x, the back of a head that faces right.
                    b.Line(0, -17, -7, -9, Iron, 1.2f);
                    b.Dot(-7, -8, 1.6f, Iron);
                    break;
                case Hat.Headscarf:
                    // The outline doubles back along the hairline and down the cheek, which leaves
                    // the face open.
                    b.Shape("M-10 6Q-13 -15 0 -15Q11 -15 10 -5Q6 -10 -2 -9Q-6 -4 -4 8Q-8 9 -10 6Z", colour);
                    b.Stroke("M-8 -8Q0 -13 8 -8", colour.Darker(0.3f), 0.8f);
                    break;
                case Hat.BroadBrim:
                    b.Shape("M-21 -5Q0 -12 21 -6Q3 -1 -21 -5Z", Rgb(0x8a6a44));
                    b.Shape("M-8.5 -7Q-9 -17 0 -17.5Q8 -17 8.5 -8Z", Rgb(0x8a6a44));
                    b.Line(-8.5f, -8, 8.4f, -9, Bark, 1.8f);
                    break;
                case Hat.Bowler:
                    b.Shape("M-13 -5Q0 -9 13 -6Q1 -3 -13 -5Z", Iron);
                    b.Shape("M-8.5 -6Q-9 -18 0 -18Q8.5 -18 8.5 -7Z", Iron);
                    break;
                case Hat.Felt:
                    b.Shape("M-13 -5Q0 -10 13 -7Q1 -3 -13 -5Z", Rgb(0x4e6a48));
                    b.Shape("M-8.5 -6L-6 -17Q0 -14 6 -17L8.5 -7Z", Rgb(0x4e6a48));
                    // The feather comes after brim and crown, as it is tucked in front of both.
                    b.Shape("M-6 -10Q-14 -22 -9 -24Q-6 -16 -5 -11Z", Cream);
                    break;
                case Hat.Turban:
                    b.Shape("M-9.5 0Q-15 -17 0 -17Q13 -16 9.5 -4Q0 -8 -9.5 0Z", colour);
                    b.Stroke("M-10 -5Q-2 -13 9 -11M-9 -11Q-3 -15 4 -15", colour.Darker(0.35f), 0.8f);
                    break;
            }
        }
    }
}
