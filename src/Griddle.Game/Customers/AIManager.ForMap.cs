namespace Griddle.Game.Customers;

// What the restaurant map calls on the customer manager.
public sealed partial class AIManager
{
    /// <summary>Clears the touch placement's skillet and fryer locks. The touch placement that sets them is still to come.</summary>
    public void UnLockJumpLock()
    {
    }
}
