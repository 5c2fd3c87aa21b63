namespace Borlex.Static;

/// <summary>Sort places of icons by type.</summary>
public sealed class SortingData(Dictionary<string, IconSortingData>? all)
{
    public Dictionary<string, IconSortingData>? All { get; } = all;

    public IconSortingData? GetByType(string type) => All?.GetValueOrDefault(type);
}
