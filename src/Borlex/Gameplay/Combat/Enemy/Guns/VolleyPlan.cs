using static Borlex.Static.AbilityType.Attack;

namespace Borlex.Gameplay;

/// <summary>In how many of a shot's volleys each pattern is fired, by the abilities that the attack lists.</summary>
internal sealed class VolleyPlan
{
    private static readonly string[] RingKinds = [ALL_SIDE_SHOOT, ALL_SIDE_SHOOT_BIG, ALL_SIDE_SHOOT_SMALL];

    private readonly int[] _rings;

    public VolleyPlan(UnitAttackSettings attack)
    {
        var multi = attack.GetAbilitiesCount(MULTI_SHOOT);
        DirectBullets = attack.GetAbilitiesCount(FRONT_SHOOT) + 1;
        Direct = multi + 1;
        (Side, Diagonal, Rear) = (WithMulti(SIDE_SHOOT), WithMulti(DIAGONAL_SHOOT), WithMulti(REAR_SHOOT));
        Fan = attack.GetAbilitiesCount(FAN_SHOOT);
        _rings = Array.ConvertAll(RingKinds, attack.GetAbilitiesCount);
        Volleys = _rings.Concat([Direct, Side, Diagonal, Rear]).Max();

        int WithMulti(string code) => attack.GetAbilitiesCount(code) is > 0 and var count ? count + multi : 0;
    }

    /// <summary>Degrees between the bullets of a fan.</summary>
    public static float FanAngle => ValueOf(FAN_SHOOT);

    public int Volleys { get; }

    /// <summary>The bullets that fly side by side at the target.</summary>
    public int DirectBullets { get; }

    public int Direct { get; }
    public int Side { get; }
    public int Diagonal { get; }
    public int Rear { get; }

    /// <summary>Also the number of bullets in each fan.</summary>
    public int Fan { get; }

    /// <summary>The bullets of the ring that takes the place of all else in a volley; none when it is no ring.</summary>
    public float? RingAt(int volley) =>
        Array.FindIndex(_rings, count => volley < count) is >= 0 and var kind ? ValueOf(RingKinds[kind]) : null;

    private static float ValueOf(string code) => Game.Static.Abilities.GetByType(code)?.GetLevel<AbilityLevel>(0)?.Value ?? 0;
}
