/*
 * FillContent writes both texts, whichever tab is showing, and each tab's switch button leads to
 * the other. Each show goes back to the terms tab, so the tab last read is not remembered.
 */
using System.Text.Json.Nodes;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>The terms of use and the privacy policy, on two tabs.</summary>
public sealed class UITerms : BlackoutWindow
{
    public const int FormID = UIFormID.DialogLayer | 1;

    const string TermsTab = "Panel/ConPanel/TermsPanel", PrivacyTab = "Panel/ConPanel/PrivacyPanel";
    const string TitleOutlineColor = "#5B3100";
    const float TitleOutlineWidth = .5f;

    public void FillContent(JsonObject texts)
    {
        TextOf(TermsTab).Text = texts.GetText("terms");
        TextOf(PrivacyTab).Text = texts.GetText("privacy");
    }

    protected override void Created()
    {
        OnClick(TermsTab + "/SwitchBtn", () => ShowTab(PrivacyTab));
        OnClick(PrivacyTab + "/SwitchBtn", () => ShowTab(TermsTab));
        OnClick("Panel/FootPanel/Button", Exit);
        // Inactive labels are included because a hidden tab's labels need the outline too, and
        // this runs only on creation.
        foreach (var label in Owner.GetAllInChildren<Label>(includeInactive: true)
            .Where(label => label.Owner.Name is "title" or "text2"))
            PublicFunction.ChangeFontOutlineColor(label, TitleOutlineColor, TitleOutlineWidth);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        ShowTab(TermsTab);
    }

    void ShowTab(string tab)
    {
        // Tabs are told apart by their path constants; any other string would hide both.
        Owner.Child(TermsTab).IsActive = tab == TermsTab;
        Owner.Child(PrivacyTab).IsActive = tab == PrivacyTab;
    }

    Label TextOf(string tab) => Owner.Child(tab + "/Scroll View/Viewport/Content/Con").Require<Label>();
}
