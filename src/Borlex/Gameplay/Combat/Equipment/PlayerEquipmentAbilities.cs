/*
 * Holds the equipment state of one level and answers which abilities are worn. The constructor
 * flattens the active abilities of the worn pieces into an array, copies fixed bonuses into
 * properties, builds the controllers and caches the lookups that hits read often. After that, the
 * event methods change the properties and the factor getters combine them on each read. The
 * HasAbility overloads are the common way to reach the array, and the type of the out argument
 * decides which one runs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

/// <summary>
/// The run effects of the worn equipment in one level: its bonuses, its decisions and its controllers. Nothing of it is kept.
/// </summary>
public sealed partial class PlayerEquipmentAbilities
{
    private readonly PlayerView player;
    /// <summary>
    /// Fixed after construction and kept in the order of the worn pieces, on which the rule that
    /// the last entry wins depends.
    /// </summary>
    private readonly UserEquipmentAbility[] abilities;
    /// <summary>
    /// Ability type, then slot index, to a factor that starts at 1; CanEffectGain multiplies by it.
    /// </summary>
    private readonly Dictionary<PlayerAbilityType, Dictionary<int, float>> abilityGains = [];
    /// <summary>
    /// Keyed by the ability and not by its wrapper, because HasAbility makes a new wrapper at each
    /// call and the limit would otherwise never be reached.
    /// </summary>
    private readonly Dictionary<EquipmentAbility, int> hintsCount = [];
    /// <summary>
    /// The tail of the hint queue: ShowHint chains each new hint onto it, so hints follow one
    /// another instead of overlapping.
    /// </summary>
    private Promise hintPromise = Promise.Resolved();

    public PlayerEquipmentAbilities(PlayerView player)
        : this(player, Game.User.Equipment.EquippedItems.SelectMany(piece => piece.GetActiveAbilitiesForCurrentRank()))
    {
    }

    /// <summary>Starts from the given entries in place of the worn pieces.</summary>
    internal PlayerEquipmentAbilities(PlayerView player, IEnumerable<UserEquipmentAbility> worn)
    {
        this.player = player;
        // Must precede every HasAbility call below, since they all search this array. The spread
        // also runs the lazy query just once.
        abilities = [.. worn];

        if (HasAbility<EquipmentAbilityAllHealing>(out EquipmentAbilityAllHealing? allHealing))
            AllHealing = allHealing.Value;
        if (HasAbility<EquipmentAbilityRevive>(out ItemAbility<EquipmentAbilityRevive>? revive))
        {
            // One entry for each allowed revival; OnRevive takes them out one at a time.
            for (var i = 0; i < revive.ability.Count; i++)
                Revivals.Add(new RevivalItemAbility(revive.item, revive.ability));
        }

        if (HasAbility<EquipmentAbilityEliteAttack>(out EquipmentAbilityEliteAttack? eliteAttack))
            EliteAttack = eliteAttack.Value;
        if (HasAbility<EquipmentAbilityPermanentSpeedIncrease>(out EquipmentAbilityPermanentSpeedIncrease? speed))
            PermanentAddSpeed = speed.Value;

        // Needs the stored entries, but runs before the crit values and cached lookups below are
        // set.
        CreateControllers();

        // Crit bonuses of different kinds add up: 0.1 here and a CritRange chance of 0.05 give
        // 0.15.
        if (HasAbility<EquipmentAbilityCritChance>(out EquipmentAbilityCritChance? critChance))
            CritChance += critChance.Value;
        if (HasAbility<EquipmentAbilityCritIncrease>(out EquipmentAbilityCritIncrease? critIncrease))
            AdditionalCritKoef += critIncrease.Value;
        if (HasAbility<EquipmentAbilityCritRange>(out EquipmentAbilityCritRange? critRange))
            (CritChance, AdditionalCritKoef) = (CritChance + critRange.Chance, AdditionalCritKoef + critRange.Damage);
        if (HasAbility<EquipmentAbilityAllCooldownDecrease>(out EquipmentAbilityAllCooldownDecrease? cooldowns))
            DecreaseAllCooldowns = cooldowns.Value;
        if (HasAbility<EquipmentAbilityNonBossInstakill>(out EquipmentAbilityNonBossInstakill? instakill))
        {
            // Bosses get no entry, so the lookup in CanKillInstantly fails for them and nothing is
            // rolled.
            InstantlyKillChances[EnemyType.Common] = InstantlyKillChances.GetValueOrDefault(EnemyType.Common) + instakill.Value;
            InstantlyKillChances[EnemyType.MiniBoss] = InstantlyKillChances.GetValueOrDefault(EnemyType.MiniBoss) + instakill.Value;
        }

        HasAbility(out IEnumerable<EquipmentAbilityPassiveEffectGain> passiveGains);
        // Here every worn entry counts, not just the last. Two gains of 0.2 on one EffectId make 1
        // + 0.2 + 0.2 = 1.4, and with an AllPassiveAbilitiesGain of 0.1 CanEffectGain returns 1.4
        // * 1.1 = 1.54.
        foreach (var gain in passiveGains)
        {
            if (!abilityGains.TryGetValue(PlayerAbilityType.PASSIVE, out var slots))
                abilityGains[PlayerAbilityType.PASSIVE] = slots = [];
            slots[gain.EffectId] = slots.GetValueOrDefault(gain.EffectId, 1f) + gain.Value;
        }

        if (HasAbility<EquipmentAbilityAllPassiveEffectGain>(out EquipmentAbilityAllPassiveEffectGain? allPassive))
            AllPassiveAbilitiesGain = allPassive.Value;

        // The field's type picks the overload: killBelowHp and attackByHp keep the item because
        // they show hints. A kind that is not worn leaves its field null.
        HasAbility(out liveOverSpeed);
        HasAbility(out attackWhenHpOver);
        HasAbility(out lowHpDamage);
        HasAbility(out lowHpCrit);
        HasAbility(out liveBelowDamage);
        HasAbility(out killBelowHp);
        HasAbility(out attackBySpeed);
        HasAbility(out attackByHp);
        HasAbility(out attackByMaxHp);
    }

    /// <summary>
    /// List order matters: events run through it from the front and HasDamageResist takes the first
    /// active shield.
    /// </summary>
    public List<PlayerEquipmentAbilityControllerAbstract> Controllers { get; } = [];
    /// <summary>
    /// CanRevive offers the first entry, and OnRevive removes the one used.
    /// </summary>
    public List<RevivalItemAbility> Revivals { get; } = [];
    public Dictionary<EnemyType, float> InstantlyKillChances { get; } = [];

    /// <summary>
    /// Raises the crit multiplier by a share: 0.5 makes it CritKoef * 1.5.
    /// </summary>
    public float AdditionalCritKoef { get; private set; }
    public float CritChance { get; private set; }
    public float LootHealing { get; private set; }
    public float AllHealing { get; private set; }
    public float LootSpeed { get; private set; }
    public float RevivalSpeed { get; private set; }
    public float GainExpireSpeed { get; private set; }
    public float PermanentAddSpeed { get; private set; }
    /// <summary>
    /// 0 also means that the bonus is not running, which OnEnemyKill checks before granting it.
    /// </summary>
    public float SpeedByKills { get; private set; }
    public float SpeedByEliteDie { get; private set; }
    public float RevivalAttack { get; private set; }
    public float EliteAttack { get; private set; }
    public float GainExpireAttack { get; private set; }
    public float AttackByKills { get; private set; }
    public float AttackByEliteDie { get; private set; }
    /// <summary>
    /// Either 0 or -1; the factor adds it, so -1 cancels all bullet damage.
    /// </summary>
    public float BulletImmune { get; private set; }
    /// <summary>
    /// Stored with its sign turned, since the collision factor adds it: a record value of 0.3 gives
    /// -0.3 and a factor of 0.7.
    /// </summary>
    public float CollisionDamageDecrease { get; private set; }
    public float CooldownKills { get; private set; }
    public float DecreaseCDElite { get; private set; }
    public float DecreaseAllCooldowns { get; private set; }
    public float DecreaseAllCooldownsByEliteDie { get; private set; }
    public float AllPassiveAbilitiesGain { get; private set; }

    /// <summary>The last entry of the class: of two worn pieces with one kind, the later one counts.</summary>
    public bool HasAbility<T>([NotNullWhen(true)] out T? ability)
        where T : EquipmentAbility
    {
        ability = LastOf<T>()?.Ability as T;
        return ability != null;
    }

    public bool HasAbility<T>([NotNullWhen(true)] out ItemAbility<T>? ability)
        where T : EquipmentAbility
    {
        // Wraps the entry afresh at each call, so compare the inner ability and not the wrapper.
        ability = LastOf<T>() is { } entry ? new ItemAbility<T>(entry.Source, (T)entry.Ability) : null;
        return ability != null;
    }

    /// <summary>Every entry of the class, in the order of the worn pieces; always true.</summary>
    public bool HasAbility<T>(out IEnumerable<T> all)
        where T : EquipmentAbility
    {
        // Filtered lazily, at each enumeration; an empty sequence means that none is worn, so the
        // result must not be used as a test.
        all = abilities.Select(entry => entry.Ability).OfType<T>();
        return true;
    }

    /// <summary>
    /// Null when the kind is not worn; otherwise the first match in list order.
    /// </summary>
    public T? GetController<T>()
        where T : PlayerEquipmentAbilityControllerAbstract => Controllers.OfType<T>().FirstOrDefault();

    public bool HasController<T>([NotNullWhen(true)] out T? controller)
        where T : PlayerEquipmentAbilityControllerAbstract => (controller = GetController<T>()) != null;

    /// <summary>
    /// Searches from the end, and the type test also accepts classes derived from T.
    /// </summary>
    private UserEquipmentAbility? LastOf<T>()
        where T : EquipmentAbility => Array.FindLast(abilities, entry => entry.Ability is T);
}
