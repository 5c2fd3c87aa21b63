namespace Borlex.Static;

/// <summary>The rank of an enemy.</summary>
public enum EnemyType
{
    Common = 0,
    Boss = 1,
    MiniBoss = 2,
}
