/*
 * Lays out the interface kit's widgets with sample content, once as a flat page and once as a
 * board standing in the world. Build gathers the panels made by Result, Settings, Store and Loose
 * over a row of icons. ShowInTheWorld makes another Result and adds bubbles, bars and a disabled
 * button. Many widgets appear in more than one state, so that the states can be compared.
 */
using Griddle.Content;
using Griddle.Content.Windows.Kit;
using static Griddle.Content.Windows.Kit.Widgets;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Every piece of the interface kit on one screen.</summary>
sealed class KitSheet : Sheet
{
    /// <summary>
    /// Mixes accents, Chinese, Japanese, colour, size and sprite tags in one text, so a missing
    /// glyph or a tag that is not parsed shows up here.
    /// </summary>
    const string Story = "A hungry <color=#E8503A>customer</color> won't wait for ever. ¡Rápido! Crème brûlée à l'œil.\n" +
        "饥饿的顾客不会永远等下去，快点上菜吧！\nお腹をすかせたお客さんは、いつまでも待ってくれません。\n" +
        "Every dish earns <sprite=Kit/Coin> coins, and a <size=130%>perfect</size> one earns a tip as well. Keep the griddle hot.";

    /// <summary>
    /// The order matters, because other members pick by position. ShowInTheWorld takes indices 6 to
    /// 9, Customer to Hand, and Store takes 5 to 8, Clock to Plate. Adding an icon before these
    /// changes both pictures.
    /// </summary>
    static readonly string[] IconPaths =
    [
        Icons.Coin, Icons.Star, Icons.Lock, Icons.Tick, Icons.Video, Icons.Clock, Icons.Customer, Icons.ThumbUp, Icons.Plate,
        Icons.Hand, Icons.Cross, Icons.Plus, Icons.Arrow, Icons.Play, Icons.Pause, Icons.Gear, Icons.Home, Icons.Retry,
    ];

    public override (int Width, int Height) CellSize => (1600, 900);

    public override IEnumerable<Cell> Cells() =>
    [
        new("widgets", () => Studio.Show(Build())),
        new("in the world", ShowInTheWorld) { Size = (1280, 720) },
    ];

    static void ShowInTheWorld()
    {
        Align[] tails = [Align.Left, Align.Top, Align.BottomRight, Align.Right];
        // One bubble for each tail position, with the icon shifted by six: the first tail gets
        // Customer and the last gets Hand.
        var bubbles = tails.Select((tail, i) => SpeechBubble("Bubble", 260, 220, tail, Icon("Icon", IconPaths[6 + i], 170)));
        // At .001 metres to a unit, the 1400 by 1000 board is 1.4 m wide and 1 m high, and the
        // camera below stands 1.2 m from its centre. The board is turned by 25 degrees to show the
        // widgets at a slant.
        Scene.Spawn(WorldCanvas("Board", 1400, 1000, metresPerUnit: .001f,
            Result().At(-400),
            Column("Bubbles", 50, [.. bubbles]).At(150),
            Column("Bars", 30, [.. new[] { .03f, .1f, 1 }.Select(value => ProgressBar("Bar", 300, value: value))]).At(520),
            PushButton("Locked", "Locked").Tuned<Button>(button => button.IsInteractable = false).At(520, -250)).Turned(y: 25));
        Studio.Look(from: new(0, 0, -1.2f), at: Vector3.Zero);
    }

    /// <summary>
    /// The backdrop and dimmer come first so that the panels lie over them. The backdrop's size of
    /// 0 by 0 does not matter, since it is stretched. The panels are 600, 600 and 560 wide around
    /// -620, 30 and 650, which leaves gaps of 50 and 40 between them.
    /// </summary>
    static SceneObject Build() => Page("Kit",
        Picture("Backdrop", sprite: null, 0, 0).Stretched().Tinted(Palette.Sky),
        Dimmer(),
        Result().At(-620, 130),
        Settings().At(30, 130),
        Store().At(650, 130),
        Loose().At(y: -330),
        Row("Icons", 12, [.. IconPaths.Select(path => Icon(path, path, 90))]).At(y: -475));

