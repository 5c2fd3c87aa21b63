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

    /// <summary>Resolves once the answer's files are saved. A failure, or a group asked for before, leaves it pending.</summary>
    public Promise Update()
    {
        var result = new Promise();
        Game.ServiceProvider.OnConnect.Then(() =>
        {
            var grp = Game.User.Group;
            if (grp <= 0 || CheckedGroupsInCurrentSession.Contains(grp))
                return;

            CheckedGroupsInCurrentSession.Add(grp);
            Game.ServiceProvider.RequestPromise(new UpdateStaticDataOperation(grp), needLock: false)
                .Then(response => WaitUnlockStaticFiles.Then(() => Save(response, FileResourcesLoader.GetGroup(grp), result)));
        });
        return result;
    }

    private static void Save(UpdateStaticDataOperation.StaticDataResponse response, FileVersionsByGroup store, Promise result)
    {
        foreach (var (name, file) in response.Files)
        {
            if (file.Data != null && !store.SaveFileWithVersion(name, file.Data, file.Ver ?? 0))
                return;
        }

        if (!store.SaveFileWithVersion(FileResourcesLoader.MODEL_DATA_FILE, response.ModelData, response.ModelData.Version))
            return;

        result.Resolve();
        GameLogger.Info("[StaticDataUpdater] All files updated");
    }

    [ResetOnBoot]
    private static void Reset()
    {
        lockStaticFiles = null;
        CheckedGroupsInCurrentSession.Clear();
    }
}
