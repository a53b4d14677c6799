namespace Griddle.Game.Kitchen;

/// <summary>The can on the counter that the round's coins fly into.</summary>
public sealed partial class AIMoneyCollector : Component
{
    public int maxMoney { get; set; } = 100;

    /// <summary>The collector keeps one look whatever it holds: the coins on the desk beside it show the money.</summary>
    public void SetStateWithMoney(int coins) { }
}
