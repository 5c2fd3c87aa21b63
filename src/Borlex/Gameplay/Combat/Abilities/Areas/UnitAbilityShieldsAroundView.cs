/*
 * Copies the shield template under this object, ties each copy to the unit and hands it to the
 * base class, which moves it.
 */
namespace Borlex.Gameplay;

/// <summary>Shields that circle the unit.</summary>
public sealed class UnitAbilityShieldsAroundView : UnitAbilityCircleAroundView
{
    [Authored] internal ShieldView _shieldTemplate = null!;

    public void Init(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var shield = _shieldTemplate.Instantiate(SceneObject);
            shield.Init(Unit);
            AddCircleTransform(shield);
        }
    }
}
