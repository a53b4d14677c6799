namespace Griddle.Game.Player;

// Loot that a customer dropped: it bursts over to the player, and money goes straight into the round's takings.
public sealed partial class DistanceGrabber
{
    const string Money = "money";

    void GrabFlyToTarget(DistanceGrabbable item)
    {
        bool isMoney = item.Owner.Name.Contains(Money) || item.Owner.Name.Contains(nameof(ThrowObjName.coins));
        item.Owner.GetOrAdd<BackBurstGrab>().Run(item, isMoney ? BankMoney : KeepLoot);
    }

    void BankMoney(DistanceGrabbable item)
    {
        HamburgGameManager.Instance.AddRoundFoodMoney(item.MoneyValue);
        item.OnGrabMoveEnd();
        item.Exit();
        ForceRelease(item);
    }

    static void KeepLoot(DistanceGrabbable item)
    {
        item.MAIGrabbable.die_burst_is_run = true;
        item.Owner.Rotation = Quaternion.Around(Vector3.Up, item.Owner.Angles.Y);
        item.ReleaseFromHand();
        if (item.Id is IngredientName.jcsc_steak or IngredientName.tssc_big_steak)
        {
            item.Owner.Find("steak_all")?.IsActive = false;
            item.Owner.Find("steak")?.IsActive = true;
        }

        item.mRigidbody?.IsKinematic = false;
    }
}
