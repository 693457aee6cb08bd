namespace LanternHunt.Game.Services;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A row of the catalogue.</summary>
/// <param name="ID">The store's id.</param>
/// <param name="product_name">The name in analytics.</param>
/// <param name="Leve">The position, from 1.</param>
/// <param name="Coins">What a purchase grants.</param>
/// <param name="isHot">Whether the store puts a badge on it.</param>
/// <param name="Type">Whether it lasts.</param>
public sealed record product(string ID, string product_name, int Leve, int Coins, bool isHot, ProductType Type)
{
    public string Tage { get; init; } = "";
}
