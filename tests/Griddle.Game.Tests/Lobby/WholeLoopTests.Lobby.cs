/*
 * Plays the lobby's stores, casual level, timed rewards, VIP guest and settings through clicks and
 * drags. Each test opens its own game with a chosen number of passed stages and coins, works the
 * windows by form ID, and reads the outcome from the game's progress and singletons. Four of the
 * five tests end with a restart and compare again, so a change held only in memory fails there.
 * The two VIP tests go through SeatedVip, which must have the guest seated before its head can be
 * clicked.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;
using static Griddle.Game.Tests.Lobby.Campaign;

namespace Griddle.Game.Tests.Lobby;

// The chapters of the lobby: the kitchen store and the casual level, the timed rewards, the VIP and the settings.
public sealed partial class WholeLoopTests
{
    /// <summary>
    /// The longest wait for the guest to reach its seat; the wait ends as soon as the seat is
    /// taken.
    /// </summary>
    const float VipWalkSeconds = 40;

    /// <summary>
    /// Looked up through UIMain.Current at each use, so no test carries a lobby object across a
    /// restart.
    /// </summary>
    static UIMain_OnlineRewardManager Entrances => UIMain.Current!.onlineRewardManager;

    [Fact]
    public void Kitchenware_and_an_ingredient_are_upgraded_and_the_casual_level_is_played_and_left()
    {
        using var game = Campaign.Open(stagesPassed: 9, coins: 1000);
        game.OpenStore("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);
        game.Click(game.Part(UIFormID.UIKitchenwareFoodLevel, "3001").Child("UpBtn"));
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        // The meat's row is clicked on the second tab, so the tab has to be switched first.
        game.Press(UIFormID.UIKitchenwareFoodLevel, "Tab2");
        game.Click(game.Part(UIFormID.UIKitchenwareFoodLevel, "jcsc_meat").Child("UpBtn"));
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        // One confirmed purchase each leaves both items at level 2; the same pair is expected
        // again after the restart.
        Assert.Equal((2, 2), (Progress.GetKitchenWareCurLevel(IngredientName.cj_skillet), Progress.GetPlayerIngredientLevel(IngredientName.jcsc_meat)));
        game.CloseStore(UIFormID.UIKitchenwareFoodLevel);

        game.Press(UIFormID.UIMain, "TestModeBtn");
        // The start button can be used only once the preview reports it available, so pressing it
        // straight after the mode switch could be too early.
        game.WaitUntil(() => UIMain.Current!.LevelInfoPreview.BtnAvailable, 3);
        game.Press(UIFormID.UIMain, "StartLevelBtn");
        game.PassLoading();
        var waiter = new Waiter(new Cook(game));
        waiter.Serve(waiter.NextWaiting());
        // An extended stage also runs in endlessmode, so the mode alone would not prove that this
        // is the casual level; the flag settles it.
        Assert.Equal((GameMode.endlessmode, true), (HamburgGameManager.Instance.mGameMode, HamburgGameManager.Instance.isCasualMode));

        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();
        Assert.Equal(GameMode.None, HamburgGameManager.Instance.mGameMode);

        game.Restart();
        game.WaitForLobby();
        Assert.Equal((2, 2), (Progress.GetKitchenWareCurLevel(IngredientName.cj_skillet), Progress.GetPlayerIngredientLevel(IngredientName.jcsc_meat)));
    }

    [Fact]
    public void Each_timed_reward_is_claimed_from_its_lobby_entrance()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        var firstGift = OnlineRewardsDataReader.Lookup(1)!;
        // The gift ripens after its table row's activeSeconds; two more seconds leave room for the
        // red dot to appear.
        game.WaitUntil(() => Entrances.onlineRdEnterenceObjRedDot.IsActive, firstGift.activeSeconds + 2);
        game.Click(Entrances.onlineRdEnterenceBtnOn.Owner);
        var gifts = game.Window<UIOnlineReward>(UIFormID.UIOnlineReward);
        game.Wait(.5f);
        game.Click(gifts.allContainers[0].ActiveEventBtn.Owner);
        // The game opened with no coins, so the whole balance must equal the first gift's coins,
        // and the reward level moves to 1.
        Assert.Equal((firstGift.rewardCoins, 1), (Coins, Progress.mPlayerOnlineRewardData.curLevel));
        game.Click(gifts.CloseBtn.Owner);

        // A day away fills the saving can and brings the next day's gift.
        game.Restart(closedFor: TimeSpan.FromDays(1));
        game.WaitForLobby();
        game.WaitForLobbyButtons();
        // Time away must not pay anything by itself: the balance and the reward level are as they
        // were before the restart.
        Assert.Equal((firstGift.rewardCoins, 1), (Coins, Progress.mPlayerOnlineRewardData.curLevel));
        int beforeCan = Coins;
        game.Click(Entrances.savingCanEnterenceBtn.Owner);
        var can = game.Window<UISavingCanV2>(UIFormID.UISavingCanV2);
        game.Wait(.5f);
        // The can offers one of two buttons; whichever is active is clicked, and the check below
        // asks only that the coins rise.
        game.Click((can.GetBtn.Owner.IsActive ? can.GetBtn : can.ClaimBtn).Owner);
        game.WaitUntil(() => Coins > beforeCan, 3, "the saving can to pay");
        // After paying, the window may close by itself or wait for its close button. Either ends
        // this wait, and the button is clicked only if the window is still up, so the lobby's next
        // button is free.
        game.WaitUntil(() => !game.IsShowing(UIFormID.UISavingCanV2) || TestGame.CanClick(can.CloseBtn.Owner), 3);
        if (game.IsShowing(UIFormID.UISavingCanV2))
            game.Click(can.CloseBtn.Owner);

        game.Press(UIFormID.UIMain, "NextDayLoginBtn");
        var nextDay = game.Window<UINextDayLogin>(UIFormID.UINextDayLogin);
        game.Wait(.5f);
        game.Click(nextDay.getButton.Owner);
        game.WatchCommercial();
        game.WaitUntil(() => !game.IsShowing(UIFormID.UINextDayLogin), 3);
        // Claiming the gift turns its menu entry's unlock flag off, and the last check expects it
        // still off after the restart.
        Assert.False(Progress.GetMenuUIIsUnlock(MenuUILocker.Day2Login));

        int kept = Coins;
        game.Restart();
        game.WaitForLobby();
        Assert.Equal((kept, false), (Coins, Progress.GetMenuUIIsUnlock(MenuUILocker.Day2Login)));
    }

    /// <summary>Visits a store until the VIP is rolled, and waits for it to sit down; gives where its head shows.</summary>
    static Vector2 SeatedVip(TestGame game)
    {
        // Every loading rolls for the VIP, who then walks in and sits down.
        Assert.NotNull(RollTheVip(game));
        // The head's screen point is taken only after this wait, since a point taken during the
        // walk would be stale by the time of the click.
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, VipWalkSeconds, "the VIP to sit down");
        var head = Camera.Main!.WorldToScreen(AIManager.Instance.curVIP!._HeadT!.Position).XY;
        // Hit-tests the very point that is returned, so a window or button lying over the head
        // fails here and not later as a click without effect.
        Assert.True(Canvas.HitAt(head)?.IsWithin(Entrances.vipEnterenceBtnInvisibleBtn.Owner), "the VIP's head takes a tap");
        return head;
    }

    /// <summary>
    /// The gold costs one video and the bonus a second, and the coins are compared only after the
    /// window has closed.
    /// </summary>
    [Fact]
    public void A_rolled_VIP_walks_in_sits_and_pays_its_gold_and_the_bonus_for_two_videos()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        var head = SeatedVip(game);
        int beforeVip = Coins;
        game.Click(head);
        var gold = game.Window<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim);
        game.Wait(.5f);
        game.Click(gold.GetBtn.Owner);
        game.WatchCommercial();
        // The refusal button becoming clickable serves as the sign that the needle has been
        // swinging; only then is the bonus taken.
        game.WaitUntil(() => TestGame.CanClick(gold.NoThxBtn.Owner), 5, "the needle to have swung a while");
        game.Click(gold.GetBnousBtn.Owner);
        game.WatchCommercial();
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIVIPGoldClaim), Commercial.Seconds + 3);
        // Measured as a difference from the balance before the tap, so coins gained earlier cannot
        // count towards the payment.
        Assert.Equal(gold.receiveCoin, Coins - beforeVip);
        Assert.InRange(gold.receiveCoin, 2000, 5000);
        Assert.Null(AIManager.Instance.curVIP);

        int kept = Coins;
        game.Restart();
        game.WaitForLobby();
        Assert.Equal(kept, Coins);
    }

    [Fact]
    public void Once_a_round_begins_the_tap_over_the_lobby_VIPs_head_is_gone_with_the_VIP()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        SeatedVip(game);

        // The checks follow without a further wait, so guest and tap must both be gone by the time
        // this call returns.
        game.EnterNextStage();

        // Its gold window would cover the kitchen while the customers' patience runs.
        Assert.False(TestGame.CanClick(Entrances.vipEnterenceBtnInvisibleBtn.Owner), "the VIP's window opens from the round");
        Assert.Null(AIManager.Instance.curVIP);
    }

    [Fact]
    public void Volumes_and_the_hand_skin_are_changed_in_the_settings_and_kept_with_the_progress_after_a_restart()
    {
        using var game = Campaign.Open(stagesPassed: 2, coins: 300);
        game.Press(UIFormID.UIMain, "SettingBtn");
        var settings = game.Window<UISetting>(UIFormID.UISetting);
        game.Wait(.5f);
        var music = settings.musicSlider.Owner.Rect.ScreenArea;
        // Lets go 40 pixels left of the slider's edge, so the value ends at exactly 0 and not
        // merely near it.
        game.Drag(music.Center, new Vector2(music.Min.X - 40, music.Center.Y));
        game.Press(UIFormID.UISetting, "HandTab");
        // Picks the first skin whose use button is showing, and throws if no row offers one.
        var other = settings.skinContainers.First(row => row.BtnUseObj.IsActiveInScene);
        game.Click(other.BtnUse.Owner);
        game.Press(UIFormID.UISetting, "ExitBtn");
        Assert.Equal(0f, UserInfoManager.Instance.UserSettingInfo.musicVolume);

        game.Restart();
        game.WaitForLobby();
        // The stage index 2 and the 300 coins are the opening values: changing settings must leave
        // them alone.
        Assert.Equal((0f, other.handIndex, 2, 300),
            (UserInfoManager.Instance.UserSettingInfo.musicVolume, Progress.mPlayerData.PlayerData_handindex,
                Progress.PlayerStageLevelData.getLevelIndex(), Coins));
        game.Press(UIFormID.UIMain, "SettingBtn");
        Assert.Equal(0f, game.Window<UISetting>(UIFormID.UISetting).musicSlider.Value);
    }
}
