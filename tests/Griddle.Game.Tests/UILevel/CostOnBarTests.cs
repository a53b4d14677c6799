using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// The red cost that the bar shows when a fresh item is taken stands inside the card it belongs to, with its coin, and never
/// over the room behind the bar, where a wall clock or a picture would seem to carry it.
/// </summary>
public sealed class CostOnBarTests
{
    const string ClockStage = "10101", StageBefore = "10091";

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1920, 800, false)]
    [InlineData(1024, 768, true)]
    public void A_cost_shows_inside_the_bar_s_card_with_its_coin_clear_of_the_progress(int width, int height, bool challenge)
    {
        using var restaurant = new RoundGame(screen: (width, height));
        var game = restaurant.Game;
        PlayerProp.Inst.SaveLevelDataV1(StageBefore);
        if (challenge)
        {
            game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
            game.Wait(seconds: 1);
        }
        else
        {
            restaurant.Enter(ClockStage);
        }

        new Cook(game).Click(Cook.AtHome(IngredientName.jcsc_downbread));
        game.Step(2);

        var bar = RoundGame.TopBar;
        var cost = bar.costText;
        Assert.True(cost.Owner.IsActiveInScene, "The bar says nothing of the cost.");
        var card = bar.Owner.Branch().Single(part => part.Name is "Goal" or "Casual" && part.IsActiveInScene).Rect.ScreenArea;
        var coin = cost.Owner.Child("coin").Rect.ScreenArea;
        var number = cost.Rect.ScreenArea;
        Area[] progress = challenge
            ? [bar.casualCoinText.Rect.ScreenArea, bar.casualConditionText.Rect.ScreenArea]
            : [bar.passLevelTypeText.Rect.ScreenArea, bar.passLevelTypeFgImage.Owner.Parent!.Rect.ScreenArea];

        Assert.False(cost.Overflows, $"The cost {cost.Text} is cut off.");
        Assert.All(new[] { number, coin }, part => Assert.True(card.Overlap(part) == part, $"The cost {part} stands out of its card {card}."));
        Assert.True(coin.Max.X <= number.Center.X, $"The coin {coin} is not left of the cost {number}.");
        Assert.All(progress, read => Assert.True(read.Overlap(number).IsEmpty && read.Overlap(coin).IsEmpty,
            $"The cost {number} with its coin {coin} covers {read}."));
    }
}
