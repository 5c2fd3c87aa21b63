namespace Borlex.Engine;

/// <summary>Exceptions thrown inside promise steps. Those that no handler has taken by the end of the frame are logged.</summary>
internal static class UnhandledErrors
{
    private static readonly List<Exception> Errors = [];

    public static void Add(Exception error) => Errors.Add(error);

    public static void Remove(Exception? error)
    {
        if (error != null)
            Errors.Remove(error);
    }

    public static void Report()
    {
        while (Errors.Count > 0)
        {
            var error = Errors[0];
            Errors.RemoveAt(0);
            Log.Exception(error);
        }
    }

    [ResetOnBoot]
    private static void Reset() => Errors.Clear();
}
