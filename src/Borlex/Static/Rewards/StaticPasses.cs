namespace Borlex.Static;

/// <summary>The catalogue of passes.</summary>
public sealed class StaticPasses(IEnumerable<KeyValuePair<int, StaticPass>> records) : StaticCollection<StaticPass>(records);
