namespace Borlex.Static;

/// <summary>A tile of a layout: an id in that layout's dictionary.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MapTileData
{
    public MapTileData()
    {
    }

    public MapTileData(MapData? map, int id) => (Map, Id) = (map, id);

    /// <summary>In the pattern editor: no tile is chosen.</summary>
    public static MapTileData No { get; } = new();

    /// <summary>In the pattern editor: erase the cell.</summary>
    public static MapTileData Remove { get; } = new();

    [JsonProperty("id")] public int Id { get; set; }

    public MapData? Map { get; set; }
    public string? TemplatePath => Map?.TilesDictionary.GetValueOrDefault(Id);
    public string Name => Path.GetFileName(TemplatePath) ?? "";

    public TileBaseView? LoadTemplate() => TemplatePath is { } path ? Assets.Load<TileBaseView>(path) : null;

    public MapTileData Clone() => new(Map, Id);
}
