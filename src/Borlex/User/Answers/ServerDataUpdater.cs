namespace Borlex.User;

/// <summary>The one place where answers, from the game server, the local one or the push channel, reach the player model.</summary>
public sealed class ServerDataUpdater
{
    /// <summary>The server's command that moves the device to another account.</summary>
    public const string FORCE_CHANGE_UID = "forcechangeuid";

    /// <summary>Raised once per user block with its uid, and whether it came from the game server.</summary>
    public event Action<string, ServerUser?, bool>? UpdatedUser;

    /// <summary>Resolves once the reward window of the latest payment has been opened.</summary>
    public Promise PaymentPromise { get; private set; } = Promise.Resolved();

    public static void CheckServerMessages(BaseApiResponse response)
    {
        if (ServerCommand.Parse(response.Message) is { } command)
            Execute(command);
        else if (Game.Instance.IsLoaded && (response.Message ?? response.MessageKey?.Localize()) is { } text)
            ShowMessage(text);
    }

    public static bool IsAccountChange(BaseApiResponse response) => ServerCommand.Parse(response.Message) is { Name: FORCE_CHANGE_UID };

    public static void OnForceChangeUid(string uid, string authKey)
    {
        Game.User.RegisterData.ChangeUid(uid, authKey);
        GameReloader.Reload(needChangeSsk: true, forceReload: true);
        GameLogger.Info($"forcechangeuid = {uid}");
    }

    public static void OnInstallRef(string reference) => Game.Mobile?.InstallRef.UpdateRef(reference);

    /// <summary>Applies an answer completely, unless it is for a newer version or another session.</summary>
    public void Update(BaseApiResponse response) => TryUpdate(response);

    /// <summary>
    /// As <see cref="Update"/>; false when the answer was turned away whole, for a newer version, for another session or for want
    /// of a player model to take it.
    /// </summary>
    public bool TryUpdate(BaseApiResponse response)
    {
        if (Game.User is not { } user || Game.ServiceProvider is not { IsValid: true })
            return false;
        if (!AcceptVersion(response) || !AcceptSession(response))
            return false;

        if (response.NeedGroup is { } group)
        {
            Game.Static.ChangeGroup(group);
            new StaticDataUpdater().Update();
        }

        var byServer = !response.IsLocal;
        if (byServer)
            ScreenOwnBlocks(response, user.Uid);
        user.Sockets?.StartDelaySubscribing();
        ApplyUsers(response.Users, user.Uid, byServer);
        user.Sockets?.StartDelaySubscribing();
        user.Ads?.OnServerAd(response.ServerAdvert);
        UpdatedUser?.Invoke(user.Uid, response.User, byServer);
        Game.Global?.Update(response.Global, byServer);

        if (response.DebugConsole is { } showConsole)
            Game.Instance.SetDebugConsole(showConsole);
        if (response.Tester is { } isTester)
            user.SetTester(isTester);

        Game.Server?.Update(response.Server, byServer, response.IsSyncProfile);
        if (response.User?.Server?.Offers is { } offers)
            user.Offers?.Update(offers);
        if (response.Admin is { } admin)
            CheckAdmin(admin);

        MobileSocialConnector.UpdateAdvertProfile(response);
        CheckServerMessages(response);
        CheckPayment(response);
        user.Sockets?.StopDelaySubscribing();
        return true;
    }

    /// <summary>Ends the running level as an administrator has decided.</summary>
    public void CheckAdmin(ServerAdmin admin)
    {
        if (admin.LevelResult is not { } isWin || !Game.IsInGame || Game.Instance.PlayfieldView is not { } playfield)
            return;

        if (isWin)
        {
            // Only a challenge has a wave list.
            foreach (var wave in playfield.WavesController?.Waves ?? [])
            {
                if (wave.IsBossFight && wave.Units[0].Unit is { } boss)
                    playfield.Stats.OnDefeatMonster(boss);
            }

            playfield.Stats.OnWin();
        }
        else
        {
            playfield.Stats.OnLose(playfield.WavesController?.CurrentWave.Value?.Data);
        }

        Game.Instance.EndGame();
    }

    public void CheckPayment(BaseApiResponse response)
    {
        if (response.Payment is not { } payment)
            return;

        var shown = PaymentPromise = new Promise();
        Promise.Resolved().Then(() => GetRewardWindow.Of([.. payment])).Then(() => shown.Resolve());
    }

    private static bool AcceptVersion(BaseApiResponse response)
    {
        if (string.IsNullOrEmpty(response.Version) || Utils.GetIntVersion(Application.Version) >= Utils.GetIntVersion(response.Version))
            return true;

        GameLogger.Info($"[Game] app version = {Application.Version}");
        GameLogger.Info($"[Game] server version = {response.Version}");
        Game.OnVersionError();
        return false;
    }

    private static bool AcceptSession(BaseApiResponse response)
    {
        var isTakenOver = response is { Ssk: { } key, Fstssk: null } && Game.Instance.IsLoaded && Game.SessionKey is { } own && own != key;
        if (isTakenOver)
            Game.OnSskError();
        return !isTakenOver;
    }

    // A text that a server sends again and again would otherwise open a box, to be closed by hand, each time.
    private static void ShowMessage(string text)
    {
        if (Game.Windows.OpenWindowsStack.OfType<InfoWindow>().Any(box => box.Shows(InfoWindowType.SERVER_MESSAGE, text)))
            return;

        InfoWindow.Of(
            InfoWindowType.SERVER_MESSAGE, "attention".Localize(), text, canClose: true, closeAllOther: false, minimizeTopScreen: true);
    }

    private static void Execute(ServerCommand command)
    {
        if (command is { Name: FORCE_CHANGE_UID, Arguments: [var uid, var authKey, ..] })
            OnForceChangeUid(uid, authKey);
        else if (command is { Name: "installref", Arguments: [var reference, ..] })
            OnInstallRef(reference);
    }

    /// <summary>What a server sends of the player reaches the model and the profile only as a sound profile would hold it.</summary>
    private static void ScreenOwnBlocks(BaseApiResponse response, string ownUid)
    {
        response.User = Screen(response.User);
        if (response.Users?.GetValueOrDefault(ownUid) is { } own)
            response.Users[ownUid] = Screen(own);

        static ServerUser? Screen(ServerUser? block)
        {
            if (block == null)
                return null;

            var screened = ProfileCheck.ScreenPart(block, "the server's answer", out var fault);
            if (screened == null)
                GameLogger.Error($"[ServerDataUpdater] The player's block of a server's answer is refused, and the player stays as they were: {fault}");
            return screened;
        }
    }

    // The current player's block goes first, and always counts as the game server's.
    private void ApplyUsers(Dictionary<string, ServerUser?>? users, string ownUid, bool byServer)
    {
        if (users == null)
            return;

        foreach (var (uid, block) in users.OrderByDescending(entry => entry.Key == ownUid))
        {
            if (block == null)
                continue;

            (block.Info ??= new()).Uid ??= uid;
            UpdatedUser?.Invoke(uid, block, byServer || uid == ownUid);
        }
    }
}
