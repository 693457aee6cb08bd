/*
 * Fades a cover in over the game and reveals a quit button after ten seconds; until then the
 * player can only wait, as the back action does nothing.
 */
namespace LanternHunt.Game.Versus;

/// <summary>Covers the wait for the next picture, and offers a way out when that grows long.</summary>
[View("gve_loading", EViewLayer.PopLayer, ViewAssetKey = "Views/GVELoadingView")]
public sealed class GVELoadingView : ViewBase
{
    private const float PatienceSeconds = 10;

    private readonly Button _btnQuit = new(
        ILConsts.Quit,
        Tone.Cream,
        GVELevelControl.Instance.PauseQuitLevel,
        ButtonSize.Small
    )
    {
        Y = -360,
        Active = false,
    };

    public override void Back() { }

    protected override Node Build() => new WaitCover(ILConsts.Loading) { _btnQuit };

    protected override void OnInitView()
    {
        // Relies on Build having put the WaitCover in as the first child.
        var cover = Children[0];
        cover.Alpha = 0;
        cover.FadeTo(1, Durations.PopIn).Protected();
        After(PatienceSeconds, () => _btnQuit.Active = true);
    }
}
