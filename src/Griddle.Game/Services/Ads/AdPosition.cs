namespace Griddle.Game.Services.Ads;

/// <summary>The places that ask for a video. The unit table has one row for each, in this order.</summary>
public enum AdPosition
{
    Interstitial_1,
    Interstitial_2,
    Interstitial_3,
    Interstitial_4,
    Interstitial_5,
    Interstitial_6,
    Interstitial_7,
    Interstitial_BackUp1,
    Interstitial_BackUp2,
    Interstitial_BackUp3,

    /// <summary>The gatling gun.</summary>
    Rewarded_Gatlin,
    Rewarded_Challenge,
    Rewarded_Revive,
    Rewarded_SavingCan,
    Rewarded_Avatar,
    Rewarded_BackUp1,
    Rewarded_BackUp2,
    Rewarded_BackUp3,
}

public enum AdType { Interstitial, Rewarded, Banner, MREC, Native }

static class AdPositions
{
    public static bool IsBackup(this AdPosition position) =>
        position is >= AdPosition.Interstitial_BackUp1 and <= AdPosition.Interstitial_BackUp3 or >= AdPosition.Rewarded_BackUp1;

    public static AdType Kind(this AdPosition position) =>
        position < AdPosition.Rewarded_Gatlin ? AdType.Interstitial : AdType.Rewarded;
}
