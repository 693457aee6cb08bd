/*
 * Describes the themes of the weekly events. PostcardEvent picks one by week number and fills the
 * week's library from its kinds.
 */
using static LanternHunt.Content.Painting.SceneKind;
using SceneKind = LanternHunt.Content.Painting.SceneKind;

namespace LanternHunt.Content.Catalogue;

/// <summary>What a week's event is about. The first three kinds are those of its postcards.</summary>
public sealed record PostcardTheme(
    string NameKey,
    string MainColour,
    string SecondColour,
    IReadOnlyList<SceneKind> Kinds
)
{
    /// <summary>
    /// The week number modulo the six themes gives the index, so week 13 takes index 1, the blossom
    /// theme. Adding, removing or moving a theme therefore changes the themes and pictures of weeks
    /// already running. Each needs at least three kinds, one for each postcard grid, and a name key
    /// present in every language's texts.
    /// </summary>
    public static IReadOnlyList<PostcardTheme> Rotation { get; } =
    [
        new(
            "event_seaside",
            "#16356B",
            "#2C9AA6",
            [SeasidePromenade, Harbour, CoralReef, CanalStreet, LakeShore, Billabong]
        ),
        new(
            "event_blossom",
            "#47246E",
            "#D9709A",
            [TempleGarden, FlowerMarket, Greenhouse, Farmyard, Riad, TeaHouse, Rainforest]
        ),
        new(
            "event_town",
            "#2A2468",
            "#C4687A",
            [CanalStreet, Bakery, Library, FlowerMarket, ToyShop, WoodenStreet, MedinaAlley]
        ),
        new("event_mountain", "#1B2A5E", "#5F8FCB", [RailwayPlatform, AlpineVillage, WinterFair, Farmyard, LakeShore]),
        new("event_treasure", "#331B5C", "#C9803A", [Bazaar, ToyShop, CoralReef, Library, Harbour, Kasbah, DesertCamp]),
        new(
            "event_harvest",
            "#173F47",
            "#7FA552",
            [Farmyard, Greenhouse, Bakery, FlowerMarket, AlpineVillage, Outback, RiceTerraces]
        ),
    ];
}
