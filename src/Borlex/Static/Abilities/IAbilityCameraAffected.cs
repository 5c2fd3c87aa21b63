namespace Borlex.Static;

/// <summary>A level of an ability that needs the camera far enough out to be seen whole.</summary>
public interface IAbilityCameraAffected
{
    float MinCameraDistance { get; }
}
