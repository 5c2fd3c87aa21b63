namespace Borlex.Harness;

/// <summary>How a level went. The result is UNDEFINED when the level did not end in time.</summary>
public sealed record BotReport(
    GameResult Result, float Seconds, int Wave, int Level, int Kills, int TilesDug, int Revivals, float LowestLife, List<string> Errors)
{
    public override string ToString() =>
        $"{Result} after {Seconds:0} s in wave {Wave}: level {Level}, {Kills} kills, {TilesDug} tiles, {Revivals} revivals, "
        + $"lowest life {LowestLife * 100:0}%, {Errors.Count} errors"
        + string.Concat(Errors.Select(error => "\n" + error));
}
