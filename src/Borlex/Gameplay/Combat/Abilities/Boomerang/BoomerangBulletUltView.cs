namespace Borlex.Gameplay;

/// <summary>Spirals out from where it was thrown, and pushes nobody.</summary>
public sealed class BoomerangBulletUltView : BoomerangBulletView
{
    private const float LIFE_TIME = 4.5f;
    private const float RADIANS_PER_STEP = 0.1f;

    private float currentRadius;
    private Vector2 _startPosition;
    private float _currentAngle;

    /// <summary>The factor applies twice.</summary>
    public override int Attack => (int)(damageK * base.Attack);

    /// <summary>Its radius grows by <paramref name="speedDelta"/> each physics step; the start speed plays no part.</summary>
    public void Init(AttackBaseController gun, float startAngle, float startSpeed, float damageK, float speedDelta)
    {
        Init(gun);
        (currentRadius, _currentAngle, this.damageK, this.speedDelta) = (0, startAngle, damageK, speedDelta);
        SceneObject.Position = _startPosition = gun.SceneObject.Position;
        InThisUse(Utils.Wait(LIFE_TIME), Destroy);
    }

    protected override void OnFixedUpdate()
    {
        if (!IsPlaying)
            return;

        SceneObject.Position = _startPosition + Vector2.FromAngle(_currentAngle * Mathf.RAD_TO_DEG) * currentRadius;
        currentRadius += speedDelta;
        _currentAngle += RADIANS_PER_STEP;
    }
}
