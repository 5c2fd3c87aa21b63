/*
 * Opens no window: the promise is already resolved, so whoever waits on it goes straight on.
 */
namespace Borlex.UI;

// TODO: the lose window.
public class LevelLoseWindow : AbstractWindow
{
    public static Promise Of(
        WavesControllerNew? wavesController, GameStats stats, List<ItemCount> reward, Dictionary<int, List<ItemCount>>? rewardForChests) =>
        Promise.Resolved();
}
