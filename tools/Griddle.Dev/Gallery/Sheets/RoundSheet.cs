using Griddle.Content;
using Griddle.Content.Dishes;
using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Startup;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;
using static Griddle.Content.Windows.Kit.Widgets;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The windows of a round over the restaurant, wide and square, in English, French and Japanese.</summary>
sealed class RoundSheet : Sheet
{
    const string CoinTimeStage = "10081", ReviewStage = "10051";
    const float LobbySeconds = 45, LobbyStepSeconds = .5f, LoadingSeconds = 3, LoadingStepSeconds = .05f;

    /// <summary>The menu's dishes, then the ingredients that orders list.</summary>
    static readonly string[] Dishes =
    [
        .. DishShelf.Sold.Select(dish => dish.Name),
        "jcsc_steak", "jcsc_chicken", "jcsc_raw_potato", "jcsc_mixed_vegetables", "twl_salt", "twl_paprika", "twl_salad",
        "twl_tomato", "twl_ice", "twl_cheese_flakes", "jcsc_meat", "jcsc_lettuce",
    ];

    static readonly (string Label, Action Stage)[] Windows =
    [
        ("round", ShowRound),
        ("intro", () => ShowIntro(ReviewStage)),
        ("pause", () => ShowInRound(UIFormID.UILevelSetting)),
        ("offer", () => ShowInRound(UIFormID.UIConditionInsufficient, new LevelFailRewardAskInfo(StageLimit.Time))),
        ("saving can", () => ShowInRound(UIFormID.UISavingCan)),
        ("cleared", () => ShowResult(UIFormID.UIStageSucceed, 120)),
        ("doubled", () => ShowResult(UIFormID.UIStageSucceed, 1250, form => ((UIStageSucceed)form).adsButton.PointerClicked(default))),
        ("takings", () => ShowResult(UIFormID.UIStageSucceed, 120, form => ((UIStageSucceed)form).coinDetailButton.PointerClicked(default))),
        ("missed", () => ShowResult(UIFormID.UIStageFail, 40)),
        ("bell", () => ShowInRound(UIFormID.UIBellShow)),
        ("bell switch", ShowBellSwitch),
        ("challenge", ShowChallenge),
    ];

    /// <summary>
    /// Orders for the two seats in view, one pair to a cell: lists long and short, plain dishes, two at once, and the sauces
    /// side by side, which must not be taken for each other.
    /// </summary>
    static readonly (string Left, string LeftSide, string Right, string RightSide)[] Orders =
    [
        ("HB_l_3", "", "Coke_i", ""),
        ("GS_s", "", "FF_p", ""),
        ("SAL_s_1", "", "FC_cp_3", ""),
        ("Coke", "", "FF", ""),
        ("HB_mlc_5", "", "GS", "SAL"),
        ("FC_c_3", "", "HB_mlc_2", ""),
        ("HB_mls_1", "", "HB_mlt_1", ""),
        ("HB_mlt_2", "", "HB_mls_2", ""),
        ("SAL_s_2", "", "HB_mlt_1", "HB_mls_1"),
    ];

    public override (int Width, int Height) CellSize => (960, 540);

    public override IEnumerable<Cell> Cells() =>
        LanguageCells.Of(Windows, LanguageCells.Three, LanguageCells.LargeScreens).Prepend(new Cell("dishes", ShowDishes) { Size = (1600, 900) })
            .Concat(from order in Orders
                    from screen in LanguageCells.LargeScreens
                    select new Cell($"orders {order.Left} {order.Right} {screen.Name}", () => ShowOrders(order))
                    {
                        Size = (screen.Width, screen.Height),
                    });

    static void ShowDishes() => Studio.Show(Page("Dishes",
        ScrollGrid("Grid", 1560, 860, new Vector2(200, 200), 12,
        [.. Dishes.Select(dish => RaisedCard(dish, 200, 200,
            Icon("food", AIManager.FoodTextureFolder + dish, 150).At(y: 16),
            Text("name", dish, 22, 190).At(y: -82)))])));

