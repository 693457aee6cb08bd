namespace LanternHunt.Platform;

/// <summary>A component that the native library reaches by the name of its node.</summary>
public interface INativeReceiver
{
    void Receive(string methodName, string message);
}
