namespace Borlex.Gameplay;

/// <summary>Throws a zone at its target.</summary>
public sealed class AttackVoidZoneController : AttackZoneThrowerController
{
    protected override List<Vector2> ChooseTargets(BossFightArea arena) => SelectedEnemy is { } target ? [target.SceneObject.Position] : [];
}
