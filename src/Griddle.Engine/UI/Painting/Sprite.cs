using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Griddle.Engine.UI;

/// <summary>
/// An SVG picture, drawn at whatever size the screen needs. Two attributes of its root shape it further:
/// <c>data-slice="left top right bottom"</c> marks borders that do not stretch (with no top and bottom, the ends scale with the
/// height), and <c>data-bleed="20"</c> a rim, such as a shadow, that hangs outside the rectangle.
/// </summary>
public sealed class Sprite
{
    const string Folder = "sprites/", Extension = ".svg";

    readonly Lazy<SKSvg> drawing;

    public Sprite(string svg, string name = "")
    {
        Name = name;
        drawing = new(() => SKSvg.CreateFromSvg(svg));

        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        FullSize = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new FormatException($"Sprite \"{name}\" has neither a width and height nor a viewBox."),
        };
        Slices = Numbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default;
        Bleed = Numbers(root, "data-bleed") is [var bleed] ? bleed : 0;
    }

    public string Name { get; }

    /// <summary>The size that it was drawn for, in canvas units.</summary>
    public Vector2 Size => FullSize - new Vector2(2 * Bleed);

    internal Vector2 FullSize { get; }

    internal Edges Slices { get; }

    internal float Bleed { get; }

    /// <summary>The source of sprites for a catalog: "Kit/Coin" is content/sprites/Kit/Coin.svg.</summary>
    public static Sprite? FromContent(string path) =>
        ContentFiles.ReadText(Folder + path + Extension) is { } svg ? new Sprite(svg, path[(path.LastIndexOf('/') + 1)..]) : null;

    internal void Draw(SKCanvas canvas, Vector2 pixels)
    {
        if (drawing.Value.Picture is not { } picture) return;
        canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static float[] Numbers(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
