namespace Griddle.Game.Kitchen;

// What customers read of a dish until the item model has it.
public partial class AIGrabbable
{
    /// <summary>The dish is complete and may be served.</summary>
    public bool IsFinish;

    /// <summary>A customer has taken the dish.</summary>
    public bool IsCustomerFinish;
}
