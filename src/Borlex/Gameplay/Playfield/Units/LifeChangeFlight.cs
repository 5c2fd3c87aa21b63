namespace Borlex.Gameplay;

/// <summary>
/// Pops a pooled number up and fades it. A horde shows a thousand a second, too many to give each its tweens. A new number goes
/// to the nearest place round its own where it covers no other number, no life bar and not the vehicle, and goes as soon as the
/// vehicle comes under it.
/// </summary>
public sealed class LifeChangeFlight : Component
{
    /// <summary>The least height of a number on the reference canvas, however far the camera is drawn back, popping in too.</summary>
    private const float LEAST_CANVAS_SIZE = 28f;

    /// <summary>The share of the fade for which a number keeps its full strength, so that it still reads on a light floor.</summary>
    private const float HOLD_SHARE = 0.6f;

    /// <summary>The room kept between two numbers, in their letters' height: above each other, and side by side, where two equal
    /// numbers that came closer would read as one long one.</summary>
    private static readonly Vector2 Gap = new(0.6f, 0.15f);

    /// <summary>How many numbers a place may rather cover than a life bar or the vehicle.</summary>
    private const int KEPT_CLEAR_WEIGHT = 100;

    /// <summary>Seconds, and the share by which a number swells, when another hit adds to it.</summary>
    private const float PUNCH_TIME = 0.15f;
    private const float PUNCH_SCALE = 0.3f;

    /// <summary>The places tried round a number's own, in its widths and heights, nearest first.</summary>
    private static readonly Vector2[] Fan =
    [
        new(0f, 0f), new(0f, 1f), new(-1f, 0f), new(1f, 0f), new(-1f, 1f), new(1f, 1f), new(0f, 2f), new(0f, -1f), new(-1f, 2f),
        new(1f, 2f), new(-1f, -1f), new(1f, -1f), new(-2f, 0f), new(2f, 0f), new(0f, 3f), new(-2f, 1f), new(2f, 1f), new(0f, -2f),
    ];

    /// <summary>The farthest step of the fan.</summary>
    private static readonly Vector2 FanReach = new(2f, 3f);

    /// <summary>The numbers on the field, each with the area that it stands in once it has popped up.</summary>
    private static readonly List<LifeChangeFlight> Showing = [];

    /// <summary>What a new number keeps off: the life bars and the vehicle before all, then the other numbers within the fan's reach.</summary>
    private static readonly List<Rect> KeptClear = [];

    private static readonly List<Rect> NearNumbers = [];


    private SceneObjectPool<TextLabel> _pool = null!;
    private TextLabel _label = null!;
    private Vector2 _start;
    private Vector2 _end;
    private float _phaseTime;
    private float _startTime;
    private float _punchTime = float.NegativeInfinity;
    private int _use;
    private int _sum;
    private Rect _area;

    /// <summary>A label grows on its way for <paramref name="phaseTime"/>, fades for as long, and goes back to the pool.</summary>
    public static void Start(PlayfieldView playfield, string text, Color color, Vector2 start, Vector2 end, float phaseTime) =>
        Rent(playfield, text, color, start, end, phaseTime);

    /// <summary>Starts a number that later hits on the same unit may add to, while <see cref="IsShowing"/> holds.</summary>
    public static (LifeChangeFlight Flight, int Use)? StartSum(
        PlayfieldView playfield, int value, Color color, Vector2 start, Vector2 end, float phaseTime)
    {
        if (Rent(playfield, Signed(value), color, start, end, phaseTime) is not { } flight)
            return null;

        flight._sum = value;
        return (flight, flight._use);
    }

    /// <summary>True while the label of that use of the flight is on the field.</summary>
    public bool IsShowing(int use) => use == _use && _label.SceneObject.ActiveSelf;

