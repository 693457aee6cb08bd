using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

/// <summary>Puts widgets in the world and uses them as a player would.</summary>
public abstract class WidgetStage : WorldFixture
{
    protected T Show<T>(T node)
        where T : Node
    {
        World.Scene.Add(node);
        World.Step();
        return node;
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Time.Step));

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
