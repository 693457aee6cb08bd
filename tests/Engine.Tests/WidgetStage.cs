using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

/// <summary>A fresh world to put widgets in and use them as a player would. A logged exception fails the test.</summary>
public abstract class WidgetStage : IDisposable
{
    private readonly List<Exception> _failures = [];

    protected WidgetStage() => Log.Unhandled += _failures.Add;

    protected World World { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.Unhandled -= _failures.Add;
        Assert.Empty(_failures);
    }

    protected T Show<T>(T node)
        where T : Node
    {
        World.Scene.Add(node);
        World.Step();
        return node;
    }

    protected void Run(float seconds)
    {
        for (int frame = 0; frame < seconds / Time.Step; frame++)
            World.Step();
    }

    /// <summary>Drags for a third of a second, and rests that long before letting go.</summary>
    protected void Drag(Vector2 from, Vector2 by, float rest = 0)
    {
        const int frames = 20;
        World.Input.PointerDown(Input.MouseId, from);
        World.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.PointerMove(Input.MouseId, from + by * frame / frames);
            World.Step();
        }
        Run(rest);
        World.Input.PointerUp(Input.MouseId, from + by);
        World.Step();
    }

    protected void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        World.Input.KeyDown(key, modifiers);
        World.Step();
    }

    protected SKColor[] PixelsIn(Rect area) => World.Capture(area).ReadPixels();

    protected SKColor PixelAt(float x, float y) => PixelsIn(new Rect(new Vector2(x, y), Vector2.One))[0];
}
