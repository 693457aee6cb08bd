/*
 * Serves remote values as text, looking first in the active set and then in the defaults. A
 * download fills only the fetched set, and GetValue does not see it until Activate is called. The
 * fetched set is also written to a file, from which the next run starts.
 */
using System.Globalization;
using System.Text.Json;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Fetches the remote values from our own server, and keeps the last ones for a start without it.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private readonly string _path = AppPaths.InData("Cloud", "remote-config.json");
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active;
    private Dictionary<string, string> _fetched;
    private DateTime? _fetchedAt;
    private Task? _download;

    /// <summary>
    /// Both sets start as the same dictionary, so calling Activate before any download changes
    /// nothing.
    /// </summary>
    public LocalRemoteConfig() => _active = _fetched = Load();

    /// <summary>Raised by each answer, with the id of the server's store.</summary>
    public event Action<string>? StoreSeen;

    public IEnumerable<string> Keys => _active.Keys.Union(_defaults.Keys);

    public FetchStatus LastFetchStatus { get; private set; }

    public RemoteValue GetValue(string key) =>
        _active.TryGetValue(key, out var text) ? new(text, ValueSource.RemoteValue)
        : _defaults.TryGetValue(key, out text) ? new(text, ValueSource.DefaultValue)
        : RemoteValue.Missing;

    /// <summary>
    /// The invariant culture keeps a default of 0.5 as "0.5", even where the player's culture
    /// writes a comma.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        _defaults = defaults.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""
        );

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Before the first download _fetchedAt is null, which makes this comparison false, so a
        // download starts whatever the expiration. Values fetched 10 minutes ago satisfy an
        // expiration of one hour, but not one of zero. Callers that arrive during a download await
        // that same task instead of sending another request.
        if (Clock.UtcNow - _fetchedAt < cacheExpiration)
            await Task.Yield();
        else
            await (_download is { IsCompleted: false } ? _download : _download = DownloadAsync());
    }

    /// <summary>
    /// Swapping the reference is enough, because a download puts a new dictionary in _fetched and
    /// never alters the one in use.
    /// </summary>
    public void Activate() => _active = _fetched;

    private async Task DownloadAsync()
    {
        Snapshot snapshot;
        try
        {
            snapshot = CloudServer.Parse<Snapshot>(await CloudServer.SendAsync(HttpMethod.Get, "config"));
        }
        catch
        {
            // A failure changes only the status. The fetched values and their time stay as they
            // were, and the rethrown error reaches whoever awaits the fetch.
            LastFetchStatus = FetchStatus.Failure;
            throw;
        }

        _fetched = WithoutNulls(snapshot.Values);
        _fetchedAt = Clock.UtcNow;
        LastFetchStatus = FetchStatus.Success;
        Save();
        StoreSeen?.Invoke(snapshot.StoreId);
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return WithoutNulls(SafeFile.Load(_path, Json.Objects.Read<Dictionary<string, string?>>) ?? []);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"The remote values of the last run could not be read: {error.Message}");
            return [];
        }
    }

    private void Save()
    {
        try
        {
            if (!_fetched.SequenceEqual(_active))
                SafeFile.Write(_path, Json.Objects.Write(_fetched, indented: true));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The remote values could not be kept for the next run: {error.Message}");
        }
    }

    /// <summary>
    /// A null becomes "" and its key stays, so GetValue answers with an empty remote value instead
    /// of falling back to the default.
    /// </summary>
    private static Dictionary<string, string> WithoutNulls(Dictionary<string, string?> values) =>
        values.ToDictionary(pair => pair.Key, pair => pair.Value ?? "");

    private sealed record Snapshot(string StoreId, Dictionary<string, string?> Values);
}
