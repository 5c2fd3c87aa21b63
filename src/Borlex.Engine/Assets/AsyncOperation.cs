namespace Borlex.Engine;

/// <summary>Work of the engine that ends in a later frame.</summary>
public class AsyncOperation
{
    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Why the work failed; none while it runs and after a success.</summary>
    public Exception? Error { get; private set; }

    public bool Succeeded => IsDone && Error == null;

    /// <summary>Resolves when the work has ended, either way.</summary>
    public Promise Ended { get; } = new();

    /// <summary>Does the work at the start of the next frame.</summary>
    public static AsyncOperation<T> Start<T>(Func<T> work)
    {
        var operation = new AsyncOperation<T>();
        MainThread.Post(() => operation.Finish(() => operation.Result = work()));
        return operation;
    }

    internal void Finish(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Error = error;
        }

        IsDone = true;
        Ended.Resolve();
    }
}
