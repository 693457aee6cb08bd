using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The beasts of the desert roads: the camel and the donkey, standing on their origin and facing right.</summary>
internal static class Beasts
{
    extension(Brush b)
    {
        /// <summary>A dromedary about 190 high at its head, with a red halter.</summary>
        public void Camel(SKColor coat)
        {
            b.Shadow(0, 0, 80);
            b.Cord("M30 -90L44 -48L40 -4h8M-48 -90L-40 -48L-36 -4h8M-72 -116Q-86 -100 -82 -72", coat.Darker(0.2f), 8);
            b.Shape(
                "M-74 -112Q-66 -134 -48 -140Q-16 -178 18 -140Q36 -126 52 -128Q68 -130 70 -168Q70 -190 90 -190Q102 -190 118 -180Q124 -168 112 -164L94 -164Q96 -100 42 -88L28 -78L26 -48L24 -8L34 0H14L15 -46L10 -78Q-16 -72 -42 -82L-58 -48L-60 -8L-50 0H-70L-69 -50Q-66 -70 -72 -88Z",
                coat
            );
            b.Shape("M76 -184l-6 -14l14 8Z", coat);
            b.Dot(94, -180, 2.4f, Iron);
            b.Stroke("M118 -170q-6 2 -11 0", Bark);
            b.Stroke("M104 -186L100 -165L80 -180M100 -165Q70 -120 20 -140", Red, 2.2f);
        }

        /// <summary>A donkey about 110 high at its ears.</summary>
        public void Donkey(SKColor coat)
        {
            b.Shadow(0, 0, 50);
            b.Cord("M20 -50L24 -4h6M-30 -50L-28 -4h6M-42 -66Q-54 -52 -50 -34", coat.Darker(0.2f), 6);
            b.Shape(
                "M-44 -70Q-44 -88 -20 -88H20Q34 -88 40 -96L52 -112Q60 -118 68 -110L76 -92Q78 -84 70 -82L56 -84Q44 -64 32 -56L30 -30L28 -4L34 0H20L18 -30L14 -50Q-6 -46 -26 -50L-30 -30L-32 -4L-26 0H-40L-40 -34Q-44 -50 -44 -70Z",
                coat
            );
            b.Shape("M54 -112L50 -134L60 -116ZM62 -114L64 -136L68 -114Z", coat.Darker(0.1f));
            b.Shape("M70 -96Q78 -90 76 -84L68 -84Z", Cream.Darker(0.1f));
            b.Dot(62, -102, 2, Iron);
            b.Stroke("M20 -88Q36 -92 50 -108", coat.Darker(0.35f), 3);
        }
    }
}
