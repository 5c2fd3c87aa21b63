namespace Borlex.UI;

/// <summary>Flies items out of a chest into a list.</summary>
public static class LootFlight
{
    /// <summary>
    /// Each item flies to its own view, else to the last one, else to the fallback, as part of the face of the window it flies in.
    /// Resolves when all have landed.
    /// </summary>
    public static Promise Fly(
        IEnumerable<ItemCount> items, Vector2 from, IReadOnlyList<ItemCountView> views, Vector2 fallback, AbstractWindow? window,
        Action<ItemCountViewWithName>? dress = null)
    {
        var flights = new List<Promise>();
        foreach (var entry in items)
        {
            var clone = Game.BaseTemplates.DropItemCount.Instantiate(Game.HUD.HudTopLayer);
            clone.SceneObject.Position = from;
            PartOfFace.Join(clone.SceneObject, window);
            clone.SetItemCount(entry);
            dress?.Invoke(clone);
            var target = views.FirstOrDefault(view => view.Item == entry.Item) ?? views.LastOrDefault();
            if (Game.HUD.DropController is { } drops)
                flights.Add(drops.DropClip(clone.SceneObject, from, target?.SceneObject.Position ?? fallback, needUp: false));
        }

        Game.Sound.TakeReward();
        return Promise.All(flights);
    }
}
