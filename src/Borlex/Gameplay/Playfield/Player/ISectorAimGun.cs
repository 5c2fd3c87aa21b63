namespace Borlex.Gameplay;

/// <summary>A weapon that aims within a sector ahead of the vehicle.</summary>
public interface ISectorAimGun
{
    /// <summary>The sector's opening, in degrees.</summary>
    float SectorAimAngle { get; }

    Vector2 SectorAimDirection { get; }
}
