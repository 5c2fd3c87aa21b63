namespace Borlex.UI;

/// <summary>
/// Hides a notice and holds its animation while a window shows, or the splash or the level's loader shows its face, and goes on
/// where it stood once the last has faded out: having waited, it has grown to its full size by then.
/// </summary>
internal sealed class YieldToWindows : Component
{
    private CanvasGroup _group = null!;
    private Tween? _animation;
    private Tween? _grow;
    private float? _hiddenAlpha;

    public void Follow(Tween? animation, Tween? grow = null)
    {
        (_group, _animation, _grow) = (SceneObject.GetOrAddComponent<CanvasGroup>(), animation, grow);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var isCovered = Game.Windows.OrNull()?.InSight.CurrentValue == true || Game.Preloader.OrNull() is { ShowsFace: true }
            || LevelLoaderView.IsAnyShowingFace;
        if (isCovered == (_hiddenAlpha != null))
            return;

        if (isCovered)
        {
            (_hiddenAlpha, _group.Alpha) = (_group.Alpha, 0f);
            _animation?.Pause();
            _grow?.Pause();
        }
        else
        {
            (_group.Alpha, _hiddenAlpha) = (_hiddenAlpha ?? 1f, null);
            _grow?.Complete();
            _animation?.Play();
        }
    }
}
