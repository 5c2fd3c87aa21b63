namespace Borlex.Platform;

/// <summary>An entry of the notification catalogue.</summary>
/// <param name="create">Makes the kind from the id, and so reads the player's state of that moment.</param>
/// <param name="repeatInterval">Seconds between repetitions; a game day by default.</param>
public sealed class MobileNotification(
    int id, Func<int, MobileNotificationDataBase> create, int repeatCount = 0, int? repeatInterval = null)
{
    public const int ID_MULTIPLIER = 1000;

    public static long TimeNow => GameTime.Now;

    public int Id => id;

    public int RepeatCount => repeatCount;

    public int RepeatInterval => repeatInterval ?? GameTime.ONE_DAY_SECONDS;

    private IEnumerable<int> Repeats => Enumerable.Range(0, Math.Max(RepeatCount + 1, 0));

    public List<MobileNotificationSchedule> GetSchedules() => create(Id) is { Time: not 0 } data
        ? [.. Repeats.Select(i => new MobileNotificationSchedule(data.Id * ID_MULTIPLIER + i, data.Time + (long)i * RepeatInterval, data))]
        : [];

    public List<int> GetIds() => [.. Repeats.Select(i => Id * ID_MULTIPLIER + i)];
}
