namespace Borlex.Network;

/// <summary>The resets and grants of a new calendar day on the device.</summary>
internal static class NewDay
{
    private const string DAY_DATE_KEY = "day_date";
    private const string DAY_SEEN_KEY = "day_seen";
    private const string NEXT_DAY_KEY = "next_day";
    private const string ENERGY_BUYS_LEFT_KEY = "b_en_rem";
    private const int DAYS_PER_WEEK = 7;

    /// <summary>
    /// Runs the day change when today is a new day: never on a day that the clock has gone back to. True when the profile changed.
    /// </summary>
    public static bool CheckNewDayStarted(BaseApiResponse localData, BaseApiResponse response)
    {
        var today = LocalDay.Today;
        var dayKey = today.ConvertToTimeStamp();
        var settings = localData.GetSettings();
        var lastDayKey = ReadLong(settings, DAY_DATE_KEY) ?? 0;
        var turn = DayTurn.Of(lastDayKey, ReadLong(settings, DAY_SEEN_KEY));
        var (isNew, next) = turn.Look(dayKey);
        if (next == turn)
            return false;

        settings[DAY_SEEN_KEY] = next.Seen;
        settings[NEXT_DAY_KEY] = next.NextAfter(dayKey, TimeSpan.SecondsPerDay);
        if (!isNew)
        {
            response.GetUser().Settings = settings;
            return true;
        }

        settings[DAY_DATE_KEY] = dayKey;
        settings[ENERGY_BUYS_LEFT_KEY] = Game.Settings.EnergyBuyMaxCount;
        ResetQuickEarning(localData.GetPatrol(), dayKey);
        ResetTasks(localData, today);
        ResetDailyReward(localData.GetDailyRewards(), dayKey);
        localData.GetUserBank().GenerateDailyPacks(localData);
        ResetPeriodOffers(localData.GetPeriodOffers(), today, lastDayKey);
        ResetNotifications(settings);

        // A level-up can bring the new day too, and then nothing else would tell the player model.
        var user = response.GetUser();
        user.Settings = settings;
        user.Patrol = localData.GetPatrol();
        user.Tasks = localData.GetGameTasks();
        user.DailyRewards = localData.GetDailyRewards();
        user.Bank = localData.GetUserBank();
        user.PeriodOffers = localData.GetPeriodOffers();
        return true;
    }

    private static long? ReadLong(Dictionary<string, object?> settings, string key) =>
        long.TryParse(settings.GetValueOrDefault(key)?.ToString(), out var value) ? value : null;

    private static void ResetQuickEarning(ServerPatrol patrol, long dayKey)
    {
        patrol.LastRemainingRefillTime = dayKey;
        patrol.Remaining = Game.Static.Patrol.Data?.QuickEarnings?.Remaining;
    }

    /// <summary>A running period keeps its progress.</summary>
    private static void ResetTasks(BaseApiResponse localData, DateTime today)
    {
        var tasks = localData.GetGameTasks();
        var player = localData.GetPlayerData();
        foreach (var (duration, period) in tasks.Data.ToList())
        {
            if (period.IsOver(duration))
                tasks.GenerateTasks(duration, player.LevelId, player.ChapterOrFirst, today);
        }
    }

    /// <summary>The cycle moves on only when nothing of its current day is left to take.</summary>
    private static void ResetDailyReward(ServerDailyRewards daily, long dayKey)
    {
        var design = Game.Static.DailyRewards;
        var cycleLength = Math.Max(1, design.Daily.Count);
        if (daily.TotalDays is { } total)
        {
            var position = (total - 1) % cycleLength + 1;
            if (design.Daily.ContainsKey(position) && daily.TakedDays?.Contains(position) != true)
                return;
            if (design.Chests.ContainsKey(total) && daily.TakedChests?.Contains(total) != true)
                return;

            // Empty, not absent: the player model leaves alone what an answer does not mention.
            if (position == design.Daily.Count)
                daily.TakedDays = [];
        }
        else
        {
            daily.TakedDays = null;
            daily.TakedChests = null;
        }

        daily.TotalDays = (daily.TotalDays ?? 0) + 1;
        daily.DayStartTime = dayKey;
    }

    /// <summary>An offer renews when its period has begun anew since the last day played; weeks begin on Monday.</summary>
    private static void ResetPeriodOffers(ServerPeriodOffers offers, DateTime today, long lastDayKey)
    {
        if (offers.OffersData is not { } bought)
            return;

        var daysSinceMonday = (today.DayOfWeek - DayOfWeek.Monday + DAYS_PER_WEEK) % DAYS_PER_WEEK;
        foreach (var id in bought.Keys.ToList())
        {
            var renews = Game.Static.PeriodOffers.All.GetValueOrDefault(id)?.PeriodType switch
            {
                PeriodOfferType.Daily => true,
                PeriodOfferType.Weekly => lastDayKey < today.AddDays(-daysSinceMonday).ConvertToTimeStamp(),
                PeriodOfferType.Monthly => lastDayKey < today.AddDays(1 - today.Day).ConvertToTimeStamp(),
                _ => false,
            };
            if (renews)
                bought[id] = null;
        }
    }

    private static void ResetNotifications(Dictionary<string, object?> settings)
    {
        foreach (var kind in Enum.GetValues<MobileNotificationSomeActivity.Type>())
        {
            settings[UserSettings.NotifKey((int)kind)] = 0;
            settings[UserSettings.NotifTimeKey((int)kind)] = 0;
        }
    }
}
