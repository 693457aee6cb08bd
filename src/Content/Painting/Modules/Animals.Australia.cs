/*
 * Puts animals of the bush into a scene and draws them. A method on the scene registers an element
 * with a drawing callback, then chains its size, palette and options; the callback hands the
 * look's colour, and for the kangaroo and koala its variant, to the matching method on the brush.
 * The drawings stand on the origin, face right and count upwards as negative y. Later shapes cover
 * earlier ones, so the order of calls within a drawing matters.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The animals of the Australian bush and its stations.</summary>
internal static partial class Animals
{
    /// <summary>
    /// Kangaroo derives its belly, tail, leg and ear shades from the one fur picked here, so a new
    /// fur needs no shades of its own.
    /// </summary>
    private static readonly SKColor[] RooFurs = Rgbs(0xb8764a, 0x8a8078, 0xd8a878, 0x5a4638);
    /// <summary>
    /// No crest colour is kept with these: Cockatoo works it out from the plume's luminance, so a
    /// new plume has to be checked against the limits there.
    /// </summary>
    private static readonly SKColor[] Plumes = Rgbs(0xfbf6ec, 0xf2a4b4, 0x4a4452);

    /// <summary>
    /// The callbacks take variant 1 as the grazing kangaroo or the koala with a joey, and any other
    /// value as the plain animal. The kangaroo's starting pose is rolled from the scene's dice
    /// while the element is built, not while it is drawn.
    /// </summary>
    extension(Scene scene)
    {
        /// <summary>A kangaroo 130 high, upright on its tail, or bent low to graze.</summary>
        public Element AddKangaroo(float x, float y, float scale = 1) =>
            scene
                .Add("kangaroo", x, y, (b, look) => b.Kangaroo(look.Colour, grazing: look.Variant == 1))
                .Sized(scale)
                .Coloured(RooFurs)
                .Swappable(2, start: scene.Dice.Chance(0.3f) ? 1 : 0)
                .Loose();

        /// <summary>An emu 150 high.</summary>
        public Element AddEmu(float x, float y, float scale = 1) =>
            scene
                .Add("emu", x, y, (b, look) => b.Emu(look.Colour))
                .Sized(scale)
                .Coloured(Rgbs(0x5a4a40, 0x9a8468))
                .Loose();

        /// <summary>A cockatoo 60 high, white with a yellow crest, or a pink galah, or a black one.</summary>
        public Element AddCockatoo(float x, float y, float scale = 1) =>
            scene.Add("cockatoo", x, y, (b, look) => b.Cockatoo(look.Colour)).Sized(scale).Coloured(Plumes).Loose();

        /// <summary>A kookaburra 56 high, brown-winged with a big beak, perched or on the ground.</summary>
        public Element AddKookaburra(float x, float y, float scale = 1) =>
            scene
                .Add("kookaburra", x, y, (b, look) => b.Kookaburra(look.Colour))
                .Sized(scale)
                .Coloured(Rgbs(0x7a5a40, 0x4a6a9a))
                .Loose();

        /// <summary>A koala 70 high, sitting.</summary>
        public Element AddKoala(float x, float y, float scale = 1) =>
            scene
                .Add("koala", x, y, (b, look) => b.Koala(look.Colour, joey: look.Variant == 1))
                .Sized(scale)
                .Coloured(Rgbs(0x9a9ca4, 0x6a6a72, 0xc8c4c0))
                .Patterned(2)
                .Loose();
    }

    extension(Brush b)
    {
        public void Kangaroo(SKColor fur, bool grazing = false)
        {
            b.Shadow(0, 0, 34, 0.3f);
            var (belly, dark) = (fur.Lighter(0.35f), fur.Darker(0.3f));
            // Tail and hind leg are painted before the bend below, so they stay on the ground in
            // both poses.
            b.Shape("M-6 -16Q-46 -10 -82 0Q-46 -2 -2 -6Z", dark);
            b.Shape("M-16 0H30Q30 -6 12 -8L6 -30Q-20 -28 -16 0Z", fur.Darker(0.12f));
            // Moves the origin to the hip, 20 above the ground, and holds until the method ends,
            // so trunk, arm and head tilt as one. Coordinates from here on count from the hip: the
            // ear tip at -110 stands 130 high when upright.
            using var bend = b.At(0, -20, 1, grazing ? 38 : 0);
            b.Shape("M-18 0Q-28 -44 -6 -70Q8 -82 18 -74Q24 -50 16 -22Q10 2 -18 0Z", fur);
            b.Shape("M6 -66Q18 -50 12 -24Q6 -10 -6 -8Q8 -30 6 -66Z", belly);
            b.Stroke("M14 -54q12 6 14 16", dark, 4.5f);
            b.Shape("M8 -74Q10 -90 22 -92Q34 -88 42 -80Q36 -72 22 -76Q14 -70 8 -74Z", fur);
            b.Shape("M12 -88l-6 -20l14 14ZM19 -90l2 -20l8 17Z", fur.Darker(0.08f));
            b.Dot(27, -84, 2, Iron);
            b.Dot(41, -80, 2.2f, Iron);
        }

        // Body, tufts and head follow the plumage, while the legs and neck keep fixed colours when
        // the bird is recoloured.
        public void Emu(SKColor plumage)
        {
            b.Shadow(0, 0, 26, 0.3f);
            b.Stroke("M-6 -58L-12 -30L-4 0h10M8 -58L12 -30L20 0h10", Rgb(0x8a8c90), 4.5f);
            b.Shape("M-44 -58Q-46 -102 0 -104Q32 -102 30 -74Q22 -54 -10 -56Q-32 -52 -44 -58Z", plumage);
            // The tufts follow the arch of the back: the distance from tuft 7 lowers the start and
            // shortens the fall. Tuft 0 starts at -75 and falls 20, tuft 7 starts at -96 and falls
            // 34.
            for (var tuft = 0; tuft < 14; tuft++)
            {
                var x = -38 + tuft * 5f;
                b.Stroke(
                    $"M{x} {-96 + Math.Abs(tuft - 7) * 3}q-4 18 -2 {34 - Math.Abs(tuft - 7) * 2}",
                    plumage.Lighter(0.2f),
                    2
                );
            }
            b.Stroke("M20 -92Q30 -122 26 -142", Rgb(0x7a8ca8), 9);
            b.Oval(30, -146, 10, 7, plumage.Darker(0.2f));
            b.Shape("M37 -148l12 3l-12 3Z", Iron);
            b.Dot(31, -148, 1.8f, Flame);
        }

        public void Cockatoo(SKColor plumage)
        {
            b.Shadow(0, 0, 14, 0.3f);
            b.Stroke("M-2 -12V0h5M6 -12V0h5", Iron, 2);
            b.Shape("M-22 -4Q-18 -40 6 -48Q22 -50 22 -34Q20 -14 -4 -10Q-14 -8 -22 -4Z", plumage);
            b.Shape("M-20 -6Q-10 -30 4 -34Q-2 -18 -20 -6Z", plumage.Darker(0.12f));
            // The crest must stand out from the plumage, so it depends on lightness. The white
            // plume, with no channel below 236, passes 200 and gets Mustard; the black one, with
            // none above 82, falls through both tests to Red; the pink one lies between and gets
            // Snow.
            var crest =
                plumage.Luminance > 200 ? Mustard
                : plumage.Luminance > 120 ? Snow
                : Red;
            b.Shape("M4 -48Q-6 -66 -12 -72Q2 -64 10 -50Q8 -68 4 -76Q16 -62 14 -48Z", crest);
            b.Shape("M20 -42q10 2 8 10q-6 -2 -8 -4Z", Slate);
            b.Dot(14, -40, 2, Iron);
        }

        // Only the wing and tail take the colour; breast and head stay Cream, so recolouring
        // leaves them alone.
        public void Kookaburra(SKColor wing)
        {
            b.Shadow(0, 0, 14, 0.25f);
            b.Stroke("M-2 -10V0h5M5 -10V0h5", Iron, 2);
            b.Shape("M-34 -8L-16 -22L-14 -12Z", wing.Darker(0.2f));
            b.Shape("M-18 -12Q-16 -40 4 -44Q20 -44 20 -28Q18 -8 -2 -8Q-12 -8 -18 -12Z", Cream);
            b.Shape("M-18 -14Q-12 -36 4 -34Q0 -18 -18 -14Z", wing);
            b.Disc(8, -44, 13, Cream);
            b.Stroke("M-2 -48q8 -6 18 -2", Bark, 3);
            b.Shape("M18 -46L38 -40L18 -38Z", Iron.Lighter(0.3f));
            b.Dot(10, -46, 2, Iron);
        }

        public void Koala(SKColor fur, bool joey = false)
        {
            b.Shadow(0, 0, 28, 0.3f);
            b.Oval(0, -30, 26, 30, fur);
            b.Oval(4, -24, 14, 18, fur.Lighter(0.4f));
            b.Oval(-14, -4, 12, 7, fur.Darker(0.15f));
            b.Oval(16, -4, 12, 7, fur.Darker(0.15f));
            b.Disc(6, -66, 20, fur);
            // The ears go on after the head, 20 to the left and 18 to the right of its middle at x
            // 6.
            foreach (var ear in new[] { -14, 24 })
            {
                b.Disc(ear, -80, 11, fur.Darker(0.05f));
                b.Disc(ear, -80, 6, Snow.Mix(fur, 0.3f));
            }
            b.Oval(8, -62, 5.5f, 8, Iron);
            b.Dot(-2, -70, 2, Iron);
            b.Dot(18, -70, 2, Iron);
            // The joey comes last so that it lies over its mother's back. Its body is centred
            // almost on her outline, so this variant changes her silhouette as well as her
            // markings.
            if (!joey)
                return;
            b.Disc(-20, -50, 10, fur.Lighter(0.1f));
            b.Disc(-26, -58, 5, fur);
            b.Oval(-16, -48, 2.5f, 3.5f, Iron);
        }
    }
}
