/*
 * Holds the table of ordinary toys and the drawing behind each one. A Toy pairs a name with a draw
 * method and the colours it may take; AddToy turns one into a scene element and calls the draw
 * method with the look's colour and a flag for the pattern. The draw methods share one frame: the
 * foot is at the origin, up is negative, and parts are painted from back to front. Face serves the
 * toys with a human face, and the aeroplane's pilot.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Every toy fits 64 by 72, and comes in two patterns.
internal static partial class ToyShop
{
    private static readonly SKColor Porcelain = Rgb(0xfadcbc);
    /// <summary>
    /// Static fields are set in the order they are written, so the colour arrays must stay above
    /// Toys; below it, the table would store null for them.
    /// </summary>
    private static readonly SKColor[] Enamels = [Red, Navy, Mustard, Teal, Pink, Plum, Orange, SkyBlue];
    private static readonly SKColor[] Plush = Rgbs(0xc88848, 0x7c5034, 0xf4dcb0, 0xe89ca8);

    /// <summary>
    /// The first five must stay the figures, since the dolls' house and the puppet theatre take
    /// Toys[..5]. Add other toys after them.
    /// </summary>
    private static readonly Toy[] Toys =
    [
        new("teddy bear", Teddy, Plush),
        new("plush rabbit", Rabbit, Plush),
        new("robot", Robot, Enamels),
        new("rag doll", RagDoll, Enamels),
        new("tin soldier", Soldier, Enamels),
        new("building blocks", Blocks, Enamels),
        new("stacking rings", Rings, Enamels),
        new("drum", Drum, Enamels),
        new("jack-in-the-box", JackInTheBox, Enamels),
        new("spinning top", Top, Enamels),
        new("toy car", Car, Enamels),
        new("nesting doll", NestingDoll, Enamels),
        new("rocket", Rocket, Enamels),
        new("toy boat", Boat, Enamels),
        new("elephant on wheels", Elephant, Enamels),
    ];

    /// <summary>What lies about on the floor.</summary>
    private static Sight[] StraysOf(Scene scene) =>
        [
            .. ToysOf(scene).Select(toy => new Sight(84, scene => AddToy(scene, 0, 0, toy))),
            new(70, scene => scene.AddBeachBall(0, 0).Sized(1.3f)),
            new(
                110,
                scene =>
                {
                    scene.AddPresent(-20, -8).Sized(1.2f);
                    scene.AddPresent(26, 8);
                }
            ),
        ];

    /// <summary>
    /// Variant 0 becomes true and the other false, so a draw method must give a finished toy either
    /// way. Returning the element lets callers go on to size it.
    /// </summary>
    private static Element AddToy(Scene scene, float x, float y, Toy toy) =>
        scene
            .Add(
                toy.Name,
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 25, 0.3f);
                    toy.Draw(b, look.Colour, look.Variant == 0);
                }
            )
            .Coloured(toy.Colours)
            .Patterned(2)
            .Loose();

    private static void Games(Brush b, SKColor colour, int count)
    {
        for (var box = 0; box < count; box++)
        {
            // Rolled for each box, though only the odd ones show it; the even ones take the given
            // colour.
            var other = b.Dice.Pick(Enamels);
            // Disposed at the end of each pass, so the offsets don't add up: box 2 rests at -34,
            // apart from a small sideways shift.
            using var place = b.At(b.Dice.Spread(3), -box * 17);
            b.Box(-40, -17, 80, 17, box % 2 == 0 ? colour : other);
            b.Stroke("M-31 -8.5h28M10 -8.5h.1M20 -8.5h.1M30 -8.5h.1", Cream, 6);
        }
    }

    /// <summary>
    /// Drawn at a radius of 10 and scaled, so features and line widths keep their proportions: a
    /// radius of 12.5 gives a scale of 1.25. The strokes 0.1 long show as dots as wide as the line,
    /// which other toys use for eyes, buttons and wheels.
    /// </summary>
    private static void Face(Brush b, float y, float radius)
    {
        using var head = b.At(0, y, radius / 10);
        b.Disc(0, 0, 10, Porcelain);
        b.Stroke("M-3.6 -1v.1M3.6 -1v.1", Iron, 2.4f);
        b.Stroke("M-6 3v.1M6 3v.1", Pink, 4);
        b.Stroke("M-2.4 4q2.4 2.6 4.8 0", Red, 1.1f);
    }

    private static void Teddy(Brush b, SKColor fur, bool inJumper)
    {
        b.Cord("M-12 -34L-24 -22M12 -34L25 -42", fur, 9);
        b.Oval(0, -21, 17, 20, inJumper ? Red : fur);
        if (inJumper)
            b.Stroke("M-14 -26H14M-15 -17H15", Cream, 3);
        else
            b.Oval(0, -18, 10, 12, fur.Lighter(0.5f), Coat.Flat);
        foreach (var side in new[] { -1, 1 })
        {
            b.Disc(side * 17, -9, 9.5f, fur);
            b.Dot(side * 17, -8, 5.5f, fur.Lighter(0.55f));
            b.Disc(side * 13, -63, 7, fur);
            b.Dot(side * 13, -63, 3.6f, fur.Lighter(0.55f));
        }
        b.Oval(0, -51, 17, 15, fur);
        b.Oval(0, -46, 7.5f, 6, fur.Lighter(0.65f), Coat.Flat);
        b.Stroke("M-6.5 -54v.1M6.5 -54v.1M-1 -48.5h2", Iron, 3.2f);
        b.Stroke("M-3 -44q3 2 3 -3q0 5 3 3", Iron, 0.8f);
        // AddGiantBear lays its own bow over this one and counts on its centre being at y -35.5.
        b.Shape("M0 -36L-9 -40V-31L9 -40V-31Z", Teal);
    }

    private static void Rabbit(Brush b, SKColor fur, bool lopEared)
    {
        // The numbers are angles and their signs choose the side, so only the right ear flops,
        // from 14 to 80.
        foreach (var lean in new[] { -12, lopEared ? 80 : 14 })
            using (b.At(Math.Sign(lean) * 5, -46, 1, lean))
            {
                b.Oval(0, -13, 5.5f, 14, fur);
                b.Oval(0, -13, 2.4f, 9, Pink.Darker(0.1f), Coat.Flat);
            }
        b.Cord("M-10 -26L-19 -15M10 -26L19 -15", fur, 7);
        b.Oval(0, -16, 14, 15, Navy);
        b.Cord("M-10 -5h-7M10 -5h7", fur, 9);
        b.Oval(0, -38, 14, 12, fur);
        b.Stroke("M-5 -40v.1M5 -40v.1", Iron, 3);
        b.Stroke("M0 -35v.1M-5 -22v.1M5 -22v.1", Red, 4);
    }

    private static void Robot(Brush b, SKColor tin, bool waves)
    {
        b.Cord(
            waves ? "M-14 -36L-25 -30V-20M14 -36L26 -42V-56" : "M-14 -36L-25 -30V-20M14 -36L25 -30V-20",
            Slate.Lighter(0.4f),
            6
        );
        b.Cord("M-8 -16V-4h-5M8 -16V-4h5", Slate, 7);
        b.Box(-17, -42, 34, 28, tin, radius: 4);
        b.Box(-10, -36, 20, 14, Cream);
        b.Stroke("M-5 -29v.1M5 -29v.1", Red, 6);
        b.Cord("M0 -62V-70", Gold, 3);
        b.Box(-14, -64, 28, 21, tin, radius: 5);
        b.Stroke("M-6 -56v.1M6 -56v.1", Flame, 8);
        b.Stroke("M-6 -56v.1M6 -56v.1M-5 -47.5H5", Iron, 2.8f);
    }

    private static void RagDoll(Brush b, SKColor dress, bool inApron)
    {
        // Rolled by the brush and not taken from the look, so the hair isn't among the colours
        // AddToy offers.
        var hair = b.Dice.Pick(Orange, Bark, Gold);
        b.Cord("M-6 -14V-3M6 -14V-3M-8 -40L-22 -28M8 -40L22 -28", Porcelain, 5);
        b.Stroke("M-9 -2h4M5 -2h4", Iron, 5);
        b.Shape("M-8 -45H8L22 -13Q0 -6 -22 -13Z", dress);
        if (inApron)
            b.Shape("M-6 -36H6L12 -16Q0 -12 -12 -16Z", Snow);
        b.Cord("M-11 -60Q-21 -56 -19 -45M11 -60Q21 -56 19 -45", hair, 6);
        Face(b, -55, 12.5f);
        // The bunches go behind the face and this cap over it, so it must come last.
        b.Shape("M-14 -55C-14 -75 14 -75 14 -55Q4 -58 0 -64Q-4 -58 -14 -55Z", hair);
    }

    private static void Soldier(Brush b, SKColor coat, bool belted)
    {
        b.Oval(0, -3, 17, 4, Green);
        b.Cord("M-5 -22V-6M5 -22V-6", Snow, 7);
        b.Cord("M-13 -40L-15 -24M13 -40L16 -26", coat, 6);
        b.Box(-11, -43, 22, 24, coat, radius: 3);
        b.Stroke(belted ? "M-9 -41L9 -23M9 -41L-9 -23" : "M0 -37v.1M0 -31v.1M0 -25v.1", Flame, 3.4f);
        Face(b, -50, 8.5f);
        // Painted after the face to cover its top 4.5 units; its own top, at 72, uses the full
        // height allowed.
        b.Box(-9.5f, -72, 19, 18, Iron, radius: 6);
        b.Cord("M19 -24V-58", Gold, 2.4f);
    }

    private static void Blocks(Brush b, SKColor colour, bool roofed)
    {
        // Two blocks 4 apart carry the third across the gap; their tops and its foot meet at -26,
        // and the roof fills the rest up to 72.
        foreach (var (x, y, tone) in new[] { (-28, -26, colour), (2, -26, b.Dice.Pick(Enamels)), (-13, -52, colour) })
        {
            b.Box(x, y, 26, 26, tone, radius: 3);
            b.Bloom(x + 13, y + 13, 8, Cream);
        }
        if (roofed)
            b.Shape("M-19 -52L0 -72L19 -52Z", Green);
    }

    private static void Rings(Brush b, SKColor colour, bool complete)
    {
        b.Cord("M0 0V-56", Wood, 4);
        // Each ring is 9 narrower and starts 4.5 further in, so the pile stays centred. The fifth
        // is 20 wide and its top meets the post's at 56; with three, the post shows above 34.
        for (var ring = 0; ring < (complete ? 5 : 3); ring++)
            b.Box(-28 + ring * 4.5f, -12 - ring * 11, 56 - ring * 9, 12, ring % 2 == 0 ? colour : Cream, radius: 6);
        b.Disc(0, -62, 7.5f, Red);
    }

    private static void Drum(Brush b, SKColor shell, bool withSticks)
    {
        b.Box(-27, -38, 54, 36, shell);
        b.Stroke("M-26 -34l9 28l9 -28l8 28l8 -28l9 28l9 -28", Cream, 2);
        b.Cord("M-27 -4Q0 2 27 -4", Gold, 4);
        b.Oval(0, -39, 28, 8, Snow);
        if (!withSticks)
            return;
        b.Cord("M-8 -42L-26 -66M8 -42L26 -66", Wood, 3);
        b.Cord("M-26 -66v.1M26 -66v.1", Red, 8);
    }

    private static void JackInTheBox(Brush b, SKColor box, bool sprung)
    {
        // The figure is painted before the box, whose front hides the foot of the spring; without
        // it the toy is just a closed box.
        if (sprung)
        {
            b.Stroke("M0 -30l-8 -3l16 -3l-14 -4l10 -2", Slate, 2.4f);
            b.Shape("M-12 -38L2 -46L16 -38Z", Mustard);
            Face(b, -52, 11);
            b.Shape("M-11 -57Q-12 -70 -22 -68Q-4 -80 0 -66Q6 -80 22 -68Q12 -70 11 -57Z", Red);
        }
        b.Cord("M18 -16h9v-9", Gold, 2.4f);
        b.Box(-19, -31, 38, 31, box);
        b.Shape("M0 -27L12 -15L0 -4L-12 -15Z", Cream);
    }

    private static void Top(Brush b, SKColor colour, bool banded)
    {
        const string Body = "M0 0Q-8 -14 -30 -26Q-22 -48 0 -48Q22 -48 30 -26Q8 -14 0 0Z";
        using var tilt = b.At(0, 0, 1, 10);
        b.Cord("M0 -46V-64m-4 0h8", Wood, 5);
        b.Shape(Body, colour);
        // The bands are cut to the same outline that was just filled, so they can't spill past the
        // edge. Clip and tilt end with the method, in reverse order.
        using var paint = b.Clip(Body);
        b.Stroke(
            banded ? "M-30 -28Q0 -18 30 -28M-24 -40Q0 -34 24 -40" : "M0 -48V0M-6 -48Q-30 -28 -4 -4M6 -48Q30 -28 4 -4",
            Cream,
            5
        );
    }

    private static void Car(Brush b, SKColor paint, bool hasRoof)
    {
        if (hasRoof)
        {
            b.Shape("M-23 -26Q-20 -48 -4 -48Q12 -48 17 -26Z", paint);
            b.Shape("M-16 -29Q-14 -43 -5 -43V-29ZM-2 -29V-43Q8 -42 11 -29Z", SkyBlue.Lighter(0.5f));
        }
        else
            Face(b, -35, 9);
        // Covers the foot of the roof or, in the open car, the driver's chin: the face ends at -26
        // and the body starts at -28.
        b.Box(-31, -28, 62, 20, paint, radius: 8);
        b.Disc(28, -21, 3.6f, Flame);
        b.Stroke("M-17 -8v.1M17 -8v.1", Iron, 17);
        b.Stroke("M-17 -8v.1M17 -8v.1", Cream, 7);
    }

    private static void NestingDoll(Brush b, SKColor shawl, bool flowered)
    {
        b.Shape("M-14 0Q-30 -20 -15 -42C-22 -78 22 -78 15 -42Q30 -20 14 0Z", shawl);
        Face(b, -53, 10.5f);
        b.Oval(0, -19, 13, 15, flowered ? Cream : Iron);
        b.Bloom(0, -19, 9, flowered ? Red : Mustard);
    }

    private static void Rocket(Brush b, SKColor paint, bool banded)
    {
        b.Shape("M-10 -30Q-28 -18 -24 0L-8 -10H8L24 0Q28 -18 10 -30Z", Red);
        b.Shape("M-9 -7Q-26 -44 0 -72Q26 -44 9 -7Z", paint);
        if (banded)
            b.Stroke("M-10 -20H10M-6 -58H6", Cream, 7);
        b.Disc(0, -40, 8, Cream);
        b.Dot(0, -40, 5, Navy);
    }

    private static void Boat(Brush b, SKColor paint, bool striped)
    {
        b.Cord("M0 -14V-70", Wood, 2.4f);
        b.Shape("M-3 -68L-28 -21H-3Z", striped ? Snow : Red);
        b.Shape("M3 -62Q24 -44 26 -21H3Z", Mustard);
        // The hull starts at -17 and so covers the mast's foot at -14.
        b.Shape("M-30 -17H31Q26 0 16 0H-18Q-28 -2 -30 -17Z", paint);
        b.Stroke("M-12 -9v.1M0 -9v.1M12 -9v.1", Cream, 5);
    }

    private static void Elephant(Brush b, SKColor hide, bool saddled)
    {
        b.Cord("M-19 -24V-13M3 -24V-13", hide, 9);
        b.Oval(-8, -32, 21, 15, hide);
        if (saddled)
            b.Box(-21, -48, 20, 20, Cream, radius: 4);
        b.Cord("M20 -38Q32 -36 29 -58", hide, 6);
        b.Disc(12, -42, 12, hide);
        b.Oval(4, -41, 7, 11, hide.Lighter(0.3f));
        b.Dot(17, -45, 1.8f, Iron);
        b.Box(-29, -11, 52, 5, Wood);
        b.Cord("M-19 -5v.1M13 -5v.1", Red, 9);
    }

    /// <summary>
    /// Draw takes the brush, the toy's colour and the pattern flag, and must work about the origin,
    /// since callers place and scale it from outside.
    /// </summary>
    private sealed record Toy(string Name, Action<Brush, SKColor, bool> Draw, SKColor[] Colours);
}
