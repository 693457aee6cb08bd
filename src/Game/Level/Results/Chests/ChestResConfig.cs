namespace StarChestModule;

/// <summary>The chests' art by grade. A grade beyond the last drawing gets the last.</summary>
public sealed class ChestResConfig
{
    private readonly ChestPartSprite[] chestPartSpriteArr =
    [
        new(ChestColor.Brown),
        new(ChestColor.Jade),
        new(ChestColor.Red),
    ];

    public static ChestResConfig Instance { get; } = new();

    public Sprite GetChestSprite(int grade) => new ChestArt(GetChestPartSprite(grade).Color);

    public ChestPartSprite GetChestPartSprite(int grade) =>
        chestPartSpriteArr[Math.Clamp(grade, 0, chestPartSpriteArr.Length - 1)];

    public bool IsLargestBox() => PlayerChestData.Instance.Grade >= chestPartSpriteArr.Length - 1;
}
