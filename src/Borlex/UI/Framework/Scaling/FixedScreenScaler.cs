namespace Borlex.UI;

/// <summary>Scales a block by the height of the canvas over the height it was designed for.</summary>
public sealed class FixedScreenScaler : Component
{
    private Vector2? _seenSize;

    private UiRect? RootCanvas => field ??= GetComponentInParent<Canvas>()?.Root.UiRect;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (RootCanvas is not { } canvas || canvas.SizeDelta == _seenSize)
            return;

        _seenSize = canvas.SizeDelta;
        SceneObject.LocalScale = new Vector2(canvas.Height / Canvas.ReferenceSize.Y);
    }
}
