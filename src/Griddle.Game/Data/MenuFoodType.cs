namespace Griddle.Game.Data;

/// <summary>
/// A dish on the menu: HB hamburger, GS grilled steak, FC fried chicken, FF fries, SAL salad, Coke cola. The small letters are
/// what goes on it (m meat, l lettuce, c cheese or chicken, s salt or salad dressing, t tomato, p paprika, i ice), the digit how many.
/// </summary>
public enum MenuFoodType
{
    HB_ml_1 = 10101,
    HB_mlc_1 = 10102,
    HB_mls_1 = 10103,
    HB_mlt_1 = 10104,
    HB_ml_2 = 10105,
    HB_mlc_2 = 10106,
    HB_mls_2 = 10107,
    HB_mlt_2 = 10108,
    HB_l_3 = 10109,
    HB_l_8 = 10110,
    HB_mlc_5 = 10111,

    GS = 10201,
    GS_s = 10202,
    GS_p = 10203,

    FC_c_1 = 10301,
    FC_c_3 = 10302,
    FC_cp_3 = 10303,

    FF = 10401,
    FF_s = 10402,
    FF_p = 10403,

    SAL = 10501,
    SAL_s_1 = 10502,
    SAL_s_2 = 10503,

    Coke = 10601,
    Coke_i = 10602,
}
