namespace Griddle.Game.Customers;

// Losing hit points, and dying of it.
public partial class AICustomer
{
    /// <summary>Shows the damage over the customer, and clears the bubble of the seat it holds.</summary>
    public void BeHurt(float damage)
    {
        var map = MapManager.Instance;
        if (mObject == null)
            return;
        if (mSeatNum >= 0 && mSeatNum < map._queueAIBaseQueue.Length && map._queueAIBaseQueue[mSeatNum] == mObject)
            Bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
        Effects.GetDamageEffect(damage, mObject);
    }

    /// <summary>Takes the damage; the blow that ends the hit points kills the customer at once, and only that one.</summary>
    public void SettleHurt(float damage, IngredientName weapon)
    {
        hp -= damage;
        if (hp > 0 || IsDie)
            return;
        IsDie = true;
        dieReason = weapon;
        NextState(AIStateEnum.Die);
        AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_4);
    }
}
