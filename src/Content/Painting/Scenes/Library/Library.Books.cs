/*
 * Fills shelves with books and curios, and draws the books and ornaments themselves. AddBookcase
 * is the hub: it hands AddCabinet a callback that leaves one place on a shelf for a feature and
 * packs spines on both sides of it. Spines and Volumes both draw through Spine, so every upright
 * book has the same build. Drawings stand on y 0 and rise into negative y, which lets a shelf,
 * table or trolley place them by its top edge. Random choices made while painting come from the
 * brush's dice, while those that settle the layout come from the scene's.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Library
{
    /// <summary>
    /// Width kept free for a feature; the drawings dealt into it, such as the four volumes that
    /// span 56, are sized to suit.
    /// </summary>
    private const float ShelfPlace = 58;

    private static readonly SKColor[] Bindings = [Red, Teal, Mustard, Navy, Green, Cream, Orange, Plum, SkyBlue];
    private static readonly string[] Curios =
    [
        "hourglass-done",
        "amphora",
        "trophy",
        "mantelpiece-clock",
        "potted-plant",
        "microscope",
        "crystal-ball",
        "spiral-shell",
        "violin",
        "sailboat",
    ];

    /// <summary>
    /// Both decks are created once per bookcase and shared by its shelves. The two prop entries
    /// deal from the same curios, two at a time, and having that entry twice doubles its share of
    /// the features.
    /// </summary>
    private static void AddBookcase(Scene scene, SKRect frame, int shelves, Scheme scheme)
    {
        var curios = scene.Dice.Deck(Curios);
        var features = scene.Dice.Deck<Action<float, float>>(
            (x, y) => AddBookPile(scene, x, y).Sized(0.8f),
            (x, y) => scene.AddProp(x, y, 56, curios.Deal(), curios.Deal()),
            (x, y) => scene.AddProp(x, y, 56, curios.Deal(), curios.Deal()),
            (x, y) =>
                scene
                    .Add("set of volumes", x, y, (b, look) => Volumes(b, look.Colour, look.Variant))
                    .Coloured(Bindings)
                    .Counted(2, 4, start: 4),
            (x, y) =>
                scene
                    .Add("picture book", x, y, (b, look) => PictureBook(b, look.Colour, look.Variant))
                    .Coloured(Bindings)
                    .Patterned(2)
                    .Removable(),
            (x, y) => scene.Add("bust", x, y, (b, look) => Bust(b, look.Colour)).Coloured([Snow, Bark], Snow).Loose(),
            (x, y) =>
                scene
                    .Add("owl", x, y, (b, look) => Owl(b, look.Colour))
                    .Coloured([Straw, Snow, Bark])
                    .Removable()
                    .Resizable()
        );
        scene.AddCabinet(
            frame,
            shelves,
            scheme.Cases,
            scheme.Back,
            (left, y, width) =>
            {
                // The place starts between 0 and width - 58 from the left, so it stays on the
                // shelf when the shelf is at least 58 wide. On a width of 200 it might start at
                // 90, giving spines on 0 to 90 and 148 to 200 and a feature centred at 119.
                var gap = left + scene.Dice.Range(0, width - ShelfPlace);
                scene.Paint(
                    0,
                    y,
                    b =>
                    {
                        Spines(b, left, gap);
                        Spines(b, gap + ShelfPlace, left + width);
                    }
                );
                features.Deal()(gap + ShelfPlace / 2, y);
            }
        );
    }

    /// <summary>Books side by side, in runs of one binding.</summary>
    private static void Spines(Brush b, float left, float right)
    {
        // A remainder of 7 or less stays empty. This also keeps books wide enough for Spine, whose
        // label is 6 narrower than the book.
        while (right - left > 7)
        {
            var (binding, height, thickness) = (b.Dice.Pick(Bindings), b.Dice.Range(44, 64), b.Dice.Range(10, 18));
            // The last book is cut to the space left, though left still advances by the full
            // thickness, which ends both loops. With 20 units and books of 12, the first takes 12,
            // the second 8, and left becomes 24.
            for (var run = b.Dice.Between(1, 4); run > 0 && right - left > 7; run--, left += thickness)
                Spine(b, left, Math.Min(thickness, right - left), height, b.Vary(binding, 0.12f));
        }
    }

    private static void Spine(Brush b, float left, float thickness, float height, SKColor binding)
    {
        // Light bindings get dark lettering and dark ones bright, so the bands stay visible when
        // the colour changes.
        var gilt = binding.Luminance > 165 ? Bark : Flame;
        // The darker box shows as a thin outline because the binding is painted over it, inset by
        // 0.8 at the sides and top.
        b.Box(left, -height, thickness, height, binding.Darker(0.6f), Coat.Flat, 2);
        b.Box(left + 0.8f, 0.8f - height, thickness - 1.6f, height - 1, binding, Coat.Flat, 2);
        b.Box(left + 1, 6 - height, thickness - 2, 2, gilt, Coat.Flat, 0);
        b.Box(left + 1, -9, thickness - 2, 2, gilt, Coat.Flat, 0);
        b.Box(left + 3, -height * 0.7f, thickness - 6, height * 0.2f, gilt.Faded(0.6f), Coat.Flat);
    }

    private static void Volumes(Brush b, SKColor binding, int count)
    {
        // The row starts at a fixed -28, so volumes come and go at the right end: four reach from
        // -28 to 28, two only from -28 to 0.
        for (var volume = 0; volume < count; volume++)
            Spine(b, -28 + volume * 14, 14, 62, binding);
    }

    private static Element AddBookPile(Scene scene, float x, float y) =>
        scene
            .Add("pile of books", x, y, (b, look) => BookPile(b, look.Colour, look.Variant))
            .Coloured(Bindings)
            .Counted(2, 5)
            .Removable();

    private static void BookPile(Brush b, SKColor binding, int count)
    {
        b.Shadow(0, 0, 32);
        for (var book = 0; book < count; book++)
        {
            // Books narrow by 4 as the pile rises, from 64 wide at the bottom to 48 for a fifth.
            var (half, other) = (32 - book * 2, b.Dice.Pick(Bindings));
            using var place = b.At(b.Dice.Spread(4), -book * 14, mirrored: b.Dice.Chance());
            // Books 1 and 4 take a random colour and the rest the look's own, so the bottom book
            // always carries a change of colour.
            b.Box(-half, -14, half * 2, 14, book % 3 == 1 ? other : binding, radius: 4);
            // Odd books show their pages and even ones a gilt spine. The mirroring above decides
            // which end of a page side is closed.
            if (book % 2 == 1)
                b.Box(5 - half, -10.5f, half * 2 - 5, 7, Cream, Coat.Flat);
            else
                b.Stroke($"M{8 - half} -12v10M{half - 8} -12v10M-8 -7H8", Gold, 2);
        }
    }

    private static void PictureBook(Brush b, SKColor cover, int pattern)
    {
        b.Box(-23, -60, 46, 60, cover, radius: 3);
        b.Box(-23, -60, 7, 60, cover.Darker(0.3f));
        // Pattern 0 shows the sunflower and any other value the castle, matching the two patterns
        // that callers allow.
        b.Prop(pattern == 0 ? "sunflower" : "castle", 3, -14, 34, shadow: false);
    }

    private static void Bust(Brush b, SKColor stone)
    {
        b.Box(-13, -8, 26, 8, stone.Darker(0.2f));
        b.Shape("M-7 -8L-21 -22Q-16 -30 -6 -30V-38H6V-30Q16 -30 21 -22L7 -8Z", stone);
        b.Shape("M-10 -46Q-10 -60 2 -59Q11 -58 11 -49L15 -43L11 -42Q11 -33 4 -33Q-8 -35 -10 -46Z", stone);
        // Small discs along an arc over the head make the hair; they follow the skull, so they
        // must be painted after it.
        foreach (var (curl, _) in Paths.Along("M-8 -41Q-13 -62 7 -57", 6))
            b.Disc(curl.X, curl.Y, 3.8f, stone.Darker(0.08f));
        b.Stroke("M5 -48h3M-14 -26Q0 -14 14 -26", stone.Darker(0.45f), 1);
    }

    private static void Owl(Brush b, SKColor plumage)
    {
        b.Shape("M-16 -58L-7 -52H7L16 -58Q26 -8 8 -2H-8Q-26 -8 -16 -58Z", plumage);
        b.Oval(0, -17, 11, 14, plumage.Lighter(0.55f), Coat.Flat);
        b.Stroke(
            "M-7 -22q3 5 7 0q3 5 7 0M-4 -13q4 5 8 0M-17 -32Q-10 -20 -13 -8M17 -32Q10 -20 13 -8",
            plumage.Darker(0.45f)
        );
        foreach (var eye in new[] { -8, 8 })
        {
            b.Disc(eye, -41, 8, Cream);
            b.Dot(eye, -41, 3.6f, Iron);
            // The feet reuse the eye positions, drawn in to 6.4 either side of the middle.
            b.Oval(eye * 0.8f, -1, 5, 2.5f, Orange);
        }
        b.Shape("M-3 -37H3L0 -29Z", Orange);
    }
}
