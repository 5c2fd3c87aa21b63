namespace Borlex.Tutor;

/// <summary>The tutorials' arrow.</summary>
public sealed class TutorArrow : TutorPointer
{
    public static readonly AnimationData ANIM_OPEN = new("open"), ANIM_IDLE = new("Idle"), ANIM_CLOSE = new("close");

    private const float INTENSIVE_DELTA = 25f;
    private const float INTENSIVE_DURATION = 0.4f;

    [Authored] internal SceneObject _arrowGraphic = null!;
    [Authored] internal Canvas _arrowCanvas = null!;

    private Tween? _intensiveTween;

    protected override SceneObject Picture => _arrowGraphic;

    public Promise ShowArrow() => PlayAnim(ANIM_OPEN, loop: false).Then(() => PlayIfCan(ANIM_IDLE, loop: true));

    public void TurnOnArrow() => TurnOn();

    public override void Stop()
    {
        _intensiveTween?.Kill();
        base.Stop();
    }

    public void PlayIntensive(bool loop)
    {
        if (!this.Exists() || !_arrowGraphic.Exists())
            return;

        _intensiveTween = _arrowGraphic.TweenLocalY(_arrowGraphic.LocalPosition.Y - INTENSIVE_DELTA, INTENSIVE_DURATION)
            .SetLink(_arrowGraphic);
        if (loop)
            _intensiveTween.SetLoops(Tween.FOREVER, LoopType.Yoyo);
    }

    protected override void OnCreate()
    {
        UniversalTutorScreen.Lift(_arrowCanvas, UniversalTutorScreen.POINTER_CANVAS_ORDER);
        base.OnCreate();
    }
}
