using Griddle.Game.Framework.UI;
using Griddle.Game.Player;

namespace Griddle.Game.DevScenes;

/// <summary>
/// Photo mode: while it is on, controller button A shows or hides the lobby and B the developer panel, for clean pictures. Its
/// switch is never set and no controller button is ever pressed in this build, so it does nothing. (Sic: "PhotoGraphy".)
/// </summary>
public sealed class PhotoGraphyManager : Component
{
    protected override void Tick()
    {
        if (!Config.IsPhotoGraph)
            return;
        var buttons = PlayerInputManager.Instance;
        var windows = UIManager.Instance;
        if (buttons.GetButtonEvent(Btn.A, PlayerInputManager.BtnEventType.GetDown))
            Toggle(windows, UIFormID.UIMain);
        if (buttons.GetButtonEvent(Btn.B, PlayerInputManager.BtnEventType.GetDown))
            Toggle(windows, UIFormID.UIGm);
    }

    static void Toggle(UIManager windows, int id)
    {
        if (windows.GetUIForm<UIBase>(id) is { IsVisible: true })
            windows.HideForm(id);
        else
            windows.ShowForm(id, null);
    }
}
