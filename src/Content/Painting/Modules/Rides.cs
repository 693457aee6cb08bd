/*
 * Builds a carousel, a big wheel and a helter-skelter, each as a group whose pieces are placed
 * from the middle of the foot, with y negative upwards. Fixed structure is painted straight into
 * the scene by private brush methods, while horses, shields, gondolas and the tower roof are
 * elements that may change. Calls run from back to front, since each piece covers what came
 * before. Colours shared by several pieces are picked once at the start of a group and passed on.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Fairground rides, each with the middle of its foot on the point.</summary>
internal static class Rides
{
    private const float WheelRadius = 210;
    /// <summary>
    /// The hub's height, negative because up is. The lowest gondolas hang from about -90 and reach
    /// 62 further down, to about -28, which just clears the platform's top at -22.
    /// </summary>
    private const float WheelHub = -290;
    /// <summary>
    /// Also sets the spokes, two to a gondola, so that every second spoke ends at one.
    /// </summary>
    private const int Gondolas = 10;

    extension(Scene scene)
    {
        /// <summary>A carousel 440 wide and 400 high.</summary>
        public void AddCarousel(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    // The one canvas colour goes to both floor and canopy so that they match.
                    var (canvas, saddles) = (scene.Dice.Pick(Red, Teal, Navy, Plum), scene.Dice.Deck(Accents));
                    scene.Paint(b => b.CarouselFloor(canvas));
                    // The far pair comes first and is smaller and higher; the near pair is painted
                    // over it.
                    foreach (
                        var (across, foot, size) in new[]
                        {
                            (-152, -62, 0.56f),
                            (152, -74, 0.56f),
                            (-58, -50, 0.66f),
                            (58, -36, 0.66f),
                        }
                    )
                    {
                        // Runs from behind the canopy's band, painted later, down to the horse,
                        // which then covers its lower end. The larger near horses get the longer
                        // poles.
                        scene.Paint(b => b.Cord($"M{across} -220V{(size > 0.6f ? -14 : -26)}", Gold, 4));
                        // Dealt outside the painter, so a horse that changes its coat keeps its
                        // saddle.
                        var saddle = saddles.Deal();
                        scene
                            .Add(
                                "carousel horse",
                                across,
                                foot,
                                (b, look) => b.Horse(look.Colour, saddle, shadow: false)
                            )
                            .Sized(size)
                            .Coloured([Snow, Snow, Wood, Slate])
                            .Removable()
                            .Mirrorable(flipped: false);
                    }
                    // Set before the canopy, whose peak and gold knob at -364 then hide the foot
                    // of the pole.
                    scene.AddFlag(0, -362);
                    scene.Paint(b => b.CarouselCanopy(canvas));
                    // Five shields 84 apart. They rise with the square of the distance from the
                    // middle, from -222 to -231.6 at the ends, to follow the sag of the band
                    // behind them.
                    for (var panel = -2; panel <= 2; panel++)
                        scene
                            .Add(
                                "carousel shield",
                                panel * 84,
                                -222 - panel * panel * 2.4f,
                                (b, look) =>
                                {
                                    b.Oval(0, 0, 26, 21, Gold);
                                    b.Oval(0, 0, 21, 16, look.Colour);
                                    b.Bloom(0, 0, 10, Snow);
                                }
                            )
                            .Coloured(Clothes)
                            .Removable();
                }
            );

        /// <summary>A big wheel 480 wide and 500 high.</summary>
        public void AddBigWheel(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var (paint, colours) = (scene.Dice.Pick(Red, Teal, Navy), scene.Dice.Deck(Clothes));
                    // The frame goes first so that the gondolas hang in front of the rim.
                    scene.Paint(b => b.WheelFrame(paint));
                    for (var i = 0; i < Gondolas; i++)
                    {
                        // Starts at the right and goes clockwise in steps of 36 degrees. Only the
                        // position is turned, so each gondola stays upright.
                        var (sin, cos) = MathF.SinCos(i * MathF.Tau / Gondolas);
                        scene
                            .Add(
                                "gondola",
                                cos * WheelRadius,
                                WheelHub + sin * WheelRadius,
                                (b, look) => b.Gondola(look.Colour, look.Variant)
                            )
                            .Coloured(Clothes, colours.Deal())
                            .Counted(0, 2)
                            .Removable();
                    }
                }
            );

        /// <summary>A striped tower 360 high with a slide wound round it.</summary>
        public void AddHelterSkelter(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    // Serves as both wall and clip, so the stripes end exactly at the tapering
                    // sides.
                    const string Tower = "M-62 0L-32 -270H32L62 0Z";
                    var paint = scene.Dice.Pick(Red, Navy, Teal);
                    scene.Paint(b =>
                    {
                        b.Shadow(0, 0, 74);
                        b.Shape(Tower, Cream);
                        // Stripes narrow from 24 at the foot to 12 at the top and draw together,
                        // from 50 apart to 26, as the tower does.
                        using (b.Clip(Tower))
                            foreach (var stripe in new[] { -1, 0, 1 })
                                b.Shape(
                                    $"M{stripe * 50 - 12} 0L{stripe * 26 - 6} -270h12L{stripe * 50 + 12} 0Z",
                                    paint,
                                    Coat.Shaded
                                );
                        for (var turn = 0; turn < 3; turn++)
                        {
                            // Each turn is 76 lower and 9 wider to each side than the last,
                            // keeping the slide outside the widening tower: half-widths of 46, 55
                            // and 64 at -238, -162 and -86.
                            var (y, half) = (-238 + turn * 76, 46 + turn * 9);
                            b.Shape(
                                $"M{-half} {y}Q{-half * 0.2f} {y + 42} {half + 6} {y + 44}v20Q{-half * 0.3f} {y + 62} {-half} {y + 20}Z",
                                Mustard
                            );
                        }
                        b.Box(-28, -304, 56, 36, Lamplight);
                        b.Railing("M-42 -268H42", 8, 18);
                        b.Shape(Paths.Arch(-16, -46, 32, 46, 16), Iron);
                    });
                    // An element of its own, so the roof may change colour while the tower keeps
                    // its paint. It starts in the colour of the stripes and overlaps the lit room
                    // by 2.
                    scene
                        .Add(
                            "tower roof",
                            0,
                            -302,
                            (b, look) => b.Shape("M-44 0Q-14 -16 0 -52Q14 -16 44 0Z", look.Colour)
                        )
                        .Coloured(Accents, paint);
                    scene.AddFlag(0, -350, 44);
                }
            );
    }

    extension(Brush b)
    {
        // Paints what stands behind the horses: the glowing interior, the drum, the floor, the
        // middle column and the outer posts.
        private void CarouselFloor(SKColor canvas)
        {
            b.Shadow(0, 6, 225);
            b.Gradient(-192, -224, 384, 196, Rgb(0x9a5434), Rgb(0xf0b468), Rgb(0xffdc98));
            b.Shape("M-216 -28V-6Q0 44 216 -6V-28Z", canvas);
            // Covers the drum's straight top edge, so that the floor looks round.
            b.Oval(0, -28, 216, 24, Straw);
            b.Planks(-36, -224, 72, 192, canvas.Lighter(0.15f), 24);
            b.Cord("M-200 -230V-26M200 -230V-26", Cream, 9);
            foreach (var (stud, _) in Paths.Along("M-206 -12Q0 26 206 -12", 19))
                b.Disc(stud.X, stud.Y, 4, Flame);
        }

        // Paints what hangs in front of the horses, and hides the tops of their poles.
        private void CarouselCanopy(SKColor canvas)
        {
            const int Gores = 11;
            for (var gore = 0; gore < Gores; gore++)
            {
                // Eleven strips 40 wide span -220 to 220. The odd number puts canvas colour at
                // both ends.
                var (left, right) = (-220 + gore * 40, -180 + gore * 40);
                b.Shape(
                    $"M0 -364Q{left * 0.35f} -290 {left} -248v18H{right}v-18Q{right * 0.35f} -290 0 -364Z",
                    gore % 2 == 0 ? canvas : Cream
                );
            }
            // Drawn before the band below, which hides the upper part of each disc and leaves a
            // scalloped hem.
            foreach (var (i, (hem, _)) in Paths.Along("M-208 -212Q0 -188 208 -212", 15).Index())
                b.Disc(hem.X, hem.Y, 15, i % 2 == 0 ? Gold : Cream);
            b.Shape("M-224 -254Q0 -230 224 -254V-214Q0 -188 -224 -214Z", canvas.Darker(0.15f));
            b.FairyLights(new(new(-224, -258), new(224, -258), 12), 19);
            b.Disc(0, -364, 9, Gold);
        }

        // Paints the wheel about its hub, then the stand measured from the ground.
        private void WheelFrame(SKColor paint)
        {
            using (b.At(0, WheelHub))
            {
                // Twenty spokes, 18 degrees apart. Even ones are thick and lead to the gondolas.
                for (var spoke = 0; spoke < Gondolas * 2; spoke++)
                    using (b.At(0, 0, 1, spoke * 180f / Gondolas))
                    {
                        b.Cord($"M0 0H{WheelRadius}", Cream, spoke % 2 == 0 ? 4 : 1.5f);
                        // A brace from the inner ring to (207, 33), which is almost 210 from the
                        // hub and 9 degrees round: on the rim, halfway to the next spoke.
                        b.Line(150, 0, 207, 33, paint, 2);
                    }
                b.Cord(Paths.Oval(0, 0, WheelRadius, WheelRadius), paint, 7);
                b.Cord(Paths.Oval(0, 0, 150, 150) + Paths.Oval(0, 0, 76, 76), paint, 4);
                foreach (var (bulb, _) in Paths.Along(Paths.Oval(0, 0, 150, 150), 41))
                {
                    b.Glow(bulb.X, bulb.Y, 15, Lamplight, b.Mood.Lamps);
                    b.Dot(bulb.X, bulb.Y, 3.4f, Flame);
                }
            }
            // Outside the block above, so measured from the ground again. The legs cross in front
            // of the wheel, and the disc that follows hides where they meet.
            b.Cord($"M-120 0L0 {WheelHub}L120 0M-76 -106H76", Cream, 11);
            b.Disc(0, WheelHub, 30, paint);
            b.Bloom(0, WheelHub, 21, Flame);
            b.Planks(-146, -22, 292, 22, paint);
        }

        // The origin is the point on the rim from which the car hangs; riders may be 0, 1 or 2.
        private void Gondola(SKColor colour, int riders)
        {
            // Riders sit at -10 and 10 and are drawn before the car, whose front from 38 down
            // hides their lower bodies.
            for (var rider = 0; rider < riders; rider++)
            {
                b.Oval(rider * 20 - 10, 40, 8, 9, rider == 0 ? Navy : Red);
                b.Disc(rider * 20 - 10, 27, 6.5f, Bark);
                b.Dot(rider * 20 - 9, 29, 5, Rgb(0xf6cfa8));
            }
            b.Stroke("M-22 14V40M22 14V40", Iron, 2);
            b.Shape("M-29 16Q-14 12 0 -3Q14 12 29 16Z", colour);
            b.Shape("M-28 38H28Q28 62 0 62Q-28 62 -28 38Z", colour);
            b.Line(-25, 45, 25, 45, Cream, 3);
        }
    }
}
