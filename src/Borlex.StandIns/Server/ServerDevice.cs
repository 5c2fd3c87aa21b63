namespace Borlex.StandIns;

/// <summary>A guest registration, and the account that it plays on.</summary>
internal sealed class ServerDevice(string key)
{
    public string Key { get; } = key;

    public string? Uid { get; set; }
}
