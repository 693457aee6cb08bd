/*
 * Holds the twelve designs that Cup draws, one for each month in calendar order. Each combines one
 * of four bowls, four handles and four crests with a metal, an enamel colour and an emblem. Months
 * share these shapes, so changing one alters several cups. The shapes must also fit the fixed rim
 * and pedestal that Cup draws around them.
 */
namespace LanternHunt.Content.Catalogue;

/// <summary>What sets one month's cup apart. Shapes are SVG paths about the cup's axis, with the rim at y = 130.</summary>
/// <param name="Metal">From light to dark.</param>
/// <param name="Emblem">The emoji on the cup's medallion.</param>
internal sealed record CupDesign(
    string Bowl,
    string Handle,
    string Crest,
    SKColor[] Metal,
    SKColor Enamel,
    string Emblem
)
{
    /// <summary>
    /// Each bowl starts at the left end of its rim, because Cup reads the rim's width from the
    /// first point, and reaches down to y 372 to cover the top of the stem.
    /// </summary>
    private const string Bell = "M-130 130H130Q134 250 96 312Q62 366 0 372Q-62 366 -96 312Q-134 250 -130 130Z";
    private const string Tulip = "M-136 130H136Q100 176 116 244Q128 356 0 372Q-128 356 -116 244Q-100 176 -136 130Z";
    private const string Urn =
        "M-104 130H104Q92 160 124 196Q156 256 104 322Q66 368 0 372Q-66 368 -104 322Q-156 256 -124 196Q-92 160 -104 130Z";
    private const string Faceted = "M-124 130H124L136 226L92 322L26 372H-26L-92 322L-136 226Z";

    // The right handle; the left one is its mirror image.
    private const string Loop = "M112 172Q212 140 208 214Q202 290 84 312";
    /// <summary>
    /// Handles are open lines, since Cup strokes them and does not fill them. They start at x =
    /// 112, near the bowl's edge, where the bowl is painted over the joint.
    /// </summary>
    private const string Scroll =
        "M112 190Q140 128 188 146Q228 168 196 226Q172 266 130 290Q104 312 122 332Q142 344 152 324";
    private const string Angular = "M112 166H204L190 246L84 314";
    private const string Wing = "M112 196Q176 186 216 116Q226 190 172 226Q196 228 208 218Q186 286 90 304";

    /// <summary>
    /// Every crest closes at y 122, a little below the rim's upper edge at 116, so a base that
    /// ended higher would float above the cup.
    /// </summary>
    private const string Dome = "M-88 122Q-80 66 -14 58A22 22 0 1 1 14 58Q80 66 88 122Z";
    private const string Crown = "M-74 122L-92 52L-44 84L0 26L44 84L92 52L74 122Z";
    private const string Petals =
        "M-60 122Q-104 100 -100 58Q-62 58 -40 84Q-36 44 0 20Q36 44 40 84Q62 58 100 58Q104 100 60 122Z";
    private const string Star =
        "M-70 122Q-50 102 -24 98L-20 72L-44 50L-14 46L0 16L14 46L44 50L20 72L24 98Q50 102 70 122Z";

    /// <summary>
    /// Exactly this order of light, middle and dark: Cup picks the shades by index for its polished
    /// look, and takes the lightest for the edge of the sash.
    /// </summary>
    private static readonly SKColor[] Gold = [0xFFFFF3B0, 0xFFFFC53D, 0xFFC97716];
    private static readonly SKColor[] Silver = [0xFFFFFFFF, 0xFFCBD8F2, 0xFF7F8CC0];
    private static readonly SKColor[] Rose = [0xFFFFE8DC, 0xFFFFB09A, 0xFFC66468];
    private static readonly SKColor[] Copper = [0xFFFFDCA8, 0xFFEE9548, 0xFFA64C22];

    /// <summary>From January to December.</summary>
    public static IReadOnlyList<CupDesign> Months { get; } =
    [
        new(Faceted, Angular, Star, Silver, 0xFF2F5FC4, "snowflake"),
        new(Urn, Scroll, Dome, Rose, 0xFFB52A55, "sparkling-heart"),
        new(Bell, Loop, Petals, Gold, 0xFF1F8A4C, "four-leaf-clover"),
        new(Tulip, Wing, Petals, Silver, 0xFF8A55D6, "tulip"),
        new(Tulip, Loop, Crown, Rose, 0xFF0E938A, "cherry-blossom"),
        new(Bell, Wing, Star, Gold, 0xFF2B8FD8, "sun"),
        new(Urn, Loop, Dome, Silver, 0xFF0FA0A8, "tropical-fish"),
        new(Tulip, Scroll, Dome, Gold, 0xFFE0662A, "sunflower"),
        new(Bell, Angular, Dome, Copper, 0xFF4F8A34, "red-apple"),
        new(Urn, Wing, Petals, Copper, 0xFF6340BD, "maple-leaf"),
        new(Faceted, Scroll, Crown, Copper, 0xFF1F5F78, "owl"),
        new(Urn, Scroll, Crown, Gold, 0xFFC42B30, "glowing-star"),
    ];
}
