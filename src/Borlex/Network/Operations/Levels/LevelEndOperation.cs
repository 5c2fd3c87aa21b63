/*
 * Turns the statistics of a run into the "lvlend" request. The constructor that takes GameStats
 * maps them to a Request and passes it to the primary constructor, which also accepts a request
 * that the caller built. The response tells about chapter progress and piggy-bank coins.
 */
namespace Borlex.Network;

/// <summary>Reports a finished run and credits what it collected.</summary>
public sealed class LevelEndOperation(LevelEndOperation.Request request)
    : BaseApiOperation<LevelEndOperation.Request, LevelEndOperation.Response>(request)
{
    /// <summary>
    /// The values are read once, here, so create the operation only when the run's statistics are
    /// final. Collect takes just the uncredited items, because the others would be credited again.
    /// </summary>
    public LevelEndOperation(GameStats stats)
        : this(new Request
        {
            Map = stats.MapId,
            Result = stats.Result,
            Collect = stats.Uncredited,
            MonstersDefeated = stats.DefeatedMonstersCount,
            MiniBossesDefeated = stats.DefeatedMiniBossesCount,
            BossesDefeated = stats.DefeatedBossesCount,
            LastWave = stats.LoseWave?.Id ?? Request.NO_WAVE,
            RunTime = stats.TimePast,
            Abilities = stats.AbilitiesClaimed,
            InGameLevel = stats.PlayerLevel,
            Player = stats.PlayerSettings,
            BossFights = stats.BossFightDatas,
            Enemies = stats.EnemiesDatas,
            DestroyedTiles = stats.TotalDestroyedTilesCountByPlayer,
        })
    {
    }

    public sealed class Request() : BaseApiRequest("lvlend")
    {
        /// <summary>
        /// Stands for a run with no losing wave. It is -1 and not 0, so that an id of 0 would still
        /// read as a wave.
        /// </summary>
        public const int NO_WAVE = -1;

        [JsonProperty("map")] public int Map { get; init; }
        [JsonProperty("rs")] public GameResult Result { get; init; }
        [JsonProperty("collect")] public List<ItemCount> Collect { get; init; } = [];
        [JsonProperty("monsters_defeated")] public int MonstersDefeated { get; init; }
        [JsonProperty("minibosses_defeated")] public int MiniBossesDefeated { get; init; }
        [JsonProperty("bosses_defeated")] public int BossesDefeated { get; init; }
        [JsonProperty("last_wave")] public int LastWave { get; init; } = NO_WAVE;
        [JsonProperty("abilities")] public List<GameStats.AbilityUseData>? Abilities { get; init; }
        [JsonProperty("ingame_level")] public int InGameLevel { get; init; }
        [JsonProperty("player")] public UnitSettings? Player { get; init; }
        [JsonProperty("boss_fights")] public List<GameStats.BossFightData>? BossFights { get; init; }
        [JsonProperty("enemies")] public Dictionary<int, Dictionary<int, GameStats.EnemyData>>? Enemies { get; init; }
        [JsonProperty("destroyed_tiles_cnt")] public int DestroyedTiles { get; init; }

        /// <summary>Seconds.</summary>
        [JsonProperty("time")] public int RunTime { get; init; }

        /// <summary>
        /// Changes only the action name and keeps the body, so it must be called before the request
        /// is sent.
        /// </summary>
        public void SetAsRestart() => Action = "lvlend_rest";
    }

    public sealed class Response : BaseApiResponse
    {
        /// <summary>
        /// Stays false when the answer has no "ci".
        /// </summary>
        [JsonProperty("ci")]
        public bool ChapterWasIncreased { get; set; }

        /// <summary>Coins added, by the id of the piggy-bank offer.</summary>
        [JsonProperty("pb")]
        public Dictionary<int, int>? PBCounts { get; set; }
    }
}
