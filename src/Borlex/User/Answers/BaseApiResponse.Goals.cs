/*
 * Counts progress in the profile it is called on and copies what changed into the answer being
 * built, which may be null. Tasks and achievements count only once the player reaches the level,
 * map and tries in the settings. Achievement events also go to two kinds of offer, which are
 * advanced first and without that gate.
 */
namespace Borlex.User;

// Progress of the local profile's tasks, achievements and offer goals.
public partial class BaseApiResponse
{
    [JsonIgnore]
    public bool IsTasksAndAchievementsAvailable => User?.PlayerData is { } player && Game.Settings is { } settings
        && player.Reaches(settings.TaskAchievementsLevel, settings.TaskAchievementsMap, settings.TaskAchievementsTrys);

    public bool IncreaseTasks(BaseApiResponse? response, GameTaskType taskType, int count)
    {
        if (!IsTasksAndAchievementsAvailable || !GetGameTasks().IncreaseTasksByType(taskType, count))
            return false;

        // Sends the whole task block, and only after a change; with a null response nothing on the
        // right is evaluated.
        response?.GetUser().Tasks = GetGameTasks();
        return true;
    }

    /// <summary>Counts towards the offers' goals and, once achievements are open, the achievement; true when the latter changed.</summary>
    public bool IncreaseAchievement(BaseApiResponse? response, AchievementType type, int count) =>
        AdvanceGoals(response, offer => offer.IncreaseTask(type, count), achievements => achievements.IncreaseByType(type, count));

    /// <summary>
    /// Takes the same route as IncreaseAchievement but drops the result, so callers cannot tell
    /// whether anything changed.
    /// </summary>
    public void CheckMaxAchievement(BaseApiResponse? response, AchievementType type, int value) =>
        AdvanceGoals(response, offer => offer.CheckMaxTask(type, value), achievements => achievements.CheckMax(type, value));

    /// <summary>
    /// False speaks only of achievements: offers may have advanced and been saved already.
    /// </summary>
    private bool AdvanceGoals(BaseApiResponse? response, Func<ITaskOffer, bool> advanceOffer, Func<ServerAchievements, bool> advance)
    {
        AdvanceOffers<ServerOfferTaskMarathon>(ServerOfferTaskMarathon.TYPE, response, advanceOffer);
        AdvanceOffers<ServerOfferGoldRush>(ServerOfferGoldRush.TYPE, response, advanceOffer);
        if (!IsTasksAndAchievementsAvailable || !advance(GetAchievements()))
            return false;

        response?.GetUser().Achievements = GetAchievements();
        return true;
    }

    private void AdvanceOffers<T>(string type, BaseApiResponse? response, Func<ITaskOffer, bool> advance)
        where T : ServerOffer, ITaskOffer
    {
        GetOffers().TryGetAll<T>(type, out var offers);
        foreach (var (id, offer) in offers)
        {
            if (advance(offer))
                GetOffers().SaveOfferData(id, offer, response);
        }
    }
}
