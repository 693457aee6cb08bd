/*
 * Deals a row of houses from shuffled decks, so that one run draws on the whole range of walls,
 * trims, gables and shops. Deal flips the shared dark flag and takes the wall from the matching
 * deck, which makes light and dark alternate; the order of the calls therefore has to be the order
 * in which the houses stand.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Deals houses that suit each other as neighbours: light beside dark, and no gable or shop twice running.</summary>
internal sealed class HouseDealer(
    Dice dice,
    IReadOnlyList<Gable>? gables = null,
    IReadOnlyList<string[]?>? shops = null
)
{
    /// <summary>
    /// The null entry deals a home without a shop, and lists given by a caller may hold null
    /// likewise.
    /// </summary>
    private static readonly string[]?[] TownShops =
    [
        ["pretzel", "bread", "croissant", "baguette-bread"],
        ["cupcake", "shortcake", "birthday-cake", "pie"],
        ["teapot", "honey-pot", "amphora", "hot-beverage"],
        ["teddy-bear", "nesting-dolls", "drum", "wrapped-gift"],
        ["womans-hat", "top-hat", "handbag", "womans-boot"],
        ["cheese-wedge", "grapes", "honey-pot", "pear"],
        null,
    ];

    private readonly Deck<SKColor> _darkWalls = dice.Deck(Rgbs(0xb45a42, 0x5a7aa2, 0x9c5548, 0xdc7c40, 0x4f8a88));
    private readonly Deck<SKColor> _lightWalls = dice.Deck(Rgbs(0xf1c668, 0x96c4ba, 0xf6e6c6, 0xeeaa96, 0xb8ca96));
    private readonly Deck<SKColor> _trims = dice.Deck(Red, Teal, Navy, Green, Plum);
    private readonly Deck<Gable> _gables = dice.Deck(
        gables ?? [Gable.Stepped, Gable.Bell, Gable.Timbered, Gable.Neck, Gable.Mansard]
    );
    private readonly Deck<string[]?> _shops = dice.Deck(shops ?? TownShops);
    /// <summary>
    /// A random start that Deal flips before using it, so the first house has the opposite tone.
    /// </summary>
    private bool _dark = dice.Chance();

    public House Deal(int fewestFloors = 2, int mostFloors = 3)
    {
        _dark = !_dark;
        return new House(
            dice.Range(182, 228),
            dice.Between(fewestFloors, mostFloors),
            _gables.Deal(),
            (_dark ? _darkWalls : _lightWalls).Deal(),
            _trims.Deal(),
            _shops.Deal()
        );
    }
}
