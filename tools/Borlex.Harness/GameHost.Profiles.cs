using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    /// <summary>A player in the middle of the campaign, in the menu, with every feature open and something of everything.</summary>
    public static GameHost Veteran(int seed = 1, string? dataFolder = null, ManualClock? clock = null, Action? setUp = null)
    {
        var game = InMenu(seed, dataFolder, clock, setUp);
        foreach (var (code, count) in new[] { ("Money1", 24_600), ("Money2", 1_280), ("scroll_weapon", 30), ("scroll_helmet", 12), ("blue_chest_key", 3) })
            game.Grant(code, count);
        foreach (var piece in VeteranEquipment())
            DebugConsoleCommander.AddItem(piece, piece.Rank == 1 ? 2 : 1);
        return game.Reach(level: 12, chapter: Math.Min(5, Game.Static.Maps.GetCommonMaps().Count(map => !map.IsDummy)), levelsEnded: 20);
    }

    // Played once a process: a minute of the bot's play that every host from the campaign's profile shares.
    private static readonly Lazy<(string Folder, DateTimeOffset End)> CampaignProfile = new(PlayCampaign);

    /// <summary>
    /// The player whom the bot's campaign leaves, every chapter won and what was earned spent, on a copy of that profile, at the
    /// hour the campaign ended. No tutorial was saved as shown on it, so that each is due as its feature is open.
    /// </summary>
    public static GameHost AfterCampaign(int seed = 1)
    {
        var (folder, end) = CampaignProfile.Value;
        var copy = Directory.CreateTempSubdirectory("borlex-").FullName;
        CopyFolder(folder, copy);
        return new GameHost(seed, copy, new ManualClock(end)) { _deletesDataFolder = true };
    }

    private static (string Folder, DateTimeOffset End) PlayCampaign()
    {
        var folder = Directory.CreateTempSubdirectory("borlex-campaign-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        using var host = new GameHost(dataFolder: folder);
        var campaign = new Campaign(host.AwaitStart());
        if (!campaign.IsPassed(campaign.Play()))
            throw new InvalidOperationException("The campaign was not won: " + string.Join('\n', host.Problems));
        host.CloseWindows();
        return (folder, host.Clock.GetUtcNow());
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>
    /// Two of every first-rank piece, and one piece at the start of each rarity up to a top that differs by slot, so that the
    /// best piece of each slot is of another rarity.
    /// </summary>
    private static IEnumerable<StaticEquipmentItem> VeteranEquipment()
    {
        // The top rank of each slot, in the order of the player's slots.
        int[] tops = [4, 7, 11, 3, 2, 11];
        var pieces = Game.Static.Items.Equipment.ToList();
        foreach (var (slot, top) in UserEquipment.PlayerSlots.Zip(tops))
        {
            foreach (var piece in pieces.Where(piece => piece.Type == slot && piece.Rank == 1))
                yield return piece;
            var starts = StaticEquipmentItem.LevelsByRare.Values.Skip(1).TakeWhile(rank => rank <= top);
            foreach (var (turn, rank) in starts.Index())
            {
                var families = pieces.Where(piece => piece.Type == slot && piece.Rank == rank).ToList();
                yield return families[turn % families.Count];
            }
        }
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

    /// <summary>
    /// Stores newer design data whose first chapter holds the first three maps, each later map a chapter of its own, and starts the
    /// game again on it. The built-in data keeps one map a chapter.
    /// </summary>
    public GameHost WithThreeMapsInTheFirstChapter()
    {
        const string MAPS = "maps";
        var store = FileResourcesLoader.GetGroup(StaticData.DEFAULT_GRP);
        var maps = JObject.Parse(Assets.Require<TextAsset>(store.GetResourcesPath(MAPS)).Text);
        foreach (var (id, map) in maps)
        {
            if (int.Parse(id, CultureInfo.InvariantCulture) is var number and < Map.FIRST_CHALLENGE_ID)
                map!["chapter"] = Math.Max(1, number - 2);
        }

        if (!store.SaveFileWithVersion(MAPS, maps.ToString(Formatting.None), store.GetMax(MAPS) + 1))
            throw new InvalidOperationException("The design store refused the maps.");
        return Restart().ToMenu();
    }
}
