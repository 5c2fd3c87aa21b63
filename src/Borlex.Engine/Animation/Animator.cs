namespace Borlex.Engine;

/// <summary>
/// Plays a controller's states on its object and that object's descendants, late in each frame. The pose in which it finds
/// them is their rest pose, so it should have the tracked properties to itself.
/// </summary>
public sealed partial class Animator : Component
{
    // An object's pictures reach about this far from it.
    private const float CULLING_MARGIN = 3f;

    // An animator has a few parameters, so they are looked for in a short array: in a large crowd, where every unit sets its
    // heading each frame and its animator reads it back, a dictionary's three objects cost more to reach than the search.
    private Parameter[] _parameters = new Parameter[2];
    private int _parameterCount;
    private ClipPlayer? _player;
    private int _state;

    /// <summary>Raised with the name of each event that the running clip passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>A new controller keeps the parameters, and the state if it has one of that name.</summary>
    [Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            Unbind();
            field = value;
            if (_player != null)
                Rebind();
        }
    }

    [Authored]
    public float Speed { get; set; } = 1f;

    [Authored]
    public CullingMode CullingMode { get; set; }

    /// <summary>Without it, deactivating the object returns it to rest and starts the machine afresh.</summary>
    [Authored]
    public bool KeepStateOnDisable { get; set; }

    public AnimatorStateInfo CurrentState => new(_state, _player?.NormalizedTime ?? 0f);

    /// <summary>The hash by which states and parameters are named; the same in every run.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasState(int hash) => Controller?.StateOf(hash) != null;

    public void Play(string state, float? normalizedTime = null) => Play(StringToHash(state), normalizedTime);

    /// <summary>
    /// Makes a state current at once: blending in from its start, or without a blend at a given time. An unknown state is
    /// ignored, and so is a request without a time for the loop that is running.
    /// </summary>
    public void Play(int hash, float? normalizedTime = null)
    {
        if (Controller?.StateOf(hash) is not { } clip || hash == _state && clip.IsLooping && normalizedTime == null)
            return;

        _state = hash;
        _player?.Play(clip, clip.IsLooping, _hasAdvanced && normalizedTime == null ? Controller.FadeTime : 0f, normalizedTime ?? 0f);
        if (IsActiveAndEnabled)
            Apply(0f);
    }

    public void SetFloat(int hash, float value)
    {
        var index = IndexOf(hash);
        if (index < 0)
        {
            if (_parameterCount == _parameters.Length)
                Array.Resize(ref _parameters, _parameterCount * 2);
            index = _parameterCount++;
        }

        _parameters[index] = new Parameter(hash, value);
    }

    public void SetInteger(int hash, int value) => SetFloat(hash, value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1f : 0f);

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(int hash) => SetFloat(hash, 1f);

    public float GetFloat(int hash) => TryGetFloat(hash, out var value) ? value : 0f;

    protected override void OnCreate() => Rebind();

    protected override void OnLateUpdate()
    {
        if (CullingMode == CullingMode.CullCompletely && !Camera.MainView.Expanded(CULLING_MARGIN).Contains(SceneObject.Position))
            return;

        _player?.Advance(Time.Delta * Speed, EventRaised);
        TakeTransition();
        if (!IsActiveAndEnabled)
            return;

        Apply(Time.Delta);
        _hasAdvanced = true;
    }

    protected override void OnDisable()
    {
        _hasAdvanced = false;
        if (KeepStateOnDisable || SceneObject.ActiveInHierarchy || Controller == null)
            return;

        _parameterCount = 0;
        Write(Controller.ClipSet.Neutral);
        Play(Controller.Clips[0].Name, 0f);
    }

    private bool TryGetFloat(int hash, out float value)
    {
        var index = IndexOf(hash);
        value = index < 0 ? 0f : _parameters[index].Value;
        return index >= 0;
    }

    private int IndexOf(int hash)
    {
        for (var i = 0; i < _parameterCount; i++)
        {
            if (_parameters[i].Hash == hash)
                return i;
        }

        return -1;
    }

    private void RemoveParameter(int hash)
    {
        var index = IndexOf(hash);
        if (index >= 0)
            _parameters[index] = _parameters[--_parameterCount];
    }

    private void TakeTransition()
    {
        if (Controller == null)
            return;

        foreach (var (from, to, parameter, value, isTrigger) in Controller.Transitions)
        {
            var applies = from == _state || from == AnimatorController.AnyHash && (to != _state || isTrigger);
            if (!applies || !(parameter is { } watched ? GetFloat(watched) == value : CurrentState.NormalizedTime >= 1f))
                continue;

            if (isTrigger && parameter is { } trigger)
                RemoveParameter(trigger);
            Play(to);
            return;
        }
    }

    private readonly record struct Parameter(int Hash, float Value);
}
