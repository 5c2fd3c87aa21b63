namespace Borlex.Static;

public sealed partial class Map
{
    private const int PART_TILE_ID_STEP = 10000;

    [JsonProperty("parts")] internal int[]? _partsIds;

    private List<MapData?>? _parts;

    /// <summary>The layouts that the ground is generated from.</summary>
    public List<MapData?> Parts => _parts ??= FindParts(Game.Static.MapDatas);

    public void SetParts(List<MapData?> parts) => _parts = parts;

    /// <summary>Gives the tiles of every further part ids of their own in the map's tile dictionary.</summary>
    public void ParseData()
    {
        for (var position = 1; position < Parts.Count; position++)
        {
            var part = Parts[position] ?? throw new InvalidOperationException($"Map {Id} lacks the layout of its part {position}");
            var offset = position * PART_TILE_ID_STEP;
            foreach (var (id, path) in part.TilesDictionary.ToList())
            {
                foreach (var tile in part.PatternTiles.Where(tile => tile.Id == id))
                    tile.Id = id + offset;

                Layout.TilesDictionary[id + offset] = path;
            }
        }
    }

    internal void LinkLayout(MapDatas layouts)
    {
        Data = layouts.Get(LocationId);
        SetParts(FindParts(layouts));
        ParseData();
    }

    private List<MapData?> FindParts(MapDatas layouts) => _partsIds is { Length: > 0 } ? [.. _partsIds.Select(layouts.Get)] : [Data];
}
