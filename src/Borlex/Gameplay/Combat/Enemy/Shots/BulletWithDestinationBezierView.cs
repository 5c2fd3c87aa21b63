namespace Borlex.Gameplay;

/// <summary>A lobbed bullet that lands as far ahead as a straight one would fly in its life.</summary>
public sealed class BulletWithDestinationBezierView : BulletCurvedView
{
    public void Init(AttackBaseController gun, Vector2 startPosition, Vector2 direction)
    {
        var attack = gun.Settings;
        if (attack.BulletLifeTime > 0)
            LifeTime = attack.BulletLifeTime;
        Launch(gun, startPosition, startPosition + direction * (attack.BulletSpeed / Time.FIXED_DELTA * attack.BulletLifeTime), direction);
    }
}
