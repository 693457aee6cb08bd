/*
 * Shows a pop-up that can be left only by its button, which closes the pop-up and then the level
 * view beneath. The sparkles start inactive and run only from OnShow to OnClose.
 */
namespace LanternHunt.Game.Home;

/// <summary>Announces newly unlocked levels, and leaves the level screen with its one button.</summary>
[View("UnlockView", EViewLayer.TipLayer)]
public sealed class UnlockView : ViewBase
{
    private readonly Particles _effect = new(Flourish.Twinkles)
    {
        Anchor = Anchor.Fill,
        IgnoresLayout = true,
        Active = false,
    };

    /// <summary>
    /// Empty so that the back action cannot dismiss the pop-up and leave the player on the level
    /// screen.
    /// </summary>
    public override void Back() { }

    protected override Node Build() =>
        new Popup(ILConsts.UnlockTitle, Mood.Happy)
        {
            new Well
            {
                new Image(Emoji.Countries, 200),
                new Image(new Emoji("unlocked"), 260) { new Pulse() },
                new Image(new Emoji("framed-picture"), 180),
                _effect,
            },
            new TermLabel(TextStyle.Body, ILConsts.UnlockText),
            new Button(ILConsts.UnlockConfirm, Tone.Gold, OnButtonClick),
        };

    protected override void OnShow(object?[] datas) => _effect.Active = true;

    protected override void OnClose() => _effect.Active = false;

    private void OnButtonClick()
    {
        CloseSelf();
        ViewMgr.Instance.CloseView<LevelView>();
    }
}
