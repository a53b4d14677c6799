using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// The spotlight tutorial's overlay and its cow, the how-to-play book and the guided round's windows and arrows, and the windows
/// of the challenge and of endless play.
/// </summary>
static class TutorialShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow<UIStrongGuide>(GuideOverlay.Build);
        catalog.AddTemplate(UIStrongGuide.CharacterCameraPath, TalkingCow.Build);
        catalog.AddWindow<UITutorial>(HowToPlayBook.Build);
        catalog.AddWindow<UIGuide>(GuideWindows.Screen);
        catalog.AddWindow<UIGuide3D>(GuideWindows.Board);
        catalog.AddWindow<UITriggerWeakGuide>(GuideWindows.WeakGuide);
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, "arrowhead"), GuideWindows.Arrowhead);
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, "guideTrackArrow"), GuideWindows.TrackArrow);
        catalog.AddTemplate(GuideHandPaths.Template, GuideController.Build);
        catalog.Add(GuideHandPaths.NormalMaterial, () => GuideController.Normal);
        catalog.Add(GuideHandPaths.HighlightMaterial, () => GuideController.Highlight);
        catalog.AddWindow<UIChallengeUnlock>(ChallengeWindows.Unlock);
        catalog.AddWindow<UIGameModeOver>(ChallengeWindows.ModeOver);
        catalog.AddWindow<UICheckout>(ChallengeWindows.Checkout);
    }
}
