using ChestRewards = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<Borlex.Static.ItemCount>>;

namespace Borlex.Core;

public sealed partial class Game
{
    /// <summary>True from the beginning of a level's start until its end.</summary>
    public static bool IsInGame { get; private set; }

    /// <summary>The chain of the latest level start.</summary>
    public static Promise LevelLoadingPromise { get; private set; } = Promise.Resolved();

    /// <summary>None between levels.</summary>
    public PlayfieldView? PlayfieldView { get; private set; }

    /// <summary>Counts the level starts, so that a start can tell whether a later one has replaced it.</summary>
    private int _levelStarts;

    /// <summary>Starts a map from a play button. A refusal resolves at once and changes nothing.</summary>
    public Promise TryStartMap(int mapId)
    {
        var map = Static.Maps[mapId];
        var chapter = User.PlayerData.ChapterId;
        var refusal = map switch
        {
            // A reload that waits for the last answers leaves the menu on screen, and would tear down what the start built.
            _ when !IsLoaded => $"Map {mapId} cannot start while the game reloads",
            null => $"Map {mapId} not found",
            { IsDummy: true } => $"Map {mapId} is dummy",
            { IsMainChapter: true } when chapter < map.Id => $"Wrong level: current: {chapter}, need: {map.Id}",
            _ => null,
        };
        if (refusal != null)
            GameLogger.Warning(refusal);
        else if (User.Energy.IsEndless || Checks.IsEnoughEnergy(map!.EnergyCost, openWindowIfNo: true))
            return StartGame(new GameStats(map!), free: false);
        return Promise.Resolved();
    }

    /// <param name="free">Costs no energy and shows no loader: a new player's first level, or a saved one.</param>
    public Promise StartGame(GameStats stats, bool free)
    {
        EndGame();
        IsInGame = true;
        var start = ++_levelStarts;
        var loader = free ? null : LevelLoaderView.Create();
        var isFree = free || User.Energy.IsEndless;
        ItemCount? charged = null;
        LevelLoadingPromise = (loader?.Show() ?? Promise.Resolved())
            .Then(() => GoOnWith(start))
            .Then(() => ServiceProvider.Perform(new LevelStartOperation(stats.MapId, isFree)))
            .Then(() => { charged = isFree ? null : stats.Map.Cost; })
            .Then(() => GoOnWith(start))
            .Then(() => CreatePlayfield(stats, progress => loader.OrNull()?.Progress = progress))
            .Then(() => GoOnWith(start))
            .Then(HUD.SetGame)
            .Then(() => loader?.Hide())
            .Handle(error => AbandonStart(start, loader, error, charged));

        // A frame on, after what the caller does once the start has ended, such as deleting the saved level that it resumes.
        LevelLoadingPromise.Then(() => Utils.NextFrame()).Then(GameReloader.OnLevelStart);
        LevelLoadingPromise.Then(() => PlayfieldView?.TryToShowPlayerHint());
        LevelLoadingPromise.Then(() => PlayfieldView?.ResourcesController.OfferMissedUpgrades());
        LevelLoadingPromise.Then(() => TutorController?.OnLevelStart());

        // The steering window opens only as the start ends: a window that closes meanwhile, as the box that offered the saved
        // level, leaves its shade for it.
        if (TutorController?.HasLevelStartWindow == true)
            Windows.Expect(LevelLoadingPromise);
        return LevelLoadingPromise;
    }

    /// <summary>Tears the level down at once; its end flow goes on while the player is already in the menu.</summary>
    public void EndGame()
    {
        IsInGame = false;
        if (!PlayfieldView.Exists())
            return;

        var (stats, waves) = (PlayfieldView.Stats, PlayfieldView.WavesController as WavesControllerNew);
        ReturnToMenu();
        if (stats.IsTest)
            return;

        // The menu comes up under a shade that holds until the result stands on it.
        var (asked, queued) = (new Promise(), new Promise());
        Windows.Expect(asked, cover: true);
        var (tutors, oneDayOffers) = (TutorController, User.OneDayOffers);
        ServiceProvider.Perform(new LevelEndOperation(stats))
            .Then(answer => ShowLevelResult(stats, waves, RefreshLocationCard(answer), asked)
                .Then(() => HoldShadeUntil(queued))
                .Then(() => User.Ads.OnLevelEnd(stats.Result))
                .Then(() => answer.ChapterWasIncreased ? HUD.Content?.MainMenu.CurrentLocationView.UpdateWithAnimation() : null))
            .Then(() => tutors?.OnLevelEnd())
            .Then(() => RateUsController.OnLevelEnd(stats.Result == GameResult.WIN, stats.MapId))
            .Then(() =>
            {
                var batch = WindowsQueueController.TryShowOfferWindows();
                queued.ResolveOnce();
                return batch;
            })
            .Then(oneDayOffers.CheckRewardsForNotifs)
            .Catch(error => LogFailedStep("level end", error))
            .Finally(() =>
            {
                asked.ResolveOnce();
                queued.ResolveOnce();
            });
    }

