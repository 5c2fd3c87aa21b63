/*
 * Starts animator states by hash and turns their end into a promise. Play settles the earlier
 * promise, drops its watch and starts the state; unless the play is looped, it then has HasEnded
 * polled until that is true. EndPlay follows, clears the running key and resolves the promise, and
 * CutShort takes the same way out. Init or the search in OnCreate has to supply the animator
 * before a play can start. Alpha also switches the animator on and off, through ApplyAlpha.
 */
namespace Borlex.Utilities;

/// <summary>Drives a state-machine animator. While the object is faded, its animation stands still.</summary>
public class AnimatorAnimationController : SpriteAnimationController
{
    private Animator? _animator;
    private IDisposable? _subscription;
    private bool _playedOnInvisible;

    public override bool Enabled
    {
        get => Animator is { Enabled: true };
        set => Animator?.Enabled = value;
    }

    public override bool PlayOnInvisible
    {
        get => Animator?.CullingMode == CullingMode.AlwaysAnimate;
        set => Animator?.CullingMode = value ? CullingMode.AlwaysAnimate : CullingMode.CullCompletely;
    }

    public override Color Color
    {
        set { }
    }

    private Animator? Animator => _animator.OrNull();

    /// <summary>
    /// Null while the object is inactive in the hierarchy, so a parameter set at that time is
    /// dropped and not kept for later.
    /// </summary>
    private Animator? ActiveAnimator => Animator is { SceneObject.ActiveInHierarchy: true } animator ? animator : null;

    public void Init(Animator? animator)
    {
        _animator = animator;
        _animator?.KeepStateOnDisable = true;
    }

    /// <summary>Asking for the key that is running settles its promise and does not restart it.</summary>
    public override Promise Play(AnimationData animation, bool loop = false)
    {
        CurrentPlayAnimationPromise.ResolveOnce();
        // Callbacks of the promise settled above may call Play themselves. Stopping after them
        // also drops a watch that they began; in the other order it would outlive this call.
        StopWatching();
        if (animation == CurrentPlayingAnimation)
            return HandOut(Promise.Resolved());

        // Set before the animator is checked, so that LastPlayedAnimation records the key even if
        // nothing can start. Clearing this property later leaves that record alone.
        CurrentPlayingAnimation = animation;
        if (Animator == null)
        {
            CurrentPlayingAnimation = null;
            return HandOut(Promise.Resolved());
        }

        LastPlayingAnimation = animation;
        var isWatched = PlayAnimationInternal(animation, loop);
        // Here the object was inactive and nothing started. With the key left in place, the next
        // request for it would count as already running.
        if (!isWatched && !loop)
            CurrentPlayingAnimation = null;
        return HandOut(isWatched ? new Promise() : Promise.Resolved());
    }

    /// <summary>Before any play, it resolves when the animator leaves the state that it is in.</summary>
    public override Promise OnCompleteCurrentAnimation()
    {
        if (CurrentPlayAnimationPromise != null || Animator is not { } animator)
            return base.OnCompleteCurrentAnimation();

        var promise = new Promise();
        // Only a change of hash counts as leaving, so a state that repeats itself keeps this
        // promise pending.
        var state = animator.CurrentState.Hash;
        ObservableUtils.DoOnceWhenPredicateTrue(() => KeptRunning(animator).Hash != state, promise.ResolveOnce).AddTo(animator);
        return promise;
    }

    public override bool HasAnimation(AnimationData? animation) => animation != null && Animator?.HasState(animation.Hash) == true;

    /// <summary>
    /// These are clip names, whereas HasAnimation asks for states: a name from this list can be
    /// played only if a state bears it too.
    /// </summary>
    public override string[] GetAnimations() => [.. Animator?.Controller?.Clips.Select(clip => clip.Name) ?? []];

    public override bool HasBone(string boneName) => Animator?.SceneObject.Find(boneName) != null;

    public override Vector2 GetBoneLocalPosition(string boneName) => Animator?.SceneObject.Find(boneName)?.LocalPosition ?? default;

    public override void Pause() => Enabled = false;

    public override void Resume() => Enabled = true;

    public override void SetTrigger(AnimationData trigger) => ActiveAnimator?.SetTrigger(trigger.Hash);

    public override void SetInteger(AnimationData name, int value) => ActiveAnimator?.SetInteger(name.Hash, value);

    public override void SetFloat(AnimationData name, float value) => ActiveAnimator?.SetFloat(name.Hash, value);

    public override void SetBoolean(AnimationData name, bool value) => ActiveAnimator?.SetBool(name.Hash, value);

    /// <summary>
    /// The factory calls Init before it adds the controller, so an animator given there is kept and
    /// the search is skipped.
    /// </summary>
    protected override void OnCreate() => Init(_animator ?? GetComponentInChildren<Animator>());

    protected override void OnDestroy()
    {
        StopWatching();
        base.OnDestroy();
    }

    protected override void CutShort() => EndPlay();

    protected bool IsAnimatorNeedToBeActive() => IsOpaque;

    protected override bool IsFaded(Renderer renderer) => renderer is SpriteRenderer or RigRenderer;

    protected override void ApplyAlpha()
    {
        base.ApplyAlpha();
        // Going from alpha 1 to 0.5 finds the animator on but no longer wanted, so it is switched
        // off and the fade repeated on a fresh lookup. Going on from 0.5 to 0.3 finds it off
        // already and stops here.
        if (Animator == null || Enabled == IsAnimatorNeedToBeActive())
            return;

        // The animation may have shown other sprites since they were looked up.
        Enabled = !Enabled;
        Renderers = null;
        base.ApplyAlpha();
    }

    private static AnimatorStateInfo KeptRunning(Animator animator)
    {
        // A disabled animator would stay in its state and the waiting promise would never resolve.
        // Pausing therefore lasts only until the next check while an end is being watched for.
        if (!animator.IsActiveAndEnabled)
            animator.Enabled = true;
        return animator.CurrentState;
    }

    /// <summary>Starts the state; true when its end is being watched for.</summary>
    private bool PlayAnimationInternal(AnimationData animation, bool loop)
    {
        if (ActiveAnimator is not { } animator)
            return false;

        animator.Enabled = true;
        animator.Play(animation.Hash);
        if (loop)
            return false;

        _playedOnInvisible = PlayOnInvisible;
        // An animator culled out of view would not advance and its end would never be seen.
        // EndPlay puts the noted mode back.
        PlayOnInvisible = true;
        _subscription = ObservableUtils.DoOnceWhenPredicateTrue(() => HasEnded(animation), EndPlay);
        return true;
    }

    /// <summary>
    /// Time is a fraction of the state's length: the right hash at 0.4 goes on, at 1 it has ended.
    /// Another hash ends the play at any time, as does an animator that is gone or inactive.
    /// </summary>
    private bool HasEnded(AnimationData animation) =>
        ActiveAnimator is not { } animator || KeptRunning(animator) is var (hash, time) && (hash != animation.Hash || time >= 1f);

    private void EndPlay()
    {
        StopWatching();
        PlayOnInvisible = _playedOnInvisible;
        // Cleared before the promise resolves, so that a callback can play the same key again
        // without it being taken for running, and the key it sets is not wiped afterwards.
        CurrentPlayingAnimation = null;
        CurrentPlayAnimationPromise.ResolveOnce();
    }

    private void StopWatching()
    {
        _subscription?.Dispose();
        _subscription = null;
    }
}
