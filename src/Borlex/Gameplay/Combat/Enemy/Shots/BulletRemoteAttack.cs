namespace Borlex.Gameplay;

/// <summary>A strike out of the ground. It hits whoever enters it for as long as its effect plays.</summary>
public sealed class BulletRemoteAttack : BulletBaseView, ITriggerEnter
{
    [Authored] internal ParticlesView? _destroyParticle;

    public void Init(AttackBaseController gun, Vector2 position)
    {
        Init(gun);
        SceneObject.LocalPosition = position;
        DestroyWithAnimation();
    }

    public void OnTriggerEnter(Collider other) => other.GetComponent<UnitView>()?.Attack(Unit, Attack, SceneObject.Position, AttackType);

    protected override Promise DestroyAnimation() => Promise.All(SceneObject.PlayBeside(_destroyParticle), Physics.NextStep());
}
