/*
 * Drives the customers' order bubbles in a running dish stage and checks what a seat shows as
 * dishes are finished, orders are abandoned and patience runs down. The constructor enters the
 * stage and fetches the UICustomer form, so the tests call that form directly instead of seating
 * customers. A typical test opens or closes an order with OpenCustomerTex, lets game time pass
 * through Game, then reads the seat's scene objects by path with Part. The last test leaves the
 * seats alone and looks at the pool of the preorder window.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

public sealed class OrderBubbleTests : IDisposable
{
    const string DishStage = "10021";

    /// <summary>
    /// xUnit builds the class anew for each case, so no bubble state carries over from one case to
    /// the next.
    /// </summary>
    readonly RoundGame restaurant = new(realWindows: true);

    readonly UICustomer bubbles;

    public OrderBubbleTests()
    {
        restaurant.Enter(DishStage);
        bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
    }

    TestGame Game => restaurant.Game;

    public void Dispose() => restaurant.Dispose();

    /// <summary>
    /// The path starts at the seat's own entry in the list. A one-dish order is shown under bag1
    /// and a two-dish order under bag2.
    /// </summary>
    SceneObject Part(int seat, string path) => bubbles.mFoodTextureList[seat].Child(path);

    [Theory]
    [InlineData(0, "GS", "Coke")]
    [InlineData(3, "Coke", "GS")]
    public void Finishing_one_dish_of_two_marks_it_and_keeps_the_other_ordered_until_it_is_finished_too(int seat, string first, string second)
    {
        bubbles.OpenCustomerTex(seat, true, first, second);
        Assert.True(Part(seat, "bag2").IsActive);

        // Closing with a name finishes only that dish. The second dish goes first here, so the
        // mark must fall on the right half while the left one stands out at 1.2 times its size.
        bubbles.OpenCustomerTex(seat, false, second, "");
        Game.Wait(seconds: 1.5f);
        Assert.True(bubbles.IsBubbleShown(seat));
        Assert.True(Part(seat, "bag2/clearImageR").IsActive);
        Assert.Equal(Vector3.One * 1.2f, Part(seat, "bag2/foodL").LocalScale);

        bubbles.OpenCustomerTex(seat, false, first, "");
        // The last dish keeps the bubble up for its done mark. Only when that has played out,
        // within 1.5 seconds, may the bubble hide.
        Assert.True(bubbles.IsBubbleShown(seat));
        Game.Wait(seconds: 1.5f);
        Assert.False(bubbles.IsBubbleShown(seat));
    }

    [Fact]
    public void An_abandoned_order_hides_at_once_and_a_new_order_during_a_done_mark_stays_shown()
    {
        bubbles.OpenCustomerTex(1, true, "FF_s", "");
        // Closing with two empty names ends the order without a finished dish. No game time passes
        // before the check, so the bubble has to hide within the call itself.
        bubbles.OpenCustomerTex(1, false, "", "");
        Assert.False(bubbles.IsBubbleShown(1));

        bubbles.OpenCustomerTex(1, true, "FF_s", "");
        // Starting the flying icon before the close turns the same empty close into one that
        // leaves a done mark up, still visible .6 seconds later.
        bubbles.DoStageTopBarFlyConditionIcon(1, StageGoal.Dishes);
        bubbles.OpenCustomerTex(1, false, "", "");
        Game.Wait(seconds: .6f);
        Assert.True(Part(1, "bag1/clearImage").IsActive);
        // The new order opens while the old mark is still playing. The second that follows
        // outlasts the mark, whose end must not hide the new bubble.
        bubbles.OpenCustomerTex(1, true, "HB_mlc_1", "");
        Game.Wait(seconds: 1);
        Assert.True(bubbles.IsBubbleShown(1));
        Assert.True(Part(1, "bag1/multiFood").IsActive);
        Assert.Equal(5, Part(1, "bag1/list").Children.Count(row => row.IsActive));
    }

    /// <summary>
    /// A two-dish order ends at once when its customer tastes on a dish stage, or gives up after one dish was marked on a coin
    /// stage: nothing of it may come back, neither the bubble when the marked half has played out, nor a done mark over the
    /// seat's next order when that one is abandoned. The dish it was served still moves the bar, as the order ends.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_two_dish_order_that_ends_at_once_leaves_nothing_up_for_its_seat(bool oneHalfWasMarked)
    {
        bubbles.OpenCustomerTex(1, true, "HB_ml_1", "Coke");
        if (oneHalfWasMarked)
        {
            bubbles.OpenCustomerTex(1, false, "Coke", "");
        }
        else
        {
            // The round has to count the dish as well as fly its icon, because the bar's text is
            // checked further down and must read one dish of the goal.
            RoundGame.Round.AddFoodFinish();
            bubbles.DoStageTopBarFlyConditionIcon(1, StageGoal.Dishes);
        }

        Game.Wait(seconds: .5f);
        bubbles.OpenCustomerTex(1, false, "", "");
        // Long enough for any step still waiting from the marked half to run and show itself.
        Game.Wait(seconds: 2.5f);
        Assert.False(bubbles.IsBubbleShown(1), "The ended order came back up.");
        if (!oneHalfWasMarked)
            Assert.Equal($"1/{RoundGame.Round.LevelClearValue}", RoundGame.TopBar.passLevelTypeText.Text);

        bubbles.OpenCustomerTex(1, true, "FF_s", "");
        bubbles.OpenCustomerTex(1, false, "", "");
        Assert.False(bubbles.IsBubbleShown(1), "The next order, abandoned, stayed up for a done mark.");
        Assert.False(Part(1, "bag1/clearImage").IsActive);
    }

    [Theory]
    [InlineData(1f, "green", false)]
    [InlineData(.5f, "yellow", false)]
    [InlineData(.4f, "orange", true)]
    [InlineData(.3f, "red", false)]
    [InlineData(.1f, "red", true)]
    public void The_patience_ring_drains_from_green_through_yellow_to_red_and_glows_once_nearly_gone(
        float patience, string colour, bool glows)
    {
        // The glow comes below 0.15 and stays until patience is back above a half.
        if (glows)
            bubbles.Update_TiemrMap(0, .1f);
        bubbles.Update_TiemrMap(0, patience);
        var ring = Part(0, "timer/Image").Require<Image>();

        // The ring is pure yellow at .5 and pure red at .3, so .4 lies halfway and gives the even
        // mix. Both .3 and .1 fall to the last arm.
        var expected = colour switch
        {
            "green" => bubbles.C_Green,
            "yellow" => bubbles.C_Yellow,
            "orange" => Color.Mix(bubbles.C_Red, bubbles.C_Yellow, .5f),
            _ => bubbles.C_Red,
        };
        Assert.Equal(patience, ring.Fill);
        // Compares red, green and blue within .002 and leaves the alpha out.
        Assert.Equal([expected.R, expected.G, expected.B], [ring.Color.R, ring.Color.G, ring.Color.B], (a, b) => MathF.Abs(a - b) < .002f);
        Assert.Equal(glows, Part(0, "OrderGlow").IsActive);
    }

    /// <summary>Every ingredient that a list can name has a square picture of its own, not the thin slice a burger stacks.</summary>
    [Fact]
    public void A_burger_lists_each_ingredient_with_a_square_picture_of_its_own()
    {
        bubbles.OpenCustomerTex(0, true, "HB_mlc_1", "");
        Game.Wait(2);
        var rows = Part(0, "bag1/list").Children.Where(row => row.IsActive).ToList();

        Assert.True(rows.Count >= 4);
        Assert.All(rows, row =>
        {
            var picture = row.Child("Image").Require<Image>().Sprite!;
            Assert.InRange(picture.Size.X / picture.Size.Y, .8f, 1.25f);
        });
        // Goes through the whole enum, not just this burger's rows, so an ingredient added without
        // a list picture fails here.
        Assert.All(Enum.GetNames<IngredientMenuEnum>(), name => Assert.NotNull(Assets.Load<Sprite>(UICustomer.ListIconFolder + name)));
    }

    [Fact]
    public void The_dormant_preorder_window_pools_eight_bubbles_at_seven_tenths_of_their_size()
    {
        var preorders = (UIPreorderFood3D)UIManager3D.Instance.ShowForm(UIFormID.UIPreorderFood3D)!;
        Game.Step(2);

        // A fresh build of the template gives the unscaled size that the pooled bubbles are
        // measured against.
        var size = preorders.PreoderContainerTemplate.Build().LocalScale;
        var pooled = preorders.Owner.Children.Where(child => child.Template == preorders.PreoderContainerTemplate).ToList();
        // Eight built and eight free means that none has been handed out.
        Assert.Equal((8, 8), (pooled.Count, preorders.FreeBubbles));
        Assert.All(pooled, bubble => Assert.Equal(.71f * size.X, bubble.LocalScale.X, tolerance: 1e-6f));
    }
}
