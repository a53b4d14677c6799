namespace Griddle.Dev.Bench;

/// <summary>A measured frame, and what happened in it that can make a frame slow.</summary>
/// <param name="Collections">Garbage collections of any generation.</param>
/// <param name="Uploads">Meshes, textures and shaders made or brought over to the card.</param>
readonly record struct FrameNote(double Ms, double SimMs, int Collections, int Uploads);
