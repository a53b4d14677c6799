/*
 * Builds the upgrade popup as a tree of named objects and hands its parts to a UIFoodPopup. Build
 * finds most parts by path under the panel, so the names in the tree and the paths in the
 * initialiser have to change together. Row lays out one comparison row and is passed as a delegate
 * behind both row templates, so Build itself makes no rows. StoreParts supplies the level marks,
 * the state sprites and the settings of the opening animation.
 */
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Stores;

/// <summary>The upgrade popup and its comparison rows.</summary>
static class FoodPopupWindow
{
    const int Levels = 5;

    /// <summary>The popup sits this far below the middle, so that its ribbon clears the coin counter on a square screen.</summary>
    const float PanelBelowCoins = 70;

    public static SceneObject Build()
    {
        // ClickBtn and MaxBtn share one size and one place, so only one of them can usefully show
        // at a time. Two rows of 180 with the gap of 20 take 380 of the 420 that Rows is high.
        var root = Page("UIFoodPopup",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1100, 760,
                    InsetCard("IconCard", 340, 340, Icon("Icon", null, 300)).Pin(Align.Left, 220, 60),
                    Text("Description", "", 44, 360).Pin(Align.Left, 220, -160),
                    StoreParts.Marks("Levels", Levels, 44, out var marks).Pin(Align.Left, 220, -230),
                    Holder("Rows", 560, 420).Pin(Align.Right, -310, 70)
                        .With(new StackLayout { Spacing = 20, Padding = new Edges(0, 20, 0, 0), Alignment = Align.Top }),
                    PushButton("ClickBtn", "", Tone.Green, 400, 116, Icons.Coin).Pin(Align.Bottom, 250, 110),
                    PushButton("MaxBtn", "", Tone.Mustard, 400, 116).Pin(Align.Bottom, 250, 110),
                    CloseButton("CloseBtn"))
                .At(y: -PanelBelowCoins).With(TitleRibbon("Title", "", 760)).Keep(out UiRect panel));
        var popup = panel.Owner;
        // levelIconImages runs from empty to reached, the same order in which the kitchen and menu
        // stores hand over their level sprites.
        return root.With(new UIFoodPopup
        {
            closeButton = popup.Child("CloseBtn").Require<Button>(),
            clickButton = popup.Child("ClickBtn").Require<Button>(),
            maxButton = popup.Child("MaxBtn").Require<Button>(),
            maxBtnTxt = popup.Child("MaxBtn/text").Require<Label>(),
            iconImage = popup.Child("IconCard/Icon").Require<Image>(),
            titleText = popup.Child("Title/text").Require<Label>(),
            descriptionText = popup.Child("Description").Require<Label>(),
            priceText = popup.Child("ClickBtn/text").Require<Label>(),
            rightItemParent = popup.Child("Rows").Require<StackLayout>(),
            rightItemTemplate = new Template("ItemRow", Row),
            midTemplate = new Template("DishRow", Row),
            levelImages = marks,
            levelIconImages = [StoreParts.Empty, StoreParts.Reached],
            clickBtnImagesGreen = StoreParts.CanBuy,
            clickBtnImagesGrey = StoreParts.CannotBuy,
        }.Popping(shade, panel));
    }

    static SceneObject Row()
    {
        // Max lies across the places of Arrow and Right, so a row reads either as value, arrow,
        // value or as the one text.
        var row = InsetCard("Row", 560, 180,
            Text("Title", "", 36, 400).Pin(Align.Top, 40, -36),
            Icon("Image", null, 80).Pin(Align.Left, 70, -22),
            Text("Left", "", 48, 140).Pin(Align.Left, 210, -22).OnOneLine(),
            Icon("Arrow", Icons.Arrow, 56).Tinted(Palette.Lettuce).Pin(Align.Left, 320, -22),
            Text("Right", "", 48, 140).Pin(Align.Left, 430, -22).OnOneLine(),
            Text("Max", "", 48, 300).Pin(Align.Left, 330, -22).OnOneLine());
        // Only its position tells a picture in foodSprites apart: clock 0, plate 1, coin 2.
        return row.With(new UIFoodPopupRightItem
        {
            titleText = row.Child("Title").Require<Label>(),
            leftText = row.Child("Left").Require<Label>(),
            rightText = row.Child("Right").Require<Label>(),
            maxLevelText = row.Child("Max").Require<Label>(),
            foodImage = row.Child("Image").Require<Image>(),
            foodSprites = [Assets.Require<Sprite>(Icons.Clock), Assets.Require<Sprite>(Icons.Plate), Assets.Require<Sprite>(Icons.Coin)],
            midArrow = row.Child("Arrow").Require<Image>(),
            raisedColor = Palette.Lettuce.Darker(.3f),
        });
    }
}
