/*
 * Follows the round's events and turns them into the bar's fill, its numbers and its warnings.
 * Listeners is built once and kept, so Destroyed unregisters the same delegates that Started
 * registered. An arrival reads the round's current value, runs a routine that widens the fill, and
 * only then writes the text and asks the round about the early exit. Changes of the limit take a
 * separate path to ShowLimit and the warnings. InitUI or InitChallenge has to come first, since
 * they set the goal by which progress is divided.
 */
using System.Globalization;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.UILevel;

// Clear progress: the bar grows toward the goal and the goal icon answers each arrival.
public sealed partial class UINewTopBar
{
    const float PulseStepSeconds = .2f, ArrivalPulseScale = 1.45f, ArrivalPulseSeconds = .15f;
    /// <summary>
    /// ProgressSeconds also times the goal-met note, which waits for it and .1 seconds more, so a
    /// slower bar delays the note as well.
    /// </summary>
    const float ProgressSeconds = .5f, DelayedArrivalSeconds = 1.6f, GoldBurstSeconds = 1;
    const int ClockWarningSeconds = 20, ClockAlarmSeconds = 10, CustomersWarning = 2;

    (EventType, Action<ParameterBase?>)[] Listeners => field ??=
    [
        (EventType.StageTotalTimeChange, StageTotalTimeChange),
        (EventType.StageCustomerNumChange, StageTotalCustomersChange),
        (EventType.StageTopBarFlyConditionIcon, StageTopBarFlyConditionIcon),
        (EventType.StageTopBarCoinUse, StageTopBarCoinUse),
        (EventType.ShowErrorFoodPopup, ShowErrorFoodPopupEventResponse),
        (EventType.ShowHandClickAnimation, ShowHandClickAnimationEventResponse),
        (EventType.CloseHandClickAnimation, CloseHandClickAnimation),
        (EventType.StageTopBarFlyTimeRewardIcon, StageTopBarFlyRewardIcon),
        (EventType.ShowEarlyExitBtn, _ => ShowEarlyExitBtn()),
        (EventType.HideEarlyExitBtn, _ =>
        {
            HideEarlyExitBtn();
            // Also clears the told flag, so that a goal met later can be told again.
            ForgetGoalMet();
        }),
    ];

    static bool IsCoinGoal => Round.LevelClearType == StageGoal.Coins;

    void StageTopBarCoinUse(ParameterBase? _)
    {
        // UpdateUI raises this event too when the intro's icons land, so the cost mark and the
        // progress are brought up to the round without a coin being spent.
        ShowCost();
        ArriveAt(passLevelTypeIcon.Owner);
    }

    /// <summary>
    /// The parameter is not used: no copy is flown from here, the icon just answers after the
    /// delay.
    /// </summary>
    void StageTopBarFlyConditionIcon(ParameterBase? _) => StartRoutine(DelayAddGold());

    IEnumerator<Wait> DelayAddGold()
    {
        yield return Wait.Seconds(DelayedArrivalSeconds);
        ArriveAt(passLevelTypeIcon.Owner);
    }

    /// <summary>Progress has come to an icon: the bar moves, and the icon pulses with coins or a burst.</summary>
    void ArriveAt(SceneObject icon)
    {
        // Runs for whichever icon was reached, so a time reward landing on the limit icon
        // refreshes the goal's progress as well.
        StageClearValueChange();
        if (IsCoinGoal)
        {
            var gold = UtilTools.CreateInstance(goldArrivalPS, icon.Parent, active: true);
            gold.Position = icon.Position;
            Tween.After(GoldBurstSeconds, gold.Destroy);
            DoPathOnComplete(icon);
        }
        else
        {
            DoPathOnComplete(icon);
            // Off and on again, so that a burst left active by the last arrival starts anew.
            particleSystem.IsActive = false;
            particleSystem.IsActive = true;
        }
    }

