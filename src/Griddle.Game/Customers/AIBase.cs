using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Player;

namespace Griddle.Game.Customers;

/// <summary>
/// An actor bound to a pooled body: its path agent, its two animators, its clip listener and a state machine. The restaurant's
/// customers and the lobby's VIP derive from it. What they share is done by classes of its own: the clip variants, the face,
/// the mood effects, the lines, the reeling and the waiting state change; its partial files keep the names they go by.
/// </summary>
public abstract partial class AIBase
{
    const float TurnDegreesPerSecond = 180;
    const float FirstCheckDegrees = 90, LaterCheckDegrees = 15;
    const float TinyLengthProduct = 1e-15f;

    /// <summary>The actor's body, borrowed from the customer manager's pool.</summary>
    public SceneObject? mObject;

    /// <summary>The body animator, on "model Root/model".</summary>
    public Animator? mAni;

    /// <summary>The animator on "model Root" that sways the whole figure when it is dazed or winds up a throw.</summary>
    public Animator? mCircleAni;

    public AIAniReceiver? mAniReceiver;
    public PathAgent? mAgent;
    public AIStateMachine? mAISM;

    readonly DizzyReel reel = new();
    readonly ActorLines lines = new();
    readonly PendingStateChange pendingChange;
    readonly ActorFace face;
    readonly HeadEffects effects;
    readonly ClipVariants clips;

    protected AIBase()
    {
        pendingChange = new PendingStateChange(() => mAISM, () => HoldsChanges, () => StillHere);
        face = new ActorFace(this);
        effects = new HeadEffects(this);
        clips = new ClipVariants(this, () => SwapsClips, ClipFolderOf);
    }

    public SceneObject? MObject => mObject;

    public SceneObject? tran => mObject;

    /// <summary>Where the actor stands; the origin before it has a body.</summary>
    public Vector3 Position => mObject?.Position ?? Vector3.Zero;

    public Animator? MAni => mAni;

    public AIAniReceiver? MAniReceiver => mAniReceiver;

    public PathAgent? MAgent => mAgent;

    public AIStateMachine? MAISM => mAISM;

    /// <summary>The state the actor is in; <see cref="AIStateEnum.Null"/> before its first.</summary>
    public virtual AIStateEnum MAIState => mAISM?.MIaiState?.mAIState ?? AIStateEnum.Null;

    /// <summary>Binds the actor to a body and gives it a fresh state machine.</summary>
    public virtual void Init(SceneObject body)
    {
        mObject = body;
        mAgent = body.Get<PathAgent>();
        mAgent?.TurnDegreesPerSecond = TurnDegreesPerSecond;

        var model = body.Child(BodyPaths.Model);
        mAni = model.Require<Animator>();
        mAni.MovesRoot = true;
        mCircleAni = body.Find(BodyPaths.ModelRoot)?.Get<Animator>();

        mAniReceiver = model.GetOrAdd<AIAniReceiver>();
        mAniReceiver.Init(mAni, this);
        body.Rotation = Quaternion.Identity;
        mAISM = new AIStateMachine(this);
    }

    /// <summary>A blow stops the actor where it stands. Who struck it does not matter here.</summary>
    public virtual void Harmed(IAttacker attacker)
    {
        Log.Info($"{mObject?.Name} is hit; its agent is {(mAgent is { IsRunning: true } ? "on" : "off")}.");
        if (mAgent is { IsRunning: true, HasPath: true })
            mAgent.IsStopped = true;
    }

    /// <summary>The actor's work for one frame.</summary>
    public virtual void Update() => mAISM?.Update();

    /// <summary>Gives the body back.</summary>
    public virtual void Exit() => mObject?.IsActive = false;

    /// <summary>
    /// Whether the actor faces the target along the floor, within a wide angle on a leg's first check and a narrow one later; a
    /// later check that fails turns the actor a step towards it and takes the turning from the agent.
    /// </summary>
    protected bool FacesOrTurns(Vector3 target, bool isFirst, float degreesPerSecond)
    {
        var body = mObject!;
        var way = (target - body.Position).Flat;
        var forward = body.Forward;
        float lengths = way.Length() * forward.Length();
        float degrees = lengths < TinyLengthProduct ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(way, forward) / lengths, -1, 1)) * Scalar.DegreesPerRadian;
        if (degrees <= (isFirst ? FirstCheckDegrees : LaterCheckDegrees))
            return true;
        if (isFirst)
            return false;

        body.Rotation = Quaternion.TurnTowards(body.Rotation, Quaternion.Facing(way), degreesPerSecond * Clock.Delta);
        if (mAgent is { TurnsObject: true })
            mAgent.TurnsObject = false;
        return false;
    }

    public void GoToPoint(Vector3 point) => mAgent?.Destination = point;

    /// <summary>Changes the state at once. The actors defer their own changes instead.</summary>
    public virtual void NextState(AIStateEnum state) => mAISM?.NextState(state);
}
