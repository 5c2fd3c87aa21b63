namespace Borlex.UI;

/// <summary>The lottery's cells, in the order of their indexes, and its line rewards, in the order of their lines.</summary>
public sealed class GoldenRushLotteryFieldView : Component
{
    [Authored] internal List<LotteryMainCellView> _fieldCells = [];
    [Authored] internal List<LotteryBorderCellView> _borderCells = [];
    [Authored] internal TextItemCountsHint _hint = null!;

    // The cells come first, so that a line can light them up.
    public void Init(LotteryField field, bool needRefresh)
    {
        _fieldCells.ForEach((view, index) =>
        {
            var reward = field.MainCells?.GetValueOrDefault(index);
            view.Init(index, reward, () => _hint.ShowEntryInfo(view.SceneObject, reward));
        });
        _borderCells.ForEach((view, line) =>
        {
            if (field.BorderCells?.ElementAtOrDefault(line) is { } cell)
                view.Init(cell, needRefresh, () => _hint.ShowEntryInfo(view.SceneObject, cell.Reward));
        });
    }

    public LotteryMainCellView? GetMainCellTransform(int index) => _fieldCells.ElementAtOrDefault(index);

    public LotteryBorderCellView? GetBorderCellTransform(int line) => _borderCells.ElementAtOrDefault(line);
}
