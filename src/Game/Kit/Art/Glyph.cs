/*
 * Draws a symbol from two pieces of SVG path data in one colour: Lines as strokes of width Weight,
 * then Solid filled on top. The static fields hold the symbols in ink, and In returns a recoloured
 * copy, so these shared ones stay as they are. Circle writes the path data for round parts, which
 * can be joined to other data with a plus.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A symbol in round strokes. A button gives it the colour of its label.</summary>
/// <param name="Name">What a button that shows only this glyph is called.</param>
/// <param name="Lines">SVG path data in a square of 100 about the origin, stroked.</param>
/// <param name="Weight">The width of the strokes.</param>
/// <param name="Solid">Path data that is filled.</param>
public sealed record Glyph(string Name, string Lines, float Weight, string Solid = "") : Illustration
{
    /// <summary>
    /// Strokes reach half their weight beyond the path. This one runs from -20 to 14 across but
    /// covers -30 to 24, so allow for the weight when placing points within the frame's 52 either
    /// way.
    /// </summary>
    public static readonly Glyph Back = new(nameof(Back), "M14 -32L-20 0L14 32", 20);
    public static readonly Glyph Next = new(nameof(Next), "M-14 -32L20 0L-14 32", 20);
    public static readonly Glyph Up = new(nameof(Up), "M-32 14L0 -20L32 14", 20);
    public static readonly Glyph Down = new(nameof(Down), "M-32 -14L0 20L32 -14", 20);
    public static readonly Glyph Arrow = new(nameof(Arrow), "M-39 0H35M7 -32L39 0L7 32", 18);
    public static readonly Glyph Pause = new(nameof(Pause), "M-19 -28V28M19 -28V28", 22);
    /// <summary>
    /// The same triangle is filled and stroked: the fill closes the middle, and the stroke rounds
    /// the corners and adds 9 units outside.
    /// </summary>
    public static readonly Glyph Play = new(nameof(Play), "M-22 -30L30 0L-22 30Z", 18, "M-22 -30L30 0L-22 30Z");
    public static readonly Glyph Plus = new(nameof(Plus), "M-30 0H30M0 -30V30", 22);
    public static readonly Glyph Minus = new(nameof(Minus), "M-30 0H30", 22);
    public static readonly Glyph Close = new(nameof(Close), "M-26 -26L26 26M26 -26L-26 26", 20);
    public static readonly Glyph Tick = new(nameof(Tick), "M-33 3L-10 26L33 -24", 19);
    public static readonly Glyph Ring = new(nameof(Ring), Circle(0, 0, 28), 16);
    public static readonly Glyph Download = new(nameof(Download), "M0 -38V10M-24 -10L0 14L24 -10M-34 40H34", 16);

    public static readonly Glyph Help = new(
        nameof(Help),
        "M-22 -20C-20 -48 24 -46 23 -19C22 -3 0 -5 0 12",
        17,
        Circle(0, 39, 11)
    );

    public static readonly Glyph Edit = new(
        nameof(Edit),
        "M-38 38L-32 12L6 -26L26 -6L-12 32ZM20 -40L40 -20",
        12,
        "M-38 38L-32 12L6 -26L26 -6L-12 32Z"
    );

    /// <summary>
    /// The small l is relative, so a diagonal tooth from 21 21 ends at 28 28, about 39.6 from the
    /// centre, in line with the straight teeth at 39. With the round caps they reach about 50,
    /// still inside the frame.
    /// </summary>
    public static readonly Glyph Gear = new(
        nameof(Gear),
        Circle(0, 0, 26) + "M0 -30V-39M0 30V39M-30 0H-39M30 0H39M21 21l7 7M-21 21l-7 7M21 -21l7 -7M-21 -21l-7 -7",
        21
    );

    /// <summary>
    /// The discs sit on the three points of the thin line and cover its ends and its bend.
    /// </summary>
    public static readonly Glyph Share = new(
        nameof(Share),
        "M26 -28L-28 0L26 28",
        10,
        Circle(26, -28, 17) + Circle(-28, 0, 17) + Circle(26, 28, 17)
    );

    /// <summary>
    /// Only the arrowhead is repeated as a fill, so the open arc stays a line.
    /// </summary>
    public static readonly Glyph Restart = new(
        nameof(Restart),
        "M30 14A33 33 0 1 1 18 -28M32 -38L34 -15L11 -17Z",
        16,
        "M32 -38L34 -15L11 -17Z"
    );

    /// <summary>A screen with a play symbol cut out of it.</summary>
    public static readonly Glyph Ad = new(
        nameof(Ad),
        "",
        0,
        "M-30 -39H30Q50 -39 50 -19V19Q50 39 30 39H-30Q-50 39 -50 19V-19Q-50 -39 -30 -39Z"
            + "M-15 -17V17Q-15 24 -8 21L20 4Q25 0 20 -4L-8 -21Q-15 -24 -15 -17Z"
    );

    public SKColor Color { get; init; } = Palette.Ink;

    protected internal override SKRect Frame => Shapes.Centred(0, 0, 104, 104);

    public Glyph In(SKColor color) => this with { Color = color };

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Lines != "")
            canvas.Figure(Lines, Brush.Stroke(Color, Weight));
        // Ad's inner outline runs the opposite way round to its outer one, which makes the fill
        // leave it as a hole. Keep the directions opposed when editing it.
        if (Solid != "")
            canvas.Figure(Solid, Color);
    }

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Circle(0, 39,
    /// 11) starts at -11 39, goes 22 to the right and then 22 back. The invariant format keeps the
    /// minus sign valid in every culture.
    /// </summary>
    private static string Circle(int x, int y, int radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 0 0 {2 * radius} 0a{radius} {radius} 0 0 0 {-2 * radius} 0Z"
        );
}
