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

    public string? AccessToken { get; init; }

    /// <summary>In seconds.</summary>
    public int ExpiresIn { get; init; }

    public string? UserId { get; init; }

    public DateTime TokenRecievedTime { get; init; }

    public string? Email { get; init; }

    public bool IsValid => !AccessToken.IsNullOrEmpty() && TokenRecievedTime.AddSeconds(ExpiresIn) > WallClock.UtcNow;

    public static VKToken Load() => new()
    {
        AccessToken = SecretPrefs.Get(TOKEN_KEY),
        ExpiresIn = Prefs.GetInt(EXPIRES_KEY),
        UserId = Prefs.GetString(USER_KEY),
        TokenRecievedTime = DateTime.TryParse(Prefs.GetString(RECEIVED_KEY, "1/1/1990"), CultureInfo.InvariantCulture, out var time) ? time : default,
        Email = Prefs.GetString(EMAIL_KEY),
    };

    public void Save()
    {
        SecretPrefs.Set(TOKEN_KEY, AccessToken);
        Prefs.SetInt(EXPIRES_KEY, ExpiresIn);
        Prefs.SetString(USER_KEY, UserId);
        Prefs.SetString(RECEIVED_KEY, TokenRecievedTime.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(EMAIL_KEY, Email);
    }
}
