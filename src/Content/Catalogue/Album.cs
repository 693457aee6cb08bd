using static LanternHunt.Content.Painting.SceneKind;
using PictureRecipe = LanternHunt.Content.Painting.PictureRecipe;
using SceneKind = LanternHunt.Content.Painting.SceneKind;

namespace LanternHunt.Content.Catalogue;

/// <summary>A themed set of levels that is bought with coins. Its id is also the key of its name.</summary>
public sealed record Album(string Id, int Price, PictureRecipe Cover, IReadOnlyList<PictureRecipe> Levels)
{
    private const int LevelCount = 12;

    // A player starts with 50 coins and a chest pays 3 to 25 about every sixth level, so the first album is within
    // reach in the second country and the main journey pays for several more.
    public static IReadOnlyList<Album> All { get; } =
        DealSubjects([
            Bind("album_shops", 60, (1, 3), [Bakery, ToyShop, Library, FlowerMarket]),
            Bind("album_sea", 80, (2, 3), [SeasidePromenade, CoralReef, Harbour, LakeShore]),
            Bind("album_gardens", 100, (2, 4), [TempleGarden, Greenhouse, FlowerMarket, Riad, TeaHouse, Rainforest]),
            Bind("album_markets", 120, (2, 4), [Bazaar, FlowerMarket, WinterFair, Bakery, MedinaAlley]),
            Bind("album_country", 140, (3, 4), [Farmyard, AlpineVillage, Outback, Kasbah, RiceTerraces, Billabong]),
            Bind(
                "album_journey",
                160,
                (3, 5),
                [
                    RailwayPlatform,
                    CanalStreet,
                    AlpineVillage,
                    Harbour,
                    Bazaar,
                    TempleGarden,
                    Bushland,
                    WoodenStreet,
                    DesertCamp,
                ]
            ),
        ]);

    private static Album Bind(string id, int price, (int From, int To) difficulty, SceneKind[] kinds) =>
        new(
            id,
            price,
            new($"{id}_cover", kinds[0], PictureRecipe.Easiest),
            new Itinerary().Plan(id, LevelCount, kinds, difficulty.From, difficulty.To)
        );

    /// <summary>Albums are bought one after another, so their levels are dealt as one line.</summary>
    private static Album[] DealSubjects(Album[] albums)
    {
        var dealt = SubjectDeal.Over([.. albums.SelectMany(album => album.Levels)]);
        return
        [
            .. albums.Select(
                (album, index) => album with { Levels = dealt[(index * LevelCount)..((index + 1) * LevelCount)] }
            ),
        ];
    }
}
