/*
 * Exercises the exit sign, the customer spawn panel and the community window, each in a game of
 * its own because each needs a different start: an open shift, a challenge round, or a lobby with
 * replaced content. The last two windows have no way in from play, so the tests show them by form
 * id and then work them by clicks. PickIn does the choosing in the spawn panel's lists.
 */
using System.Globalization;
using Griddle.Content.Windows.Kit;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Player;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The menu wall's signs, worked by clicks in a running stage, and the developers' spawn panel.</summary>
public sealed class MenuWallTests
{
    [Fact]
    public void The_exit_sign_leaves_the_round_for_the_lobby_and_the_community_sign_is_down_without_a_page()
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        var map = MapManager.Instance;
        // The sign is looked up while the stage is running, so its being down is not just the
        // lobby hiding it.
        Assert.False(map.Map!.Find(MapPaths.CommunitySign)!.IsActive);

        cook.Click(map.ExitTip!);
        game.PassLoading();
        game.WaitForLobbyButtons();

        Assert.Equal(GameMode.None, HamburgGameManager.Instance.mGameMode);
        Assert.False(map.ExitTip!.IsActive);
    }

    /// <summary>
    /// Nothing in the game opens the panel. It brings a customer only while the counter bell is off, as in the challenge.
    /// </summary>
    [Fact]
    public void The_spawn_panel_brings_the_picked_customer_to_the_picked_seat_only_once_all_three_are_picked()
    {
        using var game = TestGame.InLobby();
        HamburgGameManager.Instance.StartChallenge();
        game.Wait(1);
        UIManager.Instance.ShowForm(UIFormID.UIGm);
        // The challenge may have seated guests already, so the count taken here is the base for
        // the check that nobody new came. An empty seat holds null.
        int seated = AIManager.Instance.CustomerSeats.Count(seat => seat != null);
        // The entries of this list are named by the number of the customer type, hence the cast
        // and the culture-free text.
        PickIn(game, "Kinds", ((int)CustomerType.Cattle).ToString(CultureInfo.InvariantCulture));
        PickIn(game, "Foods", "Coke");
        // Kind and food are picked but no seat, so this press must bring nobody.
        game.Press(UIFormID.UIGm, "EnsureBtn");
        Assert.Equal(seated, AIManager.Instance.CustomerSeats.Count(seat => seat != null));

        PickIn(game, "Seats", "1");
        Assert.True(game.Part(UIFormID.UIGm, "Seats").Child("1/highlight").IsActive);
        game.Press(UIFormID.UIGm, "EnsureBtn");

        // The seat's name in the list is its index in CustomerSeats, so "1" fills the second
        // place.
        var customer = Assert.IsType<AICustomer>(AIManager.Instance.CustomerSeats[1]);
        Assert.Equal((CustomerType.Cattle, "Coke"), (customer.mCustomerType, customer.mTargetFood));
        Assert.False(game.IsShowing(UIFormID.UIGm));
    }

    /// <summary>
    /// Needs the panel to be open. Finds the list by its part name and clicks the entry whose name
    /// is given.
    /// </summary>
    static void PickIn(TestGame game, string list, string name) => game.Click(game.Part(UIFormID.UIGm, list).Child(name));

    /// <summary>Nothing in the game opens the community window; its button is there whether or not an address is set.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("https://chat.example/diner", "https://chat.example/diner")]
    public void The_community_windows_button_opens_the_chat_if_there_is_an_address(string address, string? opened)
    {
        // The settings text carries the address under test; in the $$ string only double braces
        // are filled in, so the JSON keeps its single ones. The template puts a bare window with
        // one button and a UIDiscord under UIDemo's path, which ShowForm then builds.
        using var game = TestGame.InLobby(new GameSetup
        {
            Texts = { ["BuildSetting/BuildSetting"] = $$"""{ "isDebug": 0, "serverIP": "", "discordUrl": "{{address}}" }""" },
            Replace = catalog => catalog.AddTemplate(ResPath.GetUIResPath(UIFormID.UIDemo)!,
                () => new SceneObject("UIDemo").With(Widgets.PushButton("ExitBtn", "", Tone.Teal, 300, 100)).With(new UIDiscord())),
        });
        UIManager.Instance.ShowForm(UIFormID.UIDemo);
        game.Wait(.3f);

        game.Click(UIFormID.UIDemo, "ExitBtn");

        // Comparing the whole list shows that one click opens the address just once, and that an
        // empty address opens nothing.
        Assert.Equal(opened == null ? [] : [opened], game.OpenedLinks);
    }
}
