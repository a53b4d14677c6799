namespace Griddle.Game.Kitchen;

/// <summary>The cat's head, which a tap pets, until the cat comes.</summary>
public partial class AICatHeadDetection : Component
{
    public AICat? cat;
}
