namespace Griddle.Game.Customers;

// What the end of every visit does, a customer's or the VIP's.
public abstract partial class AIBase
{
    /// <summary>A visit that ends during stage play raises the player's customer level; one in the lobby does not.</summary>
    protected static void CountTheVisit()
    {
        if (HamburgGameManager.Instance.mGameMode != GameMode.endlessmode)
            return;
        PlayerProp.Inst.mPlayerData.CustomerLevel++;
        PlayerProp.Inst.Save();
        EventMgr.Instance.ResponseEvent(EventType.CustomerLevelChange);
    }

    /// <summary>Every child effect under the effect points goes back to its pool.</summary>
    protected void SwitchOffEffects() => effects.SwitchOff();
}
