namespace Borlex.UI;

/// <summary>What a won level has brought.</summary>
public class LevelWinWindow : LevelResultWindow
{
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal Image? _mapIcon;

    /// <summary>
    /// A challenge gets one window with its chests. A chapter gets one for the loot that cannot be doubled, then one for the rest.
    /// Resolves when the last has closed.
    /// </summary>
    public static Promise Of(GameStats stats, List<ItemCount> reward, Dictionary<int, List<ItemCount>>? rewardForChests)
    {
        if (stats.Map.IsChallenge)
            return Show<ChallengeLevelWinWindow>(window => window.Init(stats, reward, rewardForChests));

        var (plain, doublable) = (stats.GetResultReward(canDouble: false), stats.GetResultReward(canDouble: true));
        var first = plain.Count > 0 ? Show<LevelWinWindowNew>(window => window.Init(stats, plain, canDouble: false)) : Promise.Resolved();
        return first.Then(() => Show<LevelWinWindowNew>(window => window.Init(stats, doublable, canDouble: true)));
    }

    public virtual void Init(GameStats stats, List<ItemCount> reward, Dictionary<int, List<ItemCount>>? rewardForChests)
    {
        Fill("win", reward);
        _desc.Text = stats.Map.Title;
        if (_mapIcon != null)
            IconPlacer.LoadFromAssets(_mapIcon, stats.Map.IconPath);
        OpenChests(stats.Map, rewardForChests);
    }

    protected override void OnShowPlaySound() => Game.Sound.PlayWinLevel();
}
