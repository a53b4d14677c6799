using System.Globalization;

namespace Griddle.Game.UILevel;

// A cost's red number is drawn where the fresh item appears, which the cook may not be looking at: the bar, always in view,
// says it too, so that coins never seem to go by themselves.
public sealed partial class UINewTopBar
{
    const float CostShownSeconds = 2.5f;

    /// <summary>The red amount beside the coins that the round's last cost took, shown for a moment.</summary>
    public required Label costText { get; init; }

    int costsSeen;
    float costHiddenAt;

    /// <summary>The round's other money falls by each cost; a rise (coins picked up) or a new round only moves the mark.</summary>
    void ShowCost()
    {
        int other = Round.RoundOtherMoney, cost = costsSeen - other;
        costsSeen = other;
        if (cost <= 0)
            return;

        costText.Text = "-" + cost.ToString(CultureInfo.InvariantCulture);
        costText.Owner.IsActive = true;
        costHiddenAt = Clock.Time + CostShownSeconds;
    }

    void HideCostInTime()
    {
        if (costText.Owner.IsActive && Clock.Time >= costHiddenAt)
            costText.Owner.IsActive = false;
    }
}
