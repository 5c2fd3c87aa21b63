namespace Borlex.DesignData;

/// <summary>An equipment ability: its kind and up to four numbers, whose meaning the kind's class in the game gives.</summary>
internal sealed record Skill(string Kind, double? Value = null, double? Value2 = null, double? Value3 = null, double? Value4 = null)
{
    /// <summary>How often a run shows the ability's name when it acts.</summary>
    public int? Hints { get; init; }

    /// <summary>Only for a second version of a kind whose description is keyed by record.</summary>
    public string? Code { get; init; }

    public Skill Hinted(int times = 2) => this with { Hints = times };
}
