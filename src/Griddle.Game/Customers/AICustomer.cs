namespace Griddle.Game.Customers;

/// <summary>
/// A customer of the restaurant. So far it knows its seat, its state and its anger; its walk, its orders, its face and its voice
/// come with the customers' states.
/// </summary>
public partial class AICustomer : AIBase
{
    AIStateEnum state;

    /// <summary>The customer's seat, which is the index of its queue line.</summary>
    public int mSeatNum;

    public bool IsDie;

    public bool IsAngry { get; private set; }

    /// <summary>How many times an angry customer attacks.</summary>
    public int AttackTime { get; private set; }

    /// <summary>
    /// Turns the customer angry once, keeping its number of attacks, and stops its seat's timer. Its face, voice and the bad review
    /// come with the rest of the customer.
    /// </summary>
    public void PlayAngry(int _attackTime)
    {
        if (IsDie || IsAngry)
            return;

        IsAngry = true;
        if (AttackTime == 0)
            AttackTime = _attackTime;
        MapManager.Instance.Notify_WaitSeat(this, _isstart: false, _restTime: 0);
    }

    public override AIStateEnum MAIState => state;

    /// <summary>Records the state that the customer is in now; the states' own work comes with the customers' states.</summary>
    public override void NextState(AIStateEnum next) => state = next;

    /// <summary>Takes the body out of the restaurant.</summary>
    public override void Exit() => mObject?.IsActive = false;
}
