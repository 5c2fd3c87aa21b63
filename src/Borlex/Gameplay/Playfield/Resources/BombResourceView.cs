/*
 * Collecting this pickup skips the flight of the base class. Collect takes the bomb off the map
 * list, plays its sound and particles, claims it, which destroys it, and starts the Blast routine.
 * Blast is static and gets the targets, the origin and the damage as arguments, because the view
 * is already disposed while it runs.
 */
namespace Borlex.Gameplay;

/// <summary>Explodes where it lies, and throws back and hurts every enemy on the field.</summary>
public sealed class BombResourceView : ResourceViewBase
{
    private const int ENEMIES_PER_FRAME = 10;

    [Authored] internal ParticlesView? _ps;

    /// <summary>
    /// The cast drops the fraction, so a product of 37.5 deals 37.
    /// </summary>
    public int Attack => (int)(Game.Settings.TileBombEnemieDamageK * Playfield.Player.MainDamage);

    public override Promise Collect()
    {
        if (!CanCollect)
            return Promise.Resolved();

        // The position is read before Claim destroys the scene object.
        var (origin, playerCell) = (SceneObject.Position, Playfield.Player.Position);
        Playfield.ResourcesController.CollectResource(this);
        Game.Sound.FieldBombSound();
        ParticlesView.PlayOnce(_ps, SceneObject.Parent, origin);
        var claimed = Claim(ResourceBonusType.BOMB);

        // An enemy's promise of death tells it from a later use of the same pooled object.
        var targets = Playfield.Enemies.OrderBy(enemy => (enemy.Position - playerCell).LengthSquared())
            .Select(enemy => (enemy, enemy.DiePromise));
        Utils.StartRoutine(Blast([.. targets], origin, Attack));
        return claimed;
    }

    private static IEnumerator<Yield> Blast(List<(UnitView Enemy, Promise? Death)> targets, Vector2 origin, int damage)
    {
        var hits = 0;
        foreach (var (enemy, death) in targets)
        {
            // Enemies that died or were pooled since the list was made are passed over, and do not
            // count as hits.
            if (!enemy.Exists() || death is not { IsPending: true })
                continue;

            enemy.AddForce(enemy.SceneObject.Position - origin, Game.Settings.TileBombForce);
            enemy.Attack(null, damage, origin, EquipmentAbilityType.UNDEFINED, AttackType.UNDEFINED, null);
            // With 25 living targets it pauses after the 10th and the 20th.
            if (++hits % ENEMIES_PER_FRAME == 0)
                yield return Yield.Frame;
        }
    }
}
