namespace LanternHunt.Game.Home;

/// <summary>The skyline of the current country, under every other screen for the whole run.</summary>
[View("background", EViewLayer.BackgroundLayer, DontDestroy = true, IsPreCache = true)]
public sealed class BackgroundView : ViewBase
{
    /// <summary>Shows a skyline of no country until the stage's own has loaded.</summary>
    public Image RawImageStageBackground { get; } = Backdrop.Skyline();

    public void SetBackgroundBlack(bool isBlack)
    {
        float brightness = isBlack ? RemoteConfig.Instance.BG_black : 1;
        RawImageStageBackground.Color = SKColors.Black.Mix(SKColors.White, brightness);
    }

    public override void Back() { }

    protected override Node Build() => RawImageStageBackground;

    protected override void OnInitView()
    {
        var picture = StagePicture.Background(RawImageStageBackground);
        EventMgr.Instance.AddListener<EventRuntimeStageChange>(_ => picture.Refresh());
        picture.Refresh();
    }
}
