using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The can on the counter that the round's coins fly into. It keeps one look: the coins on the desk show the money.</summary>
public sealed class AIMoneyCollector : MoneyCan
{
    protected override void Started()
    {
        base.Started();
        HamburgGameManager.Instance.InitCollectCan(this);
    }

    public override void SetStateWithMoney(int coins) { }

    public void InitMaxMoney(int coins) => maxMoney = coins;

    /// <summary>Sparkles as a coin lands, by the fill state; the collector's state is never set, so there is none.</summary>
    public void PlayParticle() => PlayStateParticle(curState);
}
