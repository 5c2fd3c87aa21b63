/*
 * Drains SDL's event queue and turns each event into a call on the engine's input or application
 * state, or on the window. Pump takes the events in order and Handle picks the target; keys go on
 * to HandleKey, which maps them by scancode. Pointer places pass through the window's ToScreen, so
 * they depend on its latest Measure.
 */
using SDL;
using static SDL.SDL3;

namespace Borlex.Desktop;

/// <summary>Passes the window's events on to the engine.</summary>
public static unsafe class WindowEvents
{
    // By place on the keyboard, so that WASD stays together in every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
        [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_GRAVE] = Key.Backquote,
    };

    public static void Pump(GameWindow window)
    {
        SDL_Event next;
        // Runs until the queue is empty, so a resize is measured before the pointer events queued
        // behind it are converted.
        while (SDL_PollEvent(&next))
            Handle(window, next);
    }

    private static void Handle(GameWindow window, in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // The mask tells whether the left button is held during the move, which makes it a
                // drag.
                Input.SendPointer(window.ToScreen(e.motion.x, e.motion.y), (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0);
                break;
            // Press and release share this case, and the down flag tells them apart. Buttons other
            // than left and right match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                Input.SendPointer(window.ToScreen(e.button.x, e.button.y), e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_RIGHT:
                Input.SendKey(Key.RightMouse, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.SendText(e.text.GetText() ?? "");
                break;
            // The pixel size or scale can change while the size in points stays the same, so this
            // is handled apart from the resize below.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            // KeepOnScreen may resize the window and so bring this event again; it returns early
            // if the size it last had to fit comes back.
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.KeepOnScreen();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Application.ReportLowMemory();
                break;
            // Losing the focus is enough to count as background, even while the window stays
            // visible.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Application.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
        }
    }

    private static void HandleKey(in SDL_KeyboardEvent e)
    {
        // Paste goes by keycode, so it follows the layout's V, unlike the keys in the table. It
        // ignores the repeat flag, so holding the keys pastes again.
        if (e.down && e.key == SDL_Keycode.SDLK_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            Input.SendText(Device.Current.Clipboard);

        // Only the editing keys repeat: a held Escape must not close one window after another.
        else if (Keys.TryGetValue(e.scancode, out var key) && (!e.repeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right))
            Input.SendKey(key, e.down);
    }
}
