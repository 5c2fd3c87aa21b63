/*
 * Init sizes the zone and starts its lifetime, contacts deal the damage, and the end shrinks it
 * away.
 */
namespace Borlex.Gameplay;

/// <summary>A pool that hits one body that stays in it each second.</summary>
public sealed class BulletVoidZone : BulletBaseView, ITriggerStay
{
    private const float HIT_INTERVAL = 1;

    private float _lastAttackTime;
    private Vector2? _ownScale;

    public override void Init(AttackBaseController? gun)
    {
        base.Init(gun);
        // Kept from the first Init only: ShrinkAway brings the scale towards 0, so a reused zone
        // could not read its own size again.
        _ownScale ??= SceneObject.LocalScale;
        SceneObject.LocalScale = gun?.Settings.HitZoneSize is > 0 and var size ? new Vector2(size) : _ownScale.Value;
        DestroyAfterPlaying(gun?.Settings.HitZoneTime ?? 0);
    }

    public void OnTriggerStay(Collider other)
    {
        if (Time.FixedNow - _lastAttackTime <= HIT_INTERVAL)
            return;

        // One clock serves all the bodies inside, so a contact that takes the interval makes the
        // others wait.
        _lastAttackTime = Time.FixedNow;
        other.GetComponent<UnitView>()?.Attack(Unit, Attack, SceneObject.Position, AttackType);
    }

    protected override Promise DestroyAnimation() => this.ShrinkAway();
}
