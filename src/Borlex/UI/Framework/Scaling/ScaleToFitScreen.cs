namespace Borlex.UI;

/// <summary>Centres a world object on a camera and scales it to the view.</summary>
public sealed class ScaleToFitScreen : ViewFitter
{
    /// <summary>By default the main camera.</summary>
    [Authored] internal Camera? cam;

    protected override void Fit()
    {
        if ((cam ??= Game.MainCamera) == null)
            return;

        target.Position = cam.View.Center;
        ScaleTo(cam.View.Size);
    }
}
