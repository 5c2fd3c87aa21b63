/*
 * Keeps the logger's files on disk and turns the buffer and those files into report text. Save
 * prunes the folder, then writes the buffer under a name made from the local time. ListFiles sorts
 * by that name, so its order is the order of age, and SavedSections walks it backwards for
 * BuildReport, which puts the current buffer first. Save drops disk errors, while the two readers
 * log them and carry on.
 */
namespace Borlex.Core;

public sealed partial class GameLogger
{
    private const string FOLDER = "Logs";
    private const string EXTENSION = ".logzc";
    private const string RULE = "=========================================";

    private static string FileName => $"{WallClock.LocalNow:yyyy-MM-dd_HH-mm-ss}{EXTENSION}";

    /// <summary>Writes the run's log file and deletes the oldest ones beyond <see cref="MaxLogs"/>.</summary>
    public void Save()
    {
        try
        {
            var saved = ListFiles();
            // One place is freed for the file about to be written: with 5 saved and MaxLogs 3,
            // Take(3) deletes the three oldest and leaves 2. A negative count takes nothing, and
            // MaxLogs 0 deletes them all and writes none.
            foreach (var path in saved.Take(saved.Count - MaxLogs + 1))
                File.Delete(path);
            if (MaxLogs > 0)
                SafeFile.WriteText(DataFolder.PathOf(FOLDER, FileName), SerializeBuffer());
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            // There is nowhere left to log that the log could not be saved.
        }
    }

    private static List<string> ListFiles()
    {
        var folder = DataFolder.PathOf(FOLDER);
        // GetFiles throws when the folder is missing, so it is made first.
        SafeFile.CreateFolder(folder);
        return [.. Directory.GetFiles(folder, "*" + EXTENSION).Order(StringComparer.Ordinal)];
    }

    private static List<string> GetFileNamesSavedLogs()
    {
        try
        {
            return ListFiles();
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Error($"[GameLogger] Error GetFileNamesSavedLogs\r\n{error}");
            return [];
        }
    }

    private static string LoadLog(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Error($"[GameLogger] Error LoadLog{path}\r\n{error}");
            // The error text becomes the section's body, so one unreadable file does not cost the
            // rest of the report.
            return $"Error LoadLog {path}\r\n{error}";
        }
    }

    private static string Section(string title, string body) => $"{RULE} {title} {RULE}\n\n{body}\n\n";

    /// <summary>Newest first.</summary>
    private static IEnumerable<string> SavedSections() =>
        Enumerable.Reverse(GetFileNamesSavedLogs()).Select(path => Section("Saved Log: " + path, LoadLog(path)));

    private string SerializeBuffer() => JsonConvert.SerializeObject(_messages, Formatting.Indented);

    private string BuildReport(bool sendAll) =>
        Section("Current Log: " + FileName, SerializeBuffer()) + (sendAll ? string.Concat(SavedSections()) : "");
}
