namespace Griddle.Game.Customers;

/// <summary>The lobby's VIP guest, as far as the clip listener names it; the guest itself comes with the lobby's customers.</summary>
public partial class AIVIPCustomer : AIBase
{
    public void AniEvent_Checkout2() => NextState(AIStateEnum.Exit);
}
