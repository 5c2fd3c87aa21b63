namespace Borlex.Engine;

/// <summary>An upright orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private const float DEFAULT_SIZE = 5f;

    private static readonly List<Camera> Live = [];

    /// <summary>The camera that is drawn: the first enabled one.</summary>
    public static Camera? Main => Live.Count > 0 ? Live[0] : null;

    /// <summary>What the main camera sees or, without one, what a new camera at the origin would.</summary>
    public static Rect MainView => Main?.View ?? ViewAround(Vector2.Zero, DEFAULT_SIZE);

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = DEFAULT_SIZE;

    [Authored]
    public Color BackgroundColor { get; set; } = Color.Black;

    public Rect View => ViewAround(SceneObject.Position, OrthographicSize);

    /// <summary>Viewport points run from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 ViewportToWorldPoint(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToViewportPoint(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ScreenToWorldPoint(Vector2 point) => ViewportToWorldPoint(point / Screen.SafeArea.Size);

    public Vector2 WorldToScreenPoint(Vector2 point) => WorldToViewportPoint(point) * Screen.SafeArea.Size;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private static Rect ViewAround(Vector2 center, float size) => Rect.FromCenter(center, new Vector2(Screen.Aspect, 1f) * size * 2f);

    [ResetOnBoot]
    private static void Reset() => Live.Clear();
}
