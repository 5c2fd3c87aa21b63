namespace Borlex.UI;

/// <summary>Fills a fixed list of slots with instances, one to a slot.</summary>
public sealed class AutoFlowLayoutStuffer : Component
{
    [Authored] internal List<SceneObject> layout = [];

    private int current;

    public bool CanAdd => current < layout.Count;

    /// <summary>Null when every slot is taken.</summary>
    public T? Add<T>(T template)
        where T : SceneEntity => CanAdd ? template.Instantiate(layout[current++]) : null;

    public void ResetOrder() => current = 0;
}
