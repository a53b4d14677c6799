using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The stores' boards over the lobby, on a wide and a square screen: what stands at the top of the screen keeps clear.</summary>
public sealed class StoreBoardTests
{
    /// <summary>Less than this between the board's ribbon and the coin counter reads as the two touching.</summary>
    const float LeastGapPixels = 12;

    [Theory]
    [InlineData(1280, 720, UIFormID.UIMenuLevel)]
    [InlineData(960, 720, UIFormID.UIMenuLevel)]
    [InlineData(960, 720, UIFormID.UIKitchenwareFoodLevel)]
    public void A_store_ribbon_keeps_clear_of_the_coin_counter(int width, int height, int store)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        UIManager.Instance.ShowForm(store);
        game.Wait(seconds: 1.5f);

        var ribbon = Area(game.Window<UIBase>(store).Owner.Child("Board/Title"));
        var counter = Area(game.Window<UIBase>(UIFormID.UIShowCoin).Owner.Child("Plate"));
        bool apart = ribbon.Max.Y + LeastGapPixels <= counter.Min.Y || ribbon.Max.X + LeastGapPixels <= counter.Min.X
            || counter.Max.X + LeastGapPixels <= ribbon.Min.X;
        Assert.True(apart, $"The ribbon at {ribbon} touches the coin counter at {counter}.");
    }

    /// <summary>Less than this share of a button's height between a word and the button's top reads as the word on the edge.</summary>
    const float InsideButtonShare = .06f;

    const int Coins = 500;

    /// <summary>The first dish for sale, once the first day is passed.</summary>
    const string CheeseBurger = "10102";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_dish_cards_unlock_word_stands_inside_its_button(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        PlayerProp.Inst.SaveLevelDataV1("10011");
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = Coins;
        UIMain.Current!.ResetInitState();
        game.Wait(seconds: 1.5f);
        game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
        var cheese = game.Window<UIBase>(UIFormID.UIMenuLevel).Owner.FindDeep(CheeseBurger)!.Require<UIMenuLevel_SubObj>();
        game.Click(cheese.Owner);

        var words = new[] { cheese.buyCaption.Owner }.Where(word => word.IsActiveInScene).ToList();
        Assert.NotEmpty(words);
        Assert.All(words, word =>
        {
            var (inside, button) = (word.Rect.ScreenArea, word.Parent!.Rect.ScreenArea);
            Assert.True(inside.Max.Y + InsideButtonShare * button.Height <= button.Max.Y, $"The word at {inside} sits on the top of its button {button}.");
        });
    }

    /// <summary>Less than this between a card and the scroll bar beside it reads as the card running onto the bar.</summary>
    const float CardToBarPixels = 4;

    /// <summary>
    /// On every tab, in languages of long and of wide words, each dish card stands inside its list and clear of the list's
    /// scroll bar, and each of its words inside the card.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "fr")]
    [InlineData(1280, 720, "ja")]
    [InlineData(1024, 768, "en")]
    [InlineData(1024, 768, "fr")]
    [InlineData(1024, 768, "ja")]
    public void Every_dish_card_and_its_words_keep_inside_the_list_and_off_its_scroll_bar(int width, int height, string language)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height), Language = language });
        PlayerProp.Inst.SaveLevelDataV1("10011");
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = Coins;
        UIMain.Current!.ResetInitState();
        game.Wait(seconds: 1.5f);
        game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
        var store = game.Window<UIMenuLevel>(UIFormID.UIMenuLevel);

        foreach (var (toggle, view) in store.toggles.Zip(store.subLevels))
        {
            game.Click(toggle.Owner);
            game.Wait(.5f);
            var list = view.Owner.Child("Grid");
            var (inside, bar) = (list.Child("Viewport").Rect.ScreenArea, list.Child("Bar").Rect.ScreenArea);
            var cards = view.subObjParent.Children.Where(card => card.IsActiveInScene).ToList();
            Assert.NotEmpty(cards);
            Assert.All(cards, card =>
            {
                var area = card.Rect.ScreenArea;
                Assert.True(area.Min.X >= inside.Min.X && area.Max.X + CardToBarPixels <= bar.Min.X,
                    $"The card {card.Name} at {area} runs past its list {inside} or onto the scroll bar {bar}.");
                Assert.All(card.GetAllInChildren<Label>().Where(label => label.Owner.IsActiveInScene && label.Text.Length > 0), label =>
                {
                    var words = TextOnScreen(label);
                    Assert.True(words.Min.X >= area.Min.X && words.Max.X <= area.Max.X,
                        $"\"{label.Text}\" at {words} runs out of its card {card.Name} at {area}.");
                });
            });
        }
    }

    /// <summary>Where a label's letters are drawn on screen.</summary>
    static Area TextOnScreen(Label label)
    {
        var (text, canvas) = (label.TextArea, label.Owner.GetInParents<Canvas>()!);
        Vector2 a = canvas.ToScreen(label.Owner.PointToWorld(text.Min.WithZ())), b = canvas.ToScreen(label.Owner.PointToWorld(text.Max.WithZ()));
        return new Area(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where a part and all that it holds are drawn on screen.</summary>
    static Area Area(SceneObject part) => part.Branch().Where(found => found.IsActiveInScene && found.Rect != null)
        .Select(found => found.Rect.ScreenArea).Aggregate((all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
}
