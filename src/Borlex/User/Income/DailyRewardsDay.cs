namespace Borlex.User;

/// <summary>One day of the reward cycle, or one chest bound to a day of the player's whole history.</summary>
public sealed class DailyRewardsDay(int day, IReadOnlyList<ItemCount> reward)
{
    public int Day { get; } = day;

    public IReadOnlyList<ItemCount> Reward { get; } = reward;

    public bool IsTaked { get; private set; }

    public bool CanTake(int currentDay) => !IsTaked && currentDay >= Day;

    public void SetTaked(bool value) => IsTaked = value;
}
