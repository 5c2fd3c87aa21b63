/*
 * Moves and zooms the camera by a tween, or in one jump when the time is zero. The cell-based
 * moves work out a size and a point and end in ZoomAndMove, which writes through the two setters
 * that raise ChangeViewPortEvent. Follow writes to the same camera while IsEnabled is true, so a
 * caller must clear that for a scripted move to hold.
 */
namespace Borlex.Gameplay;

// Scripted moves of the camera.
public sealed partial class ViewPort
{
    private const int FRAME_MARGIN = 5;
    private const int LAST_POINT_MARGIN = 10;

    private Tween? _movingTween;

    public void SetCameraSize(float size, bool forced)
    {
        if (Camera.OrthographicSize == size)
            return;

        Camera.OrthographicSize = Limit(size, forced);
        ChangeViewPortEvent?.Invoke();
    }

    public void SetCameraPosition(Vector2 point, bool needChangeEvent)
    {
        if (Camera.SceneObject.Position == point)
            return;

        Camera.SceneObject.Position = point;
        if (needChangeEvent)
            ChangeViewPortEvent?.Invoke();
    }

    public Promise ZoomAndMove(float zoom, Vector2 point, float time, bool forced)
    {
        // Killed before the start values are read, so that two tweens never pull at the camera
        // together.
        FinishDrag();
        var (startSize, endSize, start) = (Camera.OrthographicSize, Limit(zoom, forced), Camera.SceneObject.Position);
        if (time == 0f)
        {
            Apply(1f);
            return Promise.Resolved();
        }

        _movingTween = Tween.Between(0f, 1f, time, Apply);
        // A separate wait of the same length, so killing the tween does not settle the promise
        // early.
        return Utils.Wait(time);

        void Apply(float progress)
        {
            SetCameraSize(Mathf.Lerp(startSize, endSize, progress), forced);
            SetCameraPosition(Vector2.Lerp(start, point, progress), needChangeEvent: true);
        }
    }

    /// <param name="cameraSize">0 keeps the present size.</param>
    public Promise MoveTo(Vector2Int cell, float time, float cameraSize, bool forced) =>
        ZoomAndMove(cameraSize == 0f ? Camera.OrthographicSize : cameraSize, cell + new Vector2(0.5f), time, forced);

    /// <summary>Frames the cells; when they do not all fit, the last one is kept in view.</summary>
    public Promise ZoomAndMoveToAllPoints(IReadOnlyList<Vector2Int> cells, float time)
    {
        // The list must not be empty, as Aggregate has no seed and would throw.
        var box = cells.Select(cell => new Rect(cell, Vector2.Zero)).Aggregate((all, next) => all.Union(next));
        // Half the height that fits both ways: a box 4 wide and 6 high at aspect 0.5 gives max(11,
        // 18) / 2 = 9.
        var size = MathF.Max(box.Height + FRAME_MARGIN, (box.Width + FRAME_MARGIN) / Screen.Aspect) / 2f;
        var center = box.Center;
        if (size > MAX_SIZE)
            center = new Vector2(KeepInView(center.X, cells[^1].X, MAX_SIZE * Screen.Aspect), KeepInView(center.Y, cells[^1].Y, MAX_SIZE));

        return MoveTo(new Vector2Int((int)center.X, (int)center.Y), time, size, forced: false);
    }

    public void FinishDrag() => _movingTween?.Kill();

    private static float Limit(float size, bool forced) => forced ? size : Mathf.Clamp(size, MIN_SIZE, MAX_SIZE);

    /// <summary>
    /// With half 20 and center 0, a point at 12 is 8 from the edge and changes nothing; one at 18
    /// is only 2 from it, so the center moves to 18 - 10 = 8.
    /// </summary>
    private static float KeepInView(float center, float point, float half) =>
        half - MathF.Abs(point - center) < FRAME_MARGIN ? point - Mathf.Sign(point - center) * (half - LAST_POINT_MARGIN) : center;
}
