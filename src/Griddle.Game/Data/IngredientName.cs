namespace Griddle.Game.Data;

/// <summary>
/// Every item that can exist in the kitchen. Tables and scene objects use these spellings. The prefixes mean: twl seasoning,
/// jcsc basic ingredient, tssc big ingredient, cj kitchenware, tzw thrown thing.
/// </summary>
public enum IngredientName
{
    none = 0,

    twl_salt = 1001,
    twl_paprika = 1002,
    twl_salad_dressing = 1003,
    /// <summary>A slice of cheese.</summary>
    twl_cheese_flakes = 1004,
    twl_ice = 1005,
    /// <summary>The top bun.</summary>
    jcsc_upbread = 1006,
    /// <summary>The bottom bun, on which a burger is built.</summary>
    jcsc_downbread = 1007,
    jcsc_steak = 1008,
    jcsc_lettuce = 1009,
    jcsc_raw_potato = 1010,
    jcsc_chicken = 1011,
    jcsc_coke_machine = 1012,
    jcsc_mixed_vegetables = 1013,
    tssc_big_steak = 1014,
    tssc_big_chicken = 1015,
    tssc_big_potato = 1016,
    /// <summary>A burger patty.</summary>
    jcsc_meat = 1017,
    /// <summary>One slice of a cut steak.</summary>
    jcsc_steak_one = 1018,
    /// <summary>One slice of a cut big steak.</summary>
    jcsc_bigsteak_one = 1019,
    /// <summary>A serving of salad dressing, squeezed from <see cref="twl_salad_dressing"/>.</summary>
    twl_salad = 1020,
    /// <summary>A serving of ketchup, squeezed from <see cref="twl_tomato_dressing"/>.</summary>
    twl_tomato = 1021,
    /// <summary>The ketchup bottle.</summary>
    twl_tomato_dressing = 1022,

    cj_skillet = 3001,
    cj_baseball_bat = 3003,
    /// <summary>The deep fryer.</summary>
    cj_frying_pan = 3004,
    cj_gun = 3005,
    cj_knife = 3006,
    cj_salad_bowl = 3010,
    cj_plate = 3011,
    cj_coke_cup = 3013,
    cj_potato_box = 3014,
    cj_colander = 3015,
    cj_salt = 3016,
    /// <summary>The ice scoop.</summary>
    cj_Ice_shovel = 3017,
    cj_rifle = 3018,
    /// <summary>The rotary gun.</summary>
    cj_gatlin = 3019,
    fire_extinguisher = 3020,
    /// <summary>Fries in their box.</summary>
    jcsc_raw_potato_boxed = 3021,
    /// <summary>A stone thrown by an angry customer.</summary>
    tzw_stone = 3022,
    /// <summary>A burger thrown by an angry customer.</summary>
    tzw_hamburg = 3023,
    cj_flamethrower = 3024,

    grenade = 4015,
    salad_bowl_dirty = 4016,
    coke_cup_dirty = 4017,
    potato_box_dirty = 4018,
    watermelon_rind = 4019,
    fish_bones = 4020,
    fried_chicken_broken = 4021,
    apple_broken = 4022,
    bread_moldy = 4023,
    egg_shell = 4024,
    banana_peel = 4025,
    plastic_bottle = 4026,
    beer_bottle = 4027,
    donut_broken = 4028,
    sandwich_broken = 4029,
    shit = 4030,
    trash_bag = 4031,
    trash_can = 4032,
    c4 = 4033,
    c4trigger = 4034,
    syringe_bigger = 4035,
    syringe_smaller = 4036,

    robberbullet = 99999,
}
