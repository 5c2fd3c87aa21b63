namespace Borlex.Engine;

/// <summary>Gets the answers of an <see cref="IAttribution"/>, on the main thread.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}
