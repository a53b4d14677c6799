using Griddle.Content.Windows.Startup;

namespace Griddle.Content.Windows.Round;

/// <summary>The windows at a stage's end: cleared, with the doubling, and missed, with retry and a way to the stores.</summary>
static class ResultWindows
{
    const int ModelCount = 5;
    const float ModelScale = .8f;
    /// <summary>How far below the middle of the screen the panel sits, so that its ribbon clears the round's top bar.</summary>
    const float PanelDrop = 40;

    const float ButtonY = 100, ContinueLeftX = -194.7f, ContinueCentreX = 58, CoinHops = 6;

    public static SceneObject Succeed()
    {
        var coins = Enumerable.Range(0, (int)CoinHops).Select(i => Icon("JumpMoney" + i, Icons.Coin, 70).Hidden()).ToArray();
        return Page("UIStageSucceed",
                Dimmer().Keep(out Image shade),
                Panel("Panel", 1120, 760,
                        TitleRibbon("Title", "^uistagesucceed_title", 720, Tone.Green).Smiling(),
                        Text("levelText", "", 44, 500).Pin(Align.Top, 0, -120).Keep(out Label level),
                        Models(happy: true).At(-300, 30).Keep(out SceneObject models),
                        Icon("goldIcon", Icons.Coin, 110).At(40, 40),
                        DigitText("goldNumText", "0", 96, 420).Aligned(Align.Left).Pivoted(Align.Left).At(110, 40)
                            .Keep(out Label gold).Keep(out SceneObject goldEnd),
                        Holder("MoneyAddAnim", 300, 90,
                                OutlinedText("TextAdsMoneyAdd", "+0", 60, 300).Tinted(Palette.Gold).Keep(out Label plus))
                            .At(250, 140).Hidden().Keep(out SceneObject moneyAdd),
                        Holder("JumpCoins", 0, 0, coins),
                        Icon("adAwardShowFx", Icons.Rays, 360).Tinted(Palette.Gold).At(250, 60).With(new BurstOnEnable()).Hidden()
                            .Keep(out SceneObject awardFx),
                        Icon("coinAddFx", Icons.Sparkle, 260).Tinted(Palette.Gold).At(200, 40).With(new BurstOnEnable()).Hidden()
                            .Keep(out SceneObject coinFx),
                        RoundButton("coinDetailButton", Icons.Coin, Tone.Mustard, 90).Pin(Align.TopRight, -70, -170)
                            .Keep(out Button detail),
                        Holder("ContinueRoot", 360, 120,
                                PushButton("continueButton", "", Tone.Green, 360, icon: Icons.Arrow).Keep(out Button go))
                            .Pin(Align.Bottom, ContinueCentreX, ButtonY),
                        PushButton("adsButton", "", Tone.Mustard, 360).Pin(Align.Bottom, 240, ButtonY)
                            .With(Badge("AdsObj", "x2", Tone.Tomato, 70)).Keep(out Button twice),
                        Icon("fingerHint", Icons.Hand, 120).Pin(Align.Bottom, ContinueCentreX + 140, 40).Hidden()
                            .Keep(out SceneObject finger),
                        CoinDetail(out var setter, out var detailClose))
                    .At(y: -PanelDrop).Keep(out UiRect panel))
            .With(new UIStageSucceed
            {
                continueButton = go,
                adsButton = twice,
                AdsObj = twice.Owner.Child("AdsObj"),
                coinDetailButton = detail,
                coinDetailCloseButton = detailClose,
                coinDetailSetter = setter,
                levelText = level,
                goldNumText = gold,
                fingerHint = finger,
                TextAdsMoneyAdd = plus,
                MoneyAddAnim = moneyAdd,
                JumpMoneyTs = [.. coins],
                JumpEndT = goldEnd,
                coinAddFx = coinFx,
                adAwardShowFx = awardFx,
                ModelParent = models,
                continueBtnLeftPosX = ContinueLeftX,
                continueBtnCenterPosX = ContinueCentreX,
            }.Popping(shade, panel))
            .Captioned("continueButton", "^uistagesucceed_continue")
            .Captioned("adsButton", "^uistagesucceed_double");
    }

