using Griddle.Content.Restaurant;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// The guided round's windows: the screen's pages that open and close it, the burger's recipe board in the room with a page
/// for each stage of the burger, the arrows that point, and the seasoning hint of every stage.
/// </summary>
static class GuideWindows
{
    const float BoardWidth = 1000, BoardHeight = 760, FacingCook = 180;

    /// <summary>
    /// The board hangs over the empty left seat, a metre wide, so that its lines read from behind the counter at the smallest
    /// window: a third smaller, they were a blur of six pixels.
    /// </summary>
    const float BoardMetresPerUnit = .001f;

    /// <summary>How far the board's middle stands above the left seat's order bubble, its top just under the room's top edge.</summary>
    const float BoardRaise = .05f;

    const float BoardTextWidth = 600, BoardFontSize = 48, BoardPictureSize = 240;

    /// <summary>The heights of the board's three lines: the first is short, the others run to four lines in French.</summary>
    static readonly float[] BoardLineHeights = [120, 240, 240];

    const float PagePanelWidth = 1000, PagePanelHeight = 380, PageButtonsHeight = 170, PageTopMargin = 30;
    const string Food = "UI/Customer/";

    /// <summary>
    /// The closing page's lines are drawn 0.6 closer together than this in every language but Chinese, which would lay them
    /// over each other at the usual height.
    /// </summary>
    const float ClosingLineHeight = 1.82f;

    /// <summary>The board's pages in the order the round's steps turn them: plate and bun, lettuce, patty, cooking, top, serving.</summary>
    static readonly string[] BoardPages =
        [Food + "jcsc_downbread", Food + "jcsc_lettuce", Food + "jcsc_meat", Icons.Clock, Food + "jcsc_upbread", Food + "HB_ml_1"];

    public static SceneObject Screen() => Page("UIGuide",
            GuidePage("main", PagePanelHeight, GuideButton("yesbtn", Tone.Green).Pin(Align.Bottom, 220, 70),
                GuideButton("nobtn", Tone.Tomato).Pin(Align.Bottom, -220, 70)),
            GuidePage("main2", PagePanelHeight, GuideButton("ensurebtn", Tone.Teal).Pin(Align.Bottom, y: 70)),
            ClosingPage(),
            BurgerBoard("hamburg").Pin(Align.Right, -60).Scaled(.6f))
        .With(new UIGuide());

    public static SceneObject Board() => new SceneObject("UIGuide3D")
        .With(WorldCanvas("hamburg", BoardWidth, BoardHeight, BoardMetresPerUnit, BoardParts())
            .At(Layout.OrderBubble(0) + new Vector3(0, BoardRaise, 0)).Turned(y: FacingCook))
        .With(new UIGuide3D());

    static SceneObject ClosingPage()
    {
        var page = GuidePage("main3", PagePanelHeight, GuideButton("ensurebtn", Tone.Green).Pin(Align.Bottom, y: 70));
        page.Child("mainbag/maintext").Require<Label>().LineHeight = ClosingLineHeight;
        return page;
    }

    /// <summary>A burger board on the screen: the same parts as the one in the room.</summary>
    static SceneObject BurgerBoard(string name) => Holder(name, BoardWidth, BoardHeight, BoardParts());

    static SceneObject[] BoardParts() =>
    [
        Picture("back", "Kit/Panel", BoardWidth, BoardHeight),
        OutlinedText("title", "", 64, BoardWidth - 120).OnOneLine().Pin(Align.Top, y: -70),
        Holder("menu_hamburg", BoardWidth, BoardHeight,
            Column("lines", 6, [.. BoardLineHeights.Select((height, index) =>
                    Text("line" + index, "", BoardFontSize, BoardTextWidth, height).Aligned(Align.Left))])
                .Pin(Align.Left, 40 + BoardTextWidth / 2, -50),
            Holder("board", BoardPictureSize, BoardPictureSize, [.. BoardPages.Select((picture, page) =>
                    Icon("page" + page, picture, BoardPictureSize).Tuned<Image>(image => image.KeepsAspect = true).Hidden())])
                .Pin(Align.Right, -40 - BoardPictureSize / 2, -50)),
    ];

    /// <summary>A page with its text above its buttons: the text's box hangs from the page's top, inside it.</summary>
    static SceneObject GuidePage(string name, float height, params SceneObject[] buttons)
    {
        float textHeight = height - PageButtonsHeight;
        return Panel(name, PagePanelWidth, height,
                Holder("mainbag", PagePanelWidth - 80, textHeight, Text("maintext", "", 44, PagePanelWidth - 120, textHeight))
                    .Pin(Align.Top, y: -PageTopMargin - textHeight / 2))
            .With(buttons)
            .Pin(Align.Bottom, y: 240)
            .Hidden();
    }

    static SceneObject GuideButton(string name, Tone tone) => Picture(name, Skin.Button(tone), 380, 116).Pressable()
        .With(OutlinedText("title", "", 46).Stretched(26, 12, 26, 26));

    /// <summary>
    /// The arrow bobs over what it points at: standing still, it was taken for a sauce bottle standing on the tray behind.
    /// </summary>
    static readonly Clip Bob = Clip.Loop("bob", BobSeconds).Sway(Postures.Move("model", y: BobMetres));

    const float BobSeconds = 1.2f, BobMetres = .03f;

    /// <summary>The arrow that floats over what the round points at, its tip down.</summary>
    public static SceneObject Arrowhead() => Group("arrowhead", Model("model", ArrowShape()).Scaled(.5f))
        .With(new ClipPlayer(Bob) { PlaysWhenEnabled = true })
        .Hidden();

    /// <summary>The arrow before the eyes, whose "arrowhead" turns to point along its forward.</summary>
    public static SceneObject TrackArrow()
    {
        var head = Model("arrowhead", ArrowShape()).Turned(x: 90).Scaled(.25f);
        return Group("guideTrackArrow", head).With(new GuideTrackArrow { arrowhead = head }).Hidden();
    }

    static Shape ArrowShape() => Lathe(Palette.Tomato, (0, 0), (.06f, .07f), (.025f, .07f), (.025f, .16f), (0, .16f));

    /// <summary>
    /// The seasoning hint: a speech bubble of words beside a pointing hand, which the window stands clear of the kitchen's
    /// things, and a line from its tail down to the dish; it grows from its tail.
    /// </summary>
    public static SceneObject WeakGuide()
    {
        // Narrow enough to stand between the two seats' serving places on a square screen.
        const float Width = 460, Height = 200, HandSize = 90, TailReach = 46, LineWidth = 8;
        var bubble = SpeechBubble("SpeakT", Width, Height, Align.Bottom,
                Icon("hand", Icons.Hand, HandSize).Pin(Align.Left, x: 16 + HandSize / 2),
                Text("text", "", 36).Stretched(HandSize + 30, 14, 22, 20).Keep(out Label words))
            .Pivoted(Align.Bottom)
            .At(y: TailReach);
        var line = Picture("line", Icons.Capsule, LineWidth, 0).Tinted(Palette.Cream).Pivoted(Align.Bottom);
        var hint = Holder("HintO", Width, Height + TailReach, line, bubble).With(new FadeGroup()).Hidden();
        return Page("UITriggerWeakGuide", hint).With(new UITriggerWeakGuide
        {
            HintO = hint,
            HintFade = hint.Require<FadeGroup>(),
            SpeakT = bubble,
            Words = words,
            Line = line,
        });
    }
}
