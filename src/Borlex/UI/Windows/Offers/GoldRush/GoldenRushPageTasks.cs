/*
 * Lists the offer's tasks; a tap takes a task's reward or closes the window and goes to the task.
 */
namespace Borlex.UI;

/// <summary>The gold rush's tasks.</summary>
public sealed class GoldenRushPageTasks : GoldenRushListPage<GoldRushTask>
{
    public override bool NeedShowNotification => Offer.CanTakeTask;

    /// <summary>
    /// Read only when the page is created, so the description stays the same if the offer completes
    /// meanwhile.
    /// </summary>
    protected override string DescriptionPart => Offer.IsCompleted ? "tasks_completed" : "tasks";

    protected override List<GoldRushTask> GetRows() => Offer.Tasks;

    protected override void SetCell(UiRect row, GoldRushTask data)
    {
        var cell = row.Children[0].RequireComponent<GoldRushTaskScrollCell>();
        cell.Init(data, !Offer.IsCompleted, () => CompleteTask(cell, data), () => GoTo(data));
    }

    /// <summary>
    /// A reward without a view of its own flies from the whole cell.
    /// </summary>
    private void CompleteTask(GoldRushTaskScrollCell cell, GoldRushTask task) => Offer.TryTakeTask(task)
        .Then(reward => HandOut(reward, entry => cell.Items.FirstOrDefault(view => view.Item == entry.Item) as Component ?? cell));

    private void GoTo(GoldRushTask task)
    {
        Window.Close();
        Offer.GoToTask(task);
    }
}
