namespace Borlex.UI;

/// <summary>A map's boss chests along the player's progress.</summary>
public class LevelChestsView : ChestRow<LevelChestViewAbstract>
{
    private const int MOST_AT_FULL_SIZE = 4;
    private const float CROWDED_SCALE = 0.8f;
    private const float FIRST_TAKE_DELAY = 0.5f;
    private const float TAKE_INTERVAL = 0.2f;

    [Authored] internal LevelChestViewAbstract? _lastChestTemplate;

    [Authored] public bool NeedSliderPadding { get; internal set; }

    protected Map Map { get; private set; } = null!;

    protected virtual int ChestsCount => Game.User.LevelData.GetChestsCount(Map.Id);

    public void Init(Map map)
    {
        Map = map;
        Build(ChestsCount, Fill, NeedSliderPadding, _lastChestTemplate);
        UpdateSlider();

        void Fill(LevelChestViewAbstract chest, int index)
        {
            if (ChestsCount > MOST_AT_FULL_SIZE)
                chest.SceneObject.LocalScale = new Vector2(CROWDED_SCALE);
            chest.Init(map, index);
        }
    }

    /// <summary>Opens the granted chests one after another. An index outside the row is passed over.</summary>
    /// <param name="onTakeOne">Gets a chest's items once they have landed in the list.</param>
    public void TakeAllChests(Dictionary<int, List<ItemCount>>? rewardForChests, ItemCountList itemList, Action<List<ItemCount>> onTakeOne)
    {
        var delay = FIRST_TAKE_DELAY;
        foreach (var (index, items) in rewardForChests ?? [])
        {
            if (Views.ElementAtOrDefault(index) is not { } chest)
                continue;

            chest.Reward = items;
            Utils.Wait(delay, chest).Then(() => chest.Take(itemList.Views)).Then(() => onTakeOne(items));
            delay += TAKE_INTERVAL;
        }
    }

    protected virtual void UpdateSlider() => SetProgress(0f, Map.TotalTime, Game.User.LevelData.GetBestTry(Map.Id));
}
