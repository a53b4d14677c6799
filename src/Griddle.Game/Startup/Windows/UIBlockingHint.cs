/*
 * Shows the text handed over as the show parameter, above a button bound once to quitting.
 */
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>Says why the game cannot start. Its only button quits.</summary>
public sealed class UIBlockingHint : UIBase
{
    public const int FormID = UIFormID.FrontLayer | 5;

    public required Button closeBtn { get; init; }

    public required Label HintText { get; init; }

    protected override void OnInit()
    {
        base.OnInit();
        closeBtn.Clicked += App.Quit;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        // A parameter that is no string blanks the text, so none lingers from an earlier showing.
        HintText.Text = param as string ?? "";
    }
}
