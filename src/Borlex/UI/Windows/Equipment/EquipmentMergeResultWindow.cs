/*
 * Presents the merged pieces in a sorted list with a button that closes the window.
 * EquipmentMergeWindow opens it and waits for its ClosePromise before it resets its own slots.
 */
namespace Borlex.UI;

/// <summary>Lists the pieces that a merge has made.</summary>
public sealed class EquipmentMergeResultWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal EquipmentList _itemsList = null!;
    [Authored] internal ButtonText _getButton = null!;
    [Authored] internal ScrollView _scroll = null!;

    public static EquipmentMergeResultWindow? Of(IEnumerable<EquipmentItem> pieces) =>
        Game.Windows.ScreenChange<EquipmentMergeResultWindow>(false, window => window.Init(pieces));

    protected override void OnShow() => _scroll.Vertical = true;

    private void Init(IEnumerable<EquipmentItem> pieces)
    {
        _title.Text = Utils.Localize("merge_result_title");
        _desc.Text = Utils.Localize("merge_result_desc");
        // Descending, so the greatest by ByClassAndRank comes first.
        _itemsList.Init(pieces.OrderByDescending(piece => piece, EquipmentOrder.ByClassAndRank));
        _getButton.Bind("ok", Close);
        // Scrolling stays off from here until OnShow turns it back on.
        _scroll.Vertical = false;
    }
}
