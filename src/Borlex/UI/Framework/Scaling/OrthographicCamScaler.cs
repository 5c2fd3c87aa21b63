namespace Borlex.UI;

/// <summary>Makes the camera on its object follow another camera's zoom.</summary>
public sealed class OrthographicCamScaler : Component
{
    [Authored] internal Camera targetCam = null!;

    protected override void OnUpdate() => GetComponent<Camera>()?.OrthographicSize = targetCam.OrthographicSize;
}
