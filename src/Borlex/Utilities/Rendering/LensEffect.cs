/*
 * Hands the material its lens values anew at each call of OnRenderImage, so the lens follows this
 * object, its parent's scale and the screen.
 */
namespace Borlex.Utilities;

/// <summary>Bends the picture through a lens that is centred on this object.</summary>
public sealed class LensEffect : ImageEffect
{
    [Authored] internal float _power = 0.5f;
    [Authored] internal float _radius = 0.037f;

    private UiRect? _canvasRectTransform;

    public override Material OnRenderImage()
    {
        var center = Game.MainCamera.WorldToViewportPoint(SceneObject.Position);
        // Searched again at each call until a canvas is found, then kept.
        _canvasRectTransform ??= Game.Instance.GetComponentInChildren<Canvas>()?.UiRect;
        var canvasScale = _canvasRectTransform?.Width / Canvas.ReferenceSize.X ?? 1f;
        Material.SetFloat("_LensX", center.X);
        Material.SetFloat("_LensY", center.Y);
        Material.SetFloat("_Power", _power);
        // A parent scale of 2 doubles the radius to 0.074, and a canvas twice as wide as its
        // reference size halves it back to 0.037.
        Material.SetFloat("_Radius", (SceneObject.Parent?.LocalScale.X ?? 1f) / canvasScale * _radius);
        Material.SetFloat("_Aspect", Screen.Aspect);
        return Material;
    }
}
