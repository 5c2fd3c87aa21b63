/*
 * Holds the definition of one unit as Json.NET reads it, with the values derived from it. After
 * the properties are filled, OnDeserialized splits the fight area text into numbers and makes sure
 * that the attack list has a first slot, which MainAttack reads and writes. Clone then gives a
 * unit an instance whose speed, states and attack slots can change without altering the
 * catalogue's entry. Speed is stored raw and scaled by the game settings on each read.
 */
using System.Globalization;
using System.Runtime.Serialization;
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>The definition of a unit. Every unit on the field works on a copy of its own.</summary>
public sealed class UnitSettings : StaticCollectionItemCode
{
    private const int DEFAULT_FIGHT_RADIUS = 10;

    /// <summary>
    /// One number is a radius; two or more, split by ";", are a width, a height and an optional
    /// radius.
    /// </summary>
    [JsonProperty("fight_area", DefaultValueHandling = Ignore)] internal string? _fightArea;
    [JsonProperty("move_speed", DefaultValueHandling = Ignore)] internal float _moveSpeed;

    public static IReadOnlyList<ResourceBonusType> Health { get; } = [ResourceBonusType.HEALTH];

    /// <summary>The pickups among which a sub-wave draws its one bonus.</summary>
    public static IReadOnlyList<ResourceBonusType> Bonuses { get; } = [ResourceBonusType.BOMB, ResourceBonusType.COLLECTOR];

    [JsonProperty("hp", DefaultValueHandling = Ignore)] public int HP { get; set; }
    [JsonProperty("armor", DefaultValueHandling = Ignore)] public int Armor { get; set; }
    [JsonProperty("heal", DefaultValueHandling = Ignore)] public int Heal { get; set; }

    /// <summary>The name of the unit's view template, and the key of its pool.</summary>
    [JsonProperty("prefab", DefaultValueHandling = Ignore)] public string ResourceName { get; set; } = "";

    [JsonProperty("boss", DefaultValueHandling = Ignore)] public EnemyType EnemyType { get; set; }
    [JsonProperty("collide_attack", DefaultValueHandling = Ignore)] public int CollideAttack { get; set; }
    [JsonProperty("collide_force_bounce", DefaultValueHandling = Ignore)] public float CollideForceBounce { get; set; }
    [JsonProperty("collide_force", DefaultValueHandling = Ignore)] public float CollideForce { get; set; }
    [JsonProperty("teleport_delay", DefaultValueHandling = Ignore)] public float TimeToTeleport { get; set; }
    [JsonProperty("mass", DefaultValueHandling = Ignore)] public float Mass { get; set; }
    [JsonProperty("carrying", DefaultValueHandling = Ignore)] public int Carrying { get; set; }
    [JsonProperty("wall_move", DefaultValueHandling = Ignore), JsonConverter(typeof(BoolConverter))] public bool WallMove { get; set; }
    [JsonProperty("states", DefaultValueHandling = Ignore)] public List<UnitStateData>? States { get; set; }
    [JsonProperty("lava_dmg", DefaultValueHandling = Ignore)] public int LavaBorderDamage { get; set; }
    [JsonProperty("abilities", DefaultValueHandling = Ignore)] public List<int>? Abilities { get; set; }
    [JsonProperty("scale", DefaultValueHandling = Ignore)] public float? Scale { get; set; }
    [JsonProperty("element", DefaultValueHandling = Ignore)] public EquipmentAbilityType AttackType { get; set; }
    [JsonProperty("attacks", DefaultValueHandling = Ignore)] public List<UnitAttackSettings?> Attacks { get; set; } = [];

    /// <summary>For the guns that spawn units: a unit code, or a code and a count joined by ":".</summary>
    [JsonProperty("data", DefaultValueHandling = Ignore)] public string? Data { get; set; }

