/*
 * Maps each scene kind to the countries that may show it and to the design that paints it. The two
 * switches are separate tables joined only by the enum value, so a kind has to stand in both
 * before it can be dealt a country and drawn. CountryFor builds on CountriesOf: it seeds dice from
 * the picture's id and picks from that kind's list, so the id alone settles the choice within a
 * kind. A kind with one country, such as TempleGarden, can only come out as that country. A value
 * that no arm names throws ArgumentOutOfRangeException.
 */
namespace LanternHunt.Content.Painting;

/// <summary>The one list of who paints what.</summary>
internal static class SceneKinds
{
    /// <summary>The countries that show a kind, each in its own style; the first is where it is most at home.</summary>
    public static IReadOnlyList<Country> CountriesOf(SceneKind kind) =>
        kind switch
        {
            SceneKind.CanalStreet => [Country.Netherlands, Country.Britain],
            SceneKind.Harbour =>
            [
                Country.Netherlands,
                Country.Britain,
                Country.Australia,
                Country.Japan,
                Country.Morocco,
            ],
            SceneKind.Bakery => [Country.Netherlands, Country.Switzerland, Country.Morocco],
            SceneKind.TempleGarden => [Country.Japan],
            SceneKind.FlowerMarket => [Country.Netherlands, Country.Morocco],
            SceneKind.AlpineVillage => [Country.Switzerland],
            SceneKind.SeasidePromenade => [Country.Britain, Country.Australia],
            SceneKind.Library => [Country.Britain],
            SceneKind.ToyShop => [Country.Switzerland, Country.Britain, Country.Japan],
            SceneKind.Farmyard => [Country.Netherlands, Country.Switzerland, Country.Britain, Country.Australia],
            SceneKind.RailwayPlatform => [Country.Switzerland, Country.Britain, Country.Japan],
            SceneKind.Bazaar => [Country.Morocco],
            SceneKind.CoralReef => [Country.Australia],
            SceneKind.WinterFair => [Country.Switzerland],
            SceneKind.Greenhouse => [Country.Netherlands, Country.Britain],
            SceneKind.LakeShore => [Country.Switzerland],
            SceneKind.Outback => [Country.Australia],
            SceneKind.Bushland => [Country.Australia],
            SceneKind.Riad => [Country.Morocco],
            SceneKind.Kasbah => [Country.Morocco],
            SceneKind.WoodenStreet => [Country.Japan],
            SceneKind.TeaHouse => [Country.Japan],
            SceneKind.RiceTerraces => [Country.Japan],
            SceneKind.Rainforest => [Country.Australia],
            SceneKind.Billabong => [Country.Australia],
            SceneKind.MedinaAlley => [Country.Morocco],
            SceneKind.DesertCamp => [Country.Morocco],
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such scene kind."),
        };

    /// <summary>The country of a picture outside the journey: one that shows its kind, the same for the same id.</summary>
    public static Country CountryFor(SceneKind kind, string id) => Dice.For($"{id}/country").Pick(CountriesOf(kind));

    /// <summary>
    /// Finds the painter's design by kind alone; the country plays no part here, so a design shared
    /// by several countries has to tell them apart while it paints, as the seaside does with its
    /// surf beaches. The discard arm keeps the compiler from insisting that a new kind be listed,
    /// so one added to CountriesOf but forgotten here builds cleanly and throws only when its
    /// design is asked for. Add the arm in both switches together.
    /// </summary>
    public static SceneDesign DesignOf(SceneKind kind) =>
        kind switch
        {
            SceneKind.CanalStreet => CanalStreet.Design,

            SceneKind.Harbour => Harbour.Design,

            SceneKind.Bakery => Bakery.Design,

            SceneKind.TempleGarden => TempleGarden.Design,

            SceneKind.FlowerMarket => FlowerMarket.Design,

            SceneKind.AlpineVillage => AlpineVillage.Design,

            SceneKind.SeasidePromenade => SeasidePromenade.Design,

            SceneKind.Library => Library.Design,

            SceneKind.ToyShop => ToyShop.Design,

            SceneKind.Farmyard => Farmyard.Design,

            SceneKind.RailwayPlatform => RailwayPlatform.Design,

            SceneKind.Bazaar => Bazaar.Design,

            SceneKind.CoralReef => CoralReef.Design,

            SceneKind.WinterFair => WinterFair.Design,

            SceneKind.Greenhouse => Greenhouse.Design,

            SceneKind.LakeShore => LakeShore.Design,
            SceneKind.Outback => Outback.Design,

            SceneKind.Bushland => Bushland.Design,
            SceneKind.Riad => Riad.Design,

            SceneKind.Kasbah => Kasbah.Design,
            SceneKind.WoodenStreet => WoodenStreet.Design,

            SceneKind.TeaHouse => TeaHouse.Design,

            SceneKind.RiceTerraces => RiceTerraces.Design,
            SceneKind.Rainforest => Rainforest.Design,

            SceneKind.Billabong => Billabong.Design,
            SceneKind.MedinaAlley => MedinaAlley.Design,

            SceneKind.DesertCamp => DesertCamp.Design,

            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such scene kind."),
        };
}
