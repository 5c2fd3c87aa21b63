namespace Borlex.UI;

/// <summary>The badge of a page's tab.</summary>
public sealed record ScreenNotificationData(ScreenNotificationData.IconType Icon, Color? Color = null)
{
    public enum IconType
    {
        Default,
        Text,
        Equipment,
    }
}
