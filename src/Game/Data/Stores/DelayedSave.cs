namespace LanternHunt.Game.Data;

/// <summary>Gathers many save requests into one write, some frames after the first or when the game exits.</summary>
public sealed class DelayedSave(Action write, int frames = 1)
{
    private bool _isPending;

    public void Request()
    {
        if (_isPending)
            return;
        _isPending = true;
        World.Current.Exiting += WriteIfPending;
        CoroutineUtil.Instance.StartDelayed(frames, WriteIfPending);
    }

    public void WriteNow()
    {
        _isPending = false;
        World.Current.Exiting -= WriteIfPending;
        write();
    }

    private void WriteIfPending()
    {
        if (_isPending)
            WriteNow();
    }
}
