using System.Diagnostics;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Framework;

/// <summary>A save that cannot be written, met as a player meets it: by starting the game on such a data folder.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    /// <summary>Longer than the store waits between two tries, so that more writes fail while the player plays on.</summary>
    const float SeveralRetriesSeconds = 12;

    readonly string scratch = Directory.CreateTempSubdirectory("griddle-").FullName;
    string? locked;

    public void Dispose()
    {
        if (locked != null && Environment.IsPrivilegedProcess)
            Run("chattr", "-i", locked);
        Directory.Delete(scratch, recursive: true);
    }

    [Theory]
    [InlineData(false, "Progress is not being saved: the data folder is a file.")]
    [InlineData(true, "Progress is not being saved: the data folder is read-only.")]
    public void A_save_that_cannot_be_written_is_told_to_the_player_once_and_play_goes_on(bool readOnly, string told)
    {
        using var game = TestGame.InLobby(new GameSetup { DataFolder = readOnly ? ReadOnlyFolder() : FileInPlaceOfFolder() });

        game.WaitUntil(() => game.IsShowing(UIFormID.ToastUI), 5, "the notice");
        Assert.Equal([told], game.TextsOf(UIFormID.ToastUI));
        game.WaitUntil(() => !game.IsShowing(UIFormID.ToastUI), 10, "the notice to close");

        game.Click(UIMain.Current!.startBtn.Owner);
        Assert.False(game.TryWaitUntil(() => game.IsShowing(UIFormID.ToastUI), SeveralRetriesSeconds));
        Assert.NotEqual(SaveTrouble.None, Prefs.Trouble);
    }

    string FileInPlaceOfFolder()
    {
        string file = Path.Combine(scratch, "save-here");
        File.WriteAllText(file, "a file where the data folder should be");
        return file;
    }

    /// <summary>A permission does not stop the superuser, so for one the folder is made immutable instead.</summary>
    string ReadOnlyFolder()
    {
        locked = Directory.CreateDirectory(Path.Combine(scratch, "locked")).FullName;
        if (Environment.IsPrivilegedProcess)
            Run("chattr", "+i", locked);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return locked;
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
