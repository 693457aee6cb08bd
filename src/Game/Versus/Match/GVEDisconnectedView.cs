/*
 * Shows the pop-up for a lost match, whether the loss came in match-making, on the game link or
 * while waiting for a partner. Opening it disposes the message session and closes the pause view,
 * and the OK button shares its handler with the back action.
 */
namespace LanternHunt.Game.Versus;

/// <summary>Ends a match that cannot go on, in whatever phase, and leads back to the lobby.</summary>
[View("gve_disconnected", EViewLayer.PopLayer, ViewAssetKey = "Views/GVEDisconnectedView")]
public sealed class GVEDisconnectedView : ViewBase
{
    public override void Back()
    {
        // The pop-up can also appear before a level is open, so the level is only told to quit
        // when its view is showing.
        if (ViewMgr.Instance.IsViewShow<GVELevelView>())
            GVELevelControl.Instance.DisconnectQuitLevel();
        MatchExit.ToLobby();
    }

    protected override Node Build() =>
        new Popup(ILConsts.GVEDisconnectedTitle, Mood.Sad)
        {
            new Well
            {
                new Image(new LanternArt(PlayerLook.SelfHue), 210) { new Sway() },
                new Image(new Emoji("cloud-with-lightning"), 170) { new Bob(6) },
                new Image(new LanternArt(LanternHue.Unlit), 210) { new Sway() },
            },
            new TermLabel(TextStyle.Body, ILConsts.GVEDisconnectedText),
            new Button(ILConsts.Ok, Tone.Gold, Back),
        };

    protected override void OnShow(object?[] datas)
    {
        GVEMgr.Instance.DisposeMessage();
        ViewMgr.Instance.CloseView<GVELevelPauseView>();
        Analytics.GVECoopDisconnect(GVEMgr.Instance.GetAnalyticsCategory());
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Attention);
        PanelAnimRoot?.PopIn().Protected();
    }
}
