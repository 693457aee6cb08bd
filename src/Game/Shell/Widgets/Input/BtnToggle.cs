namespace LanternHunt.Game.Shell;

public enum ToggleType
{
    Music,
    Audio,
    Notification,
    Vibration,
}

/// <summary>A switch that applies its setting itself. It is named after its type.</summary>
public sealed class BtnToggle : Switch
{
    private readonly ToggleType toggleType;
    private readonly EAudioSource _source;
    private Action<bool>? _onToggleChange;

    /// <param name="toggleType">The setting that it switches.</param>
    /// <param name="source">The screen that holds it, for analytics.</param>
    public BtnToggle(ToggleType toggleType, EAudioSource source = EAudioSource.settings)
        : base(isOn: true)
    {
        (this.toggleType, _source, Name) = (toggleType, source, toggleType.ToString());
        Toggled += OnToggleChange;
    }

    public void InitToggle(Action<bool>? onToggleChange) => _onToggleChange = onToggleChange;

    /// <summary>Shows the switch off when <paramref name="status"/>, the mute flag, is true. It applies nothing.</summary>
    public void ChangeButton(bool status)
    {
        IsOn = !status;
        _onToggleChange?.Invoke(IsOn);
    }

    private void OnToggleChange(bool isOn)
    {
        _onToggleChange?.Invoke(isOn);
        Apply(isOn);
        ClickSound.Play();
    }

    private void Apply(bool isOn)
    {
        switch (toggleType)
        {
            case ToggleType.Music:
                MusicManager.Instance.SetBgMute(!isOn);
                Analytics.SetMusic(_source, isOn);
                break;
            case ToggleType.Audio:
                MusicManager.Instance.SetSoundEffectMute(!isOn);
                Analytics.SetSound(_source, isOn);
                break;
            case ToggleType.Notification:
                GameGlobalData.LocalData.EnablePushNotification = isOn;
                new DeviceInfoUploadRequest().Send();
                break;
            case ToggleType.Vibration:
                GameGlobalData.LocalData.EnableVibration = isOn;
                break;
        }
    }
}
