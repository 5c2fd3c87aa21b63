namespace Borlex.Gameplay;

/// <summary>A controller that knows the class of its record.</summary>
public abstract class TEquipmentAbilityController<T>(PlayerView player, T ability) : PlayerEquipmentAbilityControllerAbstract(player, ability)
    where T : EquipmentAbility
{
    protected readonly T ability = ability;

    protected static EquipmentAbilities SceneSet => Game.Instance.PlayfieldFactory.EquipmentAbilities;

    public override void Dispose()
    {
    }

    /// <summary>A pool of zones or blasts that lie on the ground of the level.</summary>
    protected SceneObjectPool<TShot> Pool<TShot>(TShot template)
        where TShot : BulletBaseView => new(template, player.Playfield.Ground.SceneObject);

    /// <summary>Takes a zone or blast to a place; at its end it goes back to the pool alive.</summary>
    protected static TShot? Rent<TShot>(SceneObjectPool<TShot> pool, Vector2 position, Action<TShot>? ended = null)
        where TShot : BulletBaseView
    {
        if (pool.Rent() is not { } shot)
            return null;

        shot.SceneObject.Position = position;
        shot.OnDestroyed(() =>
        {
            ended?.Invoke(shot);
            pool.Return(shot);
        });
        return shot;
    }

    /// <summary>A blast at a place, which sets itself off at once.</summary>
    protected static void Blast(SceneObjectPool<BulletExplosionView> pool, Vector2 position, float radius, int attack, float force, bool scaled)
    {
        if (Rent(pool, position) is { } blast)
            blast.Init(null, radius, attack, blast.SceneObject.LocalPosition, force, scaled);
    }

    protected int DamageBase(float factor) => Mathf.RoundToInt(factor * player.BaseAttackDamage);
}
