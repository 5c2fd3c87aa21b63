namespace Borlex.Engine;

/// <summary>A band that its object leaves behind. It starts at the object and ends where it has faded.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Newest first. While emitting, the first follows the object until it is far enough from the second.
    private readonly List<(Vector2 Position, float Time)> _points = [];
    private bool _wasEmitting;

    /// <summary>How long a point lasts, in seconds.</summary>
    [Authored]
    public float Lifetime { get; set; } = 0.3f;

    [Authored]
    public float MinPointDistance { get; set; } = 0.15f;

    [Authored]
    public bool Emitting { get; set; } = true;

    public override int PointCount => _points.Count;

    /// <summary>Forgets the band, as after a jump to another place.</summary>
    public void Clear() => _points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        // The last point outlives its time by one segment, so that the tail shrinks smoothly.
        while (_points.Count > 0 && Time.Now - _points[Math.Max(0, _points.Count - 2)].Time > Lifetime)
            _points.RemoveAt(_points.Count - 1);

        // What is left of an earlier stretch would be joined to the new one across the gap.
        if (Emitting && !_wasEmitting)
            Clear();
        _wasEmitting = Emitting;

        var position = SceneObject.Position;
        if (!Emitting || (_points.Count > 0 && _points[0].Position == position))
            return;

        if (_points.Count < 2 || Vector2.Distance(_points[0].Position, _points[1].Position) >= MinPointDistance)
            _points.Insert(0, default);
        _points[0] = (position, Time.Now);
    }

    private protected override Vector2 WorldPoint(int index) => _points[index].Position;

    private protected override float ShareAt(int index) => Mathf.InverseLerp(0f, Lifetime, Time.Now - _points[index].Time);
}
