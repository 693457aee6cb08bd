namespace LanternHunt.Game.Level;

/// <summary>What the single-player and the versus level have in common: one picture, and the count of its finds.</summary>
public abstract class LevelControlBase<TSelf, TPicture> : Singleton<TSelf>, ILevelControl
    where TSelf : LevelControlBase<TSelf, TPicture>, new()
    where TPicture : PictureAsset
{
    /// <summary>The picture of the running or last level. There is none before the first load.</summary>
    public TPicture pictureAsset { get; protected set; } = null!;

    public int TotalDiffNum { get; protected set; }

    /// <summary>In a match, found by both players together.</summary>
    public int CurrentDiffNum { get; protected set; }

    public string LevelID => pictureAsset.ID;

    protected PictureData Data => pictureAsset.Data ?? throw new InvalidOperationException($"{LevelID} is not loaded.");

    public abstract void ClickMiss(Vector2 pos);

    /// <summary>Null once the picture has been unloaded.</summary>
    public Texture? GetPictureBase() => pictureAsset.GetBaseSprite();

    public Vector2 GetDesignSize() => Data.DesignSize;

    public Vector2 GetDiffPos(int index) => Data.DiffPos[index];

    public Vector2 GetDiffFramePos(int index) => Data.DiffFramePos[index];

    public Texture GetDiffSprite(int id) => pictureAsset.GetDiffSprite(id);

    public Texture GetDiffFrameSprite(int id) => pictureAsset.GetDiffFrameSprite(id);
}
