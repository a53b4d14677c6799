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

    const int RehearsalPixels = 32;

    /// <summary>A little of each kind of shape, paint and reference that the game's pictures use.</summary>
    const string RehearsalSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="32" height="32">
          <defs>
            <linearGradient id="l" x2="0" y2="1"><stop stop-color="#6FC4EC"/><stop offset="1" stop-color="#FFF0CC" stop-opacity=".5"/></linearGradient>
            <radialGradient id="r"><stop stop-color="#FFF"/><stop offset="1" stop-color="#FC6"/></radialGradient>
            <path id="p" d="M2,2 C8,0 12,6 10,10 Q6,14 2,10Z"/>
          </defs>
          <rect width="32" height="32" rx="6" fill="url(#l)"/>
          <g transform="translate(4 4)" opacity=".8"><use xlink:href="#p" fill="url(#r)" stroke="#333" stroke-width="1.5"
            stroke-linejoin="round" stroke-linecap="round"/></g>
          <circle cx="20" cy="20" r="6" fill="#E55" stroke="#FFF" stroke-dasharray="2 1" stroke-opacity=".7"/>
          <ellipse cx="12" cy="24" rx="5" ry="3" fill="#5A5" fill-opacity=".6"/>
          <polygon points="24,2 30,8 24,14" fill="#FC3"/>
        </svg>
        """;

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

    /// <summary>
    /// Reads and draws a small picture once. Run on another thread while the window opens, it readies the picture library,
    /// so that the first picture shown, a whole screen's backdrop, is not kept waiting for it.
    /// </summary>
    public static void Rehearse()
    {
        using var surface = SKSurface.Create(new SKImageInfo(RehearsalPixels, RehearsalPixels));
        new Sprite(RehearsalSvg, "rehearsal").Draw(surface.Canvas, new Vector2(RehearsalPixels));
    }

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
