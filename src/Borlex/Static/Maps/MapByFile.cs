/*
 * Ties an editable layout to its file: Save writes it as JSON, which also trims the layout's tile
 * dictionary to the ids in use.
 */
using System.Globalization;

namespace Borlex.Static;

/// <summary>A layout together with the file that an editing tool keeps it in.</summary>
public sealed class MapByFile(MapData mapData, FileInfo fileInfo)
{
    private const int FALLBACK_MAP_ID = 1;

    public MapData MapData { get; set; } = mapData;
    public FileInfo FileInfo { get; set; } = fileInfo;
    public string FullName => FileInfo.FullName;

    public void Save() => SafeFile.WriteText(FullName, JsonConvert.SerializeObject(MapData));

    /// <summary>
    /// "12.json" gives 12 if map 12 exists; other names give 1.
    /// </summary>
    public int GetIdByFileName() =>
        int.TryParse(Path.GetFileNameWithoutExtension(FileInfo.Name), CultureInfo.InvariantCulture, out var id)
        && Game.Static.Maps[id] != null
            ? id
            : FALLBACK_MAP_ID;
}
