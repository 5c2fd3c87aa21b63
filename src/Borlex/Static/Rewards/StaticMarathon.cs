namespace Borlex.Static;

/// <summary>The days of the login marathon.</summary>
public sealed class StaticMarathon(IEnumerable<KeyValuePair<int, StaticMarathonDay>> records) : StaticCollection<StaticMarathonDay>(records)
{
    public const int MAX_DAYS = 28;

    public static readonly IReadOnlyList<int> SAVE_SPOTS = [8, 15];

    /// <summary>The day that a broken streak falls back to.</summary>
    public static int GetSaveSpotForDay(int day) => SAVE_SPOTS.LastOrDefault(spot => spot <= day, 1);
}
