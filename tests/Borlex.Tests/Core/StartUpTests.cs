/*
 * Starts one host twice: the first start must end in map 1 with the preloader at 100, and the
 * restart from the menu must return there with the same Uid.
 */
namespace Borlex.Tests;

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
}
