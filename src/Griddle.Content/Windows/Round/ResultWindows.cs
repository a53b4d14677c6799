/*
 * Builds the object trees of the two windows that close a stage and hands their live parts to the
 * UIStageSucceed and UIStageFail components. Succeed and Fail work alike: the takings card is made
 * first, then the page around it, while Keep and the out parameters catch the buttons, labels and
 * pictures in locals. The window component is attached after the tree, because its initializer
 * reads those locals. Helpers shared by both windows supply the card, level plate, customer
 * picture, coin detail and show animation. Neither method keeps anything between calls, so each
 * call gives a new tree.
 */
using Griddle.Game.UILevel;

namespace Griddle.Content.Windows.Round;

/// <summary>The windows at a stage's end: cleared, with the doubling, and missed, with retry and a way to the stores.</summary>
static partial class ResultWindows
{
    /// <summary>
    /// The shared parts are placed from the panel's middle and must fit these sizes. Across, the
    /// customer's picture spans -495 to -55 and the takings card -10 to 490, inside edges at -560
    /// and 560. The height also sets FailButtonsRise, so the missed window's buttons follow the
    /// bottom edge when it changes.
    /// </summary>
    const float PanelWidth = 1120, PanelHeight = 760;

    /// <summary>How far below the middle of the screen the panel sits, so that its ribbon clears the round's top bar.</summary>
    const float PanelDrop = 40;

    /// <summary>The buttons' middle stands this high over the panel's bottom edge, clear of its frame.</summary>
    const float ButtonY = 100, ButtonWidth = 360;

    // The window moves the continue button between these two, leaving the right-hand place to the doubling.
    const float ContinueLeftX = -200, ContinueCentreX = 0, DoubleX = 200;

    /// <summary>The missed window puts retry and upgrade at this height; their holder lifts them to the row of buttons.</summary>
    const float FailButtonsY = -312.5f, UpgradeX = -236.7f, FailButtonsRise = ButtonY - PanelHeight / 2 - FailButtonsY;

    /// <summary>
    /// CoinHops is a count, cast to int where the coins are made; it is a float only because it
    /// shares its declaration with a size.
    /// </summary>
    const float CoinHops = 6, HopCoinSize = 70;

