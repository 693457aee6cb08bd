/*
 * Covers the wait for the current event's bundle with a popup. Nothing calls it back when the
 * bundle opens, so Update polls EventResource.NeedLoadEventResource about once a second and, once
 * IsReady is set, closes the popup before EventLevelLibrary takes over.
 */
namespace LanternHunt.Game.Home;

/// <summary>Waits for the current event's bundle, and then opens the event screen.</summary>
[View("", EViewLayer.TipLayer, ViewAssetKey = GameDefine.View_EventLoading)]
public sealed class EventLoadingView : ViewBase
{
    private const float CheckSeconds = 1;

    private float time;

    protected override Node Build() =>
        new Popup(ILConsts.HomePostcards, Mood.Calm, onClose: CloseSelf)
        {
            new Well
            {
                new Image(new Emoji("postbox"), 200),
                new Spinner(),
                new Image(Emoji.Postcards, 200) { new Bob(), new Sway(8) },
            },
            new TermLabel(TextStyle.Body, ILConsts.EventLoading),
        };

    protected override void Update()
    {
        if (!IsActived || (time += DeltaTime) <= CheckSeconds)
            return;
        time = 0;
        // With no current event the pattern fails too, so the popup stays up and keeps polling.
        if (EventResource.NeedLoadEventResource is not { IsReady: true })
            return;
        CloseSelf();
        EventLevelLibrary.TryShowEventView();
    }
}
