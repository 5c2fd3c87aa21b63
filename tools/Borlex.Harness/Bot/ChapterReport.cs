namespace Borlex.Harness;

/// <summary>How one chapter went: the tries it took and the minutes played in them.</summary>
public sealed record ChapterReport(int Chapter, int Tries, float Minutes, bool IsWon, BotReport? Last)
{
    /// <summary>Its last level did not end in the time that the bot gives one.</summary>
    public bool IsStalled => Last?.Result == GameResult.UNDEFINED;

    /// <summary>Won, and nothing was logged as an error.</summary>
    public bool IsClean => IsWon && Last?.Errors.Count is null or 0;

    private string Outcome => IsStalled ? "stalled" : IsWon ? "won" : "lost";

    public override string ToString() =>
        $"chapter {Chapter}: {Outcome} after {Tries} tries, {Minutes:0.0} minutes" + (IsClean || Last == null ? "" : $"; last: {Last}");
}
