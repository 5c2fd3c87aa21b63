/*
 * Lets the player try skins on a preview, slot by slot, and apply one or all of them. The selected
 * map holds the current choice for each slot: UpdateSlots fills it from what is equipped,
 * SelectSkin changes it, and LoadSkins sends it to the preview. Picking a tab lists that slot's
 * skins and marks the chosen one. Nothing reaches the user's skins until ApplySkin or ApplyAll
 * runs.
 */
namespace Borlex.UI;

/// <summary>Dresses the vehicle. A choice changes only the preview until it is applied.</summary>
public sealed class PlayerSkinsWindow : AbstractWindow
{
    [Authored] internal UIPlayerSkinRenderer _playerSkinRenderer = null!;
    [Authored] internal OrderedDictionary<ItemType, SkinItemView> _slots = [];
    [Authored] internal TextLabel _skinItemName = null!;
    [Authored] internal TextLabel _skinItemSet = null!;
    [Authored] internal TextHolder _lockDesc = null!;
    [Authored] internal TextHolder _noItemsDesc = null!;
    [Authored] internal ButtonText _applyAllButton = null!;
    [Authored] internal ButtonText _applyCurrentButton = null!;
    [Authored] internal SelectableSkinItemsList _list = null!;
    [Authored] internal GoldRushTabView _tabTemplate = null!;

    private readonly Dictionary<ItemType, PlayerSkinItem> selected = [];
    private readonly Dictionary<ItemType, GoldRushTabView> tabs = [];

    public override bool AnimationOnAppear => false;

    public override bool AnimationOnDisappear => false;

    private static UserPlayerSkins Skins => Game.User.PlayerSkins;

    public static PlayerSkinsWindow? Of() => Game.Windows.ScreenChange<PlayerSkinsWindow>(false, window => window.Init());

    private void Init()
    {
        _applyAllButton.Bind("skin_apply_all", ApplyAll);
        _applyCurrentButton.Text = Utils.Localize("skin_apply_current");
        _noItemsDesc.Text = Utils.Localize("skin_no_items");
        UpdateSlots();
        InitTabs();
    }

    private void UpdateSlots()
    {
        // Sets both the slot's view and its choice to the equipped skin, so a choice not yet
        // applied is dropped.
        foreach (var (slot, view) in _slots)
            view.Init(selected[slot] = Skins.GetEquipped(slot));
    }

    private void InitTabs()
    {
        foreach (var (slot, view) in _slots)
        {
            var name = slot.ToString().ToLowerInvariant();
            // Each tab is a copy of the template placed beside it, and the template itself is
            // hidden once the copies are made.
            var tab = tabs[slot] = _tabTemplate.Instantiate(_tabTemplate.SceneObject.Parent);
            tab.Init(Utils.Localize(name), SkinItemView.GetSkinIconPath("icon_" + name), Select, () => Skins.NeedShowNotifOnTab(slot));
            // Tapping the slot does the same as tapping its tab.
            view.OnTap(Select);

            // The slot's skins come whole in the next frame, which waits for their pictures.
            void Select()
            {
                FrameRenderer.AwaitPicturesInNextFrame();
                SelectTab(slot);
            }
        }

        _tabTemplate.SetActive(false);
        // Opens on the first slot in the dictionary's order, so at least one slot must be set up.
        SelectTab(_slots.GetAt(0).Key);
    }

    private void SelectTab(ItemType slot)
    {
        foreach (var (tabSlot, tab) in tabs)
            tab.SetSelected(tabSlot == slot);
        ShowItems(slot);
    }

    private void ShowItems(ItemType slot)
    {
        // The leading entry has no item and stands for wearing nothing in this slot.
        _list.Init([new PlayerSkinItem(slot, item: null), .. Skins.GetAllSkins(slot)], (_, skin) => SelectSkin(skin));
        UpdateSelection(slot);
        LoadSkins();
    }

    private void LoadSkins() => _playerSkinRenderer.UIPlayerView.SetSkin(selected);

    private void SelectSkin(PlayerSkinItem skin)
    {
        selected[skin.SlotType] = skin;
        LoadSkins();
        UpdateSelection(skin.SlotType);
    }

    private void UpdateSelection(ItemType slot)
    {
        // Looks for the listed skin that equals the slot's choice. If none does, the marks and the
        // skin's details are left as they are.
        var current = selected.GetValueOrDefault(slot);
        if (_list.Views.Find(view => view.Skin?.Equals(current) == true) is not { Skin: { } skin } selection)
            return;
        _list.Views.ForEach(view => view.SetSelected(view == selection));
        ShowSkinInfo(skin);
    }

    private void ShowSkinInfo(PlayerSkinItem skin)
    {
        (_skinItemName.Text, _skinItemSet.Text) = (skin.ItemName, skin.SetName);
        // An available skin not yet worn gets the apply button, a worn one gets neither button nor
        // lock text, and one that is neither available nor worn gets the lock text.
        _applyCurrentButton.SetActive(CanApply(skin));
        _applyCurrentButton.SetOnClick(() => ApplySkin(skin));
        _lockDesc.SetActive(!CanApply(skin) && !skin.IsEquipped);
        _lockDesc.Text = skin.Description;

        // Looks at the choices of all slots, not just the open one, so the button stays while
        // another slot still has a skin to apply.
        var canApplyAny = selected.Values.Any(CanApply);
        _applyAllButton.SetActive(canApplyAny);
        _noItemsDesc.SetActive(!canApplyAny);

        static bool CanApply(PlayerSkinItem skin) => skin is { IsAvailable: true, IsEquipped: false };
    }

    /// <summary>
    /// Sends a full set: the given skin for its own slot and the equipped ones for the rest, so
    /// choices being tried in other slots are not applied with it.
    /// </summary>
    private void ApplySkin(PlayerSkinItem skin) =>
        Skins.TryApplySkins(_slots.Keys.Select(slot => slot == skin.SlotType ? skin : Skins.GetEquipped(slot))).Then(() =>
        {
            if (!this.Exists())
                return;
            // The choices must be refreshed first, because UpdateSelection reads them to find the
            // skin to mark.
            UpdateSlots();
            UpdateSelection(skin.SlotType);
        });

    /// <summary>
    /// Sends the choice of each slot at once, and closes the window whether or not that succeeds.
    /// </summary>
    private void ApplyAll() => Skins.TryApplySkins(selected.Values).Finally(Close);
}
