namespace Griddle.Game.Player;

// What customers and their projectiles read of a grab until the hands have it.
public partial class DistanceGrabbable
{
    /// <summary>A hand holds the item.</summary>
    public bool isGrabbed;
}
