namespace LanternHunt.Game.Services;

/// <summary>A tester's screen that requests the consent status for a device id. It is not part of the game.</summary>
public sealed class ConsetDemo : Popup
{
    private readonly TextField _deviceId = new();
    private readonly Label _status = new(TextStyle.Heading);

    public ConsetDemo()
        : base(ILConsts.ConsentTitle) => AddRange([_deviceId, new Button(ILConsts.Ok, Tone.Gold, Request), _status]);

    private void Request() => BrixConsent.StartConsent(ShowStatus, _deviceId.Text, BrixConsent.NoDebugGeography);

    private void ShowStatus(int status) => Log.Info(_status.Text = $"{status}");
}
