namespace Borlex.Gameplay;

/// <summary>What steers the vehicle. Each axis runs from -1 to 1.</summary>
public interface IPlayerController
{
    float Horizontal { get; }

    float Vertical { get; }
}
