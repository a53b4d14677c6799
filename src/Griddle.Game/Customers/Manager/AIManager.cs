namespace Griddle.Game.Customers;

/// <summary>Owns every customer of a round and the lobby's VIP guest, and runs the timers that customers and items lean on.</summary>
public sealed partial class AIManager : ComponentSingleton<AIManager>
{
    /// <summary>Seats of stage play.</summary>
    const int mCustomerNum = 2;

    /// <summary>The seat table also holds the guided round's seat 2, and a spare beside it.</summary>
    const int SeatTableLength = 4;

    const int mCustomerTypeMin = 1;
    const int mCustomerTypeMax = 9;

    /// <summary>The round's customers, in the order they came.</summary>
    public List<AIBase> mAIList { get; } = [];

    /// <summary>The lobby's VIP guest, at most one.</summary>
    public List<AIBase> mMainUIAIList { get; } = [];

    /// <summary>Who sits at each seat, or null; a customer writes itself in when it sits down.</summary>
    public AICustomer?[] CustomerSeats { get; private set; } = new AICustomer?[SeatTableLength];

    /// <summary>The item names of the four dish containers.</summary>
    public static readonly string[] ContainerNames = ["cj_coke_cup", "cj_plate", "cj_potato_box", "cj_salad_bowl"];

    /// <summary>The lobby VIP who is shown and has not yet been told to leave.</summary>
    public AIVIPCustomer? curVIP { get; private set; }

    /// <summary>The robber of the round, if one has come.</summary>
    public AICustomer? robber { get; private set; }

    /// <summary>The kinds of the last two customers that the developer key brought.</summary>
    readonly Queue<CustomerType> lastTwoCustomer = new();

    /// <summary>The skillet is taken while an item hops onto it.</summary>
    public bool isSkilletLock { get; set; }

    /// <summary>The fryer is taken while an item hops into it.</summary>
    public bool isFryLock { get; set; }

    /// <summary>The number of seats in stage play.</summary>
    public int MCustomerNum => mCustomerNum;

    /// <summary>Lobby guests move even while a round is paused; customers and the theft watch only while it runs.</summary>
    protected override void Tick()
    {
        for (int i = 0; i < mMainUIAIList.Count; i++)
            mMainUIAIList[i].Update();
        if (HamburgGameManager.Existing is not { Pause: false })
            return;

        for (int i = 0; i < mAIList.Count; i++)
            mAIList[i].Update();
        Update_ViewCheck();
    }
}
