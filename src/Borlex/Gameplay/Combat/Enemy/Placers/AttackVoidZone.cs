namespace Borlex.Gameplay;

/// <summary>Drops its bullet where the unit stands, once every pause and with no target. The first comes after one pause.</summary>
public class AttackVoidZone : EnemyAttackController
{
    public override bool IsAttackAvailable => IsShootAvailable;
    public override bool IsShootAvailable => IsPauseOver;
    protected override bool NeedResetEnemyByDelay => false;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        _lastShootTime = Time.FixedNow;
    }

    protected override Promise Shoot()
    {
        OnDropped(Place(BulletTemplate, BulletStartPosition));
        return Promise.Resolved();
    }

    protected virtual void OnDropped(BulletBaseView bullet)
    {
    }
}
