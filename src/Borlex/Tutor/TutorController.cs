/*
 * Runs the tutorials that are due and keeps track of those under way. CheckAll walks a fixed table
 * of menu tutorials and passes each to TryRunTutor, which starts it if it is needed and gives back
 * its end promise, so the next waits for it. OnTutorStart and OnTutorEnd keep the shared
 * dictionary of running tutorials, and while it holds one, no other can start through TryRunTutor.
 */
namespace Borlex.Tutor;

/// <summary>Decides when the tutorials run, one at a time.</summary>
public sealed class TutorController : IDisposable
{
    /// <summary>
    /// The order here is the order of play. IsNeed is a delegate so that it is asked when its turn
    /// comes, after earlier tutorials may have changed the answer.
    /// </summary>
    private static readonly (Func<bool> IsNeed, Func<AbstractSaveTutor> Start)[] MenuTutors =
    [
        (() => EvolveTutor.IsTutorNeed, () => new EvolveTutor()),
        (() => ShopTutor.IsTutorNeed, () => new ShopTutor()),
        (() => EquipTutor.IsTutorNeed, () => new EquipTutor()),
        (() => PatrolTutor.IsTutorNeed, () => new PatrolTutor()),
        (() => TasksAndAchievementsTutor.IsTutorNeed, () => new TasksAndAchievementsTutor()),
        (() => DailyRewardsTutor.IsTutorNeed, () => new DailyRewardsTutor()),
        (() => PeriodOfferrsTutor.IsTutorNeed, () => new PeriodOfferrsTutor()),
        (() => BattlePassTutor.IsTutorNeed, () => new BattlePassTutor()),
        (() => NewAbilitiesTutor.IsTutorNeed, () => new NewAbilitiesTutor()),
        (() => DailyShopTutor.IsTutorNeed, () => new DailyShopTutor()),
        (() => QuickEarningTutor.IsTutorNeed, () => new QuickEarningTutor()),
        (() => TutorChallenge.IsTutorNeed, () => new TutorChallenge()),
    ];

    /// <summary>
    /// Keyed by the tutorial's ToString, not by its save key, so lookups by save key have to search
    /// the values.
    /// </summary>
    private readonly Dictionary<string, AbstractSaveTutor> ACTIVE_TUTORS = [];
    /// <summary>
    /// The latest pass over the table: calls made while it is pending share it, and a later call
    /// starts a new pass from the top.
    /// </summary>
    private Promise? _tutorPromise;
    private bool _disposed;

    /// <summary>A feature waits to be introduced. The notice of new abilities does not count.</summary>
    public static bool IsSomeTutorNeed =>
        EvolveTutor.IsTutorNeed || ShopTutor.IsTutorNeed || EquipTutor.IsTutorNeed || PatrolTutor.IsTutorNeed
        || TasksAndAchievementsTutor.IsTutorNeed || DailyRewardsTutor.IsTutorNeed || PeriodOfferrsTutor.IsTutorNeed
        || BattlePassTutor.IsTutorNeed || DailyShopTutor.IsTutorNeed || QuickEarningTutor.IsTutorNeed || TutorChallenge.IsTutorNeed;

    public static bool HasOpenedLoadProgressWindows => Game.Checks.HasOpenedLoadProgressWindows;

    public bool IsAnyTutorActive => ACTIVE_TUTORS.Count > 0;

    public AbstractSaveTutor? GetFirstActiveTutor => ACTIVE_TUTORS.Values.FirstOrDefault();

    public Promise OnGameStart() => CheckAll();

    public Promise OnLevelUp() => CheckAll();

    public Promise OnLevelEnd() => CheckAll();

    public Promise OnLevelStart() => TryRunTutor(() => new HowToMoveTutor(), HowToMoveTutor.IsTutorNeed);

    /// <summary>A level's start, as things stand, ends with the steering window.</summary>
    public bool HasLevelStartWindow => !_disposed && !IsAnyTutorActive && HowToMoveTutor.IsTutorNeed && !HasOpenedLoadProgressWindows;

    public Promise OnInMenu() => Promise.Resolved();

    /// <summary>Runs the menu tutorials that are due, one after another. Never rejects.</summary>
    public Promise CheckAll() => _tutorPromise is { IsPending: true }
        ? _tutorPromise
        : _tutorPromise = Promise
            .Sequence(MenuTutors.Select<(Func<bool> IsNeed, Func<AbstractSaveTutor> Start), Func<Promise?>>(kind =>
                () => TryRunTutor(kind.Start, !Game.IsInGame && kind.IsNeed())))
            .Handle(_ => null);

    /// <summary>Resolves when the tutorial has ended or is not due; rejects while another one runs.</summary>
    public Promise TryRunTutor(Func<AbstractSaveTutor> start, bool isTutorNeed)
    {
        // Within CheckAll this rejection ends the pass, and the tutorials further down wait for
        // the next one.
        if (_disposed || IsAnyTutorActive)
            return Promise.Rejected();
        // A tutorial that is not due is not even created, and the resolved promise lets the pass
        // move on to the next entry.
        return isTutorNeed && !HasOpenedLoadProgressWindows ? start().EndPromise : Promise.Resolved();
    }

    public void OnTutorStart(AbstractSaveTutor tutor)
    {
        ACTIVE_TUTORS[tutor.ToString()] = tutor;
        Game.WindowsQueueController.ClearQueue("tutor " + tutor);
    }

    public void OnTutorEnd(AbstractSaveTutor tutor) => ACTIVE_TUTORS.Remove(tutor.ToString());

    public AbstractSaveTutor? GetTutorBySaveKey(string key) => ACTIVE_TUTORS.Values.FirstOrDefault(tutor => tutor.KeyToSave == key);

    public bool IsAlreadyActiveBySaveKey(string key) => GetTutorBySaveKey(key) != null;

    public bool IsAlreadyActiveByName(string name) => ACTIVE_TUTORS.ContainsKey(name);

    public void FreeActiveTutorByName(string name, bool needSave) => ACTIVE_TUTORS.GetValueOrDefault(name)?.Free(needSave);

    public void FreeActiveTutorByKey(string key, bool needSave) => GetTutorBySaveKey(key)?.Free(needSave);

    public void FreeActiveTutorByKeyMask(string keyMask, bool needSave)
    {
        // Matches any part of the save key: "tut_daily" frees "tut_daily_rwrds" but not
        // "tut_battle_pass". The list is a snapshot, as freeing a tutorial can change the
        // dictionary.
        foreach (var tutor in ACTIVE_TUTORS.Values.Where(tutor => tutor.KeyToSave.Contains(keyMask)).ToList())
            tutor.Free(needSave);
    }

    public void FreeAllTutors() => FreeActiveTutorByKeyMask("", needSave: false);

    public void Dispose()
    {
        // Set before the tutorials are freed, so that a pass which goes on when one of them ends
        // is rejected and cannot start the next.
        _disposed = true;
        FreeAllTutors();
    }
}
