namespace Borlex.Static;

/// <summary>The spawn rhythm of a list-format wave.</summary>
public enum LevelWaveEnemyGenerationType
{
    COMMON = 0,
    INCREASING = 1,
}
