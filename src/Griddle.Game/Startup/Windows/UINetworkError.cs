using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.Startup.Windows;

/// <summary>Pauses the game while the network is away, and looks for it again every five seconds.</summary>
public sealed class UINetworkError : UIBase
{
    public const int FormID = UIFormID.FrontLayer | 3;

    const int CountMilliseconds = 5000, StepMilliseconds = 100, MillisecondsPerSecond = 1000;

    /// <summary>Milliseconds left before the network is looked for again.</summary>
    int countTime;

    public required Label CountdownText { get; init; }

    public required Button ConnectButton { get; init; }

    public required Button CloseButton { get; init; }

    static bool IsNetworkAvailable => HamburgGameManager.CheckNetwork();

    protected override void OnInit()
    {
        base.OnInit();
        ConnectButton.Clicked += ExitIfConnected;
        CloseButton.Clicked += ReturnToStartScreen;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        Log.Error("UINetworkError OnShow");
        Clock.Scale = 0;
        StartRoutine(CountDown());
    }

    protected override void OnHide()
    {
        Clock.Scale = 1;
        UIManager.Instance.GetUIForm<UIStartScreen>(UIFormID.UIStartScreen)?.ExternalStartCheck();
    }

    IEnumerator<Wait> CountDown()
    {
        while (IsVisible)
        {
            for (countTime = CountMilliseconds; countTime > 0; countTime -= StepMilliseconds)
            {
                CountdownText.Text = $"{countTime / MillisecondsPerSecond}s";
                yield return Wait.RealSeconds(StepMilliseconds / (float)MillisecondsPerSecond);
            }

            ExitIfConnected();
        }
    }

    void ExitIfConnected()
    {
        if (IsNetworkAvailable)
            Exit();
    }

    /// <summary>Gives up on the round, goes back to the start screen and looks for the network again.</summary>
    void ReturnToStartScreen()
    {
        var round = HamburgGameManager.Instance;
        round.ExitGameMode(false);
        round.ResetAll();
        UIManager.Instance.ShowForm(UIFormID.UIStartScreen);
        Exit();
        round.StartCheckNetwork();
    }
}
