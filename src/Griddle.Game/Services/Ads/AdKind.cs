using Griddle.Game.Services.Analytics;

namespace Griddle.Game.Services.Ads;

/// <summary>All that differs between rewarded and interstitial videos: their two units and the names they are reported under.</summary>
public sealed record AdKind(AdType Type, AdPosition Main, AdPosition Backup, LogUpType LogType, string ShowEvent, string ClosedEvent)
{
    public static readonly AdKind Rewarded =
        new(AdType.Rewarded, AdPosition.Rewarded_Revive, AdPosition.Rewarded_BackUp1, LogUpType.Ad_Reward, "ShowRwd", "re_ads");

    public static readonly AdKind Interstitial =
        new(AdType.Interstitial, AdPosition.Interstitial_5, AdPosition.Interstitial_BackUp1, LogUpType.Ad_Force, "ShowInter", "in_ads");
}
