/*
 * Opens nothing and hands back a promise that is already resolved.
 */
namespace Borlex.UI;

// TODO: the win window.
public class LevelWinWindow : AbstractWindow
{
    public static Promise Of(GameStats stats, List<ItemCount> reward, Dictionary<int, List<ItemCount>>? rewardForChests) => Promise.Resolved();
}
