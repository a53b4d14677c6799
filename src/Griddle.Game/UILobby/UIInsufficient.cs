using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>Says that the coins are short. Nothing in the game opens it yet.</summary>
public sealed class UIInsufficient : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 11;

    public required Button closeBtn { get; init; }
    public required Button clickBtn { get; init; }
    public required Image icon { get; init; }
    public required Label text { get; init; }

    public void InitView(string message) => text.Text = message;

    protected override void OnInit()
    {
        base.OnInit();
        closeBtn.Clicked += Exit;
    }
}
