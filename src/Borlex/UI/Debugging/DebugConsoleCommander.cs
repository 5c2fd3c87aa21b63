/*
 * Registers the game's commands with ConsoleCommands when the component is created; each handler
 * gets the words typed after the command's name. Items and levels are changed through the local
 * service provider, and the other commands act on the time scale, the running level, the screen,
 * the ad network or the reloader. Results are mostly told through Log, which is where the console
 * reads them.
 */
using System.Globalization;

namespace Borlex.UI;

/// <summary>The game's own console commands. What they grant reaches the server only with the uploaded profile.</summary>
public sealed class DebugConsoleCommander : Component
{
    private const int TOP_RANK = 11;

    private static LocalServiceProvider Store => Game.MobileServiceProvider.Local;

    /// <summary>
    /// Tries the text as a key first and as an item name second; when neither matches, it only
    /// logs.
    /// </summary>
    public static void AddItem(string name, int count = 1)
    {
        if ((Game.Static.Items.Get(name) ?? Game.Static.Items.GetByName(name)) is { } item)
            AddItem(item, count);
        else
            Log.Info($"Item {name} not found!");
    }

    public static void AddItem(Item item, int count)
    {
        Store.Grant(new ItemCount(item, count));
        Log.Info($"Item {(item.Name.IsNullOrEmpty() ? item.ModelId : item.Name)} was added! Total: {item.UserAmount()}");
    }

    /// <summary>
    /// Writes the level both to the stored profile and to the running user's data, so the two agree
    /// before the commit.
    /// </summary>
    public static void SetLevel(int level)
    {
        Store.Data.GetPlayerData().LevelId = level;
        Game.User.PlayerData.Update(new ServerPlayerData { LevelId = level });
        Store.Commit();
    }

    protected override void OnCreate()
    {
        ConsoleCommands.Add("time", "Sets the time scale, or tells it", SetTimeScale);
        ConsoleCommands.Add("reload", "Reload the game", _ => Reload());
        ConsoleCommands.Add("get_all_equipment", "Adds every piece of the top rank", _ => AddAllEquipment());
        ConsoleCommands.Add("add", "Add items into inventory. Example: add Money1 1000", Add);
        ConsoleCommands.Add("clear_user", "Clear user data. The game will restarted with new user.", _ => ClearUser());
        ConsoleCommands.Add("set_level", "Change level to level", arguments =>
            SetLevel(int.Parse(arguments[0], CultureInfo.InvariantCulture)));
        ConsoleCommands.Add("repaint", "Repaint screen", _ => Repaint());
        ConsoleCommands.Add("testadget", "Write this device's id for the ad network to the log", _ => LoadTestBanner());
        ConsoleCommands.Add("testad", "Open the ad inspector; it needs the ad network's test mode", _ => OpenAdInspector());
        ConsoleCommands.Add("record", "Record the running level into snapshot.json in the data folder, written when it ends", _ => Record());
    }

    private static void Record()
    {
        // Having a reference is not enough; the level must also still exist.
        if (Game.Instance.PlayfieldView is { } level && level.Exists())
        {
            level.CreateBotRecorder();
            Log.Info($"Recording; the samples go to {PlayfieldBotRecorder.JSON_FILE_NAME} when the level ends");
        }
        else
        {
            Log.Info("No level is running");
        }
    }

    private static void LoadTestBanner()
    {
        Services.Get<IAdNetwork>().LoadTestBanner();
        Log.Info("The ad network writes this device's test id to the log once the banner has loaded");
    }

    private static void OpenAdInspector() => Services.Get<IAdNetwork>().OpenInspector(failure =>
    {
        // No failure means the inspector reported no error, and nothing is logged.
        if (failure is { } error)
            Log.Info($"Ad Inspector error: {error.Message} (code {error.Code})");
    });

    private static void SetTimeScale(string[] arguments)
    {
        // "time 0.5" sets half speed, with a point as the decimal sign in any locale; "time -2" is
        // raised to 0, and a bare "time" only logs the current scale.
        if (arguments is [var value, ..])
            Time.Scale = MathF.Max(0f, float.Parse(value, CultureInfo.InvariantCulture));
        Log.Info($"{Time.Scale}");
    }

    // A name may have blanks in it, so the count is the last word when that is a number.
    private static void Add(string[] arguments)
    {
        // "add Iron Key 5" gives five of "Iron Key", and "add Iron Key" gives one. A count needs a
        // word before it, so "add 1000" looks for an item called "1000".
        if (arguments is [_, .., var last] && int.TryParse(last, CultureInfo.InvariantCulture, out var count))
            AddItem(string.Join(' ', arguments[..^1]), count);
        else
            AddItem(string.Join(' ', arguments));
    }

    private static void AddAllEquipment()
    {
        // Takes equipment of exactly this rank, one piece each, with a grant and a log line per
        // item.
        foreach (var item in Game.Static.Items.Equipment.Where(item => item.Rank == TOP_RANK))
            AddItem(item, 1);
    }

    private static void Reload()
    {
        GameReloader.Reload(needChangeSsk: true, forceReload: false);
        Log.Info("Game start reload!");
    }

    private static void ClearUser()
    {
        // Wiping the settings also turns off the cheat switches, which are kept there. The wipe is
        // saved before the reload, and this reload is forced, unlike the one of the "reload"
        // command.
        Store.ClearUserData();
        Prefs.DeleteAll();
        Prefs.Save();
        GameReloader.Reload(needChangeSsk: true, forceReload: true);
    }

    private static void Repaint()
    {
        Game.Instance.ForceInvokeScreenResize();
        Log.Info("Screen repainted");
    }
}
