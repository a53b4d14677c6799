/*
 * Runs the working hand through a cycle held in curFlyState: None, FlyingOut, Operating,
 * FlyingBack and None again. SetHandToOperatePoint starts the cycle or redirects it from any
 * state; FlyOut brings the hand to the point and starts Operate, which plays the pose and then
 * finishes, with a flight home if asked. The routines read the goal, pose and action from shared
 * fields while they run, so a new request also changes what a running routine does next.
 */
namespace Griddle.Game.Player;

// Flying the working hand out to a point, doing something there and bringing it back.
public sealed partial class HandAnimManager
{
    const float CutRight = .037f, CutBack = .167f, PourHeight = .2f;
    const float CutDip = .18f, SqueezeDip = .05f, SprinkleDip = .03f;
    const float PunchHalfSeconds = .3335f;
    const int Shakes = 3;

    /// <summary>
    /// Kept so that a new request can stop or restart the flight out, the work at the point and the
    /// flight home.
    /// </summary>
    public Routine? LerpHandToPointCor, OperatingHandPosUpdateCor, HandFlyBackCor;
    public OperateHandFlyState curFlyState;
    public OperateHandPoseType curPoseType;
    /// <summary>
    /// The whole flight time and what is left of it; the second counts down to nought.
    /// </summary>
    public float lerpTimeAll, curLerpTime;
    public Vector3 finalLerpOutPoint;
    public Quaternion finalLerpOutRot = Quaternion.Identity;
    public Action? OperateAct;
    public bool UpdateHandToChest;
    public Vector3 lerpStartPoint;
    public Quaternion lerpStartRot = Quaternion.Identity;
    bool isRightWorking = true;

    SceneObject WorkingHand => isRightWorking ? RhandTrans : LhandTrans;

    /// <summary>How far from the point the right hand goes for a cut.</summary>
    public Vector3 CutReach => CutRight * CutPosTransR.Right - CutBack * CutPosTransR.Forward.Normalized;

    /// <summary>The working hand is dipping the knife and bringing it back up for a click's cut.</summary>
    public bool IsCutting => curFlyState == OperateHandFlyState.Operating && curPoseType == OperateHandPoseType.Cut;

    /// <summary>Sends the hand to a point to do something there; <paramref name="action"/> runs at the pose's moment.</summary>
    public void SetHandToOperatePoint(Vector3 point, OperateHandPoseType pose, Action? action, bool isRightHand, bool flyHandToChest)
    {
        (curPoseType, OperateAct, UpdateHandToChest, isRightWorking) = (pose, action, flyHandToChest, isRightHand);
        // A show or hide of the right hand still under way would work against the new flight.
        HideLerpCorR?.Stop();
        ShowLerpCorR?.Stop();
        switch (curFlyState)
        {
            case OperateHandFlyState.None:
                curFlyState = OperateHandFlyState.FlyingOut;
                Aim(point);
                LerpHandToPointCor = Restart(LerpHandToPointCor, FlyOut());
                SqueezeIfPouring(pose);
                break;
            case OperateHandFlyState.FlyingOut:
                // FlyOut reads its start, goal and times afresh each frame, so aiming again bends
                // the running flight without a restart.
                Aim(point);
                break;
            case OperateHandFlyState.Operating:
                Aim(point);
                // The hand is already out, so the pose starts over at the new point without a
                // flight. An action that had not yet run has been replaced by the new one.
                OperatingHandPosUpdateCor = Restart(OperatingHandPosUpdateCor, Operate());
                break;
            case OperateHandFlyState.FlyingBack:
                HandFlyBackCor?.Stop();
                // The Operate routine waiting for the flight home must stop as well, or it would
                // go on to set the state to None while the hand is flying out again.
                OperatingHandPosUpdateCor?.Stop();
                SqueezeIfPouring(pose);
                curFlyState = OperateHandFlyState.FlyingOut;
                Aim(point);
                LerpHandToPointCor = Restart(LerpHandToPointCor, FlyOut());
                break;
        }
    }

    void SqueezeIfPouring(OperateHandPoseType pose)
    {
        if (pose is OperateHandPoseType.Squeeze or OperateHandPoseType.Sprinkle)
            CrossFadeAnim(DualHandAnimationType.Squeeze_RootHandR);
    }

