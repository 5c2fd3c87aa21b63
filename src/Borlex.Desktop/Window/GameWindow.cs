using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Borlex.Desktop;

/// <summary>The native window, with the game's screen kept at 9:16 in its middle.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string TITLE = "Borlex";
    private const string ICON = "App/icon";
    private const float ASPECT = 9f / 16f;
    private const int MIN_HEIGHT = 480;
    private const int MAX_START_HEIGHT = 1280;
    private const float START_SHARE_OF_DISPLAY = 0.9f;
    private const float DPI_AT_SCALE_ONE = 96f;

    private readonly SDL_Window* _window;
    private SKPointI _corner;
    private Vector2Int _pixelSize;

    // The size of the window when the frame that waits to be shown was drawn.
    private Vector2Int _submittedSize;
    private bool _isFrameWaiting;

    /// <summary>The size that the window last had to be fitted from, until it takes another.</summary>
    private Vector2Int? _fittedFrom;

    /// <param name="height">In the desktop's points; by default, what fits the display.</param>
    /// <exception cref="StartupException">There is no display or no OpenGL.</exception>
    public GameWindow(int? height = null)
    {
        StartVideo();
        GlSurface.AskForFormat();
        var points = height ?? HeightThatFits();
        _window = SDL_CreateWindow(TITLE, WidthFor(points), points, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window == null)
            throw GlSurface.Unavailable();

        WindowGround.MakeBlack(_window);
        Gl = new GlSurface(_window);
        Renderer = new FrameRenderer(Gl.Context) { WaitsForPictures = false };
        // The window keeps its shape itself: a window manager that keeps to an aspect hint may grow it past the screen's edge.
        SDL_SetWindowMinimumSize(_window, WidthFor(MIN_HEIGHT), MIN_HEIGHT);
        SDL_StartTextInput(_window);
        Measure();
    }

    public GlSurface Gl { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>The part of the window that the game fills, in pixels.</summary>
    public Vector2Int ScreenSize { get; private set; }

    /// <summary>Nobody can see it, so there is no need to draw.</summary>
    public bool IsHidden =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>The largest 9:16 area in a window.</summary>
    public static Vector2Int Letterbox(Vector2Int window) => WidthFor(window.Y) <= window.X
        ? new Vector2Int(Math.Max(1, WidthFor(window.Y)), Math.Max(1, window.Y))
        : new Vector2Int(Math.Max(1, window.X), Math.Max(1, Mathf.RoundToInt(window.X / ASPECT)));

    /// <summary>The largest 9:16 size inside both the size asked for and the room on the screen.</summary>
    public static Vector2Int Fit(Vector2Int asked, Vector2Int room) =>
        Letterbox(new Vector2Int(Math.Min(asked.X, room.X), Math.Min(asked.Y, room.Y)));

    /// <summary>
    /// Takes in a size that the user or the window manager asked for: the window shrinks to the largest 9:16 inside it and inside
    /// the screen's work area, and moves back onto the screen. A maximised or full-screen window, or one whose window manager keeps
    /// the size it gave, keeps that size, and the game is letterboxed in its middle.
    /// </summary>
    public void KeepOnScreen()
    {
        const SDL_WindowFlags SIZED_BY_THE_SYSTEM =
            SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        int width, height, x, y, top, left, bottom, right;
        SDL_Rect work;
        SDL_GetWindowSize(_window, &width, &height);
        var size = new Vector2Int(width, height);
        if ((SDL_GetWindowFlags(_window) & SIZED_BY_THE_SYSTEM) != 0 || size == _fittedFrom
            || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &work))
            return;

        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right))
            (top, left, bottom, right) = (0, 0, 0, 0);
        var fit = Fit(size, new Vector2Int(work.w - left - right, work.h - top - bottom));
        _fittedFrom = fit == size ? null : size;
        if (fit != size)
            SDL_SetWindowSize(_window, fit.X, fit.Y);

        SDL_GetWindowPosition(_window, &x, &y);
        var keptX = Kept(x, work.x + left, work.x + work.w - right - fit.X);
        var keptY = Kept(y, work.y + top, work.y + work.h - bottom - fit.Y);
        if ((keptX, keptY) != (x, y))
            SDL_SetWindowPosition(_window, keptX, keptY);

        static int Kept(int place, int first, int last) => Math.Clamp(place, first, Math.Max(first, last));
    }

    /// <summary>Call it once the engine has booted.</summary>
    public void Show()
    {
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        Measure();
    }

    /// <summary>Rasterises the icon, which is best left until the game can be used.</summary>
    public void ShowIcon()
    {
        if (Assets.Load<Texture>(ICON) is { } icon)
            SetIcon(icon);
    }

    /// <summary>Tells the engine the size of the screen as it is now.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixelSize = new Vector2Int(Math.Max(1, width), Math.Max(1, height));
        Screen.Size = ScreenSize = Letterbox(_pixelSize);
        Screen.Dpi = DPI_AT_SCALE_ONE * SDL_GetWindowDisplayScale(_window);
        _corner = new SKPointI((width - ScreenSize.X) / 2, (height - ScreenSize.Y) / 2);
    }

    /// <summary>From the window's points, y down, to the screen's pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density - _corner.X, _corner.Y + ScreenSize.Y - y * density);
    }

    /// <summary>
    /// Draws the scene and shows the frame drawn at the last call. The driver rasterises the new one while the game plays the next
    /// update, and it is shown at the next call or at <see cref="ShowDrawn"/>.
    /// </summary>
    public void Present()
    {
        // Drawing only records until the submit, so the last frame may go on rasterising meanwhile.
        var surface = Gl.SurfaceOfSize(_pixelSize);
        if (_pixelSize != ScreenSize)
            surface.Canvas.Clear(SKColors.Black);
        Renderer.Draw(surface, _corner);

        // A frame drawn before a resize fills only part of the window, and the rest would show undrawn: this one goes at once.
        if (_pixelSize != _submittedSize)
        {
            (_isFrameWaiting, _submittedSize) = (false, _pixelSize);
            Gl.Swap();
            return;
        }

        ShowDrawn();
        Gl.Submit();
        _isFrameWaiting = true;
    }

    /// <summary>Shows the frame that <see cref="Present"/> drew last, unless it has been shown.</summary>
    public void ShowDrawn()
    {
        if (!_isFrameWaiting)
            return;

        _isFrameWaiting = false;
        Gl.ShowSubmitted();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Gl.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int WidthFor(int height) => Mathf.RoundToInt(height * ASPECT);

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, TITLE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2 a click arrives twice under window managers that grab and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Probing for Wayland where there is none makes its library print errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
    }

    // A multiple of 16 makes the width whole too.
    private static int HeightThatFits()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        var available = SDL_GetDisplayUsableBounds(display, &usable) ? usable.h * START_SHARE_OF_DISPLAY : MIN_HEIGHT;
        return (int)Mathf.Clamp(available, MIN_HEIGHT, MAX_START_HEIGHT * MathF.Max(1f, SDL_GetDisplayContentScale(display))) / 16 * 16;
    }

    private void SetIcon(Texture icon)
    {
        fixed (uint* pixels = icon.GetPixels().Chunk(icon.Width).Reverse().SelectMany(row => row).Select(pixel => pixel.ToArgb()).ToArray())
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
