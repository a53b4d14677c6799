using System.Runtime.InteropServices;
using System.Xml.Linq;
using Griddle.Dev;
using Griddle.Dev.Publish;

namespace Griddle.Desktop.Tests;

/// <summary>
/// One folder to give away, built for real: the Arm Mac's, which differs most from this system, since its libraries come
/// for both Macs in one file and the game goes in an app bundle.
/// </summary>
public sealed class PublishTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_arm_mac_folder_is_an_app_bundle_with_the_content_and_only_arm_mac_libraries()
    {
        var arm = PlayerSystem.Named("osx-arm64");

        string program = new Publisher(scratch["folders"], scratch["build"]).Publish(arm);

        Assert.Empty(NativeLibraryCheck.Problems(program, arm));
        var launcher = NativeBinary.Read(Path.Combine(program, BundledProgram(program)));
        Assert.Equal(new[] { Architecture.Arm64 }, launcher?.Architectures);
        Assert.True(launcher!.IsSigned);
        Assert.DoesNotContain(ContentFiles(), file => !File.Exists(Path.Combine(program, file)));
        Assert.Empty(Directory.GetFiles(program, "*.pdb", SearchOption.AllDirectories));
    }

    /// <summary>The program the bundle's description names, which the Finder starts.</summary>
    static string BundledProgram(string program)
    {
        var entries = XDocument.Load(Path.Combine(program, "..", "Info.plist")).Descendants("dict").Single().Elements().ToList();
        int key = entries.FindIndex(entry => entry.Value == "CFBundleExecutable");
        return entries[key + 1].Value;
    }

    /// <summary>Every hand-made file under content/ but the tables, which ship packed: texts, settings, sprites, fonts and their licences.</summary>
    static IEnumerable<string> ContentFiles()
    {
        string content = Path.Combine(SourceTree.Root, "content");
        return Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Select(file => Path.Combine("content", Path.GetRelativePath(content, file)))
            .Where(file => !file.StartsWith(Path.Combine("content", "tables"), StringComparison.Ordinal));
    }
}