    void Aim(Vector3 point)
    {
        // The hand's present place becomes the start, so a redirected flight does not jump.
        // Pouring poses stop .2 above the point, a right-hand cut is shifted by CutReach, and
        // Smash and Punch stay where they are, which makes their flight time nought.
        var hand = WorkingHand;
        var cut = isRightWorking ? CutPosTransR : CutPosTransL;
        (lerpStartPoint, lerpStartRot) = (hand.Position, hand.Rotation);
        (finalLerpOutPoint, finalLerpOutRot) = curPoseType switch
        {
            OperateHandPoseType.Cut when isRightWorking =>
                (point + CutReach, cut.Rotation),
            OperateHandPoseType.Cut => (point, cut.Rotation),
            OperateHandPoseType.Squeeze or OperateHandPoseType.Sprinkle => (point + new Vector3(0, PourHeight, 0), cut.Rotation),
            OperateHandPoseType.Smash or OperateHandPoseType.Punch => (hand.Position, hand.Rotation),
            OperateHandPoseType.Pet => (point, cut.Rotation),
            _ => (point, hand.Rotation),
        };
        // Time is distance over speed, so near and far points are reached at the same pace: .5
        // away at a speed of 2 takes .25 s. Pet gets no flight and is put in place at once.
        lerpTimeAll = curLerpTime = curPoseType == OperateHandPoseType.Pet
            ? 0
            : Vector3.Distance(hand.Position, finalLerpOutPoint) / Tuning.HandToOperatePointSpeed;
    }

    IEnumerator<Wait> FlyOut()
    {
        // With no time to fly the loop is skipped and the hand is set on the goal below.
        while (curLerpTime > 0)
        {
            curLerpTime -= Clock.Delta;
            float share = lerpTimeAll > 0 ? Scalar.Clamp01(1 - curLerpTime / lerpTimeAll) : 1;
            WorkingHand.Position = Vector3.Lerp(lerpStartPoint, finalLerpOutPoint, share);
            WorkingHand.Rotation = Quaternion.Slerp(lerpStartRot, finalLerpOutRot, share);
            // No wait after the last step, so the work starts in the frame in which the hand
            // arrives.
            if (curLerpTime > 0)
                yield return Wait.NextFrame;
        }

        (WorkingHand.Position, WorkingHand.Rotation) = (finalLerpOutPoint, finalLerpOutRot);
        curFlyState = OperateHandFlyState.Operating;
        LerpHandToPointCor = null;
        OperatingHandPosUpdateCor = Restart(OperatingHandPosUpdateCor, Operate());
    }

    IEnumerator<Wait> Operate()
    {
        // A restart can catch the hand in the middle of a dip, so it is first put back on the
        // point.
        WorkingHand.Position = finalLerpOutPoint;
        yield return Wait.For(Pose());
        yield return Wait.NextFrame;
        yield return Wait.For(Finish());
    }

    IEnumerator<Wait> Pose()
    {
        switch (curPoseType)
        {
            case OperateHandPoseType.Cut:
                yield return Wait.For(Dip(CutDip, Tuning.HandOperateCutTime / 2));
                yield return Wait.For(Dip(0, Tuning.HandOperateCutTime / 2));
                // The moment of the action differs by pose: a cut takes effect once the knife is
                // back up, a squeeze at its lowest point, and a sprinkle before its three shakes.
                RunAction();
                break;
            case OperateHandPoseType.Squeeze:
                yield return Wait.For(Dip(SqueezeDip, Tuning.HandOperateSqueezeTime / 2));
                RunAction();
                yield return Wait.For(Dip(0, Tuning.HandOperateSqueezeTime / 2));
                break;
            case OperateHandPoseType.Sprinkle:
                RunAction();
                for (int shake = 0; shake < Shakes; shake++)
                {
                    yield return Wait.For(Dip(SprinkleDip, Tuning.HandOperateSprinkleTime / 2));
                    yield return Wait.For(Dip(0, Tuning.HandOperateSprinkleTime / 2));
                }
                break;
            case OperateHandPoseType.Smash:
                CrossFadeAnim(DualHandAnimationType.Smash_RootHandR);
                yield return Wait.Seconds(Shakes * Tuning.HandOperateSmashTime);
                break;
            case OperateHandPoseType.Punch:
                CrossFadeAnim(DualHandAnimationType.Punch_RootHandRnd);
                // 3 × 2 × .3335 is about 2 s, which matches the delay after which the punching
                // fist is hidden.
                yield return Wait.Seconds(Shakes * 2 * PunchHalfSeconds);
                break;
            case OperateHandPoseType.Pet:
                yield return Wait.For(Stroke());
                RunAction();
                break;
            default:
                RunAction();
                break;
        }
    }

