/*
 * Turns a request for a hand animation into a state of the hand's animator, a clip on the hand's
 * root and, where needed, a showing or hiding of the hand. CrossFadeAnim is the way in, and the
 * operating routines of this class use it too, for squeezing, smashing, punching and going back to
 * idle. Except for the left fist's punch, all of it concerns the right hand.
 */
namespace Griddle.Game.Player;

// The hand animations that others ask for, each a clip of a hand root with a grip and a show or a hide.
public sealed partial class HandAnimManager
{
    const float FadeSeconds = .3f;
    const float FarGrabHideDelay = 2, PunchHideDelay = 2;

    /// <summary>Plays a hand animation. The fades are always <see cref="FadeSeconds"/>, whatever is asked.</summary>
    public void CrossFadeAnim(DualHandAnimationType type, float fadeSeconds = FadeSeconds)
    {
        // A type without a case here changes nothing.
        switch (type)
        {
            case DualHandAnimationType.Idle:
                ShowRight();
                RootRHandAnimation.CrossFade("Idle_RootHandR", FadeSeconds);
                break;
            case DualHandAnimationType.GrabUp_RootHandR:
                SetHandAnimatorState(SingleHandAnimatorState.Hold, isRight: true);
                ShowRight();
                PlayThenQueue("GrabUp_RootHandR", "Idle_RootHandR");
                break;
            case DualHandAnimationType.GrabUp_RootHandRFar:
                ShowRight();
                RootRHandAnimation.CrossFade("Idle_RootHandR", FadeSeconds);
                // The hand shows itself idle for a far grab and is then hidden after 2 s, as the
                // item is not taken up with a grab clip.
                StartRoutine(HideLerp(isLeftHand: false, FarGrabHideDelay));
                break;
            case DualHandAnimationType.PutDown_RootHandR:
                SetHandAnimatorState(SingleHandAnimatorState.Idle, isRight: true);
                HideRightAfter(0);
                break;
            case DualHandAnimationType.Throw_RootHandR:
                // The routine is kept in its field so that a later operation can stop it before
                // flying the hand out.
                ShowLerpCorR = Restart(ShowLerpCorR, ShowLerp(isLeftHand: false, force: true));
                SetHandAnimatorState(SingleHandAnimatorState.Idle, isRight: true);
                RootRHandAnimation.Play("ThrowAway_RootHandR");
                break;
            case DualHandAnimationType.Punch_RootHandRnd:
                Punch();
                break;
            case DualHandAnimationType.DropDown_RootHandR:
                SetHandAnimatorState(SingleHandAnimatorState.Idle, isRight: true);
                RootRHandAnimation.Play("ThrowAway_RootHandR");
                HideRightAfter(0);
                break;
            case DualHandAnimationType.PointTo_RootHandR:
                // Pointing, squeezing and smashing ask for neither a show nor a hide, so whoever
                // requests them sees to it that the hand is in view.
                SetHandAnimatorState(SingleHandAnimatorState.Point, isRight: true);
                break;
            case DualHandAnimationType.Squeeze_RootHandR:
                SetHandAnimatorState(SingleHandAnimatorState.Hold, isRight: true);
                RootRHandAnimation.Play("Squeeze_RootHandR");
                break;
            case DualHandAnimationType.Smash_RootHandR:
                SetHandAnimatorState(SingleHandAnimatorState.Hold, isRight: true);
                RootRHandAnimation.Play("Smash_RootHandR");
                break;
            case DualHandAnimationType.GrabUpPistol_RootHandR or DualHandAnimationType.GrabUpRifle_RootHandR:
                ShowRight();
                SetHandAnimatorState(SingleHandAnimatorState.Hold, isRight: true);
                // Pistol and rifle share the grab clip and differ only in the idle clip queued
                // behind it.
                PlayThenQueue("GrabUp_RootHandR",
                    type == DualHandAnimationType.GrabUpPistol_RootHandR ? "IdlePistol_RootHandR" : "IdleRifle_RootHandR");
                break;
            case DualHandAnimationType.GrabUpGatlin_RootHandR:
                ShowRight();
                SetHandAnimatorState(SingleHandAnimatorState.Hold, isRight: true);
                // This one has no grab clip and fades straight into its own idle.
                RootRHandAnimation.CrossFade("IdleGatlin_RootHandR", FadeSeconds);
                break;
        }
    }

    /// <summary>The fists take turns, the right one first; each opens its hit volume for its clip.</summary>
    void Punch()
    {
        // The flag is read before it is flipped, so this punch uses the old value and the next one
        // the other fist.
        bool isRight = rFist;
        rFist = !rFist;
        if (isRight)
        {
            // Reset before the clip starts, so that the new punch does not inherit the hits of the
            // last. The volumes are closed again in Finish, once the punching time is over.
            RFistTrigger?.ResetHit();
            ShowRight();
            SetHandAnimatorState(SingleHandAnimatorState.Fist, isRight: true);
            RootRHandAnimation.Play("Punch_RootHandR");
            HideRightAfter(PunchHideDelay);
        }
        else
        {
            LFistTrigger?.ResetHit();
            ShowLeft();
            SetHandAnimatorState(SingleHandAnimatorState.Fist, isRight: false);
            RootLHandAnimation.Play("Punch_RootHandL");
            HideLeftAfter(PunchHideDelay);
        }
    }

    void PlayThenQueue(string first, string then)
    {
        // The order matters: the first clip starts at once, and the second waits in the queue
        // until it ends.
        RootRHandAnimation.Play(first);
        RootRHandAnimation.Queue(then, FadeSeconds);
    }
}
