namespace Borlex.Gameplay;

/// <summary>What the enemies' attacks have in common beyond being guns.</summary>
public abstract class EnemyAttackController : AttackBaseController
{
    protected const float FULL_TURN = 360;

    /// <summary>The gun and its unit are on the field, and the unit lives.</summary>
    protected bool CanAct => this.Exists() && SceneObject.ActiveInHierarchy && Unit.Exists() && !Unit.IsDie;

    protected bool IsPauseOver => HasRested(AttackTimeout);

    /// <summary>How many of a thing one shot makes: one, and one more for each "multi_shoot".</summary>
    protected int ShotCount => Settings.GetAbilitiesCount(AbilityType.Attack.MULTI_SHOOT) + 1;

    protected SceneObject Ground => Unit.Playfield.Ground.SceneObject;

    /// <summary>Rents a bullet that stays where it is put, such as a zone or a bomb.</summary>
    protected BulletBaseView Place(BulletBaseView? template, Vector2 position)
    {
        var bullet = CreateBullet(template ?? throw new InvalidOperationException($"{this} has no template to place"));
        bullet.SceneObject.LocalPosition = position;
        bullet.Init(this);
        return bullet;
    }

    /// <summary>Fires <see cref="ShotCount"/> bullets evenly all round, the first along <paramref name="direction"/>.</summary>
    protected void FireRing(BulletBaseView? template, Vector2 start, Vector2 direction)
    {
        var count = template == null ? 0 : ShotCount;
        for (var i = 0; i < count; i++)
        {
            if (template is BulletView)
                ((BulletView)CreateBullet(template))
                    .Init(this, Settings.BulletSpeed, direction.Rotated(i * FULL_TURN / count), start, 1, 0);
            else
                Place(template, start);
        }
    }

    /// <summary>Runs an action at the place where a bullet ends, unless the gun or the level is gone by then.</summary>
    protected void WhenEnded(BulletBaseView bullet, Action<Vector2> action) => bullet.DestroyPromise.Finally(() =>
    {
        if (this.Exists() && !Unit.Playfield.Stats.IsEnded)
            action(bullet.SceneObject.LocalPosition);
    });

    /// <summary>Flies a copy of <paramref name="template"/> from the gun along an arc. The promise gives it once it has landed.</summary>
    protected Promise<SceneObject> Lob(SceneObject template, Arc arc, float duration, bool pointsAway)
    {
        var thing = template.Instantiate(Ground, arc.Start);
        var flight = Tween.Between(0, 1, duration, progress =>
        {
            thing.LocalPosition = arc.At(progress);
            if (pointsAway && this.Exists())
                thing.Up = thing.Position - SceneObject.Position;
        });
        return flight.SetLink(thing).ToPromise().Then(() => Promise.Resolved(thing));
    }
}
