using Griddle.Game.Player;

namespace Griddle.Game.Round;

/// <summary>
/// The player's hands, which register themselves when their rig starts: the touch grabber and its on-screen hands, or the
/// headset's two hands, which the touch game has none of.
/// </summary>
public sealed class RoundHands
{
    /// <summary>The touch grabber; the round empties its hand when it ends.</summary>
    public MouseInputGrabber? MouseGrabber { get; set; }

    public HandAnimManager? PlayerHandAnimManager { get; set; }

    public DistanceGrabber? RightHandGrabber { get; private set; }

    public DistanceGrabber? LeftHandGrabber { get; private set; }

    public void RegisterHandGrabber(DistanceGrabber hand)
    {
        if (hand.IsLeftHand)
            LeftHandGrabber = hand;
        else
            RightHandGrabber = hand;
    }
}
