namespace Borlex.Gameplay;

/// <summary>
/// Holds a sign drawn on the field in the banners' lane at the interface's size, where it reads whole and stays clear of the
/// vehicle and the pointers for as long as it shows, wherever its anchor lies and however the camera moves.
/// </summary>
public sealed class InBannerLane : Component
{
    /// <summary>The most that a sign swells over its size as it pops in and pulses.</summary>
    private const float SWELL = 1.1f;

    /// <summary>What the sign covers at rest, in canvas units from its pivot.</summary>
    [Authored] internal Rect _area;

    protected override void OnLateUpdate()
    {
        var view = Camera.MainView;
        var unit = view.Height / Canvas.ReferenceSize.Y;
        SceneObject.LocalScale = new Vector2(unit) / (SceneObject.Parent?.WorldScale ?? Vector2.One);
        var area = new Rect(SceneObject.Position + _area.Min * SWELL * unit, _area.Size * SWELL * unit);
        SceneObject.Position += new Vector2(view.Center.X - area.Center.X, FieldNotice.LaneMiddle(area, rise: 0f) - area.Center.Y);
    }

    /// <summary>What the sign's pictures and letters cover now.</summary>
    public Rect Drawn() => SceneObject.GetComponentsInChildren<Graphic>()
        .Select(graphic => graphic.UiRect.WorldRect)
        .Aggregate((all, next) => all.Union(next));
}
