namespace Borlex.Static;

/// <summary>The catalogue of maps. It ends with a dummy map, which stands for a missing map and for the chapter after the last.</summary>
public sealed class Maps : StaticCollectionCode<Map>
{
    public const int DUMMY_ID = int.MaxValue;

    /// <summary>Throws, naming the map, for one that cannot be played.</summary>
    public Maps(IEnumerable<KeyValuePair<int, Map>> records, MapDatas layouts) : base(records)
    {
        foreach (var map in All.Values)
        {
            map.Check();
            map.LinkLayout(layouts);
        }

        All.Add(DUMMY_ID, new Map { ChapterId = DUMMY_ID });
    }

    public Map GetById(int id) => Get(id) ?? All[DUMMY_ID];

    public List<int> GetChapters() => [.. GetCommonMaps().Select(map => map.ChapterId).Where(chapter => chapter > 0).Distinct()];

    public List<Map> GetCommonMaps() => [.. All.Values.Where(map => map.IsMainChapter)];

    public List<Map> GetChallengeMaps() => [.. All.Values.Where(map => map.IsChallenge)];
}
