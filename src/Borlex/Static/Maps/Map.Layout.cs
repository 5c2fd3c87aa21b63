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
    /// <remarks>
    /// A layout may serve several maps, at other positions or as a map's own, so each map renumbers a copy of its parts.
    /// </remarks>
    /// <exception cref="InvalidDataException">Two maps that share their own layout would need one tile id for two tiles.</exception>
    public void ParseData()
    {
        for (var position = 1; position < Parts.Count; position++)
        {
            var part = Parts[position] ?? throw new InvalidOperationException($"Map {Id} lacks the layout of its part {position}");
            var offset = position * PART_TILE_ID_STEP;
            var copy = part.Copy();
            foreach (var tile in copy.PatternTiles.Where(tile => part.TilesDictionary.ContainsKey(tile.Id)))
                (tile.Id, tile.Map) = (tile.Id + offset, Layout);

            foreach (var (id, path) in part.TilesDictionary)
                Enter(id + offset, path, position);

            Parts[position] = copy;
        }
    }

    private void Enter(int id, string path, int position)
    {
        if (Layout.TilesDictionary.TryGetValue(id, out var known) && known != path)
        {
            throw new InvalidDataException(
                $"Map {Id}: tile {id} of part {position} is {path}, but another map has put {known} under that id in layout {LocationId}");
        }

        Layout.TilesDictionary[id] = path;
    }

    internal void LinkLayout(MapDatas layouts)
    {
        Data = layouts.Get(LocationId);
        SetParts(FindParts(layouts));
        ParseData();
    }

    private List<MapData?> FindParts(MapDatas layouts) => _partsIds is { Length: > 0 } ? [.. _partsIds.Select(layouts.Get)] : [Data];
}
