/*
 * Checks the widgets that show coins, and the pulse of a button, by playing them frame by frame in
 * a running lobby. The demo window's template is replaced with a small one holding a coin top bar
 * and a pulsing button, while the coin counter is the lobby's own. Coin tests send a flight
 * through the event manager, step the game, then read the texts, icons and mask that result. xUnit
 * builds a new instance for each case, so no case sees another's game or coin total.
 */
using Griddle.Content.Windows.Kit;
using Griddle.Content.Windows.Lobby;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

public sealed class CoinWidgetTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby(new GameSetup
    {
        Replace = catalog => catalog.AddTemplate(ResPath.GetUIResPath(UIFormID.UIDemo)!,
            () => new SceneObject("UIDemo").With(
                LobbyWidgets.CoinTopBar("TopBar"),
                LobbyWidgets.LivelyButton(Widgets.PushButton("Pulsing", "", Tone.Green, 300, 100), pulses: true).With(new MobileTouchHandler()))
            .With(new UIBase())),
    });

    /// <summary>
    /// Looked up anew on each use, so a test that hides and shows the counter reads whatever form
    /// the manager holds then.
    /// </summary>
    static UIShowCoin Counter => UIManager.Instance.GetUIForm<UIShowCoin>(UIFormID.UIShowCoin)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The count is the whole tens in the change, held between 1 and 15: 119 - 100 = 19 gives 1,
    /// 129 - 100 = 29 gives 2, and 5000 stops at 15. A falling total, 100 to 60, still sends one.
    /// </summary>
    [Theory]
    [InlineData(100, 119, 1)]
    [InlineData(100, 60, 1)]
    [InlineData(100, 120, 2)]
    [InlineData(100, 129, 2)]
    [InlineData(0, 150, 15)]
    [InlineData(0, 5000, 15)]
    public void A_flight_sends_one_icon_for_every_ten_coins_from_one_to_fifteen(int from, int to, int icons)
    {
        var bar = UIManager.Instance.ShowForm(UIFormID.UIDemo)!.Owner.GetInChildren<CoinAnimatedTopBar>()!;
        game.Step();
        // With game time stopped, the flight has to finish on unscaled time or the final text
        // below would not be reached.
        Clock.Scale = 0;
        var flight = new TopBarValueParameter { StartValue = from, TarValue = to, Duration = 1 };
        var flown = new HashSet<SceneObject>();
        EventMgr.Instance.ResponseEvent(EventType.TopBarAddCoinWithAnimation, flight);
        // Icons need not all be in the air at once, so the set gathers each distinct one seen
        // active over the 90 frames.
        for (int frame = 0; frame < 90; frame++, game.Step())
            flown.UnionWith(bar.Owner.Parent!.Children.Where(icon => icon.Name == "FlyingCoin" && icon.IsActive));

        Assert.Equal(icons, flown.Count);
        Assert.Equal(15, bar.CoinsPool.Count);
        Assert.Equal($"{to}", bar.allGoldCoinTxt.Text);
    }

    [Fact]
    public void A_destroyed_bar_hears_no_more_coins()
    {
        var window = UIManager.Instance.ShowForm(UIFormID.UIDemo)!;
        game.Step();
        UIManager.Instance.DestroyForm(window);
        game.Step();
        var flight = new TopBarValueParameter { StartValue = 0, TarValue = 100, Duration = 1 };
        EventMgr.Instance.ResponseEvent(EventType.TopBarOnlyAddCoinAnimation, flight);
        EventMgr.Instance.ResponseEvent(EventType.TopBarAddCoinWithAnimation, flight);
        game.Step();

        // A bar still subscribed after its destruction would try to start its animation, which
        // shows only as this line in the log.
        Assert.DoesNotContain(game.Log, line => line.Text.Contains("cannot start a routine"));
    }

    [Fact]
    public void A_counter_hidden_during_a_coin_flight_shows_the_new_total_when_it_comes_back()
    {
        var record = PlayerProp.Inst.mPlayerData;
        // The start is read before the total is raised, so the flight spans exactly the coins
        // added.
        var flight = new TopBarValueParameter { StartValue = record.PlayerData_totalMoney };
        record.PlayerData_totalMoney += 250;
        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimationInstant, flight);
        game.Wait(.5f);
        // Half a second in, the text still shows the old total, so hiding the counter now
        // interrupts the flight.
        Assert.Equal($"{flight.StartValue}", Counter.coinsText.Text);

        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
        UIManager.Instance.ShowForm(UIFormID.UIShowCoin);
        game.Wait(.5f);

        Assert.Equal($"{record.PlayerData_totalMoney}", Counter.coinsText.Text);
        Assert.False(Counter.maskImage.Owner.IsActive);
    }

    [Fact]
    public void Coins_won_in_a_round_fly_in_on_the_next_show_unless_the_round_is_retried()
    {
        var record = PlayerProp.Inst.mPlayerData;
        var flight = new TopBarValueParameter { StartValue = record.PlayerData_totalMoney };
        record.PlayerData_totalMoney += 80;
        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimation, flight);
        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinCancelAddCoinWithAnimation);
        Assert.False(Counter.doConinFlyOnShow);

        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimation, flight);
        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
        UIManager.Instance.ShowForm(UIFormID.UIShowCoin);
        Assert.True(Counter.maskImage.Owner.IsActive);
        game.Wait(.5f);
        // No target is set on the flight: 80 is the record's total less the start value.
        Assert.Equal("80", Counter.addMoneyText.Text);
        game.Wait(3);

        Assert.Equal($"{record.PlayerData_totalMoney}", Counter.coinsText.Text);
        Assert.False(Counter.maskImage.Owner.IsActive);
    }

    [Fact]
    public void Cancelling_a_touch_button_stops_the_pulse_of_its_lively_button()
    {
        var button = UIManager.Instance.ShowForm(UIFormID.UIDemo)!.Owner.FindDeep("Pulsing")!;
        var scales = new List<float>();
        game.Wait(3.1f);
        // The wait ends while the pulse has the button shrunk, so the reset to full size below
        // proves something.
        Assert.True(button.LocalScale.X < 1);

        button.Require<MobileTouchHandler>().CancelAnim();
        Assert.Equal(Vector3.One, button.LocalScale);
        for (int frame = 0; frame < 300; frame++, game.Step())
            scales.Add(button.LocalScale.X);

        Assert.All(scales, scale => Assert.Equal(1, scale));
    }
}
