namespace Borlex.UI;

/// <summary>Scales a world object to the main camera's view and a border, without moving it.</summary>
public sealed class ScaleToFitScreenAnyCam : ViewFitter
{
    /// <summary>In world units.</summary>
    [Authored] internal float addBorder = 0.2f;

    protected override void Fit()
    {
        if (!target.Exists() || DesignedSize is not { X: > 0f, Y: > 0f } designed)
            return;

        var wanted = Camera.MainView.Size + new Vector2(addBorder);
        ScaleTo(wanted);
        Log.Info($"ScaleToFit {SceneObject.Name} resized, size collider: {designed.X} {designed.Y}\n"
            + $"sizeTargetWorld: {wanted.X} {wanted.Y}\n"
            + $"scaleFactor: {target.LocalScale}, camAspect: {wanted.X / wanted.Y}");
    }
}
