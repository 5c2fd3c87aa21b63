namespace Borlex.Gameplay;

/// <summary>Fires volleys of bullets or beams in the patterns that its attack lists.</summary>
public class AttackGunController : EnemyAttackController
{
    private const float DIAGONAL_ANGLE = 45;
    private const float SIDE_ANGLE = 90;

    /// <summary>The share of a row of bullets that lies to the right of the aim.</summary>
    private const float ROW_SHIFT = 0.7f;

    /// <summary>Left where each bullet ends; the bullets themselves then do no damage.</summary>
    [Authored] internal TempDamageZone? _hitZone;

    [Authored] internal string? _sound;

    private bool hasHitZone;

    public override bool IsAttackAvailable => (SelectedEnemy != null || IsNoAim) && base.IsAttackAvailable;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        hasHitZone = _hitZone != null && Settings.HasHitZone;
    }

    public override bool IsUnitAvailableToAttack(UnitView target) =>
        base.IsUnitAvailableToAttack(target) && (IsNoAim || IsUnitRaycastCollides(target));

    protected override Promise Shoot()
    {
        if (!CanAct || SelectedEnemy is not { } target)
            return Promise.Resolved();

        var aim = Unit.Direction = AimAt(target);
        var (shot, bullets) = (new Promise(), new List<Promise>());
        StartRoutine(FireVolleys(new VolleyPlan(Settings), aim.Perpendicular, bullets, shot));
        Game.Sound.PlayIfNamed(_sound);

        // The routine has run up to its first wait, so these are the bullets of the first volley.
        return Settings.WaitEndPreviousShot ? Promise.All(bullets.ToArray()) : shot;
    }

    private Vector2 AimAt(UnitView target) => (target.SceneObject.LocalPosition - BulletStartPosition).Normalized;

    private IEnumerator<Yield> FireVolleys(VolleyPlan plan, Vector2 across, List<Promise> bullets, Promise shot)
    {
        for (var volley = 0; volley < plan.Volleys && SelectedEnemy.Exists(); volley++)
        {
            var direction = IsNoAim ? Vector2.Up : AimAt(SelectedEnemy);
            if (plan.RingAt(volley) == null && volley < plan.Direct)
                FireRow(plan.DirectBullets, direction, across, bullets);
            foreach (var angle in SpreadAngles(plan, volley))
                bullets.Add(Launch(CreateBullet(), BulletStartPosition, direction.Rotated(angle)));
            yield return Yield.Seconds(Settings.TimeBetweenBullets);
        }

        shot.Resolve();
    }

    /// <summary>The bullets of a volley other than the direct ones, in degrees from its direction.</summary>
    private static List<float> SpreadAngles(VolleyPlan plan, int volley)
    {
        List<float> angles = [];
        if (plan.RingAt(volley) is { } ring)
        {
            for (var i = 0; i < ring; i++)
                angles.Add(i * FULL_TURN / ring);
            return angles;
        }

        if (volley < plan.Diagonal)
            angles.AddRange(DIAGONAL_ANGLE, -DIAGONAL_ANGLE);
        for (var i = 0; volley < plan.Fan && i < plan.Fan; i++)
            angles.Add(VolleyPlan.FanAngle * (i - (plan.Fan - 1) / 2f));
        if (volley < plan.Side)
            angles.AddRange(SIDE_ANGLE, -SIDE_ANGLE);
        if (volley < plan.Rear)
            angles.Add(FULL_TURN / 2);
        return angles;
    }

    private void FireRow(int count, Vector2 direction, Vector2 across, List<Promise> bullets)
    {
        for (var i = 0; i < count; i++)
        {
            var bullet = CreateBullet();
            var width = bullet.Collider?.Bounds.Width ?? 0;
            bullets.Add(Launch(bullet, BulletStartPosition + across * width * (i - ROW_SHIFT * (count - 1)), direction));
        }
    }

    /// <summary>The promise is that of the bullet's end.</summary>
    private Promise Launch(BulletBaseView bullet, Vector2 start, Vector2 direction)
    {
        if (bullet is BulletWithDestinationBezierView curved)
            curved.Init(this, start, direction);
        else if (bullet is BulletView straight)
            straight.Init(this, Settings.BulletSpeed, direction, start, hasHitZone ? 0 : 1, 0);
        else if (bullet is LaserBeamBulletView beam)
            beam.Init(this, start, direction);

        if (hasHitZone)
            WhenEnded(bullet, position => Place(_hitZone, position));
        return bullet.DestroyPromise;
    }
}
