using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Tests.Player;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// A stage entered from the lobby's Start and played by the mouse alone: the customers the stage's phase sends come, and a
/// cook makes, carries and shoots as a player does. A test may first say who the phase sends and how many end the stage.
/// </summary>
public sealed class Diner : IDisposable
{
    public const string Stage = "10021", Phase = "100211";
    const float LoadingSeconds = 3, IntroSeconds = 6, ArrivalSeconds = 30;

    public Diner(string? customer = null, string[]? dishes = null, int orders = 1, int? customers = null, int fps = 60, (int, int)? screen = null)
    {
        Game = TestGame.InLobby(new GameSetup { FramesPerSecond = fps, ScreenSize = screen ?? new GameSetup().ScreenSize });
        Cook = new Cook(Game);
        Waiter = new Waiter(Cook);
        PlayerProp.Inst.SaveLevelDataV1("10011");
        Shift.OwnEveryDish();
        SendOnly(customer, dishes, orders, customers);
        EnterFromTheLobby();
    }

    public TestGame Game { get; }

    public Cook Cook { get; }

    public Waiter Waiter { get; }

    static AIManager Manager => AIManager.Instance;

    static MapManager Map => MapManager.Instance;

    public static HamburgGameManager Round => HamburgGameManager.Instance;

    /// <summary>Nobody is left: no actor, no one in a line, no seat taken.</summary>
    public static bool IsEmpty => Visits.IsEmpty;

    static void SendOnly(string? customer, string[]? dishes, int orders, int? customers)
    {
        var phase = StageLevelPhaseDataReader.Lookup(Phase)!;
        if (customer != null && !PlayerProp.Inst.GetCustomerIsUnlock(customer))
            PlayerProp.Inst.LevelUpCustomer(int.Parse(customer, CultureInfo.InvariantCulture));
        if (customer != null)
            phase.customer_pool_ids = [new CustomerPoolItem(customer, 1)];
        if (dishes != null)
            phase.food_pool_ids = [.. dishes.Select(dish => new FoodPoolItem(dish, 1))];
        phase.food_countList = [new CustomerOrderNumItem(orders, 1)];
        if (customers is not { } count)
            return;
        var stage = StageLevelDataReader.Lookup(Stage)!;
        (stage.condition_value, stage.clear_value, phase.condition_value) = (count, count, count);
    }

    /// <summary>Start, the stage preview's Start, and on through the loading cover and the goal intro into the round.</summary>
    void EnterFromTheLobby()
    {
        Game.Click(UIFormID.UIMain, "StartBtn");
        Game.WaitUntil(() => UIMain.Current!.LevelInfoPreview.BtnAvailable, 1);
        Game.Click(UIFormID.UIMain, "StartLevelBtn");
        Game.WaitUntil(() => Round.curStageLevelData?.stageID == Stage, 1);
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UILevelLoading), LoadingSeconds);
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UIEnterGameInfoWindow), IntroSeconds);
    }

    /// <summary>The round's customers, in the order they came.</summary>
    public IEnumerable<AICustomer> Customers => Manager.mAIList.OfType<AICustomer>();

    public AICustomer NextArrival(float seconds = ArrivalSeconds)
    {
        Game.WaitUntil(() => Manager.mAIList.OfType<AICustomer>().Any(), seconds, "a customer to arrive");
        return Manager.mAIList.OfType<AICustomer>().First();
    }

    /// <summary>Carries a dish to the customer's serving spot.</summary>
    public void Carry(DistanceGrabbable dish, AICustomer customer) =>
        Cook.Click(dish).Click(customer.mSeatNum == 0 ? Map.DishT0! : Map.DishT1!);

    /// <summary>A burger whose patty is left on the skillet until it has charred.</summary>
    public DistanceGrabbable CharredBurger()
    {
        var bun = Cook.SetOnBoard(IngredientName.jcsc_downbread);
        var patty = Cook.AtHome(IngredientName.jcsc_meat);
        Cook.Click(patty);
        Cook.WaitUntilCooked(patty, stage: 2, seconds: 60);
        Cook.Click(patty).Click(bun);
        Cook.Bring(IngredientName.jcsc_upbread, bun);
        return bun;
    }

    /// <summary>Takes the revolver from the drawer, once.</summary>
    public void TakeTheGun()
    {
        if (Cook.Held?.Id == IngredientName.cj_gun)
            return;
        if (!Map.isdraweropen)
            Cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        Game.Wait(1);
        Cook.Click(Cook.AtHome(IngredientName.cj_gun));
    }

    /// <summary>
    /// Shoots at a customer's middle, where the view shows it, until it is dead or the shots run out; a gun knocked out of the
    /// hand is fetched again.
    /// </summary>
    public void ShootUntilDead(AICustomer customer, int mostShots = 20)
    {
        for (int shot = 0; shot < mostShots && !customer.IsDie; shot++)
        {
            TakeTheGun();
            var middle = Middle(customer);
            Cook.Show(middle);
            Game.Click(Cook.OnScreen(middle));
            Game.Wait(.6f);
        }
    }

    /// <summary>Shoots at a customer until one shot has struck it.</summary>
    public void ShootUntilHit(AICustomer customer, int mostShots = 10)
    {
        float health = customer.hp;
        for (int shot = 0; shot < mostShots && customer.hp == health; shot++)
        {
            TakeTheGun();
            var middle = Middle(customer);
            Cook.Show(middle);
            Game.Click(Cook.OnScreen(middle));
            Game.Wait(.3f);
        }
    }

    /// <summary>
    /// Where the customer's body shows now, as it reels from a hit too: aiming at the spot it stood on would shoot past it
    /// into one waiting behind it.
    /// </summary>
    static Vector3 Middle(AICustomer customer) => Crowd.ChestVolume(customer).Get<Collider>()!.Bounds.Center;

    public void WaitUntilEmpty(float seconds = 90) => Game.WaitUntil(() => IsEmpty, seconds, "an empty restaurant");

    bool IsShowingAResult => Game.IsShowing(UIFormID.UIStageSucceed) || Game.IsShowing(UIFormID.UIStageFail)
        || Game.IsShowing(UIFormID.UIConditionInsufficient);

    /// <summary>
    /// Waits for the stage's result and leaves it by its close or continue button, back to the lobby: whoever was still on
    /// the way out has gone with the round. Says which result it was.
    /// </summary>
    public int LeaveTheStage(float seconds = 200)
    {
        Game.WaitUntil(() => IsShowingAResult, seconds, "the stage's result");
        int result = new[] { UIFormID.UIStageSucceed, UIFormID.UIStageFail, UIFormID.UIConditionInsufficient }.First(Game.IsShowing);
        Game.Wait(1);
        if (Game.IsShowing(UIFormID.UIConditionInsufficient))
        {
            Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);
            Game.WaitUntil(() => Game.IsShowing(UIFormID.UIStageFail), 5, "the failed stage's window");
            Game.Wait(1);
        }

        if (Game.IsShowing(UIFormID.UIStageFail))
            Game.Click(UIFormID.UIStageFail, "closeButton");
        else
            Game.Click(UIFormID.UIStageSucceed, "continueButton");
        Game.WaitUntil(() => Round.mGameMode == GameMode.None && !Game.IsShowing(UIFormID.UILevelLoading), 10, "the lobby");
        return result;
    }

    public void Dispose() => Game.Dispose();
}
