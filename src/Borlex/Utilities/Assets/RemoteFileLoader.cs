using System.Text;

namespace Borlex.Utilities;

/// <summary>Fetches a text by POST, with a random number in the body so that no cache on the way answers.</summary>
public static class RemoteFileLoader
{
    /// <summary>Resolves with the answer's text; rejects when no answer came or the server reported an error.</summary>
    public static Promise<string> LoadFile(string url)
    {
        var body = JsonConvert.SerializeObject(new { rnd = Rng.Range(1, int.MaxValue) });
        return Http.Send(new HttpRequest(url) { Body = Encoding.UTF8.GetBytes(body), ContentType = "application/json" })
            .Then(answer => answer.IsSuccess
                ? Promise.Resolved(answer.Text)
                : Promise.Rejected<string>(new IOException($"Error while loading URL {url}: {answer.Error}")));
    }
}
