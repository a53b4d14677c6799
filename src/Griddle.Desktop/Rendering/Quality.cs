namespace Griddle.Desktop.Rendering;

/// <summary>How much the renderer spends on shadows and smooth edges.</summary>
public sealed record Quality(int ShadowMapSize, bool HasSoftShadows, bool IsMultisampled)
{
    public static Quality Full { get; } = new(ShadowMapSize: 2048, HasSoftShadows: true, IsMultisampled: true);

    /// <summary>For a machine that draws with its processor.</summary>
    public static Quality Lean { get; } = new(ShadowMapSize: 1536, HasSoftShadows: false, IsMultisampled: false);

    public static Quality For(string driverName) =>
        driverName.Contains("llvmpipe") || driverName.Contains("softpipe") || driverName.Contains("Software") ? Lean : Full;
}
