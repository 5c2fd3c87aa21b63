using System.Text;

namespace Borlex.Network;

/// <summary>Which channel names can go to a push server as they stand; the server's names are not escaped on the way.</summary>
public static class PushChannelNames
{
    /// <summary>
    /// UTF-8 bytes: half of the 64 KiB that the TCP server reads of one command line, which hangs up on a longer one, taking the
    /// other channels with it.
    /// </summary>
    public const int MAX_COMMAND_LINE_BYTES = 32 * 1024;

    /// <summary>
    /// Characters as the address carries them, escaped: half of the 1,024 that the web-socket server takes in a subscription's
    /// channel list, which it refuses whole when longer, as its front end does a request line beyond 8 KB.
    /// </summary>
    public const int MAX_ADDRESS_CHARS = 512;

    /// <summary>Marks that end or split the channel list of a web-socket address.</summary>
    private static readonly char[] AddressMarks = ['#', ',', '&', '?'];

    /// <summary>A space or a line break would end the command early and start another.</summary>
    public static bool FitsCommandLine(string name) => IsWhole(name) && Encoding.UTF8.GetByteCount(name) <= MAX_COMMAND_LINE_BYTES;

    public static bool FitsAddress(string name) =>
        IsWhole(name) && name.IndexOfAny(AddressMarks) < 0 && name.Length <= MAX_ADDRESS_CHARS && EscapedLength(name) <= MAX_ADDRESS_CHARS;

    /// <summary>Logs the refusal of a name that does not fit.</summary>
    public static bool Accept(string name, Func<string, bool> fits, string tag)
    {
        if (fits(name))
            return true;

        GameLogger.Error($"{tag} Refused channel name {JsonConvert.ToString(PushLog.Excerpt(name))}");
        return false;
    }

    private static bool IsWhole(string name) => name.Length > 0 && !name.Any(next => char.IsWhiteSpace(next) || char.IsControl(next));

    /// <summary>The length of the name in the address as the web-socket client sends it, where what an address cannot hold is escaped.</summary>
    private static int EscapedLength(string name) =>
        Uri.TryCreate($"wss://host/?{name}", UriKind.Absolute, out var address) ? address.Query.Length - 1 : int.MaxValue;
}
