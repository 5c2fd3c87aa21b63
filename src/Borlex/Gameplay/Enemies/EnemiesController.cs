/*
 * An enemy is registered through OnEnemyAdd, which gives it a record of check times and checks it
 * at once; OnUpdate then visits the playfield's enemies in turn. A visit picks the target first,
 * because the sight test and the path both depend on it. Each step is skipped until its own
 * interval has passed, so the intervals are minimums: with 120 enemies, one is visited every 120
 * frames.
 */
namespace Borlex.Gameplay;

/// <summary>Keeps the enemies' targets, sight and paths fresh. It looks after one a frame, however many there are.</summary>
public sealed class EnemiesController : Component
{
    public const float TIME_SELECT_ENEMY = 1;
    public const float TIME_CHECK_RAYCAST = 1;
    public const float TIME_FIND_PATH_WHEN_VISIBLE = 2;
    public const float TIME_FIND_PATH_WHEN_INVISIBLE = 10;
    public const float TIME_ON_SAME_POSITION_TO_FIND_PATH = 5;

    private readonly Dictionary<UnitView, UnitCheckTimeData> _unitTimeData = [];
    private PlayfieldView _playfield = null!;
    private int _currentUnitCheckingIndex;

    public void OnEnemyAdd(UnitView unit)
    {
        // The record must exist before the check, which looks it up and throws without it. Adding
        // a unit twice throws too.
        _unitTimeData.Add(unit, new UnitCheckTimeData());
        CheckUnit(unit);
    }

    public void OnEnemyRemove(UnitView unit) => _unitTimeData.Remove(unit);

    public void CheckUnit(UnitView unit)
    {
        var times = _unitTimeData[unit];
        CheckSelectedEnemy(unit, times);
        CheckRaycast(unit, times);
        CheckPath(unit, times);
    }

    protected override void OnCreate() => _playfield = SceneObject.RequireComponent<PlayfieldView>();

    protected override void OnUpdate()
    {
        var enemies = _playfield.Enemies;
        if (!_playfield.IsPlaying || enemies.Count == 0)
            return;

        // The list may have shrunk since the last frame, so the index is tested before use.
        if (_currentUnitCheckingIndex >= enemies.Count)
            _currentUnitCheckingIndex = 0;
        CheckUnit(enemies[_currentUnitCheckingIndex++]);
    }

    private void CheckSelectedEnemy(UnitView unit, UnitCheckTimeData times)
    {
        if (Time.Now - times.TimeSelectEnemey < TIME_SELECT_ENEMY)
            return;

        times.TimeSelectEnemey = Time.Now;
        unit.AttackTarget = _playfield.GetOppositeUnits(unit.Tag) is [var first, ..] ? first : null;
        unit.CheckIsSeeTarget();
    }

    private static void CheckRaycast(UnitView unit, UnitCheckTimeData times)
    {
        if (Time.Now - times.TimeCheckRaycast < TIME_CHECK_RAYCAST)
            return;

        times.TimeCheckRaycast = Time.Now;
        unit.CheckIsSeeTarget();
    }

    private void CheckPath(UnitView unit, UnitCheckTimeData times)
    {
        var interval = unit.IsVisibleOnScreen ? TIME_FIND_PATH_WHEN_VISIBLE : TIME_FIND_PATH_WHEN_INVISIBLE;
        // Having no target does not use up the interval, so a path can follow as soon as a target
        // is found.
        if (unit.AttackTarget is not { } target || Time.Now - times.TimeFindPath < interval)
            return;

        times.TimeFindPath = Time.Now;
        if (unit.Position != times.LastPosition)
            (times.TimeOnSamePosition, times.LastPosition) = (Time.Now, unit.Position);

        // The stay is measured only when this check runs: an enemy in view, first seen on its cell
        // at 0 s, is checked at about 2, 4 and 6 s, so its search comes at 6 s.
        if (Time.Now - times.TimeOnSamePosition >= TIME_ON_SAME_POSITION_TO_FIND_PATH)
        {
            times.TimeOnSamePosition = Time.Now;
            unit.MovingPath = _playfield.Ground.PathFinder.GetPath(unit, unit.Position, target.Position, diagonal: true);
            SetSameMovePath(unit.MovingPath);
        }
        else if (unit.MovingPath is null or [] || unit.SeeTarget)
        {
            // A single point leads straight to the target's cell. A searched path is replaced by
            // it only once the target is in sight.
            unit.MovingPath = [target.Position];
        }
    }

    /// <summary>Common enemies that are stuck on one cell share a search.</summary>
    private void SetSameMovePath(List<Vector2Int>? path)
    {
        if (path is not [var start, ..])
            return;

        foreach (var (unit, times) in _unitTimeData)
        {
            // Each unit gets its own copy of the list, and its path interval restarts, which holds
            // back its own search.
            if (unit.Settings.IsCommonUnit && unit.Position == start)
                (unit.MovingPath, times.TimeFindPath) = ([.. path], Time.Now);
        }
    }

    /// <summary>When each check last ran for an enemy.</summary>
    private sealed class UnitCheckTimeData
    {
        public float TimeFindPath { get; set; }
        public float TimeSelectEnemey { get; set; }
        public float TimeCheckRaycast { get; set; }

        /// <summary>Since when the enemy has been seen on <see cref="LastPosition"/>.</summary>
        public float TimeOnSamePosition { get; set; }

        public Vector2Int LastPosition { get; set; }
    }
}
