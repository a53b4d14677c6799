namespace Griddle.Game.Player;

/// <summary>The touch buttons; 10 and above are the operate buttons of tools and weapons.</summary>
public enum MobileBtnType
{
    None = -1,
    Btn_Hand = 0,
    Btn_Throw = 2,
    Btn_Drop = 3,
    Btn_Use_Cut = 10,
    Btn_Use_Sprinkle = 11,
    Btn_Use_Squeeze = 12,
    Btn_Use_Shoot_Pistol = 13,
    Btn_Use_Shoot_AK = 14,
    Btn_Use_Shoot_Gatlin = 15,
    Btn_Use_Spray = 16,
    Btn_Use_Smash_bat = 17,
    Btn_Use_Smash_skillet = 18,
    Btn_Use_Punch = 19,
}
