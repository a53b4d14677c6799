namespace Griddle.Engine.Graphics;

/// <summary>A picture in premultiplied RGBA bytes, top row first; uv (0, 0) is its top left corner.</summary>
public sealed class Texture(int width, int height, byte[]? pixels = null)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Absent for a texture that a <see cref="Camera"/> draws into.</summary>
    public byte[]? Pixels => pixels;

    /// <summary>For a picture that is also shown at less than half its size. It makes every change costly.</summary>
    public bool IsMipmapped { get; init; }

    /// <summary>Whether it tiles beyond uv 0 to 1, instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>The rows that have changed since the renderer last took them.</summary>
    public (int First, int End)? ChangedRows { get; set; }

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = (
        Math.Min(firstRow, ChangedRows?.First ?? height),
        Math.Max(firstRow + rowCount, ChangedRows?.End ?? 0));
}
