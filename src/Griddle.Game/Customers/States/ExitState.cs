namespace Griddle.Game.Customers.States;

/// <summary>
/// Leaves: down from the chair, past its exit corner when it sits there, out through the door; at the last node the body
/// goes back to the pool. It is counted once however often it sets off.
/// </summary>
public sealed partial class ExitState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Exit)
{
    const float NearTheSeat = .5f;
    const float SinkSecondsScale = .5f;
    const float LongLegSeconds = 5, WideReach = .5f;

    readonly List<string> mPathList = [];
    int mPathIndex;
    bool isForward;
    float ExitTimer;
    AnimationClipName actionName = AnimationClipName.ani_walk;
    float seatPosOffsetY = .1f;
    float reachdistance = SitDistance;
    float distTimer;
    bool hasCounted;

    public override void OnEnter()
    {
        var customer = curCustomer;
        mPathIndex = 0;
        CountOnce();
        if (customer.StealMoneyObjs.Count > 0 || customer.IsForceExit)
            actionName = AnimationClipName.ani_run;
        Leaving.LookBackOrNot(customer);
        BuildPath(customer);

        var body = customer.MObject!;
        seatPosOffsetY = body.Find(BodyPaths.ModelRoot)?.LocalPosition.Y ?? 0;
        Agent.BaseOffset = seatPosOffsetY;
        var first = NodeAt(mPathList[0]);
        body.LookAt(first with { Y = body.Position.Y });
        if (curCustomer.CheckForward(first, isFirst: true))
        {
            isForward = true;
            Agent.IsEnabled = true;
            Agent.Destination = first;
            ResetDistTimer();
            customer.PlayAnim(actionName);
        }

        if (Agent.IsStopped)
        {
            Agent.IsStopped = false;
            if (mPathList[mPathIndex] is "exit" or "exit2")
                Map.OpenDoor(true);
        }

        LetTheSeatGo(customer);
    }

    /// <summary>A customer who sets off a second time, after a fight or a fright, has already been counted.</summary>
    void CountOnce()
    {
        if (hasCounted)
            return;
        hasCounted = true;
        HamburgGameManager.Instance.OnCustomerCountUsed();
    }

    void BuildPath(AICustomer customer)
    {
        mPathList.Clear();
        var at = customer.Position;
        if (Leaving.IsOnTheFloor(at))
        {
            string corner = "exitcorner" + customer.mSeatNum;
            bool atTheSeat = (at - SeatNode).Flat.Length() <= NearTheSeat
                || HamburgGameManager.Instance.mGameMode == GameMode.guidemode
                || MathF.Abs(at.X - NodeAt(corner).X) <= NearTheSeat;
            if (!customer.IsRobber && atTheSeat)
                mPathList.Add(corner);
            mPathList.Add("exitdoor");
            mPathList.Add("exit");
        }

        mPathList.Add("exit2");
    }

    /// <summary>Frees only what is this customer's own: its timer, its chair, its front place and its place in the line.</summary>
    void LetTheSeatGo(AICustomer customer)
    {
        customer.StopOwnTimer();
        customer.LowerOwnChair();
        customer.MAniNameDic.Remove(AnimationClipName.ani_idle);
        ExitTimer = 0;
        if (HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
        {
            Map.HighLightTimer(false);
            Agent.IsStopped = false;
        }

        customer.ClearSteal();
        customer.LeaveSeatAndLine();
    }

    public void ResetDistTimer() => (reachdistance, distTimer) = (SitDistance, 0);

    public override void OnExit() { }
}
