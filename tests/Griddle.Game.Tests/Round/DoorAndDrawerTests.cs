/*
 * Follows the animated door and gun drawer of a set-up stage over simulated time. OpenDoor and the
 * drawer's tap set Animator parameters, and only the frames that game.Wait or game.Step run move
 * the door, the drawer and the camera. The tests therefore read flags right after a call but poses
 * only after a wait.
 */
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Round;

/// <summary>The door that customers open, and the drawer of guns that a tap opens and the view looks into.</summary>
public sealed class DoorAndDrawerTests : IDisposable
{
    readonly TestGame game = InLobby(withItems: false);

    public DoorAndDrawerTests() => SetUpStage();

    public void Dispose() => game.Dispose();

    static Animator Door => Map.Map!.Child(MapPaths.Door).Require<Animator>();

    /// <summary>
    /// The swinging part is the door's first child; a difference of up to 1 from its unturned pose
    /// still counts as shut.
    /// </summary>
    static bool IsAjar => Quaternion.AngleBetween(Map.Map!.Child(MapPaths.Door).Children[0].LocalRotation, Quaternion.Identity) > 1;

    [Fact]
    public void The_door_shuts_two_seconds_after_the_last_customer_opened_it()
    {
        Map.OpenDoor(true);
        game.Wait(1.5f);
        Map.OpenDoor(true);
        game.Wait(1.5f);
        // Three seconds have passed since the first opening but only 1.5 since the second, so the
        // door stays open until 3.5.
        Assert.True(Door.GetBool(MapPaths.IsOpenParameter));

        game.Wait(2);
        Assert.False(IsAjar);
    }

    [Fact]
    public void A_customer_at_the_shutting_door_opens_it_again()
    {
        Map.OpenDoor(true);
        // The closing clip begins at two seconds, so .2 seconds later the door is caught in the
        // middle of it.
        game.Wait(2.2f);
        Assert.Equal(MapPaths.DoorCloseClip, Door.State.Clip?.Name);

        Map.OpenDoor(true);
        // A speed of -1 runs the closing clip backwards, so the door swings open from where it
        // was.
        Assert.Equal(-1, Door.GetFloat(MapPaths.DoorCloseSpeedParameter));
        game.Wait(1);
        Assert.True(IsAjar);

        game.Wait(2);
        // The speed must be back at 1 for the door to shut again, as it has a second later.
        Assert.Equal(1, Door.GetFloat(MapPaths.DoorCloseSpeedParameter));
        game.Wait(1);
        Assert.False(IsAjar);
    }

    [Fact]
    public void A_tap_on_the_drawer_opens_it_and_another_shuts_it()
    {
        var tap = Map.DrawerT!.GetInChildren<Trigger_MobileEvent>()!;
        var drawer = Map.DrawerT.Require<Animator>();

        var view = CameraManager.Instance.CamPositions!;
        bool LooksFrom(SceneObject? anchor) => Vector3.Distance(anchor!.Position, view.cam_Camera.Position) < .01f;

        // The handler is called directly with the tap's own collider, so no hand has to be moved
        // into it.
        tap.OnSimTriggerEnter(tap.Owner.Require<Collider>());
        Assert.True(Map.isdraweropen);
        // The animator needs a frame to start on the changed parameter before IsDrawerAniOn can
        // report it.
        game.Step();
        Assert.True(Map.IsDrawerAniOn());
        game.Wait(1);
        Assert.False(Map.IsDrawerAniOn());
        Assert.True(LooksFrom(view.cam_Weapon));

        tap.OnSimTriggerEnter(tap.Owner.Require<Collider>());
        Assert.False(drawer.GetBool(MapPaths.IsOpenParameter));
        game.Wait(1);
        Assert.True(LooksFrom(view.cam_Game));
    }

    [Fact]
    public void The_guided_round_keeps_the_drawer_shut()
    {
        HamburgGameManager.Instance.mGameMode = GameMode.guidemode;

        Map.ChangeDrawer();

        Assert.False(Map.isdraweropen);
    }
}
