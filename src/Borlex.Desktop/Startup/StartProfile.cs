using System.Runtime;

namespace Borlex.Desktop;

/// <summary>
/// Records the methods that a start compiles, in the data folder, so that the next start compiles them ahead on idle cores
/// while the main thread goes on. The lock on the data folder keeps two copies from writing the record at once.
/// </summary>
internal static class StartProfile
{
    private const string FILE = "start.jitprofile";

    private static bool _isRecording;

    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FILE);
        _isRecording = true;
    }

    /// <summary>Writes the record. What is compiled later is left out, since no start needs it.</summary>
    public static void End()
    {
        if (!_isRecording)
            return;

        _isRecording = false;
        ProfileOptimization.StartProfile(null);
    }
}
