/*
 * Feeds drops of coins into one MoneyPile against a hand-built scene object, then checks the
 * summed value, the seat and which of the three models is left active.
 */
using Griddle.Game.Player;

namespace Griddle.Game.Tests.Player;

/// <summary>A pile of dropped money shows the one model that matches the coins it stands for.</summary>
public sealed class MoneyPileTests
{
    /// <summary>
    /// The total decides, not the single drop: 150 + 48 = 198 still shows the stack, while 150 + 50
    /// = 200 turns to paper.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "money_single")]
    [InlineData(new[] { 2 }, "money_stack")]
    [InlineData(new[] { 150, 48 }, "money_stack")]
    [InlineData(new[] { 150, 50 }, "money_paper")]
    [InlineData(new[] { 0 }, null)]
    public void The_amount_picks_the_single_coin_the_stack_or_the_paper(int[] drops, string? shown)
    {
        using var world = new World(new Host());
        SceneObject single = new("money_single"), stack = new("money_stack"), paper = new("money_paper");
        var money = new SceneObject("money_one").With(new SceneObject("model").With(single, stack, paper));
        var pile = new MoneyPile();

        foreach (int coins in drops)
            pile.Add(money, coins, seat: 3);

        Assert.Equal(drops.Sum(), pile.Value);
        Assert.Equal(3, pile.SeatNo);
        // SingleOrDefault throws if two models are active at once, and gives null when none is,
        // which is what a total of 0 expects.
        Assert.Equal(shown, new[] { single, stack, paper }.SingleOrDefault(model => model.IsActive)?.Name);
    }
}
