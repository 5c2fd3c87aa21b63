using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

/// <summary>The abilities that a unit owns in a run. They are added and levelled, never removed.</summary>
public sealed partial class UnitAbilities(UnitView unit)
{
    private readonly OrderedDictionary<string, PlayerAbility> abilities = [];

    /// <summary>An ability has been added or levelled, other than by restoring a save.</summary>
    public event Action? AbilitiesChanged;

    public UnitView UnitView { get; } = unit;
    public int MaxSlotsCountByType { get; } = Game.Settings.MaxAbilitiesSlots;

    /// <summary>The factor on the unit's speed.</summary>
    public float AdditiveSpeedPercentage { get; private set; } = 1;

    /// <summary>Added to the unit's cooldown factor, so below 0.</summary>
    public float DecreaseCooldownKoef { get; private set; }

    /// <summary>In the order taken.</summary>
    public IReadOnlyList<PlayerAbility> ActiveAbilities => abilities.Values;

    private GameStats Stats => UnitView.Playfield.Stats;

    /// <summary>The ability of the equipped weapon's family.</summary>
    public static AbstractPlayerAbilityData? GetCurrentWeaponAbility()
    {
        var code = Game.User.Equipment.GetCurrentWeapon()?.Item.BaseItem?.ModelId ?? AbstractPlayerAttackController.DEFAULT_WEAPON;
        return Game.Static.Abilities.AvailableAbilities.FirstOrDefault(ability => (ability as IWeaponAbility)?.BaseItem?.ModelId == code);
    }

    /// <summary>Every ability a run can be given: of the weapons, only the one the player carries.</summary>
    public static IEnumerable<AbstractPlayerAbilityData> PickableAbilities
    {
        get
        {
            var weapon = GetCurrentWeaponAbility();
            return Game.Static.Abilities.AvailableAbilities.Where(ability => ability is not IWeaponAbility || ability == weapon);
        }
    }

    public PlayerAbility? GetWeaponAbility()
    {
        var weapon = GetCurrentWeaponAbility();
        return ActiveAbilities.FirstOrDefault(ability => ability.StaticAbility == weapon);
    }

    public bool HasActive(string abilityType) => abilities.ContainsKey(abilityType);

    public bool HasActive(string abilityType, [NotNullWhen(true)] out PlayerAbility? result) =>
        abilities.TryGetValue(abilityType, out result);

    /// <summary>An ability's value times its equipment gain; null when it is not owned.</summary>
    public float? GetGainedValue(string abilityType) =>
        HasActive(abilityType, out var ability) ? ability.GetLevelWithGain<AbilityLevel>(out var gain).Value * gain : null;

    /// <summary>Takes an ability, or its next level; false when it has none left.</summary>
    public bool Use(AbstractPlayerAbilityData? ability, bool fromLuckyTrain = false, bool fromSave = false, bool onGunInit = false)
    {
        if (ability == null || !UnitView.Exists() || !UnitView.Playfield.Exists())
            return false;

        // Before the pick is recorded: a refused one changes nothing.
        if (HasActive(ability.ModelId, out var owned) && owned.IsFull)
            return false;

        if (!fromSave && UnitView is PlayerView player)
            Stats.OnAbilityUse(ability, player.Level, fromLuckyTrain, onGunInit);

        if (ability.Type == PlayerAbilityType.FILLER)
        {
            // A save already holds the money and the life that its fillers gave.
            if (!fromSave)
                ApplyFiller(ability);
        }
        else
        {
            if (owned != null)
                owned.LevelUp();
            else
                abilities[ability.ModelId] = new PlayerAbility(UnitView, GetAbilitiesTypesCount(ability.Type), ability);
            if (!fromSave)
                InvokeAbilityChangedEvent();
        }

        RecalculateEffects();
        return true;
    }

    public void InvokeAbilityChangedEvent() => AbilitiesChanged?.Invoke();

    public void RecalculateEffects()
    {
        AdditiveSpeedPercentage = GetGainedValue(AbilityType.SPEED_BOOST) ?? AdditiveSpeedPercentage;
        DecreaseCooldownKoef = GetGainedValue(AbilityType.ALL_INTERVALS_DECREASE) ?? DecreaseCooldownKoef;
    }

    /// <summary>Told of each enemy's death; no ability reacts to one.</summary>
    public void OnUnitDie(UnitView unitView)
    {
    }

    /// <summary>The picks of a type so far: each level counts.</summary>
    public int GetAbilitiesCountByType(PlayerAbilityType type) => OfType(type).Sum(ability => ability.Level.Value + 1);

    public int GetAbilitiesTypesCount(PlayerAbilityType type) => OfType(type).Count();

    public float GetAbilitiesQuality() => ActiveAbilities.Sum(ability => ability.GetLevel<AbilityLevel>().Quality.Percent());

    /// <summary>How far out the camera must be to show every ability whole; 0 when none cares.</summary>
    public float GetMinCameraSize()
    {
        var levels = ActiveAbilities.Select(ability => ability.GetLevel<AbilityLevel>()).ToList();
        var needed = levels.OfType<IAbilityCameraAffected>().Max(level => (float?)level.MinCameraDistance);
        var added = levels.OfType<AbilityLevelAllRangeIncrease>().Max(level => (float?)level.AddCameraDistance) ?? 0;
        return needed + added ?? 0;
    }

    private IEnumerable<PlayerAbility> OfType(PlayerAbilityType type) =>
        ActiveAbilities.Where(ability => ability.StaticAbility.Type == type);

    private void ApplyFiller(AbstractPlayerAbilityData filler)
    {
        var value = filler.GetLevel<AbilityLevel>(0)?.Value ?? 0;
        if (filler.ModelId == AbilityType.F_HP)
            UnitView.Lifes.ChangeLife(Mathf.RoundToInt(value * UnitView.BaseSettings.HP));
        else if (filler.ModelId == AbilityType.F_MONEY)
            Stats.AddMoney((int)value);
    }
}
