/*
 * Builds donkeys and camels as scene groups, each a painted body with separately added things on
 * it that carry colours and options of their own. The Scene methods choose the coat and place the
 * load, while the Brush methods paint the bare animal. Both work in the same coordinates, with the
 * ground at y 0 and height negative, so the places of the loads must be kept in step with the body
 * outlines.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Donkeys of the lanes and camels of the sands, standing on their feet and facing right.</summary>
internal static class Beasts
{
    private static readonly SKColor[] Coats = Rgbs(0x8a7a6c, 0x5a4c44, 0xb8a898);
    private static readonly SKColor[] CamelCoats = Rgbs(0xc89a5c, 0xa87444, 0xe0c08c);
    private static readonly SKColor[] Blankets = Rgbs(0xc8302c, 0x2e3c9c, 0xf0b428, 0x7a2a7a, 0x1f7a6c, 0xf2e6c8);

    extension(Scene scene)
    {
        /// <summary>A donkey 130 high with a basket on each flank.</summary>
        public void AddDonkey(float x, float y, float scale = 1) =>
            scene.Group(
                x,
                y,
                scale,
                () =>
                {
                    // Chosen outside the paint callback, which then uses one fixed colour however
                    // often it runs.
                    var coat = scene.Dice.Pick(Coats);
                    scene.Paint(b => b.Donkey(coat));
                    scene
                        .Add("pannier", -10, -100, (b, look) => Pannier(b, look.Colour, look.Variant))
                        .Coloured([Straw, Bark, Cream, Red.Darker(0.2f)])
                        .Swappable(2)
                        .Removable();
                },
                scene.Dice.Chance()
            );

        /// <summary>A camel 200 high under a rug saddle; it may kneel.</summary>
        public void AddCamel(float x, float y, float scale = 1, bool kneeling = false) =>
            scene.Group(
                x,
                y,
                scale,
                () =>
                {
                    var coat = scene.Dice.Pick(CamelCoats);
                    scene.Paint(b => b.Camel(coat, kneeling));
                    // The rug is not part of the body's squash, so each pose needs its own height.
                    // The standing 146 times the kneeling factor 0.62 is about 91, near the 96
                    // given here; a change to that factor or to the back means moving both.
                    scene
                        .Add(
                            "saddle rug",
                            -12,
                            kneeling ? -96 : -146,
                            (b, look) => b.Carpet(74, 52, look.Colour, look.Variant, 0.2f)
                        )
                        .Coloured(Blankets)
                        .Patterned(2);
                    // The tassels hang at the neck and need two heights for the same reason as the
                    // rug.
                    scene
                        .Add(
                            "tassels",
                            64,
                            kneeling ? -78 : -118,
                            (b, look) => b.Cord("M-10 -8L12 10M-6 0v16M6 8v16", look.Colour, 5)
                        )
                        .Coloured([Red, Navy, Cream, Mustard])
                        .Removable();
                    // The water skin has just one place, 124 up, which suits the standing body, so
                    // a kneeling camel goes without.
                    if (!kneeling)
                        scene
                            .Add("water skin", -64, -124, (b, look) => b.Oval(0, 22, 19, 28, look.Colour))
                            .Coloured([Bark, Straw, Cream])
                            .Removable()
                            .Resizable();
                },
                scene.Dice.Chance()
            );
    }

    extension(Brush b)
    {
        public void Donkey(SKColor coat)
        {
            b.Shadow(0, 0, 60);
            // Legs come before the body and start 8 above its belly line, so the body hides where
            // they join.
            b.Cord("M-40 -60L-42 -2M-24 -60L-22 -2M28 -60L26 -2M42 -60L46 -2", coat.Darker(0.25f), 9);
            b.Shape("M-56 -98Q-60 -54 -30 -52H36Q58 -56 56 -94Q40 -108 -40 -106Z", coat);
            b.Shape("M40 -92L74 -124Q86 -132 96 -120L102 -100Q96 -92 84 -98L66 -90Z", coat);
            b.Shape("M72 -126L68 -158L80 -130ZM82 -128L86 -160L90 -128Z", coat.Darker(0.15f));
            b.Shape("M52 -98L70 -120L66 -90Z", Iron.Lighter(0.2f));
            b.Cord("M-56 -94Q-70 -80 -66 -56", coat.Darker(0.3f), 4);
            b.Oval(96, -106, 8, 7, Cream.Darker(0.1f));
            b.Dot(84, -116, 2.4f, Iron);
        }

        public void Camel(SKColor coat, bool kneeling = false)
        {
            // Painted before the squash, so the shadow is the same in both poses.
            b.Shadow(0, 0, 90);
            // Kneeling is the standing figure pressed to 0.62 of its height, bringing the head
            // from 190 down to about 118. It holds for everything painted until the method
            // returns.
            using var pose = b.Squash(kneeling ? 0.62f : 1);
            if (!kneeling)
                b.Cord("M30 -90L44 -48L40 -4M-48 -90L-40 -48L-36 -4", coat.Darker(0.2f), 9);
            // One outline takes in hump, neck, head and the two near legs; the separate cords
            // above are the far legs, which a kneeling camel lacks.
            b.Shape(
                "M-74 -112Q-66 -134 -48 -140Q-16 -178 18 -140Q36 -126 52 -128Q68 -130 70 -168Q70 -190 90 -190Q102 -190 118 -180Q124 -168 112 -164L94 -164Q96 -100 42 -88L28 -78L26 -48L24 -8L34 0H14L15 -46L10 -78Q-16 -72 -42 -82L-58 -48L-60 -8L-50 0H-70L-69 -50Q-66 -70 -72 -88Z",
                coat
            );
            b.Dot(94, -180, 2.4f, Iron);
            b.Stroke("M104 -186L100 -165L80 -180", Red, 2.2f);
        }
    }

    private static void Pannier(Brush b, SKColor weave, int load)
    {
        b.Shape("M-34 -4H34L28 40H-28Z", weave);
        // Bands at 6, 15, 24 and 33; the next, at 42, would fall below the basket's foot at 40.
        for (var y = 6; y < 40; y += 9)
            b.Line(-31, y, 31, y, weave.Darker(0.3f), 1.4f);
        // Load 0 is three oranges and any other value a green heap. Either is painted over the
        // basket, so it laps the rim.
        if (load == 0)
            foreach (var x in new[] { -18, 0, 18 })
                b.Disc(x, -10, 10, Orange);
        else
            b.Shape("M-26 -4Q-20 -30 0 -24Q20 -34 26 -4Z", Leafy);
    }
}
