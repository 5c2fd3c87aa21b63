/*
 * Sends the account-wide requests: name, avatar, language and time zone, and the removal of the
 * profile. The static save methods read Game.User and the current locale at the moment of the
 * call, so the model must be changed before they are called. RemoveProfile is a chain in which
 * each step starts only after the previous one has succeeded, ending in a forced reload.
 */
namespace Borlex.User;

// The requests that concern the current player as a whole.
public sealed partial class UserData
{
    public const string REMOVE_PROFILE_LOCK = "RemoveProfile";

    /// <summary>The device's standard offset as the server wants it: minutes, negated, so that UTC+3 is -180.</summary>
    internal static int TimeZoneOffset => -(int)WallClock.TimeZone.BaseUtcOffset.TotalMinutes;

    /// <summary>
    /// The expected text depends on the current locale. With ConfirmIgnoreCase "delete" matches
    /// "DELETE"; otherwise the match must be exact.
    /// </summary>
    public static bool ValidateConfirmString(string? text) => string.Equals(
        text,
        Game.Settings.GetDeleteConfirmStringForLang(GameLocalization.Locale),
        Game.Settings.ConfirmIgnoreCase ? StringComparison.InvariantCultureIgnoreCase : StringComparison.Ordinal);

    public static void SaveUserNameAndAvatar() => Game.ServiceProvider.MultiRequest(NameAndAvatarOperation());

    public static Promise SaveUserAvatarRequest() =>
        Game.ServiceProvider.Perform(new UserNameOperation(new() { Avatar = Game.User.AvatarURL }));

    /// <summary>
    /// Both branches send the same operation; only the way of sending it differs.
    /// </summary>
    public static Promise SaveUserNameAndAvatarRequest(bool needUpdateFromResponse) => needUpdateFromResponse
        ? Game.ServiceProvider.Perform(NameAndAvatarOperation())
        : Game.ServiceProvider.RequestPromise(NameAndAvatarOperation());

    public static void SaveLocale() =>
        Game.ServiceProvider.MultiRequest(new UserNameOperation(new() { Language = GameLocalization.Locale, TimeZone = TimeZoneOffset }));

    /// <summary>Deletes the account on the server, then the local profile, and starts the game anew.</summary>
    public void RemoveProfile(string? confirmText)
    {
        if (!ValidateConfirmString(confirmText))
            return;

        // Finally releases the lock even if the advertising id cannot be obtained, so a failure
        // there does not leave it held.
        Game.Locker.Lock(REMOVE_PROFILE_LOCK);
        Game.Mobile.Analytics.GetAdvertisingId()
            .Finally(() => Game.Locker.Unlock(REMOVE_PROFILE_LOCK))
            .Then(advertisingId => Game.ServiceProvider.RequestPromise(new DeleteProfileOperation(confirmText, advertisingId)))
            .Then(response => response.Success ? RemoveLocalProfile() : null);
    }

    /// <summary>
    /// The reload waits for the local deletion, so that the new start does not find the old
    /// profile.
    /// </summary>
    private static Promise RemoveLocalProfile() => Game.ServiceProvider.RequestPromise(new DeleteProfileLocalOperation())
        .Then(() => GameReloader.Reload(needChangeSsk: true, forceReload: true));

    /// <summary>
    /// FirstName is never empty: an unnamed player with uid 42 sends "Player_42".
    /// </summary>
    private static UserNameOperation NameAndAvatarOperation() => new(new()
    {
        FirstName = Game.User.FirstName,
        LastName = Game.User.LastName,
        Avatar = Game.User.AvatarURL,
        Language = GameLocalization.Locale,
        TimeZone = TimeZoneOffset,
    });
}
