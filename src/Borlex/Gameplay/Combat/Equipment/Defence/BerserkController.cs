namespace Borlex.Gameplay;

/// <summary>
/// In place of a death, a timed berserk in which damage dealt heals. It comes once a life; with the shield, over-healing during it
/// fills points that absorb later hits.
/// </summary>
public sealed class BerserkController : TEquipmentAbilityController<EquipmentAbilityBerserk>
{
    private int allowUseCount = 1;
    private int berserks;
    private SceneObject? view;

    public BerserkController(PlayerView player, EquipmentAbilityBerserk ability, PlayerEquipmentAbilities abilities)
        : base(player, ability)
    {
        HasShield = abilities.HasAbility<EquipmentAbilityBerserkShield>(out EquipmentAbilityBerserkShield? _);
        ArmorShieldMax = player.Lifes.MaxLife;
    }

    public bool IsActive { get; private set; }
    public bool HasShield { get; }
    public int ArmorShieldMax { get; }
    public ReactiveProperty<int> ArmorShieldReactive { get; } = new(0);

    /// <summary>Nothing kills the vehicle while the berserk lasts.</summary>
    public bool DeathImmune => IsActive && ability.DeathImmune;

    public bool CanApply => allowUseCount > 0;

    public void Apply()
    {
        if (allowUseCount <= 0)
            return;

        allowUseCount--;
        var berserk = ++berserks;
        view = SceneSet.Berserk?.Instantiate(player.SceneObject);
        Utils.WaitWhileIsPlaying(ability.ActiveTime).Then(() => End(berserk));
        RaiseActivated();
        IsActive = true;
    }

    public override void OnPlayerAttack(int attack, AttackType attackType)
    {
        // In floats, so that the largest damage of an instant kill heals the most rather than wrapping round.
        if (IsActive)
            player.Lifes.ChangeLife(Math.Max(1, Mathf.FloorToInt(ability.HealPrc * attack)));
    }

    public override void OnPlayerHealing(int value, int overHealing)
    {
        if (overHealing > 0 && HasShield && IsActive)
            ArmorShieldReactive.Value = Math.Clamp(Mathf.Saturate((long)ArmorShieldReactive.Value + overHealing), 0, ArmorShieldMax);
    }

    public override void OnPlayerRevival()
    {
        if (allowUseCount <= 0)
            allowUseCount = 1;
    }

    /// <summary>What is left of a hit once the shield's points have taken their share.</summary>
    public int ShieldDamageRemainder(int value)
    {
        var points = ArmorShieldReactive.Value;
        if (!HasShield || points <= 0)
            return value;

        ArmorShieldReactive.Value = Math.Clamp(Mathf.Saturate((long)points - value), 0, ArmorShieldMax);
        return Math.Max(0, Mathf.Saturate((long)value - points));
    }

    // A berserk of an earlier life, cut short by a revival, does not end the next one.
    private void End(int berserk)
    {
        if (berserk != berserks || !player.Exists())
            return;

        IsActive = false;
        view.OrNull()?.Destroy();
        view = null;
        if (player.Lifes.Life.Value <= 0)
            player.Die();
    }
}
