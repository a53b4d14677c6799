using Griddle.Content.Restaurant;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

/// <summary>How the order bubbles sit on the screen, wide and square: what they show stays inside them and clear of the top bar.</summary>
public sealed class OrderBubbleLayoutTests
{
    const string DishStage = "10021";

    /// <summary>Half the height of the room that a seated customer's head takes, ears and horns in, in metres.</summary>
    const float HeadHalfHeight = .25f;

    /// <summary>A drink with one thing listed, a chicken dish with two, and a burger with five, which stacks its layers.</summary>
    static readonly (int Seat, string Dish)[] Orders = [(0, "Coke_i"), (1, "HB_mlc_1")];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void Each_bubble_keeps_its_list_inside_clear_of_the_dish_and_the_whole_bubble_clear_of_the_top_bar(int width, int height)
    {
        using var restaurant = new RoundGame(realWindows: true, screen: (width, height));
        var bubbles = BothOrdersUp(restaurant);

        var bar = RoundGame.TopBar.Owner.Branch().Where(part => part.Name is "Limit" or "Goal" && part.IsActiveInScene)
            .Select(part => part.Rect.ScreenArea).ToList();
        Assert.Equal(2, bar.Count);
        var rowHeights = new List<float>();
        foreach (var (seat, dish) in Orders)
        {
            var bubble = bubbles.mFoodTextureList[seat];
            var board = bubble.Child("board").Rect.Area;
            var rows = bubble.Child("bag1/list").Children.Where(row => row.IsActive).Select(row => In(bubble, row)).ToList();
            var dishPictures = bubble.Child("bag1").Branch()
                .Where(part => part.IsActiveInScene && part.Get<Image>() is { Sprite: not null } && part.Parent?.Name is "bag1" or "multiFood")
                .Select(part => In(bubble, part)).ToList();
            var ring = bubble.Child("timer").Rect.ScreenArea;
            var seen = bubble.Child("board").Rect.ScreenArea;

            Assert.NotEmpty(rows);
            Assert.NotEmpty(dishPictures);
            Assert.All(rows, row => Assert.True(Inside(row, board), $"{dish}: a row {row} leaves the bubble {board}."));
            Assert.All(rows, row => Assert.All(dishPictures, picture =>
                Assert.True(row.Overlap(picture).IsEmpty, $"{dish}: a row {row} lies over the dish {picture}.")));
            Assert.All(bar, card => Assert.True(ring.Overlap(card).IsEmpty, $"{dish}: the ring {ring} lies under the top bar {card}."));
            Assert.All(bar, card => Assert.True(seen.Overlap(card).IsEmpty, $"{dish}: the bubble {seen} lies under the top bar {card}."));
            rowHeights.Add(rows[0].Height);
        }

        // A list of one is drawn larger, so that it does not leave its bubble looking empty.
        Assert.True(rowHeights[0] > 1.5f * rowHeights[1], $"rows of {rowHeights[0]} and {rowHeights[1]} pixels");
    }

    /// <summary>
    /// With both seats in use, each bubble and its patience ring show whole on a square, a wide and a very wide screen from the
    /// cook's place, clear of both seated customers' heads and of the cat on the counter.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    public void Both_bubbles_show_whole_on_screen_clear_of_the_heads_and_the_cat(int width, int height)
    {
        using var restaurant = new RoundGame(realWindows: true, screen: (width, height));
        var bubbles = BothOrdersUp(restaurant);

        var screen = new Area(Vector2.Zero, new Vector2(width, height));
        var heads = Orders.Select(order => OnScreen(SeatedHead(order.Seat))).ToList();
        var cat = CatHead();
        foreach (var (seat, _) in Orders)
        {
            var bubble = bubbles.mFoodTextureList[seat];
            foreach (var part in (string[])["board", "timer"])
            {
                var seen = bubble.Child(part).Rect.ScreenArea;
                Assert.True(Inside(seen, screen), $"seat {seat}: the {part} {seen} leaves the {width}x{height} screen.");
                Assert.All(heads, head => Assert.True(seen.Overlap(head).IsEmpty, $"seat {seat}: the {part} {seen} lies over a head {head}."));
                Assert.True(seen.Overlap(cat).IsEmpty, $"seat {seat}: the {part} {seen} lies over the cat's head {cat}.");
            }
        }
    }

    /// <summary>The room that a seated customer's face takes, upright over the seat.</summary>
    static Bounds SeatedHead(int seat)
    {
        var middle = Layout.Seat(seat) with { Y = Layout.SeatedHeadHeight };
        var half = new Vector3(Layout.SeatedHeadWidth / 2, HeadHalfHeight, 0);
        return new Bounds(middle - half, middle + half);
    }

    /// <summary>The square on the screen that the cat's head takes.</summary>
    static Area CatHead()
    {
        var pet = Scene.FindComponent<AICatHeadDetection>()!.Owner;
        var ball = pet.Require<SphereCollider>();
        var centre = pet.Position + pet.Rotation * ball.Center;
        var middle = Cook.OnScreen(centre);
        float radius = Vector2.Distance(middle, Cook.OnScreen(centre + Camera.Main!.Owner.Right * ball.Radius));
        return new Area(middle - new Vector2(radius), middle + new Vector2(radius));
    }

    static Area OnScreen(Bounds box)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z))
            .Select(Cook.OnScreen)
            .ToList();
        return Area.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// A burger's one-dish bubble stacks its layers a step apart, each drawn over the one below, so the top bun covers the upper
    /// part of the sauce under it: the sauce's picture must reach far enough below the bun to show as a layer, not as a line.
    /// </summary>
    [Theory]
    [InlineData("HB_mlt_1", "twl_tomato")]
    [InlineData("HB_mls_2", "twl_salad")]
    public void A_burgers_sauce_shows_below_the_top_bun_in_its_bubble(string burger, string sauce)
    {
        using var restaurant = new RoundGame(realWindows: true);
        restaurant.Enter(DishStage);
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        bubbles.OpenCustomerTex(1, true, burger, "");
        restaurant.Game.Wait(seconds: 3);

        var bubble = bubbles.mFoodTextureList[1];
        var stack = bubble.Child("bag1/multiFood");
        Area Layer(string name) => In(bubble, stack.Children.First(part => part.Name == name && part.IsActiveInScene));
        float shown = Layer("jcsc_upbread").Min.Y - Layer(sauce).Min.Y, patty = Layer("jcsc_meat").Height;

        Assert.True(shown >= patty / 2, $"{burger}: {shown} of the sauce shows below the bun, against a patty {patty} high.");
    }

    /// <summary>The part's rectangle on the bubble's own canvas, which the cook sees a little from the side.</summary>
    static Area In(SceneObject bubble, SceneObject part)
    {
        var corners = Enumerable.Range(0, 4).Select(i => bubble.PointToLocal(part.Rect.WorldCorner(i)).XY).ToList();
        return Area.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static bool Inside(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>The dish stage with both seats' orders shown, settled.</summary>
    static UICustomer BothOrdersUp(RoundGame restaurant)
    {
        restaurant.Enter(DishStage);
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        foreach (var (seat, dish) in Orders)
            bubbles.OpenCustomerTex(seat, true, dish, "");
        restaurant.Game.Wait(seconds: 2);
        return bubbles;
    }
}
