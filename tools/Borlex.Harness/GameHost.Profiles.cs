namespace Borlex.Harness;

public sealed partial class GameHost
{
    /// <summary>A player in the middle of the campaign, in the menu, with every feature open and something of everything.</summary>
    public static GameHost Veteran(int seed = 1, string? dataFolder = null, ManualClock? clock = null, Action? setUp = null)
    {
        var game = InMenu(seed, dataFolder, clock, setUp);
        foreach (var (code, count) in new[] { ("Money1", 24_600), ("Money2", 1_280), ("scroll_weapon", 30), ("scroll_helmet", 12), ("blue_chest_key", 3) })
            game.Grant(code, count);
        foreach (var piece in Game.Static.Items.Equipment.Where(piece => piece.Rank is 1 or 4))
            DebugConsoleCommander.AddItem(piece, piece.Rank == 1 ? 2 : 1);
        return game.Reach(level: 12, chapter: Math.Min(5, Game.Static.Maps.GetCommonMaps().Count(map => !map.IsDummy)), levelsEnded: 20);
    }

    /// <summary>Gives the player items by code, in the saved profile and in the model.</summary>
    public GameHost Grant(string code, int count = 1)
    {
        DebugConsoleCommander.AddItem(Game.Static.Items.Get(code) ?? throw new ArgumentException($"There is no item \"{code}\"."), count);
        return this;
    }

    /// <summary>Writes progress into the saved profile, and starts the game again on it.</summary>
    public GameHost Reach(int level, int chapter, int levelsEnded)
    {
        var store = Game.MobileServiceProvider.Local;
        var player = store.Data.GetPlayerData();
        (player.LevelId, player.ChapterId, player.SelectedChapterId, player.AllTrys) = (level, chapter, chapter, levelsEnded);
        store.Commit();
        return Restart().ToMenu();
    }
}
