/*
 * Holds the pretend server's devices, accounts and links, and keeps them as one JSON file.
 * PretendServer loads it once, then changes it and calls SaveIfChanged under its lock.
 */
using Newtonsoft.Json;

namespace Borlex.StandIns;

/// <summary>Everything that the pretend server remembers.</summary>
internal sealed class ServerState
{
    private const int FIRST_ID = 1001;

    /// <summary>
    /// Null until the first save, so that one writes the file even if nothing has changed.
    /// </summary>
    private string? _savedText;

    public int NextId { get; set; } = FIRST_ID;

    public Dictionary<string, ServerDevice> Devices { get; } = [];

    public Dictionary<string, ServerAccount> Accounts { get; } = [];

    /// <summary>The digest of a social account's token, to the uid that it is bound to.</summary>
    public Dictionary<string, string> Links { get; } = [];

    /// <summary>A missing or damaged file starts the server afresh.</summary>
    public static ServerState Load(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<ServerState>(File.ReadAllText(path)) ?? new ServerState();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            return new ServerState();
        }
    }

    /// <summary>
    /// Skips ids that clients brought with them: with 1001 and 1002 taken, it returns "1003" and
    /// leaves NextId at 1004.
    /// </summary>
    public string NewId()
    {
        while (Devices.ContainsKey($"{NextId}") || Accounts.ContainsKey($"{NextId}"))
            NextId++;
        return $"{NextId++}";
    }

    /// <summary>
    /// Links must go with the account, since Authorize looks up a link's uid in Accounts without
    /// checking that it is there.
    /// </summary>
    public void Remove(ServerAccount account)
    {
        Accounts.Remove(account.Uid);
        foreach (var (muid, _) in Devices.Where(device => device.Value.Uid == account.Uid).ToList())
            Devices.Remove(muid);
        foreach (var (link, _) in Links.Where(link => link.Value == account.Uid).ToList())
            Links.Remove(link);
    }

    public void SaveIfChanged(string path)
    {
        var text = JsonConvert.SerializeObject(this);
        if (text != _savedText)
            SafeFile.WriteText(path, text);
        _savedText = text;
    }
}
