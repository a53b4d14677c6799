namespace Griddle.Game.UILobby;

// The banner that counts down to a commercial. It counts in real time, so it runs on while the round is paused.
public sealed partial class UIMain
{
    const float StepSeconds = .1f;

    /// <summary>A pause of the countdown has been asked for.</summary>
    public bool pauseAdInTime { get; private set; }

    /// <summary>Seconds still to count while paused, or the start while running; 0 when idle.</summary>
    public float pauseAdInTimer { get; private set; }

    public static string FormatTime(float seconds) => $"{(int)MathF.Floor(seconds / 60):D2}:{(int)MathF.Floor(seconds % 60):D2}";

    public void ShowADImage(ParameterBase? payload)
    {
        float seconds = Config.GameSetData.InterstitialHintTime;
        ADGO.IsActive = true;
        ADGOTxt.Text = BannerText(seconds);
        pauseAdInTimer = seconds;
        UtilRunner.Instance.DoStartRoutine(StartCountdown(seconds));
    }

    public void PauseMainUIAdinTime(ParameterBase? payload)
    {
        if (pauseAdInTimer > 0)
            pauseAdInTime = true;
    }

    public void ContinueMainUIAdinTime(ParameterBase? payload)
    {
        if (pauseAdInTimer > 0)
            UtilRunner.Instance.DoStartRoutine(StartCountdown(pauseAdInTimer));
    }

    IEnumerator<Wait> StartCountdown(float duration)
    {
        for (float remaining = duration; remaining > 0;)
        {
            yield return Wait.RealSeconds(StepSeconds);
            remaining -= StepSeconds;
            if (pauseAdInTime)
            {
                pauseAdInTime = false;
                pauseAdInTimer = remaining;
                yield break;
            }

            ADGOTxt.Text = BannerText(remaining);
        }

        pauseAdInTimer = 0;
        ADGO.IsActive = false;
        EventMgr.Instance.ResponseEvent(EventType.MainUIAdInClose);
    }

    static string BannerText(float seconds) => $"{Translate("^uimain_adin")} {FormatTime(seconds)}";
}
