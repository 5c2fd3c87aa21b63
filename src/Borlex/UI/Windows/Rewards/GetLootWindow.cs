/*
 * Fills a title, a list of items and an ok button that closes the window.
 */
namespace Borlex.UI;

/// <summary>Lists items, without holding them back or flying them.</summary>
public sealed class GetLootWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal ItemCountList _itemsList = null!;
    [Authored] internal ButtonText _okButton = null!;

    public static GetLootWindow? Of(IEnumerable<ItemCount> items) =>
        Game.Windows.ScreenChange<GetLootWindow>(action: window => window.Init(items));

    public void Init(IEnumerable<ItemCount> reward, string? title = null)
    {
        // Of passes no title, so windows opened through it use the "you_get" text; only null falls
        // back.
        _title.Text = title ?? Utils.Localize("you_get");
        _itemsList.Init(reward);
        _okButton.Bind("ok", Close);
    }
}
