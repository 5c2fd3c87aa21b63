namespace Borlex.UI;

/// <summary>The chest of one of a map's bosses. Taking it here is only a show: the server's answer has paid it.</summary>
public abstract class LevelChestViewAbstract : ChestView
{
    [Authored] internal TextItemCountsHint? _itemsHint;
    [Authored] internal TextHint? _textHint;

    public List<ItemCount>? Reward { get; set; }

    public bool CanGetReward { get; protected set; }

    public bool IsTaken { get; protected set; }

    public override ChestState State => StateOf(IsTaken, CanGetReward);

    protected Map Map { get; private set; } = null!;

    protected int BossIndex { get; private set; }

    protected override string Caption => Utils.Localize("boss_number", $"{BossIndex + 1}");

    public void Init(Map map, int bossIndex)
    {
        (Map, BossIndex) = (map, bossIndex);
        UpdateStates();
        Show(ShowHint);
    }

    public void ShowHint()
    {
        if (!Reward.IsNullOrEmpty())
            _itemsHint?.Show(_button.SceneObject, Reward, (view, entry) => _textHint?.Describe(view, entry));
    }

    /// <summary>Opens the chest and flies its items to a list's views; resolves when all have landed.</summary>
    public Promise Take(IReadOnlyList<ItemCountView> views)
    {
        (CanGetReward, IsTaken) = (false, true);
        UpdateVisual();
        return LootFlight.Fly(Reward ?? [], SceneObject.Position, views, SceneObject.Position, SceneObject.GetComponentInParents<AbstractWindow>());
    }

    protected abstract void UpdateStates();
}
