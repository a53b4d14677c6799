namespace Griddle.Game.Round;

// The stages whose first phase is a lesson, led by the spotlight tutorial.
public sealed partial class HamburgGameManager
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

    /// <summary>The hand animations are registered; nothing reads it.</summary>
    public bool IsAniRegistered { get; private set; }

    /// <summary>The current phase is a lesson.</summary>
    public bool CheckIsStrongGuideLevel() => GetCurPhaseData() is { } phase && LessonFirstSteps.ContainsKey(phase.levelPhaseID);

    /// <summary>The goal intro has closed: a lesson locks play and hands over to the spotlight tutorial, which unlocks it.</summary>
    public void OnGameInfoDissmissed()
    {
        if (GetCurPhaseData() is not { } phase || !LessonFirstSteps.TryGetValue(phase.levelPhaseID, out int step))
            return;
        isNewGuideMode = true;
        isOperateLock = true;
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step);
    }

    /// <summary>A lesson does not outlive its round: its overlay goes and the clocks that it held run again.</summary>
    void EndLessonWithRound()
    {
        if (UIManager.Instance.GetUIForm(UIFormID.UIStrongGuide) is { IsVisible: true } overlay)
            overlay.Exit();
        isGuideTimerPaused = false;
    }

    public void RegisterAni() => IsAniRegistered = true;
}
