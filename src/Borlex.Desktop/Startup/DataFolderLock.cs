namespace Borlex.Desktop;

/// <summary>Claims the data folder, so that two copies of the game never write over each other's saves.</summary>
public static class DataFolderLock
{
    private const string LOCK_FILE = "running.lock";
    private const string PROBE_FILE = "write-test";

    /// <summary>The claim lasts until the result is disposed or the process ends, however it ends.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, or is in use.</exception>
    public static IDisposable Acquire(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, $"{PROBE_FILE}-{Environment.ProcessId}");
            SafeFile.WriteBytes(probe, [0]);
            File.Delete(probe);
            return Open(folder);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            throw new StartupException($"Cannot write to the data folder \"{folder}\": {error.Message}");
        }
    }

    private static FileStream Open(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LOCK_FILE), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy of the game is running with the data folder \"{folder}\".");
        }
    }
}