    // A window that is left over the result, as a level-up, may close while the new chapter still comes in: its shade holds
    // for the offer windows that the queue brings after it, until the queue has been asked for them.
    private static void HoldShadeUntil(Promise queued)
    {
        if (Windows.InSight.CurrentValue && WindowsQueueController.HasOfferWindowsDue)
            Windows.Expect(queued);
    }

    // The menu's card was drawn before the answer came, so its best time would stay that of the run before; a new chapter is
    // shown later by its own animation.
    private static LevelEndOperation.Response RefreshLocationCard(LevelEndOperation.Response answer)
    {
        if (!answer.ChapterWasIncreased)
            HUD.Content?.MainMenu.CurrentLocationView.UpdateVisual();
        return answer;
    }

    /// <summary>Builds a level that sends no request and gives no reward.</summary>
    public Promise StartTestMap(Map map)
    {
        PlayfieldView = PlayfieldFactory.PlayfieldViewTemplate.Instantiate();
        return PlayfieldView.Init(new GameStats(map, isTest: true), null).Then(HUD.SetGame);
    }

    /// <param name="asked">Resolved once the result's window has been asked to open.</param>
    private static Promise ShowLevelResult(GameStats stats, WavesControllerNew? waves, LevelEndOperation.Response answer, Promise asked)
    {
        var shown = RequestChests(stats)
            .Recover(error =>
            {
                GameLogger.Warning($"{TAG}No level chests: {error?.Message}");
                return null;
            })
            .Then(chests => stats.Result switch
            {
                GameResult.LOSE => LevelLoseWindow.Of(waves, stats, answer.GetDrop() ?? [], chests),
                GameResult.WIN => LevelWinWindow.Of(stats, answer.GetDrop() ?? [], chests),
                _ => Promise.Resolved(),
            })
            .Finally(asked.ResolveOnce);
        ShowPiggyBankDrop(answer);
        return shown;
    }

    private static Promise<ChestRewards?> RequestChests(GameStats stats)
    {
        if (stats.Map.IsChallenge && User.Challenge.CanGetAnyReward())
            return ServiceProvider.Perform(new LevelGetChestForChallengeOperation()).Map<ChestRewards?>(answer => answer.Reward);
        if (stats.Map.IsChallenge || stats.Result != GameResult.WIN)
            return Promise.Resolved<ChestRewards?>(null);

        var operation = new LevelWaveFinishOperation(stats.MapId, stats.CurrentWaveIndex, stats.Map.GetWavePatterns().Length - 1);
        return ServiceProvider.Perform(operation).Map<ChestRewards?>(answer =>
        {
            var reward = answer.Reward ?? [];
            stats.OnCreditedItems(reward);
            return new ChestRewards { [stats.CurrentWaveIndex] = reward };
        });
    }

    private static void ShowPiggyBankDrop(LevelEndOperation.Response answer)
    {
        foreach (var (offerId, count) in answer.PBCounts ?? [])
        {
            if (count >= 1 && User.Offers.GetById(offerId) is UserOfferPiggyBank piggyBank)
            {
                piggyBank.ShowDrop(count);
                return;
            }
        }
    }

    private Promise CreatePlayfield(GameStats stats, Action<float> progress)
    {
        if (!stats.IsSave)
            stats.AbilityQuality = User.LevelData.AbilityQuality;

        var template = stats.Map.IsChallenge ? PlayfieldFactory.PlayfieldChallengeViewTemplate : PlayfieldFactory.PlayfieldViewTemplate;
        PlayfieldView = template.Instantiate();
        return PlayfieldView.Init(stats, progress);
    }

    /// <summary>A reload, a return to the menu or a later start may come while a level loads; they own the views from then on.</summary>
    private bool IsCurrentStart(int start) => IsInGame && start == _levelStarts;

    // A rejection without a reason ends the start quietly.
    private Promise GoOnWith(int start) => IsCurrentStart(start) ? Promise.Resolved() : Promise.Rejected();

    /// <param name="charged">What the start took, which a start that fails gives back; none for a free one or one not yet taken.</param>
    private Promise AbandonStart(int start, LevelLoaderView? loader, Exception? error, ItemCount? charged)
    {
        if (!IsCurrentStart(start))
        {
            GameLogger.Info($"{TAG}A level start was left behind: {error?.Message}");
            loader.OrNull()?.Hide();
            return Promise.Rejected();
        }

        if (error is OperationRefusedException)
            GameLogger.Warning($"{TAG}The level start was refused: {error.Message}");
        else
            LogFailedStep("level start", error);

        IsInGame = false;
        ReturnToMenu();
        loader.OrNull()?.Hide();
        if (charged is { Count: > 0 })
        {
            MobileServiceProvider.Local.Grant(charged);
            HUD.DropController?.DropText(Utils.Localize("level_start_failed_refund", $"{charged.Count}"));
        }

        return Promise.Rejected();
    }

    private void ReturnToMenu()
    {
        PlayfieldView.OrNull()?.SceneObject.Destroy();
        PlayfieldView = null;
        HUD.SetMenu();
    }
}