    /// <summary>
    /// Captions for the continue and doubling buttons are set at the very end by Captioned, which
    /// searches the finished tree by button name, so renaming either button means changing its
    /// Captioned call too.
    /// </summary>
    public static SceneObject Succeed()
    {
        // ToArray matters: the coins are used twice, as children of JumpCoins and as JumpMoneyTs.
        // A lazy sequence would run again for the second use and give the window coins that are
        // not in the tree.
        var coins = Enumerable.Range(0, (int)CoinHops).Select(i => Icon("JumpMoney" + i, Icons.Coin, HopCoinSize).Hidden()).ToArray();
        // TakingsCard finds the number by the name goldNumText, so that name must stay. It returns
        // both the label and its object, which becomes JumpEndT.
        var takings = TakingsCard(out var detail, out var gold, out var goldEnd,
            Icon("goldIcon", Icons.Coin, 130).Pin(Align.Top, -150, -TakingsOnlyRowY),
            DigitText("goldNumText", "0", 110, 320).Aligned(Align.Left).Pivoted(Align.Left).Pin(Align.Top, -75, -TakingsOnlyRowY));
        // Its middle lies at (390, 200), ten units over the card's top edge at 190. It starts
        // hidden because its animation plays whenever it is enabled, so showing it is what starts
        // the pop. It is built ahead of the page because adAwardShowFx takes its position from it.
        var plus = Holder("MoneyAddAnim", 300, 90,
                OutlinedText("sign", "+", 64, 60).Tinted(Palette.Gold).Pin(Align.Left, 30),
                OutlinedText("TextAdsMoneyAdd", "0", 64, 240).Tinted(Palette.Gold).Aligned(Align.Left).Pivoted(Align.Left).Pin(Align.Left, 60)
                    .Keep(out Label added))
            .At(TakingsX + 150, TakingsY + TakingsHeight / 2 + 10).With(MoneyAddAnimation()).Hidden();
        // The names Panel, Title, LevelPlate and Rays are paths in the show animation and must
        // match it. CoinDetail comes last in the panel so that its shade lies over the rest. At
        // -200 and 200, two buttons 360 wide leave a gap of 40 between them. The sparkle's height,
        // 20 + 170 - 108 = 82, is that of the number's row, so it follows when the card or the row
        // moves.
        return Page("UIStageSucceed",
                Dimmer().Keep(out Image shade),
                Panel("Panel", PanelWidth, PanelHeight,
                        LightRays("Rays", 560).At(StageX, StageY),
                        ModelPicture().Keep(out Image picture),
                        takings,
                        plus,
                        Holder("JumpCoins", 0, 0, coins),
                        Icon("adAwardShowFx", Icons.Rays, 360).Tinted(Palette.Gold).At(plus.LocalPosition.X, plus.LocalPosition.Y)
                            .With(new BurstOnEnable()).Hidden().Keep(out SceneObject awardFx),
                        Icon("coinAddFx", Icons.Sparkle, 300).Tinted(Palette.Gold).At(TakingsX + 40, TakingsY + TakingsHeight / 2 - TakingsOnlyRowY)
                            .With(new BurstOnEnable()).Hidden().Keep(out SceneObject coinFx),
                        Holder("ContinueRoot", ButtonWidth, 120,
                                PushButton("continueButton", "", Tone.Green, ButtonWidth, icon: Icons.Arrow).Keep(out Button go))
                            .Pin(Align.Bottom, ContinueCentreX, ButtonY),
                        // On one line, so that the words of what the doubling costs stay as large as they can beside the coin.
                        PushButton("adsButton", "", Tone.Mustard, ButtonWidth, icon: Icons.Coin).Tuned<Label>(label => label.Wraps = false)
                            .Pin(Align.Bottom, DoubleX, ButtonY)
                            .With(Badge("AdsObj", "x2", Tone.Tomato, 70)).Keep(out Button twice),
                        Icon("fingerHint", Icons.Hand, 120).Pin(Align.Bottom, ContinueCentreX + 140, 40).Hidden()
                            .Keep(out SceneObject finger),
                        TitleRibbon("Title", "^uistagesucceed_title", 720, Tone.Green).Smiling().Keep(out SceneObject title),
                        LevelPlate(out var level, starred: true),
                        CoinDetail(out var setter, out var detailClose))
                    .At(y: -PanelDrop).Keep(out UiRect panel))
            .With(ShowAnimations(UIStageSucceed.ShowClip, UIStageSucceed.NarrowShowClip, "Rays")).Keep(out ClipPlayer show)
            .With(new UIStageSucceed
            {
                continueButton = go,
                adsButton = twice,
                AdsObj = twice.Owner.Child("AdsObj"),
                coinDetailButton = detail,
                coinDetailCloseButton = detailClose,
                coinDetailSetter = setter,
                levelText = level,
                titleText = title.Child("text").Require<Label>(),
                goldNumText = gold,
                fingerHint = finger,
                TextAdsMoneyAdd = added,
                MoneyAddAnim = plus,
                JumpMoneyTs = [.. coins],
                JumpEndT = goldEnd,
                coinAddFx = coinFx,
                adAwardShowFx = awardFx,
                rawImage = picture,
                ShowAnimation = show,
                continueBtnLeftPosX = ContinueLeftX,
                continueBtnCenterPosX = ContinueCentreX,
            }.Popping(shade, panel).GuardingEarlyClicks())
            .Captioned("continueButton", "^uistagesucceed_continue")
            .Captioned("adsButton", "^uistagesucceed_double");
    }

