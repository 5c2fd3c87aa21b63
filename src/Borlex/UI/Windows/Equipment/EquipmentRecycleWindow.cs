/*
 * Previews one piece before and after recycling, and recycles it on request. Of opens the window
 * and Init fills it from the piece. The apply button starts the recycling and passes the result to
 * ShowResult.
 */
namespace Borlex.UI;

/// <summary>Confirms taking a piece back to level 1, and shows what its levels return.</summary>
public sealed class EquipmentRecycleWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal EquipmentItemView _itemView = null!;
    /// <summary>The piece as it will be afterwards.</summary>
    [Authored] internal EquipmentItemView _itemTemplate = null!;
    [Authored] internal ItemCountList _itemsList = null!;
    [Authored] internal ButtonText _applyButton = null!;

    public static EquipmentRecycleWindow? Of(EquipmentItem piece) =>
        Game.Windows.ScreenChange<EquipmentRecycleWindow>(false, window => window.Init(piece), false);

    private void Init(EquipmentItem piece)
    {
        _title.Text = Utils.Localize("recycle");
        _desc.Text = Utils.Localize("recycle_desc");
        _itemView.Init(piece);
        // Built from the item behind the piece, not from the piece, so its present level is not
        // carried over.
        _itemTemplate.Init(EquipmentItem.FromItem(piece.Item));
        _itemsList.Init(piece.GetRecycleItems());
        _applyButton.Bind("recycle_apply", () => Game.User.Equipment.Recycle(piece).Then(ShowResult));
    }

    private void ShowResult(List<ItemCount>? items)
    {
        Close();
        // A null or empty result opens no reward window, though this one has closed by then.
        if (items is { Count: > 0 })
            GetRewardWindow.Of(items, Utils.Localize("recycle_result_title"));
    }
}
