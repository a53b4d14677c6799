using Griddle.Game.Round;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers.States;

/// <summary>Comes in through the door and stands in its line, moving up as the line moves, until its seat is free.</summary>
public sealed class QueueEnterState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Queue)
{
    const float EnteringLineDelaySeconds = 1;
    const AudioType EnteringLine = (AudioType)13001;
    const float SameSpot = 1e-5f;

    int _pathIndex;
    readonly List<Vector3> _pathList = [];
    bool IsFoward;
    bool _startQueueup;

    /// <summary>The spacing of places in a line, in metres.</summary>
    public float _queueInterval = .85f;

    int currentQueueIndex = -1;
    bool _isOneArriveTarget;
    Vector3 _currentDestination;

    public override void OnEnter()
    {
        var customer = curCustomer;
        if (HasLine)
            Map.EnqueueAIBase(customer.MObject, customer.mSeatNum);
        currentQueueIndex = PlaceInLine();
        Agent.BaseOffset = 0;
        SwitchOnAgent();
        _pathIndex = 0;
        _pathList.Clear();
        _pathList.Add(NodeAt("door"));
        _pathList.Add(SpotAt(currentQueueIndex));
        IsFoward = SetOff(_pathList[0]);
        Map.OpenDoor(true);
        customer.PlayAnim(AnimationClipName.ani_walk);
        AIManager.Instance.DelayFunc(EnteringLineDelaySeconds, customer.WhileHere(SayHello));
        (_startQueueup, _isOneArriveTarget) = (false, false);
    }

    void SayHello()
    {
        if (!HamburgGameManager.Instance.CheckIsStrongGuideLevel() && !curCustomer.IsRobber)
            curCustomer.PlayCustomerSound(EnteringLine, AnimationClipName.ani_talkidle);
    }

    public Vector3 Gettarget() => _startQueueup ? _currentDestination : _pathList[Math.Min(_pathIndex, _pathList.Count - 1)];

    public override void OnUpdate()
    {
        if (!IsFoward)
        {
            IsFoward = TurnUntilFacing(Gettarget());
            return;
        }

        if (!Agent.IsRunning)
            return;
        if (!_startQueueup)
            WalkIn();
        else
            MoveUp();
    }

    void WalkIn()
    {
        if (!Arrived())
            return;
        if (++_pathIndex >= _pathList.Count)
        {
            _startQueueup = true;
            _currentDestination = _pathList[^1];
            return;
        }

        IsFoward = FaceAndGo(_pathList[_pathIndex]);
    }

    void MoveUp()
    {
        var customer = curCustomer;
        if (!HasLine)
        {
            ClearDataNextState();
            return;
        }

        if (Map.PeekQueueAIBase(customer.mSeatNum) is not { } first)
            return;
        if (first == customer.MObject && !Map._queueAIBaseFlag[customer.mSeatNum])
        {
            ClearDataNextState();
            return;
        }

        int place = PlaceInLine();
        if (place == currentQueueIndex || !_isOneArriveTarget)
        {
            if (_isOneArriveTarget || !Arrived())
                return;
            _isOneArriveTarget = true;
            customer.PlayAnim(AnimationClipName.ani_idle);
            currentQueueIndex = place;
            return;
        }

        currentQueueIndex = place;
        if (place < 0)
            return;
        _currentDestination = SpotAt(place);
        if (Vector3.Distance(Agent.Destination, _currentDestination) < SameSpot)
            return;
        _isOneArriveTarget = false;
        IsFoward = FaceAndGo(_currentDestination);

        // One that already faces the way would otherwise glide up the line in its standing pose.
        if (IsFoward)
            customer.PlayAnim(AnimationClipName.ani_walk);
    }

    /// <summary>The place from the front; the first waits one place back while the seat is taken.</summary>
    int PlaceInLine()
    {
        var customer = curCustomer;
        if (!HasLine)
            return 0;
        int line = customer.mSeatNum, place = Map.GetAiQueueIndex(customer.MObject, line);
        bool isTaken = Map._queueAIBaseFlag[line];
        // The seated customer steps out of the list when it takes its dish, yet still sits: counting only the first one
        // place back would send the second onto the first one's spot, one body inside the other.
        if (place >= 0 && isTaken && Map._queueAIBaseQueue[line] is { } seated && !Map._queueAIBaseArray[line].Contains(seated))
            return place + 1;
        return place == 0 && isTaken ? 1 : place;
    }

    Vector3 SpotAt(int place) => SeatNode - Vector3.UnitZ * (_queueInterval * place);

    /// <summary>Leaves the line for the seat, which it now holds; it stays first in its line's list.</summary>
    public void ClearDataNextState()
    {
        var customer = curCustomer;
        SettleOnTheSpot();
        if (HasLine)
            Map.AddFirstAIBase(customer.MObject, customer.mSeatNum);
        customer.NextState(AIStateEnum.Enter);
    }

    public override void OnExit() { }
}
