/*
 * Lays out the main journey: six countries in order, each with its symbol picture and its levels.
 * PlanJourney plans the levels country by country, and DealSubjects then joins all of them into
 * one line, deals each level its hand and cuts the line back into stages. The planning must come
 * first, because the deal reads the finished recipes, and a level's hand depends on the levels
 * before it, across borders too.
 */
using static LanternHunt.Content.Painting.SceneKind;
using Country = LanternHunt.Content.Painting.Country;
using PictureRecipe = LanternHunt.Content.Painting.PictureRecipe;
using SceneKind = LanternHunt.Content.Painting.SceneKind;
using SceneVariation = LanternHunt.Content.Painting.SceneVariation;

namespace LanternHunt.Content.Catalogue;

/// <summary>A country of the main journey. Its id is also the key of its name and the name of its skyline.</summary>
/// <param name="Symbol">The scenery that stands for the country on the home screen and in the gallery.</param>
public sealed record Stage(string Id, string CountryCode, PictureRecipe Symbol, IReadOnlyList<PictureRecipe> Levels)
{
    public static IReadOnlyList<Stage> All { get; } = DealSubjects(PlanJourney());

    /// <summary>Given where chance would pick a layout or mood that does not suit the country.</summary>
    public SceneVariation? SymbolVariation { get; init; }

    private static Stage[] PlanJourney()
    {
        // All visits share this one itinerary and run in the order written, so it plans the
        // countries in the order of the journey.
        var itinerary = new Itinerary();
        return
        [
            Visit(
                Country.Netherlands,
                "netherlands",
                "NL",
                10,
                (1, 2),
                [CanalStreet, FlowerMarket, Harbour, Farmyard, Bakery, Greenhouse]
            ),
            Visit(
                Country.Japan,
                "japan",
                "JP",
                20,
                (2, 2),
                [TempleGarden, WoodenStreet, TeaHouse, RailwayPlatform, RiceTerraces, ToyShop, Harbour]
            ),
            Visit(
                Country.Switzerland,
                "switzerland",
                "CH",
                30,
                (2, 3),
                [AlpineVillage, LakeShore, RailwayPlatform, WinterFair, Farmyard, Bakery, ToyShop]
            ),
            Visit(
                Country.Morocco,
                "morocco",
                "MA",
                50,
                (3, 4),
                [Bazaar, MedinaAlley, Riad, DesertCamp, Kasbah, Harbour, FlowerMarket, Bakery]
            ) with
            {
                SymbolVariation = new(Layout: 0, Mood: 0),
            },
            Visit(
                Country.Britain,
                "britain",
                "GB",
                60,
                (4, 4),
                [RailwayPlatform, Library, SeasidePromenade, ToyShop, CanalStreet, Greenhouse, Farmyard, Harbour]
            ) with
            {
                SymbolVariation = new(Layout: 0, Mood: 0),
            },
            Visit(
                Country.Australia,
                "australia",
                "AU",
                70,
                (4, 5),
                [CoralReef, Rainforest, Outback, SeasidePromenade, Billabong, Bushland, Harbour, Farmyard]
            ) with
            {
                SymbolVariation = new(Layout: 1, Mood: 0),
            },
        ];

        // The first kind is also the scene of the symbol, so the list must not be empty, and
        // putting another kind first changes the symbol. The symbol stays outside the levels and
        // gets no hand. The country is set on each level here, before the deal, so that the scenes
        // the deal composes already have it.
        Stage Visit(
            Country country,
            string id,
            string code,
            int levelCount,
            (int From, int To) difficulty,
            SceneKind[] kinds
        ) =>
            new(
                id,
                code,
                new($"{id}_symbol", kinds[0], PictureRecipe.Easiest) { Country = country },
                [
                    .. itinerary
                        .Plan(id, levelCount, kinds, difficulty.From, difficulty.To)
                        .Select(level => level with { Country = country }),
                ]
            );
    }

    /// <summary>The journey is played as one line of levels, from one country into the next.</summary>
    private static Stage[] DealSubjects(Stage[] stages)
    {
        // The hands are worked out together when the first one is asked for, so a level added to
        // an early country can change the hands of later ones.
        var dealt = SubjectDeal.Over([.. stages.SelectMany(stage => stage.Levels)]);
        var first = 0;
        foreach (var (index, stage) in stages.Index())
        {
            // The slices follow the stage order and level counts: the Netherlands takes 0 to 9 of
            // the line, Japan 10 to 29, Switzerland 30 to 59. Only the current element is
            // replaced, so the loop still reads each later stage as planned.
            stages[index] = stage with { Levels = dealt[first..(first + stage.Levels.Count)] };
            first += stage.Levels.Count;
        }
        return stages;
    }
}
