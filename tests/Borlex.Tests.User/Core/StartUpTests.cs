/*
 * Starts the whole game in a test host, restarts it, and checks whether the player lands in map 1
 * or in the menu.
 */
namespace Borlex.Tests.User;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_loads_into_the_first_level_and_a_returning_one_into_the_menu()
    {
        using var game = new GameHost().AwaitStart();
        Assert.Equal(100, Game.Preloader.Progress);
        Assert.Equal(1, Game.Instance.PlayfieldView?.Stats.MapId);
        var uid = Game.User.Uid;

        game.ToMenu().Restart().AwaitStart();

        Assert.True(Game.IsInMenu && !Game.IsInGame);
        Assert.Equal(uid, Game.User.Uid);
        Assert.NotEmpty(Directory.GetFiles(DataFolder.PathOf("Logs")));
        game.AssertClean();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_start_killed_before_its_level_has_ended_gives_the_free_first_level_again(bool inLevel)
    {
        using var game = new GameHost();
        // Stops at one of two moments: as soon as the local profile holds player data, or only
        // once the level is running too.
        game.RunUntil(() => Game.MobileServiceProvider?.Local.Data.User?.PlayerData != null && (!inLevel || Game.IsInGame));

        game.Restart(killed: true).AwaitStart();

        Assert.Equal(1, Game.Instance.PlayfieldView?.Stats.MapId);
        Assert.True(Game.User.Energy.IsMax);
        // Reaching the menu before the restart is what makes the next start a returning player's.
        game.ToMenu().Restart().AwaitStart();
        Assert.True(Game.IsInMenu && !Game.IsInGame);
    }
}
