namespace Borlex.Gameplay;

/// <summary>Pops a pooled number up and fades it. A horde shows a thousand a second, too many to give each its tweens.</summary>
public sealed class LifeChangeFlight : Component
{
    private SceneObjectPool<TextLabel> _pool = null!;
    private TextLabel _label = null!;
    private Vector2 _start;
    private Vector2 _end;
    private float _phaseTime;
    private float _startTime;

    /// <summary>A label grows on its way for <paramref name="phaseTime"/>, fades for as long, and goes back to the pool.</summary>
    public static void Start(PlayfieldView playfield, string text, Color color, Vector2 start, Vector2 end, float phaseTime)
    {
        var pool = playfield.PoolManager.LifeChangeTexts;
        if (pool.Rent() is not { } label)
            return;

        (label.Text, label.Color) = (text, color);
        var flight = label.SceneObject.GetOrAddComponent<LifeChangeFlight>();
        (flight._label, flight._pool, flight._start, flight._end) = (label, pool, start, end);
        (flight._phaseTime, flight._startTime) = (phaseTime, Time.Now);
        flight.OnUpdate();
    }

    protected override void OnUpdate()
    {
        var phases = (Time.Now - _startTime) / _phaseTime;
        var (rise, fade) = (Mathf.Clamp01(phases), Mathf.Clamp01(phases - 1));
        SceneObject.Position = Vector2.Lerp(_start, _end, Ease.OutQuad.Evaluate(rise));
        SceneObject.LocalScale = new Vector2(Ease.OutBack.Evaluate(rise));
        _label.Color = _label.Color.WithAlpha(1 - Ease.OutSine.Evaluate(fade));
        if (fade >= 1)
            _pool.Return(_label);
    }
}
