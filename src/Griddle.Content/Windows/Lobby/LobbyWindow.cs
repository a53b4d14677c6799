using Griddle.Game.Player;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The lobby's main menu: start, the stores, the login gift, settings, and the stage preview over them.</summary>
static partial class LobbyWindow
{
    // A row leaves room under its button for its name and a clear gap before the next button.
    const float SideX = 150, StoreSize = 136, StoreGap = 212;

    /// <summary>The stores' column stands this far above the middle, which leaves room under it for the corner buttons.</summary>
    const float StoreColumnRise = 120;

    /// <summary>The rewards' column starts high under the gear, so that its lower entrances stay clear of the fryer.</summary>
    const float RewardsY = 312;

    /// <summary>
    /// The rewards' column stands at this share of the width rather than a step in from the right edge: the cat on the end of
    /// the counter shows nearer the edge on a squarer screen and further in on a wider one, and at this share the gifts' name
    /// and timer and the saving can pass to its left, from 4:3 to 21:9.
    /// </summary>
    static readonly Vector2 RewardsAnchor = new(.75f, .5f);

    public static SceneObject Build() => Page("UIMain",
            Round.RoundTopBar.Build().Hidden().Keep(out UINewTopBar topBar),
            Page("Buttons",
                    Holder("StartParent", 0, 0,
                            DragArea(out var dragArea),
                            Picture("Stage", "Kit/Pill", 360, 84).Pin(Align.TopLeft, 220, -68)
                                .With(OutlinedText("text", "", 46, 320).Stretched(24, 4, 24, 12).OnOneLine().Keep(out Label stage)),
                            RateUsButton().Pin(Align.TopLeft, 480, -68),
                            LobbyWidgets.LivelyButton(PushButton("StartBtn", "^uimain_start", Tone.Green, 480, 150, Icons.Play), pulses: true)
                                .Pin(Align.Bottom, y: 150).Keep(out Button start),
                            Icon("Finger", Icons.Hand, 120).Pin(Align.Bottom, 200, 70).Hidden().Keep(out SceneObject finger))
                        .Stretched().Keep(out SceneObject startParent),
                    StoreButton("MenuStoreBtn", LobbyIcons.Burger, "^uimain_menustore", 0, out var menuStore, out var menuDot),
                    StoreButton("KitwareStoreBtn", LobbyIcons.Pan, "^uimain_kitchenstore", 1, out var kitStore, out var kitDot),
                    FunctionButton("NextDayLoginBtn", LobbyIcons.Gift, "", 2, out var nextDay).Keep(out Label nextDayText),
                    Holder("CasualParent", 0, 0,
                            CornerButton("TestModeBtn", "^casualmode_levelname", Tone.Teal).Pin(Align.BottomRight, -CornerButtonX, CornerButtonY)
                                .Keep(out Button casual)
                                .With(Icon("Lock", Icons.Lock, 64).Pin(Align.TopLeft, 10, -10).Keep(out SceneObject casualLock)))
                        .Stretched().With(HowToAndChallengeButtons()),
                    RewardsColumn().Keep(out UIMain_OnlineRewardManager side))
                .Keep(out UiRect buttons),
            RoundButton("SettingBtn", Icons.Gear, Tone.Teal, 116).Pin(Align.TopRight, -200, -80).Keep(out Button setting),
            Picture("ADGO", "Kit/Pill", 620, 84).Pin(Align.Top, y: -170).Hidden().Keep(out SceneObject banner)
                .With(Text("text", "", 40, 560).Stretched(30, 4, 30, 12).OnOneLine().Keep(out Label bannerText)),
            StagePreview.Build().Keep(out UIMain_LevelInfoPreview preview))
        .With(new UIMain
        {
            settingBtn = setting,
            startBtn = start,
            menuStoreBtn = menuStore,
            menuStoreImg = menuDot,
            kitwareStoreBtn = kitStore,
            kitImg = kitDot,
            nextDayLoginBtn = nextDay,
            nextDayLoginBtnText = nextDayText,
            testModeBtn = casual,
            startBtnParent = startParent,
            settingSpritesArr = [Assets.Require<Sprite>(Icons.Gear), Assets.Require<Sprite>(Icons.Gear), Assets.Require<Sprite>(Icons.Pause)],
            fingerTrs = finger,
            ADGO = banner,
            ADGOTxt = bannerText,
            newTopBar = topBar,
            onlineRewardManager = side,
            showAnimation = buttons,
            RotateBkg = dragArea,
            LevelInfoPreview = preview,
            textLevel = stage,
            CasualBtnLocker = casualLock,
        });

    /// <summary>The see-through area behind the lobby's buttons that turns the view when dragged.</summary>
    static SceneObject RewardsColumn()
    {
        var column = Rewards.RewardEntrances.Build().Pin(Align.Right, 0, RewardsY);
        column.Rect.AnchorMin = column.Rect.AnchorMax = RewardsAnchor;
        return column;
    }

    static SceneObject DragArea(out MobileTouchHandler handler)
    {
        handler = new MobileTouchHandler();
        return Picture("RotateBkg", (Sprite?)null, 0, 0).Stretched().Tinted(Palette.White.WithAlpha(0)).With(handler);
    }

    /// <summary>The rate-us button beside the stage number, which draws its own two looks, named under it like the others.</summary>
    static SceneObject RateUsButton() =>
        Picture("RateUsBtn", UIRateUs.NormalSpritePath, 116, 116).Pressable()
            .With(OutlinedText("text", "^uimain_rateus", 38, 240).Pin(Align.Bottom, y: -24).OnOneLine())
            .With(new UIRateUs());

    /// <summary>A store's button, with the red dot that says something can be bought.</summary>
    static SceneObject StoreButton(string name, string icon, string text, int row, out Button button, out Image dot) =>
        FunctionButton(name, icon, text, row, out button).With(Badge("RedDot").Keep(out dot));

    static SceneObject FunctionButton(string name, string icon, string text, int row, out Button button) =>
        Picture(name, Skin.Disc(Tone.Mustard), StoreSize, StoreSize).Pressable()
            .Pin(Align.Left, SideX, StoreColumnRise + StoreGap - row * StoreGap)
            .With(
                Icon("icon", icon, StoreSize * .62f),
                OutlinedText("text", text, 42, 280).Pin(Align.Bottom, y: -20).OnOneLine())
            .Keep(out button);
}
