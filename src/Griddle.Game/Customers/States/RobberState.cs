using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers.States;

/// <summary>A robber's visit: it walks in, threatens, then throws grenades and shoots until five attacks are done, and leaves.</summary>
public sealed partial class RobberState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Robber)
{
    const AudioType LaughingThreat = (AudioType)13002;
    const float FidgetAfterSeconds = 5, ThreatSeconds = 10;

    /// <summary>A robber this near its place, ignoring height, holds it.</summary>
    const float PlaceTakenMetres = .6f;

    readonly List<string> mPathList = [];
    int mPathIndex;
    public RobberStateEnum mRobberStateEnum { get; private set; }
    float mThreatTimer;
    float mAttackTimer;
    int attackTime;
    int robberTime = 5;
    float shootTime;
    float shootCount;
    AICustomer? targetAI;
    AICustomer_Robber? mCustomerRobber;
    bool hasIdleOther;
    float lastShootTime;
    float shootInterval = .1f;

    public void SwitchState(RobberStateEnum state) => mRobberStateEnum = state;

    public override void OnEnter()
    {
        var robber = curCustomer;
        SwitchOnAgent();
        mPathList.Clear();
        mPathList.AddRange(["door", "robber", "robber1"]);
        mPathIndex = 0;
        // Its only facing check: turned away from the door, it heads straight for the next node instead.
        SetOff(NodeAt("door"));

        Map.OpenDoor(true);
        robber.PlayAnim(AnimationClipName.ani_walk);
        robber.mRagdoll?.Open_Ragdoll();
        SwitchState(RobberStateEnum.Enter);
        mThreatTimer = 0;
        mCustomerRobber = robber.MObject!.Get<AICustomer_Robber>();
    }

    public override void OnUpdate()
    {
        switch (mRobberStateEnum)
        {
            case RobberStateEnum.Enter: WalkIn(); break;
            case RobberStateEnum.Threat: Threaten(); break;
            case RobberStateEnum.Attack: ChooseAttack(); break;
            case RobberStateEnum.Shoot: KeepShooting(); break;
            case RobberStateEnum.Back: ComeBack(); break;
        }
    }

    void WalkIn()
    {
        var robber = curCustomer;
        // A blow on the way in stops the agent, and nothing else in the raid starts it again: the robber would stand short of
        // its place for good, never threatening, attacking or leaving.
        if (Agent.IsStopped && robber.FallState == FallState.None)
            Agent.IsStopped = false;
        if (Agent.RemainingDistance >= SitDistance)
            return;
        if (mPathIndex < mPathList.Count - 1 && !IsPlaceTaken(mPathList[mPathIndex + 1]))
        {
            Agent.Destination = NodeAt(mPathList[++mPathIndex]);
            return;
        }

        robber.PlayCustomerSound(LaughingThreat, AnimationClipName.ani_talkidle);
        robber.PlayAnim(AnimationClipName.ani_idle);
        robber.MAni?.SetTrigger(BodyAnimation.RobberThreat);
        SwitchState(RobberStateEnum.Threat);
        AIManager.Instance.LookAtRobber();
        Agent.TurnsObject = false;
        var seat = NodeAt("seat1");
        robber.MObject!.LookAt(seat with { Y = robber.Position.Y });
    }

    /// <summary>
    /// Whether another robber of the round already stands at its last node: every robber heads for the same place, so a second
    /// one would stand inside the first one's body. It stops at the node before.
    /// </summary>
    bool IsPlaceTaken(string node)
    {
        if (node != mPathList[^1])
            return false;
        var place = NodeAt(node) with { Y = 0 };
        return AIManager.Instance.mAIList.OfType<AICustomer>().Any(other => other != curCustomer && other.mCustomerType == CustomerType.Robber
            && !other.IsDie && other.MObject is { IsActive: true } && Vector3.Distance(other.Position with { Y = 0 }, place) < PlaceTakenMetres);
    }

    void Threaten()
    {
        mThreatTimer += Clock.Delta;
        if (mThreatTimer >= FidgetAfterSeconds && !hasIdleOther)
        {
            hasIdleOther = true;
            if (curCustomer.FallState == FallState.None)
                curCustomer.PlayAnim(AnimationClipName.ani_idle_other);
        }

        if (mThreatTimer >= ThreatSeconds)
            SwitchState(RobberStateEnum.Attack);
    }

    /// <summary>Dropped by the player: outside it walks back in, inside it attacks straight away.</summary>
    public void ForceAttack()
    {
        var robber = curCustomer;
        if (robber.IsRoom())
        {
            mAttackTimer = AttackWaitSeconds;
            return;
        }

        robber.PlayAnim(AnimationClipName.ani_walk);
        SwitchOnAgent();
        Agent.ClearPath();
        Agent.Destination = NodeAt("robber");
        SwitchState(RobberStateEnum.Back);
    }

    void ComeBack()
    {
        if (Agent.RemainingDistance >= SitDistance)
            return;
        curCustomer.PlayAnim(AnimationClipName.ani_idle);
        SwitchState(RobberStateEnum.Attack);
    }

    public override void OnExit() => curCustomer.PlayCircleOver();
}
