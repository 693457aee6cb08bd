namespace LanternHunt.Backend;

/// <summary>Says that the disk is full once a minute at most, however many writes it turns away.</summary>
internal sealed class StoreFullReport(BackendOptions options)
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private DateTimeOffset _lastLine = DateTimeOffset.MinValue;
    private int _unreported;

    public void Count()
    {
        int writes;
        lock (_gate)
        {
            _unreported++;
            var now = options.Time.GetUtcNow();
            if (now - _lastLine < Interval)
                return;
            (_lastLine, writes, _unreported) = (now, _unreported, 0);
        }
        options.Log(
            $"The store's disk is full; writes turned away since the last such line: {writes}. Reads and sign-ins go on."
        );
    }
}
