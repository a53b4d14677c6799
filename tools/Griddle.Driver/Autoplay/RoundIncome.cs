using Griddle.Game.Round;

namespace Griddle.Driver;

/// <summary>A round's coins by where they came from: the dishes' prices, the tips, and what was picked up less the costs.</summary>
public sealed record RoundIncome(int Food, int Tips, int Other)
{
    /// <summary>What the round's counters hold now, before the round's end banks them.</summary>
    public static RoundIncome OfThisRound()
    {
        var round = HamburgGameManager.Instance;
        return new RoundIncome(round.RoundFoodMoney, round.RoundTipsMoney, round.RoundOtherMoney);
    }

    public override string ToString() => $"food {Food}, tips {Tips}, other {Other}";
}
