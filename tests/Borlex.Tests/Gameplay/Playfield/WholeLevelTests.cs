/*
 * Plays real levels from start to end through GameHost, with Bot at the controls. One test checks
 * the win and the next chapter, one that a level broken off by a restart comes back as it was, and
 * one that levels release what they used. The restart test compares levels through the texts of
 * Describe, the last one through engine counts and weak references.
 */
namespace Borlex.Tests;

public sealed class WholeLevelTests
{
    [Fact]
    public void Bot_wins_the_first_chapter_from_a_new_profile()
    {
        using var host = new GameHost().AwaitStart();

        var report = new Bot(host).PlayLevel();

        Assert.True(report is { Result: GameResult.WIN, Errors: [], TilesDug: > 0, Level: > 3 }, report.ToString());
        Assert.Equal((2, true), (Game.User.PlayerData.ChapterId, Game.IsInMenu));
    }

    [Fact]
    public void Level_that_was_quit_is_offered_again_with_the_same_ground_abilities_life_and_money()
    {
        using var host = new GameHost().AwaitStart();
        new Bot(host).PlayFor(25f);
        var level = GameHost.Level;
        foreach (var code in (string[])[AbilityType.HP_BOOST, AbilityType.F_MONEY, AbilityType.F_HP])
            level.Player.Abilities.Use(Game.Static.Abilities.GetByType(code), fromLuckyTrain: false, fromSave: false, onGunInit: false);
        // A life that a level begun afresh at full health would not show, so a match means that it
        // was restored.
        level.Player.Lifes.Life.Value = 123;
        var before = Describe(level);

        // The host restarts in the middle of the level, and the window that then comes up is
        // answered with yes to resume it.
        host.Restart().AwaitStart();
        host.Run(0.5f);
        host.Tap(Game.Windows.CurrentScreen.CurrentValue!.GetComponentsInChildren<ButtonText>()
            .First(button => button.Text == "yes".Localize()));
        host.RunUntil(() => Game.IsInGame && Game.LevelLoadingPromise.IsResolved);
        host.Step(3);

        Assert.Equal(before, Describe(GameHost.Level));
        // Resuming uses the save up, so the same level cannot be offered a second time.
        Assert.False(GameSaver.SaveExists);
        host.AssertClean();
    }

    [Fact]
    public void Ten_levels_leave_nothing_behind()
    {
        using var host = GameHost.InMenu().Reach(level: 1, chapter: 10, levelsEnded: 30);
        // The baseline is taken after one level has been played, so whatever a first level loads
        // once and keeps is in the count already and does not look like a leak.
        var (before, levels) = (PlayAndCount(1), new List<WeakReference>());

        foreach (var chapter in Enumerable.Range(1, 10))
            Assert.Equal(before, PlayAndCount(chapter, levels));

        // Whatever still listened for a level would keep it in memory. The last window and the last ray's hit may each keep one.
        GC.Collect();
        Assert.InRange(levels.Count(level => level.IsAlive), 0, 2);
        host.AssertClean();

        (int Objects, int Bodies, int Tweens, int Routines) PlayAndCount(int chapter, List<WeakReference>? seen = null)
        {
            host.StartLevel(chapter);
            // A weak reference, because a plain one in this list would itself keep the level
            // alive.
            seen?.Add(new WeakReference(GameHost.Level));
            new Bot(host).PlayFor(10f);
            host.Steer(Vector2.Zero);
            // Three seconds in the menu let closing windows, tweens and routines finish before
            // they are counted.
            host.ToMenu().Run(3f);
            return (Scene.ObjectCount, Physics.BodyCount, Tweens.ActiveCount, Routines.ActiveCount);
        }
    }

    /// <summary>
    /// Gives a level as texts, so a failed comparison shows which part differs. The position is
    /// rounded, so a shift within a cell may pass. Tiles are written column by column as
    /// id:live/max, and a missing tile reads ":/".
    /// </summary>
    private static string[] Describe(PlayfieldView level) =>
    [
        $"at {level.Player.SceneObject.Position.RoundToInt()}, life {level.Player.Lifes.Life.Value} of {level.Player.Lifes.MaxLife}",
        $"level {level.Player.Level} and {level.ResourcesController.Count.Value}",
        level.Stats.Collect.Join(" ", count => $"{count.Item?.Id}x{count.Count}"),
        level.Player.Abilities.ActiveAbilities.Join(" ", ability => $"{ability.StaticAbility.ModelId}:{ability.Level.Value}"),
        .. level.Ground.TileData.Tiles.Select(column => column.Join(" ", tile => $"{tile?.StaticData?.Id}:{tile?.Live}/{tile?.MaxLives}")),
    ];
}
