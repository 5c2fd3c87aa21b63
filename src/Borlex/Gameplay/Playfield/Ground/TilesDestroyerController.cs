/*
 * Samples the player's cell each second into a sliding window and decides once the window is full.
 * A decision either requests a destroyer or removes the current one, and clears the window both
 * ways, so the next decision needs a full window again. Track holds the unit once its creation
 * completes and forgets it when it is destroyed.
 */
namespace Borlex.Gameplay;

/// <summary>Sends an enemy to open the ground when the player has sat still among walls for too long.</summary>
public sealed class TilesDestroyerController
{
    public const string UNIT_MODEL_ID = "tiles_destroyer";

    private readonly PlayfieldView _playfield;
    private readonly Queue<Vector2Int> _lastPositions = [];
    private UnitView? _currentDestroyer;

    public TilesDestroyerController(PlayfieldView playfield)
    {
        _playfield = playfield;
        Utils.ForEachSecond(Check).AddTo(playfield);
    }

    public void DestroyUnit()
    {
        _currentDestroyer.OrNull()?.Die();
        _currentDestroyer = null;
        _lastPositions.Clear();
    }

    private void Check()
    {
        // Time outside play adds no samples but keeps those already taken.
        if (!_playfield.IsPlaying)
            return;

        _lastPositions.Enqueue(_playfield.Player.Position);
        // With a time of 10, the eleventh sample triggers the decision, which then looks at the
        // latest ten.
        if (_lastPositions.Count <= Game.Settings.TilesDestroyerTime)
            return;

        _lastPositions.Dequeue();
        if (_currentDestroyer == null && NeedToGenerateDestroyer())
        {
            GenerateDestroyer();
            _lastPositions.Clear();
        }
        else
            DestroyUnit();
    }

    private bool NeedToGenerateDestroyer() =>
        HasHardlyMoved() && IsWallNear() && _playfield.WavesController.CurrentWave.Value?.Data is { IsBossFight: false };

    private bool HasHardlyMoved()
    {
        // The count test keeps Max and Min from throwing on an empty queue, which a time of 0
        // would leave.
        return _lastPositions.Count > 0 && IsNarrow(cell => cell.X) && IsNarrow(cell => cell.Y);

        // With a limit of 3, columns 4 to 6 count as still and 4 to 7 do not.
        bool IsNarrow(Func<Vector2Int, int> axis) =>
            _lastPositions.Max(axis) - _lastPositions.Min(axis) < Game.Settings.TilesDestroyerDeltaPlayerMove;
    }

    private bool IsWallNear()
    {
        var (center, radius) = (_playfield.Player.Position, Game.Settings.TilesDestroyerDeltaTilesNear);
        return new CellBox(center, center).Expanded(radius).Cells().Any(cell =>
            Vector2Int.Distance(cell, center) <= radius
            && _playfield.TilesVisibilityController.IsPositionVisible(cell)
            && _playfield.Ground.TileData.GetTile(cell) is { CanMoveOn: false });
    }

    private void GenerateDestroyer()
    {
        if (Game.Static.Units.Get(UNIT_MODEL_ID)?.Clone() is not { } settings)
            return;

        // Set on the clone, so the shared unit settings keep their HP.
        settings.HP = Mathf.RoundToInt(Game.Settings.TilesDestroyerLifeK * _playfield.Player.MainDamage);
        var cells = _playfield.WavesController.GetAvailablePointsToGenerate(1);
        if (cells.Count > 0)
            _playfield.EnemyFactory.CreateEnemy(settings, cells.RandomElement()).Then(Track);
    }

    private void Track(EnemyView destroyer)
    {
        _currentDestroyer = destroyer;
        destroyer.DestroyPromise.Finally(() =>
        {
            // A newer destroyer may be tracked by now, and it must not be forgotten.
            if (_currentDestroyer == destroyer)
                _currentDestroyer = null;
        });
    }
}
