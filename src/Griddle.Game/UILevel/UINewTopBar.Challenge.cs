using System.Globalization;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

// The five-minute challenge has no goal intro to set the bar up and no level timer to tell it the time; each frame also
// looks whether a goal without an early exit has just been met.
public sealed partial class UINewTopBar
{
    const int SecondsPerMinute = 60;

    /// <summary>
    /// Sets the bar up for the five-minute challenge: the casual layout, with the time left on its clock and the round's coins.
    /// Left alone, the bar would show the stage played last, its limit frozen and its goal.
    /// </summary>
    public void InitChallenge()
    {
        CasualObj.IsActive = true;
        LevelObj.IsActive = false;
        _curProgressMax = Stage.clear_value;
        casualCoinText.Text = "0";
        ShowChallengeClock();
    }

    protected override void Tick()
    {
        if (Round.mGameMode == GameMode.fivelimitmode)
            ShowChallengeClock();
        HideCostInTime();
        TellGoalMetWithoutEarlyExit();
    }

    // Counted up to the whole second, so that the clock starts on 5:00 and reads 0:00 only at the end. Written always as minutes and
    // seconds: the clock text of the result windows turns "1:00" into "00:59", and the count would seem to change its unit.
    void ShowChallengeClock()
    {
        int seconds = (int)MathF.Ceiling(Round.ChallengeSecondsLeft);
        casualConditionText.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds / SecondsPerMinute}:{seconds % SecondsPerMinute:00}");
    }
}
