namespace Griddle.Game.Player;

/// <summary>A hand that can hold a grabbable: the touch grabber or a headset grabber.</summary>
public interface IGrabber
{
    SceneObject Owner { get; }

    /// <summary>Lets go of the item when this hand holds exactly that item, with the hand's velocities.</summary>
    void ForceRelease(DistanceGrabbable item);

    /// <summary>The other hand takes the item: this one lets go of it.</summary>
    void OffhandGrabbed(DistanceGrabbable item);

    /// <summary>A vessel or a customer took the item while it flew in: the grab ends there.</summary>
    void BreakFlyGrabbed(DistanceGrabbable item);
}
