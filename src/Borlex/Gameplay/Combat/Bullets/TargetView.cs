namespace Borlex.Gameplay;

/// <summary>Marks where a delayed attack will land.</summary>
public sealed class TargetView : Component
{
    public static readonly AnimationData IN = new("in");
    public static readonly AnimationData IDLE = new("idle");
    public static readonly AnimationData OUT = new("out");

    [Authored] internal AbstractAnimationController _animationController = null!;

    /// <summary>Appears, stays for seconds of play and goes.</summary>
    public Promise Show(float time) => In().Then(() => Idle(time)).Then(Out);

    public Promise In() => _animationController.Play(IN);

    public Promise Out() => _animationController.Play(OUT);

    public Promise Idle(float time)
    {
        _animationController.Play(IDLE, loop: true);
        return Utils.WaitWhileIsPlaying(time);
    }
}
