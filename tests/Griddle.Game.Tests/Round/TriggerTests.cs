/*
 * Drives the door, the bell and the mode selector by moving tagged objects with trigger colliders
 * into their volumes, stepping a few frames, then reading the outcome. The door's state comes from
 * its animator parameter, the bell's and the selector's from HamburgGameManager. Walker leaves its
 * body at Away, so nobody is in the door until a test sets a position. The relay test skips
 * movement and calls the handler directly.
 */
using Griddle.Game.Customers;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Round;

/// <summary>The restaurant's switches: the door that customers walk through, the bell, the mode selector and tap relays.</summary>
public sealed class TriggerTests : IDisposable
{
    static readonly Vector3 Away = new(0, 20, 0);

    readonly TestGame game = InLobby(withItems: false);

    public void Dispose() => game.Dispose();

    static SceneObject DoorObject => Map.Map!.Child(MapPaths.Door);

    static bool IsOpen => DoorObject.Require<Animator>().GetBool(MapPaths.IsOpenParameter);

    /// <summary>A customer's hit volume, which is what the door feels.</summary>
    static SceneObject Walker()
    {
        var body = Scene.Spawn("customer");
        var customer = new AICustomer { mObject = body };
        body.Add<IKController2>().Init(customer);
        var volume = Scene.Spawn("hit volume", body);
        volume.Tag = Tags.CustomerTarget;
        volume.Add(new SphereCollider { Radius = .2f, IsTrigger = true });
        body.Position = Away;
        return body;
    }

    [Fact]
    public void The_door_stays_open_while_anyone_is_in_it()
    {
        var (first, second) = (Walker(), Walker());
        game.Step();

        first.Position = DoorObject.Position + new Vector3(0, 1, 0);
        game.Step(2);
        Assert.True(IsOpen);
        // The second customer arrives in the same step as the first leaves, so a door that shut on
        // any exit, without regard to who is still inside, would fail here.
        second.Position = first.Position;
        first.Position = Away;
        game.Step(2);
        Assert.True(IsOpen);

        second.Position = Away;
        game.Step(2);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_customer_put_away_inside_the_door_lets_it_shut()
    {
        var walker = Walker();
        game.Step();
        walker.Position = DoorObject.Position + new Vector3(0, 1, 0);
        game.Step(2);

        // The body is deactivated where it stands and not moved out, so the door has to let go of
        // a customer who never walks away.
        walker.IsActive = false;
        game.Step();

        Assert.False(IsOpen);
    }

    [Fact]
    public void Standing_at_the_bell_switches_it_once_and_coming_back_switches_it_back()
    {
        var player = Scene.Spawn("player");
        player.Tag = Tags.Player;
        player.Add(new SphereCollider { Radius = .1f, IsTrigger = true });
        var bell = Map.Map!.Child(MapPaths.BellVolume).Position;
        bool wasOn = HamburgGameManager.Instance.IsBellOn;

        player.Position = bell;
        // Ten frames inside must count as one switch. Toggling on each of those ten would be an
        // even number of flips and end back at wasOn.
        game.Step(10);
        Assert.NotEqual(wasOn, HamburgGameManager.Instance.IsBellOn);

        player.Position = Away;
        game.Step(2);
        player.Position = bell;
        game.Step(2);
        Assert.Equal(wasOn, HamburgGameManager.Instance.IsBellOn);
    }

    [Fact]
    public void The_player_entering_the_challenge_selector_enters_the_challenge()
    {
        var player = Scene.Spawn("player");
        player.Tag = Tags.Player;
        player.Add(new SphereCollider { Radius = .1f, IsTrigger = true });

        player.Position = Map.Map!.Child(MapPaths.ChallengeSelector).Position;
        game.Step(2);

        Assert.Equal(GameMode.fivelimitmode, HamburgGameManager.Instance.mGameMode);
    }

    [Fact]
    public void A_relay_that_nobody_listens_to_ignores_taps_and_a_selector_must_be_named_after_a_mode()
    {
        var relay = Scene.Spawn("switch").Add<Trigger_MobileEvent>();
        // There is no assertion for the relay: the tap passes if handling it without a listener
        // does not throw.
        relay.OnSimTriggerEnter(relay.Owner.Add(new SphereCollider()));

        Assert.Throws<ArgumentException>(() => Scene.Spawn("sevenminutemode").Add<Trigger_Gamemode>());
    }
}
