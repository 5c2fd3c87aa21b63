/*
 * Defines the small records that a run's statistics are made of. Enemies and tiles are stored as
 * bare arrays, where the position gives the meaning, while ability picks and boss fights are
 * objects with short JSON names. The hooks create and fill most of them, and the saver makes the
 * tile records. Positions and names are the save format, so changing them makes existing saves
 * read wrongly or lose values.
 */
namespace Borlex.Gameplay;

public sealed partial class GameStats
{
    /// <summary>An enemy's numbers, written as [id, hit points, attack, hit-point factor, attack factor].</summary>
    public sealed class EnemyData : ArrayData<float>
    {
        private const int ID_KEY = 0;
        private const int HP_KEY = 1;
        private const int ATTACK_KEY = 2;
        private const int HP_KOEF_KEY = 3;
        private const int ATTACK_KOEF_KEY = 4;

        /// <summary>
        /// Lets a reader create an empty record and fill it afterwards.
        /// </summary>
        public EnemyData()
        {
        }

        public EnemyData(UnitSettings unit)
        {
            SetParam(ID_KEY, unit.Id);
            SetParam(HP_KEY, unit.HP);
            // A unit without a main attack is recorded with 0.
            SetParam(ATTACK_KEY, unit.MainAttack?.Damage ?? 0);
        }

        /// <summary>
        /// The array holds floats, so the id is cast back; whole numbers are exact up to
        /// 16,777,216.
        /// </summary>
        public int Id => (int)GetParam(ID_KEY);

        public float HP => GetParam(HP_KEY);

        public float Attack => GetParam(ATTACK_KEY);

        public float HPKoef => GetParam(HP_KOEF_KEY);

        public float AttackKoef => GetParam(ATTACK_KOEF_KEY);
    }

    /// <summary>A saved tile, written as [id, lives left, full lives].</summary>
    public sealed class SaveTileData : ArrayData<int>
    {
        private const int ID_KEY = 0;
        private const int LIVE_KEY = 1;
        private const int MAX_LIVE_KEY = 2;

        public SaveTileData()
        {
        }

        /// <summary>
        /// Made for cells that have a tile; an empty cell is saved as null instead of a record.
        /// </summary>
        public SaveTileData(int id, int live, int maxLive)
        {
            SetParam(ID_KEY, id);
            SetParam(LIVE_KEY, live);
            SetParam(MAX_LIVE_KEY, maxLive);
        }

        public int Id => GetParam(ID_KEY);

        public int Live => GetParam(LIVE_KEY);

        public int MaxLive => GetParam(MAX_LIVE_KEY);
    }

    /// <summary>An ability taken during the run.</summary>
    public sealed class AbilityUseData
    {
        [JsonProperty("a")]
        public int Ability { get; set; }

        /// <summary>
        /// Taken from TimePast, so in seconds without boss fights.
        /// </summary>
        [JsonProperty("t")]
        public int Time { get; set; }

        [JsonProperty("lt")]
        public bool FromLuckyTrain { get; set; }

        /// <summary>
        /// On resuming, picks above level 1 that are not from a train are counted against the
        /// player's level to find missed choices.
        /// </summary>
        [JsonProperty("lvl")]
        public int Level { get; set; }
    }

    /// <summary>How one boss fight went.</summary>
    public sealed class BossFightData
    {
        [JsonProperty("unit_id")]
        public int UnitId { get; set; }

        /// <summary>
        /// Grows by one with each call of OnBossFightTimer.
        /// </summary>
        [JsonProperty("t")]
        public long FightTime { get; set; }

        /// <summary>
        /// Filled from the boss's full lives when the fight ends, and 0 until then.
        /// </summary>
        [JsonProperty("lm")]
        public int BossLivesOnStart { get; set; }

        [JsonProperty("ll")]
        public int BossLivesLeft { get; set; }

        [JsonProperty("rc")]
        public int RevivesCount { get; set; }

        [JsonProperty("dmg")]
        public int PlayerReceivedDamage { get; set; }

        [JsonProperty("pls")]
        public int PlayerLivesStart { get; set; }

        [JsonProperty("ple")]
        public int PlayerLivesEnd { get; set; }

        /// <summary>Damage dealt to the boss, by "ability id:level".</summary>
        [JsonProperty("aba")]
        public Dictionary<string, int> AbilitiesAttacks { get; } = [];
    }
}
