namespace LanternHunt.Desktop;

public enum Renderer
{
    Gl,
    Cpu,
}

/// <summary>Gets a drawn frame onto the screen.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws at the window's size in pixels and shows the result.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);
}
