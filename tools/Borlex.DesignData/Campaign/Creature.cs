namespace Borlex.DesignData;

/// <summary>An enemy, with the life and damage that it would have in the first wave of the first chapter.</summary>
/// <param name="Speed">Cells a second in a chase; it wanders at about half of that.</param>
internal sealed record Creature(int Id, string Code, int Life, int Damage, double Speed)
{
    private const int FIRST_MINI_BOSS = 100;
    private const int FIRST_BOSS = 1000;
    private const double COMMON_RANGE = 6.5;
    private const double BOSS_RANGE = 25;
    private const double TELEPORT_TIME = 0.55;

    /// <summary>What a touch of the arena's fence costs, as a share of a hit of the boss.</summary>
    private const double FENCE_SHARE = 0.25;

    // Enemies are moved by forces against the drag on their template, added each frame and applied each physics step.
    private const double DRAG = 6;
    private const double CHASE_FORCE = 8;
    private const double PUSHES_PER_STEP = 1.2;
    private const double STEP_TIME = 0.02;

    public bool IsBoss => Id >= FIRST_BOSS;
    public double Mass { get; init; } = Id >= FIRST_BOSS ? 60 : Id >= FIRST_MINI_BOSS ? 20 : 1;
    public double? Scale { get; init; }
    public Element? Element { get; init; }
    public string[] Traits { get; init; } = [];

    /// <summary>With their weights; it starts in the first.</summary>
    public (AiState State, int Weight)[] States { get; init; } = [(AiState.move_to_player, 1)];

    public Gun[] Guns { get; init; } = [];

    /// <summary>The cells that one ram carries it.</summary>
    public double? Dash { get; init; }

    /// <summary>Cells a second in a timed ram.</summary>
    public double? Lunge { get; init; }

    /// <summary>The code of what it summons, or "code:count" of what it splits into.</summary>
    public string? Brood { get; init; }

    /// <summary>The set of a boss's voice lines.</summary>
    public string? Voice { get; init; }

    /// <summary>The chapter of what the waves do not scale: a summoned creature, and a boss's fence.</summary>
    public int? Chapter { get; init; }

    public object ToRecord()
    {
        var (life, damage) = Chapter is { } chapter && !IsBoss ? (Curves.EnemyLife(chapter), Curves.EnemyDamage(chapter)) : (1, 1);
        return new
        {
            id = Id,
            code = Code,
            prefab = Code,
            boss = IsBoss ? 1 : Id >= FIRST_MINI_BOSS ? 2 : (int?)null,
            hp = (int)(Life * life),
            collide_attack = (int)(Damage * damage),
            move_speed = Math.Round(Speed * Mass * DRAG / (CHASE_FORCE * PUSHES_PER_STEP), 3),
            mass = Mass,
            scale = Scale,
            element = Element,
            collide_force = (int?)((Dash / STEP_TIME ?? Lunge / PUSHES_PER_STEP) * Mass * DRAG),
            teleport_delay = States.Any(entry => entry.State == AiState.teleport_to_player) ? TELEPORT_TIME : (double?)null,
            fight_area = IsBoss ? "10;14;7" : null,
            lava_dmg = IsBoss ? (int?)(Damage * FENCE_SHARE * Curves.EnemyDamage(Chapter ?? 1)) : null,
            data = Brood,
            abilities = AbilityIds.Of(Traits),
            states = States.Select(entry => new { id = entry.State, prc = entry.Weight }),
            attacks = Guns.Length > 0 ? Guns.Select(gun => gun.ToRecord(Damage, IsBoss ? BOSS_RANGE : COMMON_RANGE)) : null,
            voice_sound = Line("spawn"),
            fight_sounds = Voice == null ? null : new[] { Line("fight_0"), Line("fight_1") },
            win_sound = Line("defeat"),
            loose_sound = Line("laugh"),
        };
    }

    private string? Line(string name) => Voice == null ? null : $"{Voice}_{name}";
}