    [JsonProperty("voice_sound", DefaultValueHandling = Ignore)] public string? VoiceSound { get; set; }
    [JsonProperty("fight_sounds", DefaultValueHandling = Ignore)] public string[]? FightSounds { get; set; }
    [JsonProperty("win_sound", DefaultValueHandling = Ignore)] public string? WinSound { get; set; }
    [JsonProperty("loose_sound", DefaultValueHandling = Ignore)] public string? LooseSound { get; set; }

    public Vector2Int FightArea { get; set; }
    public int FightRadius { get; set; } = DEFAULT_FIGHT_RADIUS;
    public int KillExp { get; set; }
    public ResourceBonusType[]? BonusResourceDrop { get; set; }

    /// <summary>
    /// Scaled on each read, so a change of MoveKoef acts at once. SetMoveSpeed takes the raw speed:
    /// feeding this value back would apply the factor twice.
    /// </summary>
    public float MoveSpeed => _moveSpeed * Game.Settings.MoveKoef;
    public float MoveSpeedWithoutKoef => _moveSpeed;

    public bool IsBoss => EnemyType == EnemyType.Boss;
    public bool IsMiniBoss => EnemyType == EnemyType.MiniBoss;
    public bool IsElite => IsBoss || IsMiniBoss;
    public bool IsCommonUnit => !IsElite;

    public UnitAttackSettings? MainAttack
    {
        get => Attacks.Count > 0 ? Attacks[0] : null;
        set
        {
            if (Attacks.Count > 0)
                Attacks[0] = value;
            else
                Attacks.Add(value);
        }
    }

    public void SetMoveSpeed(float speed) => _moveSpeed = speed;

    /// <summary>
    /// RoundToInt takes a half to the even number: 45 * 0.5 = 22.5 gives 22.
    /// </summary>
    public int GetRealEnemyHP(int maxPlayerAttack, float attackKoef) => Mathf.RoundToInt(maxPlayerAttack * attackKoef);

    /// <summary>
    /// Armor is added whole, after the rounding: with 200 HP, a factor of 0.25 and 10 armor the
    /// attack is 10 + 50 = 60.
    /// </summary>
    public int GetRealEnemyAttack(int maxPlayerHP, int maxArmor, float hpKoef) => maxArmor + Mathf.RoundToInt(maxPlayerHP * hpKoef);

    /// <summary>A copy that shares no list with this definition. <see cref="Heal"/> is the player's own and is not copied.</summary>
    public UnitSettings Clone()
    {
        // A shallow copy: plain values are done, but the lists and arrays are still shared until
        // the lines below replace them.
        var copy = (UnitSettings)MemberwiseClone();
        copy.Heal = 0;
        // Each state copy starts unresolved and looks its enum value up again when first read.
        copy.States = States?.ConvertAll(state => state.Clone());
        // Null slots are kept, so the indexes of the attacks do not shift.
        copy.Attacks = Attacks.ConvertAll(attack => attack?.Clone());
        copy.Abilities = Abilities?.ToList();
        copy.BonusResourceDrop = BonusResourceDrop?.ToArray();
        copy.FightSounds = FightSounds?.ToArray();
        return copy;
    }

    /// <summary>
    /// Json.NET calls this once the properties are set. Clone does not run it, so copies carry the
    /// split values over.
    /// </summary>
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // A null text matches no case and leaves the defaults. A piece that is not a whole number,
        // such as the last one of "12;8;", makes int.Parse throw.
        switch (_fightArea?.Split(';').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture)).ToArray())
        {
            case [var radius]:
                FightRadius = radius;
                break;
            case [var width, var height, .. var rest]:
                FightArea = new Vector2Int(width, height);
                // "12;8" keeps the radius of 10, "12;8;5" sets 5, and numbers after the third are
                // ignored.
                FightRadius = rest.FirstOrDefault(FightRadius);
                break;
        }

        // Keeps index 0 present after loading; MainAttack then reads null until an attack is set.
        if (Attacks.Count == 0)
            Attacks.Add(null);
    }
}
