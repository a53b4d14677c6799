using Griddle.Game.Data.Save;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

// The early-exit button of coin stages, which slides down under the bar once the goal is reached.
public sealed partial class UINewTopBar
{
    const float EarlyExitShownY = 62, EarlyExitHiddenY = 267, EarlyExitSlideSeconds = .3f;

    Tween? tweenerEarlyRoot;

    public bool isEarlyRootShow { get; private set; }

    void ShowEarlyExitBtn()
    {
        if (Round.isNewGuideMode || Round.isCasualMode || Round.isOperateLock || isEarlyRootShow
            || PlayerProp.Inst.PlayerStageLevelData.CurrentLevelID == PlayerStageLevelDataV1.NoStagePassed)
            return;
        // The challenge is laid with the casual level's goal of 0 coins, met at once: the button would end it as a passed stage.
        if (Round.mGameMode == GameMode.fivelimitmode)
            return;

        isEarlyRootShow = true;
        SlideEarlyRoot(EarlyExitShownY);
    }

    void HideEarlyExitBtn()
    {
        if (!isEarlyRootShow)
            return;

        isEarlyRootShow = false;
        SlideEarlyRoot(EarlyExitHiddenY);
    }

    void SlideEarlyRoot(float y)
    {
        if (tweenerEarlyRoot is { IsPlaying: true })
            tweenerEarlyRoot.Kill();
        tweenerEarlyRoot = ElaryCloseBtnRoot.Rect.SlideTo(ElaryCloseBtnRoot.Rect.AnchoredPosition with { Y = y }, EarlyExitSlideSeconds)
            .Eased(Ease.OutBack);
    }

    void OnEarlyCloseClick()
    {
        if (!isEarlyRootShow || Stage.clear_type != StageGoal.Coins)
            return;

        HideEarlyExitBtn();
        Round.OnEarlyCloseClick();
    }
}
