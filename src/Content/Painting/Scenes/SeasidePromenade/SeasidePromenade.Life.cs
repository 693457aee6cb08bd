/*
 * Supplies the small groups of people and things that fill the promenade, the sand, the water's
 * edge and the sea. Each list pairs a number with a callback that builds its group around (0, 0);
 * the promenade and beach-row methods turn a list into a deck and pass it to AddSights with a
 * span, a ground line and a scale. The Add methods make the single things, each with a drawing
 * callback that takes its colour, and often its variant, from the look it is given. Later strokes
 * cover earlier ones, so drawing order carries the depth.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>
    /// The property builds a new array at each read, so AddPromenadeFront reads it once for its
    /// deck. The family is listed twice to give it two entries there.
    /// </summary>
    private static Sight[] Strollers =>
        [
            new(110, scene => scene.AddFamily(0, 0)),
            new(110, scene => scene.AddFamily(0, 0)),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Carrying, Outfit.Dress, Hat.None, Holding.Parasol))),
            new(
                125,
                scene =>
                {
                    scene.AddPerson(-30, 0);
                    scene.AddDog(28, 4, 0.85f);
                }
            ),
            new(125, scene => scene.AddBenchSitter(Outfit.Shirt, Hat.Straw)),
            new(110, scene => scene.AddBicycle(0, 0)),
            new(135, scene => scene.AddCafeTable(0, 0, 0.95f)),
            new(
                90,
                scene =>
                {
                    scene.AddPottedPlant(-18, 0);
                    scene.AddBird(24, 4, 0.9f);
                }
            ),
        ];

    /// <summary>
    /// AddBeachRows makes one deck from this list before its loop, so the rows of a beach share it
    /// instead of each starting afresh. Sunbathers are listed twice and so have two entries.
    /// </summary>
    private static Sight[] BeachLife =>
        [
            new(
                150,
                scene =>
                {
                    AddSunshade(scene, -18, -6);
                    AddDeckchair(scene, 22, 2);
                }
            ),
            new(
                165,
                scene =>
                {
                    AddSunshade(scene, 30, -12);
                    AddTowel(scene, -6, 4);
                    // The towel spans about -76 to 60 across at this offset, so both props fall
                    // within it; they are added after it in order to lie on top.
                    scene.AddProp(-36, 0, 32, "watermelon", "handbag", "coconut");
                    scene.AddProp(22, 2, 34, "womans-hat", "basket", "books");
                }
            ),
            new(
                150,
                scene =>
                {
                    AddSandcastle(scene, 20, 0);
                    scene.AddPerson(-50, 2, 1, new(Pose.Pointing, Outfit.Shirt, Hat.Straw, IsChild: true));
                }
            ),
            new(
                110,
                scene =>
                {
                    scene.AddPerson(-24, 0, 1, new(Pose.Running, Outfit.Dress, IsChild: true));
                    scene.AddBeachBall(28, 0);
                }
            ),
            new(
                85,
                scene =>
                {
                    AddSurfboard(scene, -18, 0);
                    AddSurfboard(scene, 18, 4).Sized(0.85f);
                }
            ),
            new(
                130,
                scene =>
                {
                    AddWindbreak(scene, 0, -8);
                    AddPail(scene, 30, 8);
                }
            ),
            new(105, scene => scene.AddFamily(0, 0)),
            new(150, AddSunbather),
            new(150, AddSunbather),
            new(120, AddPonyRide),
            new(85, scene => scene.AddDog(0, 0, 0.9f)),
        ];

    private static Sight[] Shore =>
        [
            new(130, scene => scene.AddProp(0, 0, 40, "crab", "spiral-shell")),
            new(110, scene => scene.AddProp(0, 0, 34, "spiral-shell", "oyster")),
            new(120, scene => scene.AddStarfish(0, -10)),
            new(120, scene => scene.AddBird(0, 0)),
            new(120, scene => AddPail(scene, 0, 0)),
        ];

    /// <summary>
    /// The callbacks take only a scene, so AddBuoy can be named directly, while AddSwimmer needs a
    /// lambda to choose between child and adult.
    /// </summary>
    private static Sight[] Bathers =>
        [
            new(130, scene => AddSwimmer(scene, isChild: true)),
            new(140, scene => AddSwimmer(scene, isChild: false)),
            new(190, scene => scene.Add("dinghy", 0, 0, (b, look) => b.Dinghy(look.Colour)).Coloured(Clothes).Loose()),
            new(100, scene => scene.AddBeachBall(0, 0)),
            new(100, AddBuoy),
        ];

    private static void AddSunshade(Scene scene, float x, float y) =>
        scene
            .Add(
                "sunshade",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(8, 4, 46, 0.22f);
                    // This tilt lasts to the end of the callback and carries the pole and the
                    // parasol together; the shadow is drawn before it and stays level on the
                    // ground.
                    using var _ = b.At(0, 0, 1, 7);
                    b.Cord("M0 0V-100", Cream, 2.6f);
                    using (b.At(0, -90, 1.15f))
                        b.Parasol(look.Colour, look.Variant);
                }
            )
            .Coloured(Accents)
            .Patterned(2, start: 0)
            .Removable()
            .Resizable();

    private static void AddDeckchair(Scene scene, float x, float y, bool occupied = false) =>
        scene
            .Add(
                "deckchair",
                x,
                y,
                (b, look) =>
                {
                    // The same outline serves as the fill and as the clip, so the stripes cannot
                    // run over the edge of the cloth.
                    const string Sling = "M-38 -62L-12 -66Q-4 -26 38 -28L18 -20Q-26 -14 -38 -62Z";
                    b.Shadow(0, 0, 38, 0.3f);
                    b.Cord("M-38 -64L10 0M-12 -68L34 -6M-34 0L38 -28M-30 -50L-36 -2", Wood, 3);
                    b.Shape(Sling, look.Colour);
                    if (look.Variant == 0)
                        using (b.Clip(Sling))
                            b.Stroke("M-30 -64Q-20 -18 24 -22M-20 -66Q-12 -24 32 -26", Snow, 4);
                    // The sitter is part of the chair's own drawing, not a separate element, so
                    // the two stay together wherever the chair goes.
                    if (occupied)
                        using (b.At(14, 1, 0.92f, -18))
                            b.Person(new(Pose.Sitting, Outfit.Dress, Hat.Straw, Holding.Book), b.Dice.Pick(Clothes));
                }
            )
            .Coloured(Accents)
            .Patterned(2, start: 0)
            .Loose();

    private static void AddTowel(Scene scene, float x, float y) =>
        scene
            .Add("towel", x, y, (b, look) => b.Gingham("M-54 -16H66L54 12H-70Z", look.Colour.Darker(0.15f), 8))
            .Coloured(Accents);

    private static void AddSandcastle(Scene scene, float x, float y)
    {
        // The flag goes in before the castle, so the middle tower hides the foot of its pole: the
        // foot is 56 up and the tower 62 high.
        scene.AddFlag(x, y - 56, 46).Sized(0.7f);
        scene
            .Add(
                "sandcastle",
                x,
                y,
                (b, look) =>
                {
                    var wet = Rgb(0xc89850);
                    b.Oval(0, -2, 52, 8, wet.Lighter(0.2f), Coat.Shaded);
                    b.Box(-32, -24, 64, 22, wet.Darker(0.08f));
                    // The variant, from 1 to 3, is the number of towers. The middle one comes
                    // first in the array so that it is there at any count and the flag has
                    // something to stand on; a count of 2 adds the left tower. The battlements
                    // step 6 + 3 + 6 + 3 + 6 = 24 across, exactly the width from -12 to 12 at the
                    // top.
                    foreach (var (across, height) in new[] { (0, 62), (-33, 42), (33, 42) }.Take(look.Variant))
                        b.Shape($"M{across - 15} 0L{across - 12} {-height}h6v6h3v-6h6v6h3v-6h6L{across + 15} 0Z", wet);
                    b.Shape(Paths.Arch(-6, -18, 12, 18, 6), Bark);
                }
            )
            .Counted(1, 3, start: 3);
    }

    /// <summary>
    /// Returns the element so that callers can size it, as the pair in BeachLife and the rack in
    /// AddBeachThings do.
    /// </summary>
    private static Element AddSurfboard(Scene scene, float x, float y) =>
        scene
            .Add(
                "surfboard",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 14, 0.3f);
                    b.Shape("M-10 0Q-26 -70 0 -112Q26 -70 10 0Z", look.Colour);
                    b.Stroke(look.Variant == 0 ? "M0 -102V-5" : "M-11 -74H11M-13 -56H13M-12 -38H12", Snow, 7);
                }
            )
            .Coloured(Accents)
            .Patterned(2)
            .Removable()
            .Resizable();

    private static void AddWindbreak(Scene scene, float x, float y) =>
        scene
            .Add(
                "windbreak",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 56, 0.25f);
                    // Each band is 9 deep and starts 9 below the last, so they meet without gaps.
                    // Bands 0, 2 and 4 take the look's colour, which puts it at both the top and
                    // bottom edges.
                    for (var band = 0; band < 5; band++)
                        b.Shape(
                            $"M-56 {-52 + band * 9}l36 -7l38 7l38 -5v9l-38 5l-38 -7l-36 7Z",
                            band % 2 == 0 ? look.Colour : Cream,
                            Coat.Shaded
                        );
                    // The poles stand at -56, -20, 18 and 56, the corners where the cloth folds,
                    // so they must move with the band's path.
                    b.Cord("M-56 0V-58M-20 -6V-65M18 0V-58M56 -4V-63", Wood, 2.6f);
                }
            )
            .Coloured(Accents)
            .Removable();

    private static void AddPail(Scene scene, float x, float y) =>
        scene
            .Add(
                "pail",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 18, 0.3f);
                    // The spade is drawn before the pail so that it stands behind it.
                    b.Cord("M24 -8L31 -38h5h-10", Navy, 2.6f);
                    b.Shape("M18 -14l13 3L28 1L16 -1Z", Navy);
                    b.Stroke("M-14 -26Q0 -50 14 -26", Iron, 1.6f);
                    // The body starts at -27, just above the handle's ends at -26, and so covers
                    // them.
                    b.Shape("M-15 -27H15L11 0H-11Z", look.Colour);
                }
            )
            .Coloured(Accents)
            .Loose();

    private static void AddSwimmer(Scene scene, bool isChild) =>
        scene
            .Add(
                "swimmer",
                0,
                0,
                (b, look) =>
                {
                    // The back of the ring is drawn before the swimmer and the front after, which
                    // puts the body inside it.
                    b.Wake(36);
                    b.Cord("M-24 -10Q0 -22 24 -10", look.Colour.Darker(0.15f), 13);
                    // The clip ends at -6, and the figure is lowered by 22 or 46 inside it, so
                    // whatever falls below the waterline is cut away. The clip has to be set
                    // before the shift, or it would sink with the figure.
                    using (b.Clip(Paths.Rect(-60, -120, 120, 114)))
                    using (b.At(0, isChild ? 22 : 46))
                        b.Person(
                            new(Pose.Waving, isChild ? Outfit.Shirt : Outfit.Dress, IsChild: isChild),
                            b.Dice.Pick(Accents)
                        );
                    b.Cord("M-26 -9Q0 3 26 -9", look.Colour, 14);
                    b.Stroke("M-12 -9l-2 10M12 -9l2 10", Snow, 6);
                }
            )
            .Coloured(Accents)
            .Loose();

    private static void AddBuoy(Scene scene) =>
        scene
            .Add(
                "buoy",
                0,
                0,
                (b, look) =>
                {
                    b.Wake(22);
                    b.Shape("M-14 -10L-5 -48H5L14 -10Z", look.Colour);
                    // The band narrows from 10 to 8 either side of the middle to follow the taper
                    // of the cone.
                    b.Shape("M-10 -26L-8 -35H8L10 -26Z", Snow);
                    // The float is drawn after the cone and reaches up to -12, which hides the
                    // cone's foot at -10.
                    b.Box(-20, -12, 40, 13, look.Colour, radius: 5);
                    b.Disc(0, -52, 5, Flame);
                }
            )
            .Coloured([Red, Mustard, Navy])
            .Removable()
            .Resizable();
}
