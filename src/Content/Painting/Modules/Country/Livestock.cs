/*
 * Paints farm animals and places them in scenes as elements that can vary. Each scene method
 * registers a name, a position and a callback; the callback gets a look, whose colour and variant
 * it hands to the matching brush method, and the chained calls set what may vary. The brush
 * methods draw around an origin at ground level, where negative y is up. Each paints from back to
 * front, so far legs, tails and beaks go down early and the body hides their joints. Reordering
 * those strokes exposes the joints.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Animals of farm and pasture on the origin, facing right, to the scale of people.</summary>
internal static class Livestock
{
    /// <summary>
    /// Serves the cow's nose and udder and also the pig's whole body, so a change here recolours
    /// pigs too.
    /// </summary>
    private static readonly SKColor Muzzle = Rgb(0xf2b4a4);
    /// <summary>
    /// Shared by cows and horses; AddHorse adds Cream to the list for itself.
    /// </summary>
    private static readonly SKColor[] Hides = Rgbs(0xb4693a, 0x433a46, 0xe2bc88);
    /// <summary>
    /// The pale fleece is listed twice, so an even pick over the three entries gives two light
    /// sheep for each dark one.
    /// </summary>
    private static readonly SKColor[] Fleeces = Rgbs(0xfbf2df, 0xfbf2df, 0x6a5650);
    private static readonly SKColor[] Feathers = Rgbs(0xb85c2c, 0xfbf2df, 0x4a4452, 0xe8b060);

    extension(Scene scene)
    {
        public Element AddCow(float x, float y)
        {
            // Rolled once when the cow is added and captured by the callback, so a new colour or
            // pattern keeps the pose. A sheep differs: its pose comes from the variant.
            var grazing = scene.Dice.Chance(0.3f);
            return scene
                .Add("cow", x, y, (b, look) => b.Cow(look.Colour, grazing, patched: look.Variant == 1))
                .Coloured(Hides)
                .Patterned(2, start: 1)
                .Loose();
        }

        // Variant 1 passes a red cloth; the other variant passes null, which makes Horse stop
        // before it paints the saddle.
        public Element AddHorse(float x, float y) =>
            scene
                .Add("horse", x, y, (b, look) => b.Horse(look.Colour, look.Variant == 1 ? Red : null))
                .Coloured([.. Hides, Cream])
                .Patterned(2);

        public Element AddSheep(float x, float y) =>
            scene
                .Add("sheep", x, y, (b, look) => b.Sheep(look.Colour, grazing: look.Variant == 1))
                .Coloured(Fleeces)
                .Patterned(2)
                .Loose();

        public Element AddGoat(float x, float y) =>
            scene.Add("goat", x, y, (b, look) => b.Goat(look.Colour)).Coloured(Furs).Loose();

        // The variant switches only the spots, and no colours are offered because Pig paints its
        // body in a fixed tone.
        public Element AddPig(float x, float y) =>
            scene.Add("pig", x, y, (b, look) => b.Pig(spotted: look.Variant == 1)).Patterned(2).Loose();

        /// <summary>A hen 45 high, or a cockerel.</summary>
        public Element AddHen(float x, float y) =>
            scene
                .Add("hen", x, y, (b, look) => b.Hen(look.Colour, cockerel: look.Variant == 1))
                .Coloured(Feathers)
                .Swappable(2, scene.Dice.Chance(0.25f) ? 1 : 0)
                .Loose();

        public Element AddChicks(float x, float y) =>
            scene
                .Add(
                    "chicks",
                    x,
                    y,
                    (b, look) =>
                    {
                        // The variant is the number of chicks. Places depend only on the index, so
                        // a change of count leaves the earlier chicks where they are: four stand
                        // at -30, -9, 12 and 33, with the second and fourth 6 lower.
                        for (var i = 0; i < look.Variant; i++)
                            using (b.At(i * 21 - 30, i % 2 * 6))
                                b.Chick();
                    }
                )
                .Counted(2, 4)
                .Removable();

        public Element AddGoose(float x, float y) =>
            scene.Add("goose", x, y, (b, look) => b.Goose(look.Colour)).Coloured([Snow, Rgb(0x8a7c74)], Snow).Loose();

        public Element AddRabbit(float x, float y) =>
            scene.Add("rabbit", x, y, (b, look) => b.Rabbit(look.Colour)).Coloured(Furs).Loose();
    }

    extension(Brush b)
    {
        /// <summary>A horse 140 high, bare or under a saddle cloth.</summary>
        public void Horse(SKColor coat, SKColor? saddle, bool shadow = true)
        {
            const string Body =
                "M-50 -88Q-20 -82 10 -91Q24 -104 38 -130L53 -133Q62 -126 79 -105Q81 -94 70 -94Q58 -100 50 -106Q44 -86 43 -68Q40 -55 34 -50L33 -27L35 -4H26L24 -28L21 -50Q-4 -45 -28 -54Q-33 -42 -44 -30L-42 -4H-51L-54 -32Q-50 -44 -56 -56Q-66 -80 -50 -88Z";
            // A pale coat gets a wood-coloured mane and tail, and a darker one gets its own colour
            // deepened. The hide 0x433a46 has channels of 67, 58 and 70, far below 150, so its
            // mane is a darker shade of itself.
            var mane = coat.Luminance > 150 ? Wood : coat.Darker(0.6f);
            if (shadow)
                b.Shadow(-6, 0, 62);
            b.Cord("M28 -56L47 -36L42 -14M-36 -58L-33 -31L-26 -5", coat.Darker(0.22f), 7);
            b.Shape("M-52 -87Q-78 -92 -76 -58Q-76 -42 -82 -30Q-60 -36 -62 -62Q-62 -78 -52 -80Z", mane);
            b.Shape(Body, coat);
            // Hooves cover the leg ends. The last one sits at y -12 instead of near the ground
            // because the far foreleg is bent and stops at 42, -14.
            b.Stroke("M28 -2h6M-49 -2h6M-28 -3h5M40 -12l4 1", Iron, 5);
            b.Shape("M52 -134Q30 -142 22 -120Q16 -102 2 -91Q24 -92 30 -110Q36 -124 46 -126L56 -124Z", mane);
            b.Shape("M42 -131l2 -14l7 12Z", coat);
            b.Stroke("M58 -126L74 -107", Cream, 3);
            b.Dot(55, -120, 2, Iron);
            b.Stroke("M47 -128L52 -106M62 -99L71 -113", Red, 2);
            // Without a cloth the drawing ends here, so anything painted further down appears only
            // on saddled horses. The bridle above is painted on both.
            if (saddle is not { } cloth)
                return;
            b.Shape("M-24 -86Q-6 -84 12 -92L14 -62Q-4 -56 -22 -61Z", cloth);
            b.Stroke("M-21 -65Q-4 -60 13 -66", Gold, 3);
        }

        private void Cow(SKColor hide, bool grazing, bool patched)
        {
            const string Body =
                "M-56 -82Q-20 -77 20 -85Q38 -88 50 -80L53 -56Q47 -43 39 -37L38 -4H27L24 -34Q-8 -25 -35 -36L-43 -23L-41 -4H-52L-56 -29Q-65 -58 -56 -82Z";
            b.Shadow(0, 0, 62);
            b.Cord("M18 -38L16 -5M-34 -38L-30 -5", hide.Darker(0.25f), 8);
            // Goes down before the body, so only the part hanging below the belly line, at about
            // -32, stays visible.
            b.Oval(-24, -29, 12, 8, Muzzle);
            b.Cord("M-56 -79Q-69 -66 -66 -40", hide, 2.5f);
            b.Oval(-66, -35, 4, 8, hide.Darker(0.5f));
            b.Shape(Body, hide);
            // The markings are drawn larger than the cow and cut to the same outline that was just
            // filled. The cream box spans y -18 to 0, where only the near legs reach, so it
            // becomes their pale lower ends. The gradient comes last to shade hide, patches and
            // legs alike.
            using (b.Clip(Body))
            {
                b.Box(-70, -18, 120, 18, Cream, Coat.Flat);
                if (patched)
                    b.Shape(
                        "M-44 -90Q-52 -62 -34 -58Q-26 -46 -16 -60Q-8 -70 -16 -90ZM-4 -24Q-12 -48 4 -52Q6 -66 20 -60Q32 -50 26 -24ZM14 -90Q14 -72 28 -72Q38 -76 36 -90Z",
                        Snow,
                        Coat.Shaded
                    );
                b.Gradient(-70, -52, 130, 52, Shade.Faded(0), Shade.Faded(0.18f));
            }
            b.Stroke("M29 -2h7M-50 -2h7M13 -3h6M-33 -3h6", Iron, 5);
            // A lowered head lies away from the shoulder, so a neck has to bridge the gap. The
            // raised head overlaps the body and needs none, which leaves room for the strap and
            // bell.
            if (grazing)
                b.Shape("M34 -85Q60 -78 70 -46L52 -32L36 -50Z", hide);
            else
            {
                b.Stroke("M38 -85Q36 -62 51 -54", Red, 5);
                b.Shape("M46 -54h10l3 14h-16Z", Gold);
            }
            // CowHead draws around its own origin, so one drawing serves both poses. Its nose
            // reaches 26 below that origin, which before the tilt puts a grazing cow's nose at -32
            // + 26 = -6, just above the ground.
            using (b.At(grazing ? 64 : 58, grazing ? -32 : -80, 1, -10))
                b.CowHead(hide);
        }

        private void CowHead(SKColor hide)
        {
            b.Cord("M-8 -15q-9 -3 -7 -12M8 -15q9 -3 7 -12", Cream, 3.2f);
            b.Shape("M-11 -12Q-24 -18 -28 -8Q-20 -1 -11 -5ZM11 -12Q24 -18 28 -8Q20 -1 11 -5Z", hide.Darker(0.12f));
            b.Shape("M-13 -12Q0 -23 13 -12Q15 2 10 16H-10Q-15 2 -13 -12Z", hide);
            b.Shape("M-5 -17H5Q1 -2 6 12H-6Q-1 -2 -5 -17Z", Snow, Coat.Flat);
            b.Oval(0, 17, 13, 9, Muzzle);
            // Mirrors only x, which keeps both halves of the face alike. The dark dot is 0.4 lower
            // than the white one, leaving a rim of 1.3 above and 0.5 below.
            foreach (var side in new[] { -1, 1 })
            {
                b.Dot(side * 8, -3, 3, Snow);
                b.Dot(side * 8, -2.6f, 2.1f, Iron);
                b.Dot(side * 5, 16, 1.6f, Bark);
            }
        }

        private void Sheep(SKColor fleece, bool grazing)
        {
            var face = Rgb(0x4a3e46);
            b.Shadow(0, 0, 33);
            b.Stroke("M-19 -20V-1M-10 -20V-3M11 -20V-3M19 -20V-1", face, 4.5f);
            // Discs of radius 9 centred on a 25 by 12 oval give the wool its bumpy edge, reaching
            // 34 sideways and 21 up and down. The larger oval that follows fills the middle, and
            // the wool hides the leg tops at -20.
            foreach (var (curl, _) in Paths.Along(Paths.Oval(0, -33, 25, 12), 13))
                b.Disc(curl.X, curl.Y, 9, fleece);
            b.Oval(0, -33, 28, 15, fleece, Coat.Shaded);
            // Each curl is 7 wide, so starting between -24 and 16 keeps it between -24 and 23,
            // within the fleece.
            for (var i = 0; i < 9; i++)
                b.Stroke($"M{b.Dice.Range(-24, 16)} {b.Dice.Range(-44, -24)}q3 5 7 0", fleece.Darker(0.22f), 1.1f);
            // The placement lasts until the method returns, so the face, ear, tuft and eye are all
            // in head coordinates. Body parts must be drawn before this line.
            using var head = b.At(33, grazing ? -17 : -46, 1, grazing ? 35 : 0);
            b.Shape("M-7 -8Q6 -12 15 4Q14 11 5 9Q-9 5 -7 -8ZM-5 -5Q-17 -6 -17 2Q-8 3 -4 -1Z", face);
            b.Oval(-2, -9, 8, 5, fleece);
            b.Dot(4, -1, 1.7f, Snow);
        }

        private void Goat(SKColor coat)
        {
            b.Shadow(0, 0, 30);
            b.Cord("M-14 -28L-13 -2M12 -28L11 -2", coat.Darker(0.25f), 4);
            b.Cord("M25 -68Q22 -84 9 -80", Stone, 3.4f);
            b.Shape(
                "M-24 -48L-32 -57L-30 -44Q-31 -30 -26 -24L-27 -14L-25 0H-20L-20 -14L-14 -26Q0 -22 14 -27L17 0H22L23 -30Q28 -40 29 -54L41 -53Q46 -56 42 -60L31 -70Q21 -72 19 -62L12 -49Q-6 -46 -24 -48Z",
                coat
            );
            b.Shape("M35 -53l1 11l5 -11Z", Cream);
            b.Shape("M22 -65Q10 -68 9 -60Q17 -58 22 -62Z", coat.Darker(0.25f));
            // A dark coat would swallow a dark eye, so below a luminance of 90 the eye turns
            // light. Hen and Rabbit keep the same rule.
            b.Dot(31, -63, 1.5f, coat.Luminance < 90 ? Snow : Iron);
            b.Line(16, -53, 28, -48, Red, 3);
            b.Disc(29, -43, 3.6f, Gold);
        }

        private void Pig(bool spotted)
        {
            const string Body =
                "M-34 -30Q-32 -52 0 -50Q24 -50 34 -36L44 -33V-21Q34 -14 23 -14L21 0H13L11 -12Q-4 -9 -16 -13L-19 0H-27Q-35 -16 -34 -30Z";
            b.Shadow(0, 0, 37);
            b.Cord("M6 -14V-3M-12 -14V-3M-33 -36q-10 -2 -8 -8q5 -2 3 4l-6 2", Muzzle.Darker(0.12f), 3);
            b.Shape(Body, Muzzle);
            // The third spot spans y -56 to -42 and rises above the back, so the clip is needed to
            // trim it. The three ovals are joined into one path and filled in a single call.
            if (spotted)
                using (b.Clip(Body))
                    b.Shape(
                        Paths.Oval(-18, -38, 13, 13) + Paths.Oval(5, -25, 10, 8) + Paths.Oval(6, -49, 8, 7),
                        Rgb(0x54424a),
                        Coat.Flat
                    );
            b.Oval(44, -27, 3.6f, 7, Pink);
            b.Shape("M17 -46Q26 -60 33 -50Q32 -42 24 -39Z", Pink);
            b.Dot(31, -34, 1.7f, Iron);
            b.Stroke("M31 -24q4 4 9 2", Bark, 1.1f);
        }

        private void Hen(SKColor plumage, bool cockerel)
        {
            b.Shadow(0, 0, 16, 0.3f);
            b.Stroke("M-3 -10V0h5M4 -10V0h5", Orange, 2);
            // The long tail feathers are painted before the body so that their roots, near -12,
            // -24, vanish under the plumage.
            if (cockerel)
                b.Cord(
                    "M-12 -24Q-18 -56 -33 -42M-13 -22Q-28 -46 -36 -28M-13 -20Q-28 -32 -31 -15",
                    Teal.Darker(0.2f),
                    5
                );
            b.Shape("M6 -41q-3 -9 3 -7q3 -6 6 0q6 -2 3 7ZM15 -34q6 9 -1 9Z", Red);
            b.Shape(
                "M-22 -37Q-13 -36 -8 -27Q2 -25 4 -36Q6 -44 14 -42Q19 -39 16 -30Q23 -9 1 -8Q-20 -9 -22 -37Z",
                plumage
            );
            b.Shape("M-12 -22Q0 -27 8 -20Q2 -8 -12 -22Z", plumage.Darker(0.22f));
            b.Shape("M17 -39l7 3l-7 2Z", Gold);
            b.Dot(12.5f, -37, 1.3f, plumage.Luminance < 90 ? Snow : Iron);
        }

        private void Chick()
        {
            var down = Rgb(0xffdc52);
            // Legs and beak share one stroke. The beak starts at x 8, inside the head disc that
            // reaches 9, so only its last 3 units show.
            b.Stroke("M-2 -4V0M2 -4V0M8 -16h4", Orange, 1.8f);
            b.Oval(0, -9, 8, 6.5f, down);
            b.Disc(4, -16, 5, down);
            b.Dot(6, -17, 1, Iron);
        }

        private void Goose(SKColor plumage)
        {
            b.Shadow(0, 0, 22, 0.3f);
            b.Stroke("M-4 -13V0h7M5 -13L7 -1h7", Orange, 2.8f);
            b.Shape("M22 -65l12 5l-12 3Z", Orange);
            b.Shape(
                "M-30 -36Q-12 -32 4 -36Q13 -38 10 -56Q10 -69 20 -67Q27 -63 20 -55Q18 -46 23 -34Q26 -11 0 -10Q-23 -12 -30 -36Z",
                plumage
            );
            b.Shape("M-22 -30Q-4 -35 10 -27Q2 -10 -22 -30Z", plumage.Darker(0.12f));
            // The eye needs no light version: the darker plumage AddGoose offers has channels of
            // 138, 124 and 116, all above the limit of 90 used for other animals.
            b.Dot(18, -62, 1.3f, Iron);
        }

        private void Rabbit(SKColor fur)
        {
            b.Shadow(0, 0, 19, 0.3f);
            b.Disc(-17, -7, 5.5f, Snow);
            b.Shape("M-14 0Q-22 -26 2 -25Q14 -22 14 0Z", fur);
            // Both ears come before the head oval, which covers their lower ends.
            b.Shape("M8 -30Q-6 -50 1 -51Q9 -48 11 -31ZM11 -31Q8 -54 15 -52Q19 -46 15 -30Z", fur);
            b.Oval(13, -26, 9.5f, 7.5f, fur);
            b.Dot(15, -28, 1.4f, fur.Luminance < 90 ? Snow : Iron);
            b.Dot(22, -25, 1.6f, Pink);
        }
    }
}
