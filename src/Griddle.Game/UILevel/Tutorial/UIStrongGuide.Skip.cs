/*
 * The first click on the overlay starts a fixed two-second count that later clicks do not extend,
 * and the total is judged only when it ends, so a fifth click after one second still waits another
 * for the button.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

// The skip: five clicks on the overlay within two seconds show a button that ends the chain.
public sealed partial class UIStrongGuide
{
    public const int jumpGuideNumber = 5;
    public const float jumpGuideTime = 2;

    int skipClicks;

    void PrepareSkip()
    {
        jumpGuideBtn.Owner.IsActive = false;
        jumpGuideBtn.ClearListeners();
        jumpGuideBtn.Clicked += OnJumpGuide;
        // Hiding the window stops a running count midway, and a leftover number would keep the
        // next click from starting the timer.
        skipClicks = 0;
    }

    void CountSkipClick()
    {
        if (jumpGuideBtn.Owner.IsActive)
            return;
        if (skipClicks == 0)
            StartRoutine(CountSkipClicks());
        skipClicks++;
    }

    IEnumerator<Wait> CountSkipClicks()
    {
        yield return Wait.Seconds(jumpGuideTime);
        if (skipClicks >= jumpGuideNumber)
            jumpGuideBtn.Owner.IsActive = true;
        else
            skipClicks = 0;
    }

    void OnJumpGuide()
    {
        StopAllRoutines();
        StrongGuideManager.Instance.JumpGuide();
        penetrate.JumpGuide();
        // Only at level index 0 in endless mode is the round itself told of the skip.
        if (PlayerProp.Inst.PlayerStageLevelData.getLevelIndex() == 0 && Round.mGameMode == GameMode.endlessmode)
            Round.JumpGuide();
        Exit();
    }
}
