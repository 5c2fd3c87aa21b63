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

    /// <summary>Characters as the address carries them, escaped: half of what the web-socket server takes in one channel list.</summary>
    public const int MAX_ADDRESS_CHARS = MAX_LIST_CHARS / 2;

    /// <summary>
    /// What the web-socket server takes in the channel list of one subscription: characters as the address carries them, escaped,
    /// commas included, and channels. It refuses a longer list or one of more channels whole, so a pool that needs more spreads its
    /// channels over several sockets.
    /// </summary>
    public const int MAX_LIST_CHARS = 1024;

    /// <inheritdoc cref="MAX_LIST_CHARS"/>
    public const int MAX_LIST_CHANNELS = 255;

    /// <summary>Marks that end or split the channel list of a web-socket address.</summary>
    private static readonly char[] AddressMarks = ['#', ',', '&', '?'];

    /// <summary>A space or a line break would end the command early and start another.</summary>
    public static bool FitsCommandLine(string name) => IsWhole(name) && Encoding.UTF8.GetByteCount(name) <= MAX_COMMAND_LINE_BYTES;

    public static bool FitsAddress(string name) =>
        IsWhole(name) && name.IndexOfAny(AddressMarks) < 0 && name.Length <= MAX_ADDRESS_CHARS && EscapedLength(name) <= MAX_ADDRESS_CHARS;

    /// <summary>The length of the name in the address as the web-socket client sends it, where what an address cannot hold is escaped.</summary>
    public static int EscapedLength(string name) =>
        Uri.TryCreate($"wss://host/?{name}", UriKind.Absolute, out var address) ? address.Query.Length - 1 : int.MaxValue;

    /// <summary>Logs the refusal of a name that does not fit.</summary>
    public static bool Accept(string name, Func<string, bool> fits, string tag)
    {
        if (fits(name))
            return true;

        GameLogger.Error($"{tag} Refused channel name {JsonConvert.ToString(PushLog.Excerpt(name))}");
        return false;
    }

    private static bool IsWhole(string name) => name.Length > 0 && !name.Any(next => char.IsWhiteSpace(next) || char.IsControl(next));
}
