using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>The exit sign that the pointer lights up and that asks, when tapped, whether to leave the round.</summary>
public sealed class UIExitBtn : Component, IPointerHover, IPointerClick
{
    const int ShortPulse = 0;

    public SceneObject _normalBtn { get; private set; } = null!;

    /// <summary>The board that shows while the pointer is over the sign.</summary>
    public SceneObject _hoverBtn { get; private set; } = null!;

    public void PointerEntered(PointerInfo pointer)
    {
        _hoverBtn.IsActive = true;
        SettingConfig.SetControllerVibration(ShortPulse);
    }

    public void PointerExited(PointerInfo pointer) => _hoverBtn.IsActive = false;

    public void PointerClicked(PointerInfo pointer) => UIManager.Instance.ShowForm(UIFormID.UIExitShow);

    protected override void Created()
    {
        _normalBtn = Owner.Child("ExitBtn");
        _hoverBtn = Owner.Child("board");
        _hoverBtn.IsActive = false;
    }
}
