namespace LanternHunt.Content.Painting;

internal enum Outfit
{
    Shirt,
    Coat,
    Dress,
    Apron,
    Robe,

    /// <summary>Long, wide-sleeved and sashed at the waist, worn with wooden clogs.</summary>
    Kimono,

    /// <summary>A light summer kimono, patterned, with a narrow sash.</summary>
    Yukata,

    /// <summary>A long hooded robe with a seam down the front.</summary>
    Djellaba,

    /// <summary>A long robe trimmed down its front and at its hem.</summary>
    Kaftan,
}

internal enum Hat
{
    None,
    Straw,
    Cap,
    Beret,
    Woolly,
    Toque,
    Peaked,
    Turban,
    Fez,
    Headscarf,
    BroadBrim,
    Bowler,
    Felt,
}

internal enum Holding
{
    Nothing,
    Basket,
    Bag,
    Balloon,
    Bouquet,
    Baguette,
    Book,
    Parasol,
    Pole,
}

/// <summary>Who a person is and what they are doing. Skin, hair and the lesser colours are left to chance.</summary>
internal sealed record Figure(
    Pose Pose,
    Outfit Outfit,
    Hat Hat = Hat.None,
    Holding Holding = Holding.Nothing,
    bool IsChild = false
)
{
    /// <summary>A passer-by.</summary>
    public static Figure Any(Dice dice)
    {
        var (pose, holding) = dice.Pick(
            (Pose.Walking, Holding.Basket),
            (Pose.Walking, Holding.Bag),
            (Pose.Walking, Holding.Nothing),
            (Pose.Standing, Holding.Bag),
            (Pose.Carrying, Holding.Bouquet),
            (Pose.Carrying, Holding.Baguette),
            (Pose.Waving, Holding.Nothing),
            (Pose.Pointing, Holding.Nothing)
        );
        return new(
            pose,
            dice.Pick(Outfit.Shirt, Outfit.Coat, Outfit.Dress, Outfit.Dress),
            dice.Pick(Hat.None, Hat.None, Hat.Straw, Hat.Cap, Hat.Beret),
            holding
        );
    }

    public static Figure Child(Dice dice)
    {
        var (pose, holding) = dice.Pick(
            (Pose.Running, Holding.Nothing),
            (Pose.Walking, Holding.Balloon),
            (Pose.Pointing, Holding.Nothing),
            (Pose.Waving, Holding.Nothing)
        );
        return new(
            pose,
            dice.Pick(Outfit.Shirt, Outfit.Dress),
            dice.Pick(Hat.None, Hat.None, Hat.Cap),
            holding,
            IsChild: true
        );
    }

    public static Figure Seller(Dice dice) =>
        new(
            dice.Pick(Pose.Waving, Pose.Carrying, Pose.Pointing),
            Outfit.Apron,
            dice.Pick(Hat.None, Hat.Straw, Hat.Cap)
        );
}
