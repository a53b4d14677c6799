using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>A window behind which the main camera shows black instead of the sky.</summary>
public abstract class BlackoutWindow : UIBase
{
    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        Camera.Main?.Background = Color.Black;
    }

    protected override void OnHide() => Camera.Main?.Background = null;
}
