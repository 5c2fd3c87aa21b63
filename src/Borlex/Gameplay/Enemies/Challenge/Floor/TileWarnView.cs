namespace Borlex.Gameplay;

/// <summary>Marks a cell of the floor that is about to fall; its animation runs from 1 when laid to 0 at the fall.</summary>
public sealed class TileWarnView : TileBaseView
{
    public static readonly AnimationData StateParam = new("state");

    private static readonly float[] Turns = [0f, 90f, 180f, 360f];

    [Authored] internal AbstractAnimationController? _animationController;

    /// <summary>None for a tile that is no warning.</summary>
    public MapWarningTile? Warning => TileData as MapWarningTile;

    public override bool CanMoveOn => true;

    public override void Init(PlayfieldView playfield, MapTile tile, int x, int y)
    {
        base.Init(playfield, tile, x, y);
        _flipContent?.LocalRotation = Turns[Rng.Range(0, Turns.Length)];
        UpdateState();
    }

    /// <summary>The cell's fall is drawn by the playfield; the warning only goes.</summary>
    public override void DestroyTile(bool byPlayer)
    {
    }

    protected override void OnUpdate() => UpdateState();

    private void UpdateState()
    {
        if (Warning is not { } warning)
            return;

        _animationController?.SetFloat(StateParam, warning.LifeTime > 0f ? warning.TimeLeftToDestroy / warning.LifeTime : 0f);
    }
}
