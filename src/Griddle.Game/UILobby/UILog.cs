using Griddle.Game.Framework.UI;
using Griddle.Game.Player;

namespace Griddle.Game.UILobby;

/// <summary>The developers' window that shows the end of the engine's log as it grows.</summary>
public sealed class UILog : UIBase
{
    public const int FormID = UIFormID.FrontLayer | 1;

    public required Label logText { get; init; }

    protected override void Created()
    {
        OnClick("Panel/FootPanel/Button", Exit);
        LogManager.Instance.PrepareButtonMapping = () => PlayerInputManager.Instance.InitBtnMapping();
    }

    protected override void Tick() => logText.Text = LogManager.Instance.GetLogContent();
}
