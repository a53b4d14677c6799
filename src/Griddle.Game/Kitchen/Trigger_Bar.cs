using Griddle.Game.Customers;
using Griddle.Game.Player;

namespace Griddle.Game.Kitchen;

/// <summary>A seat's serving spot: a finished dish put on it goes to the seat's customer.</summary>
public class Trigger_Bar : Component
{
    public int mSeatId;

    /// <summary>The dishes that may be served.</summary>
    public readonly string[] toolNames = ["cj_coke_cup", "cj_plate", "cj_potato_box", "cj_salad_bowl", "jcsc_downbread"];

    protected override void Created() => mSeatId = PublicFunction.GetIndexFromStr(Owner.Name);

    protected override void TriggerEntered(Collider other)
    {
        if (!toolNames.Contains(other.Owner.Name) || other.Owner.Get<DistanceGrabbable>() is not { } dish)
            return;
        if (!dish.mAiGrabbable.IsFinish || dish.mAiGrabbable.IsCustomerFinish)
            return;

        // The put still holds the dish as it reaches the spot: unless the hand lets go first, the dish stays held and hangs
        // where it was set down instead of going into the customer's hand.
        dish.ReleaseFromHand();
        AIManager.Instance.NotifyCustomer(mSeatId, dish);
    }
}
