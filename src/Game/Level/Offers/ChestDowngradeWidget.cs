namespace StarChestModule;

/// <summary>Shows what giving up a level costs: the player's chest falls back to the first grade.</summary>
public sealed class ChestDowngradeWidget : Well
{
    private const float MoveSeconds = 0.4f;
    private const float RestSeconds = 0.5f;
    private const float Shudder = 8;

    private static readonly Vector2 _initPosCurChest = new(-190, 0);

    private readonly Image _imgChestCur = new(null, 250);
    private readonly Image _rectArrow = new(Glyph.Arrow.In(Tone.Red.Top), 100) { X = 20 };
    private readonly Image _rectChestLow = new(LowestChest, 190) { Position = new(210, -20) };

    public ChestDowngradeWidget() =>
        Add(new Node { _imgChestCur, _rectArrow, _rectChestLow }).Size = new Vector2(640, 200);

    /// <summary>Whether restarting or quitting the running level would cost the chest's grade.</summary>
    public static bool IsChestAtStake =>
        PlayerChestData.Instance.Grade > 0
        && LevelController.Instance.LevelPlayType is not (EPlayType.Special or EPlayType.Atlas);

    private static Sprite LowestChest => ChestResConfig.Instance.GetChestSprite(0);

    public void Init()
    {
        (_imgChestCur.Position, _imgChestCur.Rotation) = (_initPosCurChest, 0);
        _imgChestCur.Sprite = ChestResConfig.Instance.GetChestSprite(PlayerChestData.Instance.Grade);
        _rectArrow.Active = _rectChestLow.Active = true;
    }

    /// <summary>The chest is reset at once, whatever becomes of the animation.</summary>
    public void PlayDowngradeAnim(Action callback)
    {
        _rectArrow.Active = _rectChestLow.Active = false;
        PlayerChestData.Instance.ResetChest();
        new Sequence(this)
            .Append(_imgChestCur.MoveTo(Vector2.Zero, MoveSeconds))
            .AppendCallback(Fall)
            .Append(_imgChestCur.ShakeRotation(Shudder, RestSeconds))
            .Protected()
            .OnComplete(callback);
    }

    private void Fall()
    {
        _imgChestCur.Sprite = LowestChest;
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Seal);
    }
}
