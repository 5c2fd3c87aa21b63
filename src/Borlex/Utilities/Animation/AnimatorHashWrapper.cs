namespace Borlex.Utilities;

/// <summary>Plays an animator's states by hash, with a promise of each one's end.</summary>
public sealed class AnimatorHashWrapper(Animator animator)
{
    private int? _currentPlayingHash;
    private Promise _currentAnimationPromise = Promise.Resolved();

    /// <summary>The state that was played last is not played again.</summary>
    public Promise Play(int hash)
    {
        if (!animator.SceneObject.ActiveSelf)
            return Promise.Resolved();
        if (hash == _currentPlayingHash)
            return _currentAnimationPromise;

        _currentAnimationPromise.ResolveOnce();
        _currentPlayingHash = hash;
        var promise = _currentAnimationPromise = new Promise();
        animator.Play(hash);
        ObservableUtils
            .DoOnceWhenPredicateTrue(() => animator.CurrentState is var (state, time) && (time >= 1f || state != hash), promise.ResolveOnce)
            .AddTo(animator);
        return promise;
    }
}
