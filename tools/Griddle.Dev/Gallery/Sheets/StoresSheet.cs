/*
 * Stages the store and reward windows on a player with known progress and coins. A stage runs
 * Launch, directly or through Show, then changes the save or the open window where its picture
 * needs it, and finally lets the world run briefly before the picture. The order matters: data a
 * window reads on opening must be set after Launch and before the form is shown, while changes to
 * the window's own parts can only follow it. Cells repeats the Windows list over three languages
 * and the small screen shapes.
 */
using Griddle.Content;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The stores and the reward windows in three languages, wide and square, to catch text that is clipped or overlaps.</summary>
sealed class StoresSheet : Sheet
{
    /// <summary>
    /// A fixed stretch of game time, 360 steps, rather than a check that loading is over; if
    /// startup grows longer than this, the steps after it in Launch run too early.
    /// </summary>
    const float StartUpSeconds = 6;

    public override (int Width, int Height) CellSize => (640, 360);

    public static IEnumerable<(string Label, Action Stage)> Windows =>
    [
        ("menu store", () => Show(UIFormID.UIMenuLevel)),
        ("menu store, sides", () => Show(UIFormID.UIMenuLevel, "2")),
        ("dish card open", () => OpenCard("10102")),
        ("dish card, upgrade", () => OpenCard("10101")),
        ("dish popup", () => DishPopup()),
        ("kitchen store", () => Show(UIFormID.UIKitchenwareFoodLevel)),
        ("kitchen store, ingredients", () => Show(UIFormID.UIKitchenwareFoodLevel, "1")),
        ("kitchenware popup, top level", () => KitchenwarePopup()),
        ("lobby entrances", () => LobbyEntrances()),
        ("online gifts", () => OnlineGifts()),
        ("next day", () => Show(UIFormID.UINextDayLogin)),
        ("saving can", () => SavingCan()),
        ("vip gold", () => Show(UIFormID.UIVIPGoldClaim)),
        ("vip gold, chicken", () => VipChicken()),
        ("vip needle", () => VipNeedle()),
        ("vip refusal", () => VipRefusal()),
    ];

    public override IEnumerable<Cell> Cells() => LanguageCells.Of(Windows, LanguageCells.Three, LanguageCells.SmallScreens);

    /// <summary>A player a few stages in, with coins to spend.</summary>
    static void Launch()
    {
        GameContent.Start();
        Studio.Wait(StartUpSeconds);
        Studio.PutLessonAside();
        var player = PlayerProp.Inst;
        // Saves the stages 10011, 10021 and so on up to 10061.
        for (int stage = 1; stage <= 6; stage++)
            player.SaveLevelDataV1($"{10001 + 10 * stage}");
        // Set last, so that the coins are exactly 450 whatever the stages saved above did to them.
        player.mPlayerData.PlayerData_totalMoney = 450;
    }

    /// <summary>
    /// Pass launch: false when the caller has already launched and prepared the player; a second
    /// Launch would start the content again and put the coins back to 450. The tab goes to the form
    /// as its argument.
    /// </summary>
    static void Show(int formID, string? tab = null, bool launch = true)
    {
        if (launch)
            Launch();
        UIManager.Instance.ShowForm(formID, tab);
        Studio.Wait(.5f);
    }

    static void OpenCard(string id)
    {
        Show(UIFormID.UIMenuLevel);
        // The card is found by its object name, which is the dish id, and opened through its own
        // click handler. First throws if the menu has no such card.
        UIManager.Instance.GetUIForm(UIFormID.UIMenuLevel)!.Owner.Branch().First(part => part.Name == id)
            .Require<UIMenuLevel_SubObj>().ShowStateBtnOnClick();
        Studio.Wait(.3f);
    }

    static void DishPopup()
    {
        Launch();
        var row = MenuLevelDataReader.Require(MenuFoodType.HB_ml_1);
        // The popup has no dish until SetType is called on the opened form, here with the row read
        // from the menu table.
        UIManager.Instance.ShowForm<UIFoodPopup>(UIFormID.UIFoodPopup)!
            .SetType(MenuFoodType.HB_ml_1, row, UIMenuLevel_SubObj_Type.UpgradeByCoins);
        Studio.Wait(.5f);
    }

