/*
 * Drives the camera rig with simulated drags, window resizes, tweens and hits, and reads the
 * result back as angles and positions. Each test starts from a game in the lobby. Those that drag
 * call LookAround.Open first, then drag, wait for the view to settle and compare Yaw and Pitch
 * with the layout or the rotation limits. Rig and Rotater go through CameraManager.Instance at
 * each use, so they follow whichever manager is current.
 */
using Griddle.Content.Restaurant;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Player;

/// <summary>The player's rig behind the counter: where it looks from, how drags turn it, and what a hit does to the view.</summary>
public sealed class RigTests : IDisposable
{
    /// <summary>
    /// Seconds of game time given to the view to come to rest. It must stay longer than the
    /// half-second tweens that the tests start.
    /// </summary>
    const float Settle = 1;
    /// <summary>
    /// Degrees by which a settled angle may miss its expected value.
    /// </summary>
    const float Tolerance = .6f;

    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so no case
    /// inherits a view that another has turned; Dispose ends the game after it.
    /// </summary>
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    static CameraManager Rig => CameraManager.Instance;

    static MobileCamRotater Rotater => Rig.centerCam.Require<MobileCamRotater>();

    /// <summary>Degrees to the right of the rig's forward.</summary>
    static float Yaw => MathF.Atan2(-Rig.centerCam.Forward.X, -Rig.centerCam.Forward.Z) * Scalar.DegreesPerRadian;

    /// <summary>Degrees below the horizon.</summary>
    static float Pitch => MathF.Asin(-Rig.centerCam.Forward.Y) * Scalar.DegreesPerRadian;

    [Fact]
    public void The_lobby_entry_stands_the_rig_behind_the_counter_and_holds_the_view_ahead()
    {
        Assert.Equal(RigPaths.RigName, Rig.CameraRig.Name);
        Assert.Equal(Config.InitSpawnPos, Rig.CameraRig.Position);
        Assert.Same(Rig.UIHelp, SceneObjectManager.Instance.UIHelpers);
        Assert.Equal(RigPaths.HelperName, Rig.UIHelp.Name);
        Assert.Same(Camera.Main!.Owner, Rig.CenterEyeAnchor);
        Assert.True(Vector3.Distance(Layout.Eye.Position, Rig.CenterEyeAnchor.Position) < .001f);

        LookAround.Open();
        // With the main-screen limits in force, a drag of 800 by 400 pixels must leave both angles
        // at their start. In a round the same drag would turn the view.
        Rotater.SetCamRotateLimt(isMainUI: true);
        game.Drag(new(300, 200), new(1100, 600));
        game.Wait(Settle);

        Assert.Equal(0, Yaw, Tolerance);
        Assert.Equal(Layout.StartPitch, Pitch, Tolerance);
    }

