namespace Borlex.User;

/// <summary>A player's progress outside a level.</summary>
public sealed class ServerPlayerData : ServerRecord
{
    public const int FIRST_CHAPTER = 1;

    [JsonProperty("chars")]
    public Dictionary<int, int>? Characteristics { get; set; }

    /// <summary>The player level; 0 means that it was not sent.</summary>
    [JsonProperty("level", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int LevelId { get; set; }

    /// <summary>The highest chapter reached.</summary>
    [JsonProperty("chapter")]
    public int? ChapterId { get; set; }

    /// <summary>Level starts over all maps.</summary>
    [JsonProperty("all_trys")]
    public int? AllTrys { get; set; }

    [JsonProperty("s_chapter")]
    public int? SelectedChapterId { get; set; }

    [JsonProperty("evolve")]
    public int? EvolveId { get; set; }

    [JsonProperty("difficulty")]
    public int? Difficulty { get; set; }

    public int ChapterOrFirst => ChapterId ?? FIRST_CHAPTER;

    /// <summary>Whether the three thresholds of a feature are met; a value that was never set meets none.</summary>
    public bool Reaches(int level, int chapter, int trys) => LevelId >= level && ChapterId >= chapter && AllTrys >= trys;
}
