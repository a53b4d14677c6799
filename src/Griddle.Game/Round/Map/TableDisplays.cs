using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>
/// The table's own money, review and clock labels, and the signs on the wall. Customers and the round report to some hooks
/// here that show nothing: the top bar and the order bubbles show those.
/// </summary>
public sealed class TableDisplays(Func<string, SceneObject?> find, Func<string, SceneObject?> findOnTable)
{
    const int BadReviewMarks = 5;
    const float ChallengeSeconds = 300;

    Label? moneyLabel, totalMoneyLabel, timeLabel, goodReviewLabel;
    SceneObject? timeDisplay;

    public SceneObject? gameBadTokenT { get; set; }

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

    /// <summary>The challenge's clock on the table, if the table has one and shows it, counts the five minutes down.</summary>
    public void ShowChallengeClock(HamburgGameManager round)
    {
        if (timeLabel is { Owner.IsActiveInScene: true })
            timeLabel.Text = PublicFunction.Float2TimeStr(ChallengeSeconds - round.GameTime);
    }

    /// <summary>Finds the table's labels and starts them at the round's values. Nothing calls it.</summary>
    public void Init_MapUI()
    {
        var round = HamburgGameManager.Instance;
        moneyLabel ??= TableLabel("table/money_reviews/Coins/value");
        totalMoneyLabel ??= TableLabel("table/money_reviews/totalvalue");
        timeLabel ??= TableLabel("table/time_reviews/time");
        timeDisplay ??= findOnTable("table/time_reviews");
        gameBadTokenT ??= findOnTable("table/negative_reviews");
        goodReviewLabel ??= TableLabel("table/good_reviews/value");

        moneyLabel?.Text = round.GetRoundTotalMoney().ToString(CultureInfo.InvariantCulture);
        Notify_TotalGameMoney();
        timeLabel?.Text = PublicFunction.Float2TimeStr(round.GameTime);
        foreach (var mark in (gameBadTokenT?.Find("bag")?.Children ?? []).Take(BadReviewMarks))
            mark.IsActive = false;
        MapParts.Show(timeDisplay, false);
        goodReviewLabel?.Text = "0";
    }

    /// <summary>Shows the rate-us sign to a player who has rated the game. Nothing calls it.</summary>
    public void CheckRateUs() => MapParts.Show(find(MapPaths.RateUsSign), PlayerProp.Inst.mPlayerData.HasRated);

    Label? TableLabel(string path) => findOnTable(path)?.Get<Label>();
}
