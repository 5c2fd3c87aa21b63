namespace Borlex.User;

/// <summary>The idle income that accumulates since the last claim, and the quick earnings that pay a fixed time of it at once.</summary>
public sealed class UserPatrol
{
    private long _lastClaimTime;

    /// <summary>Quick earnings left today.</summary>
    public int QERemainingCount { get; private set; }

    public long CooldownTime => Math.Max(0, _lastClaimTime + StaticData.Cooldown - GameTime.Now);

    public bool IsCooldown => CooldownTime > 0;

    public long PatrolTime => Math.Min(GameTime.Now - _lastClaimTime, TimeLimit);

    public long TimeLimit => StaticData.TimeLimit;

    public bool IsOverLimit => PatrolTime >= TimeLimit;

    public long TimeWhenWillBeFull => Math.Max(GameTime.Now, _lastClaimTime + TimeLimit);

    /// <summary>Seconds per step of income.</summary>
    public long UpdateFrequency => StaticData.UpdateFrequency;

    public bool CanClaim => !IsCooldown && PatrolTime >= UpdateFrequency;

    public PatrolQuickEarningsData QuickEarnings => StaticData.QuickEarnings;

    public bool IsEnoughEnergyQE => Game.User.Energy.TotalCount >= QuickEarnings.EnergyPrice;

    public int CurrentChapterId => Game.User.PlayerData.ChapterId;

    private static PatrolData StaticData => Game.Static.Patrol.Data ?? throw new InvalidOperationException("[UserPatrol] No patrol data");

    public List<ItemCount> GetItemsPerHour() => StaticData.GetRewardPerHour(CurrentChapterId);

    public ItemCount GetGoldPerHours(int seconds) => StaticData.GetGoldPerHours(CurrentChapterId, seconds);

    public void Update(ServerPatrol? data)
    {
        _lastClaimTime = data?.LastClaimTime ?? _lastClaimTime;
        QERemainingCount = data?.Remaining ?? QERemainingCount;
    }

    /// <summary>A preview of the given seconds, or of the time on patrol; the latter is null during the cooldown.</summary>
    public List<ItemCount>? GetPossibleReward(bool isQuickEarning = false, long? time = null) =>
        time == null && IsCooldown ? null : ServerPatrol.GetCurrentPatrolReward(real: false, isQuickEarning, time ?? PatrolTime);

    /// <summary>Resolves with null when there is nothing to claim yet.</summary>
    public Promise<List<ItemCount>?> Claim() => CanClaim
        ? Game.ServiceProvider.Perform(new PatrolClaimOperation()).Map(response => response.Reward)
        : Promise.Resolved<List<ItemCount>?>(null);

    /// <summary>Resolves with null, after opening the energy window, when it is to be paid with energy that the player lacks.</summary>
    public Promise<List<ItemCount>?> ClaimQuickEarnings(bool forAd) => forAd || Game.Checks.IsEnoughEnergy(QuickEarnings.EnergyPrice)
        ? RequestQuickEarnings(forAd, free: false)
        : Promise.Resolved<List<ItemCount>?>(null);

    public Promise<List<ItemCount>?> ClaimQuickEarningsForFreeTutor() => RequestQuickEarnings(forAd: false, free: true);

    private static Promise<List<ItemCount>?> RequestQuickEarnings(bool forAd, bool free) =>
        Game.ServiceProvider.Perform(new PatrolQuickEarningsOperation(forAd, free)).Map(response => response.Reward);
}
