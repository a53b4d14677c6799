using Griddle.Content.Windows.Lobby;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// The how-to-play book: a main page of four buttons, the recipe and trick lists, and the pages they open, each three
/// pictures with a line under each.
/// </summary>
static class HowToPlayBook
{
    const float BookWidth = 1320, BookHeight = 840;

    /// <summary>The lobby's coin counter stays over the book: the book stands low enough for its ribbon and close button to clear it.</summary>
    const float BelowCoinCounter = 70;

    /// <summary>A page's three cards fill the book below its ribbon, each picture as large as its card leaves room for.</summary>
    const float CardWidth = 380, CardHeight = 620, CardGap = 40, PictureSize = 320, LineSize = 42;
    const string Food = "UI/Customer/", Ingredient = Food + "list/";
    const string AngryCustomer = "Book/AngryCustomer", Skillet = "Book/Skillet", Pistol = "Book/Pistol";
    const string Bin = "Book/Bin", Extinguisher = "Book/Extinguisher";

    /// <summary>Each page of the show tab and its three pictures, left to right.</summary>
    static readonly (string Page, string[] Pictures)[] Pages =
    [
        ("menu_controls", [Icons.Hand, Icons.Plate, Icons.Arrow]),
        ("menu_hamburg", [Ingredient + "jcsc_downbread", Ingredient + "jcsc_meat", Food + "HB_ml_1"]),
        ("menu_chicken", [Food + "jcsc_chicken", Food + "FC_c_1", Food + "twl_paprika"]),
        ("menu_steak", [Food + "jcsc_steak", Food + "GS", Food + "twl_salt"]),
        ("menu_fries", [Food + "jcsc_raw_potato", Food + "FF", Food + "FF_s"]),
        ("menu_cola", [Food + "Coke", Icons.Clock, Food + "Coke_i"]),
        ("menu_salad", [Food + "cj_salad_bowl", Food + "SAL", Food + "twl_salad"]),
        ("menu_attack", [AngryCustomer, Skillet, Pistol]),
        ("menu_deffence", [Icons.Clock, Bin, Extinguisher]),
        ("menu_tips", [Icons.Coin, Icons.Receipt, LobbyIcons.Pan]),
    ];

    /// <summary>
    /// The book's captions wear thin coloured outlines rather than the kit's thick ink: so its buttons are teal, under whose
    /// white letters a blue outline still reads, and the captions on its white cards are dark.
    /// </summary>
    public static SceneObject Build() => Page("UITutorial",
            Dimmer(),
            Tab("main", Tone.Teal, Column("mainbag", 26,
                    Button("recipesbtn", Tone.Teal, LobbyIcons.Burger),
                    Button("controlsbtn", Tone.Teal, Icons.Hand),
                    Button("techniquebtn", Tone.Teal, Icons.Star),
                    Button("guidebtn", Tone.Green, Icons.Play))
                .At(y: -50)),
            Tab("recipes", Tone.Mustard, Grid("mainbag",
                ("hamburgbtn", Food + "HB_ml_1"), ("hamburgbtn (1)", Food + "FC_c_1"), ("hamburgbtn (2)", Food + "GS"),
                ("hamburgbtn (3)", Food + "FF"), ("hamburgbtn (4)", Food + "Coke"), ("hamburgbtn (5)", Food + "SAL"))),
            Tab("technique", Tone.Tomato, Grid("mainbag", ("btn", AngryCustomer), ("btn (3)", Icons.ThumbUp), ("btn (4)", Icons.Coin))),
            Tab("showtab", Tone.Teal, Holder("mainbag", 3 * CardWidth + 2 * CardGap, CardHeight, [.. Pages.Select(ShowPage)]).At(y: -55)))
        .With(new UITutorial());

    /// <summary>A tab of the book: a panel with its title ribbon, its "mainbag" and a close button.</summary>
    static SceneObject Tab(string name, Tone tone, SceneObject bag) => Panel(name, BookWidth, BookHeight,
        Picture("title", Skin.Ribbon(tone), 760, 140).Pin(Align.Top, y: -6)
            .With(OutlinedText("title", "", 60).Stretched(86, 14, 86, 44)),
        bag,
        CloseButton("exitbtn")).At(y: -BelowCoinCounter);

    static SceneObject Button(string name, Tone tone, string icon) => PushButton(name, "", tone, 640, 130, icon);

    /// <summary>Buttons with a picture above each caption, three to a row.</summary>
    static SceneObject Grid(string name, params (string Name, string Picture)[] buttons)
    {
        const float Width = 360, Height = 300, Gap = 40;
        var grid = Holder(name, 3 * Width + 2 * Gap, 2 * Height + Gap).At(y: -60);
        for (int i = 0; i < buttons.Length; i++)
        {
            float x = (i % 3 - 1) * (Width + Gap), y = (i / 3 == 0 ? 1 : -1) * (Height + Gap) / 2;
            grid.With(RaisedCard(buttons[i].Name, Width, Height,
                    Icon("pic", buttons[i].Picture, 190).At(y: 40).Tuned<Image>(image => image.KeepsAspect = true),
                    Text("text", "", 46, Width - 40).OnOneLine().Pin(Align.Bottom, y: 50))
                .Pressable().At(x, buttons.Length > 3 ? y : 0));
        }

        return grid;
    }

    /// <summary>A page of three pictures, each with its line of explanation, the three lines in one size.</summary>
    static SceneObject ShowPage((string Page, string[] Pictures) page) => Row(page.Page, CardGap,
            [.. page.Pictures.Select((picture, index) => InsetCard("card" + index, CardWidth, CardHeight,
                Icon("pic", picture, PictureSize).At(y: 100).Tuned<Image>(image => image.KeepsAspect = true),
                Text("text", "", LineSize, CardWidth - 40, 190).Pin(Align.Bottom, y: 115)))])
        .With(new EvenCaptions(LineSize));
}
