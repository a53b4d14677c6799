namespace Griddle.Engine.UI;

/// <summary>A component that can let the pointer pass through its object and everything beneath it.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 screenPoint);
}
