namespace Borlex.Utilities;

/// <summary>A component of the camera's object that passes the camera's picture through a material.</summary>
public abstract class ImageEffect : Component, IImagePass
{
    [Authored] internal Material? material;

    [Authored] public Shader Shader { get; set; } = null!;

    public Camera? Camera { get; private set; }

    protected Material Material => material ??= new Material(Shader);

    public abstract Material? OnRenderImage();

    protected override void OnStart() => Camera = GetComponent<Camera>();

    protected override void OnDisable() => material = null;
}
