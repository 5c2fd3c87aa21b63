using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;

namespace Borlex.Tests.Network;

/// <summary>
/// Push channel names that no other test uses. The push servers outlive the tests and keep, for every channel, its subscribers and
/// messages, which a busy server may count late or wrongly: a test that used another's channel could fail on that, whatever the
/// client did. The peers take only names handed out here.
/// </summary>
internal static class TestChannelNames
{
    private const string SHORT_DIGITS = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>Tells this run of the tests from another against the same servers.</summary>
    private static readonly string Run = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(3));

    private static readonly ConcurrentDictionary<string, bool> HandedOut = new();
    private static int _lastTest;
    private static int _lastShort;

    /// <summary>A tag for one test, which each of its names carries.</summary>
    public static string NewTest() => Run + Interlocked.Increment(ref _lastTest).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The label and the test's tag, padded to the length when one is given. A length too short for the tag gets a name of its own
    /// from this run's short names, which hold no "-" and so meet no tagged one.
    /// </summary>
    public static string Make(string testTag, string label, int? length)
    {
        var name = $"{label}-{testTag}";
        if (length is { } wanted)
            name = wanted >= name.Length ? name.PadRight(wanted, 'x') : Short(wanted);
        HandedOut[name] = true;
        return name;
    }

    /// <summary>Fails a test that would reach a channel that was not handed out to it.</summary>
    public static string Own(string name) =>
        HandedOut.ContainsKey(name) ? name : throw new InvalidOperationException($"Channel \"{name}\" is not the test's own: take it from ChannelName");

    private static string Short(int length)
    {
        var number = Interlocked.Increment(ref _lastShort);
        var digits = new char[length];
        for (var i = length - 1; i >= 0; i--, number /= SHORT_DIGITS.Length)
            digits[i] = SHORT_DIGITS[number % SHORT_DIGITS.Length];
        return number == 0 ? new string(digits) : throw new InvalidOperationException($"No short channel names of {length} characters left");
    }
}
