namespace LanternHunt.Game.Services;

/// <summary>Prepares the player for the system's own question about tracking, on a system that asks one.</summary>
[View("AttView", EViewLayer.TipLayer, Show = EViewShow.Scale, ViewAssetKey = GameDefine.View_Att)]
public sealed class AttView : ViewBase
{
    public override void Back() { }

    protected override Node Build() =>
        new Popup(ILConsts.ConsentTitle, Mood.Calm)
        {
            new TermLabel(TextStyle.Body, ILConsts.TrackingText),
            new Button(ILConsts.Ok, Tone.Gold, OnOk),
        };

    /// <summary>This system has no such question.</summary>
    private static void ShowATT() { }

    private void OnOk()
    {
        ShowATT();
        CloseSelf();
    }
}
