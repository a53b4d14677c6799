using System.CommandLine;
using System.CommandLine.Parsing;
using Griddle.Content.Scenes.Dev;

namespace Griddle.Desktop.Hosting;

/// <summary>The command line's <c>--scene NAME</c>, which opens a developer scene in place of the game.</summary>
public sealed class SceneOption : Option<DevScene?>
{
    /// <summary>A scene keeps its save and log apart from the player's, since one of them wipes the save.</summary>
    public const string DataFolderName = "dev-scenes";

    public SceneOption() : base("--scene")
    {
        Description = "Open a developer scene instead of the game, with a data folder of its own unless --data-dir names one: "
            + string.Join("; ", DevSceneShelf.All.Select(scene => $"{scene.Name} ({scene.About})")) + ".";
        HelpName = "NAME";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Parse;
        CompletionSources.Add(DevSceneShelf.All.Select(scene => scene.Name).ToArray());
    }

    static DevScene? Parse(ArgumentResult given)
    {
        string name = given.Tokens[0].Value;
        if (DevSceneShelf.Find(name) is { } scene)
            return scene;
        given.AddError($"There is no developer scene called \"{name}\". The scenes are: "
            + string.Join(", ", DevSceneShelf.All.Select(known => known.Name)) + ".");
        return null;
    }
}
