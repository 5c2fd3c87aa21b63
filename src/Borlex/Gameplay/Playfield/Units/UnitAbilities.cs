namespace Borlex.Gameplay;

// TODO: the abilities of a run.
public partial class UnitAbilities
{
    public event Action? AbilitiesChanged { add { } remove { } }

    public PlayerAbility? GetWeaponAbility() => null;

    public static AbstractPlayerAbilityData? GetCurrentWeaponAbility()
    {
        var code = Game.User.Equipment.GetCurrentWeapon()?.Item.BaseItem?.ModelId ?? Item.KUNAI;
        return Game.Static.Abilities.AvailableAbilities.FirstOrDefault(ability => (ability as IWeaponAbility)?.BaseItem?.ModelId == code);
    }
}
