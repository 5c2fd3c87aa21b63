/*
 * Damages the saved json files, or blocks writes beside them, and restarts the game to see what
 * the profile still holds.
 */
namespace Borlex.Tests.User;

public sealed class DamagedDataTests
{
    [Theory]
    [InlineData("half")]
    [InlineData("")]
    [InlineData("\0\u00ff}{garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("null")]
    public void No_single_damaged_file_costs_the_profile(string damage)
    {
        using var game = GameHost.InMenu().Grant("Money1", 777).Grant("Money2");
        var (uid, coins) = (Game.User.Uid, Game.User.Items.Money1);
        game.Settle(Game.Instance.StartGame(new GameStats(Game.Static.Maps.GetById(1)), free: true));
        game.Run(6f);
        Application.Shutdown();
        // Read only after the shutdown, so that the copies hold what the session left on disk.
        var files = Directory.GetFiles(game.DataPath, "*.json", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllText);

        foreach (var (damaged, whole) in files)
        {
            // The previous round's game may have rewritten its files, so all are put back before
            // exactly one is damaged.
            foreach (var (path, text) in files)
                File.WriteAllText(path, text);
            // "half" is a marker, not content: a file of 100 characters keeps its first 50.
            File.WriteAllText(damaged, damage == "half" ? whole[..(whole.Length / 2)] : damage);

            game.Restart(killed: true).AwaitStart().Run(1f);

            // The path stands on both sides so that a failure names the file.
            Assert.Equal((damaged, uid, coins, false), (damaged, Game.User.Uid, Game.User.Items.Money1, Game.IsInGame));
        }
    }

    [Fact]
    public void A_disk_that_takes_no_write_is_reported_once_and_keeps_the_last_save()
    {
        using var game = GameHost.InMenu().Grant("Money1", 500);
        var coins = Game.User.Items.Money1;
        // A directory at the .tmp path makes writing a file there fail, while the json beside it
        // stays readable.
        var blockers = Directory.GetFiles(game.DataPath, "*.json").Select(path => Directory.CreateDirectory(path + ".tmp")).ToList();

        game.Grant("Money1").Grant("Money1");

        Assert.Equal(InfoWindowType.SAVE_FAILED, game.AwaitWindow<InfoWindow>().Type);
        Assert.Equal(1, Game.Windows.OpenedWindowsCount);
        game.Restart().ToMenu();
        Assert.Equal(coins, Game.User.Items.Money1);

        blockers.ForEach(blocker => blocker.Delete());
        game.Grant("Money1").Restart().ToMenu();
        Assert.Equal(coins + 1, Game.User.Items.Money1);
    }
}
