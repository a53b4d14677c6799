namespace Griddle.Game.Customers;

// What the restaurant map needs of a customer: its seat, and its anger when its patience runs out.
public partial class AICustomer : Component
{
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
}
