using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>The spotlight tutorial's overlay and its cow, and the windows of the challenge and of endless play.</summary>
static class TutorialShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddWindow(UIFormID.UIStrongGuide, GuideOverlay.Build);
        catalog.AddTemplate(UIStrongGuide.CharacterCameraPath, TalkingCow.Build);
        catalog.AddWindow(UIFormID.UIChallengeUnlock, ChallengeWindows.Unlock);
        catalog.AddWindow(UIFormID.UIGameModeOver, ChallengeWindows.ModeOver);
        catalog.AddWindow(UIFormID.UICheckout, ChallengeWindows.Checkout);
    }
}
