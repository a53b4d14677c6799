namespace Griddle.Game.Customers;

// What customers and the VIP share on arrival: standing at the door in their clothes, and standing still.
public abstract partial class AIBase
{
    /// <summary>
    /// Stands a new body of its kind at the map's creation point, at its size, facing the door, with its walking speed; a
    /// person in fresh clothes. The body's own IK controller is found, for the caller to start.
    /// </summary>
    protected void ArriveAtTheDoor(SceneObject body, CustomerType kind)
    {
        ActorArrival.PlaceAtTheDoor(body, mAgent, speed);
        mCustomerType = kind;
        if (IsPeople)
            Dress(body);
        m_IKC = body.GetInChildren<IKController2>(includeInactive: true);
    }

    /// <summary>A person's body starts still on the spot: only the acts that move it move it.</summary>
    protected void StandStill()
    {
        if (IsPeople)
            mAni!.MovesRoot = false;
        PlayAnim(AnimationClipName.ani_idle, ClipSwap.NoVariant);
    }
}
