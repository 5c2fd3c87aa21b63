/*
 * Tests the desktop shell around the game: its command line, the lock on the data folder, the
 * window size and the frame pacing. The lock is tried both inside one process and against a real
 * second process. The window and pacer tests use plain numbers and a simulated clock, so they need
 * neither a screen nor real time.
 */
using System.Diagnostics;
using Borlex.Desktop;

namespace Borlex.Tests.Data;

public sealed class DesktopTests
{
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --help")]
    [InlineData("--server file:///etc/passwd")]
    public void Bad_command_line_is_refused(string line) => Assert.Throws<StartupException>(() => LaunchOptions.Parse(line.Split(' ')));

    [Fact]
    public void Data_folder_serves_one_copy_at_a_time_and_must_be_writable()
    {
        using var host = new HeadlessHost();
        using (DataFolderLock.Acquire(host.DataPath))
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(host.DataPath)).Message);
        // Succeeds only if disposing the first lock has freed the folder.
        DataFolderLock.Acquire(host.DataPath).Dispose();

        // A path that is already a file cannot serve as a folder, so the lock must report that it
        // cannot write.
        var file = Path.Combine(host.DataPath, "file");
        File.WriteAllText(file, "");
        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(file)).Message);
    }

    [Fact]
    public void Second_copy_on_the_same_data_folder_says_so_and_exits()
    {
        using var host = new HeadlessHost();
        // Held until the test ends, so the second process must find the folder taken.
        using var claim = DataFolderLock.Acquire(host.DataPath);
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Borlex.Desktop.exe" : "Borlex.Desktop");

        using var copy = Process.Start(new ProcessStartInfo(program, ["--data-dir", host.DataPath]) { RedirectStandardError = true })!;
        // Read to the end before waiting: a child that fills the error pipe would block, and both
        // processes would wait for ever.
        var said = copy.StandardError.ReadToEnd();
        copy.WaitForExit();

        Assert.Equal(1, copy.ExitCode);
        Assert.Contains("Another copy of the game is running", said);
    }

    /// <summary>
    /// The room is 1280 by 1078. Asked for 800 by 700, the height limits: 700 * 9 / 16 = 393.75, so
    /// 394. Asked for 2000 by 2000, the screen's height limits: 1078 * 9 / 16 gives 606.
    /// </summary>
    [Theory]
    [InlineData(549, 976, 549, 976)]
    [InlineData(800, 700, 394, 700)]
    [InlineData(800, 1422, 606, 1078)]
    [InlineData(2000, 2000, 606, 1078)]
    [InlineData(300, 1000, 300, 533)]
    public void Window_keeps_the_largest_nine_by_sixteen_inside_both_the_asked_size_and_the_screen(
        int width, int height, int fitWidth, int fitHeight) =>
        Assert.Equal(new Vector2Int(fitWidth, fitHeight), GameWindow.Fit(new Vector2Int(width, height), room: new Vector2Int(1280, 1078)));

    [Theory]
    [InlineData(0.001)]
    [InlineData(1 / 59.94)]
    [InlineData(1 / 50.0)]
    [InlineData(0.07)]
    public void Updates_come_sixty_a_second_however_long_a_frame_takes_to_draw(double drawSeconds)
    {
        var pacer = new FramePacer();
        var updates = 0;
        // The simulated clock moves by the pacer's wait and then by the drawing time. At 0.07
        // seconds a frame there are only about 143 frames in ten seconds, so one Advance must run
        // several updates to reach about 600.
        for (var now = 0.0; now < 10; now += drawSeconds)
            pacer.Advance(now += pacer.Wait(now), _ => updates++);

        Assert.InRange(updates, 596, 602);
    }

    [Fact]
    public void Stall_is_one_long_update_and_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        var lengths = new List<float>();
        pacer.Advance(30, lengths.Add);

        Assert.Equal(30f, Assert.Single(lengths), 0.1f);
        // A wait straight after the stall shows that no missed updates are still due.
        Assert.True(pacer.Wait(30) > 0);
    }
}
