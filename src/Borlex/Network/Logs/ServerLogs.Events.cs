/*
 * Gives each game event its action name and parameter keys, so that callers pass plain values.
 * Most methods go through Send, which builds a dictionary from key and value pairs; those with no
 * data, or with a dictionary of their own, call SendLog directly. SendValue and SendLevelClick
 * keep the keys the same across events of one shape. Action names and keys are what the receiver
 * sees, so renaming one changes the event itself.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Network;

public static partial class ServerLogs
{
    /// <summary>
    /// False while there is no user, so an event sent that early takes the plain name, "gl" rather
    /// than "gl_reg".
    /// </summary>
    private static bool IsNewPlayer => Game.User?.WasRegisterFromServer == true;

    public static void LoadGame() => SendLog(IsNewPlayer ? "gl_reg" : "gl");

    public static void LoadGameProgress(string val) => Send("ldpr", ("action", val));

    public static void SendFPS(int min, int max, int average) => Send("fps", ("min", min), ("max", max), ("av", average));

    public static void SocketConnect() => SendLog(IsNewPlayer ? "sr1_reg" : "sr1");

    /// <summary>
    /// A new player gives "sr0_reg" whatever the type is. For others a negative type gives "sr0",
    /// while 0 gives "sr0_0" and 3 gives "sr0_3".
    /// </summary>
    public static void SocketDisconnect(int type) => SendLog(IsNewPlayer ? "sr0_reg" : type < 0 ? "sr0" : $"sr0_{type}");

    public static void SendActivate() => SendLog("OnActivate");

    public static void SendDeactivate() => SendLog("OnDeactivate");

    public static void OnWaveChange(PlayfieldView playfield) => Send("wave_changed",
        ("wave", playfield.Stats.CurrentWaveId),
        ("plives", playfield.Player.Lifes.Life.Value),
        ("plevel", playfield.Stats.PlayerLevel),
        ("dtilesp", playfield.Stats.DestroyedTilesCountByPlayer),
        ("dtilese", playfield.Stats.DestroyedTilesCountByEnemies),
        ("bonuses", playfield.Stats.BonusesClaimed));

    /// <summary>
    /// The item's id goes out as a list of one under "pos", the same form that AddBankItems gives
    /// to several items.
    /// </summary>
    public static void StartBuy(UserBankItem bankItem) => SendLog(START_BUY, new ServerLogsParams().AddBankItems([bankItem]).Params);

    public static void PaymentBefore(string? val) => SendValue("pay_before", val);

    public static void PaymentErrorFromAne(string? val) => SendValue("pay_error", val);

    public static void PaymentGotGoodAnswerFromLocal(string? val) => SendValue("pay_success_local", val);

    public static void PaymentGotBadAnswerFromLocal(string? val) => SendValue("pay_fail_local", val);

    public static void SocialConnect(string? sn) => SendValue("sc", sn);

    public static void GDPRClick(string val) => SendValue("gdpr", val);

    /// <summary>The partner keeps the report, because the registration sends it again.</summary>
    public static void SendAttributionConversionData(string data)
    {
        var partner = Game.Mobile?.Analytics?.Attribution;
        // Text that is not valid JSON throws here, before the partner's report is replaced or the
        // event is sent.
        var report =
            new Dictionary<string, object?> { ["data"] = JsonConvert.DeserializeObject<JToken>(data), ["uid"] = partner?.AttributionId };
        // Without a partner this assignment is skipped and "uid" is null, but the event still goes
        // out. The partner and the event share one dictionary, so a later change to it shows in
        // both.
        partner?.ConversionData = report;
        SendLog("af", report);
    }

    public static void OnRegisterNotifications(IEnumerable<MobileNotificationSchedule> notifications)
    {
        var times = new Dictionary<string, object?>();
        // Keys are notification ids, so when an id repeats, the last timestamp wins. With no
        // notifications the event is sent with an empty dictionary.
        foreach (var notification in notifications)
            times[$"{notification.NotificationId}"] = notification.Timestamp;
        SendLog("notif_register", times);
    }

    /// <summary>
    /// The advert type becomes part of the action name and the rest of the data is not sent. A
    /// missing "type_ads" leaves the name as "show_int:".
    /// </summary>
    public static void OnShowInterstitial(IReadOnlyDictionary<string, object?> data) =>
        SendLog($"show_int:{data.GetValueOrDefault("type_ads")}");

    public static void OnFriendsLoadError(Exception error) => Send("fr_error", ("msg", error.Message));

    public static void OnChangeArea(int areaId, string userId) => Send("area", ("val", areaId), ("uid", userId));

    public static void Feedback(int stars, string email, string message) =>
        Send("feedback", ("star", stars), ("email", email), ("message", message));

    public static void InviteSuccessFromLocation(string val) => SendValue("invite_success", val);

    public static void LevelTutor(int levelId, int stepId) => Send("tut", ("lvl", levelId), ("stp", stepId));

    public static void WinLevelClick(int levelId, string button) => SendLevelClick("bravo", levelId, button);

    public static void StarsClick(int levelId, string button) => SendLevelClick("stars", levelId, button);

    public static void StartLevelClick(int levelId, string button) => SendLevelClick("st_lvl", levelId, button);

    public static void TasksClick(int levelId, string button) => SendLevelClick("tasks", levelId, button);

    public static void ZonesClick(int levelId) => Send("zn", ("lvl", levelId));

    public static void QuestClick(int questId) => Send("qst", ("id", questId));

    public static void SkipSuperBoomClick(int levelId) => Send("sbm", ("lvl", levelId));

    public static void MenuSliderClick(int button) => Send("menu", ("btn", button));

    public static void FieldMove(int moveNum, int chip, int combination) =>
        Send("move", ("mv_step", moveNum), ("chip", chip), ("cmb", combination));

    public static void ShareSuccess() => Send("share_success");

    /// <summary>The server takes no bank events.</summary>
    public static void SendBankLogs(ServerLogsParams? parameters)
    {
    }

    /// <summary>
    /// A null value is still passed on under "val"; it does not suppress the event.
    /// </summary>
    private static void SendValue(string action, string? value) => Send(action, ("val", value));

    private static void SendLevelClick(string action, int levelId, string button) => Send(action, ("lvl", levelId), ("btn", button));
}
