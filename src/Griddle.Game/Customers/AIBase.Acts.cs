using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// What the actor does: arriving at the door, its acts and their clips, its reeling, its lines, its meal, its walking and
// its state changes.
public abstract partial class AIBase
{
    // What customers and the VIP share on arrival: standing at the door in their clothes, and standing still.

    /// <summary>
    /// Stands a new body of its kind at the map's creation point, at its size, facing the door, with its walking speed; a
    /// person in fresh clothes. The body's own IK controller is found, for the caller to start.
    /// </summary>
    protected void ArriveAtTheDoor(SceneObject body, CustomerType kind)
    {
        ActorArrival.PlaceAtTheDoor(body, mAgent, speed);
        mCustomerType = kind;
        if (IsPeople)
            Dress(body);
        m_IKC = body.GetInChildren<IKController2>(includeInactive: true);
    }

    /// <summary>A person's body starts still on the spot: only the acts that move it move it.</summary>
    protected void StandStill()
    {
        if (IsPeople)
            mAni!.MovesRoot = false;
        PlayAnim(AnimationClipName.ani_idle, ClipSwap.NoVariant);
    }

    // The one way an actor's body is animated: the clip variant of the act, its trigger, the listener for its end, the people's
    // upper-body poses and the face that goes with it. The customer adds its falls through the two hooks at the end.

    public AnimationClipName lastClipName;

    /// <summary>Where the actor stood when it first walked or ran.</summary>
    public Vector3 StandPos;

    /// <summary>The clip variant drawn for each act, kept for the visit.</summary>
    public Dictionary<AnimationClipName, string> mAniNameDic => clips.Chosen;

    public Dictionary<AnimationClipName, string> MAniNameDic => mAniNameDic;

    /// <summary>The body's graph before the first clip swap, given back when the body is returned.</summary>
    public AnimatorGraph? MOriginAniOverrideController { get => clips.OriginGraph; set => clips.OriginGraph = value; }

