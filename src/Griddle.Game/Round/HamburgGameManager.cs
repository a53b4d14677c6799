namespace Griddle.Game.Round;

/// <summary>Runs one round of play: how it starts, who arrives when, what it earns and how it ends.</summary>
public sealed partial class HamburgGameManager : ComponentSingleton<HamburgGameManager>
{
    const string HandAsset = "Hand";

    /// <summary>Who may come as the lobby's VIP guest.</summary>
    static readonly IReadOnlyList<CustomerPoolItem> vipCustomerList =
        [new("10101", 10), new("10201", 10), new("10301", 10), new("10401", 10), new("10501", 10)];

    public static List<CustomerPoolItem> GetVIPCustomerIdlist() => [.. vipCustomerList];

    /// <summary>The current mode; <see cref="GameMode.None"/> between rounds.</summary>
    public GameMode mGameMode { get; set; }

    /// <summary>The hand model, loaded once at the lobby entry.</summary>
    public Template? Hand { get; private set; }

    /// <summary>The saving can in the lobby, which registers itself.</summary>
    public AISavingCan? aiSavingCan { get; private set; }

    /// <summary>The can on the counter that the round's coins fly into.</summary>
    public AIMoneyCollector? aiMoneyCollectCan { get; set; }

    /// <summary>The spotlight tutorial is leading the player.</summary>
    public bool isNewGuideMode { get; set; }

    /// <summary>The round is frozen: customers and the map skip their work.</summary>
    public bool Pause { get; set; }

    /// <summary>Game time at which the current mode began; 0 before any.</summary>
    public float GameStartTime { get; private set; }

    public float GameMoney { get; private set; }

    /// <summary>A tuning value kept from the lobby entry.</summary>
    public float RecreateTime { get; private set; }

    /// <summary>The player holds an item; the grab component keeps it.</summary>
    public bool playerIsGrabIng { get; set; }

    /// <summary>Play input is locked: taps, the pause menu and the early exit are ignored.</summary>
    public bool isOperateLock { get; set; }

    /// <summary>The round is the casual level.</summary>
    public bool isCasualMode { get; private set; }

    /// <summary>The offer's first extension of this round has been granted.</summary>
    public bool isFirstTimeAdded { get; set; }

    /// <summary>Game time since the mode began.</summary>
    public float GameTime => GameStartTime == 0 ? 0 : Clock.Time - GameStartTime;

    /// <summary>The round's money as the old score, ten points a coin.</summary>
    public string GameScoreStr => UtilTools.NumFormat((long)(GameMoney * 10));

    /// <summary>Never true in the guided round, whose pointer always aims.</summary>
    public bool PlayerIsGrabIng => playerIsGrabIng && mGameMode != GameMode.guidemode;

    /// <summary>Once, at the lobby entry, after the save is loaded.</summary>
    public void Init()
    {
        Hand = AssetsLoadManager.Instance.LoadAsset<Template>(HandAsset);
        RecreateTime = BasicConfigSingle.Inst.MBasicConfig.RecreateTime;
        Pause = false;
    }

    public void InitSavingCan(AISavingCan can)
    {
        aiSavingCan = can;
        can.SetStateWithMoney(PlayerProp.Inst.mPlayerData.MoneyInSavingCan);
    }

    public void InitCollectCan(AIMoneyCollector collector) => aiMoneyCollectCan = collector;

    /// <summary>True on screens no wider than 16:10, which take the squarer layouts.</summary>
    public static bool Is43Function() => UtilTools.IsSquarishScreen;

    /// <summary>The network check finishes at once; nothing in the game needs the network to play.</summary>
    public void StartCheckNetwork() { }

    public static bool CheckNetwork() => true;

    /// <summary>A developer key that unfreezes the round.</summary>
    public void Zawaluduo() => Pause = false;
}
