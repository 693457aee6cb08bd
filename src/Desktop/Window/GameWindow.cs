/*
 * Owns the SDL video system, the native window and the presenter that draws into it, and serves
 * the engine's requests for clipboard, text input, cursor and browser. The constructor starts SDL,
 * then tries an OpenGL window and falls back to a second, plain one for the processor; both
 * helpers set _window as they go. The window stays hidden until Show. Present hands each frame to
 * the chosen presenter, and Dispose takes everything down in reverse.
 */
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Desktop;

/// <summary>The native window, and what the engine asks of it.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    private const string Title = "Lantern Hunt";
    private const int IconSide = 128;
    private const int LeastHeight = 480;

    private readonly IPresenter _presenter;
    private readonly SDL_Cursor* _hand;
    private SDL_Window* _window;
    private bool _showsHand;

    /// <summary>Opens the window hidden, until <see cref="Show"/>.</summary>
    /// <param name="renderer">Null picks the faster. OpenGL that cannot be had falls back to the processor.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Renderer? renderer)
    {
        StartVideo();
        // With Gl asked for, even software OpenGL is accepted; with null it is turned down in
        // favour of the processor. Cpu skips the OpenGL window altogether.
        _presenter = (renderer == Renderer.Cpu ? null : OpenWithGl(insist: renderer == Renderer.Gl)) ?? OpenWithCpu();
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(_window, WidthFor(LeastHeight), LeastHeight);
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Raised when a frame has reached the screen.</summary>
    public event Action? Presented;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        // The reverse of SDL's screen saver switch, hence the negation here and the swapped calls
        // below.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool WantsText
    {
        get => SDL_TextInputActive(_window);
        // SDL sends text input events only while this is on, and EventPump needs them for typing.
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>The size in the window's own coordinates, which pointer events use.</summary>
    internal SKSizeI Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window, &width, &height);
            // At least 1 each way, so that a window without area still gives a size that can be
            // divided by.
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool OpenAddress(string address) => SDL_OpenURL(address);

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        _presenter.Present(draw);
        Presented?.Invoke();
    }

    public void Dispose()
    {
        // The presenter goes first, since its surface or context belongs to the window, and SDL
        // itself goes last.
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void ShowHandCursor(bool show)
    {
        // The main loop calls this on every pass, so SDL is only troubled when the state changes.
        // Without a hand cursor the default one stays.
        if (show != _showsHand && _hand is not null)
            SDL_SetCursor(show ? _hand : SDL_GetDefaultCursor());
        _showsHand = show;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * World.CanvasSize.X / World.CanvasSize.Y);

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "com.calico.lanternhunt");
        // SDL keeps the screen awake unless told otherwise before it starts; with this, KeepAwake
        // decides.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // SDL would otherwise turn touches into mouse events and the reverse, and one tap would
        // reach the input twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open the game's window on.");
        // Makes SDL provide the window surface without 3D acceleration on X11. It must be set
        // before CpuPresenter first asks for that surface.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>Most of the screen's height, in steps that keep the canvas on whole pixels.</summary>
    private static int FirstHeight()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return 960;
        // The smaller of the screen's height and the height at which the canvas fills its width,
        // less a tenth. If 1040 is the smaller, that gives 936, and the next line rounds it down
        // to 928, a multiple of 16.
        int height = (int)(0.9f * Math.Min(screen.h, screen.w * World.CanvasSize.Y / World.CanvasSize.X));
        return Math.Clamp(height / 16 * 16, LeastHeight, (int)World.CanvasSize.Y);
    }

    private static SDL_Window* CreateWindow(SDL_WindowFlags drawing)
    {
        const SDL_WindowFlags always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        int height = FirstHeight();
        return SDL_CreateWindow(Title, WidthFor(height), height, always | drawing);
    }

    private IPresenter? OpenWithGl(bool insist)
    {
        GlPresenter.RequestFormat();
        _window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlPresenter.TryCreate(_window, acceptSoftware: insist) is { } presenter)
            return presenter;

        // Falling back is only worth a warning when OpenGL was asked for. The error is read before
        // the window is destroyed, as later SDL calls may replace it.
        if (insist)
            Log.Warning($"OpenGL is not available ({SDL_GetError()}); drawing on the processor.");
        if (_window is not null)
            SDL_DestroyWindow(_window);
        return null;
    }

    private CpuPresenter OpenWithCpu()
    {
        _window = CreateWindow(0);
        return _window is not null
            ? new CpuPresenter(_window)
            : throw new LaunchException($"The game's window could not be opened: {SDL_GetError()}.");
    }

    /// <summary>Callable from any thread.</summary>
    internal static SKBitmap PaintIcon(Sprite icon)
    {
        // The byte order that SetIcon describes to SDL as ARGB8888, on a little-endian machine.
        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, new SKSize(IconSide, IconSide));
        return bitmap;
    }

    internal void SetIcon(SKBitmap bitmap)
    {
        // The surface borrows the bitmap's memory, so the bitmap must outlive this method's calls.
        var surface = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
