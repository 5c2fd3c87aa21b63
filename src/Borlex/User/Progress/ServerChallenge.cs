/*
 * Holds the challenge record and renews it. Update does nothing until the player has unlocked
 * challenges, the old end has passed and a map can be drawn. It then resets the tries, chests,
 * boss progress and first-play maxima together and puts this record into the answer. Between draws
 * AddBestBossDefeated only raises the progress. UserChallenge reads the nullable fields and takes
 * null as no news, not as zero.
 */
namespace Borlex.User;

/// <summary>The day's challenge: its map, tries and chests.</summary>
public sealed class ServerChallenge : FirstPlayRecord
{
    [JsonProperty("cur_challenge_id")]
    public int? CurrentChallenge { get; set; }

    [JsonProperty("etm")]
    public long? TimeEnd { get; set; }

    [JsonProperty("trys_left")]
    public int? TrysLeft { get; set; }

    [JsonProperty("buy_trys_left")]
    public int? BuyTrysLeft { get; set; }

    [JsonProperty("games_today")]
    public int? GamesToday { get; set; }

    /// <summary>One chest per boss; a taken one is null.</summary>
    [JsonProperty("rwrds")]
    public List<List<ItemCount>?>? Rewards { get; set; }

    [JsonProperty("boss_defeated")]
    public int? BossDefeatedCount { get; set; }

    /// <summary>Draws a new challenge when one is due; true when it did.</summary>
    public bool Update(BaseApiResponse localData, BaseApiResponse response)
    {
        var now = GameTime.Now;
        // A missing end counts as 0, and the first draw then runs a full day. A later draw loses
        // the time already missed: 3 or 27 hours late both mean an end 21 hours from now.
        var oldEnd = TimeEnd ?? 0;
        if (!IsUnlocked(localData.GetPlayerData()) || now < oldEnd || Game.Static.Maps.GetChallengeMaps().RandomElement() is not { } map)
            return false;

        // The end keeps the time of day of the very first draw.
        TimeEnd = now + GameTime.ONE_DAY_SECONDS - (oldEnd == 0 ? 0 : (now - oldEnd) % GameTime.ONE_DAY_SECONDS);
        CurrentChallenge = map.Id;
        Rewards = [.. map.BossRewards?.Select(reward => reward?.ToList()) ?? []];
        TrysLeft = Game.Settings.ChallengeTrysCountMax;
        BuyTrysLeft = Game.Settings.ChallengeBuyTriesMax;
        BossDefeatedCount = GamesToday = 0;
        // With these null, the next UpdatePlayerCharacteristics takes the maxima outright instead
        // of moving part of the way from those of the previous challenge.
        MaxPlayerHpOnFirstPlay = MaxPlayerAttackOnFirstPlay = MaxPlayerArmorOnFirstPlay = null;

        localData.GetSettings()[UserSettings.CHALLENGE_SEEN_TODAY_KEY] = false;
        response.GetSettings()[UserSettings.CHALLENGE_SEEN_TODAY_KEY] = false;
        response.GetUser().Challenge = this;
        return true;
    }

    public void AddBestBossDefeated(int value)
    {
        if (value > 0)
            BossDefeatedCount = Math.Max(BossDefeatedCount ?? 0, value);
    }

    protected override FirstPlayRecord RecordIn(BaseApiResponse response) => response.GetChallenge();

    private static bool IsUnlocked(ServerPlayerData player) =>
        Game.Static.Patrol?.Data is { } patrol
        && player.Reaches(patrol.MinLevel, patrol.MinChapterId, patrol.PatrolTrys)
        && player.Reaches(Game.Settings.ChallengesLevel, Game.Settings.ChallengesMap, Game.Settings.ChallengesTrys);
}
