namespace Griddle.Game.Round;

// The headset hands, which register themselves when a headset rig starts; the touch game has none.
public sealed partial class HamburgGameManager
{
    public DistanceGrabber? RightHandGrabber { get; set; }

    public DistanceGrabber? LeftHandGrabber { get; set; }

    public void RegisterHandGrabber(DistanceGrabber hand)
    {
        if (hand.IsLeftHand)
            LeftHandGrabber = hand;
        else
            RightHandGrabber = hand;
    }
}
