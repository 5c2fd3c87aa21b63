namespace Borlex.UI;

/// <summary>Shows a fixed item count in the <see cref="ItemCountView"/> beside it.</summary>
public sealed class ItemCountLoadUtil : Component
{
    [Authored] internal int id;
    [Authored] internal int count;

    protected override void OnCreate() => SceneObject.RequireComponent<ItemCountView>().SetItemCount(new ItemCount(id, count));
}
