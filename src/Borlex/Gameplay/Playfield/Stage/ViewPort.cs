namespace Borlex.Gameplay;

/// <summary>Drives the main camera during a level: follows the player, stays within bounds and zooms as waves and abilities ask.</summary>
public sealed partial class ViewPort : Component
{
    /// <summary>The share of the remaining way covered in one physics step.</summary>
    private const float SMOOTH_SPEED = 0.1f;
    private const float ZOOM_TIME = 0.5f;
    private const float MIN_SIZE = 1f;
    private const float MAX_SIZE = 10f;
    private const int BORDERS = 2;

    /// <summary>The extra rows let the map's ends be seen clear of the HUD and the joystick.</summary>
    private const int EXTRA_ROWS = 10;

    private PlayfieldView _playfield = null!;
    private SmoothMotion? _glide;
    private Tween? _cameraTween;
    private Rect _mapBounds;

    public event Action? ChangeViewPortEvent;

    public event Action? ChangeCameraSize;

    /// <summary>Whether the camera follows the player.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>The wanted half height of the view, in cells; never more than shows the map and its border.</summary>
    public float CurrentCameraSize
    {
        get;
        set
        {
            var map = _playfield.Stats.Map;
            var largest = MathF.Min(map.Height + BORDERS, (map.Width + BORDERS) / Screen.Aspect) / 2f;
            field = MathF.Min(MathF.Max(MIN_SIZE, value), largest);
            ChangeCameraSize?.Invoke();
        }
    }

    private static Camera Camera => Game.MainCamera;

    /// <summary>
    /// A scale that grows as the camera goes from the map's nearest distance to its farthest, so small things stay readable.
    /// </summary>
    public float ScaleForZoom(float baseScale, float maxScale)
    {
        var map = _playfield.Stats.Map;
        var range = map.MaxCameraDistance - map.MinCameraDistance;
        return range > 0f ? Mathf.Lerp(baseScale, maxScale, (CurrentCameraSize - map.MinCameraDistance) / range) : baseScale;
    }

    public void ResetCameraSize()
    {
        var waveSize = _playfield.WavesController.CurrentWave.Value?.Data.CameraDistance ?? 0f;
        var size = MathF.Max(_playfield.Player.Abilities.GetMinCameraSize(), waveSize > 0f ? waveSize : Game.Settings.CameraSize);
        _cameraTween?.Kill();
        _cameraTween = Tween.To(() => CurrentCameraSize, value => CurrentCameraSize = value, size, ZOOM_TIME).SetLink(this);
    }

    public void ResetBounds()
    {
        var ground = _playfield.Ground;
        var center = new Vector2(ground.Width - 1, ground.Height) / 2f;
        _mapBounds = Rect.FromCenter(center, new Vector2(ground.Width + BORDERS, ground.Height + EXTRA_ROWS));
    }

    public void SetBounds(Vector2 center, Vector2 size) =>
        _mapBounds = Rect.FromCenter(center, Vector2.Max(size, OrthographicBounds().Size));

    public Rect OrthographicBounds() => Camera.View;

    /// <param name="force">Jumps to the player instead of gliding there.</param>
    public void Follow(bool force)
    {
        if (!IsEnabled || !_playfield.Player.Exists())
            return;

        Camera.OrthographicSize = CurrentCameraSize;
        var (target, half) = (_playfield.Player.SceneObject.Position, OrthographicBounds().Size / 2f);
        var wanted = new Vector2(
            Mathf.Clamp(target.X, _mapBounds.XMin + half.X, _mapBounds.XMax - half.X),
            Mathf.Clamp(target.Y, _mapBounds.YMin + half.Y, _mapBounds.YMax - half.Y));
        Camera.SceneObject.Position = force ? wanted : Vector2.Lerp(Camera.SceneObject.Position, wanted, SMOOTH_SPEED);
    }

    protected override void OnCreate() => _playfield = SceneObject.RequireComponent<PlayfieldView>();

    protected override void OnStart()
    {
        CurrentCameraSize = Game.Settings.CameraSize;
        ResetCameraSize();
        _playfield.WavesController.NewWave += ResetCameraSize;
        _playfield.Player.Abilities.AbilitiesChanged += ResetCameraSize;
        ResetBounds();
        Follow(force: true);

        // The camera moves in physics steps, which are fewer than frames.
        _glide = Camera.SceneObject.AddComponent<SmoothMotion>();
    }

    protected override void OnFixedUpdate() => Follow(force: false);

    protected override void OnDestroy()
    {
        FinishDrag();
        _glide.OrNull()?.Destroy();
        _playfield.WavesController.NewWave -= ResetCameraSize;
        _playfield.Player.Abilities.AbilitiesChanged -= ResetCameraSize;
    }
}