    /// <summary>
    /// Builds a new panel on each call, as both cells need one. The sum runs through the sprites 0
    /// to 10, eleven in all, to show every glyph rather than a real amount.
    /// </summary>
    static SceneObject Result() => Panel("Result", 600, 680,
        LightRays("Rays", 420).At(y: 130),
        TitleRibbon("Title", "Well served!", 640),
        Icon("Left", Icons.Star, 130).At(-140, 150).Turned(z: 14),
        Icon("Right", Icons.Star, 130).At(140, 150).Turned(z: -14).Tinted(Palette.Wood.WithAlpha(.35f)),
        Icon("Middle", Icons.Star, 170).At(y: 175),
        InsetCard("Earnings", 490, 110, Icon("Coin", Icons.Coin, 80).At(-180),
            DigitText("Sum", string.Concat(Enumerable.Range(0, 11).Select(digit => $"<sprite={digit}>")), 72, 350).At(50)).At(y: 20),
        PushButton("Double", "Double it", Tone.Teal, 400, 104, Icons.Video).At(y: -100),
        PushButton("Next", "Continue", Tone.Green, 400).At(y: -232));

    /// <summary>
    /// Shows pairs of states side by side: a tab that is on and one that is off, a ticked and an
    /// empty checkbox, and a price button in mustard and in grey. The toggle group ties the two
    /// tabs together.
    /// </summary>
    static SceneObject Settings() => Panel("Settings", 600, 680,
        TitleRibbon("Title", "Settings", 480, Tone.Teal),
        CloseButton(),
        Row("Tabs", 10, TabToggle("A", "Sound", 240, 84, isOn: true), TabToggle("B", "Account", 240, 84)).With(new ToggleGroup()).At(y: 205),
        SliderBar("Music", 480, value: .65f).At(y: 105),
        Row("Options", 20, Checkbox("On", isOn: true), Checkbox("Off"), Text("Caption", "Show hints", 40, 290).Aligned(Align.Left)).At(y: 10),
        InputBox("Name", "Tell us what you think", 490).At(y: -90),
        ProgressBar("Progress", 490, tone: Tone.Mustard, value: .4f).At(y: -175),
        Row("Buy", 14, PushButton("Can", "1200", Tone.Mustard, 238, 84, Icons.Coin), PushButton("Cannot", "9000", Tone.Grey, 238, 84, Icons.Coin))
            .At(y: -256));

    /// <summary>
    /// Two wares of 200 with a gap of 14 fit the grid's width of 470, but three do not. Four wares
    /// thus make two rows, 394 high in a window of 270, so there is something to scroll.
    /// </summary>
    static SceneObject Store() => Panel("Store", 560, 680,
        TitleRibbon("Title", "商店 ショップ", 560, Tone.Mustard),
        ScrollGrid("Wares", 470, 270, new(200, 190), 14, [.. IconPaths.Skip(5).Take(4).Select(Ware)]).At(y: 120),
        ScrollText("Story", "Text", Story, 470, 260, 28).At(y: -160));

    static SceneObject Ware(string icon) =>
        RaisedCard(icon, 0, 0, Icon("Picture", icon, 100).At(y: 28), PricePill("Price", "450", 150, 48).At(y: -52), Badge("New", size: 44));

    /// <summary>
    /// The ring is tuned by hand to a clockwise fill of .7, which shows it as a timer with part of
    /// its circle gone.
    /// </summary>
    static SceneObject Loose() => Row("Loose", 28,
        SpeechBubble("Speech", 380, 120, Align.BottomLeft, Text("Line", "One burger, please, and be quick!", 34).Stretched(20)),
        PricePill("Purse", "12,480", 260),
        OutlinedText("Shout", "Time's up!", 72, 380),
        Icon("Timer", Icons.Ring, 100).Tinted(Palette.Lettuce).Tuned<Image>(ring => (ring.FillStyle, ring.Fill) = (FillStyle.Clockwise, .7f)),
        IconButton("Pause", Icons.Pause),
        IconButton("Home", Icons.Home, Tone.Mustard).With(Badge("Count", "3")),
        RoundButton("Retry", Icons.Retry, Tone.Green),
        PushButton("Quit", "Quit", Tone.Tomato, 220));
}
