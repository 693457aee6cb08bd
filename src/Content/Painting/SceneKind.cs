/*
 * Lists the places as plain enum values numbered from 0 in this order, so inserting or moving a
 * name renumbers those that follow it.
 */
namespace LanternHunt.Content.Painting;

/// <summary>The places that the painter knows.</summary>
public enum SceneKind
{
    CanalStreet,
    Harbour,
    Bakery,
    TempleGarden,
    FlowerMarket,
    AlpineVillage,
    SeasidePromenade,
    Library,
    ToyShop,
    Farmyard,
    RailwayPlatform,
    Bazaar,
    CoralReef,
    WinterFair,
    Greenhouse,
    LakeShore,
    Outback,
    Bushland,
    Riad,
    Kasbah,
    WoodenStreet,
    TeaHouse,
    RiceTerraces,
    Rainforest,
    Billabong,
    MedinaAlley,
    DesertCamp,
}
