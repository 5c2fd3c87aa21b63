using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Borlex.Engine;

/// <summary>
/// How long the host has been up: no setting of the wall clock moves it, and every process of the same boot reads the same.
/// </summary>
/// <param name="Boot">
/// Names the boot, or the host where it names no boot: two readings compare only under the same name, and only while the count
/// has not gone back, which a new boot does.
/// </param>
/// <param name="Seconds">Since the boot.</param>
public readonly record struct Uptime(string Boot, double Seconds)
{
    private const long SLACK_SECONDS = 2;
    private const string BOOT_ID_PATH = "/proc/sys/kernel/random/boot_id";
    private const string UPTIME_PATH = "/proc/uptime";

    /// <summary>The name of the host's count where no boot id can be read.</summary>
    private const string HOST_COUNT = "host";

    /// <summary>Keeps the digest of a machine's identity to this use, so that it matches no other digest of the same identity.</summary>
    private const string DIGEST_TAG = "Borlex host count\n";

    private const int DIGEST_BYTES = 16;

    /// <summary>The name of the count where neither a boot nor the machine can be told: no reading of another process compares.</summary>
    private static readonly string ProcessCount = $"{HOST_COUNT}-process-{Guid.NewGuid():N}";

    /// <summary>The host's reading, as the wall clock's provider gives it.</summary>
    public static Uptime Now => Of(WallClock.Provider);

    /// <summary>
    /// The seconds by which a clock that has moved on by <paramref name="moved"/> since <paramref name="earlier"/> was set, beyond the
    /// time that passed: below zero when it was set back. Where that time cannot be told, as across a new boot, a clock ahead is
    /// taken for a setting as far as it repays the <paramref name="debt"/>, the seconds that the clock was set back before and has
    /// not yet been set ahead again, and for time that passed beyond. A difference of a second or so is no setting: clocks read
    /// whole seconds.
    /// </summary>
    public long ClockSet(long moved, Uptime? earlier, long debt = 0)
    {
        var set = Since(earlier) is { } passed ? moved - (long)Math.Round(passed) : Math.Min(moved, Math.Max(debt, 0));
        return Math.Abs(set) < SLACK_SECONDS ? 0 : set;
    }

    /// <summary>The seconds that have passed since <paramref name="earlier"/>; null when the two cannot be compared.</summary>
    public double? Since(Uptime? earlier) =>
        earlier is { } before && before.Boot == Boot && before.Seconds <= Seconds ? Seconds - before.Seconds : null;

    public static Uptime Of(TimeProvider clock) => clock is IHostUptime host ? host.Uptime : OfHost();

    // The kernel's count of uptime goes on through a suspend, which the monotonic clock of the runtime does not on every host. Where
    // the kernel's is not to be had, the runtime's count since the host started is the same for every process of the host.
    private static Uptime OfHost()
    {
        try
        {
            if (OperatingSystem.IsLinux() && File.Exists(UPTIME_PATH))
            {
                var seconds = double.Parse(File.ReadAllText(UPTIME_PATH).Split(' ')[0], CultureInfo.InvariantCulture);
                return new Uptime(File.ReadAllText(BOOT_ID_PATH).Trim(), seconds);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
        }

        return OfCount();
    }

    internal static Uptime OfCount() => OfCount(HostMachine.Identity, Environment.TickCount64 / 1000.0);

    /// <summary>
    /// The count of a host that names no boot, under a name of the <paramref name="machine"/> that stays over its boots, so that
    /// only a count that has gone back tells a new boot, and that no other machine reads: a data folder copied to another reads as a
    /// new boot there. The name is a digest, as the profile takes it to the server. Where the machine's identity cannot be read, the
    /// count compares within this process only.
    /// </summary>
    internal static Uptime OfCount(string? machine, double seconds) =>
        new(machine == null ? ProcessCount : $"{HOST_COUNT}-{Digest(machine)}", seconds);

    private static string Digest(string machine) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(DIGEST_TAG + machine)), 0, DIGEST_BYTES);
}
