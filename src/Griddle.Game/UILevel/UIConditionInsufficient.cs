using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILevel;

/// <summary>
/// The offer of 30 more seconds or 3 more customers when the limit is used up and the goal is missed. The first in a round
/// is free; later ones are paid with a video.
/// </summary>
public sealed class UIConditionInsufficient : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 8;

    const float GrantDelaySeconds = .5f;

    public required Image icon { get; init; }
    public required Label descriptionText { get; init; }
    public required Button adsBtn { get; init; }
    public required Button closeBtn { get; init; }

    /// <summary>By limit: customers, time.</summary>
    public required Sprite[] icons { get; init; }

    /// <summary>The video badge on the take button.</summary>
    public required SceneObject AdsObject { get; init; }

    int _showType;

    /// <summary>The offer is being granted; both buttons wait.</summary>
    public bool BlockInput { get; private set; }

    static HamburgGameManager Round => HamburgGameManager.Instance;

    protected override void OnInit()
    {
        base.OnInit();
        adsBtn.Clicked += AdsBtnOnClick;
        closeBtn.Clicked += ExitConditionInsufficient;
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        AdsObject.IsActive = Round.isFirstTimeAdded;
        BlockInput = false;
        if (!showTweenAnim)
            Clock.Scale = 0;
        int limit = (param as LevelFailRewardAskInfo)?.LevelConditionType ?? StageLimit.Time;
        _showType = limit - 1;
        icon.Sprite = icons[_showType];
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
    }

    // Only once it stands open: closing it during the tween must not leave play frozen.
    protected override void ShowTweenAnimCallback()
    {
        if (IsVisible)
            Clock.Scale = 0;
    }

    protected override void OnHide()
    {
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;
        Clock.Scale = 1;
    }

    /// <summary>Nothing calls it.</summary>
    public void AdsBtnCallBack() { }

    void AdsBtnOnClick()
    {
        if (BlockInput)
            return;

        if (Round.isFirstTimeAdded)
            AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Revive);
        else
        {
            Round.isFirstTimeAdded = true;
            StartRoutine(LaterClose());
        }
    }

    void OnReward(AdPosition position)
    {
        if (position == AdPosition.Rewarded_Revive && !BlockInput)
            StartRoutine(LaterClose());
    }

    IEnumerator<Wait> LaterClose()
    {
        BlockInput = true;
        yield return Wait.RealSeconds(GrantDelaySeconds);
        Round.AddRewardConditionValue();
        Hide();
    }

    void ExitConditionInsufficient()
    {
        if (BlockInput)
            return;

        Hide();
        Round.ClearGuestAndExitGameMode();
    }
}
