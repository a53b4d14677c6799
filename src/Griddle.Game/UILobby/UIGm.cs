using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

/// <summary>
/// The developers' spawn panel: pick a customer kind, a dish and a seat, and that customer walks in. Each pick is a button
/// named after what it picks, with a "highlight" child that marks it. Nothing in the game opens the panel.
/// </summary>
public sealed class UIGm : UIBase
{
    public const int FormID = UIFormID.BackLayer | 10;

    const string HighlightName = "highlight", PanelName = "uisetting";

    /// <summary>How far a template's settings strip is pushed back out of the way, in canvas units.</summary>
    const float PanelLift = 1000;

    UiRect? kind, food, seat;

    public UiRect? SelectedKind => kind;
    public UiRect? SelectedFood => food;
    public UiRect? SelectedSeat => seat;

    protected override void Created()
    {
        foreach (var button in Owner.GetAllInChildren<Button>(includeInactive: true))
        {
            var list = button.Owner.Parent?.Name;
            var rect = button.Owner.Rect;
            button.Clicked += list switch
            {
                "Kinds" => () => Select(rect),
                "Foods" => () => Select2(rect),
                "Seats" => () => Select3(rect),
                _ => button.Owner.Name switch
                {
                    "EnsureBtn" => EnsureBtn,
                    "CancelBtn" => CancelBtn,
                    "Delete" => Delete,
                    _ => null,
                },
            };
        }
    }

    protected override void Started()
    {
        if (Owner.Find(PanelName) is { } panel)
            panel.LocalPosition += new Vector3(0, 0, PanelLift);
    }

    /// <summary>Picks a customer kind: the button's name is its kind number.</summary>
    public void Select(UiRect btn) => kind = RestTargetRect(kind, btn);

    /// <summary>Picks a dish: the button's name is its id.</summary>
    public void Select2(UiRect btn) => food = RestTargetRect(food, btn);

    /// <summary>Picks a seat: the button's name is its number.</summary>
    public void Select3(UiRect btn) => seat = RestTargetRect(seat, btn);

    /// <summary>Moves a list's mark from its last pick to the new one.</summary>
    public static UiRect RestTargetRect(UiRect? rt, UiRect btn)
    {
        Highlight(rt, false);
        Highlight(btn, true);
        return btn;
    }

    /// <summary>Brings the picked customer, once all three are picked.</summary>
    public void EnsureBtn()
    {
        if (kind == null || food == null || seat == null)
            return;
        HamburgGameManager.Instance.Zawaluduo();
        UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
        AIManager.Instance.CreateNewCustomer(NumberOf(kind), NumberOf(seat), food.Owner.Name);
        CancelBtn();
        Hide();
    }

    public void CancelBtn()
    {
        foreach (var pick in new[] { kind, food, seat })
            Highlight(pick, false);
        kind = food = seat = null;
    }

    /// <summary>Forgets everything the game has stored.</summary>
    public void Delete() => Prefs.Clear();

    static int NumberOf(UiRect button) => int.Parse(button.Owner.Name, CultureInfo.InvariantCulture);

    static void Highlight(UiRect? button, bool isOn)
    {
        if (button?.Owner.Find(HighlightName) is { } mark)
            mark.IsActive = isOn;
    }
}
