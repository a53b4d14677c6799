namespace Griddle.Game.UILevel;

// What the customers tell their bubble before the bubbles' flights arrive.
public sealed partial class UICustomer
{
    /// <summary>Flies the stage goal's icon from the seat's bubble to the top bar; the flight comes with the bubbles.</summary>
    public void DoStageTopBarFlyConditionIcon(int seat, int goalType) { }
}
