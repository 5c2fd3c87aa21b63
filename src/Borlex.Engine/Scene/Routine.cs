/*
 * Wraps an iterator whose yields say when it may go on. The caller checks IsRunning and IsDue
 * before each further Step; an exception is logged and ends the routine.
 */
namespace Borlex.Engine;

/// <summary>A procedure that runs a slice at a time, at most one a frame.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator<Yield> _steps;
    private readonly int _deactivations;
    private int _lastFrame;
    private bool _isStopped;

    internal Routine(Component host, IEnumerator<Yield> steps)
    {
        Host = host;
        _steps = steps;
        // Remembering the count ends the routine even if the object is switched off and on again
        // between two checks.
        _deactivations = host.SceneObject.Deactivations;
    }

    public bool IsRunning =>
        !_isStopped && Host.Exists() && Host.SceneObject.ActiveInHierarchy && Host.SceneObject.Deactivations == _deactivations;

    internal Component Host { get; }

    /// <summary>
    /// Current is only meaningful after a first Step.
    /// </summary>
    internal bool IsDue => _lastFrame != Time.Frame && _steps.Current.IsOver;

    /// <summary>Stops the routine where it is.</summary>
    public void Dispose() => _isStopped = true;

    internal void Step()
    {
        _lastFrame = Time.Frame;
        try
        {
            if (!_steps.MoveNext())
                _isStopped = true;
        }
        catch (Exception error)
        {
            _isStopped = true;
            Log.Exception(error);
        }
    }
}
