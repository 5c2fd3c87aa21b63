namespace Borlex.Gameplay;

/// <summary>The presence on the field of one ability or hazard. It lives under its unit.</summary>
public abstract class UnitAbilityBaseView : Component
{
    private UnitView? _unit;

    public UnitView Unit => _unit ??= GetComponentInParent<UnitView>() ?? throw new InvalidOperationException($"{this} is under no unit");

    /// <summary>The damage of the unit's first attack, on which every ability builds.</summary>
    protected int MainDamage => Unit.Settings.MainAttack?.Damage ?? 0;

    protected bool IsPlaying => Unit.Playfield.IsPlaying;

    /// <summary>Hits a unit where it stands for a share of the main damage.</summary>
    public void Strike(UnitView target, float damageK, PlayerAbility ability) =>
        target.Attack(Unit, (int)(damageK * MainDamage), target.SceneObject.Position, ability: ability);
}
