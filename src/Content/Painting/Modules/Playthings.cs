/*
 * Adds four toys and finds to a scene. Each method hands the scene a name, a point and a painter,
 * then chains what may change about the element, and returns it so that the caller can chain more.
 * The painter draws about the point with y growing downwards, and reads its colour and variant
 * from the look it is given. Later shapes cover earlier ones, so the order of strokes matters.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Toys and finds that turn up indoors and out.</summary>
internal static class Playthings
{
    extension(Scene scene)
    {
        // The variant is the number of bows on the tail, from 1 to 4.
        public Element AddKite(float x, float y) =>
            scene
                .Add(
                    "kite",
                    x,
                    y,
                    (b, look) =>
                    {
                        const string Tail = "M-12 36Q-20 62 -44 58T-76 82";
                        b.Stroke(Tail, Iron);
                        // Skips the point where the tail joins the kite, then ties one bow for
                        // each of the variant. The path crosses itself on the point, making two
                        // triangles that meet there.
                        foreach (var (bow, _) in Paths.Along(Tail, 5).Skip(1).Take(look.Variant))
                            b.Shape($"M{bow.X - 8} {bow.Y - 7}l16 14v-14l-16 14Z", Red);
                        b.Shape("M12 -40L32 -2L-12 36L-24 -20Z", look.Colour);
                        // Two opposite quarters that meet at (4, -11), where the diagonals cross;
                        // the other two keep the look's colour.
                        b.Shape("M12 -40L4 -11L32 -2ZM-24 -20L4 -11L-12 36Z", Cream);
                    }
                )
                .Coloured(Accents)
                .Counted(1, 4, start: 4)
                .Loose();

        public Element AddBeachBall(float x, float y) =>
            scene
                .Add(
                    "beach ball",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 17, 0.3f);
                        // Centre and radius are both 19, so the ball just touches the ground at 0.
                        b.Disc(0, -19, 19, look.Colour);
                        b.Shape("M-5 -37Q-20 -16 -4 -1Q-6 -20 -5 -37Q18 -32 15 -8Q8 -26 -5 -37Z", Snow, Coat.Flat);
                    }
                )
                .Coloured(Accents)
                .Removable()
                .Resizable();

        public Element AddStarfish(float x, float y) =>
            scene
                .Add(
                    "starfish",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shape(
                            "M2 -19Q5 -7 9 -7L24 -6Q12 1 11 4L16 16Q4 9 0 9L-15 16Q-10 5 -10 2L-24 -7Q-8 -6 -6 -8Z",
                            look.Colour
                        );
                        // Each stroke is only 0.1 long, so its width of 2.4 makes it a speck.
                        b.Stroke("M0 0v.1M1 -9v.1M11 -3v.1M7 8v.1M-7 8v.1M-11 -3v.1", Cream, 2.4f);
                    }
                )
                .Coloured([Red, Plum, Flame], Red)
                .Removable();

        public Element AddPresent(float x, float y) =>
            scene
                .Add(
                    "present",
                    x,
                    y,
                    (b, look) =>
                    {
                        // Variant 0 is a low box, the other a tall one. The ribbon is red on
                        // colours brighter than 150 and Flame on the rest, so that it stands out.
                        var (height, ribbon) = (look.Variant == 0 ? 30 : 48, look.Colour.Luminance > 150 ? Red : Flame);
                        b.Shadow(0, 0, 22, 0.3f);
                        b.Box(-19, -height, 38, height, look.Colour);
                        b.Box(-21, -height - 2, 42, 9, look.Colour.Lighter(0.12f));
                        b.Box(-3.5f, -height - 2, 7, height + 2, ribbon, Coat.Flat);
                        // Both loops start and end at one knot, 1 above the lid: at -33 for the
                        // box 30 high.
                        b.Cord($"M0 {-height - 3}c-22 -2 -12 -20 0 0c12 -20 22 -2 0 0", ribbon, 2.6f);
                    }
                )
                .Coloured(Accents)
                .Swappable(2)
                .Removable()
                .Resizable();
    }
}
