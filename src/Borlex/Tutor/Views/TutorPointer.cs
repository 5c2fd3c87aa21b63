namespace Borlex.Tutor;

/// <summary>An animated picture that is hidden until it has something to point at.</summary>
public abstract class TutorPointer : Component
{
    private AbstractAnimationController? _animationController;

    protected abstract SceneObject Picture { get; }

    private bool IsWhole => this.Exists() && Picture.Exists() && _animationController.Exists();

    public virtual void Stop()
    {
        _animationController.OrNull()?.Pause();
        Picture.OrNull()?.SetActive(false);
    }

    /// <summary>Plays without showing the picture; rejects when the pointer is gone.</summary>
    public Promise PlayIfCan(AnimationData anim, bool loop)
    {
        if (!IsWhole || _animationController is not { } controller)
            return Promise.Rejected();

        controller.Resume();
        return controller.Play(anim, loop);
    }

    public Promise PlayAnim(AnimationData anim, bool loop)
    {
        TurnOn();
        return PlayIfCan(anim, loop);
    }

    protected override void OnCreate()
    {
        _animationController = AnimationControllerFactory.CreateAnimationController(Picture);
        Stop();
    }

    protected void TurnOn() => Picture.OrNull()?.SetActive(true);
}
