/*
 * Logs each answer of the attribution service and forwards successful conversion data to the game
 * server as well. AttributionPartner.Init puts it on a scene object of its own and hands it to the
 * service as the listener.
 */
namespace Borlex.Platform;

/// <summary>Receives the attribution service's answers.</summary>
public sealed class AttributionCallbacks : Component, IAttributionListener
{
    public void OnConversionDataSuccess(string data)
    {
        Note("Conversion data", data);
        ServerLogs.SendAttributionConversionData(data);
    }

    public void OnConversionDataFail(string error) => Note("Conversion data failed", error);

    public void OnAppOpenAttribution(string data) => Note("App open attribution", data);

    public void OnAppOpenAttributionFailure(string error) => Note("App open attribution failed", error);

    private static void Note(string what, string text) => GameLogger.Debug($"{AttributionPartner.TAG}{what}: {text}");
}
