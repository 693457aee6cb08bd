/*
 * Shows one album with its page, its banner and its grid of levels. Build puts the nodes together
 * once they are needed; OnShow then picks the album, redresses the view if it is a different one,
 * and refreshes the levels and the progress. The album is kept in atlasLevelConfig between
 * showings.
 */
namespace AtlasModule;

/// <summary>An open album. It is shown with a level list and a title, or without them for the album that it showed last.</summary>
[View("atlas", EViewLayer.FixedLayer, DontDestroy = true, ViewAssetKey = GameDefine.View_Atlas)]
public sealed class AtlasView : CollectionView
{
    private readonly CellBinding _binding = new();
    private readonly Image _page = new() { Anchor = Anchor.Fill };
    private readonly AtlasLevelList _atlasLevelList = new();
    private readonly AlbumPhoto _topBg = new(470, 316) { Position = new(-170, 20), Rotation = 4 };
    private readonly Image _postmark = new(Illustrations.Postmark, 170) { Position = new(30, -70), Rotation = 12 };
    private readonly Mascot _mascot = new(Mood.Calm, 0.68f) { Position = new(315, -56) };
    private CollectionBanner _banner = null!;

    public AtlasLevelConfig? atlasLevelConfig { get; private set; }

    protected override Node Build()
    {
        _banner = new CollectionBanner(
            Emoji.Collections,
            new Image(new Halo(), 860) { X = _topBg.X },
            new AlbumPhoto(450, 300) { Position = new(-200, 14), Rotation = -7 },
            _topBg,
            _postmark,
            _mascot
        );
        return BuildAround(titleTerm: null, _page, _atlasLevelList, _banner);
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        if (datas.Get<string>(1) is { } title)
            Header.Title.Text = title;
        if ((datas.Get<AtlasLevelConfig>(0) ?? atlasLevelConfig) is not { } levels)
            return;

        // This compares references, so a level list that was downloaded again counts as a new
        // album even under the same id. The two calls below run in either case, because the player
        // may have won levels since the last showing.
        if (levels != atlasLevelConfig)
            OpenAlbum(levels);
        _atlasLevelList.ShowAtlasList(levels);
        ShowProgress(levels);
    }

    private void OpenAlbum(AtlasLevelConfig levels)
    {
        // Renewed before the new fetch, so that a thumbnail still on its way for the previous
        // album does not end up on this one's photo.
        _binding.Renew();
        (atlasLevelConfig, _topBg.Picture) = (levels, null);
        _page.Sprite = new AlbumPageSkin(AlbumCloth.Of(levels.id));
        // Index 0 needs at least one level, which IsUsable demands of a level list.
        var first = AtlasAssetMgr.Instance.GetOrCreateAtlasPictureAsset(levels.id, 0, levels.GetPic(0));
        first?.thumbnail.Fetch(_binding.Guard<Texture>(thumbnail => _topBg.Picture = thumbnail));
    }

    private void ShowProgress(AtlasLevelConfig levels)
    {
        var won = AtlasLocalData.Instance.GetAtlasItemPlayerData(levels.id)?.PlayedLevelCount ?? 0;
        _banner.Progress.ShowCount(won, levels.GetPicCount());
        // With 12 levels, 11 wins leave the postmark hidden and the mascot calm; the twelfth
        // changes both.
        _postmark.Active = won >= levels.GetPicCount();
        _mascot.Mood = _postmark.Active ? Mood.Happy : Mood.Calm;
    }
}
