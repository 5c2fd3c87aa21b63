/*
 * Checks that stored values and files outlast restarts, damage and failed writes, and that names
 * cannot lead out of their folder. A restart is played by booting a second host on the data folder
 * of the first. Failures are provoked through the file system itself, by what is put at the paths
 * that the engine is about to use.
 */
namespace Borlex.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The cases are an untouched file, an empty one, and one cut off in the middle of a value.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"uid\": \"4")]
    public void Stored_values_survive_a_restart_and_a_damaged_file(string? damage)
    {
        Prefs.SetString("uid", "42");
        Prefs.SetFloat("volume", 0.5f);
        _host.Step();
        if (damage != null)
            File.WriteAllText(DataFolder.PathOf("prefs.json"), damage);

        using var next = new HeadlessHost(dataFolder: _host.DataPath);

        // The uid was stored as a string and is read as a number; the absent key gives the
        // fallback passed in.
        Assert.Equal((42, 0.5f, 9), (Prefs.GetInt("uid"), Prefs.GetFloat("volume"), Prefs.GetInt("absent", 9)));
    }

    [Fact]
    public void Losing_both_copies_of_the_stored_values_is_logged()
    {
        Prefs.SetString("uid", "42");
        _host.Step();
        File.WriteAllText(DataFolder.PathOf("prefs.json"), "{\"uid\": \"4");
        // With the spare copy emptied too, there is nothing left to restore the values from.
        File.WriteAllText(DataFolder.PathOf("prefs.spare.json"), "");

        using var next = new HeadlessHost(dataFolder: _host.DataPath);
        next.Step();

        Assert.False(Prefs.HasKey("uid"));
        Assert.Contains(next.Errors, entry => entry.Message.Contains("prefs.json", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_which_only_the_owner_can_read()
    {
        var path = DataFolder.PathOf("save");
        SafeFile.WriteText(path, "old");
        // A folder at the temporary path keeps the file there from being opened for writing, so
        // the write fails before the old file is touched.
        Directory.CreateDirectory(path + ".tmp");

        Assert.True(SafeFile.IsDiskError(Record.Exception(() => SafeFile.WriteText(path, "new"))));
        Assert.Equal("old", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_write_to_a_full_disk_leaves_no_temporary_file()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var path = DataFolder.PathOf("save");
        // On Linux, /dev/full can be opened but fails each write for lack of space, so the failure
        // comes after the temporary file is open.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        Assert.True(SafeFile.IsDiskError(Record.Exception(() => SafeFile.WriteText(path, "new"))));
        Assert.Equal([], Directory.GetFileSystemEntries(DataFolder.Root, "save*"));
    }

    [Fact]
    public void Paths_cannot_leave_their_folder()
    {
        // Puts a real file outside the content folder, so that a load that did get there would
        // have something to find.
        SafeFile.WriteText(DataFolder.PathOf("secret.json"), "{}");
        var secret = DataFolder.PathOf("secret");

        Assert.Null(Assets.Load<TextAsset>(secret));
        Assert.Null(Assets.Load<TextAsset>(Path.GetRelativePath(ContentFolder.Root, secret)));
        Assert.All(["..", "../x", "a/b", @"a\b", "/etc", "c:x", ""], name => Assert.Throws<ArgumentException>(() => DataFolder.PathOf(name)));
    }
}
