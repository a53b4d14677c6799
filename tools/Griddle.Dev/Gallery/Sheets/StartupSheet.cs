/*
 * Stages the game's early windows by starting the real game content and stepping the world to a
 * chosen moment. Launch is the base: Show and ShowCommercial start the game through it and then
 * open something over it, while ShowMessages only initialises the UI manager. Cells gives single
 * pictures with their own sizes and languages; Windows offers similar stages as bare label and
 * action pairs, which StartupLanguagesSheet combines with its languages. A new window that shows
 * text therefore belongs in both lists.
 */
using Griddle.Content;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The windows between launch and lobby, and the commercial.</summary>
sealed class StartupSheet : Sheet
{
    public override (int Width, int Height) CellSize => (800, 450);

    /// <summary>
    /// Loading and title are the same launch stopped at different times: at 60 steps a second,
    /// Launch(1) stops after 60 steps and Launch(3.3f) after 198. A change to the length of the
    /// loading sequence can make these labels wrong.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
    [
        new("loading", () => Launch(1)) { Size = (1600, 900) },
        new("title 4:3", () => Launch(3.3f)) { Size = (600, 450), Language = "ja" },
        new("loading 21:9", () => Launch(.5f)) { Size = (1000, 428), Language = "fr" },
        new("commercial begins", () => ShowCommercial(.5f)),
        new("commercial ends", () => ShowCommercial(2)) { Language = "es" },
        new("airplane mode", () => Show(UIFormID.UIBlockingHint, "^commonhint_inflymode")) { Language = "zh-CN" },
        new("update", () => Show(UIFormID.UIUpdateDialog, "^uilevelloding_randomtips_2")) { Language = "fr" },
        new("agreement", () => Show(UIFormID.UIAgreementDialog)),
        new("network error", () => Show(UIFormID.UINetworkError)) { Language = "es" },
        new("connection failed", () => Show(UIFormID.UIOpenAppConnectFail)) { Language = "ja" },
        new("terms", () => Show(UIFormID.UITerms)) { Language = "fr" },
        new("welcome, toast and tip", () => ShowMessages(withWelcome: true, withMessages: true)),
    ];

    /// <summary>Each window that shows text before the lobby, once in every language and screen shape.</summary>
    public static IEnumerable<(string Label, Action Stage)> Windows =>
    [
        ("loading", () => Launch(1)),
        ("title", () => Launch(3.3f)),
        ("airplane mode", () => Show(UIFormID.UIBlockingHint, "^commonhint_inflymode")),
        ("update", () => Show(UIFormID.UIUpdateDialog, "^uilevelloding_randomtips_2")),
        ("agreement", () => Show(UIFormID.UIAgreementDialog)),
        ("network error", () => Show(UIFormID.UINetworkError)),
        ("connection failed", () => Show(UIFormID.UIOpenAppConnectFail)),
        ("terms", () => Show(UIFormID.UITerms)),
        ("commercial", () => ShowCommercial(.5f)),
        ("welcome", () => ShowMessages(withWelcome: true, withMessages: false)),
        ("toast and tip", () => ShowMessages(withWelcome: false, withMessages: true)),
    ];

    static void Launch(float seconds)
    {
        GameContent.Start();
        Studio.Wait(seconds);
    }

    static void ShowCommercial(float seconds)
    {
        // Six steps of the game pass before the advertisement is asked for; the caller's seconds
        // count from the request, so .5 and 2 give its beginning and its end.
        Launch(.1f);
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar);
        Studio.Wait(seconds);
    }

    static void Show(int formID, string textKey = "")
    {
        // Zero seconds still runs one step, because Studio.Wait takes at least one, so the game
        // has ticked once before the window opens over it.
        Launch(0);
        UIManager.Instance.ShowForm(formID, MultinationalTextManager.instance.getValue(textKey));
        Studio.Wait(.4f);
    }

    static void ShowMessages(bool withWelcome, bool withMessages)
    {
        // The game content is not started here, so the UI manager has to be initialised by hand
        // before it can show a form.
        UIManager.Instance.Init();
        if (withWelcome)
            UIManager.Instance.ShowForm(UIFormID.UIWelcome);
        if (withMessages)
        {
            string text = MultinationalTextManager.instance.getValue("^adnetwork_hint_rwdfailed");
            // The text is set on the form that ShowForm returns, so the toast must be opened
            // first. The tip gets the same text.
            UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)!.InitTxt(text, 2);
            UIManager.Instance.ShowTextTips(text);
        }

        Studio.Wait(.7f);
    }
}
