namespace Borlex.UI;

// TODO: the flight of rewards to their counters.
public sealed class DropController(HUDController hud)
{
    public HUDController Hud => hud;

    public void Free() { }

    /// <summary>A zero start point stands for the centre of the screen.</summary>
    public Promise DropItems(IEnumerable<ItemCount> itemCounts, Vector2 fromWorldPoint = default, bool needUp = false, bool isFake = false) =>
        Promise.Resolved();
}
