namespace Borlex.Gameplay;

/// <summary>One slash of the sword. At the last level each wave has a colour of its own.</summary>
public sealed class SwordBulletView : BulletView
{
    [Authored] internal SpriteRenderer _renderer = null!;
    [Authored] internal Color[] _ultColors = [];

    public void Init(
        AttackBaseController gun,
        Vector2 direction,
        Vector2 startPosition,
        float speed,
        float turningRadius,
        float angleSpeed,
        int attack,
        float pushForce,
        bool destroyOnCollision,
        int wave)
    {
        Init(gun, direction, startPosition, speed, turningRadius, angleSpeed, attack, pushForce, destroyOnCollision);
        if (gun is PlayerAttackControllerSword { IsUltimate: true } && _ultColors.Length > 0)
            _renderer.Color = _ultColors[wave % _ultColors.Length];
    }
}
