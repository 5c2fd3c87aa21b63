namespace Borlex.Engine;

/// <summary>What the game asks a sign-in for. Each network reads the members that it knows.</summary>
public sealed record SignInRequest(string Network)
{
    public string? ClientId { get; init; }

    public bool RequestIdToken { get; init; }

    public IReadOnlyList<string> Scope { get; init; } = [];

    /// <summary>The authorisation address of an OAuth flow, Base64-encoded.</summary>
    public string? EncodedAddress { get; init; }
}
