/*
 * Present asks SDL for the window's surface each frame, has Wrap build a Skia surface over its
 * memory when the pointer or size has changed, then lets the renderer draw there and passes the
 * drawn rectangles to SDL. Wrap sets the canvas and the remembered pointer and size together, so a
 * canvas exists before the first draw.
 */
using static SDL.SDL_PixelFormat;

namespace Tesvinor.Desktop;

/// <summary>Draws on the processor, straight into the window's pixels, and sends only the rectangles that were drawn.</summary>
internal sealed unsafe class SurfacePresenter(SDL_Window* window) : IPresenter
{
    /// <summary>
    /// Starts as a null pointer with no size, which matches no real surface, so the first frame
    /// wraps.
    /// </summary>
    private (nint Pixels, SKSizeI Size) wrapped;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public string Name => "the window's surface";

    public void Present(Renderer renderer, bool whole)
    {
        // A resize replaces the pixels, so they are asked for anew each frame.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new LaunchException($"Cannot draw in the window: {SDL_GetError()}");
        var size = new SKSizeI(target->w, target->h);
        if (wrapped != (target->pixels, size))
        {
            Wrap(target, size);
            whole = true;
        }
        // Prepare stands first so that it runs even when the whole picture is due.
        if (!renderer.Prepare(size) && !whole)
            return;
        if (whole)
            renderer.DamageAll();
        var drawn = renderer.Draw(canvas!);
        var rectangles = stackalloc SDL_Rect[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
            rectangles[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rectangles, drawn.Length);
    }

    public void Dispose() => surface?.Dispose();

    private void Wrap(SDL_Surface* target, SKSizeI size)
    {
        // SDL names packed values from the high bits down: on a little-endian machine XRGB8888
        // lies in memory as B, G, R, X, hence Bgra8888.
        var colors = target->format switch
        {
            SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PIXELFORMAT_XRGB2101010 or SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
            SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new LaunchException($"Cannot draw in the display's colour format, {other}."),
        };
        surface?.Dispose();
        var layout = new SKImageInfo(size.Width, size.Height, colors, SKAlphaType.Premul);
        surface = SKSurface.Create(layout, target->pixels, target->pitch);
        (canvas, wrapped) = (surface.Canvas, (target->pixels, size));
    }
}
