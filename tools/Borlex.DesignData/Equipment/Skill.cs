namespace Borlex.DesignData;

/// <summary>An equipment ability: its kind and up to four numbers, whose meaning the kind's class in the game gives.</summary>
internal sealed record Skill(string Kind, double? Value = null, double? Value2 = null, double? Value3 = null, double? Value4 = null)
{
    /// <summary>How often a run shows the ability's name when it acts.</summary>
    public int? Hints { get; init; }

    /// <summary>Only for a second version of a kind whose description is keyed by record.</summary>
    public string? Code { get; init; }

    /// <summary>The announcer's clip for the hint: a shield, a heal, or else a show of power.</summary>
    public string? HintSound => Hints == null ? null : Kind switch
    {
        "shield_by_kills" or "elite_shield_pulse" or "each_bullet_damage" or "projectile_immune" or "all_damage_immune"
            or "invisibility_by_damage" or "berserk_by_die" => "shield",
        "add_loot_healing" or "heal_per_period" or "heal_per_period_moving" or "healing_pulse" or "revive" => "heal",
        _ => "power",
    };

    public Skill Hinted(int times = 2) => this with { Hints = times };
}
