using System.Diagnostics;

namespace Borlex.DevTools;

/// <summary>This program as a process of its own.</summary>
internal static class Child
{
    /// <summary>The caller reads its output.</summary>
    public static Process Start(params string[] arguments)
    {
        var program = Path.ChangeExtension(typeof(Child).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
