using Griddle.Game.Data;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Customers;

/// <summary>
/// One restaurant customer, from its arrival to the return of its body: a person, an animal or a robber. Its states walk
/// it through the queue, the meal and the way out. Each of its jobs is done by a class of its own (its orders, its hand, the
/// taste, the pay, the second order, its seat, its temper, its falls, its theft, its throw, its stuck knives); the customer
/// ties them together and keeps the names that the states and the rest of the game call them by.
/// </summary>
public partial class AICustomer : AIBase
{
    /// <summary>The scripted customer of the guided round, who is shown the guide instead of a patience timer.</summary>
    public bool isGuideCustomer;

    public float hp;

    public IngredientName dieReason;

    /// <summary>How many times an angry customer throws.</summary>
    public int AttackTime;

    /// <summary>1 once the customer has given a bad review.</summary>
    public int BadToken;

    /// <summary>Leaves because of a fright, a fall or a robber rather than after paying.</summary>
    public bool IsForceExit;

    public AICustomer_Ragdoll? mRagdoll;

    /// <summary>A little animal fell over with joy, and pays once it is up.</summary>
    public bool HasBright;

    /// <summary>Orders still to be served.</summary>
    public int OrderNum = 1;

    /// <summary>Seconds added to the patience by the phase and by the customer's own row.</summary>
    public int PhasePatienceOffset, CustomerPatienceOffset;

    /// <summary>A dish for the second order that was put down while the first was being eaten.</summary>
    public AIGrabbable? preMadeGrabble;

    public bool IsAttacking, IsHarm;

    /// <summary>Set when the fight starts, so that getting up does not start it a second time.</summary>
    public bool HasFought;
    /// <summary>
    /// Set once the body has gone back to the pool: from then on the customer ignores changes and deferred calls, since the
    /// pool may already have handed the body to the next customer, whom a late call would anger, make pay or walk off.
    /// </summary>
    public bool IsRecycled { get; private set; }

    public bool IsRobber => mCustomerType == CustomerType.Robber;

    readonly CustomerHand hand = new();
    readonly StuckKnives knives = new();
    readonly CoinTheft theft;
    readonly CustomerThrow throwing;
    readonly DishTasting tasting;
    readonly CoinPayment payment;
    readonly OwnSeat seat;
    readonly CustomerFalls falls;
    readonly SecondOrder secondOrder;
    readonly CustomerAnger anger;
    readonly CustomerOrders orders;

    public AICustomer()
    {
        theft = new CoinTheft(this);
        throwing = new CustomerThrow(this);
        tasting = new DishTasting(this);
        payment = new CoinPayment(this);
        seat = new OwnSeat(this);
        falls = new CustomerFalls(this);
        secondOrder = new SecondOrder(this);
        anger = new CustomerAnger(this);
        orders = new CustomerOrders(this, hand);
    }
}
