namespace Griddle.Game.Customers;

/// <summary>Passes the end of the dizzy circle, heard on the circle animator, to the customer.</summary>
public sealed class AniCallback_HitCircle : Component, IClipListener
{
    public AniCallback AniCallbackType;
    public AIAniReceiver? AIAniReceiver;

    public AICustomer? mCustomer => AIAniReceiver?.AICustomer;

    public void Callback()
    {
        if (AniCallbackType == AniCallback.HitCircle)
            mCustomer?.PlayCircleOver();
    }

    public void HitCircle() => mCustomer?.PlayCircleOver();

    void IClipListener.OnClipEvent(string name)
    {
        if (name == nameof(Callback))
            Callback();
        else if (name == nameof(HitCircle))
            HitCircle();
    }
}