    static void LobbyEntrances()
    {
        Launch();
        // The stage after the six that Launch saves, so this player is one further than in the
        // other pictures.
        PlayerProp.Inst.SaveLevelDataV1("10071");
        var entrances = UIMain.Current!.onlineRewardManager;
        entrances.SetShow(true);
        entrances.SetUpOnlineRwd(true, Vector3.Zero);
        UIMain_OnlineRewardManager.OnVIPGetPos();
        Studio.Wait(.7f);
    }

    static void OnlineGifts()
    {
        Launch();
        // Level and elapsed seconds are written before the window opens, and Show is told not to
        // launch again, so the window opens on these figures.
        PlayerProp.Inst.mPlayerOnlineRewardData.curLevel = 2;
        PlayerProp.Inst.mPlayerOnlineRewardData.curPassedSeconds = 20;
        Show(UIFormID.UIOnlineReward, launch: false);
    }

    static void SavingCan()
    {
        Launch();
        // Moves the last time stamp back 25 hours, or 90,000 seconds, which is just over a full
        // day whatever the time of the run.
        PlayerProp.Inst.mPlayerSavingcanData.timeStampSecLast = PlayerProp.GetTimeStampSec() - 25 * 3600;
        Show(UIFormID.UISavingCanV2, launch: false);
    }

    /// <summary>The tallest of the VIPs, whose comb must stay inside the picture.</summary>
    static void VipChicken()
    {
        Show(UIFormID.UIVIPGoldClaim);
        // The models hang under a separate scene object, not under the form, so they are looked
        // for in the whole scene once the window is open.
        var models = Scene.Objects.First(thing => thing.Name.StartsWith("UIRawImageCamera_VIP", StringComparison.Ordinal)).Child("ModelParent");
        // Only the fourth model, index 3, stays active; reordering the children changes which one
        // is pictured.
        foreach (var (model, index) in models.Children.Select((model, index) => (model, index)))
            model.IsActive = index == 3;
        Studio.Wait(.2f);
    }

    static void VipNeedle()
    {
        Show(UIFormID.UIVIPGoldClaim);
        var vip = UIManager.Instance.GetUIForm(UIFormID.UIVIPGoldClaim)!.Owner;
        // Swaps the window's panels directly instead of playing through to this state, then sets
        // the view by angle.
        vip.Find("Panel/BodyTV")!.IsActive = false;
        vip.Find("Panel/BodyChargeBar")!.IsActive = true;
        vip.Require<UIVIPGoldClaim>().SetViewByAngle(100);
        Studio.Wait(.1f);
    }

    static void VipRefusal()
    {
        Show(UIFormID.UIVIPGoldClaim);
        var vip = UIManager.Instance.GetUIForm(UIFormID.UIVIPGoldClaim)!.Owner;
        vip.Find("Panel/BodyTV")!.IsActive = false;
        vip.Find("Panel/BodySecondConfirm")!.IsActive = true;
        // The amount is written straight into the label, as nothing has been won or lost in this
        // staged window.
        vip.Find("Panel/BodySecondConfirm/Lost/Gold")!.Require<Label>().Text = "1000";
        Studio.Wait(.1f);
    }

    static void KitchenwarePopup()
    {
        Launch();
        var player = PlayerProp.Inst;
        player.mPlayerData.PlayerData_totalMoney = 5000;
        // Buys levels until the game refuses one. The 5000 coins must be in place first, because
        // Launch leaves only 450.
        while (player.TryLevelUpKitchenWare(IngredientName.cj_skillet)) { }
        var row = KitchenwareLevelReader.Require((int)IngredientName.cj_skillet);
        // Flattens the table row for the popup: level, slot and price differ from entry to entry,
        // while name, explanation and unlock level are repeated from the row.
        var levels = row.Levels.Select(level => new KitchenwareFoodGeneralData(
            IngredientName.cj_skillet, level.Level, level.Slot, level.UpLevelPrice, row.name, row.explain, row.unlockLevel)).ToList();
        UIManager.Instance.ShowForm<UIFoodPopup>(UIFormID.UIFoodPopup)!.SetType(IngredientName.cj_skillet, ShowSource.Kitchenware, levels);
        Studio.Wait(.5f);
    }
}
