namespace Griddle.Game.Customers.States;

/// <summary>The guest leaves the lobby's restaurant by seat 0's exit corner and is recycled at the last node.</summary>
public sealed class VIPExitState(AIStateMachine machine) : IAIState(machine, AIStateEnum.Exit)
{
    const float NearTheSeat = .5f, SinkSecondsScale = .5f, LongLegSeconds = 5, WideReach = .5f;

    readonly List<string> mPathList = [];
    int mPathIndex;
    bool isForward;
    float ExitTimer;
    readonly AnimationClipName actionName = AnimationClipName.ani_walk;
    float seatPosOffsetY = .1f;
    float reachdistance = AICustomerState.SitDistance;
    float distTimer;

    AIVIPCustomer Guest => (AIVIPCustomer)mAI;

    PathAgent Agent => Guest.MAgent!;

    static Vector3 NodeAt(string name) => MapManager.Instance.GetPathNode(name)?.Position ?? Vector3.Zero;

    public override void OnEnter()
    {
        mPathIndex = 0;
        Leaving.LookBackOrNot(Guest);
        BuildPath();

        var body = Guest.MObject!;
        seatPosOffsetY = body.Find(BodyPaths.ModelRoot)?.LocalPosition.Y ?? 0;
        Agent.BaseOffset = seatPosOffsetY;
        var first = NodeAt(mPathList[0]);
        body.LookAt(first with { Y = body.Position.Y });
        if (Guest.CheckForward(first, isFirst: true))
        {
            isForward = true;
            (Agent.IsEnabled, Agent.Destination) = (true, first);
            ResetDistTimer();
            Guest.PlayAnim(actionName);
        }

        if (Agent.IsStopped)
        {
            Agent.IsStopped = false;
            if (mPathList[mPathIndex] is "exit" or "exit2")
                MapManager.Instance.OpenDoor(true);
        }

        ExitTimer = 0;
    }

    void BuildPath()
    {
        mPathList.Clear();
        var at = Guest.MObject!.Position;
        if (Leaving.IsOnTheFloor(at))
        {
            string corner = "exitcorner" + Guest.mSeatNum;
            if ((at - NodeAt("seat" + Guest.mSeatNum)).Flat.Length() <= NearTheSeat || MathF.Abs(at.X - NodeAt(corner).X) <= NearTheSeat)
                mPathList.Add(corner);
            mPathList.AddRange(["exitdoor", "exit"]);
        }

        mPathList.Add("exit2");
    }

    public override void OnUpdate()
    {
        ExitTimer += Clock.Delta * SinkSecondsScale;
        if (ExitTimer < 1)
            Agent.BaseOffset = seatPosOffsetY * (1 - ExitTimer);
        distTimer += Clock.Delta;
        if (distTimer > LongLegSeconds)
            reachdistance = WideReach;

        var node = NodeAt(mPathList[mPathIndex]);
        if (!isForward)
        {
            if (!Guest.CheckForward(node, isFirst: false))
                return;
            isForward = true;
            Agent.TurnsObject = true;
            (Agent.IsEnabled, Agent.IsStopped, Agent.Destination) = (true, false, node);
            Guest.PlayAnim(actionName);
            ResetDistTimer();
            return;
        }

        if (Agent.IsRunning && Agent.RemainingDistance < reachdistance)
            NextLeg();
    }

    void NextLeg()
    {
        if (++mPathIndex >= mPathList.Count)
        {
            HamburgGameManager.Instance.AddCustomerNum();
            AIManager.Instance.RecycleAI(Guest);
            return;
        }

        string name = mPathList[mPathIndex];
        var node = NodeAt(name);
        Agent.Destination = node;
        ResetDistTimer();
        if (name == "exit")
            MapManager.Instance.OpenDoor(true);
        isForward = Guest.CheckForward(node, isFirst: false);
        if (!isForward)
            (Agent.IsStopped, Agent.TurnsObject) = (true, false);
    }

    public void ResetDistTimer() => (reachdistance, distTimer) = (AICustomerState.SitDistance, 0);

    public override void OnExit() { }
}
