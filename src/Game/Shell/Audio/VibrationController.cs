namespace LanternHunt.Game.Shell;

/// <summary>Short haptic pulses, on a device that has a motor.</summary>
public sealed class VibrationController
{
    public static VibrationController Instance => field ??= new VibrationController();

    public void Vibration(HapticKind kind) => PlatformServices.Haptics?.Pulse(kind);
}
