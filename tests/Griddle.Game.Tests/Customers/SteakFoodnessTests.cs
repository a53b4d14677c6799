/*
 * Scores steak cuts through the manager's live SteakFoodnessDic, whose rows are keyed by the cut's
 * enum name, with stage and size choosing the value within a row. The test changes that shared
 * dictionary between calls, so its steps depend on their order.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Tests.Customers;

/// <summary>How good a cut of steak tastes, from the steak table as the customer manager read it at the lobby entry.</summary>
public sealed class SteakFoodnessTests : IDisposable
{
    readonly TestGame game = Round.Restaurant.InLobby(withItems: false);

    public void Dispose() => game.Dispose();

    static AIManager Manager => AIManager.Instance;

    [Fact]
    public void A_cut_scores_by_the_row_read_at_the_start_and_a_cut_without_a_row_is_a_fault_of_the_table()
    {
        Assert.Equal(14, Manager.GetSteakFoodness(SteakType.steak1, stage: 1, big: false));
        Assert.Equal(0, Manager.GetSteakFoodness(SteakType.steak1, stage: 3, big: false));

        // Only cooked1big is set, so the 99 below can come from no other stage or size.
        Manager.SteakFoodnessDic[nameof(SteakType.steak1)] = new SteakOwnFoodness { type = nameof(SteakType.steak1), cooked1big = 99 };
        Assert.Equal(99, Manager.GetSteakFoodness(SteakType.steak1, stage: 1, big: true));

        // A missing row must throw rather than score 0, which is a valid score, as steak1 at stage
        // 3 shows.
        Manager.SteakFoodnessDic.Remove(nameof(SteakType.steak2));
        Assert.Throws<KeyNotFoundException>(() => Manager.GetSteakFoodness(SteakType.steak2, stage: 0, big: false));
    }
}
