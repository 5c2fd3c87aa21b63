namespace Borlex.Static;

/// <summary>The catalogue of account levels.</summary>
public sealed class GlobalPlayerLevels(IEnumerable<KeyValuePair<int, GlobalPlayerLevel>> records)
    : StaticCollection<GlobalPlayerLevel>(records);
