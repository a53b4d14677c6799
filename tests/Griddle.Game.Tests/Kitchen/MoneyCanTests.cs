/*
 * Gives a saving can coin counts on both sides of its thresholds and checks the state it takes and
 * the model it shows.
 */
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

public sealed class MoneyCanTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, SavingCanState.Empty)]
    [InlineData(1, SavingCanState.Quater)]
    [InlineData(74, SavingCanState.Quater)]
    [InlineData(75, SavingCanState.Half)]
    [InlineData(149, SavingCanState.Half)]
    [InlineData(150, SavingCanState.Full)]
    public void The_saving_can_fills_by_quarters_halves_and_full_of_its_most(int coins, SavingCanState state)
    {
        var can = MapManager.Instance.Map!.GetInChildren<AISavingCan>()!;
        // With 150 as the most, 74 coins are still Quater and 75, exactly half, are Half.
        can.maxMoney = 150;

        can.SetStateWithMoney(coins);

        Assert.Equal(state, can.curState);
        // The state's number doubles as the index into CanStates.
        Assert.All(PropPaths.CanStates, (name, index) => Assert.Equal(index == (int)state, can.Owner.Child(name).IsActive));
    }
}
