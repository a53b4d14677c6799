namespace Griddle.Game.Data.Save;

/// <summary>What a dish's card in the store offers.</summary>
public enum UIMenuLevel_SubObj_Type
{
    None,
    LockedByStage,
    LockedByDish,
    UnlockByVideo,
    UnlockByCoins,
    UpgradeByCoins,
    MaxLevel,
}
