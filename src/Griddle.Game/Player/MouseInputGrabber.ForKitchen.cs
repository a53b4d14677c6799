namespace Griddle.Game.Player;

// What the kitchen calls on the touch grabber before the hands have it.
public partial class MouseInputGrabber : Component
{
    /// <summary>Stops the held item's flight into the hand when a vessel takes it.</summary>
    public void BreakFlyGrabbed(DistanceGrabbable item)
    {
        if (item.grabbedBy == this)
            ForceRelease(item);
    }

    /// <summary>Lets go of the item if this grabber holds it.</summary>
    public void ForceRelease(DistanceGrabbable item)
    {
        if (item.grabbedBy != this)
            return;
        item.grabbedBy = null;
        item.ismove = false;
    }
}
