using System.Runtime.InteropServices;

namespace Tesvinor.Desktop;

/// <summary>Draws on the graphics card. A swap loses the last picture, so a frame is drawn whole or not at all.</summary>
internal sealed unsafe class OpenGLPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GLRenderer = 0x1F01;

    private static readonly string[] SoftwareRasterisers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "GDI Generic", "Basic Render"];

    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    private OpenGLPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string card)
    {
        this.window = window;
        this.context = context;
        (this.skia, Name) = (skia, $"OpenGL on {card}");
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Merely trying OpenGL loads a software rasteriser of a hundred megabytes where there is no card.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    public string Name { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void Configure()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null where OpenGL does not work, or where it is slower than drawing without it.</returns>
    public static OpenGLPresenter? TryCreate(SDL_Window* window, bool evenInSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        var getString = (delegate* unmanaged<uint, nint>)Function("glGetString");
        var card = Marshal.PtrToStringUTF8(getString(GLRenderer)) ?? "";
        if (evenInSoftware || !SoftwareRasterisers.Any(name => card.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            using var functions = GRGlInterface.Create(Function);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new OpenGLPresenter(window, context, skia, card);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Renderer renderer, bool whole)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
            Resize(new SKSizeI(width, height));
        if (!renderer.Prepare(size) && !whole)
            return;
        renderer.DamageAll();
        renderer.Draw(canvas!);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 answers every name with a stub, and Skia would call the ones it takes for EGL's.
    private static nint Function(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void Resize(SKSizeI to)
    {
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(to.Width, to.Height, sampleCount: 0, StencilBits, framebuffer);
        surface?.Dispose();
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        (canvas, size) = (surface.Canvas, to);
    }
}
