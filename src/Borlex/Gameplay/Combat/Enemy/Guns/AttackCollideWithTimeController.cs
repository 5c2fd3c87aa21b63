/*
 * Shoot starts the Ram routine and hands back a promise, which Ram resolves when the time is up,
 * the gun can no longer act, or the target is dead or gone.
 */
namespace Borlex.Gameplay;

/// <summary>Keeps ramming its target for the attack's life time.</summary>
public sealed class AttackCollideWithTimeController : AttackColllideController
{
    protected override Promise Shoot()
    {
        if (!CanAct || SelectedEnemy is not { } target)
            return Promise.Resolved();

        var ram = new Promise();
        StartRoutine(Ram(target, ram));
        Game.Sound.PlayIfNamed(_sound);
        return ram;
    }

    private IEnumerator<Yield> Ram(UnitView target, Promise ram)
    {
        var timer = 0f;
        while (timer < Settings.BulletLifeTime && CanAct && target.Exists() && !target.IsDie)
        {
            // While the playfield is not playing, neither timer nor push advances, so a pause
            // takes nothing off the ram.
            if (Unit.Playfield.IsPlaying)
            {
                timer += Time.FIXED_DELTA;
                PushTowards(target);
            }

            yield return Yield.Frame;
        }

        ram.Resolve();
    }
}
