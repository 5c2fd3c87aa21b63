/*
 * Holds a grid of optional tiles with its placement rules, and can be cloned and written as
 * compact JSON.
 */
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A piece of ground that is placed as a whole.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MapPattern
{
    /// <summary>Indexed [x][y]; null is an empty cell.</summary>
    [JsonProperty("g")] public List<List<MapTileData?>> Grid { get; set; } = [];

    [JsonProperty("s", DefaultValueHandling = Ignore)] public int SpaceBetweenOtherTiles { get; set; }
    [JsonProperty("b", DefaultValueHandling = Ignore)] public MapPatternBehaviour Behaviour { get; set; }

    public int Width => Grid.Count;
    /// <summary>
    /// Taken from the first column, so columns are expected to be equally long.
    /// </summary>
    public int Height => Grid.Count > 0 ? Grid[0].Count : 0;

    /// <summary>
    /// Cloned tiles still point to the old layout until MapData.LinkTiles runs.
    /// </summary>
    public MapPattern Clone() => new()
    {
        SpaceBetweenOtherTiles = SpaceBetweenOtherTiles,
        Behaviour = Behaviour,
        Grid = Grid.ConvertAll(column => column.ConvertAll(tile => tile?.Clone())),
    };

    /// <summary>
    /// Json.NET finds this by its name and omits an empty grid.
    /// </summary>
    public bool ShouldSerializeGrid() => Grid.Count > 0;
}
