namespace Borlex.Static;

/// <summary>The catalogue of tasks.</summary>
public sealed class GameTasks(IEnumerable<KeyValuePair<int, GameTask>> records) : StaticCollection<GameTask>(records);
