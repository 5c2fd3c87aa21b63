namespace Borlex.UI;

/// <summary>The end of a lost chapter: the loot to double or, when there is none, ways to grow stronger.</summary>
public sealed class LevelLoseWindowNew : LevelLoseWindow
{
    [Authored] internal WavesPanelView _waves = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal DoubleRewardPanel _doubling = null!;

    public void Init(WavesControllerNew? controller, GameStats stats, List<ItemCount> reward)
    {
        var hasLoot = reward.Count > 0;
        Fill(stats, reward);
        _desc.Text = Utils.Localize("chapter_loot");
        _desc.SetActive(hasLoot);
        _items.SetActive(hasLoot);
        if (controller != null)
            _waves.Init(controller, isWin: false);
        else
            _waves.Init(stats.Map);

        _doubling.Init(reward, canDouble: hasLoot, AddShown);
        _doubling.SetActive(!ShowOffers(areWanted: !hasLoot));
    }
}
