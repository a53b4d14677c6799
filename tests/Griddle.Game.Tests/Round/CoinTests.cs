/*
 * Drives single coins from the pool through their whole life: the flight, the landing, the growing
 * weight, and the pickup or removal. Pay prepares a coin without launching it, so a test can
 * change its start or its flags before StartRun sets it moving. A coin gets its Body only when it
 * lands, which is why the tests wait for that component before they read mass or spin. Map counts
 * the coins on the desk, while HamburgGameManager holds the round's money that limits them and the
 * tips they become.
 */
using Griddle.Content.Restaurant;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Round;

/// <summary>Paid coins fall into the money can, lie on the desk, and a hand that sweeps one up earns it as a tip.</summary>
public sealed class CoinTests : IDisposable
{
    readonly TestGame game = InLobby(withItems: false);

    public CoinTests() => SetUpStage();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The coin is parented and switched on before Init, which gives it a path from one unit in
    /// front of the can, along Z, to a point .2 above the can's position.
    /// </summary>
    static ParabolicMovement Pay(int value = 10, bool gold = true)
    {
        var coin = SceneObjectManager.Instance.GetPoolObject(RestaurantAssets.CoinPool, PoolEnum.coin)!;
        coin.SetParent(Map.MoneyLayer);
        coin.IsActive = true;
        var can = Layout.CoinCan + new Vector3(0, .2f, 0);
        return coin.Require<ParabolicMovement>().Init(can + new Vector3(0, 0, -1), can, value, moneyPoint: 0, gold);
    }

    /// <summary>
    /// Each look of a coin is a child of its model, so the names of the active children tell which
    /// one is shown.
    /// </summary>
    static IEnumerable<string> Shown(ParabolicMovement coin) =>
        coin.Model!.Children.Where(model => model.IsActive).Select(model => model.Name);

    [Fact]
    public void A_gold_coin_falls_into_the_can_and_settles_on_the_desk_growing_heavier()
    {
        var coin = Pay();
        Assert.Equal(["coin100"], Shown(coin));
        coin.StartRun();
        Assert.Equal(1, Map.GetCoinsOnDeskNum());

        game.Wait(2.5f);
        var body = coin.Owner.Require<Body>();
        Assert.True(body.IsKinematic);
        // The mass is still climbing at 2.5 seconds, so a range is checked here and the final 10
        // only after eight more.
        Assert.InRange(body.Mass, 5, 7);
        Assert.True(coin.collider!.IsEnabled);

        game.Wait(8);
        Assert.Equal(10, body.Mass);
    }

    [Fact]
    public void A_coin_tumbles_off_the_can_spinning_faster_than_two_turns_a_second()
    {
        // One turn is 2π radians, so two turns a second are 4π.
        const float TwoTurnsASecond = 4 * MathF.PI;
        var coin = Pay();
        coin.StartRun();
        game.WaitUntil(() => coin.Owner.Get<Body>() != null, 2, "the coin to land");

        Assert.True(coin.Owner.Require<Body>().AngularVelocity.Length() > TwoTurnsASecond);
    }

    [Fact]
    public void Coins_paid_one_after_another_onto_the_pile_all_come_to_lie_on_the_can_or_the_desk()
    {
        const float HighestPile = .15f;
        var coins = new List<ParabolicMovement>();
        for (int i = 0; i < 60; i++)
        {
            var coin = Pay();
            // The offsets cycle through -.8, 0 and .8 across the can. The start point is moved
            // together with the coin, so that the flight begins where the coin now is.
            coin.Owner.Position = coin.startPoint = Layout.CoinCan + new Vector3((i % 3 - 1) * .8f, .3f, -.6f);
            coin.StartRun();
            coins.Add(coin);
            // The first five coins follow each other after .1 seconds and so are in play close
            // together; the others come .7 seconds apart.
            game.Wait(i < 5 ? .1f : .7f);
        }

        game.Wait(3);

        var canTop = HamburgGameManager.Instance.aiMoneyCollectCan!.CanTop!.Position;
        Assert.All(coins, coin => Assert.True(coin.Owner.Position.Y - canTop.Y < HighestPile,
            $"a coin hangs {coin.Owner.Position.Y - canTop.Y:0.00} m above the can"));
    }

    [Fact]
    public void A_coin_that_waited_past_its_weight_step_grows_heavier_as_soon_as_it_lands()
    {
        var coin = Pay();
        // The coin waits between Init and StartRun, and this time counts towards its first gain in
        // weight: two frames after landing the mass is already 6.
        game.Wait(1.2f);
        coin.StartRun();
        game.WaitUntil(() => coin.Owner.Get<Body>() != null, 2, "the coin to land");
        game.Step(2);

        Assert.Equal(6, coin.Owner.Require<Body>().Mass);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_plain_coin_shows_its_value_and_hops_where_it_is_or_is_collected_at_once(bool collectedAtOnce)
    {
        HamburgGameManager.Instance.AddRoundFoodMoney(100);
        var coin = Pay(value: 5, gold: false);
        Assert.Equal(["coin5"], Shown(coin));
        coin.AutoRemoveCollider = collectedAtOnce;

        coin.StartRun();
        game.Wait(.1f);
        // A tenth of a second into the run the coin is above its start, which shows the hop.
        Assert.True(coin.Owner.Position.Y > coin.startPoint.Y);
        game.Wait(.3f);

        // A coin left to lie has a body and a live collider by now; one collected at once has
        // neither.
        Assert.Equal(!collectedAtOnce, coin.Owner.Get<Body>() != null);
        Assert.Equal(!collectedAtOnce, coin.collider!.IsEnabled);
    }

    [Fact]
    public void A_hand_that_touches_a_coin_sends_it_home_as_a_tip()
    {
        var coin = Pay(value: 7);
        coin.StartRun();
        game.Wait(1.5f);
        var hand = Scene.Spawn("hand");
        hand.Tag = Tags.Hand;
        hand.Add(new SphereCollider { Radius = .05f, IsTrigger = true });
        // The hand spends a frame far above the table first, so that the touch begins only when it
        // is moved onto the coin.
        hand.Position = new Vector3(0, 5, 0);
        game.Step();

        hand.Position = coin.Owner.Position;
        game.Wait(1);

        Assert.Equal(7, HamburgGameManager.Instance.RoundTipsMoney);
        Assert.False(coin.Owner.IsActive);
    }

    [Fact]
    public void The_desk_keeps_one_coin_for_every_ten_of_the_rounds_money()
    {
        var round = HamburgGameManager.Instance;
        round.AddRoundFoodMoney(45);
        var coins = Enumerable.Range(0, 6).Select(_ => Pay()).ToList();
        coins.ForEach(coin => coin.StartRun());

        // The money falls from 45 to 25, and one coin for every full ten leaves 2 of the six.
        round.AddRoundOtherMoney(-20);
        Assert.Equal(2, Map.GetCoinsOnDeskNum());
        // Asking for five coins when two are left empties the desk without an error.
        Map.DeQueueCoinsOnDeskByNum(5);

        Assert.Equal(0, Map.GetCoinsOnDeskNum());
        Assert.All(coins, coin => Assert.True(coin.Owner.IsDestroyed));
    }
}
