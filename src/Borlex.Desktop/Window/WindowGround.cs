using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Borlex.Desktop;

/// <summary>
/// What a window system paints where a window has grown and the game has not drawn yet. X paints a new window's part in the window's
/// background, white unless told otherwise, from the moment the window manager resizes it until the next frame comes; black there
/// reads as the letterbox round the game.
/// </summary>
internal static unsafe partial class WindowGround
{
    private const string X11 = "libX11.so.6";
    private const ulong BLACK = 0;

    public static void MakeBlack(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;

        try
        {
            XSetWindowBackground(display, id, BLACK);
        }
        catch (DllNotFoundException)
        {
            // SDL reached X some other way; the ground stays as it is.
        }
    }

    [LibraryImport(X11)]
    private static partial int XSetWindowBackground(nint display, ulong window, ulong pixel);
}
