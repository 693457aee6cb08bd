/*
 * Appends events to a JSON-lines file, one object to a line. Append serialises the event first,
 * then under one lock makes the folder, rotates a full file and writes, so threads sharing an
 * instance cannot interleave those steps. File errors cost the event but do not reach the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>
/// A JSON-lines file under "Telemetry" in the data folder. When it is full it becomes the one older file that is kept.
/// </summary>
internal sealed class TelemetryFile(string name)
{
    /// <summary>
    /// Checked before a write, so the file can pass 1,048,576 bytes by its last line.
    /// </summary>
    private const long MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Lock _gate = new();
    private readonly string _path = AppPaths.InData("Telemetry", name + ".jsonl");
    private bool _hasFailed;

    public void Append(string kind, object? data = null)
    {
        // Runs outside the try, so data that cannot be serialised throws to the caller. Null data
        // leaves its property out.
        var line =
            JsonSerializer.Serialize(
                new
                {
                    Time = Clock.UtcNow,
                    kind,
                    data,
                },
                Format
            ) + "\n";
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
                // For the name "ads", ads.jsonl becomes ads.old.jsonl and replaces the previous
                // one; the append below then creates a new ads.jsonl.
                if (new FileInfo(_path) is { Exists: true, Length: >= MaxBytes })
                    File.Move(_path, Path.ChangeExtension(_path, ".old.jsonl"), overwrite: true);
                File.AppendAllText(_path, line);
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                // The flag is not cleared again, so an instance warns once however many writes
                // fail.
                if (!_hasFailed)
                    Log.Warning($"Telemetry is being lost: {error.Message}");
                _hasFailed = true;
            }
        }
    }
}
