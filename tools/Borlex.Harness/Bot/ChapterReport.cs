namespace Borlex.Harness;

/// <summary>How one chapter went: the tries it took and the minutes played in them.</summary>
public sealed record ChapterReport(int Chapter, int Tries, float Minutes, bool IsWon, BotReport? Last)
{
    public override string ToString() =>
        $"chapter {Chapter}: {(IsWon ? "won" : "lost")} after {Tries} tries, {Minutes:0.0} minutes" + (IsWon || Last == null ? "" : $"; last: {Last}");
}
