/*
 * Checks how enemies decide and move: what each state does, how units cross, get unstuck or
 * teleport, and which paths the finder allows. Most tests pin a unit to one state through Only,
 * which replaces its usual mix, so that the movement seen can be put down to that state. Others
 * fill or dig the ground first, since the result depends on which cells are free.
 */
namespace Borlex.Tests.Field;

public sealed class EnemyMindTests
{
    /// <summary>
    /// A null in comesCloser marks the random moves, which may lead either way, so only the fact of
    /// moving is checked for them.
    /// </summary>
    [Theory]
    [InlineData(UnitState.idle, false, false, false)]
    [InlineData(UnitState.move_to_player, true, true, false)]
    [InlineData(UnitState.attack_0, false, false, true)]
    [InlineData(UnitState.teleport_to_player, true, true, false)]
    [InlineData(UnitState.random_move, true, null, false)]
    [InlineData(UnitState.move_to_player_and_attack, true, true, true)]
    [InlineData(UnitState.random_move_and_attack_0, true, null, true)]
    public void Each_state_moves_and_fires_as_it_says(UnitState state, bool moves, bool? comesCloser, bool fires)
    {
        using var fight = new Skirmish().Quiet();
        fight.Run(4);
        // The enemy starts 6 away, so ending nearer than 5 means that it has really approached. A
        // teleport delay of half a second fits well into the two seconds watched.
        var enemy = fight.Spawn("shardling", y: 6, change: unit => (unit.States, unit.TimeToTeleport) = (Only(state), 0.5f));
        var (start, hasFired) = (enemy.SceneObject.Position, false);
        // Ten looks 0.2 seconds apart catch a bullet that is gone again before the end.
        for (var i = 0; i < 10; i++)
        {
            fight.Run(0.2f);
            hasFired |= fight.OnField<BulletView>().Count > 0;
        }

        Assert.Equal((moves, fires), (Vector2.Distance(start, enemy.SceneObject.Position) > 0.3f, hasFired));
        if (comesCloser != null)
            Assert.Equal(comesCloser, Vector2.Distance(enemy.SceneObject.Position, fight.Player.SceneObject.Position) < 5);
    }

    [Fact]
    public void Crosser_leaves_for_good_while_a_straggler_is_brought_back()
    {
        using var fight = new Skirmish().Quiet();
        // The idle straggler cannot walk, so a change of its position shows that it was brought
        // back.
        var (moth, straggler) = (fight.Spawn("moth"), fight.Spawn("grub", x: 16, change: unit => unit.States = Only(UnitState.idle)));
        fight.Player.Position += new Vector2Int(2, 0);
        var left = straggler.Position;
        fight.RunUntil(() => moth.DestroyPromise.IsResolved && straggler.Position != left, maxSeconds: 10);
        Assert.Equal([straggler], fight.Playfield.Enemies);
    }

    [Fact]
    public void Stuck_enemy_finds_its_way_round_a_wall()
    {
        using var fight = new Skirmish().Quiet();
        // The wall covers five cells right between the grub and the player, so the straight way is
        // shut and a detour is needed.
        fight.Lay("Earth/Hard", fight.Near(-2, 2), fight.Near(2, 2));
        fight.Spawn("grub", y: 3);
        fight.RunUntil(() => !fight.Player.Lifes.IsFull, maxSeconds: 20);
    }

    [Fact]
    public void Teleport_gives_up_when_the_map_has_no_free_cell()
    {
        using var fight = new Skirmish().Quiet();
        var (wisp, ground) = (fight.Spawn("wisp"), fight.Playfield.Ground);
        // Counts through the cells row by row: the remainder is the column and the quotient the
        // row. With a tile in each cell the search has to end in null instead of going on.
        for (var cell = 0; cell < ground.Width * ground.Height; cell++)
            ground.TileData.AddTile(cell % ground.Width, cell / ground.Width, new MapTile());

        Assert.Null(wisp.StateMachine?.States.OfType<UnitStateTeleport>().Single().GetTeleportPosition());
    }

    [Fact]
    public void Teleport_of_one_life_does_not_move_the_next()
    {
        using var fight = new Skirmish().Quiet();
        var wisp = fight.Spawn("wisp", y: 7, change: unit => (unit.States, unit.TimeToTeleport) = (Only(UnitState.teleport_to_player), 2));
        // The unit dies with its two-second teleport still pending. The same object then returns
        // as an idle unit, and three seconds are enough for a leftover timer to move it.
        wisp.Die();
        fight.RunUntil(() => wisp.DestroyPromise.IsResolved);
        Assert.Same(wisp, fight.Spawn("wisp", y: 7, change: unit => unit.States = Only(UnitState.idle)));
        var cell = wisp.Position;
        fight.Run(3);
        Assert.Equal(cell, wisp.Position);
    }

    [Fact]
    public void Path_search_cuts_no_corner_and_gives_up_after_thirty_cells()
    {
        using var fight = new Skirmish().Quiet().Dig(40);
        var (unit, finder, from) = (fight.Spawn("grub"), fight.Playfield.Ground.PathFinder, fight.Player.Position);
        // From 15 below the player to 14 above is 29 steps, or 30 cells with both ends. The next
        // search reaches 15 above, needs 31 cells and gets null.
        Assert.Equal(30, finder.GetPath(unit, Vector2Int.Up * 5 + from - Vector2Int.Up * 20, from + Vector2Int.Up * 14, true)?.Count);
        Assert.Null(finder.GetPath(unit, from - Vector2Int.Up * 15, from + Vector2Int.Up * 15, true));

        fight.Lay("Earth/Hard", fight.Near(1, 0));
        // With the cell to the right blocked, the diagonal step would cut its corner, so the path
        // goes up first and then right.
        Assert.Equal([from, from + Vector2Int.Up, from + Vector2Int.One], finder.GetPath(unit, from, from + Vector2Int.One, true));
    }

    /// <summary>
    /// Builds a list whose single state holds the whole probability, so no other can be drawn.
    /// Other test classes use it as well.
    /// </summary>
    internal static List<UnitStateData> Only(UnitState state) => [new() { _state = (int)state, Prc = 1 }];
}
