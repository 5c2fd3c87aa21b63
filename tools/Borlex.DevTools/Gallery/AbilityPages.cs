/*
 * Registers two gallery pages for each entry of the table, one per level, and one more for
 * hazards. A page has a function that makes its host and an action that brings the fight to the
 * moment worth showing. Stage prepares the same ring of targets for them all, so the seconds in
 * the table count from the end of Stage, not from the start of the fight.
 */
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Each weapon and active ability at work, at a middle level and at its last.</summary>
internal static class AbilityPages
{
    private const int MIDDLE_LEVEL = 3;
    private const int LAST_LEVEL = 6;

    /// <summary>With the seconds after the pick at which it is seen best.</summary>
    private static readonly (string Code, float Seconds, string? Weapon)[] Abilities =
    [
        (AbilityType.Weapon.BLASTER, 0.17f, "weapon_1_1"), (AbilityType.Weapon.SHOTGUN, 0.1f, "weapon_2_1"),
        (AbilityType.Weapon.SWORD, 0.25f, "weapon_3_1"), (AbilityType.ROCKET, 0.72f, null), (AbilityType.FORCEFIELD, 0.7f, null),
        (AbilityType.LIGHTNING, 0.38f, null), (AbilityType.SOLID_CIRCLE, 0.5f, null), (AbilityType.BOOMERANG, 1.5f, null),
        (AbilityType.MOLOTOV, 1, null), (AbilityType.FIREBALL, 0.9f, null), (AbilityType.HAMMER, 0.38f, null),
        (AbilityType.MISSILES, 0.72f, null), (AbilityType.METEORITE, 0.64f, null),
    ];

    [GalleryPages]
    private static void Pages(Gallery gallery)
    {
        foreach (var (code, seconds, weapon) in Abilities)
        {
            foreach (var level in new[] { MIDDLE_LEVEL, LAST_LEVEL })
            {
                gallery.Page($"abilities/{code}_{level}", () => GameHost.Veteran(), host =>
                {
                    // The weapon is put on before Stage creates the fight. Its ability is then
                    // taken one level short of the page's and followed by Arm: the page for level
                    // 3 takes 2. Other abilities are taken at the full level.
                    var fight = Stage(weapon == null ? host : host.Wear(weapon), chapter: 1);
                    (weapon == null ? fight.Take(code, level) : fight.Take(code, level - 1).Arm()).Run(seconds);
                });
            }
        }

        gallery.Page("abilities/hazards", () => GameHost.Veteran(), host =>
        {
            var fight = Stage(host, chapter: 5).Take(AbilityType.RESTORES);
            fight.Run(5);
            // Added after the five seconds, so that the page shows the effect 0.15 seconds old,
            // well within its active time of 5.
            fight.Player.DamageEffects.Add(EquipmentAbilityType.FIRE, damage: 5, attackInterval: 1, activeTime: 5, EffectMode.Add);
            fight.Run(0.15f);
        });
    }

    /// <summary>
    /// Speed 0 keeps the ring where it is placed, and a life of 5000 helps it last through the
    /// hits. The runs add up to 5 seconds before a page does anything of its own.
    /// </summary>
    private static Skirmish Stage(GameHost host, int chapter)
    {
        var fight = new Skirmish(chapter, host: host).Quiet(Gallery.WAVE_SECONDS);
        fight.Run(4);
        fight.Surround(count: 14, radius: 4.5f, life: 5000, speed: 0);
        fight.Run(1);
        return fight;
    }
}