    public static SceneObject Fail() => Page("UIStageFail",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1120, 760,
                    TitleRibbon("Title", "^uistagefail_title", 720, Tone.Grey),
                    Text("levelText", "", 44, 500).Pin(Align.Top, 0, -120).Keep(out Label level),
                    Models(happy: false).At(-300, 30).Keep(out SceneObject models),
                    Icon("centerImage", Icons.Coin, 120).At(40, 80).Keep(out Image centre),
                    Text("progressText", "", 80, 400).OnOneLine().Aligned(Align.Left).Pivoted(Align.Left).At(120, 80)
                        .Keep(out Label progress),
                    Icon("goldIcon", Icons.Coin, 70).At(40, -30),
                    Text("goldNumText", "0", 56, 300).OnOneLine().Aligned(Align.Left).Pivoted(Align.Left).At(100, -30)
                        .Keep(out Label gold),
                    RoundButton("coinDetailButton", Icons.Coin, Tone.Mustard, 90).Pin(Align.TopRight, -70, -170)
                        .Keep(out Button detail),
                    CloseButton("closeButton").Keep(out Button close),
                    Holder("Buttons", 0, 0,
                        PushButton("retryButton", "^uistagefail_retry", Tone.Green, 380, icon: Icons.Retry).At(0, -312.5f)
                            .Keep(out Button retry),
                        PushButton("upgradeButton", "^uistagefail_upgrade", Tone.Mustard, 380, icon: Icons.Arrow).At(-236.7f, -312.5f)
                            .With(SpeechBubble("hint", 420, 96, Align.Bottom,
                                    Text("upgradeHintText", "", 34, 380).OnOneLine().Stretched(16, 8, 16, 16))
                                .Pin(Align.Top, 0, 70))
                            .Keep(out Button upgrade)),
                    CoinDetail(out var setter, out var detailClose))
                .At(y: -PanelDrop).Keep(out UiRect panel))
        .With(new UIStageFail
        {
            closeButton = close,
            retryButton = retry,
            upgradeButton = upgrade,
            upgradeHintText = upgrade.Owner.FindDeep("upgradeHintText")!.Require<Label>(),
            levelText = level,
            goldNumText = gold,
            progressText = progress,
            centerImage = centre,
            centerSprites = [.. new[] { Icons.Plate, Icons.Coin, Icons.ThumbUp }.Select(Assets.Require<Sprite>)],
            coinDetailButton = detail,
            coinDetailCloseButton = detailClose,
            coinDetailSetter = setter,
            ModelParent = models,
        }.Popping(shade, panel));

    /// <summary>The five customers of the windows, in the order the windows name them: sheep, potato, pig, chicken, cattle.</summary>
    /// <summary>Bends a ribbon's title into a little smile: its ends rise by this much of a bend's full rise.</summary>
    const float SmileEnds = .4f, SmileHalfWidth = 280;

    static SceneObject Smiling(this SceneObject ribbon)
    {
        ribbon.Child("text").With(new BendText { curve = x => SmileEnds * (x / SmileHalfWidth) * (x / SmileHalfWidth) });
        return ribbon;
    }

    static SceneObject Models(bool happy)
    {
        var models = Holder("ModelParent", 380, 460,
                [.. Enumerable.Range(0, ModelCount).Select(i => Grumbler.Portrait("Model" + i, stage: 1 + i % 3).Hidden())])
            .Scaled(ModelScale);

        // A cleared stage cheers the mascot up; a missed one leaves it grumbling.
        foreach (var mascot in models.GetAllInChildren<GrumblerActing>(includeInactive: true))
            mascot.IsHappy = happy;
        return models;
    }

    static SceneObject CoinDetail(out UIStage_CoinDetailSetter setter, out Button close)
    {
        var rows = new[] { "Price", "Tips", "Cost", "Profit" }.Select(DetailRow).ToArray();
        var body = Panel("Body", 900, 600,
                TitleRibbon("Title", "^uistagesucceed_detail", 600, Tone.Mustard),
                Column("Rows", 12, rows).At(y: -30),
                CloseButton("Close").Keep(out close))
            .Hidden();
        setter = new UIStage_CoinDetailSetter
        {
            Body = body,
            PriceNumText = NumberOf(rows[0]),
            TipsNumText = NumberOf(rows[1]),
            CostNumText = NumberOf(rows[2]),
            ProfitNumText = NumberOf(rows[3]),
        };
        return Page("CoinDetail", body).With(setter);
    }

    static SceneObject DetailRow(string name) => RaisedCard(name, 800, 100,
        Text(name + "Text", "^uistagesucceed_" + name.ToLowerInvariant(), 40, 300).OnOneLine().Aligned(Align.Left)
            .Pivoted(Align.Left).Pin(Align.Left, 30, 14),
        Text(name + "DetailText", "^uistagesucceed_" + name.ToLowerInvariant() + "_detail", 26, 480).OnOneLine().Aligned(Align.Left)
            .Tinted(Palette.Patty).Pivoted(Align.Left).Pin(Align.Left, 30, -26),
        DigitText(name + "NumText", "0", 56, 220).Aligned(Align.Right).Pivoted(Align.Right).Pin(Align.Right, -30));

    static Label NumberOf(SceneObject row) => row.Children[^1].Require<Label>();

    static SceneObject Captioned(this SceneObject window, string button, string key)
    {
        var label = window.FindDeep(button)!.Child("text");
        label.Require<Label>().Text = key;
        label.GetOrAdd<MultinationalTextAdapter>();
        return window;
    }
}
