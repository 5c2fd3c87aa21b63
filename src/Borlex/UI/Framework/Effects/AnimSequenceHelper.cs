/*
 * Wraps one sequence that callers fill through the chaining methods and then close with Done. From
 * then on each enable restarts it and each disable rewinds it.
 */
namespace Borlex.UI;

/// <summary>Holds one tween sequence and plays it afresh whenever its object is shown.</summary>
public sealed class AnimSequenceHelper : Component
{
    private const string RESTART_LOG = "SeqRestart";

    private bool _setupDone;
    private bool _somethingAdded;

    /// <summary>
    /// Made on first use. Auto-kill is off because a finished sequence must survive to be rewound
    /// and restarted; the link ties its life to the object instead.
    /// </summary>
    public Sequence Seq => field ??= Tween.Sequence().SetAutoKill(false).SetLink(SceneObject);

    public AnimSequenceHelper InsertTween(float time, Tween tween) => Added(Seq.Insert(time, tween));

    public AnimSequenceHelper InsertCallback(float time, Action callback) => Added(Seq.InsertCallback(time, callback));

    public AnimSequenceHelper Append(Tween tween) => Added(Seq.Append(tween));

    public AnimSequenceHelper AppendCallback(Action callback) => Added(Seq.AppendCallback(callback));

    public AnimSequenceHelper Join(Tween tween) => Added(Seq.Join(tween));

    public AnimSequenceHelper Done()
    {
        _setupDone = true;
        return this;
    }

    protected override void OnEnable() => Replayable()?.Restart();

    protected override void OnDisable() => Replayable()?.Rewind();

    private AnimSequenceHelper Added(Sequence _)
    {
        _somethingAdded = true;
        return this;
    }

    /// <summary>
    /// Null until Done has been called and something was added, so a half-built sequence is not
    /// restarted and an empty one is not even created.
    /// </summary>
    private Sequence? Replayable()
    {
        if (!_setupDone || !_somethingAdded)
            return null;

        GameLogger.Debug(RESTART_LOG);
        return Seq;
    }
}
