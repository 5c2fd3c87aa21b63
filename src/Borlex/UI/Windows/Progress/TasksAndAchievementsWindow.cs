/*
 * Declares a window type whose Of returns null and opens nothing.
 */
namespace Borlex.UI;

// TODO: the window.
public sealed class TasksAndAchievementsWindow : AbstractWindow
{
    public static TasksAndAchievementsWindow? Of() => null;
}
