/*
 * Sets out the calls that log events and manage the user's data; user id and event name may be
 * null.
 */
namespace Borlex.Engine;

/// <summary>The analytics of the cloud services.</summary>
public interface IAppAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void SetSessionTimeout(TimeSpan timeout);

    void SetUserId(string? uid);

    void LogEvent(string? name, IReadOnlyDictionary<string, object?> parameters);

    void ResetData();
}
