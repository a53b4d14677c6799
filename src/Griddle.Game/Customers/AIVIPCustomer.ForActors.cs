namespace Griddle.Game.Customers;

// What the clip listener calls on the lobby's guest.
public sealed partial class AIVIPCustomer
{
    /// <summary>The end of the guest's face: it leaves.</summary>
    public void AniEvent_Checkout2() => NextState(AIStateEnum.Exit);
}
