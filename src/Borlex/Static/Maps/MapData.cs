using System.Runtime.Serialization;
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A tile layout: the size of the field, the patterns to place on it and the template of each tile id.</summary>
public sealed class MapData : StaticCollectionItem
{
    [JsonProperty("w")] public int Width { get; set; }
    [JsonProperty("h")] public int Height { get; set; }
    [JsonProperty("pw", DefaultValueHandling = Ignore)] public int PatternWidth { get; set; }
    [JsonProperty("ph", DefaultValueHandling = Ignore)] public int PatternHeight { get; set; }
    [JsonProperty("g")] public List<MapPatternGroup> Groups { get; set; } = [];
    [JsonProperty("bt")] public List<MapTileData> BlockTiles { get; set; } = [];
    [JsonProperty("chs", DefaultValueHandling = Ignore)] public string? Hash { get; set; }
    [JsonProperty("ver", DefaultValueHandling = Ignore)] public int Version { get; set; }
    [JsonProperty("dict")] public OrderedDictionary<int, string> TilesDictionary { get; set; } = [];
    [JsonProperty("bid")] public int BackgroundPatternId { get; set; }
    [JsonProperty("bdid")] public int BorderId { get; set; }
    [JsonProperty("undstr_blocks")] public int UndestroyableBlocksPointsCount { get; set; }
    [JsonProperty("undstr_blocks_c")] public int UndestroyableBlocksInPoint { get; set; }

    internal IEnumerable<MapTileData> PatternTiles =>
        Groups.SelectMany(group => group.Patterns).SelectMany(pattern => pattern.Grid).SelectMany(column => column).OfType<MapTileData>();

    private IEnumerable<MapTileData> AllTiles => PatternTiles.Concat(BlockTiles);

    /// <summary>Copies the shape and the patterns, but not the dictionary, background or border.</summary>
    public MapData Clone() => new()
    {
        Id = Id,
        Width = Width,
        Height = Height,
        PatternWidth = PatternWidth,
        PatternHeight = PatternHeight,
        Hash = Hash,
        Version = Version,
        UndestroyableBlocksPointsCount = UndestroyableBlocksPointsCount,
        UndestroyableBlocksInPoint = UndestroyableBlocksInPoint,
        Groups = Groups.ConvertAll(group => group.Clone()),
        BlockTiles = BlockTiles.ConvertAll(tile => tile.Clone()),
    };

    /// <summary>A copy of all of it, the dictionary and pictures too, whose tiles belong to the copy.</summary>
    internal MapData Copy()
    {
        var copy = Clone();
        (copy.TilesDictionary, copy.BackgroundPatternId, copy.BorderId) = (new(TilesDictionary), BackgroundPatternId, BorderId);
        copy.LinkTiles();
        return copy;
    }

    /// <summary>The tile id of a template path; an unknown path is entered under a new id.</summary>
    public int GetIdByPath(string path)
    {
        foreach (var (id, known) in TilesDictionary)
        {
            if (known == path)
                return id;
        }

        var newId = TilesDictionary.Keys.DefaultIfEmpty().Max() + 1;
        TilesDictionary[newId] = path;
        return newId;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => LinkTiles();

    private void LinkTiles()
    {
        foreach (var tile in AllTiles)
            tile.Map = this;
    }

    [OnSerializing]
    private void OnSerializing(StreamingContext context) =>
        TilesDictionary = new(AllTiles.Select(tile => tile.Id).Distinct().Select(id => KeyValuePair.Create(id, TilesDictionary[id])));
}
