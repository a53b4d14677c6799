using Griddle.Game.Data.Save;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>The saving can's second page, which adds an hour of capacity for a video. The can is always at its top, so nothing shows it.</summary>
public sealed class UISavingCanV2_TimerUpgrade : Component
{
    /// <summary>The window that the page belongs to.</summary>
    public UISavingCanV2 uISavingCanV2 => Owner.GetInParents<UISavingCanV2>()!;

    public required Label TextL { get; init; }
    public required Label TextR { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button GetBtn { get; init; }

    public void RefreshTexts()
    {
        int level = PlayerProp.Inst.GetSavingCanLevel();
        TextL.Text = UISavingCanV2.CapacityText(level);
        TextR.Text = UISavingCanV2.CapacityText(level + 1);
    }

    protected override void Created()
    {
        CloseBtn.Clicked += () => uISavingCanV2.BackFromTimerUpgrade();
        GetBtn.Clicked += () => AdNetworkManager.Instance.ShowRewardedAd(AdPosition.Rewarded_Gatlin);
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
    }

    protected override void Destroyed() => AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;

    void OnReward(AdPosition position)
    {
        if (position != AdPosition.Rewarded_Gatlin)
            return;

        if (!PlayerProp.Inst.IsSavingCanMaxLevel())
            PlayerProp.Inst.UpgradeSavingCanLevel();
        RefreshTexts();
        uISavingCanV2.BackFromTimerUpgrade();
    }
}
