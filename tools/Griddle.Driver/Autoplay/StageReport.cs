using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Driver;

/// <summary>One round of the campaign as an automatic player saw it: the stage, its end, and the coins around it.</summary>
/// <param name="Number">The stage's place in the campaign, from 1.</param>
/// <param name="Bought">What the player bought in the lobby before the round.</param>
/// <param name="Affordable">What the stores offered before that shopping that the coins then could pay for.</param>
/// <param name="Earned">Where the round's own coins came from.</param>
/// <param name="CanCoins">What the lobby's saving can held at the round's end; the player never empties it.</param>
public sealed record StageReport(
    int Number, string Stage, int Try, bool Passed, int CoinsBefore, int CoinsAfter, double Seconds,
    IReadOnlyList<string> Bought, IReadOnlyList<string> Affordable, RoundIncome Earned, int CanCoins)
{
    public override string ToString() =>
        $"stage {Number} ({Stage}, {Goal}) try {Try}: {(Passed ? "passed" : "failed")} in {Seconds:0} s, coins {CoinsBefore} -> {CoinsAfter}; "
        + $"earned {Earned}; saving can {CanCoins}; bought {List(Bought)}; affordable {List(Affordable)}";

    /// <summary>The stage's kind as its table gives it: its limit and its goal.</summary>
    public string Goal => StageLevelDataReader.Lookup(Stage) is { } row
        ? $"{row.condition_value} {(row.condition_type == StageLimit.Time ? "s" : "customers")} for {row.clear_value} {GoalName(row.clear_type)}"
        : "no goal";

    static string GoalName(int goal) => goal switch
    {
        StageGoal.Coins => "coins",
        StageGoal.GoodReviews => "good reviews",
        _ => "dishes",
    };

    static string List(IReadOnlyList<string> items) => items.Count == 0 ? "nothing" : string.Join(", ", items);
}
