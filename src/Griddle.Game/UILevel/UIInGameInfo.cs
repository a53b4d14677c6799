using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILevel;

/// <summary>An empty window that nothing opens.</summary>
public sealed class UIInGameInfo : UIBase
{
    public const int FormID = UIFormID.OverlayLayer | 1;
}
