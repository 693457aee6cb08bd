/*
 * Offers the player a newer version. The gold button opens the store page and leaves the pop-up
 * standing, while the close button and the back action share Back, which closes it and runs the
 * close action. Analytics receives true for the store and false for a dismissal.
 */
namespace LanternHunt.Game.Home;

/// <summary>Tells the player that a newer version is out, and leads to the store page.</summary>
[View("update_guide", EViewLayer.TipLayer, Show = EViewShow.Scale, ViewAssetKey = GameDefine.View_UpdateGuide)]
public sealed class UpdateGuideView : ViewBase
{
    public override void Back()
    {
        CloseSelf();
        // When the guide queue showed this view, the action brings up the next guide, so skipping
        // it would stall the chain. It is null when none was given.
        _viewCloseBtnAction?.Invoke();
        Analytics.UpdteGuideConfirm(false);
    }

    protected override Node Build() =>
        new Popup(ILConsts.UpdateTitle, Mood.Happy, onClose: Back)
        {
            new Well
            {
                new Image(new LanternArt(LanternHue.Mint), 170) { new Sway() },
                new Image(new Emoji("wrapped-gift"), 280) { new Pulse() },
                new Image(new LanternArt(LanternHue.Rose), 170) { new Sway() },
                new Particles(Flourish.Twinkles) { Anchor = Anchor.Fill, IgnoresLayout = true },
            },
            new TermLabel(TextStyle.Body, ILConsts.UpdateText),
            new Button(ILConsts.UpdateNow, Tone.Gold, OnPlayBtnClick) { Icon = Glyph.Download },
        };

    protected override void OnShow(object?[] datas)
    {
        GameGuideMgr.Instance.UpdateGuideShowAmount++;
        Analytics.UpdateGuideShow();
    }

    private static void OnPlayBtnClick()
    {
        OutsideAddress.Open(Settings.Current.StorePageUrl);
        Analytics.UpdteGuideConfirm(true);
    }
}
