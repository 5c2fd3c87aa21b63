namespace Borlex.UI;

// TODO: the window that shows received items.
public sealed class GetRewardWindow : AbstractWindow
{
    public static GetRewardWindow? Of(IEnumerable<ItemCount> reward, string? title = null, string? desc = null) => null;
}