    /// <summary>
    /// Plays an act. The arguments are usually empty; a first argument names the clip variant to use instead of a drawn one
    /// ("0" keeps the animator's own), except for a fidget, where it says whether it is the actor's first.
    /// </summary>
    public void PlayAnim(AnimationClipName id, params object[] args)
    {
        if (mAni == null || IsDie && id != AnimationClipName.ani_die || !MayStart(id))
            return;

        mAni.Speed = 1;
        lastClipName = id;
        mAni.MovesRoot = !IsPeople || id is AnimationClipName.ani_attack or AnimationClipName.ani_die or AnimationClipName.ani_angry;
        (mAni.Owner.LocalPosition, mAni.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (id == AnimationClipName.ani_idleother || !mAniNameDic.ContainsKey(id))
            clips.Choose(id, args);
        ActTriggers.Start(this, id);
        Started(id);
        if (IsPeople)
            FaceLayers.PoseUpperBody(mAni, id);
        else
            PlayExpression(id, false);
    }

    /// <summary>Whether the act may start now; the customer's falls hold some back.</summary>
    protected virtual bool MayStart(AnimationClipName id) => true;

    /// <summary>What follows the start of an act for this kind of actor: the customer's fall state, the VIP's direct plays.</summary>
    protected virtual void Started(AnimationClipName id)
    {
    }

    /// <summary>Whether the act's drawn variant is put into the graph; a robber keeps the clips it was made with.</summary>
    protected virtual bool SwapsClips => true;

    /// <summary>Where a variant's clip is found, by a part of its name; the customers' folders unless the actor has its own.</summary>
    protected virtual string ClipFolderOf(string clip) => ClipSwap.FolderOf(clip, ClipSwap.CustomerFolders);

    /// <summary>Wraps a deferred call so that it does nothing once the actor is gone; the VIP's always runs.</summary>
    public virtual Action WhileHere(Action action) => action;

    /// <summary>Plays the clip in the slot of the shared graph that holds <paramref name="slotClip"/>.</summary>
    public void ChangeAnimationClip(string slotClip, string newClip) => clips.Change(slotClip, newClip);

    public void ResetAnimationClip() => clips.Reset();

    // The dizzy circle over a punched actor's head, on the circle animator.

    public bool IsCircling { get => reel.IsCircling; set => reel.IsCircling = value; }

    public bool CouldCircle { get => reel.CouldCircle; set => reel.CouldCircle = value; }

    public float circleSpd { get => reel.Speed; set => reel.Speed = value; }

    public float circleSpdMax { get => reel.MostSpeed; set => reel.MostSpeed = value; }

    /// <summary>Whether a blow sets this actor reeling at all; a robber never reels.</summary>
    protected virtual bool MayCircle => true;

    public void PlayCircle()
    {
        if (MayCircle)
            reel.Hit(mCircleAni);
    }

    /// <summary>Every frame while reeling: it slows, and once back to its pace the body moves again.</summary>
    public void Update_Circle()
    {
        if (reel.SlowsToItsPace(mCircleAni))
            PlayCircleOver();
    }

    /// <summary>Ends the circle: the body animator runs again.</summary>
    public void PlayCircleOver() => DizzyCircle.End(mAni, mCircleAni);

    protected void DrawWhetherItCircles() => reel.DrawWhetherItCircles();

    protected void StillTheFigure() => DizzyReel.StillTheFigure(mCircleAni, mAni);

    // An actor's lines, which its line keeper speaks; the robber talks over others and keeps no gap.

    /// <summary>When the actor last spoke.</summary>
    public float lastPlayTime { get => lines.LastPlayTime; set => lines.LastPlayTime = value; }

    /// <summary>The least gap between its lines.</summary>
    public float playInterval { get => lines.PlayInterval; set => lines.PlayInterval = value; }

    /// <summary>Whether this line cuts off the line that is being heard instead of giving way to it.</summary>
    protected virtual bool TalksOver(AudioType type) => false;

    /// <summary>Whether the actor keeps the least gap between its own lines.</summary>
    protected virtual bool KeepsGapBetweenLines => true;

    /// <summary>Speaks a line with its talking face and runs the follow-up once it is heard; gives the line's speaker, or null.</summary>
    public Speaker? PlayCustomerSound(AudioType type, AnimationClipName talk, Action? action = null) =>
        lines.Speak(this, type, talk, action, TalksOver, KeepsGapBetweenLines);

    // The dish an actor is served and how it is judged, and the clip events of the meal and the turn that every body's clips carry.

    public string mTargetFood = "";

    /// <summary>The second order, or empty.</summary>
    public string mTargetFood2 = "";

    public AIGrabbable? mGetFood;

    /// <summary>The dish name of the order that the dish taken fulfils.</summary>
    public string getFoodStr = "";

    /// <summary>How good the dish being eaten is, 0 to 100.</summary>
    public int mFoodness;

    /// <summary>What the actor pays for the dish being eaten.</summary>
    public int money;

    public bool IsTurn, HasAngry, HasTryAngry;

    /// <summary>The last bite: the dish leaves the hand's sight.</summary>
    public void AniEvent_EatFoodOver()
    {
        if (mGetFood is not { } dish)
            return;
        if (!dish.mDistanceGrabbable.IsEnabled)
            dish.mDistanceGrabbable.IsEnabled = true;
        dish.mObject.IsActive = false;
        dish.mObject.LocalScale = Vector3.One;
        PutAwayTheDish(dish.mObject);
        dish.mObject.Get<EffectFollow>()?.IsEnabled = false;
    }

    /// <summary>What else an eaten dish needs before it goes back; a customer's drained cup is refilled.</summary>
    protected virtual void PutAwayTheDish(SceneObject dish)
    {
    }

    /// <summary>The end of a turning clip: the turn stays in the body.</summary>
    public void AniEvent_TurnOver()
    {
        IsTurn = true;
        if (mAni == null || mObject == null)
            return;
        mObject.Rotation *= mAni.Owner.LocalRotation;
        mAni.Owner.LocalRotation = Quaternion.Identity;
    }

    // How fast an actor walks and turns to face where it goes.

    const float WalkingSpeed = 2;
    const float FacingTurnDegreesPerSecond = 180;

    public float speed = WalkingSpeed;

    /// <summary>Degrees a second of the facing turn.</summary>
    public float rotationSpeed = FacingTurnDegreesPerSecond;

    /// <summary>
    /// Whether the actor faces the target along the floor, within a wide angle on a leg's first check and a narrow one
    /// later; a later check that fails turns the actor a step towards it and takes the turning from the agent.
    /// </summary>
    public bool CheckForward(Vector3 target, bool isFirst) => FacesOrTurns(target, isFirst, rotationSpeed);

    // Asking for another state, as customers and the VIP do: never inside the call, one request at a time, dying at once.

    /// <summary>The state change that waits, or null.</summary>
    public Routine? mNextStateRoutine { get => pendingChange.Routine; set => pendingChange.Routine = value; }

    /// <summary>While true the waiting change waits on: a customer held by the player is not moved on.</summary>
    protected virtual bool HoldsChanges => false;

    /// <summary>Whether a change that has waited may still happen.</summary>
    protected virtual bool StillHere => mObject is { IsActive: true };

    /// <summary>Dying happens at once; any other change waits at least one frame, and a request made while one waits is dropped.</summary>
    protected void ChangeStateSoon(AIStateEnum state) => pendingChange.Request(state);
}
