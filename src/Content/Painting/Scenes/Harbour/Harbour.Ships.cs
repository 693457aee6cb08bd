/*
 * Draws the craft and buoys of the harbour, each placed by a point on its waterline and a scale.
 * The sailboat, dinghy and buoy are single elements, while the trawler and the tall ship are
 * groups of paints, elements and people in local units. Order matters in those groups: rigging,
 * cabins and crew come before the hull so that its side covers their lower ends, and whatever
 * hangs on the hull comes after it. Boats.Shows decides whether small fittings may vary, but they
 * are drawn either way.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>
    /// The drawing reads its colour and variant from the look, so the choices listed in the chain
    /// must be ones the drawing can handle.
    /// </summary>
    private static void AddSailboat(Scene scene, float x, float waterline, float scale) =>
        scene
            .Add("sailboat", x, waterline, (b, look) => b.Sailboat(look.Colour, look.Variant))
            .Sized(scale)
            .Coloured([Red, Mustard, Pink, Teal])
            .Patterned(2)
            .Loose();

    private static void AddDinghy(Scene scene, float x, float waterline, float scale) =>
        scene.Add("dinghy", x, waterline, (b, look) => b.Dinghy(look.Colour)).Sized(scale).Coloured(Clothes).Loose();

    private static void AddBuoy(Scene scene, float x, float waterline, float scale) =>
        scene
            .Add(
                "buoy",
                x,
                waterline,
                (b, look) =>
                {
                    b.Wake(26);
                    // The tilt lasts until the end of the callback, so the buoy leans as a whole
                    // while the wake, drawn before it, stays level.
                    using var roll = b.At(0, 0, 1, 7);
                    b.Shape("M-17 -10L-8 -56H8L17 -10Z", look.Colour);
                    // The band's corners follow the taper of the body, which narrows from 17 to 8
                    // over a height of 46: about 14 at -26 and 11 at -41. Change one shape and the
                    // other must follow.
                    b.Shape("M-14 -26L-11 -41H11L14 -26Z", Snow);
                    b.Box(-25, -13, 50, 14, look.Colour.Darker(0.15f), radius: 5);
                    // The topmark is a ball or a cone, and both start at the body's top, at about
                    // -56.
                    b.Shape(look.Variant == 0 ? Paths.Oval(0, -66, 10, 10) : "M-14 -57L0 -82L14 -57Z", Gold);
                }
            )
            .Sized(scale)
            .Coloured([Red, Mustard, Teal])
            .Patterned(2)
            .Loose();

    private static void AddTrawler(Scene scene, float x, float waterline, float scale, bool mirrored) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                // The hull is painted late, but its colour is picked once out here, so painting
                // rolls nothing.
                var hull = scene.Dice.Pick(Red, Navy, Teal, Mustard);
                scene.Paint(TrawlerRig);
                scene.AddFlag(44, -236, 40);
                scene
                    .Add(
                        "funnel",
                        -88,
                        -126,
                        (b, look) =>
                        {
                            b.Shape("M-15 0L-17 -48H13L15 0Z", look.Colour);
                            b.Stroke(look.Variant == 0 ? "M-12 -32H10" : "M-12 -36H10M-12 -16H10", Snow, 8);
                        }
                    )
                    .Coloured([Red, Navy, Mustard])
                    .Patterned(2)
                    .Removable();
                // The wheelhouse follows the funnel because its roof, from -129 to -119, has to
                // cover the funnel's foot at -126.
                scene.Paint(Wheelhouse);
                scene.AddLifebuoy(-92, -68, 1);
                scene.AddPerson(92, -28, 1.02f, new Figure(Pose.Waving, Outfit.Coat, Hat.Woolly), fixedInPlace: true);
                scene.AddBird(-30, -128, 0.9f);
                // From here on things lie in front of the hull, which hides the feet of the figure
                // at -28; the fenders must come later to hang outside it.
                scene.Paint(b => b.Hull(150, 50, hull));
                foreach (var along in new[] { -100, -20, 60 })
                    AddFender(scene, along, -44);
            },
            mirrored
        );

    /// <summary>A fender hung over the side; on a boat far out it is too small for a change of it to show.</summary>
    private static void AddFender(Scene scene, float x, float y)
    {
        // The callback needs this flag, but it can be set only once the element exists. The lambda
        // captures the variable itself, so the value assigned below reaches later drawing; while
        // it is false the fender is plain orange.
        var changeable = false;
        var fender = scene.Add(
            "fender",
            x,
            y,
            (b, look) =>
            {
                b.Line(0, 0, 0, 10, Cream, 2);
                b.Oval(0, 22, 14, 16, changeable ? look.Colour : Orange);
            }
        );
        changeable = Boats.Shows(fender, 28);
        if (changeable)
            fender.Coloured([Orange, Snow, Iron]).Removable();
    }

    private static void TrawlerRig(Brush b)
    {
        b.Stroke("M44 -230L156 -66M44 -230L-146 -52M44 -200L128 -170", Iron, 1.2f);
        b.Cord("M44 -40V-238M44 -110L128 -172", Wood, 4.5f);
        Net(b, "M48 -190L44 -50H-10Q30 -110 48 -190Z");
    }

    private static void Wheelhouse(Brush b)
    {
        b.Planks(-120, -122, 112, 86, Snow, 14);
        // The panes are 26 wide at steps of 33, which leaves gaps of 7, and the last ends at -18,
        // inside the wall's edge at -8. They turn to lamplight once Lamps passes 0.5.
        for (var pane = 0; pane < 3; pane++)
            b.Box(-110 + pane * 33, -112, 26, 22, b.Mood.Lamps > 0.5f ? Lamplight : Navy.Lighter(0.2f), radius: 4);
        b.Box(-128, -129, 128, 10, Red, radius: 4);
    }

    private static void Net(Brush b, string path)
    {
        var area = Paths.Bounds(path);
        b.Shape(path, Teal.Faded(0.4f), Coat.Flat);
        using var mesh = b.Clip(path);
        // Every diagonal runs as far across as the net is high, so the first must start one height
        // left of the area to reach its lower left corner. For the trawler's net, 140 high from x
        // = -10, that is -150. The clip removes the rest.
        for (var x = area.Left - area.Height; x < area.Right; x += 9)
            b.Stroke(
                $"M{x} {area.Top}l{area.Height} {area.Height}M{x} {area.Bottom}l{area.Height} {-area.Height}",
                Teal.Darker(0.3f),
                1
            );
    }

    /// <summary>A three-master 900 long.</summary>
    private static void AddTallShip(Scene scene, float x, float waterline) =>
        scene.Group(
            x,
            waterline,
            1,
            () =>
            {
                var (hull, stripe) = (
                    scene.Dice.Pick(Navy, Wood.Darker(0.2f), Teal),
                    scene.Dice.Pick(Red, Mustard, SkyBlue)
                );
                // The stay passes through the three mast tops, so its points must agree with the
                // positions and heights in the loop below.
                scene.Paint(b => b.Stroke("M-370 -150L-220 -530L10 -640L220 -560L500 -190", Iron, 1.4f));
                // The tallest mast comes last, so its sails overlap those of the other two. All
                // three share the one stripe colour.
                foreach (var (along, height) in new[] { (-220, 530), (220, 560), (10, 640) })
                    AddMast(scene, along, height, stripe);
                scene.Paint(b =>
                {
                    b.Shape("M262 -500L474 -200Q400 -230 330 -190Q330 -340 262 -500Z", Cream);
                    b.Cord("M340 -120L506 -194", Wood, 8);
                    b.Planks(-372, -158, 170, 80, Wood.Lighter(0.15f), 17);
                    b.Railing("M-372 -160H-204", 16, 24);
                });
                scene.AddPerson(-290, -160, 0.95f, new Figure(Pose.Pointing, Outfit.Coat, Hat.Peaked));
                scene.AddLantern(-392, -190, 0.8f);
                foreach (var along in new[] { -340, -285, -230 })
                {
                    // Each window is drawn at any size, and gains its second pattern and the right
                    // to be removed only where Boats.Shows accepts it.
                    var window = scene.Add(
                        "cabin window",
                        along,
                        -108,
                        (b, look) => b.Window(28, 32, look.Variant == 1, arched: true)
                    );
                    if (Boats.Shows(window, 30))
                        window.Patterned(2).Removable();
                }
                // The crew stand higher towards the bow, 62 up at -110 but 83 up at 300. The small
                // random shift sideways does not alter the height.
                foreach (var along in new[] { -110, 120, 300 })
                    scene.AddPerson(
                        along + scene.Dice.Spread(20),
                        -62 - Math.Max(0, along) * 0.07f,
                        0.98f,
                        Figure.Any(scene.Dice) with
                        {
                            Outfit = Outfit.Shirt,
                            Holding = Holding.Nothing,
                        }
                    );
                scene.Paint(b =>
                {
                    b.Cord("M-372 -184q-10 -14 -20 -6", Iron, 2);
                    b.Hull(375, 98, hull);
                });
                // This gives seven portholes, from -300 to 228; the next, at 316, would crowd the
                // prop at 310.
                for (var along = -300; along < 260; along += 88)
                {
                    var porthole = scene.Add("porthole", along, -50, (b, _) => b.RoundWindow(17, Gold));
                    if (Boats.Shows(porthole, 34))
                        porthole.Removable();
                }
                scene.AddProp(310, -34, 58, "anchor", "ring-buoy");
            }
        );

    /// <summary>
    /// The rigging and sails are painted relative to the mast's foot, but the emblem and flag are
    /// placed in the ship's own units, which is why they add x themselves.
    /// </summary>
    private static void AddMast(Scene scene, float x, float height, SKColor stripe)
    {
        scene.Paint(
            x,
            0,
            b =>
            {
                for (var shroud = -2; shroud <= 2; shroud++)
                    b.Line(shroud * 3, -height * 0.62f, shroud * 22, -84, Iron, 1.2f);
                // The rungs shorten by 2.4 at each end for every 16 of height, which roughly keeps
                // pace with the outer shrouds as they close in.
                for (var rung = 1; rung < 7; rung++)
                    b.Line(-44 + rung * 2.4f, -84 - rung * 16, 44 - rung * 2.4f, -84 - rung * 16, Iron, 1);
                b.Cord($"M0 -60V{-height}", Wood, 8);
                // The yards hang at 0.55, 0.765 and 0.98 of the height, and the drops of 0.2, 0.18
                // and 0.16 are smaller than the 0.215 between them, so the sails do not meet. On
                // the 640 mast the middle sail ends at 374, above the yard at 352.
                for (var tier = 0; tier < 3; tier++)
                    using (b.At(0, -height * (0.55f + tier * 0.215f)))
                        SquareSail(b, 98 - tier * 20, height * (0.2f - tier * 0.02f), tier == 1 ? stripe : Cream);
            }
        );
        // At 0.46 of the height the emblem sits near the middle of the lowest sail, which hangs
        // from 0.55 to 0.35.
        scene
            .Add(
                "sail emblem",
                x + 6,
                -height * 0.46f,
                (b, look) =>
                {
                    b.Disc(0, 0, 31, look.Colour, Coat.Flat);
                    b.Prop(look.Variant == 0 ? "star" : "spiral-shell", 0, 20, 42, shadow: false);
                }
            )
            .Coloured(Accents)
            .Swappable(2)
            .Removable()
            .Resizable();
        scene.AddFlag(x, -height, 44);
    }

    private static void SquareSail(Brush b, float half, float drop, SKColor stripe)
    {
        // The yard is at 0 and the cloth hangs down to the drop. Both sides curve to the right, as
        // if filled by wind, and the hem arches up in the middle.
        var sail =
            $"M{-half} 0H{half}Q{half + 26} {drop * 0.5f} {half + 8} {drop}Q6 {drop * 0.78f} {-half - 4} {drop}Q{-half + 16} {drop * 0.5f} {-half} 0Z";
        b.Shape(sail, Cream);
        using (b.Clip(sail))
            for (var seam = -2; seam <= 2; seam++)
            {
                // Five stripes lie 0.42 of the half width apart, at -82, -41, 0, 41 and 82 for a
                // half of 98. Cream stripes vanish into the cloth, leaving just the thin seams.
                var cloth = $"M{seam * half * 0.42f} 0q20 {drop / 2} 4 {drop}";
                b.Stroke(cloth, stripe.Faded(0.85f), half * 0.2f);
                b.Stroke(cloth, Shade.Faded(0.14f), 1.2f);
            }
        // Painted last, the yard covers the sail's top edge and sticks out 10 at each end.
        b.Cord($"M{-half - 10} 0H{half + 10}", Wood, 4);
    }
}
