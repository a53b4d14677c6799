using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Windows;

/// <summary>Says that the server could not be reached, and offers to quit or to try again.</summary>
public sealed class UIOpenAppConnectFail : BlackoutWindow
{
    public const int FormID = UIFormID.FrontLayer | 997;

    const string ExitPath = "Panel/ActionPanel/ExitBtn", RetryPath = "Panel/ActionPanel/ReTryBtn";
    const float ExitXBesideRetry = -174;

    Action? retry;

    /// <param name="retryAction">Null leaves quitting as the only choice.</param>
    public void InitData(Action? retryAction)
    {
        retry = retryAction;
        Owner.Child(RetryPath).IsActive = retry != null;
        var exit = Owner.Child(ExitPath).Rect;
        exit.AnchoredPosition = exit.AnchoredPosition with { X = retry == null ? 0 : ExitXBesideRetry };
    }

    protected override void Created()
    {
        OnClick(ExitPath, App.Quit);
        OnClick(RetryPath, () =>
        {
            Exit();
            retry?.Invoke();
        });
    }
}
