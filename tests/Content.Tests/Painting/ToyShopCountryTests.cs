/*
 * Fills toy shop scenes for three countries and looks for telltale toys by element name. Japan is
 * checked against one list and the other two countries against the other, with the roles of own
 * and foreign swapped. Ten seeds are tried for each layout, and failures are collected so that one
 * run names them together.
 */
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Painting;

/// <summary>A toy shop sells the toys of its own country, in every arrangement it rolls.</summary>
public class ToyShopCountryTests
{
    /// <summary>
    /// Names are matched whole and with their case, so an element renamed in the painter must be
    /// renamed here as well, or a stray toy would go unnoticed.
    /// </summary>
    private static readonly string[] JapaneseOnly =
    [
        "daruma",
        "kokeshi doll",
        "beckoning cat",
        "noren",
        "carp streamer",
    ];

    private static readonly string[] EuropeanOnly =
    [
        "teddy bear",
        "plush rabbit",
        "rag doll",
        "tin soldier",
        "jack-in-the-box",
        "elephant on wheels",
        "boxed games",
        "castle gate",
        "engine",
        "door sign",
    ];

    [Theory]
    [InlineData(Country.Japan)]
    [InlineData(Country.Switzerland)]
    [InlineData(Country.Britain)]
    public void Every_layout_shows_its_own_country_toys_and_none_of_the_other(Country country)
    {
        var (design, wrong) = (SceneKinds.DesignOf(SceneKind.ToyShop), new List<string>());
        var (own, foreign) = country == Country.Japan ? (JapaneseOnly, EuropeanOnly) : (EuropeanOnly, JapaneseOnly);
        for (var layout = 0; layout < design.Layouts.Count; layout++)
        for (var seed = 0; seed < 10; seed++)
        {
            var scene = new Scene(
                Dice.For($"toys/{country}/{layout}/{seed}"),
                design.Moods[seed % design.Moods.Count],
                country
            );
            design.Layouts[layout](scene);
            var names = scene.Elements.Select(element => element.Name).ToHashSet();
            var strays = foreign.Where(names.Contains).ToList();
            // One foreign toy is enough to fail, and so is a shop with none of its own. A single
            // toy from its own list satisfies the second condition.
            if (strays.Count > 0 || !own.Any(names.Contains))
                wrong.Add(
                    $"layout {layout}, seed {seed}: {string.Join(", ", strays)}{(own.Any(names.Contains) ? "" : " and none of its own")}"
                );
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
