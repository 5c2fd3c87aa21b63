namespace Borlex.Engine;

/// <summary>How a sign-in ended and, after a success, who has signed in. Not a record, so that it never prints its token.</summary>
public sealed class SignInResult(SignInStatus status, string? error = null)
{
    public SignInStatus Status { get; } = status;

    public string? Error { get; } = error;

    public string? UserId { get; init; }

    public string? DisplayName { get; init; }

    public string? Email { get; init; }

    public string? Avatar { get; init; }

    public string? Token { get; init; }

    /// <summary>The token's life in seconds.</summary>
    public int ExpiresIn { get; init; }

    /// <summary>Signs in through the host's service, or fails where the host has none.</summary>
    public static Promise<SignInResult> Of(SignInRequest request) =>
        Services.Find<ISignInService>()?.SignIn(request) ?? Promise.Resolved(new SignInResult(SignInStatus.Faulted, "No sign-in service"));
}
