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

    public void Init(string text) => _text.Text = text;

    protected override void OnStart()
    {
        foreach (var older in Showing)
            older.SceneObject.Destroy();
        Showing.Clear();
        Showing.Add(this);
        TopLayerNotice.Announce(SceneObject, _rect, _text, _tweenAnimations, _destroyTime, FieldNotice.IntoBannerLane);
    }

    protected override void OnDestroy() => Showing.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Showing.Clear();
}
