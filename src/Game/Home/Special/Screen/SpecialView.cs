/*
 * Puts the grid of special levels under a banner with a jigsaw and a progress bar. Build creates
 * the banner once the view needs its nodes, and OnShow then reloads the list, fetches the emblem
 * for the jigsaw and refreshes the bar. The piece count comes from PlayerChestData, the price and
 * the levels won from SpecialLocalData.
 */
namespace LanternHunt.Game.Home;

/// <summary>The special levels, under a banner that counts the pieces towards the next one.</summary>
[View("special", EViewLayer.FixedLayer, ViewAssetKey = GameDefine.View_Special)]
public sealed class SpecialView : CollectionView
{
    private readonly SpecialList _specialList = new();
    private readonly JigsawPicture _topBg = new(480, 324) { Y = 16, Rotation = 3 };
    /// <summary>
    /// Null until Build has run, so ShowPieces must come after it.
    /// </summary>
    private CollectionBanner _banner = null!;

    /// <summary>The thumbnail of the first level, which stands for them all.</summary>
    public static StorageTextureAsset? Emblem =>
        PictureAssetMgr
            .Instance.GetOrCreateSpecialPictureAsset(Hub.GetSpecialLevelConfig()?.GetLevelData(0), 0)
            ?.thumbnail;

    protected override Node Build()
    {
        _banner = new CollectionBanner(
            Emoji.Piece,
            new Image(new Halo(), 860),
            new LanternString(30, 64, -470, -340),
            _topBg,
            JigsawPicture.LoosePiece(130, 18, -380, -70),
            JigsawPicture.LoosePiece(84, -24, 320, 110),
            new Image(new ChestArt(ChestColor.Brown, IsOpen: true), 230) { Position = new(400, -104) },
            new Particles(Flourish.Twinkles) { Size = new(900, 340) },
            new Button(Glyph.Help, () => ViewMgr.Instance.ShowView<SpecialTipView>()).At(
                Anchor.TopRight,
                -Gap.Large,
                -Gap.Large
            )
        );
        return BuildAround(ILConsts.FreeLevel, _specialList, _banner);
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        _specialList.ShowSpecialList();
        // The jigsaw keeps its puzzle piece until the thumbnail arrives, or for good if there is
        // no emblem.
        Emblem?.Fetch(thumbnail => _topBg.Picture = thumbnail);
        ShowPieces();
        Analytics.SpecialImp();
        PictureAssetMgr.Instance.CacheSpecialFirstPlayPicture();
    }

    /// <summary>
    /// Ends the bubble's fade along with the view.
    /// </summary>
    protected override void OnClose() => _specialList.Tip.Hide();

    /// <summary>Once nothing is left to unlock, the bar counts the levels won.</summary>
    private void ShowPieces()
    {
        var levels = SpecialLocalData.Instance;
        // With 40 pieces and a price of 120 the bar shows 40 of 120. With no price, 7 levels won
        // out of 20 records show as 7 of 20.
        if (levels.NextPrice is { } price)
            _banner.Progress.ShowCount(PlayerChestData.Instance.LevelDebris, price);
        else
            _banner.Progress.ShowCount(levels.SpecialData.PlayedLevelCount, levels.SpecialLevelDatas.Count);
    }
}
