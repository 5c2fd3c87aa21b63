namespace Borlex.Utilities;

/// <summary>Loaded assets by path. A failed load is remembered as none.</summary>
public sealed class AssetManagerCache : Dictionary<string, object?>
{
    /// <summary>Takes over the entries that hold an asset.</summary>
    public void Add<T>(IReadOnlyDictionary<string, T?> entries)
    {
        foreach (var (path, asset) in entries.Where(entry => entry.Value != null))
            this[path] = asset;
    }
}
