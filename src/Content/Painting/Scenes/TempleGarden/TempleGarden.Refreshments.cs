/*
 * Paints two places to eat, a tea house and a food stall, each inside a group that sets its place
 * and size. Coordinates within are therefore local: zero is the middle of the foot, and up is
 * negative. Order does the layering, as each piece covers what was painted before it. The fixed
 * building is plain paint, while the scroll, curtain flaps and cask are added as things whose look
 * can vary.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>A hall 540 wide with paper screens, open in the middle, and those on its veranda.</summary>
    internal static void AddTeaHouse(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // The building comes first, since all that follows hangs or stands in front of it.
                scene.Paint(TeaHouse);
                scene
                    .Add(
                        "scroll",
                        -8,
                        -158,
                        (b, look) =>
                        {
                            b.Box(-17, 0, 34, 72, look.Colour);
                            // The writing turns dark on light paper and cream on dark, so it stays
                            // readable whichever colour the scroll takes.
                            b.Stroke("M-8 62Q6 38 -2 12M0 36l9 -8", look.Colour.Luminance > 140 ? Iron : Cream, 2.2f);
                            b.Bloom(8, 26, 5, Pink);
                        }
                    )
                    .Coloured([Snow, Navy], Snow)
                    .Removable();
                // Whatever stands on the veranda has its foot at -31, just inside the floor board
                // whose top is at -32.
                AddVisitor(scene, 62, -31, 1.05f);
                scene.AddProp(2, -31, 34, "teapot", "sake");
                scene.AddCat(-120, -31, 0.7f);
                AddBonsai(scene, 156, -31, 0.85f);
                foreach (var hook in new[] { -226, -80, 226 })
                    scene.AddLantern(hook, -180, 0.85f, LanternPapers[0]);
            }
        );

    private static void TeaHouse(Brush b)
    {
        b.ShadowBox(-220, -10, 450, 30, 0.45f, 8);
        b.Gradient(-190, -190, 380, 160, Rgb(0xb8702e), Rgb(0xffd488));
        // Each screen is 74 wide, so they cover -188 to -40 and 114 to 188 and leave the middle
        // open for the scroll and visitor.
        foreach (var left in new[] { -188, -114, 114 })
        {
            b.Gradient(left, -176, 74, 146, Rgb(0xfff0c8), Rgb(0xffd890));
            // Each pass draws one bar across and one down. There are five across but only four
            // down, so the fifth pass repeats the upright at the right edge.
            for (var bar = 1; bar < 6; bar++)
                b.Stroke($"M{left} {bar * 21 - 176}h74M{left + Math.Min(bar, 4) * 18.5f} -176v140", Wood.Darker(0.15f));
            b.Box(left, -52, 74, 22, Wood);
        }
        // Six stilts, from -208 to 197, painted before the floor board so that it hides their
        // tops.
        for (var stilt = -208; stilt < 210; stilt += 81)
            b.Box(stilt, -22, 10, 26, DarkTimber.Darker(0.2f));
        b.Board(-216, -32, 432, 13, Wood.Lighter(0.1f));
        foreach (var post in new[] { -196, -44, 106, 188 })
            b.Board(post, -190, 9, 160, DarkTimber);
        // The lower roof, the narrow wall above it and the upper roof go on from the bottom up,
        // each overlapping the last.
        SweptRoof(b, -176, 268, 160, 62, Slate);
        b.Box(-128, -268, 256, 30, Cream.Darker(0.08f));
        // Seven posts 41.5 apart: the last starts at 121 and, being 7 wide, ends flush with the
        // wall at 128.
        for (var post = 0; post < 7; post++)
            b.Box(-128 + post * 41.5f, -268, 7, 30, DarkTimber);
        SweptRoof(b, -262, 196, 96, 74, Slate);
    }

    private static void AddFoodStall(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Rolled once, outside the painting callbacks, so the four flaps begin in one
                // matching colour and the roof keeps its tiles however often it is painted.
                var (cloth, tiles) = (
                    scene.Dice.Pick(Navy, Teal, Red),
                    scene.Dice.Pick(Rgb(0x8a5a40), Rgb(0x4a7a72), Slate)
                );
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 128);
                    b.Gradient(-108, -190, 216, 130, Rgb(0x9a5428), Rgb(0xffd488));
                    b.Board(-112, -198, 8, 198, Wood);
                    b.Board(104, -198, 8, 198, Wood);
                });
                // The seller goes between the back wall and the counter, which is painted next and
                // hides the legs.
                scene.AddPerson(
                    scene.Dice.Spread(45),
                    -8,
                    1.18f,
                    Figure.Seller(scene.Dice) with
                    {
                        Hat = Hat.None,
                    },
                    fixedInPlace: true
                );
                scene.Paint(b =>
                {
                    b.Planks(-112, -52, 224, 52, Wood);
                    b.Board(-122, -60, 244, 10, Wood.Lighter(0.3f));
                });
                // Flaps hang at -81, -27, 27 and 81. Each is 52 wide at a spacing of 54, which
                // leaves a gap of 2 between them.
                for (var flap = 0; flap < 4; flap++)
                    scene
                        .Add(
                            "curtain flap",
                            -81 + flap * 54,
                            -192,
                            (b, look) =>
                            {
                                b.Box(-26, 0, 52, 40, look.Colour);
                                if (look.Variant == 0)
                                    b.Bloom(0, 22, 13, Cream);
                                else
                                    b.Stroke("M-18 22q9 -12 18 0t18 0", Cream, 5);
                            }
                        )
                        .Coloured([Navy, Teal, Red, Mustard], cloth)
                        .Patterned(2, start: flap % 2);
                // The roof follows the flaps so that its eaves can cover their top edge.
                scene.Paint(b => SweptRoof(b, -190, 150, 100, 44, tiles));
                // Dishes are listed twice, which makes them twice as likely as keepsakes.
                scene.AddPropRow(-112, -59, 224, 37, scene.Dice.Pick(Dishes, Dishes, Keepsakes));
                scene.AddLantern(-128, -192, 0.8f);
                scene.AddLantern(128, -192, 0.8f);
                // Its foot is 16 below the stall's, so the cask stands in front of the counter, to
                // one side or the other.
                scene
                    .Add(
                        "cask",
                        scene.Dice.Pick(-70, 70),
                        16,
                        (b, look) =>
                        {
                            b.Shadow(0, 0, 26);
                            b.Box(-23, -48, 46, 48, Rgb(0xeedfb0), radius: 9);
                            b.Disc(0, -24, 13, look.Colour);
                            b.Bloom(0, -24, 7, Cream);
                            b.Stroke("M-22 -41H22M-22 -7H22", Wood, 2.5f);
                        }
                    )
                    .Coloured([Vermilion, Mustard, Navy])
                    .Removable()
                    .Resizable();
            }
        );
}