    [Theory]
    [InlineData(1280, 720, Layout.FieldOfView)]
    [InlineData(960, 720, Layout.SquareScreenFieldOfView)]
    public void Every_screen_starts_from_the_same_viewpoint_and_the_round_does_not_move_it(int width, int height, float fieldOfView)
    {
        // A second game is opened because the screen size belongs to its setup. The rig is read
        // only after this line, so that the lookups find the rig standing now.
        using var squarer = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        var eye = Rig.CenterEyeAnchor;
        var positions = eye.GetInParents<MobileCamPosManager>()!;

        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView);
        Assert.True(Vector3.Distance(Layout.Eye.Position, eye.Position) < .001f);
        Assert.Equal(0, Yaw, Tolerance);
        Assert.Equal(Layout.StartPitch, Pitch, Tolerance);
        // False means that no move was started: the rig is at the game position already. The wait
        // and the second distance check then prove that it did not drift.
        Assert.False(positions.TweenToPos(CamPosType.Game, .5f));
        squarer.Wait(Settle);
        Assert.True(Vector3.Distance(Layout.Eye.Position, eye.Position) < .001f);
    }

    [Fact]
    public void A_window_reshaped_to_4_by_3_widens_the_view_and_back_again()
    {
        Screen.Resize(960, 720);
        // The new window shape reaches the field of view during a frame, so one step has to pass
        // before it is read.
        game.Step();
        Assert.Equal(Layout.SquareScreenFieldOfView, Camera.Main!.FieldOfView);

        Screen.Resize(1280, 720);
        game.Step();
        Assert.Equal(Layout.FieldOfView, Camera.Main!.FieldOfView);
    }

    public static TheoryData<string, float, float, float, float> Drags => new()
    {
        // What the drag is, as screen points from the bottom left: x from, x to, y from, y to.
        { "far right", 100, 1200, 360, 360 },
        { "far left", 1200, 100, 360, 360 },
        { "far up", 640, 640, 60, 700 },
        { "far down", 640, 640, 700, 60 },
        { "a little right and up", 640, 680, 360, 380 },
    };

    [Theory, MemberData(nameof(Drags))]
    public void A_drag_in_a_round_turns_the_view_with_it_but_no_further_than_the_limits(
        string drag, float fromX, float toX, float fromY, float toY)
    {
        LookAround.Open();
        game.Wait(Settle);
        game.Drag(new(fromX, fromY), new(toX, toY));
        game.Wait(Settle);

        // Screen y grows upwards but Pitch grows downwards, hence the swapped subtraction: "far
        // up" goes from 60 to 700, so down is -640 and the pitch must fall below its start.
        float right = toX - fromX, down = fromY - toY;
        // Rounding to a tenth of a degree turns tiny drift into 0, whose sign matches a drag with
        // no movement on that axis. A purely vertical drag must therefore leave the yaw alone, and
        // a horizontal one the pitch.
        Assert.True(Math.Sign(right) == Math.Sign(MathF.Round(Yaw, 1)), $"{drag}: turned {Yaw}°");
        Assert.True(Math.Sign(down) == Math.Sign(MathF.Round(Pitch - Layout.StartPitch, 1)), $"{drag}: pitched {Pitch}°");
        Assert.InRange(MathF.Abs(Yaw), 0, MobileCamRotater.XAngleMax_Game + Tolerance);
        Assert.InRange(Pitch, MobileCamRotater.Y_ANGLE_MIN_Game - Tolerance, MobileCamRotater.Y_ANGLE_MAX_Game + Tolerance);
        // Only the two sideways drags of 1100 pixels get here. Staying within the limit is not
        // enough for them, as a view that never turned would pass that; they must also cover at
        // least half of it.
        if (MathF.Abs(right) > 1000)
            Assert.InRange(MathF.Abs(Yaw), MobileCamRotater.XAngleMax_Game / 2, MobileCamRotater.XAngleMax_Game);
    }

    [Fact]
    public void A_flick_that_would_carry_the_view_past_the_limit_is_refused_whole_and_one_within_it_is_taken()
    {
        LookAround.Open();
        game.Wait(Settle);
        var start = new Vector2(640, 360);

        // Half a degree a pixel: 50° right, then a flick of 30° more would end at 80°.
        foreach (var (pixels, yaw) in new[] { (100, 50f), (60, 50f), (30, 65f), (-60, 35f) })
        {
            // Zero seconds makes the drag one flick. Each starts from the yaw the last one left:
            // 60 pixels would add 30° to 50° and changes nothing, 30 pixels add 15° to give 65°,
            // and -60 pixels take off 30° to give 35°.
            game.Drag(start, start + new Vector2(pixels, 0), seconds: 0);
            game.Wait(Settle);
            Assert.Equal(yaw, Yaw, Tolerance);
        }
    }

    /// <summary>
    /// The drag is 40 pixels across and 20 up. Across, 40 × 0.5 = 20°; upwards a pixel counts for
    /// less, 4.375 / 20 = 0.21875°. The aim dot scales both by 0.8, giving 16° and 3.5°.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 4.375f)]
    [InlineData(true, 16, 3.5f)]
    public void A_flick_on_a_window_720_high_turns_half_a_degree_a_pixel_and_less_while_the_aim_dot_is_on(
        bool isAimDotOn, float turned, float raised)
    {
        LookAround.Open();
        if (isAimDotOn)
        {
            HamburgGameManager.Instance.MouseGrabber!.IsEnabled = false;
            UIMobile.instance!.OpenMobileUI(true);
            UIMobile.instance.Dot!.IsActive = true;
        }
        game.Wait(Settle);

        game.Drag(new(640, 360), new(680, 380), seconds: 0);
        game.Wait(Settle);

        Assert.Equal(turned, Yaw, .05f);
        Assert.Equal(Layout.StartPitch - raised, Pitch, .05f);
    }

    [Fact]
    public void From_the_limit_a_drag_further_is_refused_and_one_back_is_taken()
    {
        // Far more pixels than the limit allows, so that the view ends up at the limit; where it
        // stopped is measured rather than assumed.
        LookAround.Open();
        game.Drag(new(100, 360), new(1200, 360));
        game.Wait(Settle);
        float atLimit = Yaw;

        game.Drag(new(100, 360), new(400, 360));
        game.Wait(Settle);
        Assert.Equal(atLimit, Yaw, Tolerance);

        game.Drag(new(640, 360), new(560, 360));
        game.Wait(Settle);
        // The view must come back by at least ten degrees, yet not swing past straight ahead.
        Assert.InRange(Yaw, 0, atLimit - 10);
    }

    [Fact]
    public void Opening_the_drawer_turns_the_view_into_it_and_closing_it_turns_the_view_back()
    {
        LookAround.Open();
        var positions = Rig.CameraRig.Require<MobileCamPosManager>();
        var eye = Rig.CenterEyeAnchor;

        // True means that the move was accepted. Position and rotation are both checked after it,
        // since the drawer view differs in where the eye stands and in where it looks.
        Assert.True(positions.TweenToPos(CamPosType.Weapon, .5f));
        game.Wait(Settle);
        Assert.True(Vector3.Distance(Layout.WeaponEye.Position, eye.Position) < .001f);
        Assert.True(Rotations.AngleBetween(Quaternion.FromAngles(Layout.WeaponEye.Angles), eye.Rotation) < Tolerance);

        Assert.True(positions.TweenToPos(CamPosType.Game, .5f));
        game.Wait(Settle);
        Assert.True(Vector3.Distance(Layout.Eye.Position, eye.Position) < .001f);
        Assert.True(Rotations.AngleBetween(Quaternion.FromAngles(Layout.Eye.Angles), eye.Rotation) < Tolerance);
    }

    [Fact]
    public void The_hurt_hood_flashes_for_half_a_second()
    {
        var hood = Rig.cameraHoodDic[CameraHoodType.hurtHood];
        Assert.False(hood.IsActive);

        Rig.ShowCameraHurtHood();
        // The two waits bracket the half second: the hood is still on at 0.4 s and off by 0.6 s.
        game.Wait(.4f);
        Assert.True(hood.IsActiveInScene);
        game.Wait(.2f);
        Assert.False(hood.IsActive);
    }

    [Fact]
    public void Two_hits_close_together_shake_the_view_once_and_leave_it_where_it_was()
    {
        var space = Rig.trackingSpace;
        var rest = space.Position;
        var seen = new List<Vector3>();

        Rig.ShowCameraShake();
        for (int frame = 0; frame < 40; frame++)
        {
            // The second hit comes six frames into the first shake. If it started another shake,
            // more positions would be seen than the four expected.
            if (frame == 6)
                Rig.ShowCameraShake();
            // Only changes are recorded, so four entries mean the position right after the first
            // hit and three moves from there.
            if (seen.Count == 0 || seen[^1] != space.Position)
                seen.Add(space.Position);
            game.Step();
        }

        Assert.Equal(4, seen.Count);
        Assert.All(seen.Skip(1), shaken => Assert.True(Vector3.Distance(shaken, rest) < .1f));
        // A shake that added its offsets without taking them back would leave the view displaced
        // here.
        Assert.True(Vector3.Distance(rest, space.Position) < 1e-5f);
        Assert.False(Rig.isShakeing);
    }

    [Fact]
    public void The_aim_meets_the_room_or_else_ends_ten_metres_ahead()
    {
        var eye = Rig.CenterEyeAnchor;
        LookAround.Open();
        game.Step(2);
        var hit = Rig.GetAimHit();
        Assert.InRange(Vector3.Distance(eye.Position, hit), .5f, 6);
        Assert.True(Vector3.Distance(Rig.CamAimRay.Direction, eye.Forward) < 1e-5f);

        // With the room switched off the aim ray has nothing to meet, so the hit falls back to a
        // point AimMetres along the eye's forward.
        MapManager.Instance.Map!.IsActive = false;
        Assert.True(Vector3.Distance(eye.Position + eye.Forward * CameraManager.AimMetres, Rig.GetAimHit()) < .001f);
    }
}
