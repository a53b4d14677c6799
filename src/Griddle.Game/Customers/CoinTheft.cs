using Griddle.Game.Round;
using Griddle.Game.Round.Coins;

namespace Griddle.Game.Customers;

/// <summary>A customer taking the coins that lie at its seat, and being caught at it.</summary>
public sealed class CoinTheft(AICustomer thief)
{
    const float StealFirstCoinSeconds = .1f, StealCoinGapSeconds = .1f;

    /// <summary>The customer is out to steal.</summary>
    public bool IsSteal { get; set; }

    /// <summary>The customer's hand has gone for the coins.</summary>
    public bool HasSteal { get; set; }

    /// <summary>The coins are the thief's.</summary>
    public bool IsStealSuccess { get; set; }

    /// <summary>The player saw the thief after the theft.</summary>
    public bool IsStealView { get; set; }

    /// <summary>The coins taken.</summary>
    public List<SceneObject> StealMoneyObjs { get; } = [];

    /// <summary>The hand reaches the coins: each one flies to the thief, or, with none there, the thief is ashamed.</summary>
    public void StealSuccess()
    {
        thief.SwitchTexture(ExpressionType.snicker);
        var map = MapManager.Instance;
        int point = MapManager.GetMoneyPointBySeatNo(thief.mSeatNum);
        var coins = map.GetMoneyPointObjs(point);
        if (coins.Count == 0)
        {
            IsSteal = false;
            thief.PlayAnim(AnimationClipName.ani_ashamed);
            return;
        }

        for (int i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            StealMoneyObjs.Add(coin);
            if (coin.Get<ParabolicMovement>() is not { } flight)
                continue;
            flight.RemoveCollider();
            if (thief.m_IKC?.StealPoint is { } hand)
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

        thief.SwitchTexture(ExpressionType.ashamed);
        thief.PlayAnim(AnimationClipName.ani_ashamed);
        thief.m_IKC?.StealEND();
        IsSteal = false;
    }

    /// <summary>A punch stops a theft under way.</summary>
    public void StealEnd_Punch()
    {
        if (!IsSteal)
            return;
        thief.m_IKC?.StealEND();
        IsSteal = false;
    }

    public void ClearSteal() => (IsSteal, IsStealSuccess, IsStealView) = (false, false, false);
}
