namespace Borlex.DesignData;

/// <summary>A weapon, pick, trait or hazard of a run. One with no type is never offered.</summary>
/// <param name="Levels">From the first to the last, which for weapons and active abilities is the ultimate.</param>
internal sealed record Ability(int Id, string Code, params object[] Levels)
{
    public string? Type { get; init; }

    /// <summary>The chapter from which it is offered.</summary>
    public int Chapter { get; init; } = 1;

    /// <summary>A player who keeps losing is first offered the abilities of a higher quality.</summary>
    public int Quality { get; init; } = 1;

    /// <summary>The base item of the weapon family that fires it.</summary>
    public int? Weapon { get; init; }

    /// <summary>The stem of its text keys, when it is not the code.</summary>
    public string? Text { get; init; }

    /// <summary>The abilities whose last level it opens.</summary>
    public string[] Evolves { get; init; } = [];

    public object ToRecord() => new
    {
        id = Id,
        code = Code,
        type = Type,
        q = Type == null ? (int?)null : Quality,
        map = Type == null ? (int?)null : Chapter,
        equip = Weapon,
        text = Text,
        evo = Evolves.Length > 0 ? Abilities.All.Where(other => Evolves.Contains(other.Code)).Select(other => other.Id) : null,
        levels = Levels,
    };
}
