using Griddle.Content.Windows.Rewards;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Windows.Round;

// The parts that the cleared and the missed windows share: the level plate, the customer's stage, the takings card and the
// coin-detail panel.
static partial class ResultWindows
{
    const float ModelPictureSize = 440;
    const float MoneyAddSeconds = .6f, MoneyAddPopSeconds = .2f, MoneyAddFrom = .3f, MoneyAddOvershoot = 1.2f, MoneyAddRise = 16;

    /// <summary>The show animation: the ribbon falls this far into place, then the plate pops up, and the customer steps out.</summary>
    const float ShowSeconds = .6f, TitleDrop = 220, TitleLandsSeconds = .35f, PlateStartsSeconds = .2f, CustomerStepsOutSeconds = .45f;

    /// <summary>Where the customer stands, on the left of the panel, and where the takings card lies on the right.</summary>
    const float StageX = -275, StageY = 10, TakingsX = 240, TakingsY = 20, TakingsWidth = 500, TakingsHeight = 340;

    /// <summary>
    /// The rows of the takings card, measured from its top: the cleared window's one number, the missed window's progress
    /// and coins. The detail button lies along the bottom.
    /// </summary>
    const float TakingsOnlyRowY = 108, TakingsTopRowY = 76, TakingsSecondRowY = 170;
    const float DetailButtonWidth = 420, DetailButtonHeight = 96, DetailButtonY = 30;

    /// <summary>The level plate hangs under the ribbon; its stars overlap its ends.</summary>
    const float PlateY = -128, PlateWidth = 320, PlateHeight = 76, PlateStarSize = 92;

    /// <summary>
    /// The coin detail darkens the window under it, past the panel's edges to the screen's, and sits low enough that its
    /// ribbon leaves the window's own.
    /// </summary>
    const float ShadeReach = 3000, DetailShadeAlpha = .6f, DetailDrop = 50;

    /// <summary>Bends a ribbon's title into a little smile: its ends rise by this much of a bend's full rise.</summary>
    const float SmileEnds = .4f, SmileHalfWidth = 280;

    static SceneObject Smiling(this SceneObject ribbon)
    {
        ribbon.Child("text").With(new BendText { curve = x => SmileEnds * (x / SmileHalfWidth) * (x / SmileHalfWidth) });
        return ribbon;
    }

    /// <summary>
    /// "Level 8" on a cream plate, between two stars when the stage is cleared: stars beside a missed goal would read as a
    /// score it earned. The casual level, which has no number, shows none of it.
    /// </summary>
    static SceneObject LevelPlate(out Label level, bool starred)
    {
        var plate = Picture("plate", "Kit/Pill", PlateWidth, PlateHeight);
        var text = Text("levelText", "", 44, PlateWidth - PlateStarSize).OnOneLine().At(y: 3).Keep(out level);
        if (!starred)
            return Holder("LevelPlate", PlateWidth, PlateHeight, plate, text).Pin(Align.Top, 0, PlateY).With(new ShownWithText(level, plate));

        var left = Icon("starL", Icons.Star, PlateStarSize).At(-PlateWidth / 2).Turned(z: 12);
        var right = Icon("starR", Icons.Star, PlateStarSize).At(PlateWidth / 2).Turned(z: -12);
        return Holder("LevelPlate", PlateWidth, PlateHeight, plate, left, right, text)
            .Pin(Align.Top, 0, PlateY)
            .With(new ShownWithText(level, plate, left, right));
    }

    /// <summary>The picture of the window's customer, filmed on its model stage.</summary>
    static SceneObject ModelPicture() => ModelStages.Picture("rawImage", ModelPictureSize).At(StageX, StageY);

    /// <summary>
    /// The window's own show animation and its narrow-screen twin: the ribbon drops in, the level plate and the light pop up,
    /// and the customer steps out on the stage.
    /// </summary>
    static ClipPlayer ShowAnimations(string name, string narrowName, string light)
    {
        Clip show = Clip.Once(name, ShowSeconds)
            .Key(0, Move("Panel/Title", y: TitleDrop)).Key(TitleLandsSeconds, Rest, Ease.OutBack)
            .Also().Key(0, Scale("Panel/LevelPlate", 0)).Hold(PlateStartsSeconds).Key(ShowSeconds, Rest, Ease.OutBack)
            .Also().Key(0, Scale("Panel/" + light, 0)).Key(ShowSeconds, Rest, Ease.OutBack)
            .Event(CustomerStepsOutSeconds, nameof(UIStageSucceed.ShowWorldModelAnimationCallback));
        return new ClipPlayer(show, show.Named(narrowName)) { InRealTime = true };
    }

    /// <summary>The doubling's amount pops up beside the coins and rises a little, each time it is shown.</summary>
    static ClipPlayer MoneyAddAnimation() => new(Clip.Once("MoneyAddAnim", MoneyAddSeconds)
        .Key(0, Scale("", MoneyAddFrom)).Key(MoneyAddPopSeconds, Scale("", MoneyAddOvershoot), Ease.OutQuad)
        .Key(MoneyAddSeconds, Move("", y: MoneyAddRise), Ease.OutBack))
    {
        PlaysWhenEnabled = true,
    };

    /// <summary>The round's numbers on an inset card, over the button that opens their detail.</summary>
    static SceneObject TakingsCard(out Button detail, out Label gold, out SceneObject goldEnd, params SceneObject[] numbers)
    {
        var card = InsetCard("Takings", TakingsWidth, TakingsHeight, numbers)
            .With(PushButton("coinDetailButton", "^uistagesucceed_detail", Tone.Mustard, DetailButtonWidth, DetailButtonHeight,
                    Icons.Receipt)
                .Pin(Align.Bottom, 0, DetailButtonY + DetailButtonHeight / 2).Keep(out detail))
            .At(TakingsX, TakingsY);
        var number = card.FindDeep("goldNumText")!;
        (gold, goldEnd) = (number.Require<Label>(), number);
        return card;
    }

    static SceneObject CoinDetail(out UIStage_CoinDetailSetter setter, out Button close)
    {
        var rows = new[] { "Price", "Tips", "Cost", "Profit" }.Select(DetailRow).ToArray();
        rows[^1].Tinted(Palette.Mustard.Lighter(.72f));
        var body = Page("Body",
                Dimmer("Shade").Stretched(-ShadeReach).Tinted(Palette.White.WithAlpha(DetailShadeAlpha)),
                Panel("Sheet", 900, 600,
                        TitleRibbon("Title", "^uistagesucceed_detail", 600, Tone.Mustard),
                        Column("Rows", 12, rows).At(y: -30),
                        CloseButton("Close").Keep(out close))
                    .At(y: -DetailDrop))
            .Hidden();
        setter = new UIStage_CoinDetailSetter
        {
            Body = body,
            PriceNumText = NumberOf(rows[0]),
            TipsNumText = NumberOf(rows[1]),
            CostNumText = NumberOf(rows[2]),
            ProfitNumText = NumberOf(rows[3]),
            ProfitDetailText = rows[3].FindDeep("ProfitDetailText")!.Require<Label>(),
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
