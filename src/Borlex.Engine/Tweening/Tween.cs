namespace Borlex.Engine;

/// <summary>
/// A change over time. It starts by itself and is killed when it completes. Completion fires before kill, kill also fires
/// when the linked object dies, and setting a callback replaces the earlier one. See <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    public const int FOREVER = -1;

    private float _elapsed;
    private int _pass;
    private bool _hasBegun;

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public Action? CompleteCallback { get; set; }

    public Action? KillCallback { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? LoopCallback { get; set; }

    internal Ease Ease { get; set; }

    internal Func<float, float>? Curve { get; set; }

    internal float StartDelay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsPaused { get; set; }

    internal bool AutoKill { get; set; } = true;

    internal bool IgnoresTimeScale { get; set; }

    internal SceneEntity? Link { get; set; }

    internal object? Target { get; set; }

    /// <summary>A tween inside a sequence is driven by that sequence alone.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => StartDelay + (Loops < 0 ? float.PositiveInfinity : Duration * Loops);

    /// <summary>Its link or its target has been destroyed.</summary>
    internal bool IsOrphaned => Link is { IsGone: true } || Target is SceneEntity { IsGone: true };

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;

        IsActive = false;
        OnKilled();
        Log.Guard(KillCallback);
    }

    /// <summary>Jumps to the end and fires the completion. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsActive && !IsComplete && Loops >= 0)
            Advance(float.PositiveInfinity);
    }

    /// <summary>Plays from the beginning again, with the start values of the first play. Also works from the completion callback.</summary>
    public void Restart()
    {
        if (!IsActive)
            return;

        Rewind();
        IsPaused = false;
    }

    /// <summary>Returns to the beginning and pauses there.</summary>
    public void Rewind()
    {
        if (_hasBegun && IsActive)
            Seek(0f, silent: true);
        _elapsed = 0f;
        IsComplete = false;
        IsPaused = true;
    }

    internal void Advance(float delta)
    {
        _elapsed = MathF.Min(_elapsed + delta, TotalDuration);
        if (_elapsed < StartDelay)
            return;

        Seek(_elapsed, silent: false);
        if (IsComplete && AutoKill)
            Kill();
    }

    /// <summary>Shows the state at a time since creation, delay included. Unless silent, it fires the callbacks on the way.</summary>
    internal void Seek(float elapsed, bool silent)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(StartCallback);
            Begin();
        }

        var isOver = elapsed >= TotalDuration;
        var time = MathF.Max(elapsed - StartDelay, 0f);
        var pass = isOver ? Loops - 1 : Duration > 0f ? (int)(time / Duration) : 0;
        if (pass > _pass && !silent)
        {
            Show(_pass, 1f, silent);
            Log.Guard(LoopCallback);
            Show(pass, 0f, silent: true);
        }

        _pass = pass;
        Show(pass, isOver || Duration <= 0f ? 1f : time / Duration - pass, silent);

        var justEnded = isOver && !IsComplete;
        IsComplete = isOver;
        if (silent || !IsActive)
            return;

        Log.Guard(UpdateCallback);
        if (justEnded)
        {
            Log.Guard(LoopCallback);
            Log.Guard(CompleteCallback);
        }
    }

    /// <summary>Reads the start values, when the tween first runs.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float easedProgress, bool silent);

    private protected virtual void OnKilled()
    {
    }

    private void Show(int pass, float progress, bool silent)
    {
        if (!IsActive)
            return;

        if (LoopType == LoopType.Yoyo && pass % 2 == 1)
            progress = 1f - progress;
        Apply(Curve?.Invoke(progress) ?? Ease.Evaluate(progress), silent);
    }
}
