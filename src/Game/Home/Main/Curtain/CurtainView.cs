namespace LanternHunt.Game.Home;

/// <summary>The curtain behind which a level loads. Call <see cref="SetCurtainAction"/>, then show it with the play type.</summary>
[View("curtain", EViewLayer.TransitionLayer, DontDestroy = true, IsPreCache = true)]
public sealed class CurtainView : ViewBase
{
    private const float ClosedSeconds = 0.1f;
    private const float SoundVolume = 0.5f;

    private static Action? mubuAction;
    private static Action? dismissAction;

    private readonly Curtain curtainSkeleton = new();

    /// <summary>Sets what the next transition runs behind the closed curtain, and once it has opened again.</summary>
    public static void SetCurtainAction(Action? mubuAction, Action? dismissAction) =>
        (CurtainView.mubuAction, CurtainView.dismissAction) = (mubuAction, dismissAction);

    public override void Back() { }

    protected override Node Build() => curtainSkeleton;

    protected override void OnShow(object?[] datas)
    {
        // A transition that is still under way must not take this one's actions.
        CancelTimers();
        curtainSkeleton.Hold();

        var type = datas.Get(0, EPlayType.Main);
        if (type == EPlayType.Coop)
            CloseCurtain();
        else
            LevelController.Instance.OnStartLevelTransitionEffectComplete(CloseCurtain, type);
    }

    /// <summary>An action that throws must not leave the player behind a closed curtain.</summary>
    private static void RunOnce(ref Action? action) => Log.Guard(Interlocked.Exchange(ref action, null));

    private void CloseCurtain() => curtainSkeleton.Play(Curtain.CloseAnimName, OnCurtainClosed);

    private void OnCurtainClosed()
    {
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Curtain, SoundVolume);
        After(ClosedSeconds, LoadAndOpen);
    }

    private void LoadAndOpen()
    {
        RunOnce(ref mubuAction);
        curtainSkeleton.Play(Curtain.OpenAnimName, OnCurtainOpened);
    }

    private void OnCurtainOpened()
    {
        RunOnce(ref dismissAction);
        if (GameGlobalData.PlayerData.IsNoAD)
            ADService.Instance.HideBanner();
        else
            ADService.Instance.ShowBanner();
        CloseSelf();
    }
}
