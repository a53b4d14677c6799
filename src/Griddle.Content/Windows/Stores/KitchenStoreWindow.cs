using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Stores;

/// <summary>The kitchen store: kitchenware and ingredients, a row each.</summary>
static class KitchenStoreWindow
{
    const int Levels = 5;
    const float ListWidth = 640, RowHeight = 150, IconSize = 124, DiscSize = 136, IconX = 82;

    /// <summary>The name and the level marks share the room between the icon and the button.</summary>
    const float MiddleX = 244, NameWidth = 180;

    /// <summary>Heights on the row's button: the price, and its word above it, from the price's middle.</summary>
    const float PriceY = -14, CaptionAbovePrice = 38;

    const float UpButtonWidth = 220, UpButtonHeight = 100;

    public static SceneObject Build()
    {
        var views = new[] { View("View1"), View("View2") };
        return StoreParts.Board("UIKitchenwareFoodLevel", "^uikitchenwarefoodlevel_title", 2, out var shade, out var board,
                out var toggles, out var mask, views)
            .With(new UIKitchenwareFoodLevel
            {
                closeBtn = board.Owner.Child("CloseBtn").Require<Button>(),
                toggles = toggles,
                subLevels = [.. views.Select(view => view.Require<UIKitchenwareFoodLevel_View>())],
                kitRed = toggles[0].Owner.Child("Red").Require<Image>(),
                foodRed = toggles[1].Owner.Child("Red").Require<Image>(),
                mask = mask,
            }.Popping(shade, board));
    }

    public static SceneObject Insufficient() => Page("UIInsufficient",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 900, 560,
                    Icon("Icon", Icons.Coin, 160).At(y: 80),
                    Text("Text", "^tips_insufficientcoin", 44, 760).At(y: -60),
                    PushButton("ClickBtn", "^uiinsufficient_ok").Pin(Align.Bottom, y: 110),
                    CloseButton("CloseBtn"))
                .Keep(out UiRect panel))
        .With(new UIInsufficient
        {
            closeBtn = panel.Owner.Child("CloseBtn").Require<Button>(),
            clickBtn = panel.Owner.Child("ClickBtn").Require<Button>(),
            icon = panel.Owner.Child("Icon").Require<Image>(),
            text = panel.Owner.Child("Text").Require<Label>(),
        }.Popping(shade, panel));

    static SceneObject View(string name)
    {
        float height = StoreParts.BoardHeight - StoreParts.ViewTop - StoreParts.ViewBottom;
        var first = ScrollList("List1", ListWidth, height, 16).Pin(Align.Left, ListWidth / 2);
        var second = ScrollList("List2", ListWidth, height, 16).Pin(Align.Right, -ListWidth / 2);
        return Page(name, first, second).With(new UIKitchenwareFoodLevel_View
        {
            rowTemplate = new Template("ItemRow", Row),
            rowTemplate2 = new Template("ItemRow", Row),
            rowParent = first.Child("Viewport/Content"),
            rowParent2 = second.Child("Viewport/Content"),
        });
    }

    static SceneObject Row()
    {
        var row = RaisedCard("Row", ListWidth - 60, RowHeight,
            StoreParts.Sparkle("UnlockParticle", 170).Pin(Align.Left, IconX),
            StoreParts.Sparkle("UpParticle", 150).Pin(Align.Left, IconX),
            // A pale disc behind each icon, so that dark and flat items stand out from the white card alike.
            Icon("IconDisc", Icons.Disc, DiscSize).Tinted(Palette.Gold.WithAlpha(.22f)).Pin(Align.Left, IconX),
            // The icons sit at the middle of a place of their own, where the store's small nudge of one icon stays inside the row.
            Holder("IconPlace", IconSize, IconSize,
                    Icon("Icon", null, IconSize), Icon("IconLocked", null, IconSize).Tinted(Palette.Ink.WithAlpha(.55f)))
                .Pin(Align.Left, IconX),
            Text("Name", "", 32, NameWidth, 72).Pin(Align.Left, MiddleX, 26),
            StoreParts.Marks("Levels", Levels, 28, out var marks).Pin(Align.Left, MiddleX, -36),
            PushButton("UpBtn", "", Tone.Green, UpButtonWidth, UpButtonHeight).Pin(Align.Right, -125),
            Text("Lock", "", 32, 200).Pin(Align.Right, -125, 0));
        var button = row.Child("UpBtn");
        button.Child("text").Hidden();
        button.With(
            // The button's word stands over its price and goes with it, so that the lesson's "Upgrade" names what the player sees.
            OutlinedText("Price", "", 36, 130).Pin(Align.Right, -75, PriceY).OnOneLine().With(
                Icon("Coin", Icons.Coin, 48).Pin(Align.Left, -36),
                OutlinedText("Caption", "^uistore_upgrade", 28, 190).OnOneLine().At(-35, CaptionAbovePrice)),
            // At the top level the button goes grey under its word, so that an upgrade that is done does not look like one to buy.
            OutlinedTextOn(StoreParts.CannotBuy, "Max", "", 32, UpButtonWidth, UpButtonHeight));
        row.Child("Lock").SetParent(button, keepWorldPose: false);
        return row.With(new UIKitchenwareFoodLevel_SubObj
        {
            nameText = row.Child("Name").Require<Label>(),
            icon = row.Child("IconPlace/Icon").Require<Image>(),
            iconUnlock = row.Child("IconPlace/IconLocked").Require<Image>(),
            upButton = button.Require<Button>(),
            priceText = button.Child("Price").Require<Label>(),
            maxText = button.Child("Max").Require<Label>(),
            lockText = button.Child("Lock").Require<Label>(),
            levels = marks,
            levelSprites = [StoreParts.Empty, StoreParts.Reached],
            btnSprites = [StoreParts.CanBuy, StoreParts.CannotBuy],
            btnIcon = button.Require<Image>(),
            unlockParticle = row.Child("UnlockParticle"),
            upParticle = row.Child("UpParticle"),
        });
    }
}
