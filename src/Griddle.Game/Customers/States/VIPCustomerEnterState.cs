/*
 * Brings the lobby's guest from the door to its place in three phases, picked each frame by two
 * flags: turning towards a node while IsFoward is false, walking the leg, and gliding onto the
 * chair once IsSit is set. Walking falls back to turning when the guest does not face the new
 * node. The last phase hands over to the Wait state, and leaving this state notifies the lobby.
 */
using Griddle.Game.Round;
using Griddle.Game.UILobby;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers.States;

/// <summary>The lobby's guest walks in through the door to its place, and sits.</summary>
public sealed class VIPCustomerEnterState(AIStateMachine machine) : IAIState(machine, AIStateEnum.Enter)
{
    const float GreetingDelaySeconds = 1;
    const AudioType EnteringLine = (AudioType)13001;
    const float SeatLift = .07f, SitMetresPerSecond = 1, ThereSquared = 1e-10f;

    readonly List<string> mPathList = [];
    int mPathIndex;
    bool IsFoward;
    bool IsSit;

    AIVIPCustomer Guest => (AIVIPCustomer)mAI;

    PathAgent Agent => Guest.MAgent!;

    /// <summary>
    /// A node missing from the map becomes the world origin, so the guest would head there rather
    /// than fail.
    /// </summary>
    static Vector3 NodeAt(string name) => MapManager.Instance.GetPathNode(name)?.Position ?? Vector3.Zero;

    public override void OnEnter()
    {
        Agent.BaseOffset = 0;
        Agent.IsEnabled = true;
        mPathIndex = 0;
        mPathList.Clear();
        mPathList.AddRange(["door", "VIPPos"]);
        if (Guest.CheckForward(NodeAt("door"), isFirst: true))
        {
            Agent.TurnsObject = true;
            Agent.Destination = NodeAt("door");
            IsFoward = true;
        }

        MapManager.Instance.OpenDoor(true);
        Guest.PlayAnim(AnimationClipName.ani_walk);
        var guest = Guest;
        // The body may have been put away before the second is over, so an inactive one stays
        // silent.
        AIManager.Instance.DelayFunc(GreetingDelaySeconds, () =>
        {
            if (guest.MObject is { IsActive: true })
                guest.PlayCustomerSound(EnteringLine, AnimationClipName.ani_talkidle);
        });
        IsSit = false;
    }

    public override void OnUpdate()
    {
        if (!IsFoward)
            TurnToTheNode();
        else if (!IsSit)
            WalkOn();
        else
            SitDown();
    }

    void TurnToTheNode()
    {
        // WalkOn moves the index on before it hands over, so this is the leg about to start; the
        // same node is checked each frame until the guest faces it.
        var node = NodeAt(mPathList[mPathIndex]);
        if (!Guest.CheckForward(node, isFirst: false))
            return;
        IsFoward = true;
        Agent.TurnsObject = true;
        (Agent.IsEnabled, Agent.IsStopped, Agent.Destination) = (true, false, node);
        Guest.PlayAnim(AnimationClipName.ani_walk);
    }

    void WalkOn()
    {
        if (Agent is not { IsRunning: true, IsStopped: false } || Agent.RemainingDistance >= AICustomerState.SitDistance)
            return;
        if (++mPathIndex < mPathList.Count)
        {
            var node = NodeAt(mPathList[mPathIndex]);
            Agent.Destination = node;
            IsFoward = Guest.CheckForward(node, isFirst: false);
            // The agent stands still and stops turning the body while CheckForward is polled;
            // TurnToTheNode switches both back on.
            if (!IsFoward)
                (Agent.IsStopped, Agent.TurnsObject) = (true, false);
            return;
        }

        mPathIndex = mPathList.Count - 1;
        Agent.TurnsObject = false;
        Guest.MObject!.Rotation = Quaternion.Identity;
        IsSit = true;
        // From here SitDown moves the body directly, so the agent must no longer steer it.
        Agent.IsEnabled = false;
        Guest.PlayAnim(AnimationClipName.ani_idle);
    }

    void SitDown()
    {
        var body = Guest.MObject!;
        var place = NodeAt("VIPPos");
        var seat = place with { Y = CustomerBodies.SitHeightOf(Guest.mCustomerType, place.Y) + SeatLift };
        body.Position = Vector3.MoveTowards(body.Position, seat, SitMetresPerSecond * Clock.Delta);
        // MoveTowards ends exactly on the seat, so this tiny tolerance is met: from half a metre
        // away, after about half a second.
        if ((body.Position - seat).LengthSquared() >= ThereSquared)
            return;
        MapManager.Instance.AdjustSeatChairHeight(Guest.mSeatNum, Guest.mCustomerType);
        Guest.NextState(AIStateEnum.Wait);
    }

    /// <summary>The lobby places its reward button at the guest's head.</summary>
    public override void OnExit()
    {
        Guest.PlayAnim(AnimationClipName.ani_idle);
        UIMain_OnlineRewardManager.OnVIPGetPos();
    }
}
