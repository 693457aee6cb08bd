namespace LanternHunt.Game.Home;

/// <summary>One cell of a postcard: a level, whose cover hides its part of the picture until it is won.</summary>
public sealed class PostcardLevelItem : Pressable
{
    private const float PulseStrength = 0.06f;
    private const float PulseSeconds = 2 * 0.618f;
    private const float HoverRise = 8;
    private const float PeelDelay = 0.35f;
    private const float PeelSeconds = 0.45f;

    private readonly Image _cover = new() { Anchor = Anchor.Fill };
    private readonly Image _stamp = new() { Anchor = Anchor.Fill };
    private readonly Pulse _pulse = new(PulseStrength, PulseSeconds) { Enabled = false };
    private AssetConfig? levelAsset;

    /// <param name="eventName">The event's id.</param>
    /// <param name="cardIndex">The postcard, from 0.</param>
    /// <param name="index">The cell in reading order, from 0.</param>
    /// <param name="layout">The postcard's grid.</param>
    public PostcardLevelItem(string eventName, int cardIndex, int index, PostcardLevelConfig layout)
    {
        (EventName, CardIndex, Index) = (eventName, cardIndex, index);
        (Difficulty, CardLevelCount) = (layout.LevelDifficulty[index], layout.LevelDifficulty.Length);
        Name = coordinate = $"{index / layout.size + 1}{index % layout.size + 1}";
        Size = new Vector2(Postcard.PictureSide / layout.size);

        _stamp.Rotation = (index * 5 % 7 - 3) * 1.5f;
        _stamp.Add(_pulse);
        Add(_cover).Add(_stamp);
        Dress(selected: false);
        _cover.Active = Enabled = !IsPass();
        levelAsset = Progress.GetBindAssetConfig(eventName, cardIndex, CardLevelCount, index);
    }

    public string EventName { get; }
    public int CardIndex { get; }
    public int Index { get; }
    public LevelDifficulty Difficulty { get; }
    public int CardLevelCount { get; }

    /// <summary>Row and column, each from 1, as in "23".</summary>
    public string coordinate { get; }

    public bool IsCovered => _cover.Active;

    private static EventGameData Progress => EventGameData.Instance;

    public bool IsPass() => Progress.GetIsPass(EventName, CardIndex, CardLevelCount, Index);

    /// <summary>Null until the cell has been opened.</summary>
    public AssetConfig? GetCurItemAssetConfig() => levelAsset;

    public void Show() => Unlock(IsPass());

    /// <summary>Covers the cell, or lets its cover come off in front of the player.</summary>
    public void Unlock(bool passed)
    {
        var wasOpenToPlay = Enabled;
        Enabled = !passed;
        if (!passed)
        {
            (_cover.Active, _cover.Alpha, _cover.Scale, _cover.Rotation) = (true, 1, Vector2.One, 0);
            Dress(selected: false);
        }
        else if (wasOpenToPlay)
        {
            PeelOff();
        }
    }

    public void SelectLevel()
    {
        if (IsPass())
            return;
        EventView.selectLevelItem?.ReSetColor();
        Dress(selected: true);
        StartAnim();
        EventView.selectLevelItem = this;
    }

    public void ReSetColor()
    {
        if (!IsPass())
            Dress(selected: false);
    }

    public void StartAnim() => _pulse.Enabled = true;

    public void StopAnim() => _pulse.Enabled = false;

    /// <summary>Starts the cell's level, drawing its picture the first time. Nothing opens when none is left.</summary>
    public void OpenLevel()
    {
        if (IsPass())
            return;
        StopAnim();
        if (levelAsset is null)
            Bind(EventCacheLevel.Instance.GetAssetConfig(Difficulty));
        if (levelAsset is null)
            return;

        Log.Info("open Level:" + levelAsset.name);
        var time = RemoteConfig.Instance.EventStartCountDownTime;
        PictureAssetMgr.Instance.LoadEventPictureAsset(
            EventName,
            time,
            levelAsset,
            CardIndex + 1,
            coordinate,
            OnOpened
        );
    }

    protected override void OnClicked()
    {
        ClickSound.Play();
        SelectLevel();
    }

    protected override void OnStateChanged(PressState state) =>
        _stamp.OffsetTo(new Vector2(0, state == PressState.Hovered ? HoverRise : 0), Durations.Press).AsFeedback();

    private void OnOpened()
    {
        EventView.loadEventLevel = this;
        ViewMgr.Instance.CloseView<EventView>();
        ViewMgr.Instance.CloseView<MainView>();
    }

    private void Bind(AssetConfig? level)
    {
        Progress.SetBindAssetConfig(EventName, CardIndex, CardLevelCount, new BindingLevel(Index, level));
        levelAsset = level;
    }

    private void Dress(bool selected)
    {
        var stamp = new CellStampArt(Difficulty, selected);
        (_stamp.Sprite, _cover.Sprite) = (stamp, new CellCoverSkin(stamp.Ground));
        StopAnim();
    }

    // Protected, because the result screen kills all tweens as it gives way to this one.
    private void PeelOff()
    {
        Dress(selected: false);
        new Sequence(_cover)
            .InsertCallback(PeelDelay, this.Sparkle)
            .Insert(PeelDelay, _cover.ScaleTo(0.4f, PeelSeconds).Ease(Ease.InBack))
            .Insert(PeelDelay, _cover.RotateTo(25, PeelSeconds).Ease(Ease.InQuad))
            .Insert(PeelDelay, _cover.FadeTo(0, PeelSeconds).Ease(Ease.InQuad))
            .Protected()
            .OnComplete(() => _cover.Active = Enabled);
    }
}
