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

    /// <summary>The profile files that hold a player, in the order in which they are tried.</summary>
    private List<SavedProfile> _candidates = [];

    /// <summary>Files that cannot be read or built from, which are kept aside if a new profile begins.</summary>
    private List<SavedProfile> _damaged = [];

    /// <summary>What a new profile begins from: the profile file when it holds no player yet, or nothing.</summary>
    private BaseApiResponse _fresh = new();

    /// <summary>Whether the player model has been built from <see cref="Data"/>; nothing is saved before.</summary>
    private bool _isBuilt;

    /// <summary>Whether the profile has come from a server since the player model was built; it becomes no backup until a start has built from it.</summary>
    private bool _isUntried;

    private static FileVersionsByGroup Files => FileResourcesLoader.NoGroup();

    /// <summary>Saves the profile, and the save before it as the backup. The player is told of the first write that fails.</summary>
    public void Commit()
    {
        if (!_canSaveData || !_isBuilt)
            return;

        if (SaveLastSessionTimeAvailable)
            StampClock();
        if (!Files.SaveJson(DATA_FILE_NAME, Data, out var text))
        {
            WarnOfFailedSave();
            return;
        }

        if (_dataBackup != null)
            Files.SaveJsonString(DATA_FILE_NAME_BACKUP, _dataBackup);

        // Only a profile that the player has been built from becomes the backup: the sound save before it stays there.
        _dataBackup = _isUntried ? null : text;
    }

    /// <summary>Takes a server's copy of the player, which the next start must build from before it may become the backup.</summary>
    public void TakeFromServer(ServerUser user)
    {
        Data.User = user;
        _isUntried = true;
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

    /// <summary>Reads a profile file as <see cref="ProfileCheck"/> takes it; null when there is none or it is not sound.</summary>
    private static SavedProfile ReadFile(string name)
    {
        if (!Files.IsJsonExist(name))
            return new SavedProfile(name, null, Exists: false);

        try
        {
            var profile = ProfileCheck.Read(File.ReadAllText(Files.GetJsonPath(name)), $"{name}.json", out var fault);
            if (fault != null)
                GameLogger.Warning($"{TAG} Cant load {name}.json: {fault}");
            return new SavedProfile(name, profile, Exists: true);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            GameLogger.Warning($"{TAG} Cant load {name}.json: {error.Message}");
            return new SavedProfile(name, null, Exists: true);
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

    // Until the player has built from it, the profile is only a candidate: nothing is written, so that neither file is lost.
    private void Load()
    {
        var saved = ReadFile(DATA_FILE_NAME);
        var backup = ReadFile(DATA_FILE_NAME_BACKUP);
        _candidates = [.. new[] { saved, backup }.Where(file => ProfileCheck.ClaimsPlayer(file.Profile?.User))];
        _damaged = [.. new[] { saved, backup }.Where(file => file.IsDamaged)];
        _fresh = saved.Profile is { } empty && !ProfileCheck.ClaimsPlayer(empty.User) ? empty : new BaseApiResponse();
        Take(_candidates.FirstOrDefault()?.Profile ?? _fresh);
    }

    /// <summary>
    /// Builds the player model from the profile, as a start does. A profile that fails to build gives way to the backup, and when
    /// neither builds, both are kept aside and a new profile begins. Only then is the profile saved: the backup never holds one that
    /// the player could not be built from.
    /// </summary>
    /// <param name="build">Runs the start's first action and builds the model from its answer; it must finish before it returns.</param>
    /// <param name="reset">Drops what a failed build left of the model.</param>
    public Promise BuildPlayer(Func<Promise> build, Action reset)
    {
        if (_isBuilt)
            return build();

        foreach (var candidate in _candidates)
        {
            Take(candidate.Profile!);
            var before = candidate.Name == DATA_FILE_NAME ? _candidates.Find(file => file.Name == DATA_FILE_NAME_BACKUP) : null;
            var fault = ProfileCheck.FindFault(Data.User) ?? ProfileCheck.FindLoss(Data.User, before?.Profile?.User);
            Promise? built = null;
            if (fault == null)
                (built, fault) = TryBuild(build);
            if (built != null)
            {
                if (candidate.Name == DATA_FILE_NAME_BACKUP)
                    TakeBackup();
                return built.Then(Built);
            }

            GameLogger.Error($"{TAG} The player cannot be built from {candidate.Name}.json: {fault}");
            _damaged.Add(candidate);
            reset();
        }

        Take(_fresh);
        SetAsideUnreadable([.. _damaged.Select(file => file.Name).Distinct()]);
        return build().Then(Built);
    }

    /// <summary>The build, or why it failed at once.</summary>
    private static (Promise? Built, string? Fault) TryBuild(Func<Promise> build)
    {
        try
        {
            var built = build();
            return built.IsRejected ? (null, built.Error?.Message ?? "the build was rejected") : (built, null);
        }
        catch (Exception error)
        {
            return (null, $"{error.GetType().Name}: {error.Message}");
        }
    }

    private void Built()
    {
        _isBuilt = true;
        Commit();
    }

    private void TakeBackup()
    {
        // The file passed over is kept, whatever it holds: the backup's first save would write over it.
        if (Files.IsJsonExist(DATA_FILE_NAME))
            SetAside([DATA_FILE_NAME]);
        GameLogger.Error($"{TAG} Loaded data from backup");
    }

    private void Take(BaseApiResponse profile)
    {
        Data = profile;
        ChangeItems.Clear();
        LastSessionTime = Data.User?.LastActionTime ?? 0;
        _lastSessionUptime = Data.User?.Clock?.SavedAt;
        GameLogger.Info($"LastSessionTime = {LastSessionTime}");
    }

    /// <summary>A profile file as it was read: <see cref="Profile"/> is null when there is none or it is not sound.</summary>
    private sealed record SavedProfile(string Name, BaseApiResponse? Profile, bool Exists)
    {
        public bool IsDamaged => Exists && Profile == null;
    }
}
