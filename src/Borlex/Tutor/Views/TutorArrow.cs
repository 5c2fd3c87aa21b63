namespace Borlex.Tutor;

/// <summary>The tutorials' arrow.</summary>
public sealed class TutorArrow : TutorPointer
{
    public static readonly AnimationData ANIM_OPEN = new("open"), ANIM_IDLE = new("Idle"), ANIM_CLOSE = new("close");

    // The picture at its full size: from its tip to its tail, and across. The template puts its tip on the graphic's origin.
    public const float SIZE = 170f;
    public const float LENGTH = 150f;
    public const float WIDTH = 136f;
    public const float TIP = 76f;

    /// <summary>How far the arrow nods towards its target at its full size, so that its tail keeps clear of what lies beyond.</summary>
    public const float NUDGE = 14f;

    private const float INTENSIVE_DELTA = 25f;
    private const float INTENSIVE_DURATION = 0.4f;

    [Authored] internal SceneObject _arrowGraphic = null!;
    [Authored] internal Canvas _arrowCanvas = null!;

    private Tween? _intensiveTween;

    protected override SceneObject Picture => _arrowGraphic;

    public Promise ShowArrow() => PlayAnim(ANIM_OPEN, loop: false).Then(() => PlayIfCan(ANIM_IDLE, loop: true));

    public void TurnOnArrow() => TurnOn();

    /// <summary>Puts the tip this far out from the point that the arrow turns about, at the arrow's full size.</summary>
    public void Fit(float tipDistance)
    {
        _arrowGraphic.LocalPosition = new Vector2(0f, -tipDistance);
        _arrowGraphic.LocalScale = Vector2.One;
    }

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
