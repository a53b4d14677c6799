namespace Griddle.Game.Player;

// What a customer does to the item it is served or drops, before the grab component's own versions arrive.
public partial class DistanceGrabbable
{
    /// <summary>Coins that the item is worth when picked up.</summary>
    public int MoneyValue { get; private set; }

    /// <summary>An item being eaten no longer collides or can be grabbed.</summary>
    public void CancelCollider_OnEat()
    {
        mCollider?.IsEnabled = false;
        mRigidbody?.IsKinematic = true;
    }

    /// <summary>A burger's plate leaves play with the burger; other dishes need nothing.</summary>
    public void OnTaste_Hamburger() { }

    public void SetMoneyValue(int value, int kind) => MoneyValue = value;
}
