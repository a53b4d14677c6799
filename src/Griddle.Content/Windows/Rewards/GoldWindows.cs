/*
 * Builds two reward windows, each a dimmed page with one panel that holds several bodies on top of
 * each other, of which only the first starts visible. Each method makes the bodies first, puts
 * them in the panel, then finds the controls by path and hands them to the window's component. The
 * names in the tree and the paths in the initializers must therefore change together. Popping
 * receives the shade and the panel kept while the root was built, so it comes last.
 */
using Griddle.Content.Windows.Stores;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Rewards;

/// <summary>The saving can and the VIP's gold.</summary>
static class GoldWindows
{
    /// <summary>The panels sit this far below the middle, so that their ribbons and close buttons clear the coin counter.</summary>
    const float PanelBelowCoins = 90;

    /// <summary>
    /// The can's claim buttons stand left of the upgrade; once the can is at its top level the window moves them to the
    /// middle at a height of its own, which their holder lifts into the row of buttons, clear of the frame.
    /// </summary>
    const float ClaimX = -230, ClaimY = -352, ClaimRise = 52;

    /// <summary>
    /// The main body and the timer upgrade share the panel, and the upgrade has a component of its
    /// own that the window's component also refers to.
    /// </summary>
    public static SceneObject SavingCan()
    {
        // Hidden from the start, so that the main body is what shows when the window opens. The
        // back button is the ordinary arrow turned by 180 degrees.
        var upgrade = Page("TimerUpgrade",
            Text("Now", "", 56, 300).At(-220, 40), Icon("Arrow", Icons.Arrow, 80).At(y: 40), Text("Next", "", 56, 300).At(220, 40),
            PushButton("UpgradeGetBtn", "^uisavingcan_upgrade", Tone.Teal, 420, 116, Icons.Video).Pin(Align.Bottom, y: 110),
            RoundButton("Back", Icons.Arrow, Tone.Tomato, 100).Turned(z: 180).Pin(Align.TopLeft, 74, -74)).Hidden();
        // Kept in a variable because it is used twice: attached to the upgrade page and passed to
        // the window below.
        var page = new UISavingCanV2_TimerUpgrade
        {
            TextL = upgrade.Child("Now").Require<Label>(),
            TextR = upgrade.Child("Next").Require<Label>(),
            CloseBtn = upgrade.Child("Back").Require<Button>(),
            GetBtn = upgrade.Child("UpgradeGetBtn").Require<Button>(),
        };
        // The component belongs on the upgrade page, whose controls it holds, and not on the
        // window's root.
        upgrade.With(page);
        // Both claim buttons lie in the same place, and the window gets each of them. Their holder
        // lifts them from -352 to -300, which is the height of the upgrade button: the panel
        // reaches down to -410, and that button is pinned 110 above its bottom. Side by side, the
        // claims span -440 to -20 and the upgrade 70 to 410.
        var main = Page("Main",
            Icon("Can", Round.RoundIcons.SavingCan, 190).At(y: 150),
            Text("Coins", "", 72, 400).At(y: 10).OnOneLine(),
            Text("Full", "^uisavingcan_full", 40, 700).Tinted(Palette.Tomato).At(y: 270),
            InsetCard("Times", 760, 110,
                Icon("Clock", Icons.Clock, 64).Pin(Align.Left, 60),
                Text("Left", "", 44, 260).Pin(Align.Left, 240).OnOneLine(),
                Text("Of", "/", 44, 40).At(x: 40),
                Text("Right", "", 44, 260).Pin(Align.Right, -180).OnOneLine()).At(y: -110),
            Text("Caption", "^uisavingcan_caption_lobby", 34, 820).At(y: -205).OnOneLine(),
            Icon("AdsHint", Icons.Video, 60).Pin(Align.Bottom, 260, 160),
            Holder("Claims", 0, 0,
                    PushButton("GetBtn", "^uisavingcan_get", Tone.Green, 420).At(ClaimX, ClaimY),
                    PushButton("ClaimBtn", "^uisavingcan_get", Tone.Mustard, 420).At(ClaimX, ClaimY))
                .At(y: ClaimRise),
            PushButton("UpgradeBtn", "^uisavingcan_upgrade", Tone.Teal, 340).Pin(Align.Bottom, 240, 110));
        // The close button is a child of the panel and not of a body, so it stays when the bodies
        // change places.
        var root = Page("UISavingCanV2",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1000, 820, main, upgrade, CloseButton("CloseBtn")).At(y: -PanelBelowCoins)
                .With(TitleRibbon("Title", "^uisavingcan_title", 760)).Keep(out UiRect panel));
        // The claim buttons are reached through "Claims/", since their holder stands between them
        // and the main body. Moving a button to another holder means changing its path here.
        var window = new UISavingCanV2
        {
            MainBKG = main,
            TimerUpgradeBKG = upgrade,
            AdsHintObj = main.Child("AdsHint"),
            uISavingCanV2_TimerUpgrade = page,
            CloseBtn = panel.Owner.Child("CloseBtn").Require<Button>(),
            GetBtn = main.Child("Claims/GetBtn").Require<Button>(),
            ClaimBtn = main.Child("Claims/ClaimBtn").Require<Button>(),
            UpgradeBtn = main.Child("UpgradeBtn").Require<Button>(),
            coinNumTxt = main.Child("Coins").Require<Label>(),
            FullHintImg = main.Child("Full"),
            leftTimeTxt = main.Child("Times/Left").Require<Label>(),
            rightTimeTxt = main.Child("Times/Right").Require<Label>(),
        };
        // The shade and the panel are passed separately, as the dimmer is a sibling of the panel
        // and not part of it.
        return root.With(window.Popping(shade, panel));
    }


    /// <summary>
    /// The multiplier's dial: a gauge of four coloured zones, greener to redder as the multiplier grows, whose edges lie at
    /// the angles where the needle's zone changes; each zone's label sits on its band.
    /// </summary>
    const string DialFace = "Lobby/VipDial";

    /// <summary>
    /// The hub is the origin of the dial's body. The face's middle lies at 310 / 2 - 10 = 145, so
    /// its lower edge falls 10 below the hub. The needle, at 230, ends short of the labels' radius
    /// of 245, which in turn lies inside the face's half width of 310.
    /// </summary>
    const float DialWidth = 620, DialHeight = 310, DialFaceBelowHub = 10, ZoneLabelRadius = 245, NeedleLength = 230;

    /// <summary>
    /// Three bodies share the panel: the reward, the multiplier's dial and the question before
    /// leaving. The customer's stage is not built here; only the picture for its film is.
    /// </summary>
    public static SceneObject VipGold()
    {
        // The two buttons lie exactly on top of each other, so the body has room for one of them
        // at a time.
        var tv = Page("BodyTV",
            LightRays("Rays", 460).At(y: 90),
            ModelStages.Picture("Vip", 350).At(y: 118),
            Row("Reward", 12, Icon("Coin", Icons.Coin, 80), DigitText("Coins", "", 80, 260)).At(y: -110),
            PushButton("GetBtn", "^uivipgoldclaim_get", Tone.Teal, 420, 116, Icons.Video).Pin(Align.Bottom, y: 110),
            PushButton("ClaimBtn", "^uivipgoldclaim_claim", Tone.Green, 420, 116, Icons.Coin).Pin(Align.Bottom, y: 110));
        // Range takes a start and a count, so this yields 2, 3, 4 and 5, and zones[0] is ×2. The
        // 60 taken off y cancels the Dial holder's own height of 60, which centres the labels on
        // the hub. For ×2 the angle is 180 - 27 = 153 degrees, giving x = -218 and y = 111 - 60 =
        // 51, on the left; ×5 lands at 18 degrees, on the right.
        var zones = Enumerable.Range(2, 4).Select(times => OutlinedText("Textx" + times, "×" + times, 52, 110)
            .At(MathF.Cos(ZoneMiddle(times)) * ZoneLabelRadius, MathF.Sin(ZoneMiddle(times)) * ZoneLabelRadius - 60)).ToArray();
        // The needle's holder is pivoted at its bottom and placed on the hub, so turning it swings
        // the tip around the hub. The window is given that holder, while the stick inside merely
        // fills it.
        var bar = Page("BodyChargeBar",
            Picture("Face", DialFace, DialWidth, DialHeight).At(y: DialHeight / 2 - DialFaceBelowHub),
            Holder("Dial", 700, 380, zones).At(y: 60),
            Holder("Needle", 24, NeedleLength, Picture("Stick", Icons.Capsule, 0, 0).Stretched().Tinted(Palette.Ink))
                .Pivoted(Align.Bottom).At(y: -0),
            Row("Gain", 12, Icon("Coin", Icons.Coin, 70), DigitText("Money", "", 70, 260)).At(y: -120),
            Picture("Hub", Skin.Disc(Tone.Mustard), 96, 96).With(OutlinedText("Multi", "", 48, 70)),
            PushButton("BonusBtn", "^uivipgoldclaim_bonus", Tone.Teal, 420, 116, Icons.Video).Pin(Align.Bottom, 220, 110),
            PushButton("NoThxBtn", "^uivipgoldclaim_nothanks", Tone.Grey, 340).Pin(Align.Bottom, -240, 110)).Hidden();
        // Yes means leaving and No means staying, as the texts on the buttons say; keep this in
        // mind when wiring them.
        var confirm = Page("BodySecondConfirm",
            Text("Ask", "^uivipgoldclaim_sure", 44, 800).At(y: 120),
            Row("Lost", 12, Icon("Coin", Icons.Coin, 70), DigitText("Gold", "", 70, 260)).At(y: 10),
            PushButton("YesBtn", "^uivipgoldclaim_leave", Tone.Tomato, 340).Pin(Align.Bottom, -200, 110),
            PushButton("NoBtn", "^uivipgoldclaim_stay", Tone.Green, 340).Pin(Align.Bottom, 200, 110)).Hidden();
        // All three bodies go into the panel, the later two already hidden, and share its single
        // close button and ribbon.
        var root = Page("UIVIPGoldClaim",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1000, 800, tv, bar, confirm, CloseButton("CloseBtn")).At(y: -PanelBelowCoins)
                .With(TitleRibbon("Title", "^uivipgoldclaim_title", 760)).Keep(out UiRect panel));
        // The label rectangles are taken by position from the zones array, so its order from ×2 to
        // ×5 has to hold. The needle is passed as a rectangle because it is turned rather than
        // read.
        return root.With(new UIVIPGoldClaim
        {
            BodyTV = tv,
            BodyChargeBar = bar,
            BodySecondConfirm = confirm,
            CloseBtn = panel.Owner.Child("CloseBtn").Require<Button>(),
            GetBtn = tv.Child("GetBtn").Require<Button>(),
            ClaimBtn = tv.Child("ClaimBtn").Require<Button>(),
            NoThxBtn = bar.Child("NoThxBtn").Require<Button>(),
            GetBnousBtn = bar.Child("BonusBtn").Require<Button>(),
            SecondCloseYesBtn = confirm.Child("YesBtn").Require<Button>(),
            SecondCloseNoBtn = confirm.Child("NoBtn").Require<Button>(),
            CoinNumTxt = tv.Child("Reward/Coins").Require<Label>(),
            MultiNumTxt = bar.Child("Hub/Multi").Require<Label>(),
            GoldNumTxt = confirm.Child("Lost/Gold").Require<Label>(),
            getMoneyText = bar.Child("Gain/Money").Require<Label>(),
            RectTransformPointer = bar.Child("Needle").Rect,
            Textx2 = zones[0].Rect,
            Textx3 = zones[1].Rect,
            Textx4 = zones[2].Rect,
            Textx5 = zones[3].Rect,
            rawImage = tv.Child("Vip").Require<Image>(),
        }.Popping(shade, panel));
    }

    /// <summary>The middle of a zone of the dial, in radians from the right, as the needle sweeps from the left.</summary>
    static float ZoneMiddle(int times) => MathF.PI - (times switch { 2 => 27, 3 => 76.5f, 4 => 121.5f, _ => 162 }) * MathF.PI / 180;
}
