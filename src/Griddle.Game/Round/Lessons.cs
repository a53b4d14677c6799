using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Round;

/// <summary>The stages whose first phase is a lesson, led by the spotlight tutorial.</summary>
/// <param name="currentPhase">The phase being played, or null.</param>
/// <param name="handOverToLesson">Marks the spotlight tutorial as leading and locks play, before its window opens.</param>
public sealed class Lessons(Func<TableStageLevelPhaseData?> currentPhase, Action handOverToLesson)
{
    /// <summary>The lesson phases and the tutorial step each opens with.</summary>
    static readonly IReadOnlyDictionary<string, int> LessonFirstSteps = new Dictionary<string, int>
    {
        ["100111"] = 10101,
        ["100311"] = 10301,
        ["100511"] = 10401,
        ["100711"] = 10501,
        ["100911"] = 10601,
    };

    /// <summary>The current phase is a lesson.</summary>
    public bool CheckIsStrongGuideLevel() => currentPhase() is { } phase && LessonFirstSteps.ContainsKey(phase.levelPhaseID);

    /// <summary>The goal intro has closed: a lesson locks play and hands over to the spotlight tutorial, which unlocks it.</summary>
    public void OnGameInfoDissmissed()
    {
        if (currentPhase() is not { } phase || !LessonFirstSteps.TryGetValue(phase.levelPhaseID, out int step))
            return;
        handOverToLesson();
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step);
    }

    /// <summary>A lesson does not outlive its round: its overlay goes and the clocks that it held run again.</summary>
    public static void EndLessonWithRound()
    {
        if (UIManager.Instance.GetUIForm(UIFormID.UIStrongGuide) is { IsVisible: true } overlay)
            overlay.Exit();
        LevelTimer.IsGuidePaused = false;
    }
}
