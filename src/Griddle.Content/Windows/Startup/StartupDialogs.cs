/*
 * Builds the notices, questions and legal texts of the startup phase. Most go through Dialog,
 * which makes a dimmed page with a titled panel and gives back the shade and the panel. Popping
 * then hands those two to the window component, which is attached last. Small helpers make the
 * body text and the button rows, so that the dialogs share their margins and heights. Some windows
 * get their parts through fields, others only as named objects, so names are part of the contract.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Startup.Windows;

namespace Griddle.Content.Windows.Startup;

/// <summary>The dialogs that can stand between launch and lobby.</summary>
static class StartupDialogs
{
    const float ButtonY = 116;

    /// <summary>
    /// Dialog fills shade and panel before the argument of With is evaluated, so the window can
    /// take them in the same expression.
    /// </summary>
    public static SceneObject BlockingHint() => Dialog("^startup_notice", 960, 540, out var shade, out var panel,
            Body("Hint", "").Keep(out Label hint),
            PushButton("CloseBtn", "^startup_quit", Tone.Tomato).Pin(Align.Bottom, y: ButtonY).Keep(out Button close))
        .With(new UIBlockingHint { closeBtn = close, HintText = hint }.Popping(shade, panel));

    /// <summary>
    /// Tag reading is off for the labels in the scroll text, so angle brackets in an update note
    /// show as written.
    /// </summary>
    public static SceneObject Update() => Dialog("^uiupdatedialog_title", 1040, 720, out var shade, out var panel,
            ScrollText("ConPanel", "Con", "", 920, 400, 36).At(y: 56).Tuned<Label>(label => label.ReadsTags = false),
            Confirm("^uiupdatedialog_update"))
        .With(new UIUpdateDialog().Popping(shade, panel));

    /// <summary>
    /// The title starts empty and the window gets the ribbon's label to fill in. The path relies on
    /// Dialog naming its ribbon Title.
    /// </summary>
    public static SceneObject Agreement() => Dialog("", 1040, 600, out var shade, out var panel,
            Page("ConPanel", Body("Con", "")),
            Confirm("^uiagreementdialog_accept"))
        .With(new UIAgreementDialog { title = panel.Owner.Child("Title/text").Require<Label>() }.Popping(shade, panel));

    /// <summary>
    /// The second Stretched replaces Body's margins. Its bottom margin of 280 instead of 200 makes
    /// room for the countdown between the hint and the buttons.
    /// </summary>
    public static SceneObject NetworkError() => Dialog("^startup_no_connection", 960, 620, out var shade, out var panel,
            Body("Hint", "^startup_check_connection").Stretched(70, 100, 70, 280),
            Text("Countdown", "", 60).Tinted(Palette.Tomato).At(y: -76).Keep(out Label countdown),
            PushButton("CloseBtn", "^startup_close", Tone.Tomato).Pin(Align.Bottom, -190, ButtonY).Keep(out Button close),
            PushButton("ConnectBtn", "^uinetworkerror_connect").Pin(Align.Bottom, 190, ButtonY).Keep(out Button connect))
        .With(new UINetworkError { CountdownText = countdown, CloseButton = close, ConnectButton = connect }.Popping(shade, panel));

    /// <summary>
    /// No button is passed to the window here, so their names are the only handle this builder
    /// gives.
    /// </summary>
    public static SceneObject ConnectFail() => Dialog("^startup_no_connection", 960, 540, out var shade, out var panel,
            Body("Hint", "^startup_check_connection"),
            Page("ActionPanel", QuitAndRetry("ExitBtn", "ReTryBtn")))
        .With(new UIOpenAppConnectFail().Popping(shade, panel));

    /// <summary>The hidden offer to try again that the loading window and the start screen carry.</summary>
    public static SceneObject RetryPanel() =>
        Dialog("^startup_no_connection", 960, 540, out _, out _,
            [Body("Hint", "^startup_check_connection"), .. QuitAndRetry("CloseBtn", "RetryBtn")])
            .Named("ActionPanel");

    /// <summary>
    /// Both tabs fill the same page and are built switched on. The close button stands in a page of
    /// its own, to be there whichever tab shows.
    /// </summary>
    public static SceneObject Terms() => Page("UITerms",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1240, 920,
                    Page("ConPanel",
                        TermsTab("TermsPanel", "^uiterms_terms", "^uiterms_privacy"),
                        TermsTab("PrivacyPanel", "^uiterms_privacy", "^uiterms_terms")),
                    Page("FootPanel", PushButton("Button", "^startup_close", Tone.Tomato).Pin(Align.Bottom, 300, ButtonY)))
                .Keep(out UiRect panel))
        .With(new UITerms().Popping(shade, panel));

    // The window moves itself off the middle, so its parts are laid out against that.
    public static SceneObject Welcome() => Holder("UIWelcome", 0, 0,
            OutlinedText("Title", "^uiwelcome_title", 88, 1200).At(-UIWelcome.Place.X, 120 - UIWelcome.Place.Y),
            Icon("LoadingIcon", Icons.Star, 140).At(-UIWelcome.Place.X, -60 - UIWelcome.Place.Y))
        .With(new UIWelcome());

    /// <summary>
    /// The parts become the panel's children beside the ribbon, so their pins and margins are
    /// measured from the panel and not from the screen.
    /// </summary>
    static SceneObject Dialog(string title, float width, float height, out Image shade, out UiRect panel, params SceneObject[] parts) =>
        Page("Dialog",
            Dimmer().Keep(out shade),
            Panel("Panel", width, height, parts).With(TitleRibbon("Title", title, 780)).Keep(out panel));

    /// <summary>
    /// Returns the base type, so the window's own fields must be set in the initializer before this
    /// call.
    /// </summary>
    static UIBase Popping(this UIBase window, Image shade, UiRect panel)
    {
        (window.showTweenAnim, window.tweenImageBg, window.content) = (true, shade, panel);
        return window;
    }

    /// <summary>
    /// The bottom margin of 200 keeps the text above the buttons, which are pinned at 116.
    /// </summary>
    static SceneObject Body(string name, string text) => Text(name, text, 42).Stretched(70, 100, 70, 200);

    static SceneObject Confirm(string text) => Page("Confirm", PushButton("Button", text, width: 400).Pin(Align.Bottom, y: ButtonY));

    /// <summary>
    /// The names come from the caller because the two users call their buttons differently. At 174
    /// either side of the middle, buttons 320 wide leave a gap of 28.
    /// </summary>
    static SceneObject[] QuitAndRetry(string quitName, string retryName) =>
    [
        PushButton(quitName, "^startup_quit", Tone.Tomato, 320).Pin(Align.Bottom, -174, ButtonY),
        PushButton(retryName, "^startup_retry", width: 320).Pin(Align.Bottom, 174, ButtonY),
    ];

    /// <summary>
    /// The switch button carries the other tab's title, as it leads there. The labels inside the
    /// ribbon and the button are renamed, which gives each a name of its own within the tab.
    /// </summary>
    static SceneObject TermsTab(string name, string title, string otherTitle) => Page(name,
        ScrollText("Scroll View", "Con", "", 1120, 600).At(y: 56),
        TitleRibbon("Ribbon", title, 860).Tuned<Label>(label => label.Owner.Name = "title"),
        PushButton("SwitchBtn", otherTitle, Tone.Mustard, 560).Pin(Align.Bottom, -200, ButtonY)
            .Tuned<Label>(label => label.Owner.Name = "text2"));
}
