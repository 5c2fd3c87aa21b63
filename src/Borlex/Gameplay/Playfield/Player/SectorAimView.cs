/*
 * Draws the aiming arc and keeps it in step with the weapon and the vehicle. Init hands over both,
 * then each update copies a changed SectorAimAngle into the arc and turns the whole object to the
 * vehicle's Direction.
 */
namespace Borlex.Gameplay;

/// <summary>The arc ahead of the vehicle within which its weapon aims.</summary>
public sealed class SectorAimView : Component
{
    private const float RESTING_ANGLE = 10f;

    [Authored] internal Renderer _arcRenderer = null!;

    private PlayerView? _playerView;
    private ISectorAimGun? _sectorAim;
    private float _sectorAngle;

    public void Init(PlayerView playerView, ISectorAimGun? sectorAim)
    {
        (_playerView, _sectorAim) = (playerView, sectorAim);
        // A weapon without a sector arrives as null and leaves the arc hidden.
        _arcRenderer.SetActive(sectorAim != null);
    }

    public void SetAimAngle(float value)
    {
        _arcRenderer.Material?.SetFloat(SectorRenderer.ANGLE, value);
        // Turned back by half the angle to centre the arc on the heading: 60 gives -30.
        _arcRenderer.SceneObject.LocalRotation = -value / 2f;
        _sectorAngle = value;
    }

    protected override void OnUpdate()
    {
        if (_sectorAim != null && _sectorAim.SectorAimAngle != _sectorAngle)
            SetAimAngle(_sectorAim.SectorAimAngle);
        if (_playerView != null)
            SceneObject.Rotation = _playerView.Direction.Heading;
    }

    // The material is shared with the template.
    protected override void OnDestroy() => _arcRenderer.Material?.SetFloat(SectorRenderer.ANGLE, RESTING_ANGLE);
}
