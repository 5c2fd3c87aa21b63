namespace Borlex.UI;

/// <summary>Hides a notice and holds its animation while a window shows, and goes on where it stood once the last has faded out.</summary>
internal sealed class YieldToWindows : Component
{
    private CanvasGroup _group = null!;
    private Tween? _animation;
    private float? _hiddenAlpha;

    public void Follow(Tween? animation)
    {
        (_group, _animation) = (SceneObject.GetOrAddComponent<CanvasGroup>(), animation);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var isCovered = Game.Windows.OrNull()?.InSight.CurrentValue == true;
        if (isCovered == (_hiddenAlpha != null))
            return;

        if (isCovered)
        {
            (_hiddenAlpha, _group.Alpha) = (_group.Alpha, 0f);
            _animation?.Pause();
        }
        else
        {
            (_group.Alpha, _hiddenAlpha) = (_hiddenAlpha ?? 1f, null);
            _animation?.Play();
        }
    }
}
