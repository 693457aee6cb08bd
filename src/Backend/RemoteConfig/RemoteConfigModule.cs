/*
 * Answers a configuration fetch with the store's id and one flat map of text values. Fetch gathers
 * the values of the registered sources, then lays those from the overrides file on top. Nothing is
 * kept between requests, so an edited file takes effect at the next fetch.
 */
using System.Text.Json;

namespace LanternHunt.Backend.RemoteConfig;

/// <summary>
/// Publishes the modules' remote values, overridden by the JSON object in the data folder's
/// <see cref="OverridesFileName"/>. The game has defaults for the rest.
/// </summary>
public sealed class RemoteConfigModule : IBackendModule
{
    public const string OverridesFileName = "remote-config.json";

    public void MapEndpoints(IEndpointRouteBuilder routes) => routes.MapGet("cloud/v1/config", Fetch);

    private static Snapshot Fetch(IEnumerable<IRemoteValueSource> sources, Database database, BackendOptions options)
    {
        Dictionary<string, string> values = [];
        // Order decides here: the overrides come last and the indexer replaces, so they win over a
        // source's value, as a later source wins over an earlier one.
        foreach (
            var (key, value) in sources.SelectMany(source => source.GetRemoteValues()).Concat(ReadOverrides(options))
        )
            values[key] = value;
        return new(database.StoreId, values);
    }

    private static Dictionary<string, string> ReadOverrides(BackendOptions options)
    {
        var path = Path.Combine(options.DataFolder, OverridesFileName);
        if (!File.Exists(path))
            return [];
        try
        {
            // A file that holds just the JSON literal null deserializes to null and counts as
            // empty.
            var overrides = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            return overrides.ToDictionary(pair => pair.Key, pair => AsText(pair.Value));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            options.Log($"{path} is ignored: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Strings lose their quotes and other kinds keep their JSON text: "on" becomes on, 5 becomes
    /// 5, true becomes true.
    /// </summary>
    private static string AsText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    private sealed record Snapshot(string StoreId, Dictionary<string, string> Values);
}
