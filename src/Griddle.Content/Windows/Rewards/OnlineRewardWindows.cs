/*
 * Builds two gift windows whose pictures show a customer filmed on a small stage. Each method
 * poses a model, puts it on a stage from ModelStages, and adds that stage to the window's own page
 * beside the panel. The component then receives both the stage's lens and the picture meant for
 * its film, since nothing here joins the two. The online window also builds a card for each level,
 * with a component of its own, and gives the last card a different gift.
 */
using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;
using Griddle.Content.Windows.Stores;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Rewards;

/// <summary>The online gifts and the next day's gift.</summary>
static class OnlineRewardWindows
{
    /// <summary>
    /// The count also decides which card is special: the one whose level equals it gets the guest
    /// and the video icon.
    /// </summary>
    const int Levels = 7;
    /// <summary>
    /// Seven cards with gaps of 14 take 7 × 170 + 6 × 14 = 1274 of the panel's 1380. An eighth
    /// would need 1458 and no longer fit.
    /// </summary>
    const float RowWidth = 170, RowHeight = 330;

    /// <summary>
    /// The card is small, so its guest is filmed from the shoulders up; it hops for joy only a little, so that its face stays in
    /// the picture at the top of the hop.
    /// </summary>
    const float GuestFraming = 1.3f, GuestFace = 3.7f, GuestHop = .3f;

    /// <summary>
    /// The last gift brings a new customer as well as coins: the guest stands in its card where the others show a coin, a
    /// word under it says who it is, and a small coin before the number says what the number counts.
    /// </summary>
    const float LastGuestSize = 80, LastGuestY = 62, GuestWordY = 6, GuestWordSize = 24;

    /// <summary>
    /// The coin mark spans -69 to -35 and the number's box -41 to 69, so the pair is centred in the
    /// 170 wide card.
    /// </summary>
    const float LastCoinsY = -36, LastCoinsX = 14, LastCoinsSize = 34, LastCoinsWidth = 110, CoinMarkX = -52, CoinMarkSize = 34;

