namespace LanternHunt.Engine;

public sealed partial class World
{
    private bool _windowHasFocus = true;
    private int _covers;

    /// <summary>False while the window is in the background or the scene is covered.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Keeps frames running while the window is in the background.</summary>
    public bool RunInBackground { get; set; }

    /// <summary>While true, time, sound and drawing stand still.</summary>
    public bool IsSuspended => !_windowHasFocus && !RunInBackground;

    public bool IsCovered => _covers > 0;

    /// <summary>Called by the host when the window gains or loses the player's attention.</summary>
    public void SetWindowFocus(bool hasFocus)
    {
        _windowHasFocus = hasFocus;
        ReportFocus();
    }

    /// <summary>Stops the scene's time and input, and reports focus lost, until <see cref="Uncover"/>. The overlay runs on.</summary>
    public void Cover()
    {
        _covers++;
        ReportFocus();
    }

    public void Uncover()
    {
        _covers = Math.Max(0, _covers - 1);
        ReportFocus();
    }

    private void ReportFocus()
    {
        bool hasFocus = _windowHasFocus && !IsCovered;
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.CancelTouches();
        Broadcast(item => item.OnFocusChanged(hasFocus));
    }
}
