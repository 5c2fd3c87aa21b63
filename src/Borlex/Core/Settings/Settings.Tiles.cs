/*
 * Holds the numbers for destroying tiles, for bomb and TNT blasts and for the resources and
 * experience that are collected, plus one equipment rank. They are plain values that Json.NET
 * reads by the attribute names.
 */
namespace Borlex.Core;

public sealed partial class Settings
{
    /// <summary>
    /// The four tiles_destroyer values have no initialisers, so they are all 0 unless the data
    /// gives them.
    /// </summary>
    [JsonProperty("tiles_destroyer_life_k")] public float TilesDestroyerLifeK { get; set; }
    [JsonProperty("tiles_destroyer_delta_move")] public float TilesDestroyerDeltaPlayerMove { get; set; }

    /// <summary>The number of recorded player positions before the check runs.</summary>
    [JsonProperty("tiles_destroyer_time")] public int TilesDestroyerTime { get; set; }

    [JsonProperty("tiles_destroyer_delta_tile")] public int TilesDestroyerDeltaTilesNear { get; set; }
    [JsonProperty("tile_bomb_damage_prc")] public float TileBombEnemieDamageK { get; set; } = 1;
    [JsonProperty("tile_bomb_force")] public float TileBombForce { get; set; } = 10;
    [JsonProperty("tile_tnt_damage_prc")] public float TileTNTEnemieDamageK { get; set; } = 1;

    /// <summary>The radius of a TNT blast in tiles.</summary>
    [JsonProperty("tile_resource_value")] public int ResourceTileExplosion { get; set; } = 3;

    [JsonProperty("resource_rand_offset")] public float ResourceSpawnRandomOffset { get; set; } = 0.1f;
    /// <summary>
    /// The integer is a key and not a position: an entry under "10" in the JSON is found by 10,
    /// wherever it stands.
    /// </summary>
    [JsonProperty("resources_exp")] public OrderedDictionary<int, ObjectCnt<int>> ResourcesExp { get; set; } = [];
    [JsonProperty("collect_exp_max_count")] public int CollectExpMaxCount { get; set; } = 50;

    /// <summary>The lowest rank of super-class equipment.</summary>
    [JsonProperty("min_s_rank")] public int MinSRank { get; set; } = 4;
}
