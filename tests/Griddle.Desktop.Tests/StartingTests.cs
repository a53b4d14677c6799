/*
 * Starts the programs under good and bad conditions and checks that they play on or refuse with
 * one clear line. Most tests go through one of two helpers: one plays until a save appears and
 * then ends the game, the other expects exit code 1 and a single line of error. The data folder
 * and the log file are also used directly in this process. All share one scratch folder for each
 * test.
 */
using Griddle.Desktop.Hosting;

namespace Griddle.Desktop.Tests;

public sealed class StartingTests : IDisposable
{
    readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void The_game_opens_its_window_saves_and_quits_when_told() => AssertPlaysAndQuits();

    [LinuxFact]
    public void With_no_font_installed_the_game_plays_in_its_own()
    {
        // An empty configuration names no font folders, so the system offers the game no fonts.
        File.WriteAllText(data["fonts.conf"], "<fontconfig/>");
        AssertPlaysAndQuits(("FONTCONFIG_FILE", data["fonts.conf"]));
    }

    /// <summary>
    /// A child process gets no display unless it is handed one, so passing no variable is the whole
    /// setup.
    /// </summary>
    [LinuxFact]
    public void No_display_is_one_clear_line() => AssertRefused("no display");

    [LinuxFact]
    public void An_old_graphics_driver_is_one_clear_line()
    {
        using var display = new VirtualDisplay();
        // Mesa then reports version 2.1, below the 3.3 named in the refusal.
        AssertRefused("OpenGL 3.3", display.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_lets_go()
    {
        string deviceId;
        // The first holder must stay open while the game is started, and be disposed before the
        // folder is opened again.
        using (var first = new DataFolder(data.Location))
        {
            deviceId = first.DeviceId;
            AssertRefused("another copy");
        }

        using var next = new DataFolder(data.Location);
        Assert.Equal(deviceId, next.DeviceId);
    }

    [LinuxFact]
    public void With_no_sound_device_and_no_writable_folder_play_goes_on()
    {
        using var display = new VirtualDisplay();
        // A plain file stands where the parent folder would be, so creating file/data fails
        // whatever the user's rights.
        File.WriteAllText(data["file"], "A folder cannot be made in here.");
        using var showcase = RunningProgram.Dev(
            ["showcase", "--data-dir", data["file/data"]], display.Variable, ("SDL_AUDIO_DRIVER", "none"));

        showcase.Expect("started", "Clicks: 0");
        showcase.Terminate();

        Assert.Equal(0, showcase.ExitCode());
        Assert.Contains("runs silent", showcase.Errors);
        Assert.Contains("Cannot write to the data folder", showcase.Errors);
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_limit()
    {
        const int Limit = 1000;
        var log = new LogFile(data["log.txt"], Limit);

        // The messages alone come to over 1,500 characters, so the log has to drop some to keep
        // near its limit.
        for (int line = 1; line <= 200; line++)
            log.Write(new LogLine(LogLevel.Info, $"line {line}"));

        Assert.EndsWith("line 200", File.ReadLines(data["log.txt"]).Last());
        // Sums all files in the folder, so that older lines moved to another file would count too:
        // 500 to 2000 bytes in total.
        Assert.InRange(Directory.GetFiles(data.Location).Sum(file => new FileInfo(file).Length), Limit / 2, Limit * 2);
    }

    void AssertPlaysAndQuits(params (string, string)[] environment)
    {
        using var display = new VirtualDisplay();
        using var game = RunningProgram.Game(
            ["--data-dir", data.Location], [display.Variable, ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);

        display.Do("search --sync --onlyvisible --name Griddle");
        // A database file is the sign that the game has saved; ending it sooner could miss the
        // save.
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(data.Location, "*.db").Length > 0, RunningProgram.Patience));
        game.Terminate();

        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("Exception", File.ReadAllText(data["log.txt"]));
    }

    void AssertRefused(string reason, params (string, string)[] environment)
    {
        using var game = RunningProgram.Game(["--data-dir", data.Location], environment);

        Assert.Equal(1, game.ExitCode());
        // Single fails on a second line, so a stack trace after the reason would not pass.
        Assert.Contains(reason, Assert.Single(game.Errors.Split('\n')));
    }
}
