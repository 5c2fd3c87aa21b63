namespace Borlex.Gameplay;

/// <summary>A ram whose unit leaves the gun's bullet behind when it dies.</summary>
public sealed class AttackCollideWithBonusController : AttackColllideController
{
    protected override void OnUnitDie() => Place(BulletTemplate, SceneObject.Position);
}
