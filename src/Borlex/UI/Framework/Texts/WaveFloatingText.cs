namespace Borlex.UI;

/// <summary>
/// The announcement of a wave. The newest is the news: one that comes while another still shows ends that one at once, so that
/// two never show over each other or stacked in the lane.
/// </summary>
public sealed class WaveFloatingText : Component
{
    /// <summary>The banners on the field: at most one once it has started.</summary>
    private static readonly List<WaveFloatingText> Showing = [];

    [Authored] internal UiRect _rect = null!;
    [Authored] internal TextLabel _text = null!;
    [Authored] internal float _destroyTime;
    [Authored] internal bool _tweenAnimations = true;

    /// <summary>All that the banner covers on its way, as shares of the view, which it moves with.</summary>
    private Rect _way;

    public void Init(string text) => _text.Text = text;

    protected override void OnStart()
    {
        foreach (var older in Showing)
            older.SceneObject.Destroy();
        Showing.Clear();
        Showing.Add(this);
        var (way, view) = (TopLayerNotice.Announce(SceneObject, _rect, _text, _tweenAnimations, _destroyTime, FieldNotice.IntoBannerLane), Camera.MainView);
        _way = new Rect((way.Min - view.Min) / view.Size, way.Size / view.Size);
    }

    /// <summary>
    /// Adds all that each banner covers at its full size from now until it fades, with <paramref name="room"/> round it: the
    /// numbers on the field keep off it, and those that it would meet give way.
    /// </summary>
    public static void AddWays(List<Rect> areas, float room)
    {
        var view = Camera.MainView;
        foreach (var banner in Showing)
            areas.Add(new Rect(view.Min + banner._way.Min * view.Size, banner._way.Size * view.Size).Expanded(room));
    }

    protected override void OnDestroy() => Showing.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Showing.Clear();
}
