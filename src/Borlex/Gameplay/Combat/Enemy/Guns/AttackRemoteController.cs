namespace Borlex.Gameplay;

/// <summary>Marks the ground under its target, and strikes that spot after a delay, which the attack's bullet speed gives.</summary>
public sealed class AttackRemoteController : EnemyAttackController
{
    [Authored] internal SceneObject _targetTemplate = null!;

    private SceneObject? _target;
    private Vector2 _strikePosition;

    protected override Promise ShootPrepare()
    {
        _strikePosition = (SelectedEnemy ?? Unit.Playfield.Player).SceneObject.LocalPosition;
        var marker = _target = _targetTemplate.Instantiate(Ground);
        marker.LocalPosition = _strikePosition;
        return Utils.WaitWhileIsPlaying(Settings.BulletSpeed).Then(marker.Destroy);
    }

    protected override Promise Shoot()
    {
        (CreateBullet() as BulletRemoteAttack)?.Init(this, _strikePosition);
        return Promise.Resolved();
    }

    /// <summary>A dead unit does not strike, so its warning goes with it.</summary>
    protected override void OnUnitDie() => RemoveMarker();

    protected override void OnDestroy()
    {
        RemoveMarker();
        base.OnDestroy();
    }

    private void RemoveMarker() => _target.OrNull()?.Destroy();
}
