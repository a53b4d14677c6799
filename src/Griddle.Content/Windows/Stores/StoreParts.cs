using Griddle.Content.Windows.Lobby;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Stores;

/// <summary>What the store windows share: the board with its tabs, the level marks and the sprites of the states.</summary>
static class StoreParts
{
    public const float BoardWidth = 1380, BoardHeight = 840, TabY = -150, ViewTop = 210, ViewBottom = 40;

    /// <summary>How far below the middle of the screen the board sits, so that its ribbon and close button clear the coin counter and the settings button.</summary>
    const float BoardDrop = 100;

    static readonly Color Clearness = Palette.White.WithAlpha(0);

    public static Sprite Empty => Skin.Disc(Tone.Grey);
    public static Sprite Reached => Skin.Disc(Tone.Mustard);
    public static Sprite CanBuy => Skin.Button(Tone.Green);
    public static Sprite CannotBuy => Skin.Button(Tone.Grey);

    /// <summary>A dimmed screen with the store's board, its tabs under one group and a mask for the slides.</summary>
    public static SceneObject Board(string name, string title, int tabs, out Image shade, out UiRect board,
        out List<UIToggleEx> toggles, out Image mask, params SceneObject[] views)
    {
        var tabRow = Row("Tabs", 16, [.. Enumerable.Range(1, tabs).Select(tab => LobbyWidgets.Tab("Tab" + tab, "", 340).With(Badge("Red").Hidden()))])
            .Pin(Align.Top, y: TabY).With(new ToggleGroup());
        toggles = [.. tabRow.GetAllInChildren<UIToggleEx>(includeInactive: true)];
        return Page(name,
            Dimmer().Keep(out shade),
            Panel("Board", BoardWidth, BoardHeight,
                    Page("Views", views).Stretched(40, ViewTop, 40, ViewBottom).With(new ClipMask()),
                    tabRow,
                    Clear("Mask").Blocking().Keep(out mask),
                    CloseButton("CloseBtn"))
                .With(TitleRibbon("Title", title, 760)).At(y: -BoardDrop).Keep(out board));
    }

    /// <summary>A row of level marks, "Point1"… under a holder.</summary>
    public static SceneObject Marks(string name, int count, float size, out List<Image> marks)
    {
        var row = Row(name, size / 4, [.. Enumerable.Range(1, count).Select(i => Icon("Point" + i, null, size).Tuned<Image>(image => image.Sprite = Empty))]);
        marks = [.. row.GetAllInChildren<Image>(includeInactive: true)];
        return row.With(new Image { Color = Clearness });
    }

    /// <summary>An invisible image that covers its parent, to catch the pointer or to stand for a group.</summary>
    public static SceneObject Clear(string name) => Holder(name, 0, 0).Stretched().With(new Image { Color = Clearness });

    /// <summary>The gold star of an unlock or an upgrade; it goes before the icon that it celebrates, to shine out behind it.</summary>
    public static SceneObject Sparkle(string name, float size) =>
        Icon(name, Icons.Sparkle, size).Tinted(Palette.Gold).Hidden();

    public static UIBase Popping(this UIBase window, Image shade, UiRect panel)
    {
        (window.showTweenAnim, window.tweenImageBg, window.content) = (true, shade, panel);
        return window;
    }
}
