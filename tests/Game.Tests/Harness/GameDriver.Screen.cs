namespace LanternHunt.Game.Tests;

public sealed partial class GameDriver
{
    /// <summary>Long enough for a screen's opening animation.</summary>
    private const float SettlingSeconds = 0.85f;

    private static readonly SKSizeI ScreenSize = new(540, 960);

    /// <summary>The front-most active node of a type that is not part of a hidden view, or null.</summary>
    public T? Shown<T>()
        where T : Node =>
        World.Root.FindAll<T>().LastOrDefault(node => node.GetInParents<ViewBase>() is not { IsActived: false });

    public bool Shows<T>()
        where T : Node => Shown<T>() is not null;

    /// <summary>Waits for a screen, lets it settle and saves its picture under its class name.</summary>
    public T WaitFor<T>(float seconds = 30)
        where T : Node
    {
        var screen = WaitForFirstFrameOf<T>(seconds);
        TryWaitUntil(() => Shown<T>() != screen, SettlingSeconds);
        if (SavesScreens && Shown<T>() == screen)
            Screenshot(typeof(T).Name);
        return screen;
    }

    public T WaitForFirstFrameOf<T>(float seconds = 30)
        where T : Node
    {
        WaitUntil(Shows<T>, seconds, $"{typeof(T).Name} shows");
        return Shown<T>()!;
    }

    public void WaitUntilGone<T>(float seconds = 30)
        where T : Node => WaitUntil(() => !Shows<T>(), seconds, $"{typeof(T).Name} is gone");

    /// <inheritdoc cref="Artifacts.ScreenPath"/>
    public void Screenshot(string name) => SaveScreen(Artifacts.ScreenPath(SystemLanguage.Tag, name));

    internal string SaveScreen(string path)
    {
        using var surface = PixelCache.CreateSurface(ScreenSize.Width, ScreenSize.Height);
        World.Draw(surface.Canvas, ScreenSize);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;

        // Several tests may be saving the same screen.
        var draft = $"{path}.{Environment.ProcessId}";
        File.WriteAllBytes(draft, png.ToArray());
        File.Move(draft, path, overwrite: true);
        return path;
    }
}
