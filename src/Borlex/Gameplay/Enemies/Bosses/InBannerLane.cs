namespace Borlex.Gameplay;

/// <summary>
/// Holds a sign drawn on the field in the banners' lane at the interface's size, where it reads whole and stays clear of the
/// vehicle and the pointers for as long as it shows, wherever its anchor lies and however the camera moves.
/// </summary>
public sealed class InBannerLane : Component
{
    /// <summary>The most that a sign swells over its size as it pops in and pulses.</summary>
    private const float SWELL = 1.1f;

    /// <summary>The signs on the field.</summary>
    private static readonly List<InBannerLane> Signs = [];

    /// <summary>What the sign covers at rest, in canvas units from its pivot.</summary>
    [Authored] internal Rect _area;

    /// <summary>What the sign covers at the most that it swells, as shares of the view, since it has found its place.</summary>
    private Rect? _inView;

    protected override void OnStart() => Signs.Add(this);

    protected override void OnLateUpdate()
    {
        var view = Camera.MainView;
        var unit = view.Height / Canvas.ReferenceSize.Y;
        SceneObject.LocalScale = new Vector2(unit) / (SceneObject.Parent?.WorldScale ?? Vector2.One);
        var area = new Rect(SceneObject.Position + _area.Min * SWELL * unit, _area.Size * SWELL * unit);
        var shift = new Vector2(view.Center.X - area.Center.X, FieldNotice.LaneMiddle(area, rise: 0f) - area.Center.Y);
        SceneObject.Position += shift;
        _inView = new Rect((area.Min + shift - view.Min) / view.Size, area.Size / view.Size);
    }

    protected override void OnDestroy() => Signs.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Signs.Clear();

    /// <summary>Adds what each sign that shows covers, with <paramref name="room"/> round it, for the numbers to keep off.</summary>
    public static void AddAreas(List<Rect> areas, float room)
    {
        var view = Camera.MainView;
        foreach (var sign in Signs)
        {
            if (sign._inView is { } share && sign.SceneObject.ActiveInHierarchy)
                areas.Add(new Rect(view.Min + share.Min * view.Size, share.Size * view.Size).Expanded(room));
        }
    }

    /// <summary>What the sign's pictures and letters cover now.</summary>
    public Rect Drawn() => SceneObject.GetComponentsInChildren<Graphic>()
        .Select(graphic => graphic.UiRect.WorldRect)
        .Aggregate((all, next) => all.Union(next));
}
