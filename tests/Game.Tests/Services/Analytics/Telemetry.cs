using System.Text.Json.Nodes;

namespace LanternHunt.Game.Tests;

/// <summary>Reads what the stand-ins of "analytics", "social", "attribution" and "crashes" have written.</summary>
public static class Telemetry
{
    /// <summary>The data of every record of a kind, oldest first.</summary>
    public static JsonNode[] Records(string service, string kind)
    {
        var lines =
            SafeFile
                .ReadText(AppPaths.InData("Telemetry", service + ".jsonl"))
                ?.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            ?? [];
        return
        [
            .. lines
                .Select(line => JsonNode.Parse(line)!)
                .Where(record => (string?)record["kind"] == kind)
                .Select(record => record["data"]!),
        ];
    }

    /// <summary>The events whose names start with a prefix, each as "name key=value …" with texts in quotes.</summary>
    public static string[] Events(string namePrefix = "", string service = "analytics") =>
        [
            .. Records(service, "event")
                .Select(Describe)
                .Where(line => line.StartsWith(namePrefix, StringComparison.Ordinal)),
        ];

    private static string Describe(JsonNode data) =>
        data["name"]
        + string.Concat(
            data["parameters"]
                ?.AsObject()
                .Select(pair => $" {pair.Key}={pair.Value?.ToJsonString().Replace('"', '\'')}")
                ?? []
        );
}
