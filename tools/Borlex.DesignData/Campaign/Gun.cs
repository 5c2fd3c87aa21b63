namespace Borlex.DesignData;

/// <summary>The numbers of one attack of an enemy. Which kind of gun fires it is set on the enemy's template.</summary>
/// <param name="Pause">Seconds from the end of a shot to the next.</param>
/// <param name="Speed">Cells a second.</param>
internal sealed record Gun(double Pause, double Speed = 0, params string[] Patterns)
{
    private const double STEPS_PER_SECOND = 50;

    public double? Range { get; init; }

    /// <summary>Seconds that a bullet, a beam, a flight, a lunge or an affliction lasts. It also limits the attack's zones.</summary>
    public double? Life { get; init; }

    /// <summary>Seconds after each volley, for which the shooter is busy.</summary>
    public double? Gap { get; init; }

    /// <summary>Seconds for which a beam charges before it burns.</summary>
    public double? Charge { get; init; }

    /// <summary>Seconds for which a remote strike is marked before it lands.</summary>
    public double? Warning { get; init; }

    /// <summary>Degrees a second by which a beam sweeps, or radians a step by which a bullet curls.</summary>
    public double? Turn { get; init; }

    public double? CurlRadius { get; init; }

    /// <summary>Radians a step by which a bullet turns towards the player.</summary>
    public double? Homing { get; init; }

    /// <summary>Width and seconds of the pool that the attack leaves.</summary>
    public (double Size, double Time)? Zone { get; init; }

    public bool OverWalls { get; init; }
    public bool WaitsForBullets { get; init; }

    // A beam charges for the first pause, and every later pause is the least one.
    public object ToRecord(int damage, double defaultRange) => new
    {
        damage,
        attack_timeout = Charge ?? Pause,
        attack_timeout_min = Pause,
        attack_range = Range ?? defaultRange,
        bullet_speed = Warning ?? Math.Round(Speed / STEPS_PER_SECOND, 4),
        time_between_bullets = Gap,
        max_lifetime = Life,
        bullet_angle_speed = Turn,
        bullet_turn_radius = CurlRadius,
        follow_range = Homing,
        hit_zone_size = Zone?.Size,
        hit_zone_time = Zone?.Time,
        bullet_through_all = OverWalls ? 1 : (int?)null,
        wait_previous = WaitsForBullets ? 1 : (int?)null,
        abilities = AbilityIds.Of(Patterns),
    };
}
