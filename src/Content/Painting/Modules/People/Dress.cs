/*
 * Changes a figure's outfit and hat to suit a country, leaving its pose, what it holds and its age
 * alone. For picks the rule by country, and the helpers roll the dice and return a copy, so the
 * record passed in is unchanged. Where a hat depends on the clothes, the outfit is settled first.
 */
namespace LanternHunt.Content.Painting;

/// <summary>What people wear in each country. A figure chosen for its pose and what it holds is dressed by where it is.</summary>
internal static class Dress
{
    /// <summary>The figure in that country's clothes; the Netherlands keeps them as they are, and so rolls no dice.</summary>
    public static Figure For(Figure figure, Country country, Dice dice) =>
        country switch
        {
            Country.Japan => InJapan(figure, dice),
            Country.Morocco => InMorocco(figure, dice),
            Country.Switzerland => figure with
            {
                Outfit = Jacketed(figure, dice),
                Hat = figure.Hat is Hat.None or Hat.Beret && dice.Chance(0.45f) ? Hat.Felt : figure.Hat,
            },
            Country.Britain => figure with
            {
                Outfit = Jacketed(figure, dice),
                Hat =
                    figure.Hat is Hat.None or Hat.Beret or Hat.Straw && dice.Chance(0.5f)
                        ? dice.Pick(Hat.Bowler, Hat.Cap)
                        : figure.Hat,
            },
            Country.Australia => figure with
            {
                Hat = figure.Hat is not (Hat.Toque or Hat.Peaked) && dice.Chance(0.6f) ? Hat.BroadBrim : figure.Hat,
            },
            _ => figure,
        };

    /// <summary>
    /// Only a grown-up in a shirt can gain a coat. The tests run left to right, so nobody else uses
    /// up a roll.
    /// </summary>
    private static Outfit Jacketed(Figure figure, Dice dice) =>
        figure.Outfit == Outfit.Shirt && !figure.IsChild && dice.Chance() ? Outfit.Coat : figure.Outfit;

    private static Figure InJapan(Figure figure, Dice dice)
    {
        // An apron is kept without a roll, so sellers still look like sellers.
        var outfit = figure.Outfit switch
        {
            Outfit.Apron => Outfit.Apron,
            Outfit.Dress or Outfit.Robe => dice.Chance(0.8f) ? dice.Pick(Outfit.Kimono, Outfit.Yukata) : figure.Outfit,
            var other => dice.Chance(0.55f) ? dice.Pick(Outfit.Yukata, Outfit.Kimono) : other,
        };
        // The hat is judged against the new outfit: a beret goes with a kimono on, but stays above
        // an apron, and a straw hat stays either way.
        var hat =
            figure.Hat is Hat.Beret or Hat.Cap && outfit is Outfit.Kimono or Outfit.Yukata ? Hat.None : figure.Hat;
        return figure with { Outfit = outfit, Hat = hat };
    }

    private static Figure InMorocco(Figure figure, Dice dice)
    {
        var outfit = figure.Outfit switch
        {
            Outfit.Apron => Outfit.Apron,
            Outfit.Dress => dice.Chance(0.75f) ? Outfit.Kaftan : Outfit.Dress,
            _ => dice.Chance(0.65f) ? Outfit.Djellaba : figure.Outfit,
        };
        // The order of the arms matters: uniform hats and turbans are kept first, then a kaftan or
        // dress may bring a headscarf, and everyone else, apron wearers included, may get a fez. A
        // bareheaded figure that misses the fez has None twice among its three choices.
        var hat = figure.Hat switch
        {
            Hat.Toque or Hat.Peaked or Hat.Turban => figure.Hat,
            _ when outfit is Outfit.Kaftan or Outfit.Dress => dice.Chance(0.7f) ? Hat.Headscarf : figure.Hat,
            _ => dice.Chance(0.45f) ? Hat.Fez : dice.Pick(Hat.None, Hat.Turban, figure.Hat),
        };
        return figure with { Outfit = outfit, Hat = hat };
    }
}
