/*
 * Throws punches straight through the hands' animation manager and checks which fist's hit box is
 * open and what an open fist does to the cat. Each test opens its own shift, and the hands are
 * reached through the game's singleton, so they are valid only after that shift is open. One test
 * reads the hit boxes right after each punch, the other moves the hand so that the fist meets the
 * cat.
 */
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// The fists' punch, which the hands carry though nothing in the touch game throws one: the tests throw it as a caller
/// that sends the empty hand to punch would.
/// </summary>
public sealed class FistTests : IDisposable
{
    /// <summary>Six half-beats of a punch, and a few frames to spare.</summary>
    const float PunchSeconds = 6 * .3335f + .05f;

    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    static HandAnimManager Hands => HamburgGameManager.Instance.PlayerHandAnimManager!;

    static bool IsOpen(Trigger_Fist fist) => fist.boxCol!.IsEnabled;

    [Fact]
    public void Punches_take_turns_from_the_right_each_raising_its_own_fist_and_an_operation_closes_both_when_it_ends()
    {
        var (left, right) = (Hands.LFistTrigger!, Hands.RFistTrigger!);
        List<(bool Left, bool Right)> opened = [];
        for (int punch = 0; punch < 4; punch++)
        {
            Hands.CrossFadeAnim(DualHandAnimationType.Punch_RootHandRnd);
            opened.Add((IsOpen(left), IsOpen(right)));
            // Both boxes are closed by hand after the reading, so that the next punch is read from
            // a clean state and shows just the fist it raised itself.
            left.CloseHit();
            right.CloseHit();
            cook.Game.Step();
        }

        Assert.Equal([(false, true), (true, false), (false, true), (true, false)], opened);

        Hands.SetHandToOperatePoint(Vector3.Zero, OperateHandPoseType.Punch, null, isRightHand: true, flyHandToChest: false);
        // PunchSeconds is 2.051, so the fist must still be open at 1.951 seconds and closed at
        // 2.051.
        cook.Game.Wait(PunchSeconds - .1f);
        Assert.True(IsOpen(right));
        cook.Game.Wait(.1f);
        Assert.False(IsOpen(left) || IsOpen(right));
        Assert.Equal(OperateHandFlyState.None, Hands.curFlyState);
    }

    [Fact]
    public void An_open_fist_strikes_the_cat_at_every_touch()
    {
        var cat = MapManager.Instance.Map!.GetInChildren<AICat>()!;
        var body = cat.Owner.Child(PropPaths.CatBody + "/body");
        var fist = Hands.RFistTrigger!;
        int Sparks() => Scene.Objects.Count(spark => spark.IsActiveInScene && spark.Name == nameof(EffectName.effects_hit));
        // Shifts the hand by the gap between fist and target, so that the fist itself, not the
        // hand's origin, lands on the body or one unit above it.
        void Touch(bool on) => Hands.RhandTrans.Position += (on ? body.Position : body.Position + Vector3.UnitY) - fist.Owner.Position;

        fist.ResetHit();
        Touch(on: true);
        cook.Game.Wait(.1f);
        Assert.Equal("ani_hit", cat.mAni!.State.Name);
        Assert.Equal(1, Sparks());

        Touch(on: false);
        cook.Game.Wait(1.1f);
        Touch(on: true);
        cook.Game.Wait(.1f);
        Assert.Equal(2, Sparks());
    }
}
