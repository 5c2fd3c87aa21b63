namespace Borlex.Engine;

/// <summary>A state machine that animators share. Each clip is the state of its name, and the first is where they start.</summary>
public sealed class AnimatorController(params AnimationClip[] states)
{
    /// <summary>Stands for every state as the source of a transition.</summary>
    public const string ANY = "*";

    internal static readonly int AnyHash = Animator.StringToHash(ANY);

    private readonly Dictionary<int, AnimationClip> _states = states.ToDictionary(clip => Animator.StringToHash(clip.Name));

    public IReadOnlyList<AnimationClip> Clips => states;

    /// <summary>Seconds in which a state blends in over the one before.</summary>
    public float FadeTime { get; init; } = 0.08f;

    internal List<Transition> Transitions { get; private init; } = [];

    internal List<Driver> Drivers { get; private init; } = [];

    internal ClipSet ClipSet => field ??= new ClipSet(states.Concat(Drivers.Select(driver => driver.Clip)));

    /// <summary>Goes on to another state when a state has played once.</summary>
    public AnimatorController After(string from, string to) => Add(from, to, null, 0f, isTrigger: false);

    /// <summary>Changes state while a flag has a value. A flag that was never set is false.</summary>
    public AnimatorController When(string flag, bool value, string to, string from = ANY) => When(flag, value ? 1 : 0, to, from);

    public AnimatorController When(string integer, int value, string to, string from = ANY) =>
        Add(from, to, integer, value, isTrigger: false);

    public AnimatorController OnTrigger(string trigger, string to, string from = ANY) => Add(from, to, trigger, 1f, isTrigger: true);

    /// <summary>
    /// Lays a clip over every state, at the point that a parameter names between two values. With a looping clip the parameter
    /// wraps round, as an angle does. The point follows the parameter at one length of the clip in the clip's own time.
    /// </summary>
    public AnimatorController Drive(string parameter, float first, float last, AnimationClip clip)
    {
        Drivers.Add(new Driver(Animator.StringToHash(parameter), first, last, clip));
        return this;
    }

    /// <summary>An override controller: the same machine, with these clips in place of their namesakes.</summary>
    public AnimatorController Override(params AnimationClip[] clips) =>
        new([.. states.Select(state => Array.Find(clips, clip => clip.Name == state.Name) ?? state).Union(clips)])
        {
            FadeTime = FadeTime,
            Transitions = [.. Transitions],
            Drivers = [.. Drivers],
        };

    internal AnimationClip? StateOf(int hash) => _states.GetValueOrDefault(hash);

    private AnimatorController Add(string from, string to, string? parameter, float value, bool isTrigger)
    {
        var (source, target) = (Animator.StringToHash(from), Animator.StringToHash(to));
        if (!_states.ContainsKey(target) || source != AnyHash && !_states.ContainsKey(source))
            throw new ArgumentException($"The transition from \"{from}\" to \"{to}\" names a state that has no clip.");

        Transitions.Add(new Transition(source, target, parameter == null ? null : Animator.StringToHash(parameter), value, isTrigger));
        return this;
    }

    /// <summary>Without a parameter it is taken at the end of the clip.</summary>
    internal readonly record struct Transition(int From, int To, int? Parameter, float Value, bool IsTrigger);

    internal readonly record struct Driver(int Parameter, float First, float Last, AnimationClip Clip);
}
