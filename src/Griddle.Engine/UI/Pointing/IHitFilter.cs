namespace Griddle.Engine.UI;

/// <summary>A component that can let the pointer pass through its object and everything beneath it.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 screenPoint);

    /// <summary>
    /// True when the answer changes only with the interface around it, as counted by the scene's interface version: then the
    /// answer for a screen point may be kept until that version grows.
    /// </summary>
    bool IsSteady => false;
}
