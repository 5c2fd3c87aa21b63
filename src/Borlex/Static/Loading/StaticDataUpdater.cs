namespace Borlex.Static;

/// <summary>Fetches newer design files in the background, once per group and run. They are read at the next load.</summary>
public sealed class StaticDataUpdater
{
    private static Promise? lockStaticFiles;

    public static List<int> CheckedGroupsInCurrentSession { get; } = [];

    public static Promise WaitUnlockStaticFiles => lockStaticFiles ?? Promise.Resolved();

    /// <summary>Keeps downloads off the disk, so that a load never reads a half-updated group.</summary>
    public static void LockStaticFiles() => lockStaticFiles ??= new Promise();

    public static void UnlockStaticFiles()
    {
        var held = lockStaticFiles;
        lockStaticFiles = null;
        held?.Resolve();
    }

    // TODO: ask the server, once the request pipeline is there.
    public Promise Update() => Promise.Resolved();

    [ResetOnBoot]
    private static void Reset()
    {
        lockStaticFiles = null;
        CheckedGroupsInCurrentSession.Clear();
    }
}
