using System.Buffers.Binary;
using System.Security;
using Griddle.Desktop.Hosting;
using SkiaSharp;
using Svg.Skia;

namespace Griddle.Dev.Publish;

/// <summary>
/// Wraps a published Mac folder into the bundle that the Finder starts with a double click, with its own icon. The program
/// and everything it loads stay together in Contents/MacOS, where it looks for its content.
/// </summary>
public static class AppBundle
{
    public const string Name = "GriddleAndGrumble.app";

    const string Identifier = "griddle-and-grumble", Program = "Griddle.Desktop", IconName = "GriddleAndGrumble.icns";

    /// <summary>The sizes the Finder and the Dock pick from, with the four-letter type each has in an icon file.</summary>
    static readonly (string Type, int Pixels)[] IconSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <returns>The folder that now holds the program.</returns>
    public static string Wrap(string published, string destination)
    {
        string contents = Path.Combine(destination, Name, "Contents");
        string program = Path.Combine(contents, "MacOS");
        Directory.CreateDirectory(contents);
        Directory.Move(published, program);
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList());
        File.WriteAllBytes(Path.Combine(contents, "Resources", IconName), Icon());
        return program;
    }

    static string InfoList() => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{SecurityElement.Escape(GameWindow.Title)}</string>
          <key>CFBundleDisplayName</key><string>{SecurityElement.Escape(GameWindow.Title)}</string>
          <key>CFBundleIdentifier</key><string>{Identifier}</string>
          <key>CFBundleExecutable</key><string>{Program}</string>
          <key>CFBundleIconFile</key><string>{IconName}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>CFBundleVersion</key><string>{App.Version}</string>
          <key>CFBundleShortVersionString</key><string>{App.Version}</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.games</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    /// <summary>The window's own icon, drawn at each size into an icon file of PNG pictures.</summary>
    static byte[] Icon()
    {
        using var source = typeof(GameWindow).Assembly.GetManifestResourceStream("Icon.svg")!;
        using var drawing = SKSvg.CreateFromStream(source);
        var picture = drawing.Picture!;
        var entries = IconSizes.Select(size => (size.Type, Png: Drawn(picture, size.Pixels))).ToList();

        using var file = new MemoryStream();
        WriteEntry(file, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length), []);
        foreach (var (type, png) in entries)
            WriteEntry(file, type, 8 + png.Length, png);
        return file.ToArray();
    }

    static byte[] Drawn(SKPicture picture, int pixels)
    {
        float scale = pixels / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
        using var bitmap = picture.ToBitmap(SKColors.Transparent, scale, scale, SKColorType.Rgba8888, SKAlphaType.Premul, SKColorSpace.CreateSrgb())!;
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static void WriteEntry(Stream file, string type, int length, byte[] data)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
        file.Write(data);
    }
}
