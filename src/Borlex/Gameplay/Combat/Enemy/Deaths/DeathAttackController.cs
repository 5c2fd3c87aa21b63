namespace Borlex.Gameplay;

/// <summary>A gun that never fires, and acts when its unit dies.</summary>
public abstract class DeathAttackController : EnemyAttackController
{
    public sealed override bool IsAttackAvailable => false;
    public sealed override bool IsShootAvailable => false;

    protected sealed override Promise Shoot() => Promise.Resolved();
}
