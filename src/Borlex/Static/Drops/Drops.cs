/*
 * Looks up drop tables by id; a null source becomes an empty catalogue, where lookups give null.
 */
namespace Borlex.Static;

/// <summary>The catalogue of drop tables.</summary>
public sealed class Drops(OrderedDictionary<int, Drop>? tables)
{
    internal readonly OrderedDictionary<int, Drop> _allDropsById = tables ?? [];

    public Drop? this[int id] => GetDrop(id);

    public Drop? GetDrop(int id) => _allDropsById.GetValueOrDefault(id);
}
