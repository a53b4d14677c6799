/*
 * Runs the game as a child process and judges it by its output, exit code and log. One test needs
 * no display, as both of its runs end by themselves. The other opens a scene on a virtual display,
 * waits for the window and then asks the game to end. Both use the scratch data folder, deleted
 * after each test.
 */
using Griddle.Content.Scenes.Dev;

namespace Griddle.Desktop.Tests;

/// <summary>The command line's developer scenes: listed by the help, refused by a clear line when unknown, opened in the window.</summary>
public sealed class SceneOptionTests : IDisposable
{
    readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_help_names_every_scene_and_an_unknown_one_is_refused_by_one_line_that_names_them_again()
    {
        using var help = RunningProgram.Game(["--help"]);
        string text = help.Output;
        Assert.All(DevSceneShelf.All, scene => Assert.Contains($"{scene.Name} (", text));

        using var unknown = RunningProgram.Game(["--scene", "kitchen-sink", "--data-dir", data.Location]);
        Assert.Equal(1, unknown.ExitCode());
        // Errors comes trimmed, so the last piece is the last line written and not an empty one.
        string refusal = unknown.Errors.Split('\n').Last();
        Assert.Contains("\"kitchen-sink\"", refusal);
        Assert.All(DevSceneShelf.All, scene => Assert.Contains(scene.Name, refusal));
        Assert.False(File.Exists(data["log.txt"]), "nothing ran");
    }

    [LinuxFact]
    public void A_scene_opens_in_the_window_in_the_data_folder_it_is_given_and_quits_cleanly()
    {
        using var display = new VirtualDisplay();
        using var scene = RunningProgram.Game(["--scene", "model", "--data-dir", data.Location], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

        scene.Expect("Opened the developer scene model.");
        // Waits for a visible window, so that the game is told to end only once it has opened.
        display.Do("search --sync --onlyvisible --name Griddle");
        scene.Terminate();

        Assert.Equal(0, scene.ExitCode());
        Assert.DoesNotContain("Exception", File.ReadAllText(data["log.txt"]));
    }
}
