namespace Borlex.Gameplay;

/// <summary>Throws all its boomerangs at once, in a star.</summary>
public sealed class AttackBoomerangUltController : AttackBoomerangController
{
    protected override bool NeedsTarget => false;

    protected override Promise Shoot()
    {
        for (var i = 0; i < count; i++)
            CreateBullet<BoomerangBulletUltView>().Init(this, MathF.Tau / count * i, startSpeed, damageK, speedDelta);
        return Promise.Resolved();
    }
}
