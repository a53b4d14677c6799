using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers.States;

/// <summary>
/// The walk out that customers and the VIP share: a glance back, down from the chair's height to the floor on the way, past
/// the seat's exit corner when it is near, out through the door, facing each leg before walking it.
/// </summary>
public abstract class WalkOutState(AIStateMachine machine) : IAIState(machine, AIStateEnum.Exit)
{
    const int LookBackAtMostPercent = 24;
    const float SinkSecondsScale = .5f;
    const float LongLegSeconds = 5, WideReach = .5f;

    /// <summary>How near the seat, or the exit corner's line, a leaver must be to go by the corner.</summary>
    protected const float NearTheSeat = .5f;

    // The diner's floor in front of the door, in metres: a leaver still on it goes out by the door, one beyond it straight away.
    const float FloorMinX = -3.5f, FloorHalfDepth = 3.5f;

    readonly List<string> mPathList = [];
    int mPathIndex;
    bool isForward;
    float ExitTimer;
    float seatPosOffsetY = .1f;
    float reachdistance = AICustomerState.SitDistance;
    float distTimer;

    /// <summary>The walk, or the run of a thief or a frightened customer.</summary>
    protected AnimationClipName actionName = AnimationClipName.ani_walk;

    PathAgent Agent => mAI.MAgent!;

    protected static Vector3 NodeAt(string name) => MapManager.Instance.GetPathNode(name)?.Position ?? Vector3.Zero;

    /// <summary>Whether the leaver, standing at <paramref name="at"/>, first walks to its seat's exit corner.</summary>
    protected abstract bool GoesByTheCorner(Vector3 at, string corner);

    /// <summary>Near its seat or in line with the corner, or anywhere in the guided round, a leaver goes by the corner.</summary>
    protected bool IsByTheCorner(Vector3 at, string corner) =>
        (at - NodeAt("seat" + mAI.mSeatNum)).Flat.Length() <= NearTheSeat
        || HamburgGameManager.Instance.mGameMode == GameMode.guidemode
        || MathF.Abs(at.X - NodeAt(corner).X) <= NearTheSeat;

    /// <summary>The idle clip chosen for the visit is let go; in the guided round the lesson's seat timer stops glowing.</summary>
    protected void LetGoOfTheIdleAndTheLessonTimer()
    {
        mAI.MAniNameDic.Remove(AnimationClipName.ani_idle);
        if (HamburgGameManager.Instance.mGameMode != GameMode.guidemode)
            return;
        MapManager.Instance.HighLightTimer(false);
        Agent.IsStopped = false;
    }

    /// <summary>Out of the door, at the last node.</summary>
    protected abstract void Leave();

    /// <summary>While true the leaver neither walks on nor turns: a customer lying fallen or held.</summary>
    protected virtual bool IsHeldBack => false;

    /// <summary>What the leaver does as it stops to turn towards a leg it does not face.</summary>
    protected virtual void StopsToTurn()
    {
    }

    public void ResetDistTimer() => (reachdistance, distTimer) = (AICustomerState.SitDistance, 0);

    /// <summary>Lays the path out and sets off along it at once when the leaver already faces its first node.</summary>
    protected void SetOff()
    {
        mPathIndex = 0;
        LookBackOrNot();
        BuildPath();

        var body = mAI.MObject!;
        seatPosOffsetY = (body.Find(BodyPaths.ModelRoot)?.Position.Y ?? Agent.FloorHeight) - Agent.FloorHeight;
        Agent.BaseOffset = seatPosOffsetY;
        var first = NodeAt(mPathList[0]);
        body.LookAt(first with { Y = body.Position.Y });
        if (mAI.CheckForward(first, isFirst: true))
        {
            isForward = true;
            (Agent.IsEnabled, Agent.Destination) = (true, first);
            ResetDistTimer();
            mAI.PlayAnim(actionName);
        }

        if (Agent.IsStopped)
        {
            Agent.IsStopped = false;
            if (mPathList[mPathIndex] is "exit" or "exit2")
                MapManager.Instance.OpenDoor(true);
        }

        ExitTimer = 0;
    }

    /// <summary>A pig, a chicken or a sheep now and then looks back at the player; anyone else looks where it goes.</summary>
    void LookBackOrNot()
    {
        bool looksBack = Rng.Range(0, 100) <= LookBackAtMostPercent
            && mAI.mCustomerType is CustomerType.Pig or CustomerType.Chicken or CustomerType.Sheep;
        if (looksBack)
            mAI.m_IKC?.LookAtSp(CameraManager.Instance.CenterEyeAnchor);
        else
            mAI.m_IKC?.LookAt(null);
    }

    void BuildPath()
    {
        mPathList.Clear();
        var at = mAI.MObject!.Position;
        if (at.X >= FloorMinX && at.Z is >= -FloorHalfDepth and <= FloorHalfDepth)
        {
            string corner = "exitcorner" + mAI.mSeatNum;
            if (GoesByTheCorner(at, corner))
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
        if (IsHeldBack)
            return;

        distTimer += Clock.Delta;
        if (distTimer > LongLegSeconds)
            reachdistance = WideReach;

        var node = NodeAt(mPathList[mPathIndex]);
        if (!isForward)
        {
            if (!mAI.CheckForward(node, isFirst: false))
                return;
            isForward = true;
            Agent.TurnsObject = true;
            (Agent.IsEnabled, Agent.IsStopped, Agent.Destination) = (true, false, node);
            mAI.PlayAnim(actionName);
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
            Leave();
            return;
        }

        string name = mPathList[mPathIndex];
        var node = NodeAt(name);
        Agent.Destination = node;
        ResetDistTimer();
        if (name == "exit")
            MapManager.Instance.OpenDoor(true);
        isForward = mAI.CheckForward(node, isFirst: false);
        if (isForward)
            return;
        Agent.IsStopped = true;
        StopsToTurn();
        Agent.TurnsObject = false;
    }

    public override void OnExit() { }
}
