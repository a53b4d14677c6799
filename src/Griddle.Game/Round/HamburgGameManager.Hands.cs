namespace Griddle.Game.Round;

// The player's hands, which register themselves when their rig starts: the touch grabber and its on-screen hands, or the
// headset's two hands, which the touch game has none of.
public sealed partial class HamburgGameManager
{
    /// <summary>The touch grabber; the round empties its hand when it ends.</summary>
    public MouseInputGrabber? MouseGrabber { get; set; }

    public HandAnimManager? PlayerHandAnimManager { get; set; }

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
