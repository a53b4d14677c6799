namespace Griddle.Game.Kitchen;

/// <summary>The saving can in the restaurant, which shows how full the player's saving can is.</summary>
public sealed partial class AISavingCan : Component
{
    static readonly string[] StateObjects = ["StateEmpty", "StateQuater", "StateHalf", "StateFull"];

    public int maxMoney { get; set; } = 100;

    /// <summary>How full the can looks, or −1 before it has been told.</summary>
    public SavingCanState curState { get; private set; } = (SavingCanState)(-1);

    /// <summary>Shows the state that the coins fill the can to.</summary>
    public void SetStateWithMoney(int coins)
    {
        var state = coins == 0 ? SavingCanState.Empty
            : coins < maxMoney / 2 ? SavingCanState.Quater
            : coins < maxMoney ? SavingCanState.Half
            : SavingCanState.Full;
        if (state == curState)
            return;

        curState = state;
        for (int i = 0; i < StateObjects.Length; i++)
            Owner.Find(StateObjects[i])?.IsActive = i == (int)state;
    }
}

/// <summary>How full a can looks.</summary>
public enum SavingCanState
{
    Empty,
    /// <summary>A quarter full.</summary>
    Quater,
    Half,
    Full,
}
