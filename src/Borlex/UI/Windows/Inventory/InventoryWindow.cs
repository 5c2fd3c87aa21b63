/*
 * Lists the user's inventory and keeps it current while open. Init subscribes to item changes and
 * draws once itself, UpdateVisual refills the list, and OnClose ends the subscription.
 */
namespace Borlex.UI;

/// <summary>The keys, containers and other things that the player keeps.</summary>
public sealed class InventoryWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal ScrollView _scroll = null!;
    [Authored] internal InventoryViewList _list = null!;
    [Authored] internal SceneObject? _emptyNote;

    private IDisposable? _itemsObserver;

    public static InventoryWindow? Of() => Game.Windows.ScreenChange<InventoryWindow>(true, window => window.Init());

    protected override void OnShow() => _scroll.Enabled = true;

    protected override void OnClose() => _itemsObserver?.Dispose();

    private void Init()
    {
        _title.Text = Utils.Localize("inventory");
        _itemsObserver = this.FollowItems(UpdateVisual);
        UpdateVisual();
        // Scrolling stays off until OnShow.
        _scroll.Enabled = false;
    }

    private void UpdateVisual()
    {
        _list.Init(Game.User.Items.Inventory);
        // Counted after the refill, so the note follows the views just made.
        _emptyNote?.SetActive(_list.Views.Count == 0);
    }
}
