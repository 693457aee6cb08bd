/*
 * Draws things that stand along a street and strews them over a pavement. AddStreetLife cuts the
 * pavement into equal slots and deals one placing action for each, among them AddBicycle and
 * AddCafeTable. A placed bicycle is drawn by the brush method Bicycle, with its colour and basket
 * taken from the element's look. Bench and Clock only draw about the origin, so their caller has
 * to position the brush first.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static class StreetFurniture
{
    extension(Scene scene)
    {
        public Element AddBicycle(float x, float y, float scale = 1) =>
            scene
                .Add("bicycle", x, y, (b, look) => b.Bicycle(look.Colour, withBasket: look.Variant == 0))
                .Sized(scale)
                .Coloured(Clothes)
                .Patterned(2)
                .Loose();

        /// <summary>A table for two under a parasol, 120 wide, with a guest.</summary>
        public void AddCafeTable(float x, float y, float scale = 1) =>
            scene.Group(
                x,
                y,
                scale,
                () =>
                {
                    // Coordinates in this group start from the foot of the parasol pole. The parts
                    // overlap in the order they are added, and y climbs by a tenth with each, a
                    // step too small to see. Keep both orders alike when adding a part.
                    scene.Paint(b =>
                    {
                        b.Shadow(0, 0, 54);
                        b.Stroke("M0 0V-128M-11 0H11", Iron, 2.6f);
                        b.Cord("M-54 0L-51 -58M-52 -27H-31L-29 0M54 0L51 -58M52 -27H31L29 0", Wood, 2.6f);
                    });
                    scene.AddPerson(
                        -43,
                        0.1f,
                        1,
                        Figure.Any(scene.Dice) with
                        {
                            Pose = Pose.Sitting,
                            Holding = Holding.Nothing,
                        },
                        fixedInPlace: true
                    );
                    scene.Paint(0, 0.2f, b => b.Gingham("M-22 -46H22L25 -32H-25Z", Red, 4));
                    scene
                        .Add(
                            "tea things",
                            0,
                            0.3f,
                            (b, look) => b.Prop(look.Variant == 0 ? "teapot" : "shortcake", 9, -46, 22)
                        )
                        .Swappable(2);
                    scene
                        .Add(
                            "parasol",
                            0,
                            0.4f,
                            (b, look) =>
                            {
                                using var top = b.At(0, -112, 1.2f);
                                b.Parasol(look.Colour, look.Variant);
                            }
                        )
                        .Coloured(Accents)
                        .Patterned(2, start: 0);
                }
            );

        /// <summary>Lines a pavement with passers-by, bicycles, pots and tables. Add it within <c>ByDepth</c>.</summary>
        public void AddStreetLife(float left, float right, float y, float scale = 1)
        {
            // Each card takes the middle of its slot as x, and rolls its figures when it is dealt,
            // not when the deck is made. The family is in twice, at two depths, which makes it two
            // cards of seven.
            var sights = scene.Dice.Deck<Action<float>>(
                x => scene.AddBicycle(x, y + 6, scale),
                x => scene.AddFamily(x, y, scale),
                x => scene.AddFamily(x, y + 4, scale),
                x => scene.AddCafeTable(x, y - 4, scale * 0.9f),
                x =>
                {
                    scene.AddPerson(x - 24 * scale, y, scale, Figure.Any(scene.Dice) with { Pose = Pose.Walking });
                    scene.AddDog(x + 26 * scale, y + 5, scale * 0.85f);
                },
                x =>
                {
                    scene.AddCrate(x - 26 * scale, y - 14, 48).Sized(scale);
                    scene.AddCrate(x + 26 * scale, y - 12, 48).Sized(scale);
                },
                x =>
                {
                    scene.AddPottedPlant(x - 22 * scale, y - 18, scale);
                    scene.AddPottedPlant(x + 20 * scale, y - 8, scale * 0.9f);
                }
            );
            // Aims at one sight per 112 units, times the scale: a width of 700 at scale 1 gives
            // 6.25, so 6 slots of about 117, the first centred 58 from the left. Less than half a
            // slot rounds to none, and the loop with its division is skipped.
            var count = (int)MathF.Round((right - left) / (112 * scale));
            for (var i = 0; i < count; i++)
                sights.Deal()(left + (i + 0.5f) * (right - left) / count);
        }
    }

    extension(Brush b)
    {
        public void Bicycle(SKColor colour, bool withBasket)
        {
            b.Shadow(0, 0, 44, 0.3f);
            foreach (var hub in new[] { -28, 28 })
            {
                b.Ring(hub, -19, 18, Iron, 3.2f);
                // A line crosses the whole wheel, so six of them at steps of 30 degrees make
                // twelve spokes.
                for (var spoke = 0; spoke < 6; spoke++)
                    using (b.At(hub, -19, 1, spoke * 30))
                        b.Line(-17, 0, 17, 0, Cream.Faded(0.6f), 0.6f);
            }
            // The frame goes over the wheels, with the front at +28. Its last piece is an arc of
            // radius 22 about the rear hub, a mudguard just clear of the wheel.
            b.Cord(
                "M-28 -19H-3L19 -46L28 -19M-3 -19L-13 -50M-28 -19L-11 -43H18L17 -58M-49 -24A22 22 0 0 1 -14 -36",
                colour,
                3.4f
            );
            b.Stroke("M17 -58q-3 -4 -11 -2", Iron, 2.8f);
            b.Oval(-14, -52, 8, 3, Bark);
            if (!withBasket)
                return;
            // Flowers come first, so that the basket covers their lower part.
            b.Flowers(33, -60, 14, 9, b.Dice.Pick(Petals), 3.8f);
            b.Shape("M21 -56H45L42 -41H24Z", Straw);
        }

        /// <summary>A slatted bench 110 wide, seen from the front; its seat is 28 above the ground.</summary>
        public void Bench(SKColor colour)
        {
            b.Shadow(0, 0, 58);
            b.Stroke("M-46 0V-60M46 0V-60M-54 -2V-38h8M54 -2V-38h-8", Iron, 3.4f);
            // Slats 7 high at steps of 10 leave gaps of 3, through which the background shows.
            foreach (var y in new[] { -62, -52, -42 })
                b.Box(-50, y, 100, 7, colour, radius: 2);
            b.Box(-56, -30, 112, 8, colour.Lighter(0.12f), radius: 2);
        }

        /// <summary>A clock about its middle, showing the hour and ten minutes.</summary>
        public void Clock(float radius, SKColor rim, int hour)
        {
            // All below is laid out for a radius of 50 and scaled as one, line widths included, so
            // a radius of 25 halves everything.
            using var face = b.At(0, 0, radius / 50);
            b.Disc(0, 0, 50, rim);
            b.Disc(0, 0, 39, Cream);
            for (var mark = 0; mark < 12; mark++)
                using (b.At(0, 0, 1, mark * 30))
                    b.Line(0, -35, 0, mark % 3 == 0 ? -28 : -32, Iron, 2.2f);
            // Sixty degrees stands for ten minutes. Both hands start 4 beyond the pivot, as a
            // short tail.
            using (b.At(0, 0, 1, 60))
                b.Line(0, 4, 0, -30, Iron, 4);
            // Thirty degrees an hour: 3 points to the right, and 15 comes round to the same place.
            using (b.At(0, 0, 1, hour * 30))
                b.Line(0, 4, 0, -21, Iron, 6);
        }
    }
}
