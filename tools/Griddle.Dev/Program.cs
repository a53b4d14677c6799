/*
 * Gathers the tools' subcommands under one root command and passes it with the process's arguments
 * to the launcher, whose result becomes the exit code. A tool can be reached from the command line
 * only once it is listed here.
 */
using System.CommandLine;
using Griddle.Desktop.Hosting;
using Griddle.Dev.Autoplay;
using Griddle.Dev.Bench;
using Griddle.Dev.Crowd;
using Griddle.Dev.Gallery;
using Griddle.Dev.LookAround;
using Griddle.Dev.Publish;
using Griddle.Dev.Round;
using Griddle.Dev.Showcase;
using Griddle.Dev.Soak;
using Griddle.Dev.Sounds;
using Griddle.Dev.Wine;

var tools = new RootCommand("The developer's tools for Griddle & Grumble.")
{
    GalleryCommand.Create(),
    ShowcaseCommand.Create(),
    LookCommand.Create(),
    RoundCommand.Create(),
    CrowdCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    AutoplayCommand.Create(),
    SoundsCommand.Create(),
    ListenCommand.Create(),
    PublishCommand.Create(),
    WineCommand.Create(),
};
return Launcher.Run(tools, args);
