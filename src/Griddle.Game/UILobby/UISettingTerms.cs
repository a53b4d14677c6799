using System.Text.Json;
using System.Text.Json.Nodes;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>
/// The terms of use and the privacy note, one page at a time, over the settings window. Their texts are the ones stored
/// under "Prefs_Terms_Content", below each page's own words; a page whose text was never stored shows only those.
/// </summary>
public sealed class UISettingTerms : UIBase
{
    /// <summary>Opened over the settings, which stay open: as number 3 it would lie under them, out of reach.</summary>
    public const int FormID = UIFormID.DialogLayer | 20;

    const string TermsPage = "uisetting/termsContent", PrivacyPage = "uisetting/privacyContent";
    const string TextPath = "/Scroll View/Viewport/Content/Con";
    const string StoredTextsKey = "Prefs_Terms_Content";

    Label title = null!, termsContent = null!, content2 = null!;
    SceneObject contentT = null!, content2T = null!;

    /// <summary>0 for the terms, anything else for the privacy note.</summary>
    public void ShowPage(int type)
    {
        bool terms = type == 0;
        title.Text = Translate(terms ? "^uisetting_terms" : "^uisetting_privacy");
        contentT.IsActive = terms;
        content2T.IsActive = !terms;
    }

    protected override void Created()
    {
        title = Owner.Child("uisetting/title/title").Require<Label>();
        contentT = Owner.Child(TermsPage);
        content2T = Owner.Child(PrivacyPage);
        termsContent = Owner.Child(TermsPage + TextPath).Require<Label>();
        content2 = Owner.Child(PrivacyPage + TextPath).Require<Label>();
        contentT.IsActive = content2T.IsActive = false;
        OnClick("uisetting/exitbtn", () => UIManager.Instance.HideForm(this));
        var stored = StoredTexts();
        termsContent.Text = Text(stored, "terms");
        content2.Text = Text(stored, "privacy");
    }

    protected override void OnHide() => contentT.IsActive = content2T.IsActive = false;

    static string Text(JsonObject? stored, string key) =>
        stored?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    static JsonObject? StoredTexts()
    {
        string stored = Prefs.GetString(StoredTextsKey, "");
        if (stored == "")
            return null;
        try
        {
            return JsonNode.Parse(stored) as JsonObject;
        }
        catch (JsonException)
        {
            Log.Warning($"The stored \"{StoredTextsKey}\" is no JSON and is ignored.");
            return null;
        }
    }
}
