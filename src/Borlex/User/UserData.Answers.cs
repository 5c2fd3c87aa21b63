/*
 * Applies server answers to the player's model. A user block enters through OnServerDataUpdate,
 * which filters by uid, or directly through Update, which spreads it over identity, common parts
 * and, for the current player, own parts, and raises Updated once at the end. Drops take a
 * separate path: OnServerDrop passes each to the local game server and credits what comes back.
 * Both paths can meet a model that is not fully created, hence the null tests on the parts.
 */
namespace Borlex.User;

// How answers reach the parts of the model.
public sealed partial class UserData
{
    /// <summary>True while a block is half applied; the rest of it would overwrite the answer to an action sent now.</summary>
    internal bool IsApplyingBlock { get; private set; }

    public void OnServerDataUpdate(string uid, ServerUser? block, bool byServer)
    {
        // The updater's event carries blocks for different players, and each model takes only its
        // own.
        if (uid == Uid)
            Update(block, byServer);
    }

    public void Update(ServerUser? block, bool byServer)
    {
        if (block == null)
            return;

        // Applying a part can lead to another Update. Restoring the earlier value instead of false
        // keeps the flag set until the outermost block is done.
        var wasApplying = IsApplyingBlock;
        IsApplyingBlock = true;
        try
        {
            // The uid inside the block's Info is not copied, so IsCurrent below gives the same
            // answer as before this call.
            ApplyIdentity(block);
            ApplyCommonParts(block, byServer);
            if (IsCurrent)
                ApplyOwnParts(block);
        }
        finally
        {
            IsApplyingBlock = wasApplying;
        }

        // Listeners run after the flag is restored, so at the outermost level they see a complete
        // model and IsApplyingBlock is false. If a part throws, neither this event nor the level
        // check runs.
        Updated?.Invoke();
        PlayerData?.RunPostponedLevelUpCheck();
    }

    /// <summary>Has the local game server credit the drops that the game server sent; during a load they wait for its end.</summary>
    public void OnServerDrop(List<ServerDrop>? drops)
    {
        if (drops == null)
        {
            GameLogger.Info("Got serv Drops, but drops == null");
            return;
        }

        if (!Game.Instance.IsLoaded || Items == null)
        {
            GameLogger.Info($"Got serv Drops, but: Game.Instance.IsLoaded - {Game.Instance.IsLoaded}, Items == null - {Items == null}");
            // The retry starts a frame after the load handlers and tests the same conditions
            // again, so it may queue itself once more.
            _onLoad += () => Utils.NextFrame().Then(() => OnServerDrop(drops));
            return;
        }

        GameLogger.Info($"Got serv Drops: {drops.Count}");
        // Each drop is its own operation; the items are credited from the response, not from the
        // drop that was sent.
        foreach (var drop in drops)
            Game.ServiceProvider.Perform(new AddServerDropOperation(drop)).Then(response => response.Drop?.ForEach(ShowServerDrop));
    }

    private void ShowServerDrop(ServerDrop drop)
    {
        // A hidden drop is skipped unless NeedAddToUserItems is set; with it, the items are added
        // without being shown. A visible drop is both added and shown.
        if (drop.Items == null || (drop.IsHidden && !drop.NeedAddToUserItems))
            return;

        Items.AddItems(drop.Items);
        // Tested again because the response arrives later, when the game may no longer be loaded.
        if (!drop.IsHidden && Game.Instance.IsLoaded)
            Game.HUD.DropController?.DropItems(drop.Items);
    }

    private void ApplyIdentity(ServerUser block)
    {
        if (block.Info is { } info)
        {
            // Null keeps the earlier value, so a later answer without the member does not erase
            // the registration mark.
            WasRegisterFromServer = info.Register ?? WasRegisterFromServer;
            _firstName = Sent(info.FirstName) ?? _firstName;
            LastName = Sent(info.LastName) ?? LastName;
            AvatarURL = Sent(info.AvatarURL) ?? AvatarURL;
            _lastWasOnline = info.LastWasOnline ?? _lastWasOnline;
        }

        if (block.RegisterTime != 0)
            RegisterTime = block.RegisterTime;
        if (block.ShowRateUsOnNextWin is { } showRateUs)
            Game.Instance.RateUsController?.ShowRateUsOnNextWin = showRateUs;

        // Turns empty text into null so that ?? falls back to the stored value: a sent "" leaves
        // "Ann" as it was.
        static string? Sent(string? text) => string.IsNullOrEmpty(text) ? null : text;
    }

    /// <summary>
    /// Passes pieces on even when they are null, so the Update methods called here must accept
    /// that. For another player only LevelData exists, and the other calls are skipped.
    /// </summary>
    private void ApplyCommonParts(ServerUser block, bool byServer)
    {
        Items?.Update(block.Items);
        PlayerData?.Update(block.PlayerData);
        // The shop redraws on the bank's event, and must find the new day's packs by then.
        BankPacks?.UpdateDailyPacks(block.Bank);
        Bank?.Update(block.Bank);
        Ads?.Update(block.Ads, byServer);
        Settings?.Update(block.Settings);
        LevelData?.Update(block.LevelData);
        Windows?.Update(block.OpenedWindows);
    }

    private void ApplyOwnParts(ServerUser block)
    {
        if (block.SocketChannels is { } channels)
        {
            // A block can come before Init has created the parts. Channels are updated before
            // subscribing so that All already includes the new ones.
            Channels ??= new UserSocketChannels(this);
            Channels.Update(channels);
            Sockets?.Subscribe(Channels.All);
        }

        if (block.Tester is { } isTester)
            SetTester(isTester);

        Apply(block.AdvertisingPartners, partners => Ads?.UpdateSettings(partners));
        Energy?.Update(block.Energy);
        Patrol?.Update(block.Patrol);
        DailyRewards?.Update(block.DailyRewards);
        GameTasks?.Update(block.Tasks);
        Achievements?.Update(block.Achievements);
        Apply(block.Equipment, equipment => Equipment?.Update(equipment));
        Apply(block.Pass, passes => Passes?.Update(passes));
        Apply(block.PeriodOffers, offers => PeriodOffers?.Update(offers));
        Apply(block.SoftUpdate, updates => SoftUpdater?.Update(updates));
        Apply(block.PlayerSkins, skins => PlayerSkins?.Update(skins));
        Apply(block.ActiveOffers, previews => Offers?.UpdateActiveOffers(previews));
        Apply(block.OfferActions, actions => Offers?.UpdateOfferActions(actions));
        Challenge?.Update(block.Challenge);

        // Guards the parts whose Update is to be called only with a piece that is present.
        static void Apply<T>(T? member, Action<T> update)
            where T : class
        {
            if (member != null)
                update(member);
        }
    }
}
