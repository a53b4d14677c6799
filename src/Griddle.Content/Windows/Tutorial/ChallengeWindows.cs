/*
 * Builds three windows, each as a dimmed page whose parts are handed to its window component and
 * which ends in Popping, where the shade and the animated content are named. Parts are caught with
 * Keep while the tree is being built, so the out variables are filled before the component's
 * initialiser reads them. Checkout also uses Results, which stacks one Row per value for a mode.
 * The component gets only the roots of those results panels, so whatever reaches inside them
 * depends on the object names given here.
 */
using Griddle.Content.Windows.Lobby;
using Griddle.Content.Windows.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>The windows of the five-minute challenge and of endless play: the unlock, the challenge's result and the results.</summary>
static class ChallengeWindows
{
    /// <summary>
    /// BarWidth is taken from the window component so that the drawn fill and the width the
    /// component counts with stay equal.
    /// </summary>
    const float ButtonY = 90, BarWidth = UIChallengeUnlock.ProgressBarFgWidth;

    /// <summary>
    /// The challenge's own counters drop in from above and land between the lobby's coin counter and the panel's ribbon,
    /// which leaves its row to the lobby's; the panel sits a little low to make that room.
    /// </summary>
    const float TopBarY = 385, TopBarDrop = 180, ModeOverPanelY = -70;

