namespace Griddle.Desktop.Rendering;

/// <summary>What a frame drew, over all its passes, and how many meshes, textures and shaders it first had to make.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles, int Uploads = 0);
