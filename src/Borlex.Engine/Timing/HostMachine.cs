using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security;
using Microsoft.Win32;

namespace Borlex.Engine;

/// <summary>
/// The identity that the system keeps for the machine: the same over its boots, and another on every other machine. It is read
/// from the system only, never from the data folder, which can be copied to another machine with all that it holds.
/// </summary>
internal static partial class HostMachine
{
    /// <summary>Where Linux and the BSDs keep the identity, in the order of trust.</summary>
    private static readonly string[] IdentityFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id", "/etc/hostid"];

    /// <summary>What a system that has not yet made up its identity keeps in its place.</summary>
    private const string UNINITIALIZED = "uninitialized";

    /// <summary>
    /// Null where the system keeps none that can be read. The machine's name goes with the system's identity, as a copied system
    /// image keeps the identity but is seldom left with the same name.
    /// </summary>
    public static string? Identity { get; } = Read();

    private static string? Read()
    {
        try
        {
            string? identity;
            if (OperatingSystem.IsWindows())
                identity = ReadRegistry();
            else if (OperatingSystem.IsMacOS())
                identity = ReadHostUuid();
            else
                identity = ReadFirst(IdentityFiles);

            return IsSet(identity) ? $"{identity!.Trim()}\n{Environment.MachineName}" : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SecurityException
                                          or DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The first of the files that holds an identity: one that cannot be read leaves the word to the next.</summary>
    internal static string? ReadFirst(IEnumerable<string> paths) => paths.Select(ReadFile).FirstOrDefault(IsSet);

    private static string? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SecurityException)
        {
            return null;
        }
    }

    private static bool IsSet(string? identity) =>
        !string.IsNullOrWhiteSpace(identity) && !identity.Trim().Equals(UNINITIALIZED, StringComparison.OrdinalIgnoreCase);

    /// <summary>The identity that Windows makes at its installation.</summary>
    [SupportedOSPlatform("windows")]
    private static string? ReadRegistry()
    {
        using var machine = RegistryKey.OpenBaseKey(RegistryHive.LocalMachine, RegistryView.Registry64);
        using var cryptography = machine.OpenSubKey(@"SOFTWARE\Microsoft\Cryptography");
        return cryptography?.GetValue("MachineGuid") as string;
    }

    /// <summary>The hardware's identity, as macOS gives it to every process.</summary>
    private static unsafe string? ReadHostUuid()
    {
        var uuid = stackalloc byte[16];
        var wait = new TimeSpec(1, 0);
        return GetHostUuid(uuid, &wait) == 0 ? new Guid(new ReadOnlySpan<byte>(uuid, 16), bigEndian: true).ToString() : null;
    }

    [LibraryImport("libc", EntryPoint = "gethostuuid")]
    private static unsafe partial int GetHostUuid(byte* uuid, TimeSpec* wait);

    /// <summary>The longest wait for the identity; none would wait for ever.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec(nint seconds, nint nanoseconds)
    {
        private readonly nint _seconds = seconds;
        private readonly nint _nanoseconds = nanoseconds;
    }
}
