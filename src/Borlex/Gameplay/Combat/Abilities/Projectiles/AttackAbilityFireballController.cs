/*
 * Aims a volley and gives each fireball its first-contact handler; flight and damage belong to
 * BulletFireballView. Shoot puts the selected enemy first, then other random enemies, then random
 * directions, and returns a promise over the fireballs it threw itself, not those split off later.
 * With isUlt set, FirstSplit and SecondSplit pass the handler on: one fireball becomes three at
 * its first contact, and up to nine after the next contact of each.
 */
namespace Borlex.Gameplay;

/// <summary>Throws a volley of fireballs; its cooldown starts when the last of them is gone.</summary>
public sealed class AttackAbilityFireballController : AbilityAttackController
{
    private const float SPLIT_SCATTER = 0.5f;

    /// <summary>Each fireball splits in three, and each of those once more.</summary>
    [Authored] internal bool isUlt;

    private readonly List<Promise> bulletsPromises = [];
    private UnitAbilityFireballView _ability = null!;

    protected override float Cooldown => _ability.Cooldown;
    /// <summary>
    /// Shoot copes with no selected enemy: OfType drops the null and a random direction fills the
    /// gap.
    /// </summary>
    protected override bool NeedsTarget => false;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        _ability = SceneObject.RequireComponent<UnitAbilityFireballView>();
    }

    public override bool CanBulletReflectOfWalls(int alreadyCollidesCount) => true;

    public override bool CanBulletReflectOfUnits(int alreadyCollidesCount) => true;

    protected override Promise Shoot()
    {
        var origin = SceneObject.Position;
        // The selected enemy is left out so that it is not aimed at twice. With Count 4 and two
        // enemies in all, two directions are aimed and two are random.
        var others = RandomEnemies().Where(enemy => enemy != SelectedEnemy).Take(_ability.Count - 1);
        var directions = others.Prepend(SelectedEnemy).OfType<UnitView>().Select(enemy => enemy.SceneObject.Position - origin).ToList();
        while (directions.Count < _ability.Count)
            directions.Add(Utils.RandomOffset(1));

        bulletsPromises.Clear();
        foreach (var direction in directions)
        {
            PlayShootSound();
            bulletsPromises.Add(Throw(origin, direction, isUlt ? FirstSplit : null).DestroyPromise);
        }

        return Promise.All(bulletsPromises);
    }

    private BulletFireballView Throw(Vector2 position, Vector2 direction, BulletFireballView.ContactHandler? firstCollide)
    {
        var fireball = CreateBullet<BulletFireballView>();
        fireball.SceneObject.LocalScale = new Vector2(_ability.Size);
        fireball.SceneObject.Position = position;
        fireball.Init(_ability, direction.Normalized);
        // Must follow Init, which clears the handler.
        fireball.FirstCollide = firstCollide;
        return fireball;
    }

    private void FirstSplit(BulletFireballView fireball, Vector2 point, Vector2 normal)
    {
        // OnCollisionEnter has already cleared the handler, so this one stays for the next
        // contact.
        fireball.FirstCollide = SecondSplit;
        ThrowPair(point, normal, SecondSplit);
    }

    private void SecondSplit(BulletFireballView fireball, Vector2 point, Vector2 normal) => ThrowPair(point, normal, null);

    private void ThrowPair(Vector2 point, Vector2 normal, BulletFireballView.ContactHandler? firstCollide)
    {
        Throw(point, normal + Utils.RandomOffset(SPLIT_SCATTER), firstCollide);
        Throw(point, normal + Utils.RandomOffset(SPLIT_SCATTER), firstCollide);
    }
}
