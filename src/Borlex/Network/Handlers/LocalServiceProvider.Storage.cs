namespace Borlex.Network;

// The profile's file on the device, and the backup that the save before leaves.
public sealed partial class LocalServiceProvider
{
    public const string DATA_FILE_NAME = "user_data";
    public const string DATA_FILE_NAME_BACKUP = "user_data_back";
    public const string REGISTER_DATA_FILE_NAME = "register_data";

    /// <summary>Ends the names under which profile files that cannot be read are kept.</summary>
    public const string UNREADABLE_SUFFIX = "_unreadable";

    private bool _canSaveData = true;
    private bool _hasWarnedOfFailedSave;

    /// <summary>The text of the latest save, which the next one keeps as the backup.</summary>
    private string? _dataBackup;

    private static FileVersionsByGroup Files => FileResourcesLoader.NoGroup();

    /// <summary>Saves the profile, and the save before it as the backup. The player is told of the first write that fails.</summary>
    public void Commit()
    {
        if (!_canSaveData)
            return;

        if (SaveLastSessionTimeAvailable)
            Data.User?.LastActionTime = GameTime.Now;
        if (!Files.SaveJson(DATA_FILE_NAME, Data, out var text))
        {
            WarnOfFailedSave();
            return;
        }

        if (_dataBackup != null)
            Files.SaveJsonString(DATA_FILE_NAME_BACKUP, _dataBackup);

        // A damaged profile never becomes the backup: the sound save before it stays there.
        _dataBackup = IsDamaged(Data) ? null : text;
    }

    /// <summary>Deletes the player from the device. This store goes on answering, and never saves again.</summary>
    public void ClearUserData()
    {
        _canSaveData = false;
        foreach (var file in (string[])[REGISTER_DATA_FILE_NAME, DATA_FILE_NAME, DATA_FILE_NAME_BACKUP])
            Files.RemoveJson(file, logError: false);
        Game.MobileServiceProvider.ClearLogs();

        Prefs.SetString(UserRegisterData.UID_KEY, "");
        Prefs.SetString(UserRegisterData.AUTH_KEY_KEY, "");
        Prefs.SetString(UserRegisterData.MOBILE_UID_KEY, "");
        Prefs.SetString(UserRegisterData.MOBILE_AUTH_KEY_KEY, "");
        Game.Social.Adapter?.Logout();
        Prefs.SetInt(SEQ_FILE_NAME, 0);
        Prefs.Save();
        Game.MobileServiceProvider.InvalidateAll();
    }

    private static BaseApiResponse? Read(string name)
    {
        try
        {
            return Files.LoadJsonFromFile<BaseApiResponse>(name, safely: false);
        }
        catch (Exception error)
        {
            GameLogger.Warning($"{TAG} Cant load {name}.json: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Moves the profile's files that cannot be read, or lack what every player has, out of the way when no profile could be
    /// loaded, since the new profile's first two saves would write over them. The player is told before the game starts.
    /// </summary>
    private static void SetAsideUnreadable(List<string> unreadable)
    {
        if (unreadable.Count == 0)
            return;

        SetAside(unreadable);
        GameLogger.Error($"{TAG} The profile cannot be read; a new one begins, and the old files end in {UNREADABLE_SUFFIX}");
        Game.Windows.OpenWindowOnRestart(() => InfoWindow
            .Of(InfoWindowType.LOAD_FAILED, "attention".Localize(), "load_failed_desc".Localize(), closeAllOther: false)?
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, "ok".Localize())
            .FinishAddingButtons());
    }

    private static void SetAside(List<string> names)
    {
        try
        {
            foreach (var name in names)
                File.Move(Files.GetJsonPath(name), Files.GetJsonPath(name + UNREADABLE_SUFFIX), overwrite: true);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            GameLogger.Error($"{TAG} Cannot set the unreadable profile aside: {error.Message}");
        }
    }

    private void WarnOfFailedSave()
    {
        if (_hasWarnedOfFailedSave || !Game.Instance.IsLoaded)
            return;

        _hasWarnedOfFailedSave = true;
        Utils.NextFrame().Then(() => InfoWindow
            .Of(InfoWindowType.SAVE_FAILED, "attention".Localize(), "save_failed_desc".Localize(), closeAllOther: false)?
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, "ok".Localize())
            .FinishAddingButtons());
    }

    private void Load()
    {
        var saved = Read(DATA_FILE_NAME);
        if (HoldsPlayer(saved))
            Data = saved!;
        else
            LoadBackup(saved);

        ClearNegativeCounts();
        LastSessionTime = Data.User?.LastActionTime ?? LastSessionTime;
        GameLogger.Info($"LastSessionTime = {LastSessionTime}");
    }

    private void LoadBackup(BaseApiResponse? saved)
    {
        var backup = Read(DATA_FILE_NAME_BACKUP);
        if (HoldsPlayer(backup))
        {
            // The file passed over is kept, whatever it holds: the backup's first save would write over it.
            if (Files.IsJsonExist(DATA_FILE_NAME))
                SetAside([DATA_FILE_NAME]);
            Data = backup!;
            GameLogger.Error($"{TAG} Loaded data from backup");
            Commit();
            return;
        }

        // A profile saved before its player was made holds nothing to lose: only a damaged file is kept.
        List<string> damaged = [];
        if (IsDamaged(saved) && Files.IsJsonExist(DATA_FILE_NAME))
            damaged.Add(DATA_FILE_NAME);
        if (IsDamaged(backup) && Files.IsJsonExist(DATA_FILE_NAME_BACKUP))
            damaged.Add(DATA_FILE_NAME_BACKUP);
        if (!IsDamaged(saved))
            Data = saved!;
        SetAsideUnreadable(damaged);
    }

    /// <summary>A count below zero comes of a damaged file, or of a fault, and would be shown and spent from.</summary>
    private void ClearNegativeCounts()
    {
        var items = Data.User?.Items ?? [];
        foreach (var (itemId, count) in items.Where(item => item.Value < 0).ToList())
        {
            GameLogger.Error($"{TAG} The count {count} of item {itemId} is read as 0");
            items[itemId] = 0;
        }
    }

    /// <summary>Whether the profile holds a player, with what every player has from the start.</summary>
    private static bool HoldsPlayer(BaseApiResponse? profile) => profile?.User is { PlayerData.LevelId: > 0, Items: not null };

    /// <summary>
    /// Whether the profile cannot be read, or holds part of a player. One saved before its player was made, with no user block or
    /// only what the login put there, is not damaged.
    /// </summary>
    private static bool IsDamaged(BaseApiResponse? profile) =>
        profile == null || (!HoldsPlayer(profile) && profile.User is not (null or { PlayerData: null, Items: null }));
}
