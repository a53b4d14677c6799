namespace Griddle.Game.Customers;

/// <summary>Owns every customer of a round and the lobby's VIP guest.</summary>
public sealed partial class AIManager : ComponentSingleton<AIManager>
{
    const int SeatCount = 2;

    /// <summary>The round's customers, in the order they came.</summary>
    public List<AIBase> mAIList { get; } = [];

    /// <summary>The lobby's VIP guest, at most one.</summary>
    public List<AIBase> mMainUIAIList { get; } = [];

    /// <summary>Who sits at each seat, or null; a customer writes itself in when it sits down.</summary>
    public AIBase?[] CustomerSeats { get; } = new AIBase?[SeatCount];

    /// <summary>The robber of the round, if one has come.</summary>
    public AIBase? robber { get; private set; }

    /// <summary>The skillet is taken while an item hops onto it.</summary>
    public bool isSkilletLock { get; set; }

    /// <summary>The fryer is taken while an item hops into it.</summary>
    public bool isFryLock { get; set; }

    /// <summary>The number of seats.</summary>
    public int MCustomerNum => CustomerSeats.Length;
}
