namespace Borlex.Static;

/// <summary>The sort place of an icon.</summary>
public sealed class IconSortingData
{
    [JsonProperty("sort")] public int SortId { get; init; }
}
