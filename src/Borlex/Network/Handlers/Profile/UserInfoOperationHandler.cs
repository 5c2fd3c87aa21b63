namespace Borlex.Network;

/// <summary>Creates the player when there is none, brings the profile up to today and answers with all of it.</summary>
public sealed class UserInfoOperationHandler(LocalServiceProvider provider)
    : OperationHandler<UserInfoOperation.Request, UserInfoOperation.Response>(provider)
{
    private const string LAST_LOGIN_KEY = "day_login";

    protected override Promise<UserInfoOperation.Response> Execute(
        UserInfoOperation.Request request, UserInfoOperation.Response response)
    {
        // An answer of the login may reach the profile first and leave a user block that has no player in it yet.
        var isNew = LocalData.User?.PlayerData is not { LevelId: > 0 };
        if (isNew)
            CreateNewUser();

        var hasChanged = isNew;
        hasChanged |= Provider.CatchUpWithClock(response);
        hasChanged |= NewDay.CheckNewDayStarted(LocalData, response);
        hasChanged |= CheckAchievements(response);
        hasChanged |= LocalData.IncreaseTasks(response, GameTaskType.Login, 1);
        hasChanged |= ServerOfferLoginMarathon.Update(LocalData, response);
        hasChanged |= LocalData.GetChallenge().Update(LocalData, response);
        if (hasChanged)
            Provider.Commit();

        response.User = LocalData.User;
        response.Global = LocalData.Global;
        response.GetRemote().Offers = LocalData.GetOffers();
        response.GetInfo().Register = isNew;
        return Promise.Resolved(response);
    }

    private void CreateNewUser()
    {
        var settings = Game.Settings;
        var user = LocalData.GetUser();
        user.RegisterTime = GameTime.Now;
        user.Energy = new ServerEnergy();
        user.PlayerData = new ServerPlayerData
        {
            LevelId = 1,
            ChapterId = ServerPlayerData.FIRST_CHAPTER,
            SelectedChapterId = ServerPlayerData.FIRST_CHAPTER,
            Difficulty = settings.AvailableDifficulty[0].Count,
            Characteristics = settings.PlayerCharacteristicsStart
                .ToDictionary(start => GetCharacteristicId(start.Key), start => start.Value.Count),
        };
        LocalData.GetItems().AddItems(settings.StartItems ?? []);
    }

    private static int GetCharacteristicId(string code) =>
        Game.Static.PlayerCharacteristics.Get(code)?.Id ?? throw new InvalidDataException($"No player characteristic \"{code}\"");

    /// <summary>Counts at most one login in a game day, whatever the calendar says.</summary>
    private bool CheckAchievements(BaseApiResponse response)
    {
        var settings = LocalData.GetSettings();
        if (settings.GetValueOrDefault(LAST_LOGIN_KEY) is long lastLogin && GameTime.Now - lastLogin < GameTime.ONE_DAY_SECONDS)
            return false;

        settings[LAST_LOGIN_KEY] = GameTime.Now;
        LocalData.IncreaseAchievement(response, AchievementType.LOGIN_TIMES, 1);
        return true;
    }
}
