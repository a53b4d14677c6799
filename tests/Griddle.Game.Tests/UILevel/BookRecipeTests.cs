using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The how-to-play book's recipes, as a player leafs through them, name the clicks that the kitchen answers.</summary>
public sealed class BookRecipeTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A click on the full cup only takes it into the hand and the dressing stays there after each pour: a page that said
    /// "click the cup to serve it" left the player waiting for a serve that never came. A burger unlike its order is eaten
    /// and then thrown back, so the page says that the order is the pattern.
    /// </summary>
    [Theory]
    [InlineData("hamburgbtn", "just as the order shows")]
    [InlineData("hamburgbtn (4)", "then in front of the customer")]
    [InlineData("hamburgbtn (5)", "each click pours")]
    public void A_recipe_page_tells_each_click_from_taking_to_serving(string recipe, string step)
    {
        string lines = RecipePage(recipe);

        Assert.Contains(step, lines);
        if (recipe == "hamburgbtn (5)")
            Assert.Contains(MultinationalTextManager.instance.getValue("^uimobile_button_putback"), lines);
    }

    string RecipePage(string recipe)
    {
        game.Press(UIFormID.UIMain, "HowToBtn");
        var book = game.Window<UITutorial>(UIFormID.UITutorial).Owner;
        game.Click(book.Child("main/mainbag/recipesbtn"));
        game.Click(book.Child("recipes/mainbag/" + recipe));
        var page = book.Child("showtab");
        Assert.True(page.IsActiveInScene, "the recipe did not open");
        return string.Join(" | ", page.GetAllInChildren<Label>().Where(label => label.Owner.IsActiveInScene).Select(label => label.Text));
    }
}
