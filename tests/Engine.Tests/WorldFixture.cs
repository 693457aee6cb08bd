namespace LanternHunt.Engine.Tests;

/// <summary>A fresh world for each test. An error in the log that the test does not take out fails it.</summary>
public abstract class WorldFixture : IDisposable
{
    protected WorldFixture() => Log.Written += Collect;

    protected World World { get; } = new();

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step();
    }

    private void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
