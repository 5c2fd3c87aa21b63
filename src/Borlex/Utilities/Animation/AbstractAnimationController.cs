namespace Borlex.Utilities;

/// <summary>
/// Plays, fades and dresses an object however it is animated. What a kind has no means for does nothing, and a play's
/// promise resolves even when the animation is missing or cut short.
/// </summary>
public abstract class AbstractAnimationController : Component, IAlphaable
{
    /// <summary>The key that the controller takes to be running.</summary>
    public AnimationData? CurrentPlayingAnimation
    {
        get;
        protected set
        {
            field = value;
            LastPlayedAnimation = value ?? LastPlayedAnimation;
        }
    }

    /// <summary>The last key that was taken to be running, whether or not it could start.</summary>
    public AnimationData? LastPlayedAnimation { get; private set; }

    /// <summary>The last key that was really started.</summary>
    public AnimationData? LastPlayingAnimation { get; protected set; }

    /// <summary>The animation goes on while the object is out of view.</summary>
    public abstract bool PlayOnInvisible { get; set; }

    /// <summary>The animator or the rig is running; this is not the component's own switch.</summary>
    public new abstract bool Enabled { get; set; }

    public abstract float Alpha { get; set; }

    public abstract Color Color { set; }

    protected Promise? CurrentPlayAnimationPromise { get; private set; }

    /// <summary>The promise resolves at the animation's end, and at once for a loop or an animation that cannot start.</summary>
    public abstract Promise Play(AnimationData animation, bool loop = false);

    public virtual Promise PlaySequence(IReadOnlyList<AnimationData> animations, bool loopLast = false)
    {
        var chain = Promise.Resolved();
        foreach (var (index, animation) in animations.Index())
        {
            var loop = loopLast && index == animations.Count - 1;
            chain = chain.Then(() => Play(animation, loop));
        }

        return chain;
    }

    public virtual Promise OnCompleteCurrentAnimation() => CurrentPlayAnimationPromise ?? Promise.Resolved();

    public abstract bool HasAnimation(AnimationData? animation);

    public abstract string[] GetAnimations();

    public abstract bool HasBone(string boneName);

    public abstract Vector2 GetBoneLocalPosition(string boneName);

    public virtual bool HasSkin(string skinName) => false;

    public virtual void Pause() { }

    public virtual void Resume() { }

    /// <summary>Moves the current animation to a fraction of its length.</summary>
    public virtual void GoToTime(float val) { }

    public virtual void StopOnTime(float val = 0f) { }

    public virtual void SetChildVisible(string boneName, bool visible) { }

    /// <summary>Shows or hides what hangs on every bone whose name starts with the pattern.</summary>
    public virtual void SetChildVisibleByPattern(string boneNamePattern, bool visible) { }

    public virtual void SetTrigger(AnimationData trigger) { }

    public virtual void SetInteger(AnimationData name, int value) { }

    public virtual void SetFloat(AnimationData name, float value) { }

    public virtual void SetBoolean(AnimationData name, bool value) { }

    /// <summary>Adds a skin to the set that <see cref="UpdateSkin"/> puts on, under its own name or a custom one.</summary>
    public virtual void AddSkin(string value, string customName = "") { }

    public virtual void RemoveSkin(string value) { }

    public virtual void ClearSkin() { }

    public virtual void UpdateSkin() { }

    public void GoToRandomTime() => GoToTime(Rng.Value);

    public Tween AlphaTween(float endAlpha, float duration) => this.DoAlphaTween(endAlpha, duration);

    protected override void OnDisable()
    {
        // In the pool an animation never reaches its end.
        if (!SceneObject.ActiveInHierarchy && CurrentPlayAnimationPromise is { IsPending: true })
            CutShort();
    }

    protected override void OnDestroy() => CurrentPlayAnimationPromise.ResolveOnce();

    /// <summary>Ends the pending play as if its animation had finished.</summary>
    protected virtual void CutShort() { }

    /// <summary>Makes a promise the one of the running play.</summary>
    protected Promise HandOut(Promise promise)
    {
        // Those who waited on the last play may have started another on being told. Nothing watches that one any more.
        var overtaken = CurrentPlayAnimationPromise;
        CurrentPlayAnimationPromise = promise;
        if (overtaken is { IsPending: true })
            promise.Then(overtaken.ResolveOnce);
        return promise;
    }
}
