/*
 * Builds the shots of the blaster, the shotgun and the sword. The two guns get one template for
 * each Grade, whose suffix ends both the template's name and the picture's, as in BlasterBulletUlt
 * with RivetUlt. The sword has a single template for both grades, and its view carries the
 * ultimate colours itself.
 */
using static Borlex.Content.CombatKit;

namespace Borlex.Content;

/// <summary>The bullets of the vehicle's weapons. Their pictures point up.</summary>
public static class WeaponTemplates
{
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> All() =>
    [
        .. Grade.Both.Select(grade => Entry("Weapons/BlasterBullet" + grade.Suffix, root => Bullet(root, "Rivet", grade, trail: 0.09f))),
        .. Grade.Both.Select(grade => Entry("Weapons/ShotgunBullet" + grade.Suffix, root => Bullet(root, "Pellet", grade, trail: 0.06f))),
        Entry("Weapons/SwordBullet", Slash),
    ];

    /// <summary>
    /// The grade picks the picture, the trail's colour and the spark of the hit together. Its
    /// suffix must have a matching picture for each sprite name passed in.
    /// </summary>
    private static BulletView Bullet(SceneObject root, string sprite, Grade grade, float trail)
    {
        root.AddPicture(sprite + grade.Suffix);
        root.AddTrail(grade.Flame, width: 0.16f, trail);
        root.AddSensor(0.12f, GameLayers.PlayerBullet);
        root.AddComponent<SmoothMotion>();
        return root.Add(new BulletView { _destroyParticles = AbilityEffects.Spark(grade) });
    }

    /// <summary>
    /// Unlike the bullets it names no layer for its sensor, and has no trail or spark. Its one
    /// picture is tinted with the normal core colour at first.
    /// </summary>
    private static SwordBulletView Slash(SceneObject root)
    {
        root.AddSensor(0.45f);
        root.AddComponent<SmoothMotion>();
        return root.Add(new SwordBulletView
        {
            _renderer = root.AddPicture("Slash").With(slash => slash.Color = Grade.Normal.Core),
            _ultColors = [Grade.Ultimate.Core, Grade.Ultimate.Flame, Palette.Gold],
        });
    }
}