    /// <summary>
    /// Moves toward the destination lowered by <paramref name="depth"/>, a growing share of the way each frame. The share is
    /// taken after the frame's time, so the last frame arrives: taken before it, a frame as long as the dip moved the hand by
    /// nothing, and in a slow window the knife never came down to the steak.
    /// </summary>
    IEnumerator<Wait> Dip(float depth, float seconds)
    {
        // Measured from the aimed point and not from the hand, so a depth of nought brings the
        // hand back up exactly to it.
        var goal = finalLerpOutPoint - new Vector3(0, depth, 0);
        for (float left = seconds; left > 0;)
        {
            left -= Clock.Delta;
            // Each step starts from where the hand is now, so the shares compound. A dip of .18 in
            // .2 s with frames of .05 s takes shares of .25, .5, .75 and 1, leaving .135, .0675,
            // about .017 and 0 to go.
            WorkingHand.Position = Vector3.Lerp(WorkingHand.Position, goal, Scalar.Clamp01(1 - left / seconds));
            yield return Wait.NextFrame;
        }
    }

    void RunAction()
    {
        var action = OperateAct;
        // Cleared before the call, so that an action runs once at most and one that requests a
        // further operation does not have its new action wiped.
        OperateAct = null;
        action?.Invoke();
    }

    IEnumerator<Wait> Finish()
    {
        // Ends the squeeze clip that was started when the hand set out.
        if (curPoseType is OperateHandPoseType.Squeeze or OperateHandPoseType.Sprinkle)
            CrossFadeAnim(DualHandAnimationType.Idle);
        curFlyState = OperateHandFlyState.FlyingBack;
        if (curPoseType == OperateHandPoseType.Punch)
        {
            // Both are closed, as the fists take turns and the flag no longer tells which one
            // struck.
            LFistTrigger?.CloseHit();
            RFistTrigger?.CloseHit();
        }
        else if (UpdateHandToChest)
        {
            SetHandAnimatorState(SingleHandAnimatorState.Hold, isRight: true);
            HandFlyBackCor = StartRoutine(FlyBack());
            // The state stays FlyingBack during this wait, which lets a new request recognise the
            // flight home and break it off.
            yield return Wait.For(HandFlyBackCor);
        }

        // Reached directly when no flight home was asked for; the hand then stays where it worked
        // until something else moves or hides it.
        curFlyState = OperateHandFlyState.None;
        if (curPoseType is OperateHandPoseType.PutDown or OperateHandPoseType.Pet)
            CrossFadeAnim(DualHandAnimationType.PutDown_RootHandR);
        else if (curPoseType == OperateHandPoseType.GrabUp)
            CrossFadeAnim(DualHandAnimationType.Idle);
    }

    IEnumerator<Wait> FlyBack()
    {
        // Local space is used so that the hand returns to its rest place even if its parent moves
        // meanwhile. Only the right hand is flown home.
        var (startPosition, startRotation) = (RhandTrans.LocalPosition, RhandTrans.LocalRotation);
        float total = Vector3.Distance(startPosition, RhandPoseLocal.Position) / Tuning.HandToOperatePointSpeed;
        // A hand already at rest gives a total of nought, which skips the loop and with it the
        // division by the total.
        for (float left = total; left > 0;)
        {
            left -= Clock.Delta;
            float share = Scalar.Clamp01(1 - left / total);
            RhandTrans.LocalPosition = Vector3.Lerp(startPosition, RhandPoseLocal.Position, share);
            RhandTrans.LocalRotation = Quaternion.Slerp(startRotation, RhandPoseLocal.Rotation, share);
            yield return Wait.NextFrame;
        }
    }
}
