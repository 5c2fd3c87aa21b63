namespace Borlex.Engine;

/// <summary>A component that has a say in the layout, and asks for a rebuild when it comes, goes or changes.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        Layout.MarkDirty(SceneObject);
        Layout.MarkDirty(SceneObject?.Parent);
    }
}
