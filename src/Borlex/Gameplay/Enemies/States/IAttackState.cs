namespace Borlex.Gameplay;

/// <summary>A state in which one gun of the enemy may fire.</summary>
public interface IAttackState
{
    int GunIndex { get; }
}
