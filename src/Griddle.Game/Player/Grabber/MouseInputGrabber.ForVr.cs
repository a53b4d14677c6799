namespace Griddle.Game.Player;

// The touch grabber is a hand like the headset's: the grab component knows both by what they share.
public sealed partial class MouseInputGrabber : IGrabber
{
    Disgrabber_Stretch? stretch;

    /// <summary>The hand's stretch module. The touch grabber is no headset grabber, so its module has no owner and stays idle.</summary>
    public Disgrabber_Stretch m_distanceGrabberStrertch => stretch ??= NewStretch();

    Disgrabber_Stretch NewStretch()
    {
        var module = new Disgrabber_Stretch();
        module.Init([this]);
        return module;
    }
}
