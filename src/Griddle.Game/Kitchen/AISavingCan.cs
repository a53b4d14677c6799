using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The saving can in the restaurant, which shows how full the player's saving can is and opens its window when tapped.</summary>
public sealed partial class AISavingCan : MoneyCan
{
    protected override void Started()
    {
        base.Started();
        HamburgGameManager.Instance.InitSavingCan(this);
    }

    /// <summary>Shows the state that the coins fill the can to; coins that leave it in its state make it sparkle.</summary>
    public override void SetStateWithMoney(int coins)
    {
        var state = coins == 0 ? SavingCanState.Empty
            : coins < maxMoney / 2 ? SavingCanState.Quater
            : coins < maxMoney ? SavingCanState.Half
            : SavingCanState.Full;
        if (state == curState)
        {
            PlayStateParticle(state);
            return;
        }

        curState = state;
        ShowState(state);
    }
}
