namespace Borlex.UI;

/// <summary>The card of a piece of equipment, of a catalogue item, or of an empty slot.</summary>
public class EquipmentItemView : Component
{
    [Authored] internal Image _backgroundCard = null!;
    [Authored] internal Image? _backgroundType;
    [Authored] internal Image _iconItem = null!;
    [Authored] internal Image _iconEmpty = null!;
    [Authored] internal Image _iconType = null!;
    [Authored] internal TextLabel? _level;
    [Authored] internal IconTextHolder? _rareNum;
    [Authored] internal SceneObject? _class;
    /// <summary>The looks by the rank at which each begins, in rising order.</summary>
    [Authored] internal OrderedDictionary<int, CardSet> _sets = [];
    [Authored] internal Dictionary<int, RareNumSet> _rareNums = [];
    [Authored] internal Sprite _lockSprite = null!;
    [Authored] internal SceneObject? _levelUpGreen;
    [Authored] internal SceneObject? _levelUpYellow;
    [Authored] internal SceneObject? _mergeNotif;
    [Authored] internal SceneObject? _equipNotif;
    [Authored] internal TextHolder? _equippedFlyer;
    [Authored] internal bool _showLevelUp;
    [Authored] internal bool _showMergeNotif;
    [Authored] internal bool _showEquipNotif;
    [Authored] internal bool _showEquippedFlyer;
    /// <summary>Shows the level even of a first-level piece that is not worn.</summary>
    [Authored] internal bool _forceShowLevel;

    private StaticEquipmentItem? item;
    private bool showRareNum;

    public EquipmentItem? EquipmentItem { get; private set; }

    public static string GetTypeIconPath(ItemType slotType) => $"img/equipment/type/{slotType}";

    public void Init(StaticEquipmentItem staticItem, bool showRareNum)
    {
        (item, this.showRareNum) = (staticItem, showRareNum);
        UpdateVisual();
        SceneObject.Name = $"Equipment {staticItem}";
    }

    public void Init(EquipmentItem piece)
    {
        ResetEquipmentItem();
        EquipmentItem = piece;
        Init(piece.Item, true);
        piece.Updated += OnPieceUpdated;
    }

    public void InitEmpty(ItemType slotType, bool locked)
    {
        ResetEquipmentItem();
        item = null;
        _level?.Text = "";
        ShowSet(_sets.GetAt(0).Value);

        var path = GetTypeIconPath(slotType);
        _iconType.LoadFromAssets(path);
        if (locked)
            _iconItem.Sprite = _lockSprite;
        else
            _iconEmpty.LoadFromAssets(path);
        _iconItem.SetActive(locked);
        _iconEmpty.SetActive(!locked);

        foreach (var mark in (SceneObject?[])[_levelUpGreen, _levelUpYellow, _rareNum?.SceneObject, _class, _equippedFlyer?.SceneObject])
            mark?.SetActive(false);
    }

    /// <summary>Shows the outline of a slot that any piece of the item's type may fill.</summary>
    public void InitAsSlot(StaticEquipmentItem staticItem)
    {
        _iconItem.LoadFromAssets(staticItem.TypeIconPath);
        _iconType.LoadFromAssets(staticItem.TypeIconPath);
        ShowSet(GetSkinSetByRank(staticItem.Rank));
        _rareNum?.SetActive(false);
    }

    public void ResetEquipmentItem()
    {
        EquipmentItem?.Updated -= OnPieceUpdated;
        EquipmentItem = null;
    }

    public void SetShowLevelUpNotif(bool show) => _showLevelUp = show;

    public void SetShowMergeNotif(bool show) => _showMergeNotif = show;

    public void SetEquipNotif(bool show) => _showEquipNotif = show;

    /// <summary>Shows or hides the selection mark of a card that has one.</summary>
    public void SetMarked(bool marked) => GetComponent<IconTextHolder>()?.Icon.SetActive(marked);

    public void UpdateVisual()
    {
        if (item == null)
            return;
        ShowSet(GetSkinSetByRank(item.Rank));
        ShowLevel(EquipmentItem);
        _iconItem.LoadFromAssets(item.IconPath);
        _iconType.LoadFromAssets(item.TypeIconPath);
        _iconItem.SetActive(true);
        _iconEmpty.SetActive(false);
        ShowBadges(EquipmentItem);

        var plate = _rareNums.GetValueOrDefault(item.Rank);
        _rareNum?.SetActive(plate != null && showRareNum);
        if (plate != null && _rareNum != null)
            (_rareNum.Icon.Sprite, _rareNum.Text) = (plate.background, plate.value);
    }

    /// <summary>The set of the highest rank up to the given one, or the lowest set.</summary>
    public CardSet GetSkinSetByRank(int rank)
    {
        // A loop rather than a query, whose generic code over the sets would be compiled in the opening frame of the first page.
        var set = _sets.GetAt(0).Value;
        for (var i = 1; i < _sets.Count && _sets.GetAt(i).Key <= rank; i++)
            set = _sets.GetAt(i).Value;
        return set;
    }

    protected override void OnDestroy() => ResetEquipmentItem();

    // A merge turns a piece into another item.
    private void OnPieceUpdated()
    {
        item = EquipmentItem?.Item;
        UpdateVisual();
    }

    private void ShowSet(CardSet set)
    {
        _backgroundCard.Sprite = set.backgroundCard;
        _backgroundType?.Sprite = set.backgroundType;
    }

    private void ShowLevel(EquipmentItem? piece)
    {
        var shown = piece != null && (_forceShowLevel || piece.IsEquipped || piece.Level > ServerEquipmentItem.FIRST_LEVEL);
        _level?.SetActive(shown);
        if (shown && piece != null)
            _level?.Text = piece.Level < piece.MaxLevel ? Utils.Localize("eq_level_n", $"{piece.Level}") : Utils.Localize("max");
    }

    private void ShowBadges(EquipmentItem? piece)
    {
        // The marks share one corner, so only the most pressing shows, and the class mark only when nothing calls.
        var canLevelUp = _showLevelUp && piece is { CanLevelUp: true };
        var corner = true switch
        {
            _ when _showEquipNotif && piece is { NeedNotifToEquip: true } => _equipNotif,
            _ when canLevelUp => _levelUpGreen,
            _ when _showMergeNotif && piece is { CanBeMerged: true } => _mergeNotif,
            _ when _showLevelUp && piece is { CanLevelUpWithoutMoney: true } => _levelUpYellow,
            _ when item is { Class: not EquipmentClass.Common } => _class,
            _ => null,
        };
        foreach (var mark in (SceneObject?[])[_equipNotif, _levelUpGreen, _mergeNotif, _levelUpYellow, _class])
            mark?.SetActive(mark == corner);
        _equippedFlyer?.SetActive(_showEquippedFlyer && piece is { IsEquipped: true });
        _equippedFlyer?.Text = Utils.Localize("equipped");
    }

    /// <summary>The frames of one rarity.</summary>
    public sealed record CardSet(Sprite backgroundCard, Sprite backgroundType);

    /// <summary>The plate of a rank that lies between two rarities.</summary>
    public sealed record RareNumSet(Sprite background, string value);
}
