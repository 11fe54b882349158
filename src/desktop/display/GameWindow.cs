namespace Tesvinor.Desktop;

/// <summary>The one window: as tall as suits the display, drawn by the graphics card where there is one.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tesvinor";

    /// <summary>Set to "opengl" or "software", it overrules the choice; for a machine whose driver misbehaves.</summary>
    private const string RendererVariable = "TESVINOR_RENDERER";

    private const float ShareOfDisplay = 0.9f;
    private const float LeastHeight = 400;
    private const int IconSize = 128;
    private const float UsualFrameRate = 60;
    private const float HighestFrameRate = 144;

    private readonly Renderer renderer = new();
    private readonly Vector2 screen;
    private readonly IPresenter presenter;
    private SDL_Window* window;
    private bool isInvalid = true;
    private bool isShown;

    public GameWindow(Vector2 screen)
    {
        this.screen = screen;
        OpenDisplay();
        presenter = OpenWithOpenGL() ?? OpenWithSurface();
        SDL_SetWindowMinimumSize(window, (int)(LeastHeight * screen.X / screen.Y), (int)LeastHeight);
    }

    public string Description => $"{Size.X} x {Size.Y} on {SDL_GetCurrentVideoDriver()}, drawn by {presenter.Name}";

    /// <summary>In the units of the mouse, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The display's own rate on a graphics card; the processor is spared more than the usual.</summary>
    public float FramesPerSecond =>
        presenter is OpenGLPresenter && SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null
            ? Math.Clamp(mode->refresh_rate, UsualFrameRate, HighestFrameRate)
            : UsualFrameRate;

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public Vector2 ToScreen(Vector2 windowPoint) => new Viewport(new SKSizeI((int)Size.X, (int)Size.Y), screen).ToScreen(windowPoint);

    public void Invalidate() => isInvalid = true;

    public void Present()
    {
        // It stays hidden until there is a picture to put in it.
        if (!isShown)
            isShown = SDL_ShowWindow(window);
        presenter.Present(renderer, isInvalid);
        isInvalid = false;
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        var scale = IconSize / icon.Size.X;
        canvas.Clear();
        canvas.DrawPicture(icon.Picture, SKMatrix.CreateScaleTranslation(scale, scale, IconSize / 2, IconSize / 2));
        var pixels = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        renderer.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, Application.Version, "tesvinor");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Left to itself, SDL settles for a display that no one can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"Tesvinor needs a graphical desktop, but found no display: {SDL_GetError()}.");
        // These two have pixels of their own to draw in; the others need SDL to pass them through a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private IPresenter? OpenWithOpenGL()
    {
        var wish = Environment.GetEnvironmentVariable(RendererVariable);
        if (wish == "software" || wish != "opengl" && !OpenGLPresenter.IsWorthTrying)
            return null;
        OpenGLPresenter.Configure();
        if (!Open(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var openGL = OpenGLPresenter.TryCreate(window, evenInSoftware: wish == "opengl");
        if (openGL is null)
            SDL_DestroyWindow(window);
        return openGL;
    }

    private SurfacePresenter OpenWithSurface() =>
        Open(default) ? new SurfacePresenter(window) : throw new LaunchException($"Cannot open a window: {SDL_GetError()}.");

    private bool Open(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        var size = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? screen * ShareOfDisplay * Math.Min(room.w / screen.X, room.h / screen.Y)
            : screen / 2;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        return window is not null;
    }
}
