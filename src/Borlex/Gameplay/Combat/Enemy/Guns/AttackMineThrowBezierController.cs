namespace Borlex.Gameplay;

/// <summary>Lobs a mine at where its target stands; a moment after landing it goes off in a blast and a ring of bullets.</summary>
public sealed class AttackMineThrowBezierController : EnemyAttackController
{
    private const float DEFAULT_FLIGHT_TIME = 1;
    private const float FUSE_TIME = 0.5f;

    [Authored] internal SceneObject _throwBulletTemplate = null!;

    /// <summary>The mine points away from the thrower.</summary>
    [Authored] internal bool _followDirection;

    [Authored] internal float _controlHeight = Arc.DEFAULT_HEIGHT;
    [Authored] internal BulletBaseView? _explosion;

    private Vector2 _throwBulletPosition;

    /// <summary>Resolves when the mine has landed, lain for a moment and gone.</summary>
    public Promise FlyToPosition(Vector2 position)
    {
        _throwBulletPosition = position;
        var duration = Settings.BulletLifeTime > 0 ? Settings.BulletLifeTime : DEFAULT_FLIGHT_TIME;
        return Lob(_throwBulletTemplate, new Arc(BulletStartPosition, position, _controlHeight), duration, _followDirection)
            .Then(mine => Utils.Wait(FUSE_TIME, mine, ignoreTimeScale: false).Then(mine.Destroy));
    }

    protected override Promise ShootPrepare() =>
        base.ShootPrepare().Then(() => FlyToPosition((SelectedEnemy ?? Unit.Playfield.Player).SceneObject.Position));

    protected override Promise Shoot()
    {
        if (_explosion != null)
            Place(_explosion, _throwBulletPosition);
        FireRing(BulletTemplate, _throwBulletPosition, Vector2.Up);
        return Promise.Resolved();
    }
}
