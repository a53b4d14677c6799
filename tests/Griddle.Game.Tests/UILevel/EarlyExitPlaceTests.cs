/*
 * Seats two customers on a coin stage, meets the goal directly and checks where the early-exit
 * button comes to rest at three screen sizes. The button must be clickable, lie under the goal's
 * bar and overlap neither the faces nor the order boards. Face turns a head's collider into a
 * screen area for that comparison.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

/// <summary>Where "Close early" shows once a coin goal is met: under the coin bar, clear of the seated customers and orders.</summary>
public sealed class EarlyExitPlaceTests
{
    const string CoinStage = "10111";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void Close_early_slides_in_under_the_coin_bar_clear_of_every_seated_face_and_order(int width, int height)
    {
        using var restaurant = new RoundGame(realWindows: true, customersStay: true, screen: (width, height));
        PlayerProp.Inst.SaveLevelDataV1("10101");
        restaurant.Enter(CoinStage);
        RoundGame.Round.StartLevelTotalTime();
        var seats = AIManager.Instance.CustomerSeats;
        // Both seats must be filled and waiting to eat before anything is measured, as the faces
        // and order boards are read from them later without a null check.
        restaurant.Game.WaitUntil(() => Enumerable.Range(0, 2).All(seat => seats[seat] is { MAIState: AIStateEnum.WaitEat }), 90,
            "two seated customers");
        // Adding the whole clear value meets the goal without serving anyone, so both customers
        // keep their seats and orders.
        RoundGame.Round.AddRoundFoodMoney(RoundGame.Round.curStageLevelData!.clear_value);
        RoundGame.Round.TryShowEarlyExitBtn();
        // The button slides in, so its area is read only after it has had a second to settle.
        restaurant.Game.Wait(seconds: 1);

        var button = RoundGame.TopBar.ElaryCloseBtn.Owner.Rect.ScreenArea;
        var bar = RoundGame.TopBar.Owner.Branch().Single(part => part.Name == "Goal" && part.IsActiveInScene).Rect.ScreenArea;
        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
        var covered = Enumerable.Range(0, 2).SelectMany(seat => new[]
        {
            ($"the face at seat {seat}", Face(seats[seat]!)),
            ($"the order at seat {seat}", bubbles.mFoodTextureList[seat].Child("board").Rect.ScreenArea),
        }).ToList();

        Assert.True(TestGame.CanClick(RoundGame.TopBar.ElaryCloseBtn.Owner), "Close early cannot be clicked.");
        // Screen Y grows upwards: the button's top edge may touch the bar's bottom edge but not
        // pass it. The next check asks that the two also share some width.
        Assert.True(button.Max.Y <= bar.Min.Y, $"Close early {button} is not under the coin bar {bar}.");
        Assert.True(button.Max.X > bar.Min.X && button.Min.X < bar.Max.X, $"Close early {button} is not under the coin bar {bar}.");
        Assert.All(covered, thing =>
            Assert.True(button.Overlap(thing.Item2).IsEmpty, $"Close early {button} covers {thing.Item1} {thing.Item2}."));
    }

    /// <summary>The square on the screen that the customer's head takes.</summary>
    internal static Area Face(AIBase customer)
    {
        // The collider's centre is local to the head, so it is turned by the head's rotation
        // before the position is added.
        var head = customer.tran!.Find(BodyPaths.HeadHitVolume)!;
        var ball = head.Require<SphereCollider>();
        var centre = head.Position + head.Rotation * ball.Center;
        var eye = Camera.Main!;
        var middle = eye.WorldToScreen(centre).XY;
        // The radius in pixels is found by projecting a second point, one ball radius to the
        // camera's right, and measuring its distance from the middle. A middle of (600, 400) and a
        // radius of 50 give a square from (550, 350) to (650, 450).
        float radius = Vector2.Distance(middle, eye.WorldToScreen(centre + eye.Owner.Right * ball.Radius).XY);
        return new Area(middle - new Vector2(radius), middle + new Vector2(radius));
    }
}
