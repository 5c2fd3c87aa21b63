/*
 * Leaves the slowing to its base class and adds art scaled to the radius and one callback for
 * entries.
 */
namespace Borlex.Gameplay;

/// <summary>A field that only slows.</summary>
public sealed class UnitAbilitySlowFieldView : UnitAbilitySlowingView
{
    /// <summary>Drawn for a radius of 1.</summary>
    [Authored] internal SceneObject _content = null!;

    private Action? activated;

    public void Init(float radius, float speedFactor)
    {
        InitField(radius, speedFactor);
        _content.LocalScale = new Vector2(radius);
    }

    /// <summary>
    /// Holds one action; a later call replaces it.
    /// </summary>
    public void OnEnemySlowSpeed(Action action) => activated = action;

    protected override void OnUnitEnter(UnitView unit)
    {
        // Sets the speed first, so the callback runs after the slowing.
        base.OnUnitEnter(unit);
        activated?.Invoke();
    }
}
