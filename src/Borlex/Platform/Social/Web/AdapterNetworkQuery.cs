using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>One request to a network's REST API.</summary>
/// <param name="EntryPoint">None for the manager's own.</param>
/// <param name="PostParams">With these the request is a POST.</param>
public sealed record AdapterNetworkQuery(
    string? EntryPoint,
    OrderedDictionary<string, string>? GetParams = null,
    OrderedDictionary<string, string>? PostParams = null,
    Action<JObject>? OnComplete = null,
    Action<string>? OnError = null)
{
    /// <summary>The attempts that have failed.</summary>
    public int Iteration { get; private set; }

    public bool ToSN { get; private set; }

    public void OnErrorIteration() => SetIteration(Iteration + 1);

    public void SetIteration(int iteration) => Iteration = iteration;

    public void SetToSN(bool toSN) => ToSN = toSN;
}
