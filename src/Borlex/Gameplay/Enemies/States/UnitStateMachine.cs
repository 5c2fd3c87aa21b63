/*
 * Holds the states of one unit and passes each Update on to the current one. EnemyView fills it
 * through AddState and calls Update while the enemy lives. Changes go through SetState, which
 * resets the old state, starts the new one and then tells the listeners. A draw waits while the
 * game is paused, while IsLockedChangeState is set or while the current state is locked.
 */
namespace Borlex.Gameplay;

/// <summary>An enemy's mind: twice a second it draws one of its available states by weight, and that state acts every frame.</summary>
public sealed class UnitStateMachine(PlayfieldView playfield, UnitView unit)
{
    public const float UPDATE_STATE_TIME = 0.5f;

    private readonly List<UnitStateAbstract> _available = [];
    private float _lastUpdateTime;

    public event Action<UnitStateAbstract>? StateChanged;

    public PlayfieldView Playfield { get; } = playfield;
    public UnitView Unit { get; } = unit;
    public List<UnitStateAbstract> States { get; } = [];
    public UnitStateAbstract? CurrentState { get; private set; }
    public bool IsLockedChangeState { get; set; }

    public bool NeedUpdateState =>
        Playfield.IsPlaying && !IsLockedChangeState
        && Time.FixedNow > _lastUpdateTime + UPDATE_STATE_TIME && CurrentState?.IsLocked != true;

    /// <summary>The first state added is the one that the unit starts in.</summary>
    public void AddState(UnitStateAbstract state)
    {
        if (States.Count == 0)
            SetState(state);
        States.Add(state);
    }

    public void SetState(UnitStateAbstract state)
    {
        // Drawing the current state again is no restart, so its timers and targets carry on.
        if (state == CurrentState)
            return;

        CurrentState?.Reset();
        CurrentState = state;
        state.Start();
        StateChanged?.Invoke(state);
    }

    public void Update()
    {
        // Stops what the last push left behind; the current state is still updated below and has
        // to check for the pause itself.
        if (!Playfield.IsPlaying)
            Unit.Body.Velocity = Vector2.Zero;
        if (NeedUpdateState)
            UpdateNeedState();
        CurrentState?.Update();
    }

    public void UpdateNeedState()
    {
        // Noted even if the draw changes nothing: after a draw at 10.0 the next one comes later
        // than 10.5.
        _lastUpdateTime = Time.FixedNow;
        _available.Clear();
        foreach (var state in States)
        {
            if (state.IsAvailable)
                _available.Add(state);
        }

        // When nothing is picked, the current state stays.
        if (_available.RandomElementByWeight(static state => state.Probability) is { } picked)
            SetState(picked);
    }
}
