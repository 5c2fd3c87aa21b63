namespace Borlex.User;

/// <summary>The count of a time item is the Unix second at which its effect ends; other items may stand for seconds of one.</summary>
internal static class TimeItemRules
{
    /// <summary>The item whose count really changes, and by how much.</summary>
    public static (Item? Item, int Count) Resolve(Item? item, int count) =>
        item is { HasTimeItem: true } ? (item.TimeItem, count * item.Value) : (item, count);

    /// <summary>An effect that has run out starts again from now.</summary>
    public static int Extend(int endTime, int seconds) => int.CreateSaturating(Math.Max(GameTime.Now, endTime) + seconds);
}