    /// <summary>
    /// The way back goes to scale 1 itself, not to the scale found at the start, so pulses that
    /// overlap do not leave the icon enlarged.
    /// </summary>
    static void DoPathOnComplete(SceneObject icon) => new Sequence()
        .Append(icon.ScaleTo(ArrivalPulseScale, ArrivalPulseSeconds).Eased(Ease.Linear))
        .Append(icon.ScaleTo(1, ArrivalPulseSeconds).Eased(Ease.Linear));

    /// <summary>
    /// Costs can take the round's money below zero; the fill then stays empty instead of getting a
    /// negative width.
    /// </summary>
    void StageClearValueChange() => UpdateProgressBar(IsCoinGoal ? Math.Max(0, Round.GetRoundTotalMoney()) : Round.myClearValue);

    // An earlier animation that is still running goes on too; each starts from the width reached so far.
    void UpdateProgressBar(int value) => StartRoutine(ProgressChangeAnimation(value));

    IEnumerator<Wait> ProgressChangeAnimation(int value)
    {
        // Both are shares of the full width: 50 of a goal of 200 is .25, which is 116 of the
        // default 464. The cast keeps the division from being cut to a whole number.
        float start = passLevelTypeFgImage.Size.X / _fgMax, target = (float)value / _curProgressMax;
        for (float elapsed = 0; elapsed < ProgressSeconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            float fraction = start + (target - start) * Scalar.Clamp01(elapsed / ProgressSeconds);
            // The target may lie above 1, so the width is capped here: running from 0 to 300 of
            // 200, the bar is full after two thirds of the time and then stands still.
            passLevelTypeFgImage.Size = passLevelTypeFgImage.Size with { X = Math.Min(fraction, 1) * _fgMax };
        }

        // The text reads the round again instead of using the value the routine was started with,
        // so it may already include later progress.
        ShowProgressText();
        Round.TryShowEarlyExitBtn();
    }

    /// <summary>Writes the progress at once, for a round that has ended while its bar was still running toward it.</summary>
    public void ShowProgressNow()
    {
        // Sets the same capped width as the animation's end, but does not ask the round for the
        // early-exit button.
        int value = IsCoinGoal ? Math.Max(0, Round.GetRoundTotalMoney()) : Round.myClearValue;
        passLevelTypeFgImage.Size = passLevelTypeFgImage.Size with { X = Math.Min((float)value / _curProgressMax, 1) * _fgMax };
        ShowProgressText();
    }

    void ShowProgressText()
    {
        // Not held at zero like the fill: a balance of -30 with a goal of 500 reads "-30/500" over
        // an empty bar.
        int progress = IsCoinGoal ? Round.GetRoundTotalMoney() : Round.myClearValue;
        passLevelTypeText.Text = string.Format("{0}/{1}", progress, _curProgressMax);
        if (IsCoinGoal)
            casualCoinText.Text = progress.ToString(CultureInfo.InvariantCulture);
    }

    void StageTotalTimeChange(ParameterBase? _)
    {
        if (Stage.condition_type != StageLimit.Time)
            return;

        int secondsLeft = Round.GetPhaseConditionValueTime;
        // From 20 down to 10 seconds the mild warning plays, from 9 on the alarm; 21 and more only
        // change the number.
        if (secondsLeft < ClockAlarmSeconds)
            WarnClock(alarm: true);
        else if (secondsLeft <= ClockWarningSeconds)
            WarnClock(alarm: false);
        ShowLimit(secondsLeft);
    }

    void StageTotalCustomersChange(ParameterBase? _)
    {
        if (Stage.condition_type != StageLimit.Customers)
            return;

        if (Round.curLevelTotalCustomers <= CustomersWarning)
            WarnCustomers();
        ShowLimit(Round.curLevelTotalCustomers);
    }

    /// <summary>
    /// Played with each clock warning, so from 20 seconds left; the customers' warning makes no
    /// sound.
    /// </summary>
    void TempPlaySound() => AudioManager.Instance.PlaySound(last30sSound);
}
