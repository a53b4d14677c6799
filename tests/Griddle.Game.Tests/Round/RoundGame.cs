using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Round;

/// <summary>
/// The game in its lobby. By default stand-ins take the place of the result windows, the offer and the spotlight tutorial
/// and record what they are opened with; with <c>realWindows</c> the round's own windows open. The round's tests count
/// arrivals and report to the round as a customer would; the customers who really come are played in the customer tests,
/// so unless <c>customersStay</c> each one is sent home the moment it arrives.
/// </summary>
public sealed class RoundGame : IDisposable
{
    const float LoadingSeconds = 3, IntroSeconds = 6;

    static readonly int[] RecordedWindows = [UIFormID.UIStageSucceed, UIFormID.UIStageFail, UIFormID.UIConditionInsufficient];

    public RoundGame(bool realWindows = false, bool customersStay = false, (int Width, int Height)? screen = null, string? language = null)
    {
        Game = TestGame.InLobby(new GameSetup
        {
            ScreenSize = screen ?? new GameSetup().ScreenSize,
            Language = language ?? new GameSetup().Language,
            Replace = catalog =>
            {
                if (realWindows)
                    return;
                foreach (int formID in RecordedWindows)
                    catalog.AddTemplate(ResPath.GetUIResPath(formID)!, () => new SceneObject(UIFormID.Names[formID]).With(new StandIn(Opened)));
                catalog.AddTemplate(ResPath.GetUIResPath(UIFormID.UIStrongGuide)!,
                    () => new SceneObject(UIFormID.Names[UIFormID.UIStrongGuide]).With(new StandIn([])));
            },
        });
        if (!customersStay)
            SendArrivalsHome();
    }

    /// <summary>Adds the one who sends arriving customers home, for the whole run.</summary>
    static void SendArrivalsHome()
    {
        var sender = Scene.Spawn("sends arrivals home");
        sender.SurvivesSceneLoad = true;
        sender.Add<SendsArrivalsHome>();
    }

    /// <summary>The lobby's top bar.</summary>
    public static UINewTopBar TopBar => UIMain.TopBar!;

    public TestGame Game { get; }

    /// <summary>Each recorded window that opened, with its parameter, in order.</summary>
    public List<(int FormID, object? Param)> Opened { get; } = [];

    public static HamburgGameManager Round => HamburgGameManager.Instance;

    public static int Coins => PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;

    /// <summary>The customers the round has called for: each call takes a body, which is written to the log.</summary>
    public int Arrivals => Game.Log.Count(line => line.Text.StartsWith("check CreateAIObjByID", StringComparison.Ordinal));

    /// <summary>Enters a stage as the stage preview does, and waits through the loading cover and the goal intro.</summary>
    public void Enter(string stageId)
    {
        EnterToIntro(stageId);
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UIEnterGameInfoWindow), IntroSeconds);
    }

    /// <summary>Enters a stage as the stage preview does, and waits until the loading cover has opened the goal intro.</summary>
    public UIEnterGameInfoWindow EnterToIntro(string stageId)
    {
        UIMain.Current!.testEnterLevel(stageId);
        Assert.Equal(stageId, Round.curStageLevelData?.stageID);
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UILevelLoading), LoadingSeconds);
        return Game.Window<UIEnterGameInfoWindow>(UIFormID.UIEnterGameInfoWindow, seconds: .5f);
    }

    /// <summary>A customer walks in, as the customer manager will add one once customers have bodies.</summary>
    public static Guest Arrive(AIStateEnum state = AIStateEnum.WaitEat)
    {
        var guest = new Guest(state);
        AIManager.Instance.mAIList.Add(guest);
        return guest;
    }

    /// <summary>The lobby's exit-round button.</summary>
    public void LeaveRound()
    {
        Round.ExitGameMode(false);
        Clock.Scale = 1;
        Round.ResetAll();
    }

    public (int FormID, object? Param) Single() => Assert.Single(Opened);

    public void Dispose() => Game.Dispose();

    sealed class StandIn(List<(int, object?)> opened) : UIBase
    {
        protected override void OnShow(object? param) => opened.Add((ID, param));
    }

    /// <summary>Recycles every real customer each frame, as if it had vanished at the door, freeing its seat and line.</summary>
    sealed class SendsArrivalsHome : Component
    {
        protected override void Tick()
        {
            var manager = AIManager.Instance;
            foreach (var customer in manager.mAIList.OfType<AICustomer>().ToList())
            {
                customer.LeaveSeatAndLine();
                manager.ExitSeat(customer);
                manager.RecycleAI(customer);
            }
        }
    }
}

/// <summary>A customer as the round hears from it: it is served, pays, reviews and leaves.</summary>
public sealed class Guest(AIStateEnum state) : AIBase
{
    AIStateEnum state = state;

    public override AIStateEnum MAIState => state;

    public bool IsRecycled { get; private set; }

    /// <summary>Starting to leave uses up one of a count stage's customers.</summary>
    public override void NextState(AIStateEnum next)
    {
        if (next == AIStateEnum.Exit && state != AIStateEnum.Exit)
            HamburgGameManager.Instance.OnCustomerCountUsed();
        state = next;
    }

    public override void Exit() => IsRecycled = true;

    /// <summary>Takes its dish, pays for it and likes it.</summary>
    public Guest Served(int price, int tip = 0)
    {
        var round = HamburgGameManager.Instance;
        round.AddFoodFinish();
        round.AddRoundFoodMoney(price);
        round.AddRoundTipsMoney(tip);
        round.AddGoodToken();
        return this;
    }

    /// <summary>Starts to leave, walks out and is taken away.</summary>
    public void Leave()
    {
        NextState(AIStateEnum.Exit);
        HamburgGameManager.Instance.AddCustomerNum();
        AIManager.Instance.RecycleAI(this);
    }
}
