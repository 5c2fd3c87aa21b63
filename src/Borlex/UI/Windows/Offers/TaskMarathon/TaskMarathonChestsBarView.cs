/*
 * Splits the bar's width evenly among the chests and gives each a slider that runs from the
 * previous chest's points to its own. Init builds the views, and UpdateVisual then hands the same
 * point total to each segment, whose range decides how much of it shows. A tap ends in
 * OnChestClicked, which takes the chest or previews it.
 */
namespace Borlex.UI;

/// <summary>The bar that a marathon's points fill: one segment for each chest, with the chest at its end.</summary>
public sealed class TaskMarathonChestsBarView : Component
{
    // Shares of the bar's height.
    private const float UPPER_ROW = 0.75f;
    private const float LOWER_ROW = 0.25f;

    [Authored] internal ItemCountView _points = null!;
    [Authored] internal Slider _sliderTemplate = null!;
    [Authored] internal Image _sliderSeparatorTemplate = null!;
    [Authored] internal TaskMarathonChestView _itemTemplate = null!;
    [Authored] internal TaskMarathonChestView _finalItem = null!;
    [Authored] internal bool _firstTop;
    [Authored] internal TextItemCountsHint _hint = null!;

    private readonly List<(Slider Segment, TaskMarathonChestView Chest)> _steps = [];
    private UserOfferTaskMarathon? _offer;

    public void Init(UserOfferTaskMarathon offer)
    {
        _offer = offer;
        CreateViews(offer.Chests);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var points = _offer?.Points ?? 0;
        _points.SetCount(points);
        foreach (var (segment, chest) in _steps)
        {
            segment.Value = points;
            chest.UpdateVisual();
        }
    }

    /// <summary>
    /// A null y keeps the height that the part already has.
    /// </summary>
    private static void MoveTo(Component part, float x, float? y = null) =>
        part.UiRect.AnchoredPosition = new Vector2(x, y ?? part.UiRect.AnchoredPosition.Y);

    private void CreateViews(IReadOnlyList<TaskMarathonChest> chests)
    {
        // With no chests the divisor is 1, which keeps the width finite.
        var width = UiRect.Width / Math.Max(chests.Count, 1);
        foreach (var (i, chest) in chests.Index())
        {
            // The last chest uses the authored final view, which stays where it was placed and
            // needs no separator after it.
            var view = i == chests.Count - 1 ? _finalItem : _itemTemplate.Spawn();
            if (view != _finalItem)
            {
                MoveTo(_sliderSeparatorTemplate.Spawn(), width * (i + 1));
                // Neighbours alternate rows: with _firstTop set, chest 0 sits at 0.75 of the
                // height, chest 1 at 0.25 and chest 2 at 0.75 again.
                MoveTo(view, width * (i + 1), UiRect.Height * (int.IsEvenInteger(i) == _firstTop ? UPPER_ROW : LOWER_ROW));
            }

            // Chests at 100 and 250 points on a bar 600 wide give a segment from 0 to 100 at x 0
            // and one from 100 to 250 at x 300.
            var segment = _sliderTemplate.Spawn();
            segment.SceneObject.SetAsFirstSibling();
            segment.UiRect.Width = width;
            MoveTo(segment, width * i);
            (segment.MaxValue, segment.MinValue) = (chest.NeedPointsToOpen, i == 0 ? 0 : chests[i - 1].NeedPointsToOpen);
            view.Init(chest, () => OnChestClicked(view.SceneObject, chest));
            _steps.Add((segment, view));
        }

        _finalItem.SetActive(chests.Count > 0);
    }

    private void OnChestClicked(SceneObject source, TaskMarathonChest chest)
    {
        if (chest.IsCompleted)
            return;

        // A chest that is still closed is previewed instead: equipment opens its info window,
        // other rewards are listed in the hint.
        if (chest.CanTake)
            _offer?.TryTakeChest(chest);
        else if (chest.GetItemToShow() is StaticEquipmentItem equipment)
            EquipmentInfoWindow.OfNonButtons(EquipmentItem.FromItem(equipment));
        else
            _hint.Show(source, chest.Reward);
    }
}
