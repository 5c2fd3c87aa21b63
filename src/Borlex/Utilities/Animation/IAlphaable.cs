namespace Borlex.Utilities;

/// <summary>Something that fades as a whole. Its fades die with its scene object.</summary>
public interface IAlphaable
{
    float Alpha { get; set; }

    SceneObject SceneObject { get; }
}
