namespace Griddle.Engine.UI;

/// <summary>How a branch of a canvas is drawn: a tint, a further move in world space, and a clip in screen pixels.</summary>
public record struct PaintStyle(Color Tint, Matrix4x4 Distortion, Area? Clip);

/// <summary>A component that changes how its object and everything beneath it look, without moving or recolouring them.</summary>
public interface IPaintEffect
{
    void Apply(ref PaintStyle style);
}
