/*
 * Makes a new temporary folder for one test and deletes it with its contents on disposal.
 */
namespace Griddle.Desktop.Tests;

sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("griddle-").FullName;

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
