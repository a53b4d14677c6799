/*
 * Claims each reward through its window and compares the purse before and after: the online gifts,
 * the next-day gift, the saving can and the VIP's gold. The static helpers put the saved data into
 * the state a test needs, such as a gift that is due, and must run before the window is opened or
 * refreshed. Where a reward asks for a video, WatchCommercial has to follow the click before the
 * payment is checked. Some tests restart the game at the end to show that coins and progress were
 * saved.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>Claiming the timed rewards and the VIP's gold by clicks, with the coins kept.</summary>
public sealed class RewardTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    static PlayerProp Player => PlayerProp.Inst;

    static int Coins => Player.mPlayerData.PlayerData_totalMoney;

    /// <summary>
    /// Saves the first stages in order: a count of 4 passes 10011 to 10041, and 0 passes none.
    /// </summary>
    static void PassStages(int count)
    {
        for (int stage = 1; stage <= count; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");
    }

    /// <summary>The online time that the lobby's clock would have counted for the next gift.</summary>
    static void GiftIsDue(int claimed)
    {
        // Gifts are numbered from 1, so with 6 claimed the time is taken from gift 7. The table
        // must hold a gift after the claimed one, or the lookup gives null and this throws.
        Player.mPlayerOnlineRewardData.curLevel = claimed;
        Player.mPlayerOnlineRewardData.curPassedSeconds = OnlineRewardsDataReader.Lookup(claimed + 1)!.activeSeconds;
    }

    static int GiftCoins(int level) => OnlineRewardsDataReader.Lookup(level)!.rewardCoins;

    /// <summary>
    /// The gift window must be open or on its way. Level 7 with "Claim" clicks
    /// Panel/Rows/Level7/Claim.
    /// </summary>
    void ClickRow(int level, string button) =>
        game.Click(game.Window<UIOnlineReward>(UIFormID.UIOnlineReward).Owner.Find($"Panel/Rows/Level{level}/{button}")!);

    /// <summary>
    /// Works only while a commercial is playing, and clicks the first button found in it.
    /// </summary>
    void CloseCommercialEarly() => game.Click(AdNetwork.Instance.Playing!.Owner.GetInChildren<Button>()!.Owner);

    [Fact]
    public void Online_gifts_are_claimed_in_turn_and_the_last_one_only_after_its_video()
    {
        PassStages(4);
        GiftIsDue(claimed: 0);
        int before = Coins;
        UIManager.Instance.ShowForm(UIFormID.UIOnlineReward);
        ClickRow(1, "Claim");
        Assert.Equal(before + GiftCoins(1), Coins);
        // Containers count from 0 and gifts from 1, so this is the first gift's.
        Assert.True(game.Window<UIOnlineReward>(UIFormID.UIOnlineReward).allContainers[0].ReceivedObj.IsActive);

        GiftIsDue(claimed: 6);
        before = Coins;
        // The saved data was changed behind the open window, so its rows have to be refreshed
        // before the seventh can be claimed.
        game.Window<UIOnlineReward>(UIFormID.UIOnlineReward).RefreshUIState();
        ClickRow(7, "Claim");
        game.WatchCommercial();
        Assert.Equal((before + GiftCoins(7), true), (Coins, Player.GetCustomerIsUnlock("10601")));

        // A fresh start reads the saved data, so this proves that both the claim and its coins
        // were kept.
        game.Restart();
        game.WaitForLobby();
        Assert.Equal((7, before + GiftCoins(7)), (Player.mPlayerOnlineRewardData.curLevel, Coins));
    }

    /// <summary>
    /// The last gift's card shows its guest and its coins: a word under the guest names it, and a coin stands before the number,
    /// each clear of the others.
    /// </summary>
    [Fact]
    public void The_last_gift_says_it_brings_a_new_customer_and_coins()
    {
        PassStages(4);
        UIManager.Instance.ShowForm(UIFormID.UIOnlineReward);
        game.Wait(seconds: 1);
        var card = game.Window<UIOnlineReward>(UIFormID.UIOnlineReward).Owner.Find("Panel/Rows/Level7")!;
        var (word, number) = (card.Child("GuestWord").Require<Label>(), card.Child("Coins").Require<Label>());
        Assert.Equal(("New customer", $"{GiftCoins(7)}"), (word.Text, number.Text));

        // The number is measured by its drawn digits, because its rectangle may be wider than they
        // are and reach over the coin.
        var (guest, coin, digits) = (Area(card, "Guest"), Area(card, "Coin"), Drawn(number));
        Assert.True(word.Owner.IsActiveInScene && card.Child("Coin").IsActiveInScene && !word.Overflows, "the word or the coin is missing");
        // The coin must end to the left of the digits and share some height with them, so that the
        // two read as one line.
        Assert.True(coin.Max.X <= digits.Min.X && coin.Max.Y > digits.Min.Y && coin.Min.Y < digits.Max.Y, $"the coin at {coin} is not before the number at {digits}");
        // Screen y grows upwards: the guest's lower edge lies over the word, and the word's lower
        // edge over the digits.
        Assert.True(guest.Min.Y >= Drawn(word).Max.Y && Drawn(word).Min.Y >= digits.Max.Y, "the word is not between its guest and the number");
    }

    static Area Area(SceneObject card, string part) => card.Child(part).Rect!.ScreenArea;

    /// <summary>Where a label's words are drawn on the screen, centred in its rectangle as the card's labels are.</summary>
    static Area Drawn(Label label)
    {
        // Turns the size the text needs into screen units by the ratio of the two widths. A
        // rectangle 200 wide that covers 100 on screen gives .5, so a text needing 80 is drawn 40
        // wide, 20 to each side of the middle. The same ratio serves for the height, so the scale
        // must be even in both directions.
        var area = label.Rect!.ScreenArea;
        var half = label.SizeNeeded() * (area.Size.X / label.Rect.Size.X) / 2;
        var middle = area.At(new Vector2(.5f));
        return new(middle - half, middle + half);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_a_later_video_pays_only_the_one_that_asked()
    {
        PassStages(4);
        GiftIsDue(claimed: 6);
        // One second in the past makes the next-day gift ready at once.
        Player.mPlayerNextDayLoginData.NextDayRewardTimestamp = PlayerProp.GetTimeStampSec() - 1;
        UIManager.Instance.ShowForm(UIFormID.UIOnlineReward);
        ClickRow(7, "Claim");
        // The seventh gift's request ends here without pay. If it were still pending, the video
        // watched below for the next-day gift would pay it too.
        CloseCommercialEarly();
        game.Step(2);
        UIManager.Instance.HideForm(UIFormID.UIOnlineReward);

        UIManager.Instance.ShowForm(UIFormID.UINextDayLogin);
        game.Click(UIFormID.UINextDayLogin, "GetBtn");
        game.WatchCommercial();

        // The online level staying at 6 shows that the first request was not paid, while the
        // next-day gift was.
        Assert.Equal((6, true), (Player.mPlayerOnlineRewardData.curLevel, Player.GetNextDayLoginState()));
        Assert.False(game.IsShowing(UIFormID.UINextDayLogin));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_next_day_gift_that_is_ready_promises_no_wait_and_once_welcomed_says_a_new_customer_comes()
    {
        Player.mPlayerNextDayLoginData.NextDayRewardTimestamp = PlayerProp.GetTimeStampSec() - 1;
        game.Press(UIFormID.UIMain, "NextDayLoginBtn");
        Assert.DoesNotContain(game.TextsOf(UIFormID.UINextDayLogin), text => text.Contains("tomorrow", StringComparison.OrdinalIgnoreCase));
        Assert.Contains("welcome them with a short video", game.Window<UINextDayLogin>(UIFormID.UINextDayLogin).tipsText.Text, StringComparison.Ordinal);

        game.Click(UIFormID.UINextDayLogin, "GetBtn");
        game.WatchCommercial();
        game.Step(2);
        Assert.Contains(ShownTips(), text => text.Contains("new customer", StringComparison.Ordinal));
        Assert.True(Player.GetCustomerIsUnlock("10901"));
    }

    /// <summary>
    /// Tips are looked up among the scene's objects by their UITips component, and only labels on
    /// show are read.
    /// </summary>
    static IEnumerable<string> ShownTips() => Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);

    [Fact]
    public void The_next_day_gift_counts_down_in_real_time_while_the_game_stands_still_and_the_lobby_keeps_the_same_count()
    {
        // 3 hours, 4 minutes and 5 seconds ahead, so the window opens on "03:04:05". After 2.1 s
        // it must have counted two seconds, though the clock's scale is 0.
        Player.mPlayerNextDayLoginData.NextDayRewardTimestamp = PlayerProp.GetTimeStampSec() + 3 * 3600 + 4 * 60 + 5;
        game.Click(UIFormID.UIMain, "NextDayLoginBtn");
        var window = game.Window<UINextDayLogin>(UIFormID.UINextDayLogin);
        Assert.Equal(("03:04:05", false), (window.noGetButtonText.Text, window.getButton.Owner.IsActive));
        Assert.Contains("Once the clock has run out", window.tipsText.Text, StringComparison.Ordinal);
        game.Wait(2.1f);
        Assert.Equal((0f, "03:04:03"), (Clock.Scale, window.noGetButtonText.Text));

        // Each label refreshes once a second on its own beat, so the two may be a second apart, never more.
        var behind = TimeSpan.Parse(UIMain.Current!.nextDayLoginBtnText.Text) - TimeSpan.Parse(window.noGetButtonText.Text);
        // The difference is the lobby's remaining time less the window's, so only the lobby's
        // label may be the one lagging.
        Assert.InRange(behind.TotalSeconds, 0, 1);
    }

    [Fact]
    public void A_next_day_gift_whose_clock_runs_out_while_open_offers_its_video_by_its_button()
    {
        // The gift comes due a second after it is set, while the window is open, so the button has
        // to appear without the window being opened again.
        Player.mPlayerNextDayLoginData.NextDayRewardTimestamp = PlayerProp.GetTimeStampSec() + 1;
        game.Click(UIFormID.UIMain, "NextDayLoginBtn");
        var window = game.Window<UINextDayLogin>(UIFormID.UINextDayLogin);
        Assert.False(window.getButton.Owner.IsActive);

        game.Wait(2.5f);

        Assert.True(window.getButton.Owner.IsActive);
        // The replacement turns the bar into a comma, so the text looked for is "Once the clock
        // has run out, welcome them".
        Assert.Contains("Once the clock has run out| welcome them".Replace('|', ','), window.tipsText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_saving_can_pays_what_it_gathered_without_a_video_and_the_coins_are_kept()
    {
        PassStages(5);
        // The restart brings up a lobby that already knows the five passed stages.
        game.Restart();
        game.WaitForLobby();
        // 90 seconds of gathering are worth 15 coins in the check below, one for every 6 seconds.
        Player.mPlayerSavingcanData.timeStampSecLast = PlayerProp.GetTimeStampSec() - 90;
        int before = Coins;
        game.Click(UIFormID.UIMain, "SavingCan");
        var can = game.Window<UISavingCanV2>(UIFormID.UISavingCanV2);
        Assert.Equal(("15", "24:00:00"), (can.coinNumTxt.Text, can.rightTimeTxt.Text));
        // The last digit is left open, so the few seconds the test itself takes do not matter.
        Assert.Matches(@"^00:01:3\d$", can.leftTimeTxt.Text);
        Assert.False(can.UpgradeBtn.Owner.IsActive);
        // It fills while the game is played as well, so its words promise no more than time.
        Assert.Contains("Fills with coins as time goes by, up to 24 hours.", game.TextsOf(UIFormID.UISavingCanV2));

        game.Click(UIFormID.UISavingCanV2, "GetBtn");
        Assert.Equal(before + 15, Coins);
        Assert.False(game.IsShowing(UIFormID.UISavingCanV2));
        // No commercial may have been started by the claim.
        Assert.Null(AdNetwork.Instance.Playing);

        game.Restart();
        game.WaitForLobby();
        Assert.Equal(before + 15, Coins);
    }

    [Fact]
    public void The_vip_pays_a_thousand_after_a_video_more_on_the_needle_and_nothing_when_refused()
    {
        int start = Coins;
        UIManager.Instance.ShowForm(UIFormID.UIVIPGoldClaim);
        game.Click(UIFormID.UIVIPGoldClaim, "GetBtn");
        game.WatchCommercial();
        game.Wait(3.2f);
        game.Click(UIFormID.UIVIPGoldClaim, "NoThxBtn");
        Assert.Equal(start + 1000, Coins);

        var vip = UIManager.Instance.ShowForm<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim)!;
        game.Click(UIFormID.UIVIPGoldClaim, "GetBtn");
        game.WatchCommercial();
        game.Wait(.5f);
        game.Click(UIFormID.UIVIPGoldClaim, "BonusBtn");
        // The multiplier caught by the tap is read before the video, to work out the pay
        // afterwards.
        int tapped = vip.multiplierOnClick;
        game.WatchCommercial();
        Assert.InRange(tapped, 2, 5);
        // The bonus replaces the plain thousand of the second round and is not added to it. A tap
        // on 3 makes that round pay 3000, so with the first round the purse is up by 4000.
        Assert.Equal(start + 1000 + tapped * 1000, Coins);

        UIManager.Instance.ShowForm(UIFormID.UIVIPGoldClaim);
        game.Click(UIFormID.UIVIPGoldClaim, "CloseBtn");
        // Closing asks for confirmation first, and only this click refuses the gold. The coins
        // must then stay as they were.
        game.Click(UIFormID.UIVIPGoldClaim, "YesBtn");
        Assert.Equal((start + 1000 + tapped * 1000, 2), (Coins, Prefs.GetInt("UIVIPGoldClaimTrigger")));
        Assert.False(game.IsShowing(UIFormID.UIVIPGoldClaim));
    }

    /// <summary>
    /// A zone takes in its lower edge: 54 already gives 3 where 53.9 gives 2, and 144 gives 5 where
    /// 143.9 gives 4.
    /// </summary>
    [Theory]
    [InlineData(53.9f, 2)]
    [InlineData(54, 3)]
    [InlineData(143.9f, 4)]
    [InlineData(144, 5)]
    public void The_needle_zone_sets_the_multiplier(float angle, int multiplier)
    {
        var vip = UIManager.Instance.ShowForm<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim)!;
        vip.SetViewByAngle(angle);
        Assert.Equal((multiplier, $"{multiplier * 1000}"), (vip.multiplier, vip.getMoneyText.Text));
    }
}
