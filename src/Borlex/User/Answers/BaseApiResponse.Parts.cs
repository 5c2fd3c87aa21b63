/*
 * Hands out the blocks of a profile or answer, storing each new one in its parent so that later
 * calls reach the same data. Most hang from GetUser; server data hangs from a dictionary keyed by
 * the current player's uid. Calling an accessor therefore changes the object: to test whether a
 * block is present, read the plain property instead.
 */
namespace Borlex.User;

// Each accessor creates its part when it is missing, so that handlers write into a profile or an answer without checks.
public partial class BaseApiResponse
{
    public ServerUser GetUser() => User ??= new();

    public ServerUserInfo GetInfo() => GetUser().Info ??= new();

    public ServerPlayerData GetPlayerData() => GetUser().PlayerData ??= new();

    public ServerLevelData GetLevelData() => GetUser().LevelData ??= new();

    public ServerItems GetItems() => GetUser().Items ??= [];

    public ServerUserEquipment GetEquipment() => GetUser().Equipment ??= new();

    public ServerUserBank GetUserBank() => GetUser().Bank ??= new();

    public Dictionary<string, object?> GetSettings() => GetUser().Settings ??= [];

    public ServerEnergy GetEnergy() => GetUser().Energy ??= new();

    public ServerPatrol GetPatrol() => GetUser().Patrol ??= new();

    public ServerDailyRewards GetDailyRewards() => GetUser().DailyRewards ??= new();

    public ServerGameTasks GetGameTasks() => GetUser().Tasks ??= new();

    public ServerAchievements GetAchievements() => GetUser().Achievements ??= new();

    public ServerPasses GetPasses() => GetUser().Pass ??= new();

    public ServerPeriodOffers GetPeriodOffers() => GetUser().PeriodOffers ??= new();

    public List<int> GetUserWindows() => GetUser().OpenedWindows ??= [];

    public Dictionary<int, ServerAd> GetAds() => GetUser().Ads ??= [];

    public ServerPlayerSkins GetPlayerSkins() => GetUser().PlayerSkins ??= new();

    public ServerOfferActions GetOfferActions() => GetUser().OfferActions ??= [];

    public ServerChallenge GetChallenge() => GetUser().Challenge ??= new();

    public ServerGlobalData GetGlobal() => Global ??= new();

    /// <summary>
    /// Needs Game.User to be set, and uses that player's uid whoever the user block belongs to.
    /// </summary>
    public ServerServer GetServerForUser() => (Server ??= []).GetOrCreate(Game.User.Uid);

    /// <summary>The user block's server block; a new one is the very record that <see cref="GetServerForUser"/> gives.</summary>
    public ServerServer GetRemote() => GetUser().Server ??= GetServerForUser();

    /// <summary>
    /// Goes through the user block, so a server block already set there is used before the
    /// dictionary's record.
    /// </summary>
    public ServerOffers GetOffers() => GetRemote().Offers ??= [];

    /// <summary>
    /// Bypasses the user block and writes straight to the current player's record in the
    /// dictionary.
    /// </summary>
    public List<ServerDrop> GetServerDrop() => GetServerForUser().Drop ??= [];
}
