using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>How far the player is from the five-minute challenge, which opens at customer level 50, and the way in once it is.</summary>
public sealed class UIChallengeUnlock : UIBase
{
    public const int FormID = UIFormID.BackLayer | 24;

    public const int UnlockCondition = 50;
    public const float ProgressBarFgWidth = 688;

    /// <summary>The bar grows in tenths.</summary>
    const int BarSteps = 10;

    public required Button closeBtn { get; init; }
    /// <summary>Shown while the challenge is still locked; it does nothing.</summary>
    public required Button notUnlockBtn { get; init; }
    public required ExtraButton unlockBtn { get; init; }
    public required Label progressText { get; init; }
    public required UiRect progressFg { get; init; }
    /// <summary>The line under the bar, which says what is still to do.</summary>
    public required SceneObject downTitle { get; init; }

    protected override void OnInit()
    {
        base.OnInit();
        closeBtn.Clicked += Exit;
        unlockBtn.Clicked += () => AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Challenge);
        int level = Math.Min(PlayerProp.Inst.mPlayerData.CustomerLevel, UnlockCondition);
        progressText.Text = $"{level}/{UnlockCondition}";
        int tenths = (int)Math.Round((double)level / UnlockCondition * BarSteps, MidpointRounding.ToEven);
        progressFg.Size = progressFg.Size with { X = tenths * ProgressBarFgWidth / BarSteps };
        bool open = level >= UnlockCondition;
        unlockBtn.Owner.IsActive = open;
        unlockBtn.SetAwaitAnimState(open);
        notUnlockBtn.Owner.IsActive = downTitle.IsActive = !open;
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;
    }

    void OnReward(AdPosition position)
    {
        if (position != AdPosition.Rewarded_Challenge)
            return;
        Exit();
        HamburgGameManager.Instance.StartChallenge();
    }
}
