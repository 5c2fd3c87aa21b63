namespace Borlex.Engine;

/// <summary>Exceptions thrown inside promise steps. Those that no handler has taken by the end of the frame are logged.</summary>
public static class UnhandledErrors
{
    private static readonly List<Exception> Errors = [];

    public static Action<Exception> Reporter { get; set; } = Log.Exception;

    internal static void Add(Exception error) => Errors.Add(error);

    internal static void Remove(Exception? error)
    {
        if (error != null)
            Errors.Remove(error);
    }

    internal static void Report()
    {
        while (Errors.Count > 0)
        {
            var error = Errors[0];
            Errors.RemoveAt(0);
            Reporter(error);
        }
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Errors.Clear();
        Reporter = Log.Exception;
    }
}
