/*
 * Opens the how-to-play book from the lobby and checks the type size and the pictures of its
 * pages. Open does the walking: it clicks from the book's first page to a page under showtab,
 * makes sure that it is active and hands it to the test. xUnit builds a new instance of the class
 * for each case, so each has its own game and none starts in a book that another left open.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The how-to-play book's pages as a player opens them: one size of type to a page, and pictures that match the words.</summary>
public sealed class BookPageTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    SceneObject Book => game.Window<UITutorial>(UIFormID.UITutorial).Owner;

    /// <summary>Each page by the buttons that open it from the book's first page.</summary>
    public static TheoryData<string, string, string> Pages => new()
    {
        { "controlsbtn", "", "menu_controls" },
        { "recipesbtn", "recipes/mainbag/hamburgbtn", "menu_hamburg" },
        { "recipesbtn", "recipes/mainbag/hamburgbtn (5)", "menu_salad" },
        { "techniquebtn", "technique/mainbag/btn", "menu_attack" },
        { "techniquebtn", "technique/mainbag/btn (3)", "menu_deffence" },
        { "techniquebtn", "technique/mainbag/btn (4)", "menu_tips" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_writes_its_three_lines_in_one_size(string tabButton, string pageButton, string page)
    {
        var shown = Open(tabButton, pageButton, page);

        var sizes = shown.GetAllInChildren<Label>().Select(label => label.ShownFontSize).ToList();
        // The count is checked first because Assert.All passes on an empty list.
        Assert.Equal(3, sizes.Count);
        Assert.All(sizes, size => Assert.Equal(sizes.Min(), size, .01f));
    }

    [Fact]
    public void The_lines_on_robbers_and_on_coins_are_not_shown_beside_a_bat_or_a_clicking_hand()
    {
        var robbers = Open("techniquebtn", "technique/mainbag/btn", "menu_attack");
        Assert.NotEqual("Bat", PictureOf(robbers, 2));
        // Two steps back, from the page to the technique tab and on to the first page, because
        // Open clicks its tab button there.
        game.Click(Book.Child("showtab/exitbtn"));
        game.Click(Book.Child("technique/exitbtn"));

        var coins = Open("techniquebtn", "technique/mainbag/btn (4)", "menu_tips");
        Assert.NotEqual("Hand", PictureOf(coins, 1));
    }

    static string? PictureOf(SceneObject page, int card) => page.Child($"card{card}").FindDeep("pic")!.Require<Image>().Sprite?.Name;

    SceneObject Open(string tabButton, string pageButton, string page)
    {
        // On a second call in one test the book is already open, and the lobby's button is
        // skipped.
        if (!game.IsShowing(UIFormID.UITutorial))
            game.Press(UIFormID.UIMain, "HowToBtn");
        game.Click(Book.Child("main/mainbag/" + tabButton));
        // An empty name means that the tab button opens its page by itself, as controlsbtn does.
        if (pageButton != "")
            game.Click(Book.Child(pageButton));
        game.Step(2);
        var shown = Book.Child("showtab/mainbag/" + page);
        Assert.True(shown.IsActiveInScene, $"{page} is not open");
        return shown;
    }
}
