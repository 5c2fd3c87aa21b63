namespace Borlex.Engine;

/// <summary>
/// A behaviour on a scene object. <see cref="OnCreate"/> runs when the object is first active (inside the instantiation, for
/// an active template), <see cref="OnStart"/> on the next pass. What a callback throws is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneEntity
{
    [Authored]
    private bool _enabled = true;

    private bool _isCreated;
    private bool _isDying;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The scene object as a UI rectangle; only for components of the UI.</summary>
    public UiRect UiRect => (UiRect)SceneObject;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated)
                SyncWithObject();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int ListedHooks { get; set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs the routine's first slice now. It ends, unfinished, when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Yield> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component, not its scene object, at once.</summary>
    public sealed override void DestroyImmediate()
    {
        if (_isDying)
            return;

        NotifyDestroyed();
        SceneObject.Detach(this);
        MarkGone();
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After updates, timers, tweens and routines.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has been created. The tree it belongs to still exists.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window has lost the focus or been minimised, or is about to close.</summary>
    protected virtual void OnBackground()
    {
    }

    protected virtual void OnForeground()
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void SyncWithObject()
    {
        if (!_isCreated && !_isDying && SceneObject.ActiveInHierarchy)
        {
            _isCreated = true;
            Call(Hook.OnCreate);
        }

        var live = _enabled && _isCreated && !_isDying && SceneObject.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        if (live)
            Scene.Enlist(this);
        Call(live ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Call(Hook.OnStart);
    }

    internal void NotifyDestroyed()
    {
        if (_isDying)
            return;

        _isDying = true;
        SyncWithObject();
        if (_isCreated)
            Call(Hook.OnDestroy);
    }

    internal void GoWithObject() => MarkGone();

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnUpdate: OnUpdate(); break;
                case Hook.OnFixedUpdate: OnFixedUpdate(); break;
                case Hook.OnLateUpdate: OnLateUpdate(); break;
                case Hook.OnBackground: OnBackground(); break;
                case Hook.OnForeground: OnForeground(); break;
                case Hook.OnQuit: OnQuit(); break;
                case Hook.OnStart: OnStart(); break;
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
