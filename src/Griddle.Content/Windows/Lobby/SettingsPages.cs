using Griddle.Game.Services.Net;
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The terms and privacy page of the settings, and the one-time feedback question.</summary>
static class SettingsPages
{
    const float ButtonY = 110;

    /// <summary>The two answers share the feedback panel's width; a long one, alone in the middle, shrinks onto one line.</summary>
    const float AnswerWidth = 580, AnswerX = 300;

    /// <summary>The terms panel sits this far below the middle, so that its ribbon clears the coin counter on a square screen.</summary>
    const float PanelBelowCoins = 80;

    /// <summary>
    /// The pages' own words, which stand above the stored texts: nothing in the game stores those, and a page with none would
    /// read as a broken one. What leaves the computer depends on whether this build names a game server.
    /// </summary>
    static string PrivacyWords => ApiConfig.HasServer ? "^uisetting_privacy_text_server" : "^uisetting_privacy_text";

    public static SceneObject Terms() => Page("UISettingTerms",
            Dimmer().Keep(out Image shade),
            Panel("uisetting", 1240, 760,
                    Picture("title", Skin.Ribbon(Tone.Teal), 760, 140).Pin(Align.Top, y: -6)
                        .With(OutlinedText("title", "", 60).Stretched(86, 14, 86, 44)),
                    Page("termsContent", ScrollTextUnder("Scroll View", "Own", "^uisetting_terms_text", "Con", 1120, 540, 36).At(y: -30)),
                    Page("privacyContent", ScrollTextUnder("Scroll View", "Own", PrivacyWords, "Con", 1120, 540, 36).At(y: -30)),
                    CloseButton("exitbtn"))
                .At(y: -PanelBelowCoins).Keep(out UiRect panel))
        .With(new UISettingTerms { showTweenAnim = true, tweenImageBg = shade, content = panel });

    public static SceneObject Feedback() => Page("UIFeedback",
            Dimmer().Keep(out Image shade),
            Panel("Panel", 1280, 640,
                    TitleRibbon("Title", "^uifeedback_title", 720),
                    Page("Box",
                            Text("Question", "^uifeedback_question", 50, 1040, 160).At(y: 60),
                            OneLine(PushButton("BadBtn", "^uifeedback_bad", Tone.Grey, AnswerWidth, 130))
                                .Pin(Align.Bottom, -AnswerX, ButtonY).Keep(out Button bad),
                            OneLine(PushButton("GoodBtn", "^uifeedback_good", Tone.Green, AnswerWidth, 130))
                                .Pin(Align.Bottom, AnswerX, ButtonY).Keep(out Button good))
                        .Keep(out SceneObject question),
                    Page("Box2",
                            InputBox("InputField", "^uifeedback_hint", 900, 280).At(y: 40).Keep(out TextField note),
                            PushButton("BackBtn", "^uifeedback_back", Tone.Grey, 320).Pin(Align.Bottom, -200, ButtonY)
                                .Keep(out Button back),
                            PushButton("SendBtn", "^uifeedback_send", Tone.Green, 320, icon: LobbyIcons.Envelope)
                                .Pin(Align.Bottom, 200, ButtonY).Keep(out Button send))
                        .Keep(out SceneObject notePage),
                    Page("Uploading",
                            Picture("Shade", "Kit/Dimmer", 0, 0).Stretched().Blocking(),
                            Icon("Spinner", Icons.Retry, 140).Keep(out SceneObject spinner)),
                    CloseButton("CloseBtn").Keep(out Button close))
                .Keep(out UiRect panel))
        .With(new UIFeedback
        {
            showTweenAnim = true,
            tweenImageBg = shade,
            content = panel,
            closeBtn = close,
            badBtn = bad,
            goodBtn = good,
            box = question,
            box2 = notePage,
            closeBtn2 = back,
            inputField = note,
            sendBtn = send,
            juhua = spinner,
        });

    static SceneObject OneLine(SceneObject button)
    {
        button.Child("text").OnOneLine();
        return button;
    }

    /// <summary>The developers' log, kept out of the game unless something opens it.</summary>
    public static SceneObject Log() => Page("UILog",
        Dimmer(),
        Panel("Panel", 1500, 900,
            ScrollText("Scroll View", "Con", "", 1400, 680, 24).At(y: 50).Keep(out Label text)
                .Tuned<Label>(label => label.ReadsTags = false),
            Page("FootPanel", PushButton("Button", "^startup_close", Tone.Tomato).Pin(Align.Bottom, y: ButtonY))))
        .With(new UILog { logText = text });
}
