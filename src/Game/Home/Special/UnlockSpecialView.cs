/*
 * Presents a newly unlocked special level: its number, its picture under melting jigsaw seams, and
 * buttons to play now or later. The view takes no arguments; it reads the level from
 * PlayerChestData, where UnlockSpecialLevel puts it when called with true. That must happen before
 * OnShow. If one chest pays for several levels, the first of them is the one announced.
 */
namespace LanternHunt.Game.Home;

/// <summary>Announces the special level that a chest's pieces have completed, and offers to play it.</summary>
[View("unlock_special", EViewLayer.TutorialLayer, Show = EViewShow.Scale, ViewAssetKey = GameDefine.View_UnlockSpecial)]
public sealed class UnlockSpecialView : ViewBase
{
    private const float SeamsStaySeconds = 0.8f;
    private const float SeamsMeltSeconds = 1.2f;

    private readonly JigsawPicture _specialThumbnail = new(Popup.ContentWidth, 500);
    private readonly TermLabel _text = new(TextStyle.Body);

    private static PlayerChestData Chests => PlayerChestData.Instance;

    protected override Node Build()
    {
        _specialThumbnail.AddRange([
            new Particles(Flourish.Twinkles) { Size = _specialThumbnail.Size },
            JigsawPicture.LoosePiece(140, 16, -350, -200),
            JigsawPicture.LoosePiece(100, -20, 356, 200),
        ]);
        var popup = new Popup(ILConsts.SpecialUnlockedTitle, Mood.Happy)
        {
            _specialThumbnail,
            _text,
            new Button(ILConsts.SpecialPlayNow, Tone.Gold, OnPlayBtnClicked) { Icon = Glyph.Play },
            new Button(ILConsts.SpecialLater, Tone.Cream, CloseSelf, ButtonSize.Small),
        };
        popup.Scrim.AddRange([new Rays { Y = 300 }, Flourish.ConfettiRain()]);
        return popup;
    }

    protected override void OnShow(object?[] datas)
    {
        // The index counts from 0, so index 4 is announced as level 5.
        _text.Show(ILConsts.SpecialUnlockedText, Chests.CurSpecialLevelIndex + 1);
        // The seams stay whole for 0.8 seconds and are gone after 2, whether or not the picture
        // has arrived by then.
        _specialThumbnail.Seams.FadeTo(0, SeamsMeltSeconds).Delay(SeamsStaySeconds);
        // Without an asset the board keeps its puzzle piece, and the text and buttons still work.
        if (
            PictureAssetMgr.Instance.GetOrCreateSpecialPictureAsset(
                Chests.CurSpecialLevelData,
                Chests.CurSpecialLevelIndex
            ) is
            { } picture
        )
            ShowPicture(picture);
    }

    /// <summary>
    /// Nothing closes until the loader calls back, so the popup stays up in the meantime.
    /// </summary>
    private static void OnPlayBtnClicked() =>
        PictureAssetMgr.Instance.LoadSpecialPictureAsset(
            Chests.CurSpecialLevelData,
            Chests.CurSpecialLevelIndex,
            () =>
            {
                // This order lets the result's close cancel the steps that our own close resumes.
                ViewMgr.Instance.TryCloseView<UnlockSpecialView>();
                ViewMgr.Instance.TryCloseView<NewLevelEndView>();
            }
        );

    private void ShowPicture(SpecialPictureAsset picture)
    {
        // Until the full picture is ready, the thumbnail takes its place.
        if (!picture.IsAssetReady)
        {
            picture.thumbnail.Fetch(thumbnail => _specialThumbnail.Picture = thumbnail);
            return;
        }

        picture.LoadAB(() => _specialThumbnail.Picture = picture.GetBaseSprite());
        picture.Unload();
    }
}
