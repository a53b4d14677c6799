using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

/// <summary>The panel that splits a round's coins into prices, tips, costs and profit.</summary>
public sealed class UIStage_CoinDetailSetter : Component
{
    const string ProfitDetailKey = "^uistagesucceed_profit_detail", ProfitDoubledKey = "^uistagesucceed_profit_doubled";

    public required SceneObject Body { get; init; }
    public required Label PriceNumText { get; init; }
    public required Label TipsNumText { get; init; }
    public required Label CostNumText { get; init; }
    public required Label ProfitNumText { get; init; }

    /// <summary>The line under the profit, which after a doubling says what the player keeps in the end.</summary>
    public required Label ProfitDetailText { get; init; }

    /// <summary>Coins banked for the round after its doubling, or none while it is banked once.</summary>
    public int? KeptAfterDoubling { get; set; }

    public void ShowSetter(bool isShow) => Body.IsActive = isShow;

    public void InitCoinDetial(int price, int tips, int cost, int profit)
    {
        PriceNumText.Text = Number(price);
        TipsNumText.Text = Number(tips);
        CostNumText.Text = Number(cost);
        ProfitNumText.Text = Number(profit);
    }

    /// <summary>The round's numbers as they stand.</summary>
    public void ShowRound()
    {
        var round = HamburgGameManager.Instance;
        InitCoinDetial(round.RoundFoodMoney, round.RoundTipsMoney, round.RoundOtherMoney, round.GetRoundTotalMoney());
        // Shown first, so that the line's translator, which starts with the panel, has taken its own key before it is rewritten.
        ShowSetter(true);
        // The profit row is the day's own sum, so after a doubling it would read half of what the window counted up to.
        ProfitDetailText.Text = KeptAfterDoubling is { } kept
            ? MultinationalTextManager.instance.getValue(ProfitDoubledKey, kept)
            : MultinationalTextManager.instance.getValue(ProfitDetailKey);
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
