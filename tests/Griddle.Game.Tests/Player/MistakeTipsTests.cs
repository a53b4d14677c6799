using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// Clicks that do what the rules say but not what a new player meant each get a short tip, and still do what they did: food
/// still raw stays frying, a burger set on the bun tray lies there, and a click on an empty skillet lifts it.
/// </summary>
public sealed class MistakeTipsTests
{
    public enum Mistake { RawFriesClicked, RawPattyClicked, BurgerOnBunTray, EmptySkilletClicked }

    [Theory]
    [InlineData(Mistake.RawFriesClicked, "^round_still_cooking")]
    [InlineData(Mistake.RawPattyClicked, "^round_still_cooking")]
    [InlineData(Mistake.BurgerOnBunTray, "^round_dish_on_tray")]
    [InlineData(Mistake.EmptySkilletClicked, "^round_skillet_taken")]
    public void A_click_that_misses_what_was_meant_says_why_and_keeps_its_rule(Mistake mistake, string tip)
    {
        var cook = Shift.Open();
        using var game = cook.Game;
        Func<bool> ruleHeld = mistake switch
        {
            Mistake.RawFriesClicked => ClickTwice(cook, IngredientName.jcsc_raw_potato),
            Mistake.RawPattyClicked => ClickTwice(cook, IngredientName.jcsc_meat),
            Mistake.BurgerOnBunTray => SetOnTray(cook),
            _ => LiftSkillet(cook),
        };

        Assert.Contains(MultinationalTextManager.instance.getValue(tip), ShownTips());
        Assert.True(ruleHeld(), $"The click after {mistake} did not do what it did before.");
    }

    /// <summary>Raw food clicked once goes to its station; clicked again while still raw it stays there.</summary>
    static Func<bool> ClickTwice(Cook cook, IngredientName food)
    {
        var raw = Cook.AtHome(food);
        cook.Click(raw);
        cook.Game.Wait(1);
        Assert.True(raw.MAIGrabbable is { isFry: true, mStage: 0 }, $"The {food} is not frying.");
        Assert.DoesNotContain(MultinationalTextManager.instance.getValue("^round_still_cooking"), ShownTips());
        cook.Click(raw);
        cook.Game.Wait(.5f);
        return () => Cook.Held == null && raw.MAIGrabbable.isFry;
    }

    static Func<bool> SetOnTray(Cook cook)
    {
        var burger = cook.Burger(IngredientMenuReader.Lookup("HB_ml_1")!);
        cook.Click(burger);
        cook.Game.Wait(1);
        var tray = Cook.AtHome(IngredientName.jcsc_downbread);
        cook.Click(tray);
        cook.Game.Wait(.5f);
        return () => Cook.Held == null && Vector3.Distance(burger.Owner.Position, tray.Owner.Position) < BunTrayMetres;
    }

    const float BunTrayMetres = .15f;

    static Func<bool> LiftSkillet(Cook cook)
    {
        cook.Click(Cook.AtHome(IngredientName.cj_skillet));
        cook.Game.Wait(.5f);
        return () => Cook.Held?.Id == IngredientName.cj_skillet;
    }

    static List<string> ShownTips() => [.. Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text)];
}
