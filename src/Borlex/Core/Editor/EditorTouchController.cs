/*
 * Turns mouse input into edits of the pattern view, once per frame. A left press on the board's
 * collider begins a stroke, and each new cell the pointer enters is painted with
 * Game.SelectedTileData and saved at once. A held right button drags this object along with the
 * pointer, and the wheel changes the main camera's size, which a static field carries over to the
 * next controller.
 */
namespace Borlex.Core;

/// <summary>The mouse in the pattern editor: the left button paints, the right one pans and the wheel zooms.</summary>
public sealed class EditorTouchController : Component
{
    private const float START_CAMERA_SIZE = 13f;
    private const float MIN_CAMERA_SIZE = 1f;
    private const float MAX_CAMERA_SIZE = 100f;

    /// <summary>The zoom is kept from one opening to the next.</summary>
    private static float _cameraSizeCached = START_CAMERA_SIZE;

    [Authored] internal EditorPatternView _patternView = null!;
    [Authored] internal Collider _collider = null!;

    /// <summary>
    /// The cell the stroke handled last; null between strokes, so that a new click on the same cell
    /// paints again.
    /// </summary>
    private Vector2Int? _strokeCell;
    private Vector2? _panOffset;
    private bool _isPainting;

    /// <summary>The cell last seen under the pressed pointer.</summary>
    public Vector2Int? LastCell { get; private set; }

    private static Vector2 Pointer => Util.MousePosition(Game.MainCamera);

    protected override void OnCreate()
    {
        Game.MainCamera.OrthographicSize = _cameraSizeCached;
        Game.MainCamera.SceneObject.LocalPosition = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        // Only the press itself is tested against the collider. A stroke begun on the board lasts
        // until release, even if the pointer leaves and returns.
        _isPainting = Input.PointerDown ? _collider.Bounds.Contains(Pointer) : _isPainting && Input.PointerHeld;
        if (Input.PointerDown || _isPainting)
            OnLeftMouseDown();
        else
            _strokeCell = null;

        // The offset is taken on the first frame of the press and kept until release, so the
        // object does not jump to the pointer.
        _panOffset = Input.IsHeld(Key.RightMouse) ? _panOffset ?? SceneObject.Position - Pointer : null;
        if (_panOffset is { } offset)
            SceneObject.Position = Pointer + offset;

        if (Input.Wheel != 0f)
        {
            var camera = Game.MainCamera;
            // Scrolling by 1 from size 13 gives 12; the limits keep the size between 1 and 100.
            _cameraSizeCached = Mathf.Clamp(camera.OrthographicSize - Input.Wheel, MIN_CAMERA_SIZE, MAX_CAMERA_SIZE);
            camera.OrthographicSize = _cameraSizeCached;
        }
    }

    [ResetOnBoot]
    private static void Reset() => _cameraSizeCached = START_CAMERA_SIZE;

    private void OnLeftMouseDown()
    {
        var isOnBoard = !Util.IsPointerOverUIObject() && _collider.Bounds.Contains(Pointer);
        LastCell = isOnBoard ? _patternView.SceneObject.InverseTransformPoint(Pointer).RoundToInt() : null;
        // The assignment inside the condition records the new cell before the null test. Resting
        // on (3,4) paints once, moving to (3,5) paints again, and leaving the board clears the
        // stroke's cell.
        if (LastCell == _strokeCell || (_strokeCell = LastCell) is not { } cell)
            return;

        GameLogger.Debug(cell.ToString());
        var board = CellBox.OfSize(Vector2Int.Zero, _patternView.MapData.Width, _patternView.MapData.Height);
        if (Game.SelectedTileData != MapTileData.No && board.Contains(cell))
            _patternView.SetTileData(Game.SelectedTileData, cell, needSave: true);
    }
}
