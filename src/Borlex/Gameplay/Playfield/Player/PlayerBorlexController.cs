namespace Borlex.Gameplay;

/// <summary>Digs: driving into ground takes one of its lives and throws the vehicle back for a moment.</summary>
public class PlayerBorlexController : Component, ICollisionEnter, ICollisionStay
{
    private const float RIGHT_ANGLE = 90f;

    /// <summary>In physics time; 0 while there is no throw-back.</summary>
    private float _bouncingStartTime;

    public event Action<TileBaseView>? TileDestroyed;

    public UnitView UnitView { get; private set; } = null!;

    public bool IsBouncing => _bouncingStartTime > 0f && Time.FixedNow < _bouncingStartTime + Game.Settings.PlayerBounceTime;

    public void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    public void OnCollisionEnter(Collision collision)
    {
        // A tile that broke earlier in the same step is already back in its pool.
        if (!Enabled || IsBouncing
            || collision.GetComponent<TileBaseView>() is not { IsActiveAndEnabled: true } tile || !IsTileDestroyable(tile))
            return;

        if (UnitView.IsPlayer && tile.TileData.Effects.Current is { } effect)
        {
            var damage = Mathf.RoundToInt(effect.DamageK * UnitView.BaseSettings.HP);
            UnitView.Attack(null, damage, SceneObject.Position, effect.Type, AttackType.UNDEFINED, null);
        }

        if (!CheckAngle(collision))
            return;

        AttackTile(tile);
        Bounce(collision);
    }

    protected virtual bool IsTileDestroyable(TileBaseView tile) => tile is TileCommonView { IsDestroyable: true };

    /// <summary>Sliding along a wall does not dig it, and nor does leaning on it while a window is open.</summary>
    protected virtual bool CheckAngle(Collision contact) =>
        UnitView.Playfield.IsPlaying
        && contact.Normal.AngleTo(UnitView.Direction) - RIGHT_ANGLE >= Game.Settings.PlayerMaxAngleToNormal;

    protected virtual void AttackTile(TileBaseView tile)
    {
        tile.Attack(1, byPlayer: true);
        if (tile.TileData.Live <= 0)
            OnTileDestroyed(tile);
    }

    protected virtual void Bounce(Collision contact)
    {
        UnitView.Body.Velocity = Vector2.Zero;
        UnitView.Body.AddImpulse(contact.Normal * Game.Settings.PlayerBounceForce);
        _bouncingStartTime = Time.FixedNow;
    }

    protected void OnTileDestroyed(TileBaseView tile) => TileDestroyed?.Invoke(tile);

    protected override void OnCreate() => UnitView = SceneObject.RequireComponent<UnitView>();

    protected override void OnFixedUpdate()
    {
        if (_bouncingStartTime == 0f || IsBouncing || !UnitView.Playfield.IsPlaying)
            return;

        _bouncingStartTime = 0f;
        UnitView.Body.Velocity = Vector2.Zero;
    }
}