    /// <summary>
    /// The groove is 24 wider than the fill, which starts 12 in, so a full bar leaves 12 free at
    /// both ends. The fill is pivoted and pinned at its left, so a change of width moves only its
    /// right end. The locked and the play button share one place and width, so only one should show
    /// at a time. Pressable has to come before Keep on the play button, because it brings the
    /// ExtraButton that Keep catches.
    /// </summary>
    public static SceneObject Unlock() => Page("UIChallengeUnlock",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 960, 660,
                    TitleRibbon("uptitle", "^uichallengeunlock_uptitle", 680, Tone.Teal),
                    Icon("clock", Icons.Clock, 150).At(y: 130),
                    Text("midtitle", "^uichallengeunlock_midtitle", 40, 820).At(y: 20),
                    Picture("bar", "Kit/Groove", BarWidth + 24, 60).At(y: -70).With(
                        Picture("fg", Skin.Bar(Tone.Green), BarWidth, 40).Pivoted(Align.Left).Pin(Align.Left, 12).Keep(out UiRect fill),
                        OutlinedText("progress", "0/50", 36, 300).OnOneLine().Keep(out Label progress)),
                    Text("downtitle", "^uichallengeunlock_downtitle", 32, 820).At(y: -140).Keep(out SceneObject lower),
                    PushButton("notUnlockBtn", "^uichallengeunlock_button_unlock", Tone.Grey, 400, icon: Icons.Lock)
                        .Pin(Align.Bottom, 0, ButtonY).Keep(out Button locked),
                    PushButton("unlockBtn", "^uichallengeunlock_button_play", Tone.Green, 400, icon: Icons.Video)
                        .Pressable(new ExtraButton { useScaleAnim = true, useAwaitAnim = true }).Pin(Align.Bottom, 0, ButtonY)
                        .Keep(out ExtraButton play),
                    CloseButton("closeBtn").Keep(out Button close))
                .Keep(out UiRect panel))
        .With(new UIChallengeUnlock
        {
            closeBtn = close,
            notUnlockBtn = locked,
            unlockBtn = play,
            progressText = progress,
            progressFg = fill,
            downTitle = lower,
        }.Popping(shade, panel));

    /// <summary>
    /// The top bar is built at its raised height, 385 + 180 = 565, and has to come down 180 to rest
    /// at 385. The panel is 680 high with its middle at -70, so its top edge is at 270, which is
    /// 115 below the resting bar's middle. Current values stand in the column at -150 and best
    /// values at 220, with coins in the upper row and good marks in the lower.
    /// </summary>
    public static SceneObject ModeOver() => Page("UIGameModeOver",
            Dimmer().Keep(out Image shade),
            LobbyWidgets.CoinTopBar("topBar").Pin(Align.Center, 0, TopBarY + TopBarDrop).Keep(out CoinAnimatedTopBar bar),
            Panel("Panel", 980, 680,
                    TitleRibbon("title", "^uigamemodeover_title", 680, Tone.Mustard),
                    Text("curnumtitle", "^uigamemodeover_curnumtitle", 40, 300).OnOneLine().At(-150, 150),
                    Text("maxnumtitle", "^uigamemodeover_maxnumtitle", 40, 300).OnOneLine().At(220, 150),
                    Icon("coinIcon", Icons.Coin, 90).At(-380, 50).Keep(out SceneObject coin),
                    DigitText("curCoin", "0", 72, 300).At(-150, 50).Keep(out Label curCoin),
                    Text("maxCoin", "0", 48, 260).OnOneLine().At(220, 50).Keep(out Label maxCoin),
                    Icon("goodIcon", Icons.ThumbUp, 90).At(-380, -70).Keep(out SceneObject good),
                    DigitText("curGood", "0", 72, 300).At(-150, -70).Keep(out Label curGood),
                    Text("maxGood", "0", 48, 260).OnOneLine().At(220, -70).Keep(out Label maxGood),
                    PushButton("exitBtn", "^uigamemodeover_button_exit", Tone.Teal, 340, icon: Icons.Home).Pin(Align.Bottom, -200, ButtonY)
                        .Keep(out Button exit),
                    PushButton("playAgainBtn", "^uigamemodeover_button_playagain", Tone.Green, 340, icon: Icons.Video)
                        .Pin(Align.Bottom, 200, ButtonY).Keep(out Button again))
                .At(y: ModeOverPanelY).Keep(out UiRect panel))
        .With(new UIGameModeOver
        {
            playAgainBtn = again,
            exitBtn = exit,
            curCoinText = curCoin,
            maxCoinText = maxCoin,
            curGoodText = curGood,
            maxGoodText = maxGood,
            topBar = bar,
            coinIcon = coin,
            goodIcon = good,
        }.Popping(shade, panel));

    /// <summary>
    /// The two results panels and the game-over page lie over each other in one content page and
    /// none is hidden here, so the component gets all three roots to tell them apart. Popping is
    /// given the whole content page, so the opening animation does not depend on which of them is
    /// showing.
    /// </summary>
    public static SceneObject Checkout()
    {
        SceneObject endless = Results("endless", withTime: true), fivemin = Results("fivemin", withTime: false);
        // The disc of 200 on a grey one of 220 leaves a rim of 10, and the number comes after the
        // disc so that it lies on top. The refusal is a text made pressable, so the same object is
        // kept twice, as Button and as Label.
        var gameover = Page("gameover",
            Panel("bag", 900, 640,
                TitleRibbon("title", "^uicheckout_gameover_title", 680, Tone.Tomato),
                Picture("circle", Skin.Disc(Tone.Grey), 220, 220).At(y: 60).With(
                    Icon("fill", Icons.Disc, 200).Tinted(Palette.Tomato).Keep(out Image circle),
                    OutlinedText("countdown", "13", 100, 200).OnOneLine().Keep(out Label countdown)),
                PushButton("revive", "^uicheckout_gameover_revive", Tone.Green, 420, icon: Icons.Video).Pin(Align.Bottom, 0, 170)
                    .Keep(out Button revive),
                Text("nothx", "^uicheckout_gameover_nothx", 36, 360).OnOneLine().Pin(Align.Bottom, 0, 60).Pressable()
                    .Keep(out Button noThanks).Keep(out Label noThanksText)));
        return Page("UICheckout",
                Dimmer().Keep(out Image shade),
                Page("content", endless, fivemin, gameover).Keep(out UiRect content))
            .With(new UICheckout
            {
                endless = endless,
                fivemin = fivemin,
                gameover = gameover,
                countdownCircle = circle,
                countdownText = countdown,
                reviveBtn = revive,
                noThxBtn = noThanks,
                noThxText = noThanksText,
            }.Popping(shade, content));
    }

    /// <summary>The results panel of one mode: a row for each value, now and at best, with a mark for a new best.</summary>
    static SceneObject Results(string name, bool withTime)
    {
        // The order here is the order down the panel, and each word serves as both the row's
        // object name and the end of its text key, so "coin" gives "^uicheckout_coin".
        string[] rows = withTime ? ["score", "playtime", "coin"] : ["score", "coin"];
        // Rows are 100 high and step by 116, which leaves gaps of 16: their middles fall at 110,
        // -6 and -122, and without the time the coin row moves up to -6. The headings at 80 and
        // 330 match the value columns in Row, so they have to move together. Both button labels
        // are renamed, so a lookup by path must use "text (1)".
        return Panel(name, 1000, 720, [
            TitleRibbon("title", "^uicheckout_endlessTitle", 680, Tone.Teal),
            Text("title1", "^uicheckout_current", 36, 240).OnOneLine().At(80, 200),
            Text("title2", "^uicheckout_best", 36, 240).OnOneLine().At(330, 200),
            .. rows.Select((row, index) => Row(row).At(y: 110 - index * 116)),
            PushButton("returnbtn", "^uicheckout_returnbtn", Tone.Teal, 340, icon: Icons.Home).Pin(Align.Bottom, -200, ButtonY)
                .Tuned<Label>(label => label.Owner.Name = "text (1)"),
            PushButton("againbtn", "^uicheckout_againbtn", Tone.Tomato, 340, icon: Icons.Retry).Pin(Align.Bottom, 200, ButtonY)
                .Tuned<Label>(label => label.Owner.Name = "text (1)"),
        ]);
    }

    /// <summary>
    /// The title is pivoted and pinned at its left, so it starts 30 in from the card's edge however
    /// long the translated word is. The badge starts hidden and has to be switched on for a new
    /// best.
    /// </summary>
    static SceneObject Row(string name) => RaisedCard(name, 860, 100,
        Text("title", "^uicheckout_" + name, 36, 260).OnOneLine().Aligned(Align.Left).Pivoted(Align.Left).Pin(Align.Left, 30),
        Badge("back", "!", Tone.Tomato, 56).Hidden(),
        DigitText("value", "0", 52, 240).At(80),
        Text("bestvalue", "0", 40, 240).OnOneLine().At(330));
}
