namespace Borlex.UI;

/// <summary>The announcement of a wave.</summary>
public sealed class WaveFloatingText : Component
{
    [Authored] internal UiRect _rect = null!;
    [Authored] internal TextLabel _text = null!;
    [Authored] internal float _destroyTime;
    [Authored] internal bool _tweenAnimations = true;

    public void Init(string text) => _text.Text = text;

    protected override void OnStart() =>
        TopLayerNotice.Announce(SceneObject, _rect, _text, _tweenAnimations, _destroyTime, FieldNotice.IntoBannerLane);
}
