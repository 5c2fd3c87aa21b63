/*
 * Gives typed access to entries of the LastSetData table, which is static and so shared by all
 * instances. Reads go through Get or GetFlag: an absent or unconvertible entry gives the type's
 * default, and a flag is on when its number is above zero. Writes change the table and send the
 * value to the profile, except that Switch ignores a switch already standing as asked and SetTime
 * does not send an unchanged time.
 */
namespace Borlex.User;

public sealed partial class UserSettings
{
    public const string ENERGY_KEY = "b_en_rem";
    public const string CHALLENGE_SEEN_TODAY_KEY = "ch_seen_today";
    public const string NEXT_DAY_KEY = "next_day";

    /// <summary>
    /// Defaults puts 1 under the sound, music, notification, vibration and joystick keys, so these
    /// switches start on, while the other flags start off.
    /// </summary>
    private const string SOUND_KEY = "sound";
    private const string MUSIC_KEY = "music";
    private const string NOTIFICATIONS_KEY = "notif";
    private const string VIBRATION_KEY = "vibro";
    private const string JOYSTICK_KEY = "joystick";
    private const string RATE_US_KEY = "rate_us";
    private const string COMMUNITY_WINDOW_KEY = "show_comm_join";
    private const string COMMUNITY_REWARD_KEY = "comm_join_rwrd";
    private const string AVATAR_KEY = "avatar";
    private const string PAYMENT_INIT_TIME_KEY = "payment_init_time";
    private const string LANGUAGE_KEY = "preferred_language";
    private const string CHAT_KEY = "chat";
    private const string CHAT_CLOSE_TIME_KEY = "chat_close_time";
    private const string TEAM_CHEST_KEY = "show_event_team_chest";
    private const string BONUS_CHEST_TIME_KEY = "b_chest_time";
    private const string WAS_MERGE_KEY = "w_merge";

    public bool IsSound
    {
        get => GetFlag(SOUND_KEY);
        set
        {
            // The sound system is told only of a real change. When there is none yet, the setting
            // is still stored.
            if (Switch(SOUND_KEY, value))
                Game.Sound?.ChangeSound(value);
        }
    }

    public bool IsMusic
    {
        get => GetFlag(MUSIC_KEY);
        set
        {
            if (Switch(MUSIC_KEY, value))
                Game.Sound?.ChangeMusic(value);
        }
    }

    public bool IsNotificationsOn
    {
        get => GetFlag(NOTIFICATIONS_KEY);
        set => Switch(NOTIFICATIONS_KEY, value);
    }

    public bool IsVibrationOn
    {
        get => GetFlag(VIBRATION_KEY);
        set => Switch(VIBRATION_KEY, value);
    }

    public bool IsJoystickOn
    {
        get => GetFlag(JOYSTICK_KEY);
        set => Switch(JOYSTICK_KEY, value);
    }

    public int RateUs
    {
        get => Get<int>(RATE_US_KEY);
        set => Set(RATE_US_KEY, value);
    }

    /// <summary>
    /// Shares its entry with RateUs: a RateUs of 3 reads as true here, and setting true replaces
    /// the 3 with 1.
    /// </summary>
    public bool IsRatedUs
    {
        get => GetFlag(RATE_US_KEY);
        set => SetFlag(RATE_US_KEY, value);
    }

    public bool WasCommunityJoinRewardWindowShown
    {
        get => GetFlag(COMMUNITY_WINDOW_KEY);
        set => SetFlag(COMMUNITY_WINDOW_KEY, value);
    }

    public bool WasCommunityJoinReward
    {
        get => GetFlag(COMMUNITY_REWARD_KEY);
        set => SetFlag(COMMUNITY_REWARD_KEY, value);
    }

    public string? Avatar
    {
        get => Get<string>(AVATAR_KEY);
        set => Set(AVATAR_KEY, value);
    }

    /// <summary>
    /// A stored number beyond the int range reads as 0, because Get turns the overflow into the
    /// default.
    /// </summary>
    public int PaymentInitTime
    {
        get => Get<int>(PAYMENT_INIT_TIME_KEY);
        set => Set(PAYMENT_INIT_TIME_KEY, value);
    }

    public string LangPref
    {
        // An absent or empty preference gives the current locale, without storing it.
        get => Get<string>(LANGUAGE_KEY) is { Length: > 0 } language ? language : GameLocalization.Locale;
        set => Set(LANGUAGE_KEY, value);
    }

    public bool IsChatOn
    {
        get => GetFlag(CHAT_KEY);
        set => SetFlag(CHAT_KEY, value);
    }

    public long ChatCloseTime
    {
        get => Get<long>(CHAT_CLOSE_TIME_KEY);
        // Writing 500 over 500 sends nothing. Writing 0 over an absent key sends nothing either,
        // since the absent key already reads as 0.
        set => SetTime(CHAT_CLOSE_TIME_KEY, value);
    }

    public bool ShowEventTeamChestWindowOnStart
    {
        get => GetFlag(TEAM_CHEST_KEY);
        set => SetFlag(TEAM_CHEST_KEY, value);
    }

    public long LastBonusChestShowTime
    {
        get => Get<long>(BONUS_CHEST_TIME_KEY);
        set => SetTime(BONUS_CHEST_TIME_KEY, value);
    }

    /// <summary>The start of the next day, as a local-day stamp.</summary>
    public long NextDay
    {
        get => Get<long>(NEXT_DAY_KEY);
        set => SetTime(NEXT_DAY_KEY, value);
    }

    public bool WasMerge
    {
        get => GetFlag(WAS_MERGE_KEY);
        set => SetFlag(WAS_MERGE_KEY, value);
    }

    /// <summary>Energy purchases left today.</summary>
    public int EnergyBuyRemainings
    {
        get => Get<int>(ENERGY_KEY);
        set => Set(ENERGY_KEY, value);
    }

    public bool ChallengeSeenToday
    {
        get => GetFlag(CHALLENGE_SEEN_TODAY_KEY);
        set => SetFlag(CHALLENGE_SEEN_TODAY_KEY, value);
    }

    /// <summary>
    /// Depends on the last NextDay written, which reads as 0 until then.
    /// </summary>
    public long TimeLeftToNextDay => LocalDay.SecondsUntil(NextDay);

    /// <summary>
    /// Id 7 reads the key notif_time_7, and gives 0 when no time is stored.
    /// </summary>
    public long GetNotifTime(int id) => Get<long>(NotifTimeKey(id));

    public bool WasOneDayNotif(int id) => GetFlag(NotifKey(id));

    /// <summary>
    /// The number of each enum member forms its key, so renumbering a member makes it read another
    /// entry.
    /// </summary>
    public int GetActivityNotifCount() => Enum.GetValues<MobileNotificationSomeActivity.Type>().Count(type => WasOneDayNotif((int)type));
}
