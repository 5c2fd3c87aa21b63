namespace Borlex.Gameplay;

/// <summary>Searches over the cells of the ground: a short path for a stuck enemy, and floods.</summary>
public sealed class PathFinder(PlayfieldView playfield)
{
    private const int MAX_EXPANSIONS = 30;
    private const int STRAIGHT_STEPS = 4;

    private static readonly Vector2Int[] PRIORITIES =
        [new(0, -1), new(1, 0), new(0, 1), new(-1, 0), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private static readonly Vector2Int[] FloodSteps =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    public delegate bool MoveRule(UnitView unit, Vector2Int from, Vector2Int to, bool diagonal);

    public static double Heuristic(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <inheritdoc cref="GetWaveFromTargets"/>
    public static Dictionary<Vector2Int, Vector2Int> GetWave(
        Vector2Int target, Func<Vector2Int, int, bool> canAdd, bool diagonal, bool checkTargetPoints) =>
        GetWaveFromTargets([target], canAdd, diagonal, checkTargetPoints);

    /// <summary>A breadth-first flood: every cell reached, with the cell that it was reached from.</summary>
    /// <param name="canAdd">Asked with a cell and the pass, from 0. It alone bounds the flood, and may see a cell more than once.</param>
    /// <param name="checkTargetPoints">Shows the start cells to <paramref name="canAdd"/> too; they join whatever it answers.</param>
    public static Dictionary<Vector2Int, Vector2Int> GetWaveFromTargets(
        IEnumerable<Vector2Int> targets, Func<Vector2Int, int, bool> canAdd, bool diagonal, bool checkTargetPoints)
    {
        Dictionary<Vector2Int, Vector2Int> reached = [], front = [], next = [];
        foreach (var target in targets)
        {
            if (checkTargetPoints)
                canAdd(target, 0);
            front[target] = target;
        }

        for (var iteration = 0; front.Count > 0; iteration++)
        {
            foreach (var (cell, parent) in front)
                reached[cell] = parent;

            foreach (var cell in front.Keys)
            {
                foreach (var step in Steps(FloodSteps, diagonal))
                {
                    if (!reached.ContainsKey(cell + step) && canAdd(cell + step, iteration))
                        next[cell + step] = cell;
                }
            }

            (front, next) = (next, front);
            next.Clear();
        }

        return reached;
    }

    /// <summary>A greedy search that finds short detours and gives up on long ones. The path holds both its ends.</summary>
    public List<Vector2Int>? GetPath(UnitView unit, Vector2Int from, Vector2Int to, bool diagonal, MoveRule? canMove = null)
    {
        if (!CanEnter(unit, from) || !CanEnter(unit, to))
            return null;

        canMove ??= CanMove;
        var cameFrom = new Dictionary<Vector2Int, Vector2Int> { [from] = from };
        var queue = new PriorityQueue<Vector2Int>();
        queue.Enqueue(from, 0);
        for (var taken = 0; taken < MAX_EXPANSIONS && queue.Count > 0; taken++)
        {
            var cell = queue.Dequeue();
            if (cell == to)
                return Retrace(cameFrom, from, to);

            foreach (var step in Steps(PRIORITIES, diagonal))
            {
                if (canMove(unit, cell, cell + step, diagonal) && cameFrom.TryAdd(cell + step, cell))
                    queue.Enqueue(cell + step, Heuristic(cell + step, to));
            }
        }

        return null;
    }

    /// <summary>The default rule of a step, which cuts no corners.</summary>
    public bool CanMove(UnitView unit, Vector2Int origin, Vector2Int to, bool diagonal)
    {
        if (!CanEnter(unit, to))
            return false;

        var isStraight = origin.X == to.X || origin.Y == to.Y;
        return isStraight || (diagonal && CanEnter(unit, origin with { X = to.X }) && CanEnter(unit, origin with { Y = to.Y }));
    }

    private static ReadOnlySpan<Vector2Int> Steps(Vector2Int[] all, bool diagonal) => diagonal ? all : all.AsSpan(0, STRAIGHT_STEPS);

    private static List<Vector2Int> Retrace(Dictionary<Vector2Int, Vector2Int> cameFrom, Vector2Int from, Vector2Int to)
    {
        List<Vector2Int> path = [to];
        do
            path.Add(cameFrom[path[^1]]);
        while (path[^1] != from);

        path.Reverse();
        return path;
    }

    private bool CanEnter(UnitView unit, Vector2Int cell) => playfield.Ground.CanMoveTo(unit, cell, true);
}
