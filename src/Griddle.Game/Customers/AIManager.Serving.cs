namespace Griddle.Game.Customers;

// A finished dish put on a seat's serving spot. So far the seated customer only takes it; orders and eating come with the customers.
public sealed partial class AIManager
{
    public void NotifyCustomer(int seat, DistanceGrabbable dish)
    {
        if (seat < 0 || seat >= SeatCount)
            return;
        if (mAIList.OfType<AICustomer>().FirstOrDefault(customer => customer.mSeatNum == seat && !customer.IsDie) is null)
            return;

        dish.grabbedBy?.BreakFlyGrabbed(dish);
        dish.mAiGrabbable.IsCustomerFinish = true;
    }
}
