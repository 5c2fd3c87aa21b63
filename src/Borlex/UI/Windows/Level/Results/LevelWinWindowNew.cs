/*
 * Plays the loot in as a timed show: the list starts empty, the chest opens, the items fly, and
 * only after landing do they join the list. The waits are tied to this window. The doubling panel
 * adds its loot through the same AddShown, so doubled items merge with those shown.
 */
namespace Borlex.UI;

/// <summary>The end of a won chapter: a chest opens and its loot flies into the list.</summary>
public sealed class LevelWinWindowNew : LevelWinWindow
{
    private const float OPEN_DELAY = 0.3f;
    private const float TAKE_DELAY = 0.5f;
    private const float FLIGHT_SCALE = 1.5f;

    public static readonly AnimationData CLOSE = new("st_1");
    public static readonly AnimationData CLOSE_TO_OPEN = new("st_1-0");
    public static readonly AnimationData OPEN = new("st_0");

    [Authored] internal DoubleRewardPanel _doubling = null!;
    [Authored] internal AbstractAnimationController _chest = null!;

    public void Init(GameStats stats, List<ItemCount> reward, bool canDouble)
    {
        Fill("win", []);
        _desc.Text = canDouble ? Utils.Localize("chapter_loot") : stats.Map.Title;
        // Must follow Fill: it measures the list with the loot in it, then puts back the empty
        // Shown.
        KeepRoomFor(reward);
        _doubling.Init(reward, canDouble, AddShown);
        _chest.Play(CLOSE);
        Utils.Wait(OPEN_DELAY, this)
            .Then(() =>
            {
                _chest.PlaySequence([CLOSE_TO_OPEN, OPEN], loopLast: true);
                return Utils.Wait(TAKE_DELAY, this);
            })
            .Then(() => Take(reward))
            .Then(() => AddShown(reward));
    }

    /// <summary>
    /// An empty reward resolves at once, which also skips the sound that Fly plays even for no
    /// items.
    /// </summary>
    private Promise Take(List<ItemCount> reward) => reward.Count == 0
        ? Promise.Resolved()
        : LootFlight.Fly(reward, _chest.SceneObject.Position, _items.Views, SceneObject.Position, this, clone =>
        {
            clone.DisableItemName();
            clone.SceneObject.LocalScale = new Vector2(FLIGHT_SCALE);
        });
}
