namespace Borlex.Static;

/// <summary>The catalogue of tile layouts.</summary>
public sealed class MapDatas(IEnumerable<KeyValuePair<int, MapData>> records) : StaticCollection<MapData>(records);
