namespace Borlex.Platform;

/// <summary>One call of a REST method. It ends in its callback, with either an answer or an error.</summary>
/// <param name="Url">The method and its query, or a whole web address.</param>
public sealed record VKRequest(string Url, Action<VKRequest> CallBackFunction)
{
    public string? Response { get; set; }

    public VKError? Error { get; set; }
}
