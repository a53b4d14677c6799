namespace Griddle.Engine.Graphics;

/// <summary>
/// Values that one mesh view draws with on top of its shared material, so that views of one material can look different
/// without a material of their own.
/// </summary>
public sealed class MaterialOverrides
{
    /// <summary>Multiplies the material's tint.</summary>
    public Color Tint { get; set; } = Color.White;
}
