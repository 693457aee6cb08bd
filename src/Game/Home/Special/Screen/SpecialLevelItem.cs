/*
 * Draws a special level in the grid and answers a tap on it. InitItem ties the cell to a level,
 * UpdateItemShowByState adds the glimpse or the filling jigsaw to the base cell's look, and
 * OpenLevel either shows the list's bubble or loads the picture. Progress stays in
 * SpecialLocalData, and the cell looks it up by LevelIndex.
 */
namespace LanternHunt.Game.Home;

/// <summary>One special level. The one that collects pieces is a jigsaw that fills; those after it are only glimpsed.</summary>
public sealed class SpecialLevelItem : CollectionCell
{
    private const float GlimpseAlpha = 0.2f;

    private readonly SpecialList _specialList;
    private readonly Image _glimpse = new()
    {
        Anchor = Anchor.Fill,
        Fit = ImageFit.Cover,
        CornerRadius = Radius.Picture,
        Alpha = GlimpseAlpha,
    };
    private readonly Image _jigsaw = new() { Anchor = Anchor.Fill };
    private readonly Chip debrisSchedule = new(Emoji.Piece, width: 220) { X = Gap.Small };
    private SpecialLevelData _levelData = new();

    public SpecialLevelItem(SpecialList specialList)
    {
        _specialList = specialList;
        _glimpse.Size = Window.Size;
        _glimpse.Add(new Image(new JigsawSkin()) { Anchor = Anchor.Fill });
        Add(_glimpse).SiblingIndex = Window.SiblingIndex;
        Image.Add(_jigsaw).Add(debrisSchedule);
    }

    public int LevelIndex { get; private set; }

    /// <summary>
    /// Read from the player's record at each use, so the cell has no copy of the state to keep in
    /// step.
    /// </summary>
    protected override ESpecialLevelState? LevelState =>
        Levels.SpecialData.GetSpecialLevelData(LevelIndex)?.SpecialLevelState;

    private static SpecialLocalData Levels => SpecialLocalData.Instance;

    public void InitItem(int levelIndex, SpecialLevelData levelData)
    {
        (LevelIndex, _levelData) = (levelIndex, levelData);
        // LevelIndex must be set before this, because LevelState finds the record by it.
        Rebind($"{levelIndex + 1}");
        IsNext = levelIndex == Levels.GetCanPlayOrFirstLockLevel();
        if (PictureAssetMgr.Instance.GetOrCreateSpecialPictureAsset(levelData, levelIndex) is { } picture)
            SetThumbnail(picture.thumbnail);
    }

    public override void OpenLevel()
    {
        // A level that is neither waiting to be unlocked nor showing its picture ignores the tap.
        if (GalleryItemState is EGalleryItemState.Lock or EGalleryItemState.Unlocking)
        {
            _specialList.ShowSpecialItemTip(this);
        }
        else if (ShowsPicture)
        {
            Levels.MarkOpened(LevelIndex);
            PictureAssetMgr.Instance.LoadSpecialPictureAsset(_levelData, LevelIndex, CollectionView.CloseAll);
        }
    }

    protected override void UpdateItemShowByState()
    {
        // The base goes first, so that the Look and Image.Active set below have the last word.
        base.UpdateItemShowByState();
        _glimpse.Active = GalleryItemState == EGalleryItemState.Lock;
        _glimpse.Sprite = Picture;
        _jigsaw.Active = GalleryItemState == EGalleryItemState.Unlocking;
        if (!_jigsaw.Active)
            return;

        var (pieces, price) = (PlayerChestData.Instance.LevelDebris, Levels.NextPrice ?? _levelData.GetPrice());
        (Look, Image.Active) = (StampState.Open, true);
        // The cast keeps the fraction: 30 pieces at a price of 120 give 0.25, which uncovers 3 of
        // the 12 jigsaw pieces, where integer division would give 0.
        _jigsaw.Sprite = new JigsawSkin((float)pieces / price);
        debrisSchedule.Text = $"{pieces}/{price}";
    }
}
