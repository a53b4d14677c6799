/*
 * Finds the parts of both hands when created, notes their shown and hidden poses at start, and
 * holds the routines that move each hand root between the two. Created has to resolve the parts
 * before Started reads poses from them. Shows and hides run as separate routines that meet only in
 * the isLShowPlayed and isRShowPlayed flags: a hide clears its hand's flag and gives up once a
 * show sets it again. Started ends by tucking both hands away.
 */
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// The two on-screen hands: at rest or tucked below the view, playing their clips, and flying the working hand out to do
/// something and back.
/// </summary>
public sealed partial class HandAnimManager : Component
{
    /// <summary>
    /// Times the hide as well as the show; a hide's delay comes on top.
    /// </summary>
    const float ShowSeconds = .4f;
    const float ResetParentSeconds = .3f;
    const float IdleSpeedSeconds = 2, SlowestIdle = .8f, FastestIdle = 1.5f;

    public HandAnimationHandler? LHandAnimHandler, RHandAnimHandler;
    public readonly List<MeshView> HandRnds = [];
    public SceneObject LHandObj = null!, RHandObj = null!;
    public SceneObject LHandRnd = null!, RHandRnd = null!;
    public SceneObject HandRootParentT = null!;
    public SceneObject RootHidePosL = null!, RootHidePosR = null!;
    public ClipPlayer RootLHandAnimation = null!, RootRHandAnimation = null!;
    public Animator? LHandAnim, RHandAnim;
    public SceneObject LhandTrans = null!, RhandTrans = null!;
    public (Vector3 Position, Quaternion Rotation) LhandHidePoseLocal, RhandHidePoseLocal, LhandPoseLocal, RhandPoseLocal;
    public SceneObject CutPosTransL = null!, CutPosTransR = null!;
    public SingleHandAnimatorState lHandAnimatorState, rHandAnimatorState;
    public HandStrech? HandStrechL, HandStrechR;
    /// <summary>
    /// These flip when a show or hide begins, not when it arrives, so a hand still on its way up
    /// already counts as shown and a second non-forced show does nothing.
    /// </summary>
    public bool isLShowPlayed = true, isRShowPlayed = true;
    public Routine? HideLerpCorL, HideLerpCorR, ShowLerpCorR;
    Routine? showLerpCorL;
    public Trigger_Fist? LFistTrigger, RFistTrigger;

    /// <summary>The next punch is the right fist's.</summary>
    public bool rFist = true;

    static GameData Tuning => Config.GameSetData;

    protected override void Created()
    {
        FindParts();
        FindHold();
        // Switches on the views themselves, while SetHandModleOn switches the object that carries
        // a hand's skins.
        foreach (var view in HandRnds)
            view.IsEnabled = true;
    }

    /// <summary>
    /// The shown poses are taken from where the hand roots stand now, so they must be read before
    /// the hides below move them. The hidden poses are local to the markers' parents but are
    /// applied as local poses of the roots.
    /// </summary>
    protected override void Started()
    {
        (LhandPoseLocal, RhandPoseLocal) = (LocalPose(LhandTrans), LocalPose(RhandTrans));
        (LhandHidePoseLocal, RhandHidePoseLocal) = (LocalPose(RootHidePosL), LocalPose(RootHidePosR));
        StartRoutine(ChangeIdleSpeeds());
        HamburgGameManager.Instance.PlayerHandAnimManager = this;
        // A grab-up time of .5 plays the clip at speed 2. HandStrech.Reach spends the same setting
        // going out and back, so arm and clip change together.
        RootLHandAnimation.SetSpeed("GrabUp_RootHandL", 1 / Tuning.HandGrabUpTime);
        RootRHandAnimation.SetSpeed("GrabUp_RootHandR", 1 / Tuning.HandGrabUpTime);
        // Besides moving the hand, this clears its shown flag, which starts true; otherwise the
        // first non-forced show would be skipped.
        HideLerpCorL = StartRoutine(HideLerp(isLeftHand: true, delay: 0));
        HideLerpCorR = StartRoutine(HideLerp(isLeftHand: false, delay: 0));
    }

