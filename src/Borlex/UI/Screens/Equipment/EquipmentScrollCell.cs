/*
 * Shows up to five pieces as one row of cards, and holds the arithmetic that cuts a flat array
 * into such rows, so that the row count and the row contents agree.
 */
namespace Borlex.UI;

/// <summary>One row of a grid of equipment.</summary>
public sealed class EquipmentScrollCell : Component
{
    public const int ELEMENTS_PER_ROW = 5;

    [Authored] internal EquipmentItemView[] _itemViews = [];

    /// <summary>The cards that show a piece.</summary>
    public IEnumerable<EquipmentItemView> Views => _itemViews.Where(view => view.SceneObject.ActiveSelf);

    /// <summary>
    /// Rounds up: 11 pieces make (11 + 4) / 5 = 3 rows, the last holding one piece, and no pieces
    /// make none.
    /// </summary>
    public static int CountRows(EquipmentItem[] pieces) => (pieces.Length + ELEMENTS_PER_ROW - 1) / ELEMENTS_PER_ROW;

    public static EquipmentItem[] RowOf(EquipmentItem[] pieces, int index) =>
        [.. pieces.Skip(index * ELEMENTS_PER_ROW).Take(ELEMENTS_PER_ROW)];

    public void Init(IReadOnlyList<EquipmentItem> pieces, Action<BasicButton, EquipmentItem>? onClick)
    {
        foreach (var (index, view) in _itemViews.Index())
        {
            var piece = pieces.ElementAtOrDefault(index);
            // A row may be filled again with fewer pieces, so cards beyond the last piece are
            // hidden, which also drops them from Views.
            view.SetActive(piece != null);
            if (piece == null)
                continue;
            view.Init(piece);
            var button = view.SceneObject.GetOrAddComponent<BasicButton>();
            button.SetOnClick(() => onClick?.Invoke(button, piece));
        }
    }
}
