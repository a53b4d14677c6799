/*
 * Runs the how-to-play book as one window with four panels: a main menu, two lists and a page
 * view. OnInit finds the panels, writes every label once and ties the buttons to them, so later
 * clicks only switch panels and pages on and off. The main menu opens a list or, for the controls,
 * a page directly; both lists lead to OpenPage, which shows one page over whatever is open. Two
 * ways lead out of the book, to the lobby and to the guided round, and both hide it first.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The how-to-play book, opened from the lobby: recipe, control and trick pages with pictures, and the button that starts the
/// guided round.
/// </summary>
public sealed partial class UITutorial : UIBase
{
    public const int FormID = UIFormID.BackLayer | 7;

    /// <summary>
    /// Start of the text keys in the page view. The label at index 2 of menu_steak reads
    /// "^uitutorial_showtab_menu_steak2", and that page's title reads
    /// "^uitutorial_showtab_menu_steak_title".
    /// </summary>
    const string PageKey = "^uitutorial_showtab_";
    const float Outline = .2f;

    /// <summary>The outline colour of each kind of label, by name.</summary>
    static readonly IReadOnlyDictionary<string, string> Colors = new Dictionary<string, string>
    {
        ["blue"] = "#1931a9",
        ["yellow"] = "#d95e14",
        ["green"] = "#0f6e49",
        ["magenta"] = "#2e1b59",
    };

    /// <summary>
    /// Buttons and pages are paired by position, here and in the technique arrays below: entry i of
    /// one opens entry i of the other. Both arrays of a pair need the same length and order; a
    /// missing page would fail with an index out of range in LabelList.
    /// </summary>
    static readonly string[] RecipeButtons = ["hamburgbtn", "hamburgbtn (1)", "hamburgbtn (2)", "hamburgbtn (3)", "hamburgbtn (4)", "hamburgbtn (5)"];
    static readonly string[] RecipePages = ["menu_hamburg", "menu_chicken", "menu_steak", "menu_fries", "menu_cola", "menu_salad"];
    static readonly string[] TechniqueButtons = ["btn", "btn (3)", "btn (4)"];
    static readonly string[] TechniquePages = ["menu_attack", "menu_deffence", "menu_tips"];

    SceneObject mainTab = null!, recipesTab = null!, techniqueTab = null!, showTab = null!;

    protected override void OnInit()
    {
        base.OnInit();
        (mainTab, recipesTab, techniqueTab, showTab) = (Owner.Child("main"), Owner.Child("recipes"), Owner.Child("technique"), Owner.Child("showtab"));
        // The labelling methods work on the four panel fields, so these must be filled first.
        LabelMainTab();
        LabelList(recipesTab, "^uitutorial_recipesTab_", RecipeButtons, RecipePages, OpenPage);
        LabelList(techniqueTab, "^uitutorial_techniqueTab_", TechniqueButtons, TechniquePages, OpenPage);
        LabelPages();
        OnClick("recipes/exitbtn", () => recipesTab.IsActive = false);
        OnClick("technique/exitbtn", () => techniqueTab.IsActive = false);
        OnClick("showtab/exitbtn", CloseShowTab);
        recipesTab.IsActive = techniqueTab.IsActive = showTab.IsActive = false;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        mainTab.IsActive = true;
    }

    void LabelMainTab()
    {
        SetText(mainTab.Child("title/title"), "^uitutorial_main_title");
        foreach (var (button, key) in new[] { ("recipesbtn", "recipesbtn"), ("controlsbtn", "controlsbtn"), ("techniquebtn", "techniquebtn"), ("guidebtn", "guidebtn") })
        {
            var label = mainTab.Child("mainbag/" + button).GetInChildren<Label>()!;
            label.Text = Translate("^uitutorial_main_" + key);
            PublicFunction.ChangeFontOutlineColor(label, Colors["blue"], Outline);
        }

        OnClick("main/mainbag/recipesbtn", () => recipesTab.IsActive = true);
        OnClick("main/mainbag/controlsbtn", () => OpenPage("menu_controls"));
        OnClick("main/mainbag/techniquebtn", () => techniqueTab.IsActive = true);
        OnClick("main/mainbag/guidebtn", StartGuidedRound);
        OnClick("main/exitbtn", BackToLobby);
    }

    /// <summary>
    /// Text keys count from 1 and ignore the scene names: the third technique button, "btn (4)",
    /// takes the key ending in "btn3" and opens menu_tips.
    /// </summary>
    void LabelList(SceneObject tab, string keyPrefix, string[] buttons, string[] pages, Action<string> open)
    {
        SetText(tab.Child("title/title"), keyPrefix + "title");
        for (int i = 0; i < buttons.Length; i++)
        {
            var button = tab.Child("mainbag/" + buttons[i]);
            var label = button.GetInChildren<Label>()!;
            label.Text = Translate(keyPrefix + "btn" + (i + 1));
            PublicFunction.ChangeFontOutlineColor(label, Colors["yellow"], Outline);
            // The click handler needs its own copy of the page name. Capturing i instead would
            // share the loop variable, which stands at the array's end by the time anyone clicks.
            string page = pages[i];
            button.Require<Button>().Clicked += () => open(page);
        }
    }

    /// <summary>Every label of every page is named by its page and its place in it, and outlined by the page's kind.</summary>
    void LabelPages()
    {
        foreach (var page in showTab.Child("mainbag").Children)
        {
            // ColorOf answers only with names that Colors holds, so a page of any name finds a
            // colour here.
            string color = Colors[ColorOf(page.Name)];
            var labels = page.GetAllInChildren<Label>().ToList();
            for (int index = 0; index < labels.Count; index++)
            {
                // The key ends in the label's place in the search order, counted from 0, so adding
                // or moving a label within a page shifts the texts of those after it.
                labels[index].Text = Translate(PageKey + page.Name + index);
                PublicFunction.ChangeFontOutlineColor(labels[index], color, Outline);
            }

            page.IsActive = false;
        }
    }

    /// <summary>
    /// Judged by parts of the name, case included: menu_tips gives magenta, menu_controls yellow,
    /// and whatever matches nothing, such as menu_salad, green.
    /// </summary>
    public static string ColorOf(string page) =>
        page.Contains("attack", StringComparison.Ordinal) || page.Contains("deffence", StringComparison.Ordinal) || page.Contains("tips", StringComparison.Ordinal)
            ? "magenta"
            : page.Contains("control", StringComparison.Ordinal) ? "yellow" : "green";

    /// <summary>The show tab with one page, and that page's title.</summary>
    public void OpenPage(string page)
    {
        showTab.IsActive = true;
        // One pass both shows the wanted page and hides the one before it. The name must match
        // exactly; an unknown one leaves the view open with no page in it.
        foreach (var other in showTab.Child("mainbag").Children)
            other.IsActive = other.Name == page;
        SetText(showTab.Child("title/title"), PageKey + page + "_title");
    }

    /// <summary>
    /// The list panels are not touched, so a page opened from a list closes back onto that list.
    /// </summary>
    void CloseShowTab()
    {
        foreach (var page in showTab.Child("mainbag").Children)
            page.IsActive = false;
        showTab.IsActive = false;
    }

    /// <summary>The guide button: the book goes, and the guided round starts with its two windows.</summary>
    void StartGuidedRound()
    {
        Hide();
        // The lobby's coin counter goes as at any round's start; left up, it would stand over the lesson's kitchen until the
        // lobby, which shows it again, comes back.
        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
        // The mode changes before the kitchen is readied and the two windows open, so anything
        // they ask about the mode already finds guidemode.
        HamburgGameManager.Instance.ChangeGameMode(GameMode.guidemode);
        HamburgGameManager.Instance.ReadyGuideKitchen();
        UIManager.Instance.ShowForm(UIFormID.UIGuide);
        UIManager3D.Instance.ShowForm(UIFormID.UIGuide3D);
    }

    void BackToLobby()
    {
        Hide();
        UIManager.Instance.ShowForm(UIFormID.UIMain);
    }

    static void SetText(SceneObject label, string key) => label.Require<Label>().Text = Translate(key);
}