    /// <summary>
    /// The cards and the stage are made before the page, because the component needs to reach into
    /// both afterwards.
    /// </summary>
    public static SceneObject OnlineReward()
    {
        // ToArray matters: the cards are used several times below, and a lazy query would build
        // new ones on each pass, leaving the component with cards that are not in the window.
        var rows = Enumerable.Range(1, Levels).Select(LevelCard).ToArray();
        // The guest plays these clips in order and rests in the last one.
        var guest = ModelStages.Posing(Orangutan.Plan, Clips.Exultant, Clips.Satisfied, Clips.Idle);
        foreach (var player in guest.GetAllInChildren<ClipPlayer>(includeInactive: true))
            player.MoveScale = GuestHop;
        // The height picks the overload that aims the lens at the face, 3.7 above the feet,
        // instead of at the default 1.9.
        var stage = ModelStages.Stage("ModelStage", GuestFace, guest);
        var root = Page("UIOnlineReward",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1380, 640,
                    Row("Rows", 14, rows).At(y: -20),
                    CloseButton("CloseBtn"))
                .With(TitleRibbon("Title", "^uionlinereward_title", 760)).Keep(out UiRect panel),
            stage);
        // The closer framing of 1.3 is passed as a number and not set on the lens, which still has
        // the stage's default of 2 at this point. The picture is looked up in the last card, the
        // only one with a "Guest".
        return root.With(new UIOnlineReward
        {
            allContainers = [.. rows.Select(row => row.Require<UIOnlineReward_Container>())],
            CloseBtn = panel.Owner.Child("CloseBtn").Require<Button>(),
            camera = ModelStages.LensOf(stage),
            rawImage = rows[^1].Child("Guest").Require<Image>(),
            cameraSize = GuestFraming,
            uiRawImageAnimations = guest.Child(BodyPaths.Model).With(new UIRawImageAnimations()).Require<UIRawImageAnimations>(),
        }.Popping(shade, panel));
    }

    /// <summary>
    /// The whole cat is filmed here, so the stage keeps its default height and framing.
    /// </summary>
    public static SceneObject NextDayLogin()
    {
        var stage = ModelStages.Stage("ModelStage", ModelStages.Posing(CatCustomer.Plan, Clips.Idle));
        // The two buttons share one place and start without text; the component gets their labels
        // as well as the buttons.
        var root = Page("UINextDayLogin",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1000, 700,
                    LightRays("Rays", 420).At(y: 90),
                    ModelStages.Picture("Gift", 300).At(y: 90),
                    Text("Tips", "", 40, 860, 100).At(y: -115),
                    PushButton("GetBtn", "", Tone.Teal, 420, 116, Icons.Video).Pin(Align.Bottom, y: 110),
                    PushButton("NoGetBtn", "", Tone.Grey, 420, 116, Icons.Clock).Pin(Align.Bottom, y: 110),
                    CloseButton("CloseBtn"))
                .With(TitleRibbon("Title", "^nextdaylogin_title", 760)).Keep(out UiRect panel),
            stage);
        var board = panel.Owner;
        return root.With(new UINextDayLogin
        {
            closeButton = board.Child("CloseBtn").Require<Button>(),
            getButton = board.Child("GetBtn").Require<Button>(),
            noGetButton = board.Child("NoGetBtn").Require<Button>(),
            tipsText = board.Child("Tips").Require<Label>(),
            getButtonText = board.Child("GetBtn/text").Require<Label>(),
            noGetButtonText = board.Child("NoGetBtn/text").Require<Label>(),
            camera = ModelStages.LensOf(stage),
            rawImage = board.Child("Gift").Require<Image>(),
        }.Popping(shade, panel));
    }

    /// <summary>
    /// Returned as loose pieces and not in a holder, because LevelCard looks for "Coin" and "Coins"
    /// directly under the card.
    /// </summary>
    static SceneObject[] LastGift() =>
    [
        ModelStages.Picture("Guest", LastGuestSize).At(y: LastGuestY),
        Text("GuestWord", "^uionlinereward_newcustomer", GuestWordSize, RowWidth - 16).At(y: GuestWordY).OnOneLine(),
        Icon("Coin", Icons.Coin, CoinMarkSize).At(x: CoinMarkX, y: LastCoinsY),
        Text("Coins", "", LastCoinsSize, LastCoinsWidth).At(x: LastCoinsX, y: LastCoinsY).OnOneLine(),
    ];

    /// <summary>
    /// Countdown, tick, claim and lock all sit in the same slot, 58 above the card's bottom, so one
    /// at a time should show. Levels count from 1.
    /// </summary>
    static SceneObject LevelCard(int level)
    {
        var claim = PushButton("Claim", "^onlinerewardmanager_onlinerewardbtn_canget", Tone.Green, RowWidth - 16, 84,
            level == Levels ? Icons.Video : null);
        var ahead = PushButton("Ahead", "", Tone.Grey, RowWidth - 16, 84, Icons.Lock);
        // Either choice must contain a "Coin" and a "Coins", since the component below asks for
        // both on each card.
        SceneObject[] gift = level == Levels
            ? LastGift()
            : [Icon("Coin", Icons.Coin, 90).At(y: 40), Text("Coins", "", 38, 150).At(y: -24).OnOneLine()];
        var row = RaisedCard("Level" + level, RowWidth, RowHeight,
        [
            OutlinedText("Day", level.ToString(System.Globalization.CultureInfo.InvariantCulture), 44, 120).Pin(Align.Top, y: -40),
            .. gift,
            Holder("Countdown", RowWidth - 16, 84, Picture("Clock", "Kit/Pill", 0, 0).Stretched(),
                Text("Timer", "", 34, 130).OnOneLine()).Pin(Align.Bottom, y: 58),
            Holder("Received", RowWidth - 16, 84, Icon("Tick", Icons.Tick, 80)).Pin(Align.Bottom, y: 58),
            claim.Pin(Align.Bottom, y: 58),
            ahead.Pin(Align.Bottom, y: 58),
        ]);
        // Claim and lock are each passed twice, as the object and as its button, so that the
        // component holds both forms.
        return row.With(new UIOnlineReward_Container
        {
            CountDownObj = row.Child("Countdown"),
            ReceivedObj = row.Child("Received"),
            timerText = row.Child("Countdown/Timer").Require<Label>(),
            coinNumText = row.Child("Coins").Require<Label>(),
            BtnActive = claim,
            IconObj = row.Child("Coin"),
            ActiveEventBtn = claim.Require<Button>(),
            BtnDeactive = ahead,
            DeactiveEventBtn = ahead.Require<Button>(),
        });
    }
}
