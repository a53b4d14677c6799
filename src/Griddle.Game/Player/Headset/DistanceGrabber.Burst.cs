using Griddle.Game.Round;

namespace Griddle.Game.Player;

// Loot that a customer dropped: it bursts over to the player, and money goes straight into the round's takings.
public sealed partial class DistanceGrabber
{
    const string Money = "money";

    void GrabFlyToTarget(DistanceGrabbable item)
    {
        bool isMoney = item.Owner.Name.Contains(Money) || item.Owner.Name.Contains(nameof(ThrowObjName.coins));
        item.Owner.GetOrAdd<BackBurstGrab>().Run(item, isMoney ? BankMoney : BackBurstGrab.KeepAsLoot);
    }

    void BankMoney(DistanceGrabbable item)
    {
        HamburgGameManager.Instance.AddRoundFoodMoney(item.MoneyValue);
        item.OnGrabMoveEnd();
        item.Exit();
        ForceRelease(item);
    }
}
