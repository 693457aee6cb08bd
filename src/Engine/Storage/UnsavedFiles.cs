namespace LanternHunt.Engine;

/// <summary>Saves of what cannot be fetched again. One that fails, as on a full disk, is repeated until it succeeds.</summary>
public static class UnsavedFiles
{
    private const float RetrySeconds = 10;

    private static readonly Dictionary<string, (string Text, bool OwnerOnly)> Waiting = [];
    private static float _nextRetry;

    /// <summary>Like <see cref="SafeFile.Write(string, string, bool)"/>, on the main thread. A failure is still thrown.</summary>
    public static void WriteOrKeep(string path, string text, bool ownerOnly = false)
    {
        Waiting[path] = (text, ownerOnly);
        SafeFile.Write(path, text, ownerOnly);
        Waiting.Remove(path);
    }

    /// <summary>Has the failed saves repeated now and then, and a last time at the exit.</summary>
    public static void RetryIn(World world)
    {
        world.FrameEnded += RetryWhenDue;
        world.Exiting += Retry;
    }

    private static void RetryWhenDue()
    {
        if (Waiting.Count == 0 || Time.UnscaledNow < _nextRetry)
            return;
        _nextRetry = Time.UnscaledNow + RetrySeconds;
        Retry();
    }

    private static void Retry()
    {
        foreach (var (path, (text, ownerOnly)) in Waiting.ToArray())
        {
            try
            {
                WriteOrKeep(path, text, ownerOnly);
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                Log.Warning($"{path} still cannot be saved: {error.Message}");
            }
        }
    }
}
