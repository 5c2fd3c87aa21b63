namespace Borlex.UI;

/// <summary>Shows the windows that the game opens on its own initiative one after another, so that they never pile up.</summary>
public sealed class WindowsQueueController
{
    private const string TAG = "[WindowsQueueController] ";

    private readonly List<(Func<Promise> Open, string Name)> _queue = [];
    private Promise _queuePromise = Promise.Resolved();

    /// <summary>The current run of the named queue.</summary>
    public Promise QueueDeferred { get; private set; } = new();

    public bool Started { get; private set; }

    /// <summary>An offer still waits for its start window, which the next batch brings.</summary>
    public static bool HasOfferWindowsDue => Game.User.Offers.All.Any(offer => offer.NeedWindowShowOnStart);

    public static void OnWindowAction() => Game.WindowsQueueController.ClearQueue("window action");

    public void Init() => Started = false;

    /// <summary>Appends a batch: the optional update, the server's offer actions, then the start windows of the offers.</summary>
    public Promise TryShowOfferWindows()
    {
        if (Game.IsInGame)
            return Promise.Resolved();

        return _queuePromise = _queuePromise
            .Then(() => AfterTutorials(ShowSoftUpdate))
            .Then(() => AfterTutorials(ShowOfferActions))
            .Then(() => ShowUserOffers([]))
            .Catch(error => GameLogger.Warning($"{TAG}Offer windows failed: {error}"));
    }

    public void AddToQueue(Func<Promise> func, string name)
    {
        if (_queue.Exists(entry => entry.Name == name))
            return;

        GameLogger.Debug($"{TAG}Add {name}");
        _queue.Add((func, name));
    }

    public void AddToQueue(Func<AbstractWindow?> func, string name) => AddToQueue(() => func()?.ClosePromise ?? Promise.Resolved(), name);

    /// <summary>Runs the named queue once no window is open. Rejects during a level, a tutorial or a load.</summary>
    public Promise Check() => Game.Windows.WhenAllClosed().Then(InternalCheck);

    public Promise OnInMenu() => Check();

    public void ClearQueue(string key)
    {
        GameLogger.Debug($"{TAG}Clear queue {key}");
        _queue.Clear();
        QueueDeferred.ResolveOnce();
    }

    public void Free()
    {
        ClearQueue("free");

        // A batch that waits on the HUD being torn down would hold up every later one.
        _queuePromise = Promise.Resolved();
    }

    private static Promise? ShowSoftUpdate() => Game.User.SoftUpdater?.Current?.ShowStartWindow()?.ClosePromise;

    private static Promise? ShowOfferActions() =>
        Game.User.Offers.TryGetOfferAction(out var taken) ? taken.Then(() => AfterTutorials(ShowOfferActions)) : null;

    /// <summary>
    /// Opens once no tutorial runs: a window of the batch that came over a tutorial's step would take the screen from it. A tutorial
    /// that the last one's end begins is waited for too, and so is the window that the last one left open for the player.
    /// </summary>
    private static Promise? AfterTutorials(Func<Promise?> open) => Game.TutorController?.GetFirstActiveTutor is { } tutor
        ? tutor.EndPromise.Then(Game.Windows.WhenAllClosed).Then(() => AfterTutorials(open))
        : open();

    /// <param name="asked">Each offer is asked once a batch, so that one that is unavailable is passed over.</param>
    private static Promise? ShowUserOffers(HashSet<AbstractUserOffer> asked)
    {
        AbstractUserOffer? NextOffer() =>
            Game.User.Offers.All.FirstOrDefault(offer => offer.NeedWindowShowOnStart && !asked.Contains(offer));

        return NextOffer() == null ? null : Utils.NextFrame()
            .Then(Game.Windows.WhenAllClosed)
            .Then(Game.HUD.WhenMainScreenSettled)
            .Then(() =>
            {
                // The level's end starts a new batch.
                if (Game.IsInGame || NextOffer() is not { } offer)
                    return null;

                // A level-up may begin a tutorial while the batch waits; the tutorial has the screen until it ends.
                if (Game.TutorController?.GetFirstActiveTutor is { } tutor)
                    return tutor.EndPromise.Then(() => ShowUserOffers(asked));

                asked.Add(offer);
                return offer.TryShowStartWindow().Then(() => ShowUserOffers(asked));
            });
    }

    private Promise InternalCheck()
    {
        if (Game.TutorController?.IsAnyTutorActive == true || Game.IsInGame || !Game.Instance.IsLoaded)
            return Promise.Rejected();

        Started = true;
        if (!QueueDeferred.IsPending)
            QueueDeferred = new Promise();

        var run = QueueDeferred;
        if (_queue.Count == 0)
        {
            GameLogger.Debug(TAG + "Queue end");
            run.ResolveOnce();
            return run;
        }

        var (open, name) = _queue.Shift();
        GameLogger.Debug($"{TAG}CheckQueue {name}");
        open().Then(Check);
        return run;
    }
}
