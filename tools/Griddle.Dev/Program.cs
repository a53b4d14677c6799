using System.CommandLine;
using Griddle.Desktop.Hosting;
using Griddle.Dev.Gallery;

var tools = new RootCommand("The developer's tools for Griddle & Grumble.")
{
    GalleryCommand.Create(),
};

try
{
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (CannotStartException exception)
{
    Console.Error.WriteLine($"Cannot start: {exception.Message}.");
    return 1;
}
