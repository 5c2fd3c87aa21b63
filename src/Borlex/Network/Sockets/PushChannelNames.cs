namespace Borlex.Network;

/// <summary>Which channel names can go to a push server as they stand; the server's names are not escaped on the way.</summary>
public static class PushChannelNames
{
    /// <summary>Marks that end or split the channel list of a web-socket address.</summary>
    private static readonly char[] AddressMarks = ['#', ',', '&', '?'];

    /// <summary>A space or a line break would end the command early and start another.</summary>
    public static bool FitsCommandLine(string name) => name.Length > 0 && !name.Any(next => char.IsWhiteSpace(next) || char.IsControl(next));

    public static bool FitsAddress(string name) => FitsCommandLine(name) && name.IndexOfAny(AddressMarks) < 0;

    /// <summary>Logs the refusal of a name that does not fit.</summary>
    public static bool Accept(string name, Func<string, bool> fits, string tag)
    {
        if (fits(name))
            return true;

        GameLogger.Error($"{tag} Refused channel name {JsonConvert.ToString(name)}");
        return false;
    }
}
