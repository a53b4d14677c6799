using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Driver;

// From the lobby into a stage, cooking to order while it lasts, and out through its result.
public sealed partial class AutoPlayer
{
    const float GlanceSeconds = .25f, WindowSettleSeconds = .6f, PreviewSeconds = 3;

    readonly HashSet<AICustomer> noticed = [];
    Round? round;
    ShoppingTrip? lastTrip;

    /// <summary>The round under way: what it began with.</summary>
    sealed record Round(int Number, string Stage, int Try, int CoinsBefore, double StartedAt, ShoppingTrip Trip);

    /// <summary>Shops for the next stage, once after each round, and starts it with the Start buttons.</summary>
    void FromTheLobby()
    {
        if (lastTrip == null)
        {
            lastTrip = Style.Shops ? shopper.Shop(StagesPassed + 1) : shopper.LookAround(StagesPassed + 1);
            shopper.Refusals.ForEach(refusal => progress.WriteLine($"autoplay: could not buy {refusal}"));
            shopper.Refusals.Clear();
        }

        if (!AtLobby)
            return;
        Moved?.Invoke("lobby");
        game.Press(UIFormID.UIMain, "StartBtn");
        game.WaitUntil(() => UIMain.Current!.LevelInfoPreview.BtnAvailable, PreviewSeconds, "the stage preview");
        Moved?.Invoke("preview");
        game.Press(UIFormID.UIMain, "StartLevelBtn");
    }

    /// <summary>Serves the customer who has waited longest, once the player has noticed the order; or looks again.</summary>
    void PlayTheRound()
    {
        round ??= BeginRound();
        if (game.IsShowing(UIFormID.UIConditionInsufficient))
        {
            AnswerTheOffer();
            return;
        }

        if (!Style.Cooks || Clock.Scale == 0 || game.IsShowing(UIFormID.UIEnterGameInfoWindow) || game.IsShowing(UIFormID.UILevelLoading))
        {
            game.Wait(GlanceSeconds);
            return;
        }

        var customer = AIManager.Instance.CustomerSeats.OfType<AICustomer>().FirstOrDefault(seated => seated.MAIState == AIStateEnum.WaitEat);
        if (customer == null)
        {
            cook.PutBackIfHeld();
            game.Wait(GlanceSeconds);
            return;
        }

        if (noticed.Add(customer))
        {
            game.Wait(Style.ReactionSeconds);
            Moved?.Invoke("order");
        }

        waiter.Serve(customer);
    }

    Round BeginRound()
    {
        string stage = HamburgGameManager.Instance.curStageLevelData?.stageID ?? "";
        int number = StagesPassed + 1;
        int tries = reports.LastOrDefault() is { Passed: false } last && last.Number == number ? last.Try + 1 : 1;
        var trip = lastTrip ?? ShoppingTrip.None;
        lastTrip = null;
        noticed.Clear();
        return new Round(number, stage, tries, trip.CoinsAfter ?? Coins, game.PlayedSeconds, trip);
    }

    /// <summary>The first extension is free and taken; a later one asks for a video, and is declined.</summary>
    void AnswerTheOffer()
    {
        var offer = game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient);
        game.Wait(WindowSettleSeconds);
        if (!game.IsShowing(UIFormID.UIConditionInsufficient) || offer.BlockInput)
            return;
        Moved?.Invoke("offer");
        game.Click((offer.AdsObject.IsActive ? offer.closeBtn : offer.adsBtn).Owner);
    }

    /// <summary>Notes the round's end, and leaves by Continue, or by Close to shop before the retry; never by a video.</summary>
    void EndRound()
    {
        if (HamburgGameManager.Instance.MouseGrabber != null)
            cook.PutBackIfHeld();
        bool passed = game.IsShowing(UIFormID.UIStageSucceed);
        game.Wait(WindowSettleSeconds);
        var leave = passed
            ? UIManager.Instance.GetUIForm<UIStageSucceed>(UIFormID.UIStageSucceed)?.continueButton
            : UIManager.Instance.GetUIForm<UIStageFail>(UIFormID.UIStageFail)?.closeButton;
        if (leave == null || !game.IsShowing(passed ? UIFormID.UIStageSucceed : UIFormID.UIStageFail))
            return;
        if (!TestGame.CanClick(leave.Owner))
        {
            // Another window has come up over the result, such as a guest who offers gold.
            LeaveAWindow();
            return;
        }

        Moved?.Invoke(passed ? "won" : "lost");

        // The result window has paid the round's coins already; its counter only catches up.
        var began = round ?? BeginRound();
        var report = new StageReport(began.Number, began.Stage, began.Try, passed, began.CoinsBefore, Coins,
            game.PlayedSeconds - began.StartedAt, began.Trip.Bought, began.Trip.Affordable,
            RoundIncome.OfThisRound(), PlayerProp.Inst.GetSavingCanMoney());
        game.Click(leave.Owner);
        reports.Add(report);
        round = null;
        progress.WriteLine($"autoplay: {report}");
        if (!passed && report.Try >= Style.MostTries)
            failures.Add($"stage {report.Number} ({report.Stage}) was lost {report.Try} times");
    }
}
