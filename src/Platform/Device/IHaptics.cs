/*
 * Names the kinds of haptic pulse and the call that plays one.
 */
namespace LanternHunt.Platform;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

public interface IHaptics
{
    void Pulse(HapticKind kind);
}
