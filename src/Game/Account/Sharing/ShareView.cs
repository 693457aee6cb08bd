/*
 * Shows the card of a level and sends a capture of it to the share sheet. OnShow fills the card; a
 * tap on the share button starts a routine that waits for a clean frame, captures the card and
 * hands it to Share with the level's link. The outcome comes back later through a callback, which
 * reports completed shares.
 */
namespace LanternHunt.Game.Account;

/// <summary>Shows the running level's share card, and shares it. Its argument is the level controller.</summary>
[View("ShareView", EViewLayer.Share, Show = EViewShow.Scale, DontDestroy = true)]
public sealed class ShareView : ViewBase
{
    private const float CloseGuardSeconds = 0.5f;

    private readonly ShareCard _card = new() { Y = 150 };
    private Button close_Btn = null!;

    /// <summary>The last card that was captured.</summary>
    public Texture? texture2D { get; private set; }

    protected override Node Build() =>
        new Scrim
        {
            (
                PanelAnimRoot = new Screen
                {
                    _card,
                    new Button(ILConsts.ShareButton, Tone.Gold, OnShareClick, ButtonSize.Lead)
                    {
                        Icon = Glyph.Share,
                        Position = new(90, -706),
                        Width = 720,
                    },
                    (close_Btn = new Button(Glyph.Close, CloseSelf) { Position = new(-376, -706), Size = new(148) }),
                }
            ),
        };

    protected override void OnShow(object?[] datas)
    {
        // The view outlives its closing, so the capture of an earlier level is dropped here.
        texture2D = StaticData.Instance.texture2D2 = null;
        // Close stays disabled for the first half second, so a stray tap during the opening does
        // not dismiss the view.
        close_Btn.Interactable = false;
        After(CloseGuardSeconds, () => close_Btn.Interactable = true);

        var level = datas.Get<LevelController>(0) ?? LevelController.Instance;
        _card.Show(level.pictureAsset, ViewMgr.Instance.GetView<BackgroundView>()?.RawImageStageBackground.Sprite);
    }

    protected override void OnClose() => StopAllRoutines();

    private static void Report(ShareOutcome outcome, string level)
    {
        // A cancelled or failed share is not reported.
        if (outcome.Result == ShareResult.Shared)
            Analytics.ShareLevel(Share.GetTaget(outcome.App), level);
    }

    private void OnShareClick()
    {
        // A second tap replaces a capture that is still waiting, so that the two do not both open
        // the sheet.
        StopAllRoutines();
        StartRoutine(CaptureAndShare());
    }

    private IEnumerator CaptureAndShare()
    {
        // Neither the opening animation nor a toast belongs on the card.
        yield return Wait.Until(() => !IsAnimating);
        ViewMgr.Instance.TryCloseView<TipView>();
        // The closed toast is still in the frame drawn last, so the capture waits for the end of
        // this one.
        yield return Wait.EndOfFrame;

        try
        {
            // The name is taken now, because another level may be running when the outcome
            // arrives.
            var level = Share.GetLevel();
            texture2D = StaticData.Instance.texture2D2 = _card.Capture();
            Share.Instance.MoreShare(
                ILUtil.Translate(ILConsts.LevelShare),
                Share.GetUrl(),
                texture2D,
                outcome => Report(outcome, level)
            );
        }
        catch (Exception error)
        {
            Log.Error($"分享出错:{error}");
        }
    }
}
