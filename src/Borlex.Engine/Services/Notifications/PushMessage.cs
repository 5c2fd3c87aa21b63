namespace Borlex.Engine;

/// <summary>A push message: data, a part to show, or both.</summary>
public sealed record PushMessage
{
    public (string? Title, string? Body, string? Channel)? Notification { get; init; }

    /// <summary>The player opened the application by tapping it.</summary>
    public bool Opened { get; init; }

    public string? From { get; init; }

    public Uri? Link { get; init; }

    public Dictionary<string, string> Data { get; init; } = [];
}
