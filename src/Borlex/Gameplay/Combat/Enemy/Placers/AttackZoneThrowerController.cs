namespace Borlex.Gameplay;

/// <summary>Throws carriers that leave a zone where they land. It works only in a boss arena.</summary>
public abstract class AttackZoneThrowerController : EnemyAttackController
{
    private const float SCATTER = 0.5f;

    /// <summary>The gap between two throws, as a share of the pause between shots.</summary>
    private const float THROW_GAP_SHARE = 1f / 6;

    [Authored] internal TempDamageZone? _hitZone;
    [Authored] internal string? _sound;

    private bool hasHitZone;

    public override bool IsAttackAvailable => IsShootAvailable;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        hasHitZone = _hitZone != null && Settings.HasHitZone;
    }

    /// <summary>The points that this shot throws at.</summary>
    protected abstract List<Vector2> ChooseTargets(BossFightArea arena);

    protected override Promise Shoot()
    {
        if (!CanAct || Unit.Playfield.WavesController.GetBossArena() is not { } arena || ChooseTargets(arena) is not [_, ..] targets)
            return Promise.Resolved();

        var (shot, carriers) = (new Promise(), new List<Promise>());
        StartRoutine(ThrowAll(targets, carriers, shot));
        Game.Sound.PlayIfNamed(_sound);

        // The routine has run up to its first wait, so only the first carrier is waited for.
        return Settings.WaitEndPreviousShot ? Promise.All(carriers.ToArray()) : shot;
    }

    private IEnumerator<Yield> ThrowAll(List<Vector2> targets, List<Promise> carriers, Promise shot)
    {
        foreach (var target in targets)
        {
            if (BulletTemplate is BulletWithDestinationView)
                carriers.Add(Throw(target + Utils.RandomOffset(SCATTER)));
            yield return Yield.Seconds(AttackTimeout * THROW_GAP_SHARE);
        }

        shot.Resolve();
    }

    private Promise Throw(Vector2 end)
    {
        var carrier = (BulletWithDestinationView)CreateBullet();
        carrier.Init(this, BulletStartPosition, end);
        if (hasHitZone)
            WhenEnded(carrier, position => Place(_hitZone, position));
        return carrier.DestroyPromise;
    }
}
