/*
 * Pairs a caption or an icon path with the action to run when the choice is picked; the two
 * factory methods keep the type in step with the property they fill.
 */
namespace Borlex.UI;

/// <summary>One choice of an <see cref="EquipmentFilterWidget"/>.</summary>
public sealed record FilterButton(FilterButton.ButtonType type, Action action)
{
    public enum ButtonType
    {
        Icon,
        Text,
    }

    public string? text { get; init; }

    /// <summary>An asset path.</summary>
    public string? icon { get; init; }

    public static FilterButton Text(string text, Action action) => new(ButtonType.Text, action) { text = text };

    public static FilterButton Icon(string iconPath, Action action) => new(ButtonType.Icon, action) { icon = iconPath };
}
