namespace Borlex.User;

/// <summary>Questions about a list of boss chests, in which a taken chest is null.</summary>
internal static class BossChests
{
    /// <summary>With no list, or an empty one, nothing is left to take.</summary>
    public static bool IsChestTaken(this List<List<ItemCount>?>? chests, int index) =>
        chests is not { Count: > 0 } || (index < chests.Count && chests[index] == null);

    public static bool HasChestAmongFirst(this List<List<ItemCount>?>? chests, int count) =>
        chests?.Take(count).Any(chest => chest != null) == true;
}
