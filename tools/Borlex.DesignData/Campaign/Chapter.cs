namespace Borlex.DesignData;

/// <summary>Who comes in a chapter, by the codes of the creatures.</summary>
/// <param name="Crowd">The mass of every wave. One more kind joins it with each wave.</param>
/// <param name="Specialists">They come a few at a time. One more kind joins with each wave after the first.</param>
/// <param name="Swarm">Pours in from one side now and then.</param>
internal sealed record Chapter(int Id, string[] Crowd, string[] Specialists, string Swarm, string MiniBoss, string Boss)
{
    /// <summary>Is slow, and full of coins.</summary>
    public const string PRIZE = "fat_grub";

    /// <summary>The codes of the abilities that its ground needs.</summary>
    public string[] Hazards { get; init; } = [];

    /// <summary>The resistance that helps most.</summary>
    public Element? Element { get; init; }

    /// <summary>The waves before the boss.</summary>
    public int Waves => Id == 1 ? 4 : Id <= 3 ? 5 : 6;

    public string[] Roster => [.. Crowd.Concat(Specialists).Concat([Swarm, PRIZE, MiniBoss, Boss]).Distinct()];
}
