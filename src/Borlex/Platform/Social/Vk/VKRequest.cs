namespace Borlex.Platform;

/// <summary>One call of a REST method. It ends in its callback, with either an answer or an error.</summary>
/// <param name="url">The method and its query, or a whole web address.</param>
public sealed record VKRequest(string url, Action<VKRequest> CallBackFunction)
{
    public string? response { get; set; }

    public VKError? error { get; set; }
}
