namespace LanternHunt.Game.Tests;

/// <summary>One player's copy of the game, for a test that sets it up, looks at its files between runs, or needs two.</summary>
public sealed class Installation : IDisposable
{
    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();

    public string DataFolder => _folder.Root;

    /// <summary>When the next run starts. After a run it is a minute past that run's end.</summary>
    public DateTimeOffset Now { get; set; } = DefaultStart;

    /// <summary>A server outside the game, such as one that two players share.</summary>
    public string? ServerUrl { get; set; }

    public string? Link { get; set; }

    /// <summary>The system language's tag.</summary>
    public string Language { get; set; } = "en-US";

    public async Task Run(Action<GameDriver> script)
    {
        var end = await ChildProcess.Run(
            new PlayOrder(DataFolder, Now, ServerUrl, Link, Language, PortableDelegate.From(script))
        );
        Now = end.AddMinutes(1);
    }

    public void Dispose() => _folder.Dispose();
}
