using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>The hand-skin window; nothing in the game opens it yet, and it has only a window's own behaviour.</summary>
public sealed class UIHandSkin : UIBase
{
    public const int FormID = UIFormID.BackLayer | 39;
}
