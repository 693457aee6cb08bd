namespace StarChestModule;

/// <summary>A chest with its place in the configured list.</summary>
public sealed class CurChest
{
    public int curIndex;
    public Chest curChest = Chest.Standard(coin: 5, debris: 8);
}
