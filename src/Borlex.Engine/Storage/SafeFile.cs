using System.Text;

namespace Borlex.Engine;

/// <summary>File writes that leave either the old content or the new, readable by the owner only.</summary>
public static class SafeFile
{
    private const UnixFileMode OWNER_FILE = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const string TEMPORARY_SUFFIX = ".tmp";

    /// <summary>Whether a write waits for the disk. Headless runs do without, since they need not outlast a power cut.</summary>
    public static bool FlushToDisk { get; set; } = true;

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder when it is missing. Throws when the write fails, leaving the old file as it was.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TEMPORARY_SUFFIX;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OWNER_FILE;

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(FlushToDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A full disk leaves the temporary file behind, and one with a name of its own would stay for good.
            File.Delete(temporary);
            throw;
        }
    }

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OWNER_FILE | UnixFileMode.UserExecute);
    }

    /// <summary>True for a name that means one file in one folder on every system.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    /// <summary>Tells the failures of the file system from mistakes in the code, for exception filters.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    [ResetOnBoot]
    private static void Reset() => FlushToDisk = true;
}
