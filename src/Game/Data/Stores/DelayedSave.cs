namespace LanternHunt.Game.Data;

/// <summary>Gathers many save requests into one write, some frames after the first or when the game exits.</summary>
public sealed class DelayedSave(Action write, int frames = 1)
{
    public bool IsPending { get; private set; }

    public void Request()
    {
        if (IsPending)
            return;
        IsPending = true;
        World.Current.Exiting += WriteIfPending;
        CoroutineUtil.Instance.StartDelayed(frames, WriteIfPending);
    }

    public void WriteNow()
    {
        IsPending = false;
        World.Current.Exiting -= WriteIfPending;
        write();
    }

    private void WriteIfPending()
    {
        if (IsPending)
            WriteNow();
    }
}
