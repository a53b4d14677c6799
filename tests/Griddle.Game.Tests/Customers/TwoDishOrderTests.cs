using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.Customers;

/// <summary>A customer who orders a burger and fries on a stage that counts dishes, served by the mouse in either order.</summary>
[PlaysLong]
public sealed class TwoDishOrderTests
{
    const string Pig = "10201", Burger = "HB_ml_1", Fries = "FF_s";
    const float TasteSeconds = 5, PaySeconds = 20;

    /// <summary>The bubble goes with the first tasting here, so a line names the dish still wanted once the first is paid for.</summary>
    [Theory]
    [InlineData(false, "Salted Fries")]
    [InlineData(true, "Classic Burger")]
    public void Both_dishes_are_eaten_and_paid_for_whichever_comes_first_and_the_one_still_wanted_is_named(bool friesFirst, string stillWanted)
    {
        using var diner = new Diner(Pig, [Burger, Fries], orders: 2, customers: 1);
        var pig = diner.Waiter.NextWaiting();
        Assert.Equal([Fries, Burger], new[] { pig.mTargetFood, pig.mTargetFood2 }.Order());
        var said = new HashSet<string>();

        foreach (string order in friesFirst ? [Fries, Burger] : new[] { Burger, Fries })
        {
            var dish = diner.Cook.PutBackIfHeld().Make(IngredientMenuReader.Lookup(order)!);
            diner.Game.WaitUntil(() => pig.MAIState == AIStateEnum.WaitEat, PaySeconds, "the pig to wait for food");
            diner.Carry(dish, pig);
            diner.Game.WaitUntil(() => pig.MAIState != AIStateEnum.WaitEat, TasteSeconds, "the pig to take " + order);
            diner.Game.TryWaitUntil(() =>
            {
                said.UnionWith(ShownTips());
                return pig.MAIState == AIStateEnum.WaitEat || pig.MAIState == AIStateEnum.Exit;
            }, PaySeconds);
            said.UnionWith(ShownTips());
        }

        diner.WaitUntilEmpty();
        Assert.False(pig.HasFought);
        Assert.Equal(2, Diner.Round.GoodToken);
        Assert.Contains($"This customer still waits for its {stillWanted}: serve it at the same seat.", said);
    }

    static IEnumerable<string> ShownTips() => Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);
}
