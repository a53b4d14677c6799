using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>A window without a form id, for a canvas that stands in a scene by itself.</summary>
public class UIViewer : UIBase
{
    public Canvas? Canvas { get; private set; }

    protected override void Created() => Canvas = Owner.GetInParents<Canvas>();
}