    /// <summary>
    /// Also replaces a hide that is still waiting out its delay.
    /// </summary>
    public void ForceHideHand(bool isLeftHand)
    {
        if (isLeftHand)
            HideLerpCorL = Restart(HideLerpCorL, HideLerp(isLeftHand: true, delay: 0));
        else
            HideLerpCorR = Restart(HideLerpCorR, HideLerp(isLeftHand: false, delay: 0));
    }

    public void SetHandModleOn(bool isRight, bool isOn) => (isRight ? RHandRnd : LHandRnd).IsActive = isOn;

    /// <summary>
    /// The state is kept even when the hand has no animator. It is sent as a number, so the enum's
    /// values must match the animator's.
    /// </summary>
    public void SetHandAnimatorState(SingleHandAnimatorState state, bool isRight)
    {
        if (isRight)
            rHandAnimatorState = state;
        else
            lHandAnimatorState = state;
        (isRight ? RHandAnim : LHandAnim)?.SetInt(HandPaths.StateParameter, (int)state);
    }

    public void RotateHandParentToDir(Vector3 direction) => HandRootParentT.Rotation = Quaternion.Facing(direction, Vector3.Up);

    public void ResetHandParent()
    {
        // A turn still running would otherwise compete with the new one for the same rotation.
        HandRootParentT.KillTweens();
        HandRootParentT.TurnLocalTo(Quaternion.Identity, ResetParentSeconds);
    }

    void FindParts()
    {
        HandRootParentT = Owner.Child(HandPaths.RootParent);
        (LhandTrans, RhandTrans) = (Owner.Child(HandPaths.LeftRoot), Owner.Child(HandPaths.RightRoot));
        (RootLHandAnimation, RootRHandAnimation) = (LhandTrans.Require<ClipPlayer>(), RhandTrans.Require<ClipPlayer>());
        (RootHidePosL, RootHidePosR) = (Owner.Child(HandPaths.LeftHidden), Owner.Child(HandPaths.RightHidden));
        (CutPosTransL, CutPosTransR) = (Owner.Child(HandPaths.LeftCut), Owner.Child(HandPaths.RightCut));
        (LHandObj, RHandObj) = (Owner.Child(HandPaths.LeftSkins), Owner.Child(HandPaths.RightSkins));
        (LHandRnd, RHandRnd) = (LHandObj, RHandObj);
        (LHandAnim, RHandAnim) = (LHandObj.Get<Animator>(), RHandObj.Get<Animator>());
        (LFistTrigger, RFistTrigger) = (Owner.Find(HandPaths.LeftFist)?.Get<Trigger_Fist>(), Owner.Find(HandPaths.RightFist)?.Get<Trigger_Fist>());
        (HandStrechL, HandStrechR) = (Owner.Find(HandPaths.LeftArm)?.Get<HandStrech>(), Owner.Find(HandPaths.RightArm)?.Get<HandStrech>());
        HandRnds.Clear();
        HandRootParentT.CollectInChildren(HandRnds, includeInactive: true);
    }

    /// <summary>
    /// Waits before the first change, then draws a separate speed for each hand, so that the two
    /// idles do not move in step.
    /// </summary>
    IEnumerator<Wait> ChangeIdleSpeeds()
    {
        while (true)
        {
            yield return Wait.Seconds(IdleSpeedSeconds);
            RootLHandAnimation.SetSpeed("Idle_RootHandL", Rng.Range(SlowestIdle, FastestIdle));
            RootRHandAnimation.SetSpeed("Idle_RootHandR", Rng.Range(SlowestIdle, FastestIdle));
        }
    }

    /// <summary>
    /// The caller must store the returned routine, or the next restart cannot stop it and two would
    /// ease the same hand.
    /// </summary>
    Routine Restart(Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        return StartRoutine(steps);
    }

    static (Vector3, Quaternion) LocalPose(SceneObject part) => (part.LocalPosition, part.LocalRotation);
}
