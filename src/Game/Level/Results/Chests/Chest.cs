namespace StarChestModule;

/// <summary>One grade of the star chest: what fills it and what it gives.</summary>
public sealed class Chest
{
    private const int DefaultDebris = 8;

    /// <summary>The stars that fill the chest.</summary>
    public int star;

    /// <summary>The coins it gives, before any multiplier.</summary>
    public int coin;

    /// <summary>The multipliers of the claim with an ad, the centre zone's first.</summary>
    public int[] allMul = [];

    /// <summary>The puzzle pieces as configured; <see cref="Pieces"/> says what 0 means.</summary>
    public int debris;

    public int Pieces => debris == 0 ? DefaultDebris : debris;

    public static Chest Standard(int coin, int debris) =>
        new()
        {
            star = 15,
            coin = coin,
            allMul = [5, 4, 3, 2],
            debris = debris,
        };
}
