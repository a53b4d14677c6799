namespace Griddle.Desktop.Rendering;

/// <summary>What a frame drew, over all its passes.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
