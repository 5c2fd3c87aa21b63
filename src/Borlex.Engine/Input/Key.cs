namespace Borlex.Engine;

/// <summary>The keys that the game listens to. Typed characters arrive as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Home,
    End,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Backquote,

    /// <summary>The right button of the mouse; the left one is the pointer.</summary>
    RightMouse,
}
