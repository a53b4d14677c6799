namespace Griddle.Game.Round;

// The player's hand and its on-screen hands, which register themselves when the rig starts.
public sealed partial class HamburgGameManager
{
    /// <summary>The touch grabber; the round empties its hand when it ends.</summary>
    public MouseInputGrabber? MouseGrabber { get; set; }

    public HandAnimManager? PlayerHandAnimManager { get; set; }
}
