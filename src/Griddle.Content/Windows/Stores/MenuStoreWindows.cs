using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Stores;

/// <summary>The menu store, its dish card and the upgrade popup.</summary>
static class MenuStoreWindows
{
    const int Tabs = 3, Levels = 5;

    /// <summary>Heights on a card's button, from its middle: the row of level marks, and the line beneath it.</summary>
    // Low enough that the word of an unlock clears the button's rounded top, high enough that the price clears its lip.
    const float MarksY = 22, BelowMarksY = -15;

    /// <summary>Four cards to a row fit between the list's padding, clear of its scroll bar.</summary>
    const float CardWidth = 288, CardHeight = 370, GridSpacing = 24;

    /// <summary>The dish's picture, raised to leave a line between it and the price for the words that say what the price is.</summary>
    const float IconSize = 150, IconY = 34;

    /// <summary>That line, from the middle of the price pill.</summary>
    const float PillCaptionY = 50, CaptionSize = 28, CaptionWidth = 270;

    /// <summary>The dish's name runs nearly the card's width on one line, so that a long name shrinks as little as it can.</summary>
    const float NamePillWidth = CardWidth - 8;

    public static SceneObject MenuStore()
    {
        var views = Enumerable.Range(1, Tabs).Select(View).ToArray();
        return StoreParts.Board("UIMenuLevel", "^uimenulevel_title", Tabs, out var shade, out var board, out var toggles,
                out var mask, views)
            .With(new UIMenuLevel
            {
                closeBtn = board.Owner.Child("CloseBtn").Require<Button>(),
                toggles = toggles,
                subLevels = [.. views.Select(view => view.Require<UIMenuLevel_View>())],
                redPints = [.. toggles.Select(toggle => toggle.Owner.Child("Red").Require<Image>())],
                mask = mask,
            }.Popping(shade, board));
    }

    static SceneObject View(int tab)
    {
        var grid = ScrollGrid("Grid", StoreParts.BoardWidth - 80, StoreParts.BoardHeight - StoreParts.ViewTop - StoreParts.ViewBottom,
            new Vector2(CardWidth, CardHeight), GridSpacing).Stretched();
        var content = grid.Child("Viewport/Content");
        var background = StoreParts.Clear("Background").Pressable();
        return Page("View" + tab, background, grid).With(new UIMenuLevel_View
        {
            subObjParent = content,
            gridLayoutGroup = content.Require<GridLayout>(),
            subObj = new Template("DishCard", Card),
            bgBtn = background.Require<Button>(),
        });
    }

    static SceneObject Card()
    {
        // The level marks run along the button's top, or the word of an unlock; the price, or the top-level note, sits beneath them.
        var button = PushButton("StateBtn", "", Tone.Green, 264, 104).Pin(Align.Bottom, y: 62).Hidden()
            .With(Icon("AdIcon", Icons.Video, 56).Pin(Align.Left, 40, 6),
                OutlinedText("AdText", "", 34, 170).Pin(Align.Right, -100, 6),
                OutlinedText("MaxText", "^uifoodpopup_maxlevel", 32, 230).At(y: BelowMarksY),
                Icon("CoinIcon", Icons.Coin, 44).Pin(Align.Left, 56, BelowMarksY),
                OutlinedText("PriceText", "", 34, 170).Pin(Align.Right, -100, BelowMarksY).OnOneLine(),
                StoreParts.Marks("Points", Levels, 20, out var points).At(y: MarksY),
                Icon("Lock", Icons.Lock, 56).At(y: 6),
                OutlinedText("Caption", "", 32, 230).OnOneLine().At(y: MarksY));
        button.Child("text").Hidden();
        var card = RaisedCard("Card", CardWidth, CardHeight,
                Picture("NameBg", Skin.Button(Tone.Teal), NamePillWidth, 76).Pin(Align.Top, y: -46)
                    .With(OutlinedText("Name", "", 34, NamePillWidth - 12).Stretched(6, 6, 6, 14).OnOneLine()),
                StoreParts.Sparkle("UnlockParticle", 230).At(y: IconY),
                StoreParts.Sparkle("UpParticle", 200).At(y: IconY),
                Icon("Icon", null, IconSize).At(y: IconY)
                    .With(Icon("NotOwned", Icons.Lock, 52).Pin(Align.TopRight, -10, -34).Hidden()),
                Picture("PriceBg", "Kit/Pill", 230, 68).Pin(Align.Bottom, y: 62)
                    .With(Text("Price", "", 36, 190).OnOneLine(), Icon("Arrow", Icons.Arrow, 40).Turned(z: 90).Pin(Align.Right, -30).Hidden(),
                        Icon("Lock", Icons.Lock, 44).Hidden(), Icon("Coin", Icons.Coin, 40).Pin(Align.Left, 34).Hidden(),
                        Text("Caption", "", CaptionSize, CaptionWidth).OnOneLine().At(y: PillCaptionY)),
                button,
                Icon("UnlockEffect", Icons.Glow, 320).Tinted(Palette.Gold.WithAlpha(.5f)).Pin(Align.Bottom, y: 62).Hidden())
            .Pressable();
        return card.With(new UIMenuLevel_SubObj
        {
            titleName = card.Child("NameBg/Name").Require<Label>(),
            icon = card.Child("Icon").Require<Image>(),
            price = card.Child("PriceBg/Price").Require<Label>(),
            upgradeArrow = card.Child("PriceBg/Arrow").Require<Image>(),
            nameBg = card.Child("NameBg").Require<Image>(),
            nameBgSprites = [Skin.Button(Tone.Teal), Skin.Button(Tone.Mustard)],
            stateButton = button.Require<Button>(),
            showStateBtn = card.Require<Button>(),
            stateBtnAdIcon = button.Child("AdIcon").Require<Image>(),
            stateBtnLevelMaxTxt = button.Child("MaxText").Require<Label>(),
            stateBtnLevelPriceTxt = button.Child("PriceText").Require<Label>(),
            stateBtnAdTxt = button.Child("AdText").Require<Label>(),
            stateBtnCoinIcon = button.Child("CoinIcon").Require<Image>(),
            stateBtnLevelPointParent = button.Child("Points").Require<Image>(),
            stateBtnLockImage = button.Child("Lock").Require<Image>(),
            priceBg = card.Child("PriceBg").Require<Image>(),
            priceCaption = card.Child("PriceBg/Caption").Require<Label>(),
            buyCaption = button.Child("Caption").Require<Label>(),
            notOwnedBadge = card.Child("Icon/NotOwned").Require<Image>(),
            pillLock = card.Child("PriceBg/Lock").Require<Image>(),
            pillCoin = card.Child("PriceBg/Coin").Require<Image>(),
            stateBtnLevelPoints = points,
            stateBtnPointSprites = [StoreParts.Empty, StoreParts.Reached],
            stateBtnSprites = [StoreParts.CannotBuy, StoreParts.CanBuy],
            unlockUIEffect = card.Child("UnlockEffect"),
            unlockParticle = card.Child("UnlockParticle"),
            upParticle = card.Child("UpParticle"),
        });
    }
}
