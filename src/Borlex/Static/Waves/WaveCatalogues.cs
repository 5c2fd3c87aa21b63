namespace Borlex.Static;

/// <summary>The list-format waves of all challenges.</summary>
public sealed class LevelWaves(IEnumerable<KeyValuePair<int, LevelWaveData>> records) : StaticCollectionCode<LevelWaveData>(records);

/// <summary>The pattern-format waves of all main maps.</summary>
public sealed class LevelWavesNew(IEnumerable<KeyValuePair<int, LevelWavePatternData>> records)
    : StaticCollectionCode<LevelWavePatternData>(records);
