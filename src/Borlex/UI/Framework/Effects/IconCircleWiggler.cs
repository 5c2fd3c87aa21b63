/*
 * Each move is a single tween, and OnUpdate starts the next once the last has ended. Every target
 * is drawn around the position noted in OnStart, not around the present one, so the steps cannot
 * add up to a drift.
 */
namespace Borlex.UI;

/// <summary>Moves its object endlessly from point to point around where it started.</summary>
public sealed class IconCircleWiggler : Component
{
    private Vector2 _center;
    private Tween? _move;

    public enum WiggleKind
    {
        OnCircle,
        InsideCircle,
    }

    [Authored] public float Radius { get; set; } = 10f;

    /// <summary>Units per second.</summary>
    [Authored] public float MoveSpeed { get; set; } = 20f;

    [Authored] public WiggleKind Wiggle { get; set; }

    [Authored] public Ease Ease { get; set; } = Ease.Linear;

    protected override void OnStart() => _center = SceneObject.LocalPosition;

    protected override void OnUpdate()
    {
        // A speed near 0 would make the duration below boundless.
        if (_move is { IsPlaying: true } || MoveSpeed.CloseTo(0f))
            return;

        var target = _center + Radius * Wiggle switch
        {
            WiggleKind.OnCircle => Rng.Direction,
            WiggleKind.InsideCircle => Rng.InsideUnitCircle,
            _ => throw new ArgumentOutOfRangeException(nameof(Wiggle)),
        };
        // Distance over speed keeps the pace even: 10 units at 20 take 0.5 seconds.
        _move = SceneObject.TweenLocalPosition(target, Vector2.Distance(SceneObject.LocalPosition, target) / MoveSpeed).SetEase(Ease);
    }
}
