/*
 * Shows frames that Skia paints in ordinary memory, through SDL's window surface. Present keeps
 * one Skia surface between frames and remakes it when SDL's pixels, size or format change. In a
 * matching format it lies over SDL's own memory; otherwise it is a separate buffer, converted
 * after each draw.
 */
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Desktop;

/// <summary>Draws on the processor, straight into the window's pixels where their order allows.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height, SDL_PixelFormat Format) _madeFor;

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        // Asked for on every frame, because SDL replaces the window surface after a resize.
        var target = SDL_GetWindowSurface(window);
        if (target is null || target->w <= 0 || target->h <= 0)
            return;

        // On a little-endian machine both formats store blue, green, red, then a fourth byte, just
        // as Bgra8888 does.
        bool isDirect =
            target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        var wanted = (target->pixels, target->w, target->h, target->format);
        if (_surface is null || _madeFor != wanted)
        {
            _surface?.Dispose();
            _surface = isDirect ? SKSurface.Create(info, target->pixels, target->pitch) : SKSurface.Create(info);
            _madeFor = wanted;
        }

        draw(_surface.Canvas, info.Size);
        if (!isDirect)
        {
            using var drawn = _surface.PeekPixels();
            // Read as XRGB, so the alpha that Skia wrote is ignored.
            SDL_ConvertPixels(
                info.Width,
                info.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                drawn.GetPixels(),
                drawn.RowBytes,
                target->format,
                target->pixels,
                target->pitch
            );
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
