/*
 * Stages one fight per equipment effect and brings about whatever sets that effect off. Pages
 * prepares each fight the same way, with a quiet wave, a ring of motionless enemies and the
 * equipment put on, then hands over to the effect's entry in the table. Each entry triggers its
 * effect and runs the clock on to the moment to be pictured, mostly through Kill, Kills and Hurt.
 */
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Each equipment effect with a look of its own, at the moment it shows best, with its hint rising.</summary>
internal static class EquipmentPages
{
    /// <summary>
    /// Serves as enemy life high enough to last through the page, and as a blow that the player's
    /// single point of life cannot survive.
    /// </summary>
    private const int LIFE = 100_000;

    private static readonly (string Code, Action<Skirmish, PlayerEquipmentAbilities> Show)[] Effects =
    [
        ("kill_zone", (fight, _) => Kill(fight, 0.6f)),
        ("kill_explode", (fight, _) => Kill(fight, 0.05f)),
        ("moving_zone", (fight, _) => fight.Run(4.4f)),
        ("sword_zone", (fight, _) =>
        {
            // Waits for the zone itself rather than a fixed time, then lets it show for 0.3
            // seconds.
            fight.Arm().RunUntil(() => fight.OnField<TempDamageZone>().Count > 0, maxSeconds: 15);
            fight.Run(0.3f);
        }),
        ("damage_ring", (fight, _) => fight.Run(1)),
        ("hit_pulse", (fight, _) => Hurt(fight, 50, 0.08f)),
        ("healing_pulse", (fight, _) =>
        {
            // Life is halved first, so that the healing has room to take effect.
            fight.Player.Lifes.Life.Value /= 2;
            fight.Player.Lifes.ChangeLife(200);
            fight.Run(0.08f);
        }),
        ("elite_shield_pulse", (fight, worn) => Kills(fight, worn, 1, elite: true)),
        ("shield_by_kills", (fight, worn) => Kills(fight, worn, 60, elite: false)),
        ("projectile_immune", (fight, worn) => Kills(fight, worn, 60, elite: false)),
        ("invisibility_by_damage", (fight, _) => Hurt(fight, 50, 0.6f)),
        ("berserk_by_die", (fight, _) =>
        {
            // With one point of life left, the following blow is deadly, which is what this effect
            // waits for.
            fight.Player.Lifes.Life.Value = 1;
            Hurt(fight, LIFE, 0.6f);
        }),
        ("fire_trail_2", (fight, _) =>
        {
            Input.SendKey(Key.Right, true);
            fight.Run(1.2f);
            // The key is held for the whole run, since the vehicle must drive to leave a trail,
            // and then released.
            Input.SendKey(Key.Right, false);
        }),
        ("sanguine_aura", (fight, _) => fight.Run(1.2f)),
        ("slow_field", (fight, _) => fight.Run(1.2f)),
    ];

    [GalleryPages]
    private static void Pages(Gallery gallery)
    {
        foreach (var (code, show) in Effects)
        {
            gallery.Page($"equipment/{code}", () => GameHost.Veteran(), host =>
            {
                var fight = new Skirmish(chapter: 1, host: host).Quiet(Gallery.WAVE_SECONDS);
                fight.Run(4);
                fight.Surround(count: 14, radius: 4.5f, LIFE, speed: 0);
                // Worn only once the crowd stands, so the effect's first second already has
                // enemies around it.
                var worn = fight.Wear(EquipmentLoadouts.EquipmentRecord(code));
                fight.Run(1);
                show(fight, worn);
            });
        }
    }

    /// <summary>
    /// The seconds count from the moment the victim is gone, not from the hit, so a short wait such
    /// as 0.05 catches the start of the effect.
    /// </summary>
    private static void Kill(Skirmish fight, float seconds)
    {
        var victim = fight.Spawn("grub", 2, 1, settings => settings.HP = 1);
        victim.Attack(fight.Player, 10, victim.SceneObject.Position);
        fight.RunUntil(() => !victim.DestroyPromise.IsPending);
        fight.Run(seconds);
    }

    private static void Kills(Skirmish fight, PlayerEquipmentAbilities worn, int count, bool elite)
    {
        var enemy = fight.Spawn("grub", 0, 9, settings => (settings.HP, settings.EnemyType) = (LIFE, elite ? EnemyType.MiniBoss : EnemyType.Common));
        // Reports the same living enemy again and again: 60 kills are counted without 60 spawns or
        // deaths. Only its type tells an elite kill from a common one.
        for (var i = 0; i < count; i++)
            worn.OnEnemyKill(enemy);
        fight.Run(0.5f);
    }

    private static void Hurt(Skirmish fight, int attack, float seconds)
    {
        var player = fight.Player;
        player.Attack(null, attack, player.SceneObject.Position, EquipmentAbilityType.UNDEFINED, AttackType.BULLET, null);
        fight.Run(seconds);
    }
}
