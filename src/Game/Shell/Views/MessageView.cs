namespace LanternHunt.Game.Shell;

/// <summary>A question with OK, cancel and close buttons.</summary>
[View("MessageView", EViewLayer.TipLayer, DontDestroy = true)]
public sealed class MessageView : ViewBase
{
    private static readonly ButtonSize HalfWidth = ButtonSize.Large with
    {
        Width = (Popup.ContentWidth - Gap.Large) / 2,
    };

    private readonly Label TMPContent = new(TextStyle.Body with { Size = 48 });
    private Popup _popup = null!;
    private Action? _okAction;

    /// <summary>Exactly one of the two actions runs: the second when the box is closed in any way but by OK.</summary>
    public static void ShowMessage(
        Action<MessageView>? callback,
        string msgContent,
        bool showMask = true,
        bool showClose = true,
        Action? okAction = null,
        Action? cencelAction = null
    ) =>
        ViewMgr.Instance.ShowView<MessageView>(
            view =>
            {
                view.Fill(msgContent, showMask, showClose, okAction);
                callback?.Invoke(view);
            },
            cencelAction
        );

    protected override Node Build() =>
        _popup = new Popup(titleTerm: null, Mood.Sad, onClose: CloseSelf)
        {
            new Node { Height = Gap.Tiny },
            TMPContent,
            new Node { Height = Gap.Tiny },
            new Row
            {
                new Button(ILConsts.Cancel, Tone.Cream, CloseSelf, HalfWidth),
                new Node { Width = Gap.Large },
                new Button(ILConsts.Ok, Tone.Gold, OnOKBtnClick, HalfWidth),
            },
        };

    private void Fill(string content, bool showMask, bool showClose, Action? okAction)
    {
        TMPContent.Text = content;
        // A hidden mask still keeps taps from what lies beneath.
        _popup.Scrim.Alpha = showMask ? 1 : 0;
        _popup.CloseButton?.UpdateActive(showClose);
        _okAction = okAction;
    }

    private void OnOKBtnClick()
    {
        SetCloseAction(null);
        _okAction?.Invoke();
        CloseSelf();
    }
}
