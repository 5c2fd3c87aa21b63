/*
 * Holds one login's token with its lifetime and owner, and moves them to and from the preferences
 * for VkApi. Load and Save must agree on the five keys and on the invariant date format. The token
 * itself goes through SecretPrefs, the other values through Prefs.
 */
using System.Globalization;

namespace Borlex.Platform;

/// <summary>An access token and whose it is, kept across starts. Not a record, so that it never prints the token.</summary>
public sealed class VKToken
{
    private const string TOKEN_KEY = "vkaccess_token";
    private const string EXPIRES_KEY = "vkexpires_in";
    private const string USER_KEY = "vkuser_id";
    private const string RECEIVED_KEY = "vktokenRecievedTime";
    private const string EMAIL_KEY = "vkemail";

    public string? access_token { get; init; }

    /// <summary>In seconds.</summary>
    public int expires_in { get; init; }

    public string? user_id { get; init; }

    /// <summary>
    /// Must be in UTC: IsValid compares it with UtcNow, and the saved text has no zone mark.
    /// </summary>
    public DateTime tokenRecievedTime { get; init; }

    public string? email { get; init; }

    /// <summary>
    /// A token received at 12:00 with expires_in 3600 is valid until just before 13:00.
    /// </summary>
    public bool IsValid => !access_token.IsNullOrEmpty() && tokenRecievedTime.AddSeconds(expires_in) > WallClock.UtcNow;

    public static VKToken Load() => new()
    {
        access_token = SecretPrefs.Get(TOKEN_KEY),
        expires_in = Prefs.GetInt(EXPIRES_KEY),
        user_id = Prefs.GetString(USER_KEY),
        tokenRecievedTime =
            DateTime.TryParse(Prefs.GetString(RECEIVED_KEY, "1/1/1990"), CultureInfo.InvariantCulture, out var time) ? time : default,
        email = Prefs.GetString(EMAIL_KEY),
    };

    public void Save()
    {
        SecretPrefs.Set(TOKEN_KEY, access_token);
        Prefs.SetInt(EXPIRES_KEY, expires_in);
        Prefs.SetString(USER_KEY, user_id);
        Prefs.SetString(RECEIVED_KEY, tokenRecievedTime.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(EMAIL_KEY, email);
    }
}