    /// <summary>Adds a hit to the number, and holds it at its full size and strength for another fade.</summary>
    public void Add(int value, Color color)
    {
        _sum += value;
        (_label.Text, _label.Color) = (Signed(_sum), color);
        _area = Rect.FromCenter(_end, Size());
        _startTime = Time.Now - MathF.Min(Time.Now - _startTime, _phaseTime);
        _punchTime = Time.Now;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var phases = (Time.Now - _startTime) / _phaseTime;
        var (rise, fade) = (Mathf.Clamp01(phases), Mathf.Clamp01(phases - 1));
        var punch = 1 + PUNCH_SCALE * Mathf.Clamp01(1 - (Time.Now - _punchTime) / PUNCH_TIME);
        var least = LeastScale();
        var popFrom = MathF.Min(1f, LEAST_CANVAS_SIZE / (CanvasSize() * least));
        SceneObject.Position = Vector2.Lerp(_start, _end, Ease.OutQuad.Evaluate(rise));
        SceneObject.LocalScale = new Vector2(Mathf.LerpUnclamped(popFrom, 1f, Ease.OutBack.Evaluate(rise)) * punch * least);
        _label.Color = _label.Color.WithAlpha(1 - Ease.InQuad.Evaluate(Mathf.Clamp01((fade - HOLD_SHARE) / (1 - HOLD_SHARE))));
        if (fade >= 1 || IsOnVehicle())
            Return();
    }

    /// <summary>Whether the vehicle has come under the number, which then goes at once rather than cover it.</summary>
    private bool IsOnVehicle() =>
        UnitLifeView.VehicleArea() is { } vehicle && _label.TextBounds.Transformed(_label.UiRect.LocalToWorld).Overlaps(vehicle);

    protected override void OnDestroy() => Showing.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Showing.Clear();

    private void Return()
    {
        Showing.Remove(this);
        _pool.Return(_label);
    }

    private static LifeChangeFlight? Rent(PlayfieldView playfield, string text, Color color, Vector2 start, Vector2 end, float phaseTime)
    {
        var pool = playfield.PoolManager.LifeChangeTexts;
        if (pool.Rent() is not { } label)
            return null;

        (label.Text, label.Color) = (text, color);
        var flight = label.SceneObject.GetOrAddComponent<LifeChangeFlight>();
        (flight._label, flight._pool) = (label, pool);
        (flight._phaseTime, flight._startTime, flight._punchTime) = (phaseTime, Time.Now, float.NegativeInfinity);
        flight._use++;
        flight.Place(start, end);
        flight.OnUpdate();
        return flight;
    }

    /// <summary>Moves the number's way, start and end alike, to the first place of the fan where it stands clear.</summary>
    private void Place(Vector2 start, Vector2 end)
    {
        var size = Size();
        var reach = Rect.FromCenter(end, size * (2f * FanReach + Vector2.One));
        KeptClear.Clear();
        UnitLifeView.AddKeptClear(KeptClear);
        NearNumbers.Clear();
        foreach (var other in Showing)
        {
            if (other != this && other._area.Overlaps(reach))
                NearNumbers.Add(other._area);
        }

        var (best, leastCovered) = (Vector2.Zero, int.MaxValue);
        foreach (var step in Fan)
        {
            var covered = Covered(Rect.FromCenter(end + step * size, size));
            if (covered < leastCovered)
                (best, leastCovered) = (step * size, covered);
            if (covered == 0)
                break;
        }

        (_start, _end, _area) = (start + best, end + best, Rect.FromCenter(end + best, size));

        // A number that would set out from the vehicle pops up where it ends instead.
        if (UnitLifeView.VehicleArea() is { } vehicle && Rect.FromCenter(_start, size).Overlaps(vehicle))
            _start = _end;
        Showing.Remove(this);
        Showing.Add(this);
    }

    /// <summary>The number's letters with room round them, at their full size.</summary>
    private Vector2 Size() => (_label.TextBounds.Size + Gap * _label.FontSize) * LeastScale();

    private static int Covered(Rect area)
    {
        var count = 0;
        foreach (var kept in KeptClear)
            count += kept.Overlaps(area) ? KEPT_CLEAR_WEIGHT : 0;
        foreach (var number in NearNumbers)
            count += number.Overlaps(area) ? 1 : 0;
        return count;
    }

    private static string Signed(int value) => value > 0 ? $"+{value}" : $"{value}";

    /// <summary>Grows the label when the camera is drawn back far enough to shrink it under the least size.</summary>
    private float LeastScale() => MathF.Max(1f, LEAST_CANVAS_SIZE / CanvasSize());

    /// <summary>The height of the label's letters on the reference canvas at the scale of one.</summary>
    private float CanvasSize() => _label.FontSize * Canvas.ReferenceSize.X / Camera.MainView.Width;
}
