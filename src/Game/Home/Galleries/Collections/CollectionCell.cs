/*
 * Shows one collection level's thumbnail with a badge for its outcome, and opens the level on a
 * tap. A subclass supplies the record's state and the opening, and calls SetThumbnail after
 * rebinding the cell. A file that is missing is downloaded first, and the same method then runs
 * again to load it. The record's state is mapped to a cell state, and that in turn sets the badge.
 */
namespace LanternHunt.Game.Home;

/// <summary>The stamp of a special or album level. In place of stars it shows a tick, or the chest that is still due.</summary>
public abstract class CollectionCell : GalleryCell
{
    private readonly Image checkAndRewardBg = new(new BoxSkin(Palette.Paper, Radius.Pill) { HasShadow = true }, 104)
    {
        Anchor = Anchor.BottomRight,
        Position = new(-Gap.Tiny, Gap.Tiny),
    };
    private readonly Image checkImage = new(Illustrations.FoundTick, 88);
    private readonly Image rewardImage = new(new ChestArt(ChestColor.Jade), 100) { new Sway(8, Durations.Pulse) };

    protected CollectionCell() => Add(checkAndRewardBg).AddRange([checkImage, rewardImage]);

    /// <summary>Of the level's record; null without one.</summary>
    protected abstract ESpecialLevelState? LevelState { get; }

    public abstract void OpenLevel();

    protected override void OnClicked()
    {
        OpenLevel();
        ClickSound.Play();
    }

    /// <summary>
    /// Renewing the binding cuts off guarded callbacks, so a late thumbnail does not reach a
    /// destroyed cell.
    /// </summary>
    protected override void OnDestroy() => Binding.Renew();

    /// <summary>Spins until the thumbnail is there, and then shows the level's state.</summary>
    protected void SetThumbnail(StorageTextureAsset thumbnail)
    {
        if (thumbnail.IsAtHand)
        {
            // ShownState is evaluated here, before loading starts, and not when the texture
            // arrives.
            LoadThumbnail(thumbnail.LoadOnce, ShownState());
            return;
        }

        GalleryItemState = EGalleryItemState.Download;
        thumbnail.Download(Binding.Guard(() => SetThumbnail(thumbnail)));
    }

    /// <summary>
    /// The base constructor already calls this. The badge images exist by then because field
    /// initialisers run before it.
    /// </summary>
    protected override void UpdateItemShowByState()
    {
        base.UpdateItemShowByState();
        // Undoes the base's disabling, so locked and loading cells can be tapped too; OpenLevel
        // has to cope with them.
        Enabled = true;
        checkImage.Active = GalleryItemState == EGalleryItemState.FinishShow;
        rewardImage.Active = GalleryItemState == EGalleryItemState.FinishButNotGetChest;
        checkAndRewardBg.Active = checkImage.Active || rewardImage.Active;
    }

    private EGalleryItemState ShownState() =>
        LevelState switch
        {
            ESpecialLevelState.Lock => EGalleryItemState.Lock,
            ESpecialLevelState.Play or ESpecialLevelState.PlayedButNotFinish => EGalleryItemState.NoFinishShow,
            ESpecialLevelState.Finish => EGalleryItemState.FinishShow,
            ESpecialLevelState.FinishButNotGetChest => EGalleryItemState.FinishButNotGetChest,
            ESpecialLevelState.Unlocking => EGalleryItemState.Unlocking,
            _ => EGalleryItemState.Download,
        };
}
