namespace Borlex.Gameplay;

/// <summary>What one cell of a grid snapshot holds, in matrix coordinates; written as an array without its trailing zeros.</summary>
public sealed class PointData : ArrayData<int>
{
    public const int X_KEY = 0;
    public const int Y_KEY = 1;
    public const int TILE = 2;
    public const int DAMAGE_TO_PLAYER = 3;
    public const int ENEMIES_HP = 4;
    public const int POTENTIAL_EXP = 5;
    public const int EXP = 6;
    public const int PLAYER_ATTACK = 7;

    public int X { get => GetParam(X_KEY); set => SetParam(X_KEY, value); }
    public int Y { get => GetParam(Y_KEY); set => SetParam(Y_KEY, value); }
    public int Tile { get => GetParam(TILE); set => SetParam(TILE, value); }
    public int DamageToPlayer { get => GetParam(DAMAGE_TO_PLAYER); set => SetParam(DAMAGE_TO_PLAYER, value); }
    public int EnemiesHP { get => GetParam(ENEMIES_HP); set => SetParam(ENEMIES_HP, value); }

    /// <summary>The experience that the enemies on the cell would give.</summary>
    public int PotentialHP { get => GetParam(POTENTIAL_EXP); set => SetParam(POTENTIAL_EXP, value); }

    public int Exp { get => GetParam(EXP); set => SetParam(EXP, value); }
    public int PlayerAttack { get => GetParam(PLAYER_ATTACK); set => SetParam(PLAYER_ATTACK, value); }

    public void Add(int slot, int value) => SetParam(slot, GetParam(slot) + value);
}
