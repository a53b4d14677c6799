namespace Griddle.Game.UILevel;

/// <summary>The panel that splits a round's coins into prices, tips, costs and profit.</summary>
public sealed class UIStage_CoinDetailSetter : Component
{
    public required SceneObject Body { get; init; }
    public required Label PriceNumText { get; init; }
    public required Label TipsNumText { get; init; }
    public required Label CostNumText { get; init; }
    public required Label ProfitNumText { get; init; }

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
        ShowSetter(true);
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
