using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

// The note under the bar once the goal of a stage without an early exit is met: the day still runs to its limit.
public sealed partial class UINewTopBar
{
    const float GoalMetNoteSeconds = 6, NoteAfterCountSeconds = .1f;

    /// <summary>The note's holder, hidden until the goal is met; a template may leave it out.</summary>
    public SceneObject? goalMetNote { get; init; }

    public Label? goalMetText { get; init; }

    bool goalMetTold;

    Tween? goalMetHiding;

    /// <summary>
    /// Only coin stages can close early; on the others a met goal changes nothing on screen, and a player would stand waiting
    /// for a button that never comes. Such a goal's progress reaches the bar only with the next coin spent, so the bar is
    /// brought up to it here, to read the met goal beside the note.
    /// </summary>
    void TellGoalMetWithoutEarlyExit()
    {
        if (goalMetNote == null || goalMetText == null || goalMetTold || IsCoinGoal || _curProgressMax <= 0
            || Round.myClearValue < _curProgressMax)
            return;
        if (Round.mGameMode != GameMode.endlessmode || Round.isNewGuideMode || Round.isCasualMode)
            return;

        goalMetTold = true;
        StageClearValueChange();
        StartRoutine(ShowGoalMetNote());
    }

    /// <summary>Once the bar has counted up to the met goal, so that the note and the number agree.</summary>
    IEnumerator<Wait> ShowGoalMetNote()
    {
        yield return Wait.Seconds(ProgressSeconds + NoteAfterCountSeconds);
        if (!goalMetTold)
            yield break;

        goalMetText!.Text = MultinationalTextManager.instance.getValue(Stage.condition_type == StageLimit.Time
            ? "^uinewtopbar_goalmet_time"
            : "^uinewtopbar_goalmet_customers");
        goalMetNote!.IsActive = true;
        goalMetHiding = Tween.After(GoalMetNoteSeconds, () => goalMetNote.IsActive = false).For(this);
    }

    void ForgetGoalMet()
    {
        goalMetTold = false;
        goalMetHiding?.Kill();
        if (goalMetNote != null)
            goalMetNote.IsActive = false;
    }
}
