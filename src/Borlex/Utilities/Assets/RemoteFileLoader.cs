using System.Text;

namespace Borlex.Utilities;

/// <summary>Fetches a text by POST, with a random number in the body so that no cache on the way answers.</summary>
public static class RemoteFileLoader
{
    /// <summary>Resolves with the answer's text, whatever its status.</summary>
    public static Promise<string> LoadFile(string url)
    {
        var body = JsonConvert.SerializeObject(new { rnd = Rng.Range(1, int.MaxValue) });
        return Http.Send(new HttpRequest(url) { Body = Encoding.UTF8.GetBytes(body), ContentType = "application/json" })
            .Map(answer => answer.Text);
    }
}
