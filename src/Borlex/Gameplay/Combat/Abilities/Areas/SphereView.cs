/*
 * Deals damage by touch as a bullet without a gun: Init supplies the attack, force and ability
 * that OnTriggerEnter then uses.
 */
namespace Borlex.Gameplay;

/// <summary>One circling sphere. It hits and pushes units, and swallows the bullets that it meets.</summary>
public sealed class SphereView : BulletBaseView, ITriggerEnter
{
    private int _attack;
    private float _force;
    private PlayerAbility? _ability;

    public override int Attack => _attack;

    public void Init(PlayerAbility? ability, int attack, float force)
    {
        // The base is initialised with no gun, so Attack is answered from _attack.
        Init(null);
        (_ability, _attack, _force) = (ability, attack, force);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is { } unit)
        {
            unit.Attack(null, _attack, SceneObject.Position, ability: _ability);
            // Elites take the damage but are not pushed. The vector points from the sphere to the
            // unit.
            if (!unit.Settings.IsElite)
                unit.AddForce(unit.SceneObject.Position - SceneObject.Position, _force);
        }
        else if (other.GetComponent<BulletBaseView>() is { Gun.Settings.BulletThroughAll: false } bullet)
        {
            // Reached only by bullets whose gun has BulletThroughAll off; a bullet without a gun
            // does not match and flies on.
            bullet.Destroy();
        }
    }
}
