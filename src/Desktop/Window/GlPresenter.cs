/*
 * Draws frames with Skia on an OpenGL context and shows them by swapping the window's buffers.
 * RequestFormat must run before the window is created, and TryCreate then makes the context,
 * turning down software drivers unless they are accepted. Present wraps the window's own
 * framebuffer in a Skia surface, which it keeps until the size in pixels changes.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;
    private const long TextureBudget = 96 << 20;

    /// <summary>
    /// Looked for anywhere in the driver's renderer name, in any case, so "llvmpipe (LLVM)" counts
    /// as software.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        _context.SetResourceCacheLimit(TextureBudget);
        // Makes swaps wait for the screen's refresh. It acts on the current context, so that must
        // be this one.
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Call before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the window has no usable context. Software GL is slower than our own CPU path.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        // This also makes the context current, which loading the functions and IsSoftware rely on.
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Asked for EGL's functions, a GLX loader answers with stubs that crash when called.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && (acceptSoftware || !IsSoftware()) && GRContext.CreateGl(functions) is { } context)
            return new GlPresenter(window, gl, context);
        // Only the context is undone here; the window stays the caller's to destroy.
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        int width,
            height;
        // Pixels, not window coordinates: on a dense display the two differ.
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height) || width <= 0 || height <= 0)
            return;

        if (_surface is null || _target?.Size != new SKSizeI(width, height))
        {
            DisposeSurface();
            // Framebuffer 0 is the window's own. Its rows start at the bottom in OpenGL, hence
            // BottomLeft below.
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        draw(_surface.Canvas, _target.Size);
        // Skia holds drawing back, so it must be sent to OpenGL before the swap.
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia's objects are released while their OpenGL context still exists.
        DisposeSurface();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // A driver that gives no name counts as hardware.
        var name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return SoftwareRenderers.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    private void DisposeSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
