/*
 * Turns coin and review events into a counting number, a flight of icons, or both. Created fills
 * one pool of hidden icons for each currency and registers the handlers that the flags allow;
 * Destroyed takes the same handlers off again. A handler passes its payload to CountUp for the
 * label and to the flight methods, which borrow icons from a pool and put them back on landing.
 * The numbers come from the payload, and only Init reads the save.
 */
using Griddle.Game.Data.Save;

namespace Griddle.Game.UILobby;

/// <summary>
/// A bar of customer level, coins and good reviews whose numbers count up while icons fly into it, also while the game is paused.
/// </summary>
public sealed partial class CoinAnimatedTopBar : Component
{
    /// <summary>
    /// Equals the largest flight, MostIcons, so a single flight cannot run a full pool dry, while
    /// overlapping flights of one currency can.
    /// </summary>
    const int PoolSize = 15;
    const float PooledScale = .71f;

    public required Label allGoldCoinTxt { get; init; }
    public required Label levelTxt { get; init; }
    public required Label goodReviewsTxt { get; init; }

    /// <summary>The bar's coin icon, which coins fly to.</summary>
    public required SceneObject CoinTemplate { get; init; }

    /// <summary>What a flying coin looks like.</summary>
    public required Template CoinLook { get; init; }

    public Queue<SceneObject> CoinsPool { get; } = new();

    /// <summary>The bar's good-review icon, which reviews fly to.</summary>
    public required SceneObject GoodTokenTemplate { get; init; }

    public required Template GoodTokenLook { get; init; }

    public Queue<SceneObject> GoodTokenPool { get; } = new();

    public bool TopBarAddCoinToValue { get; init; } = true;
    public bool TopBarAddCoinWithAnimation { get; init; } = true;
    public bool TopBarAddGoodTokenWithAnimation { get; init; } = true;
    public bool TopBarOnlyAddCoinAnimation { get; init; } = true;

    /// <summary>
    /// Built afresh on each read. The flags can be set only at construction, so Destroyed gets the
    /// same pairs that Created registered, and delegates made from the same method and object
    /// compare equal.
    /// </summary>
    IEnumerable<(EventType Type, Action<ParameterBase?> Handler)> Listeners
    {
        get
        {
            if (TopBarAddCoinToValue) yield return (EventType.TopBarAddCoinToValue, OnTopBarAddCoinToValue);
            if (TopBarAddCoinWithAnimation) yield return (EventType.TopBarAddCoinWithAnimation, OnTopBarAddCoinWithAnimation);
            if (TopBarAddGoodTokenWithAnimation)
                yield return (EventType.TopBarAddGoodTokenWithAnimation, OnTopBarAddGoodTokenWithAnimation);
            if (TopBarOnlyAddCoinAnimation) yield return (EventType.TopBarOnlyAddCoinAnimation, OnTopBarOnlyAddCoinAnimation);
        }
    }

    /// <summary>Shows the saved level, coins and good reviews.</summary>
    public void Init()
    {
        var record = PlayerProp.Inst.mPlayerData;
        levelTxt.Text = $"{record.CustomerLevel}";
        allGoldCoinTxt.Text = $"{record.PlayerData_totalMoney}";
        goodReviewsTxt.Text = $"{record.PlayerData_totalGoogToken}";
    }

    /// <summary>
    /// Moves the number without icons. As in the other handlers, a null payload or one of another
    /// type fails the pattern and is ignored.
    /// </summary>
    public void OnTopBarAddCoinToValue(ParameterBase? payload)
    {
        if (payload is TopBarValueParameter value)
            CountUp(allGoldCoinTxt, value);
    }

    public void OnTopBarAddCoinWithAnimation(ParameterBase? payload)
    {
        if (payload is not TopBarValueParameter value)
            return;
        // Both run side by side from one payload: going from 100 to 180 in 1 s counts the label up
        // while 8 icons leave .0875 s apart, the last landing shortly before the count ends.
        CountUp(allGoldCoinTxt, value);
        CoinFly(value);
    }

    public void OnTopBarAddGoodTokenWithAnimation(ParameterBase? payload)
    {
        if (payload is not TopBarValueParameter value)
            return;
        CountUp(goodReviewsTxt, value);
        GoodTokenFly(value);
    }

    /// <summary>
    /// Sends icons only and leaves the number as it is, for a payload whose count is not to be
    /// shown here.
    /// </summary>
    public void OnTopBarOnlyAddCoinAnimation(ParameterBase? payload)
    {
        if (payload is TopBarValueParameter value)
            CoinFly(value);
    }

    protected override void Created()
    {
        Fill(CoinsPool, CoinLook);
        Fill(GoodTokenPool, GoodTokenLook);
        foreach (var (type, handler) in Listeners)
            EventMgr.Instance.RegisterEvent(type, handler);
    }

    // The hub outlives the windows, so a bar that is gone must not hear it any more.
    protected override void Destroyed()
    {
        foreach (var (type, handler) in Listeners)
            EventMgr.Instance.UnRegisterEvent(type, handler);
    }

    /// <summary>
    /// Writes the payload's own range, so the sender has to supply the start as well as the target.
    /// Real time keeps it in step with the icons, which also fly in real time.
    /// </summary>
    void CountUp(Label label, TopBarValueParameter value) =>
        Tween.Count(value.StartValue, value.TarValue, value.Duration, count => label.Text = $"{count}").InRealTime().For(this);

    void Fill(Queue<SceneObject> pool, Template look)
    {
        for (int made = 0; made < PoolSize; made++)
        {
            // Icons become siblings of the bar, not its children, and stay hidden until Launch
            // places and shows them.
            var icon = UtilTools.CreateInstance(look, Owner.Parent, active: false);
            icon.LocalScale = new Vector3(PooledScale);
            pool.Enqueue(icon);
        }
    }
}
