/*
 * Keeps the player's progress as the answers report it, and turns experience into levels. Update
 * merges an answer and raises the events. A change of experience, a new level or a postponed check
 * leads to CheckLevelUp, which sends a request and waits for its window to close before checking
 * again; _isLevelUp keeps a second chain from starting meanwhile. Evolve sends a request of its
 * own once the money is found to be enough.
 */
namespace Borlex.User;

/// <summary>The player's progression outside a level: level, chapter, characteristics and the evolve tree.</summary>
public sealed class UserPlayerData : IDisposable
{
    private readonly UserData _user;
    private readonly IDisposable? _expObserver;
    private bool _isLevelUp;
    private bool _isCheckPostponed;

    public UserPlayerData(UserData user)
    {
        _user = user;
        // Only the current user levels up by itself. The observer needs user.Items, which must
        // exist before this constructor runs, and it is released in Dispose.
        if (user.IsCurrent)
            _expObserver = user.Items.GetReactiveProperty(Game.Static.Items.Exp)?.Subscribe(_ => CheckLevelUp());
    }

    public event Action? Updated;

    public event Action? SelectChanged;

    /// <summary>0 until the first answer.</summary>
    public ReactiveProperty<int> ReactiveLevelId { get; } = new();

    public int LevelId => ReactiveLevelId.Value;

    /// <summary>The highest chapter unlocked.</summary>
    public int ChapterId { get; private set; } = ServerPlayerData.FIRST_CHAPTER;

    public int SelectedMapId { get; private set; } = ServerPlayerData.FIRST_CHAPTER;

    public int Difficulty { get; private set; }

    /// <summary>Main-chapter levels that came to their end, whatever the result.</summary>
    public int AllLevelPlayingTrysCount { get; private set; }

    public bool HasEndedALevel => AllLevelPlayingTrysCount > 0 || ChapterId > ServerPlayerData.FIRST_CHAPTER;

    public Dictionary<int, int> Characteristics { get; } = [];

    public EvolveItem? CurrentEvolve { get; private set; }

    public int CurrentEvolveId => CurrentEvolve?.Id ?? 0;

    public int Exp => _user.Items[Game.Static.Items.Exp];

    public GlobalPlayerLevel? PlayerLevel => Game.Static.GlobalPlayerLevels.Get(LevelId);

    /// <summary>Past the last designed level this is that last level.</summary>
    public GlobalPlayerLevel? CurrentLevelData => PlayerLevel ?? Game.Static.GlobalPlayerLevels.All.Values.LastOrDefault();

    /// <summary>
    /// Past the last designed level this still gives that level's price, while CanLevelUp reads
    /// PlayerLevel, compares with null and stays false.
    /// </summary>
    public int NeedExp => CurrentLevelData?.Exp ?? 0;

    public bool CanLevelUp => LevelId > 0 && Exp >= PlayerLevel?.Exp;

    public int HP => _user.Equipment.Effects.BoostHP(Base(Game.Static.PlayerCharacteristics.HP));

    public int Attack => _user.Equipment.Effects.BoostAttack(Base(Game.Static.PlayerCharacteristics.Attack));

    public int Armor => Base(Game.Static.PlayerCharacteristics.Armor);

    public int Heal => Base(Game.Static.PlayerCharacteristics.Heal);

    public int MaxArmor => Game.Static.Evolve.GetMaxAdditionArmorOnLevel();

    public int MaxHP(EquipmentEffects effects) => effects.BoostHP(Game.Static.Evolve.GetMaxAdditionHPOnLevel());

    public int MaxAttack(EquipmentEffects effects) => effects.BoostAttack(Game.Static.Evolve.GetMaxAdditionAttackOnLevel());

    /// <summary>
    /// Relies on steps numbered from 1 without gaps: with no current step the id is 0, and the next
    /// is step 1.
    /// </summary>
    public EvolveItem? GetNextEvolve() => Game.Static.Evolve.Get(CurrentEvolveId + 1);

    public void Update(ServerPlayerData? data)
    {
        if (data == null)
            return;

        foreach (var (id, value) in data.Characteristics ?? [])
            Characteristics[id] = value;

        // A level of 0 or the one already known is ignored. The check is repeated here because a
        // new level changes the price while the experience may stay the same, and then the
        // observer has nothing to report.
        if (data.LevelId > 0 && data.LevelId != LevelId)
        {
            ReactiveLevelId.Value = data.LevelId;
            CheckLevelUp();
        }

        AllLevelPlayingTrysCount = data.AllTrys ?? AllLevelPlayingTrysCount;
        ChapterId = data.ChapterId ?? ChapterId;
        if (data.EvolveId is { } evolveId)
            CurrentEvolve = Game.Static.Evolve.Get(evolveId);

        if (data.SelectedChapterId is { } selected && selected != SelectedMapId)
        {
            SelectedMapId = selected;
            SelectChanged?.Invoke();
        }

        Difficulty = data.Difficulty ?? Difficulty;
        Updated?.Invoke();
    }

    /// <summary>Takes the levels that the experience pays for, one request and one window at a time.</summary>
    public void CheckLevelUp()
    {
        // Assigned on each call, so a check that goes ahead also clears an earlier postponement.
        // While a block is being applied, the flag only notes that RunPostponedLevelUpCheck has
        // work to do.
        _isCheckPostponed = _user.IsApplyingBlock;
        if (_isCheckPostponed || _isLevelUp || !_user.IsCurrent || !CanLevelUp)
            return;

        _isLevelUp = true;
        // Read before the request, since the answer changes LevelId through Update. The chain
        // below clears _isLevelUp before its last step, which would otherwise return at once.
        var oldLevel = LevelId;

        // An answer that brought no new level ends the loop, or the request would repeat for ever.
        Promise.Resolved()
            .Then(() => Game.ServiceProvider.Perform(new LevelUpOperation()))
            .Then(() => LevelId > oldLevel ? LevelUpWindow.Of(LevelId)?.ClosePromise : Promise.Rejected())
            .Finally(() => _isLevelUp = false)
            .Then(CheckLevelUp);
    }

    /// <summary>Buys the next evolve step; rejects after the last one and without the money.</summary>
    public Promise Evolve()
    {
        if (GetNextEvolve() is not { } step)
            return Promise.Rejected();
        // Only a lack of money can open the shop window, and the promise is rejected even then, so
        // the step has to be asked for again after a purchase.
        if (Game.Checks.EnoughItems(Game.Static.Items.Money1, step.Money, needOpenBank: false))
            return Game.ServiceProvider.Perform(new EvolveOperation(step));

        if (Game.Checks.IsShopAvailable)
            ModalShopSmallWindow.Of();
        return Promise.Rejected();
    }

    public void Dispose() => _expObserver?.Dispose();

    internal void RunPostponedLevelUpCheck()
    {
        if (_isCheckPostponed)
            CheckLevelUp();
    }

    private int Base(PlayerCharacteristic? characteristic) =>
        characteristic == null ? 0 : Characteristics.GetValueOrDefault(characteristic.Id);
}
