/*
 * Keeps one action at a time: setting another replaces it, even on a component already in place,
 * and does not run it; that waits for the next enable.
 */
namespace Borlex.UI;

/// <summary>Runs an action whenever its object becomes active.</summary>
public sealed class ActionOnEnableComponent : Component
{
    private Action<SceneObject>? _action;

    public SceneObject Target => SceneObject;

    public static ActionOnEnableComponent SetupOnEnable(SceneObject target, Action<SceneObject>? action) =>
        target.GetOrAddComponent<ActionOnEnableComponent>().With(component => component.SetOnEnable(action));

    public void SetOnEnable(Action<SceneObject>? action) => _action = action;

    protected override void OnEnable() => _action?.Invoke(Target);
}
