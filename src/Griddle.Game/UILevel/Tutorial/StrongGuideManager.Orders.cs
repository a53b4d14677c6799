using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILevel.Tutorial;

// The orders that start a tutorial: the first stage's cola customer opens the cola lesson in the same overlay.
public sealed partial class StrongGuideManager
{
    const string ColaOrder = "Coke", FirstLessonPhase = "100111";
    const int ColaLessonStart = 10201;

    /// <summary>Hears the order of a customer who orders one dish.</summary>
    public void CheckFoodOrderTrigger(string dish)
    {
        if (Round.GetCurPhaseData() is not { } phase || TutorialRowOf(phase.levelPhaseID) is not { } row)
            return;
        if (dish != ColaOrder || row.PhaseID != FirstLessonPhase)
            return;
        CloseGuideMask(false);
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, ColaLessonStart);
    }

    /// <summary>This menu food starts the current phase's tutorial and has not yet done so.</summary>
    public bool IsTriggerCustomer(string dish) =>
        Round.GetCurPhaseData() is { } phase && TutorialRowOf(phase.levelPhaseID) is { } row
        && row.triggerMenuFoodID == dish && !GuidedFoodList.Contains(dish);

    public void SaveGuidedFood(string dish) => GuidedFoodList.Add(dish);

    static TutorialData? TutorialRowOf(string phaseId) =>
        Config.TutorialSetData.tutorialDataList.FirstOrDefault(row => row.PhaseID == phaseId);
}
