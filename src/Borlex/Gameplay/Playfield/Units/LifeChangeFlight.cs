namespace Borlex.Gameplay;

/// <summary>Pops a pooled number up and fades it. A horde shows a thousand a second, too many to give each its tweens.</summary>
public sealed class LifeChangeFlight : Component
{
    /// <summary>The least height of a number on the reference canvas, however far the camera is drawn back.</summary>
    private const float LEAST_CANVAS_SIZE = 28f;

    /// <summary>Seconds, and the share by which a number swells, when another hit adds to it.</summary>
    private const float PUNCH_TIME = 0.15f;
    private const float PUNCH_SCALE = 0.3f;

    private SceneObjectPool<TextLabel> _pool = null!;
    private TextLabel _label = null!;
    private Vector2 _start;
    private Vector2 _end;
    private float _phaseTime;
    private float _startTime;
    private float _punchTime = float.NegativeInfinity;
    private int _use;
    private int _sum;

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

    /// <summary>True while the label of that use of the flight is on the field and not yet half faded.</summary>
    public bool IsShowing(int use) => use == _use && _label.SceneObject.ActiveSelf && Time.Now - _startTime < 1.5f * _phaseTime;

    /// <summary>Adds a hit to the number, and holds it at its full size and strength for another fade.</summary>
    public void Add(int value, Color color)
    {
        _sum += value;
        (_label.Text, _label.Color) = (Signed(_sum), color);
        _startTime = Time.Now - MathF.Min(Time.Now - _startTime, _phaseTime);
        _punchTime = Time.Now;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var phases = (Time.Now - _startTime) / _phaseTime;
        var (rise, fade) = (Mathf.Clamp01(phases), Mathf.Clamp01(phases - 1));
        var punch = 1 + PUNCH_SCALE * Mathf.Clamp01(1 - (Time.Now - _punchTime) / PUNCH_TIME);
        SceneObject.Position = Vector2.Lerp(_start, _end, Ease.OutQuad.Evaluate(rise));
        SceneObject.LocalScale = new Vector2(Ease.OutBack.Evaluate(rise) * punch * LeastScale());
        _label.Color = _label.Color.WithAlpha(1 - Ease.OutSine.Evaluate(fade));
        if (fade >= 1)
            _pool.Return(_label);
    }

    private static LifeChangeFlight? Rent(PlayfieldView playfield, string text, Color color, Vector2 start, Vector2 end, float phaseTime)
    {
        var pool = playfield.PoolManager.LifeChangeTexts;
        if (pool.Rent() is not { } label)
            return null;

        (label.Text, label.Color) = (text, color);
        var flight = label.SceneObject.GetOrAddComponent<LifeChangeFlight>();
        (flight._label, flight._pool, flight._start, flight._end) = (label, pool, start, end);
        (flight._phaseTime, flight._startTime, flight._punchTime) = (phaseTime, Time.Now, float.NegativeInfinity);
        flight._use++;
        flight.OnUpdate();
        return flight;
    }

    private static string Signed(int value) => value > 0 ? $"+{value}" : $"{value}";

    /// <summary>Grows the label when the camera is drawn back far enough to shrink it under the least size.</summary>
    private float LeastScale() =>
        MathF.Max(1f, LEAST_CANVAS_SIZE * Camera.MainView.Width / (Canvas.ReferenceSize.X * _label.FontSize));
}
