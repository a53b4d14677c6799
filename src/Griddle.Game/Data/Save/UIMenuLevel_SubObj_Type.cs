namespace Griddle.Game.Data.Save;

/// <summary>What a dish's card in the store offers.</summary>
public enum UIMenuLevel_SubObj_Type
{
    None,
    LockedByStage,

    /// <summary>Waits for other dishes to be owned first.</summary>
    LockedByPrerequisite,

    /// <summary>Unlocked by watching a rewarded video.</summary>
    UnlockByAd,

    UnlockByCoins,
    UpgradeByCoins,
    MaxLevel,
}
