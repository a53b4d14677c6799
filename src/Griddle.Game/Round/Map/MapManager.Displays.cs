using System.Globalization;

namespace Griddle.Game.Round;

// The table's own money, review and clock labels, and the signs on the wall. Customers and the round report to some hooks
// here that show nothing: the top bar and the order bubbles show those.
public sealed partial class MapManager
{
    const int BadReviewMarks = 5;

    Label? moneyLabel, totalMoneyLabel, timeLabel, goodReviewLabel;
    SceneObject? timeDisplay, badReviewDisplay;

    public SceneObject? gameBadTokenT { get => badReviewDisplay; set => badReviewDisplay = value; }

    /// <summary>Where the table's money label stands, if it has one.</summary>
    public Vector3? MoneyPos => moneyLabel?.Owner.Position;

    public void Switch_MoneyUI(bool _isOpen)
    {
    }

    public void Notify_GameMoney()
    {
    }

    public void Notify_BadToken()
    {
    }

    public void Notify_BadTokenFlash()
    {
    }

    public void HighLightObject(SceneObject target, bool _isOn)
    {
    }

    public void Notify_TotalGameMoney()
    {
        if (totalMoneyLabel != null)
            totalMoneyLabel.Text = PlayerProp.Inst.mPlayerData.PlayerData_totalMoney.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Finds the table's labels and starts them at the round's values. Nothing calls it.</summary>
    public void Init_MapUI()
    {
        var round = HamburgGameManager.Instance;
        moneyLabel ??= TableLabel("table/money_reviews/Coins/value");
        totalMoneyLabel ??= TableLabel("table/money_reviews/totalvalue");
        timeLabel ??= TableLabel("table/time_reviews/time");
        timeDisplay ??= FindOnTable("table/time_reviews");
        badReviewDisplay ??= FindOnTable("table/negative_reviews");
        goodReviewLabel ??= TableLabel("table/good_reviews/value");

        moneyLabel?.Text = round.GetRoundTotalMoney().ToString(CultureInfo.InvariantCulture);
        Notify_TotalGameMoney();
        timeLabel?.Text = PublicFunction.Float2TimeStr(round.GameTime);
        foreach (var mark in (badReviewDisplay?.Find("bag")?.Children ?? []).Take(BadReviewMarks))
            mark.IsActive = false;
        Show(timeDisplay, false);
        goodReviewLabel?.Text = "0";
    }

    /// <summary>Shows the rate-us sign to a player who has rated the game. Nothing calls it.</summary>
    public void CheckRateUs() => Show(Find(MapPaths.RateUsSign), PlayerProp.Inst.mPlayerData.HasRated);

    Label? TableLabel(string path) => FindOnTable(path)?.Get<Label>();

    SceneObject? FindOnTable(string path) => Find(TablePath + path);
}
