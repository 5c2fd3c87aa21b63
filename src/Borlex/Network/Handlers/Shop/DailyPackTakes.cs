namespace Borlex.Network;

/// <summary>Counts down the takes that are left of the day's packs.</summary>
internal static class DailyPackTakes
{
    /// <summary>Does nothing for a pack that is not one of the day's.</summary>
    public static void CountDailyTake(this ServerUserBank bank, int packId, BaseApiResponse response)
    {
        if (bank.DailyPacks?.IndexOf(packId) is { } index and >= 0 && index < bank.DailyPacksCount?.Count)
            bank.DailyPacksCount[index]--;
        response.GetUserBank().DailyPacksCount = bank.DailyPacksCount;
    }
}
