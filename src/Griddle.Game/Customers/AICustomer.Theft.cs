namespace Griddle.Game.Customers;

// Taking the coins that lie at the seat, and being caught at it.
public partial class AICustomer
{
    const float StealFirstCoinSeconds = .1f, StealCoinGapSeconds = .1f;

    /// <summary>The hand reaches the coins: each one flies to the thief, or, with none there, the thief is ashamed.</summary>
    public void StealSuccess()
    {
        SwitchTexture(ExpressionType.snicker);
        var map = MapManager.Instance;
        int point = MapManager.GetMoneyPointBySeatNo(mSeatNum);
        var coins = map.GetMoneyPointObjs(point);
        if (coins.Count == 0)
        {
            IsSteal = false;
            PlayAnim(AnimationClipName.ani_ashamed);
            return;
        }

        for (int i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            StealMoneyObjs.Add(coin);
            if (coin.Get<ParabolicMovement>() is not { } flight)
                continue;
            flight.RemoveCollider();
            if (m_IKC?.StealPoint is { } hand)
                flight.StealCoinRun(coin.Position, hand, StealFirstCoinSeconds + StealCoinGapSeconds * i);
        }

        foreach (var coin in StealMoneyObjs)
            map.RemoveMoney(coin, point);
        IsStealSuccess = true;
    }

    /// <summary>The player saw the thief: after a theft it is only noted; before, the thief gives up, ashamed.</summary>
    public void StealEnd()
    {
        if (IsStealSuccess)
        {
            IsStealView = true;
            return;
        }

        SwitchTexture(ExpressionType.ashamed);
        PlayAnim(AnimationClipName.ani_ashamed);
        m_IKC?.StealEND();
        IsSteal = false;
    }

    public void StealEnd_Punch()
    {
        if (!IsSteal)
            return;
        m_IKC?.StealEND();
        IsSteal = false;
    }

    public void ClearSteal() => (IsSteal, IsStealSuccess, IsStealView) = (false, false, false);
}
