/*
 * Turns dotted versions into integers and checks that a version is not newer than the
 * application's. CheckValidVersion compares through ConvertVersion and remembers the last accepted
 * version, so asking again skips the parsing.
 */
using System.Globalization;

namespace Borlex.Utilities;

public static partial class Utils
{
    /// <summary>
    /// Parts must stay below 1000, or they spill into the next one: 1.1000.0 would equal 2.0.0.
    /// </summary>
    private const int VERSION_STEP = 1000;
    private const int VERSION_PARTS = 3;

    private static string _validedVersion = "";

    /// <summary>1.2.3 gives 1,002,003. Only versions with the same number of parts are comparable.</summary>
    public static int GetIntVersion(string version) =>
        version.Split('.').Aggregate(0, (sum, part) => sum * VERSION_STEP + int.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>Like <see cref="GetIntVersion"/>, but 1.2 counts as 1.2.0 and a bad version is logged instead of thrown.</summary>
    public static int ConvertVersion(string? version)
    {
        if (version == null)
        {
            GameLogger.Error("[Utlis] Version Error Is Null");
            return 0;
        }

        var parts = version.Split('.');
        if (parts.Length > VERSION_PARTS)
            GameLogger.Warning("[Utlis] Version Format Too Long");

        var sum = 0;
        try
        {
            // Short versions are scaled as if they had three parts: 1.2 gives 1 * 1,000,000 + 2 *
            // 1000 = 1,002,000.
            var highest = Math.Max(parts.Length, VERSION_PARTS) - 1;
            for (var i = 0; i < Math.Min(parts.Length, VERSION_PARTS); i++)
                sum += int.Parse(parts[i], CultureInfo.InvariantCulture) * (int)Math.Pow(VERSION_STEP, highest - i);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // The parts added before the bad one are kept, so "1.x.3" returns 1,000,000.
            GameLogger.Error("[Utlis] Version Error Format: " + error.Message);
        }

        return sum;
    }

    public static bool CheckValidVersion(string version)
    {
        if (version != _validedVersion && ConvertVersion(version) > ConvertVersion(Application.Version))
            return false;

        _validedVersion = version;
        return true;
    }

    [ResetOnBoot]
    private static void ResetValidVersion() => _validedVersion = "";
}
