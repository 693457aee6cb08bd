namespace StarChestModule;

/// <summary>The three drawings of a chest that opens.</summary>
public sealed record ChestPartSprite(ChestColor Color)
{
    public Sprite chestTopOpen => new ChestArt(Color).RaisedLid;
    public Sprite chestTopClose => new ChestArt(Color).Lid;
    public Sprite chestBottom => new ChestArt(Color).Body;
}