    /// <summary>
    /// Differs from the cleared window in having no doubling or flying coins, a level plate without
    /// stars, and button captions given directly as keys, so no Captioned step is needed.
    /// </summary>
    public static SceneObject Fail()
    {
        // The card's own gold outputs are dropped because Keep already catches that label, yet
        // TakingsCard still looks up goldNumText, so the name is needed here too. The rows fit
        // closely: the coin icon of the second row ends 206 below the card's top, and the detail
        // button starts at 214.
        var takings = TakingsCard(out var detail, out _, out _,
            Icon("centerImage", Icons.Coin, 110).Pin(Align.Top, -170, -TakingsTopRowY).Keep(out Image centre),
            Text("progressText", "", 84, 340).OnOneLine().Aligned(Align.Left).Pivoted(Align.Left).Pin(Align.Top, -100, -TakingsTopRowY)
                .Keep(out Label progress),
            Icon("goldIcon", Icons.Coin, 72).Pin(Align.Top, -170, -TakingsSecondRowY).Keep(out Image goldIcon),
            Text("goldNumText", "0", 60, 300).OnOneLine().Aligned(Align.Left).Pivoted(Align.Left).Pin(Align.Top, -115, -TakingsSecondRowY)
                .Keep(out Label gold));
        // The Buttons holder is raised by 100 - 380 + 312.5 = 32.5, which brings buttons at -312.5
        // to -280, 100 over the panel's bottom edge. "Glow" is passed to ShowAnimations as the
        // light to pop up, so it must match the icon's name. The clip's event carries a method
        // name taken from UIStageSucceed, so renaming that method changes the name sent here as
        // well.
        return Page("UIStageFail",
                Dimmer().Keep(out Image shade),
                Panel("Panel", PanelWidth, PanelHeight,
                        Icon("Glow", Icons.Glow, 520).Tinted(Palette.Sky.Lighter(.3f)).At(StageX, StageY),
                        ModelPicture().Keep(out Image picture),
                        takings,
                        Holder("Buttons", 0, 0,
                                PushButton("retryButton", "^uistagefail_retry", Tone.Green, 380, icon: Icons.Retry).At(0, FailButtonsY)
                                    .Keep(out Button retry),
                                PushButton("upgradeButton", "^uistagefail_upgrade", Tone.Mustard, 380, icon: Icons.Arrow)
                                    .At(UpgradeX, FailButtonsY)
                                    .With(SpeechBubble("hint", 420, 96, Align.Bottom,
                                            Text("upgradeHintText", "", 34, 380).OnOneLine().Stretched(16, 8, 16, 16))
                                        .Pin(Align.Top, 0, 70))
                                    .Keep(out Button upgrade))
                            .At(y: FailButtonsRise),
                        TitleRibbon("Title", "^uistagefail_title", 720, Tone.Grey),
                        LevelPlate(out var level, starred: false),
                        CloseButton("closeButton").Keep(out Button close),
                        CoinDetail(out var setter, out var detailClose))
                    .At(y: -PanelDrop).Keep(out UiRect panel))
            .With(ShowAnimations(UIStageFail.ShowClip, UIStageFail.NarrowShowClip, "Glow")).Keep(out ClipPlayer show)
            .With(new UIStageFail
            {
                closeButton = close,
                retryButton = retry,
                upgradeButton = upgrade,
                upgradeHintText = upgrade.Owner.FindDeep("upgradeHintText")!.Require<Label>(),
                levelText = level,
                goldNumText = gold,
                goldIcon = goldIcon,
                progressText = progress,
                centerImage = centre,
                centerSprites = [.. new[] { Icons.Plate, Icons.Coin, Icons.ThumbUp }.Select(Assets.Require<Sprite>)],
                coinDetailButton = detail,
                coinDetailCloseButton = detailClose,
                coinDetailSetter = setter,
                rawImage = picture,
                ShowAnimation = show,
            }.Popping(shade, panel).GuardingEarlyClicks());
    }
}
