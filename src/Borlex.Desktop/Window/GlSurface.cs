using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Borlex.Desktop;

/// <summary>A window's OpenGL context, and the drawing surface over its back buffer.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private const int CHANNEL_BITS = 8;
    private const uint GL_RGBA8 = 0x8058;
    private const uint GL_RENDERER = 0x1F01;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly delegate* unmanaged<void> _flush;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    internal GlSurface(SDL_Window* window)
    {
        _window = window;
        _gl = SDL_GL_CreateContext(window);

        // Some drivers answer to every name, and Skia would then call EGL in a context that is not EGL's.
        var functions = _gl == null
            ? null
            : GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Context = (functions == null ? null : GRContext.CreateGl(functions)) ?? throw Unavailable();
        _flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        WaitForDisplay(true);
    }

    public GRContext Context { get; }

    public string DeviceName =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(GL_RENDERER)) ?? "";

    /// <summary>Whether a swap waits for the display's refresh.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public SKSurface SurfaceOfSize(Vector2Int size)
    {
        if (_surface != null && _target?.Size == new SKSizeI(size.X, size.Y))
            return _surface;

        DropSurface();
        _target = new GRBackendRenderTarget(size.X, size.Y, sampleCount: 0, CHANNEL_BITS, new GRGlFramebufferInfo(0, GL_RGBA8));
        return _surface = SKSurface.Create(Context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw Unavailable();
    }

    /// <summary>Hands what has been drawn to the driver, which goes on rasterising it while the caller does other work.</summary>
    public void Submit()
    {
        Context.Flush();
        _flush();
    }

    public void Swap()
    {
        Context.Flush();
        ShowSubmitted();
    }

    /// <summary>Shows what has been submitted, and keeps what has been drawn since for the next submit.</summary>
    public void ShowSubmitted() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        DropSurface();
        Context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    internal static StartupException Unavailable() => new($"OpenGL is not available; check the graphics driver. {SDL_GetError()}");

    internal static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, CHANNEL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, CHANNEL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, CHANNEL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, CHANNEL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // macOS offers more than OpenGL 2.1 only to a core profile.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
