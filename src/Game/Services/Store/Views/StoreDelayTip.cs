namespace LanternHunt.Game.Services;

/// <summary>Covers the screen while a purchase is under way. <see cref="IAPMgr"/> opens and closes it.</summary>
[View("StoreDelayTip", EViewLayer.TipLayer)]
public sealed class StoreDelayTip : ViewBase
{
    private const float DegreesPerSecond = 100;

    public override void Back() { }

    protected override Node Build() => new Scrim { new Spinner(240, turnSeconds: 360 / DegreesPerSecond) };
}
