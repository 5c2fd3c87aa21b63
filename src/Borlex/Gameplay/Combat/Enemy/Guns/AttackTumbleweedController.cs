namespace Borlex.Gameplay;

/// <summary>Rolls a tumbleweed across the screen at intervals. It is a gun of the player, whom its bullets hit.</summary>
public sealed class AttackTumbleweedController : AttackBaseController
{
    /// <summary>The share of the screen's height, at its top and at its bottom, where none starts.</summary>
    private const float START_MARGIN = 0.2f;

    private UnitAbilityTumbleweedView _ability = null!;

    /// <summary>A point on the left or right edge of the screen, drawn anew at each read.</summary>
    public override Vector2 BulletStartPosition => OnEdge(isLeft: Rng.Value > 0.5f, Rng.Range(START_MARGIN, 1 - START_MARGIN));

    public override bool IsShootAvailable => HasRested(_ability.Delay);

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        _ability = SceneObject.RequireComponent<UnitAbilityTumbleweedView>();
    }

    /// <summary>A point on the edge of the screen that lies beyond the player.</summary>
    public Vector2 GetTargetPosition(Vector2 startPosition) =>
        OnEdge(isLeft: startPosition.X >= Unit.SceneObject.LocalPosition.X, Rng.Value);

    protected override Promise Shoot()
    {
        var start = BulletStartPosition;
        var direction = (GetTargetPosition(start) - start).Normalized;
        if (BulletTemplate is BulletView)
            ((BulletView)CreateBullet()).Init(this, direction, start, _ability.Speed, 0, 0, _ability.Attack, 0, true);
        return Promise.Resolved();
    }

    private Vector2 OnEdge(bool isLeft, float height) =>
        Unit.Playfield.SceneObject.InverseTransformPoint(Game.MainCamera.ViewportToWorldPoint(new Vector2(isLeft ? 0 : 1, height)));
}
