/*
 * Compares tiles by object name. Each name is cached on first use, so a later rename goes
 * unnoticed until ClearTilesCache empties the dictionary, which ResetTileNames does too.
 */
namespace Borlex.Utilities;

public static partial class Utils
{
    private static readonly Dictionary<SceneObject, string> CachedNames = [];

    /// <summary>The name of a tile's template, read once.</summary>
    public static string Name(SceneObject tile) => CachedNames.TryGetValue(tile, out var name) ? name : CachedNames[tile] = tile.Name;

    public static bool IsTilesEquals(SceneObject? first, SceneObject? second) => first.Exists() && second.Exists() && Name(first) == Name(second);

    public static void ClearTilesCache() => CachedNames.Clear();

    [ResetOnBoot]
    private static void ResetTileNames() => ClearTilesCache();
}