    static void ShowOrders((string Left, string LeftSide, string Right, string RightSide) order)
    {
        ShowIntro(CoinTimeStage, seconds: 4.5f);
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        // Seat 3 shares the left bubble's place, which the stage's first customer holds with an order of its own.
        bubbles.OpenCustomerTex(0, false, "", "");
        bubbles.OpenCustomerTex(3, true, order.Left, order.LeftSide);
        bubbles.OpenCustomerTex(1, true, order.Right, order.RightSide);
        bubbles.Update_TiemrMap(3, .7f);
        bubbles.Update_TiemrMap(1, .35f);
        Studio.Wait(3);
    }

    static void EnterLobby()
    {
        GameContent.Start();
        for (float waited = 0; !(GameManager.Instance.LoadOver && UIManager.Instance.GetUIForm(UIFormID.UIStartScreen) is not { IsVisible: true }); waited += LobbyStepSeconds)
        {
            if (waited > LobbySeconds)
                throw new TimeoutException("The lobby did not come.");
            Studio.Wait(LobbyStepSeconds);
        }

        Studio.PutLessonAside();
    }

    /// <summary>A stage under way: the top bar as the intro leaves it, and orders over both seats.</summary>
    static void ShowRound()
    {
        ShowIntro(CoinTimeStage, seconds: 4.5f);
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        bubbles.OpenCustomerTex(0, true, "HB_mlc_2", "");
        bubbles.OpenCustomerTex(1, true, "GS_p", "Coke_i");
        bubbles.Update_TiemrMap(0, .8f);
        bubbles.Update_TiemrMap(1, .25f);
        HamburgGameManager.Instance.AddRoundFoodMoney(45);
        Studio.Wait(3);
    }

    /// <summary>Enters the stage from the lobby and waits until the goal intro has been up for a while.</summary>
    /// <param name="inLobby">What the player does in the lobby before entering.</param>
    internal static void ShowIntro(string stage, float seconds = 1, Action? inLobby = null)
    {
        EnterLobby();
        inLobby?.Invoke();
        UIMain.Current!.testEnterLevel(stage);
        for (float waited = 0; UIManager.Instance.GetUIForm(UIFormID.UILevelLoading) is { IsVisible: true }; waited += LoadingStepSeconds)
        {
            if (waited > LoadingSeconds)
                throw new TimeoutException("The loading cover stayed.");
            Studio.Wait(LoadingStepSeconds);
        }

        Studio.Wait(seconds);
        Studio.PutLessonAside();
    }

    /// <summary>The view turned to the bell stand, whose switches ask about the bell.</summary>
    static void ShowBellSwitch()
    {
        ShowIntro(CoinTimeStage, seconds: 4.5f);
        var stand = Scene.FindComponent<UIBell>()!.Owner;
        CameraManager.Instance.CamRotater!.AimAt(Quaternion.Facing(stand.Position - Camera.Main!.Owner.Position));
        Studio.Wait(1.5f);
    }

    /// <summary>The five-minute challenge from the lobby's button, a while after a coin stage was left with coins taken.</summary>
    static void ShowChallenge()
    {
        const float LeftStageSeconds = 3, ChallengeSeconds = 2.5f;

        ShowIntro(CoinTimeStage, seconds: 4.5f);
        HamburgGameManager.Instance.AddRoundFoodMoney(45);
        Studio.Wait(1);
        UIMain.Current!.ExitGameClick();
        Studio.Wait(LeftStageSeconds);
        UIMain.Current.Owner.Child("Buttons/CasualParent/ChallengeBtn").Require<Button>().PointerClicked(default);
        Studio.Wait(ChallengeSeconds);
    }

    static void ShowInRound(int formID, object? param = null)
    {
        ShowIntro(CoinTimeStage, seconds: 4.5f);
        UIManager.Instance.ShowForm(formID, param);
        Studio.Wait(.5f);
    }

    static void ShowResult(int formID, int coins, Action<UIBase>? then = null)
    {
        ShowIntro(CoinTimeStage, seconds: 4.5f);
        var round = HamburgGameManager.Instance;
        round.AddRoundFoodMoney(coins);
        UIManager.Instance.ShowForm(formID, new LevelEndInfo(formID == UIFormID.UIStageSucceed, coins, [], StageGoal.Coins,
            round.curStageLevelData!.clear_value, coins));
        Studio.Wait(1.5f);
        if (then is null)
            return;
        then(UIManager.Instance.GetUIForm(formID)!);
        Studio.Wait(2.5f);
    }
}
