namespace Griddle.Game.Customers;

// What the customers need of their manager before its own version arrives: its frame, its timers and the seat it frees.
public sealed partial class AIManager
{
    /// <summary>Seated heights by kind; the real table comes with the manager's caches, so every kind sits on the seat node's height.</summary>
    public Dictionary<CustomerType, Vector3> SitPos { get; } = [];

    /// <summary>The slot clip of each animation; filled with the manager's caches.</summary>
    public Dictionary<AnimationClipName, string> AniNameDic { get; } = [];

    protected override void Tick()
    {
        for (int i = 0; i < mMainUIAIList.Count; i++)
            mMainUIAIList[i].Update();
        if (HamburgGameManager.Instance.Pause)
            return;
        for (int i = 0; i < mAIList.Count; i++)
            mAIList[i].Update();
    }

    public void DelayFunc(float seconds, Action action) => StartRoutine(DelayFuncIE(seconds, action));

    public IEnumerator<Wait> DelayFuncIE(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public void UntilFunc(Func<bool> condition, Action? action) => StartRoutine(Until(condition, action));

    static IEnumerator<Wait> Until(Func<bool> condition, Action? action)
    {
        yield return Wait.Until(condition);
        action?.Invoke();
    }

    public Routine PlayRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>Frees the seat-table entry that the customer holds, and only that one.</summary>
    public void ExitSeat(AICustomer customer)
    {
        int seat = customer.mSeatNum;
        if (seat < 0 || seat >= CustomerSeats.Length || CustomerSeats[seat] != customer)
            return;
        CustomerSeats[seat] = null;
        HamburgGameManager.Instance.RecalculateCreateTime2();
    }

    /// <summary>No clip variants until the manager's clip sets arrive: every customer keeps the animator's own clips.</summary>
    public string GetRandomAni(AnimationClipName animation, AICustomer customer) => "";

    /// <summary>A random seated customer in the room who is not a robber, or none.</summary>
    public AICustomer? GetRandomCustomer()
    {
        var seated = CustomerSeats.OfType<AICustomer>().Where(customer => !customer.IsRobber && !customer.IsDie && customer.IsRoom()).ToList();
        return seated.Count == 0 ? null : seated[Rng.Range(0, seated.Count)];
    }

    /// <summary>A robber has taken its stand: about half the others run for it, and the seated ones look at it.</summary>
    public void LookAtRobber(AICustomer robber)
    {
        const int LeaveAtMostPercent = 50;
        foreach (var customer in mAIList.OfType<AICustomer>().Where(customer => customer != robber && !customer.IsDie).ToList())
        {
            if (Rng.Range(0, 101) <= LeaveAtMostPercent)
            {
                customer.IsForceExit = true;
                customer.NextState(AIStateEnum.Exit);
            }
            else if (CustomerSeats.Contains(customer))
            {
                customer.m_IKC?.LookAt(robber.MObject);
            }
        }
    }

    /// <summary>The robber's scare hook, which does nothing.</summary>
    public void Trigger_Scare() { }
}
