namespace Borlex.Engine;

/// <summary>The pointer and the keys as they are in this frame. The host sends events; each frame takes them in.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool IsHeld)> PointerEvents = [];
    private static long _keysSentHeld;
    private static long _keysSentDown;
    private static long _keysHeld;
    private static long _keysDown;
    private static float _wheelSent;
    private static string _textSent = "";

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The press began in this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>The press ended in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The direction held on WASD or the arrows: a unit vector or zero.</summary>
    public static Vector2 KeyDirection =>
        new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)).Normalized;

    public static bool IsHeld(Key key) => (_keysHeld & Bit(key)) != 0;

    /// <summary>The key went down in this frame.</summary>
    public static bool IsDown(Key key) => (_keysDown & Bit(key)) != 0;

    public static void SendPointer(Vector2 position, bool isHeld) => PointerEvents.Enqueue((position, isHeld));

    public static void SendWheel(float notches) => _wheelSent += notches;

    public static void SendText(string text) => _textSent += text;

    public static void SendKey(Key key, bool isHeld)
    {
        _keysSentHeld = isHeld ? _keysSentHeld | Bit(key) : _keysSentHeld & ~Bit(key);
        if (isHeld)
            _keysSentDown |= Bit(key);
    }

    internal static void BeginFrame()
    {
        // One press or release a frame, so that a click shorter than a frame is still seen.
        PointerDown = PointerUp = false;
        while (!PointerDown && !PointerUp && PointerEvents.TryDequeue(out var pointer))
        {
            PointerDown = pointer.IsHeld && !PointerHeld;
            PointerUp = !pointer.IsHeld && PointerHeld;
            (PointerPosition, PointerHeld) = pointer;
        }

        (_keysHeld, _keysDown, _keysSentDown) = (_keysSentHeld | _keysSentDown, _keysSentDown, 0);
        (Wheel, _wheelSent) = (_wheelSent, 0f);
        (TypedText, _textSent) = (_textSent, "");
    }

    /// <summary>A window in the background is not told when keys come up.</summary>
    internal static void ReleaseAll()
    {
        _keysSentHeld = 0;
        PointerEvents.Clear();
        SendPointer(PointerPosition, false);
    }

    private static long Bit(Key key) => 1L << (int)key;

    private static float Axis(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;

    [ResetOnBoot]
    private static void Reset()
    {
        PointerEvents.Clear();
        _keysSentHeld = _keysSentDown = _keysHeld = _keysDown = 0;
        _wheelSent = Wheel = 0f;
        _textSent = TypedText = "";
        PointerPosition = Vector2.Zero;
        PointerHeld = PointerDown = PointerUp = false;
    }
}
