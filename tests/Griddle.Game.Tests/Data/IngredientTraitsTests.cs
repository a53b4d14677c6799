using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Kind = Griddle.Game.Data.AIClickIngredientType;

namespace Griddle.Game.Tests.Data;

/// <summary>The table of what each item is: complete, and right where two items look alike.</summary>
public sealed class IngredientTraitsTests
{
    [Fact]
    public void Every_name_has_exactly_one_row_in_the_order_of_the_names()
    {
        Assert.Equal(Enum.GetValues<IngredientName>(), IngredientTraits.All.Select(row => row.Id));
    }

    [Fact]
    public void An_id_outside_the_names_is_nothing_in_particular()
    {
        Assert.Equal(new IngredientTraits((IngredientName)1234), IngredientTraits.Of((IngredientName)1234));
    }

    /// <summary>Look-alikes that must not share an answer: a thrown grenade is no weapon in the hand, a big steak does not hop.</summary>
    [Theory]
    [InlineData(IngredientName.cj_skillet, true)]
    [InlineData(IngredientName.cj_baseball_bat, true)]
    [InlineData(IngredientName.cj_gun, true)]
    [InlineData(IngredientName.cj_rifle, true)]
    [InlineData(IngredientName.cj_gatlin, true)]
    [InlineData(IngredientName.fire_extinguisher, true)]
    [InlineData(IngredientName.grenade, false)]
    [InlineData(IngredientName.cj_knife, false)]
    [InlineData(IngredientName.cj_flamethrower, false)]
    [InlineData(IngredientName.cj_frying_pan, false)]
    public void The_weapons_are_the_skillet_the_bat_the_guns_and_the_extinguisher(IngredientName id, bool isWeapon)
    {
        Assert.Equal(isWeapon, IngredientTraits.Of(id).IsWeapon);
    }

    /// <summary>The guns fire; the extinguisher sprays and the flamethrower burns, and neither counts as a gun.</summary>
    [Theory]
    [InlineData(IngredientName.cj_gun, true)]
    [InlineData(IngredientName.cj_rifle, true)]
    [InlineData(IngredientName.cj_gatlin, true)]
    [InlineData(IngredientName.fire_extinguisher, false)]
    [InlineData(IngredientName.cj_flamethrower, false)]
    [InlineData(IngredientName.c4trigger, false)]
    [InlineData(IngredientName.robberbullet, false)]
    public void The_guns_are_the_pistol_the_rifle_and_the_rotary_gun(IngredientName id, bool isGun)
    {
        Assert.Equal(isGun, IngredientTraits.Of(id).IsGun);
    }

    /// <summary>The skillet lies on the stove and the knife on the worktop; the rest of the fighting gear hangs at home.</summary>
    [Fact]
    public void The_bat_the_guns_and_the_extinguisher_hang_at_home_and_nothing_else_does()
    {
        Assert.Equal(
            [IngredientName.cj_baseball_bat, IngredientName.cj_gun, IngredientName.cj_rifle, IngredientName.cj_gatlin, IngredientName.fire_extinguisher],
            IngredientTraits.Where(row => row.HangsAtHome));
    }

    /// <summary>Salt and paprika go on what is built or cooked; dressing only on a bun, mixed vegetables and their bowl.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_downbread, true, true)]
    [InlineData(IngredientName.jcsc_mixed_vegetables, true, true)]
    [InlineData(IngredientName.cj_salad_bowl, true, true)]
    [InlineData(IngredientName.cj_plate, true, false)]
    [InlineData(IngredientName.cj_potato_box, true, false)]
    [InlineData(IngredientName.jcsc_meat, true, false)]
    [InlineData(IngredientName.jcsc_chicken, true, false)]
    [InlineData(IngredientName.jcsc_upbread, false, false)]
    [InlineData(IngredientName.jcsc_lettuce, false, false)]
    [InlineData(IngredientName.tssc_big_steak, false, false)]
    [InlineData(IngredientName.jcsc_steak_one, false, false)]
    [InlineData(IngredientName.cj_coke_cup, false, false)]
    public void The_seasonings_go_where_they_always_went(IngredientName id, bool takesShake, bool takesDressing)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal((takesShake, takesDressing), (row.TakesShake, row.TakesDressing));
    }

    /// <summary>A dish is built on the bun and in the clean plate, bowl and box; the dirty ones and the boxed fries are no vessels.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_downbread, VesselKind.Bun)]
    [InlineData(IngredientName.cj_plate, VesselKind.Dish)]
    [InlineData(IngredientName.cj_salad_bowl, VesselKind.Dish)]
    [InlineData(IngredientName.cj_potato_box, VesselKind.Dish)]
    [InlineData(IngredientName.cj_coke_cup, VesselKind.Cup)]
    [InlineData(IngredientName.jcsc_upbread, VesselKind.None)]
    [InlineData(IngredientName.salad_bowl_dirty, VesselKind.None)]
    [InlineData(IngredientName.coke_cup_dirty, VesselKind.None)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed, VesselKind.None)]
    [InlineData(IngredientName.cj_skillet, VesselKind.None)]
    public void The_vessels_are_the_bun_the_plate_the_bowl_the_box_and_the_cup(IngredientName id, VesselKind vessel)
    {
        Assert.Equal(vessel, IngredientTraits.Of(id).Vessel);
    }

    [Fact]
    public void The_dish_containers_keep_their_names_and_order()
    {
        Assert.Equal(["cj_coke_cup", "cj_plate", "cj_potato_box", "cj_salad_bowl"], AIManager.ContainerNames);
    }

    /// <summary>Raw meat and steak hop onto the skillet, raw potato and chicken into the fryer; their big and cut kin do not hop.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_steak, HopStation.Skillet)]
    [InlineData(IngredientName.jcsc_meat, HopStation.Skillet)]
    [InlineData(IngredientName.jcsc_raw_potato, HopStation.Fryer)]
    [InlineData(IngredientName.jcsc_chicken, HopStation.Fryer)]
    [InlineData(IngredientName.cj_coke_cup, HopStation.CokeMachine)]
    [InlineData(IngredientName.tssc_big_steak, HopStation.None)]
    [InlineData(IngredientName.tssc_big_chicken, HopStation.None)]
    [InlineData(IngredientName.tssc_big_potato, HopStation.None)]
    [InlineData(IngredientName.jcsc_steak_one, HopStation.None)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed, HopStation.None)]
    [InlineData(IngredientName.jcsc_mixed_vegetables, HopStation.None)]
    [InlineData(IngredientName.cj_plate, HopStation.None)]
    public void Only_raw_food_and_the_empty_cup_hop_to_a_station(IngredientName id, HopStation station)
    {
        Assert.Equal(station, IngredientTraits.Of(id).HopsTo);
    }

    /// <summary>Only the two dressing bottles and the two shakers are taught; the sauces they squeeze and the cheese are not.</summary>
    [Fact]
    public void The_salt_the_paprika_and_the_two_dressings_have_a_hint_and_nothing_else_has()
    {
        Assert.Equal(
            [IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing],
            IngredientTraits.Where(row => row.Hint != null));
    }

    /// <summary>The dressings come first and are asked for as the sauce they squeeze; paprika, unlike salt, also goes on the salad.</summary>
    [Theory]
    [InlineData(IngredientName.twl_tomato_dressing, 1, IngredientName.twl_tomato, new[] { IngredientName.jcsc_downbread })]
    [InlineData(IngredientName.twl_salad_dressing, 2, IngredientName.twl_salad, new[] { IngredientName.jcsc_mixed_vegetables })]
    [InlineData(IngredientName.twl_salt, 3, IngredientName.twl_salt,
        new[] { IngredientName.jcsc_steak, IngredientName.jcsc_meat, IngredientName.jcsc_chicken, IngredientName.jcsc_raw_potato })]
    [InlineData(IngredientName.twl_paprika, 4, IngredientName.twl_paprika, new[]
    {
        IngredientName.jcsc_steak, IngredientName.jcsc_meat, IngredientName.jcsc_chicken, IngredientName.jcsc_raw_potato,
        IngredientName.jcsc_mixed_vegetables,
    })]
    public void Each_hint_keeps_its_place_its_recipe_column_and_its_foods_in_order(
        IngredientName id, int place, IngredientName askedAs, IngredientName[] goesOn)
    {
        var hint = IngredientTraits.Of(id).Hint!;
        Assert.Equal((place, askedAs), (hint.Place, hint.AskedAs));
        Assert.Equal(goesOn, hint.GoesOn);
    }

    /// <summary>The frying pan's icon is the fryer, wider than the rest; the skillet beside it on the store's tab stays put.</summary>
    [Fact]
    public void Only_the_frying_pans_icon_is_moved_across_its_store_row()
    {
        Assert.Equal([IngredientName.cj_frying_pan], IngredientTraits.Where(row => row.StoreIconX != null));
        Assert.Equal(6, IngredientTraits.Of(IngredientName.cj_frying_pan).StoreIconX);
    }

    /// <summary>
    /// Steaks and patties cook on the skillet, potatoes and chickens in the oil. The big potato sinks in the oil but never
    /// cooks there, and only the small pieces take the station's time and sizzle; cut and boxed pieces cook nowhere.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_steak, CookingStation.Skillet, false, CookingStation.Skillet)]
    [InlineData(IngredientName.jcsc_meat, CookingStation.Skillet, false, CookingStation.Skillet)]
    [InlineData(IngredientName.tssc_big_steak, CookingStation.Skillet, false, CookingStation.None)]
    [InlineData(IngredientName.jcsc_steak_one, CookingStation.None, false, CookingStation.None)]
    [InlineData(IngredientName.jcsc_bigsteak_one, CookingStation.None, false, CookingStation.None)]
    [InlineData(IngredientName.jcsc_raw_potato, CookingStation.Fryer, true, CookingStation.Fryer)]
    [InlineData(IngredientName.jcsc_chicken, CookingStation.Fryer, true, CookingStation.Fryer)]
    [InlineData(IngredientName.tssc_big_chicken, CookingStation.Fryer, true, CookingStation.None)]
    [InlineData(IngredientName.tssc_big_potato, CookingStation.None, true, CookingStation.None)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed, CookingStation.None, false, CookingStation.None)]
    [InlineData(IngredientName.jcsc_lettuce, CookingStation.None, false, CookingStation.None)]
    [InlineData(IngredientName.cj_skillet, CookingStation.None, false, CookingStation.None)]
    public void Each_food_cooks_where_it_always_cooked(IngredientName id, CookingStation cooksIn, bool sinksInOil, CookingStation timedBy)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal((cooksIn, sinksInOil, timedBy), (row.CooksIn, row.SinksInOil, row.CookTimeBy));
    }

    /// <summary>The knife cuts the whole steaks; their slices, the patty and the chicken are cut no further.</summary>
    [Fact]
    public void The_knife_cuts_the_steak_and_the_big_steak_and_nothing_else()
    {
        Assert.Equal([IngredientName.jcsc_steak, IngredientName.tssc_big_steak], IngredientTraits.Where(row => row.CutByKnife));
    }

    [Fact]
    public void The_fryer_and_the_skillet_keep_their_lists_of_names()
    {
        Assert.Equal(["jcsc_raw_potato", "jcsc_chicken", "tssc_big_chicken"], new Trigger_Pan().IngredientNames2);
        Assert.Equal(["jcsc_steak", "tssc_big_steak", "jcsc_meat"], new Trigger_Skillet().IngredientNames);
    }

    /// <summary>Big loot scores as its big kin; anything without one, lettuce or an unknown id, scores as the big steak.</summary>
    [Theory]
    [InlineData(IngredientName.jcsc_raw_potato, IngredientName.tssc_big_potato)]
    [InlineData(IngredientName.jcsc_chicken, IngredientName.tssc_big_chicken)]
    [InlineData(IngredientName.jcsc_steak_one, IngredientName.jcsc_bigsteak_one)]
    [InlineData(IngredientName.jcsc_steak, IngredientName.tssc_big_steak)]
    [InlineData(IngredientName.jcsc_lettuce, IngredientName.tssc_big_steak)]
    [InlineData(IngredientName.jcsc_bigsteak_one, IngredientName.tssc_big_steak)]
    [InlineData(IngredientName.tssc_big_potato, IngredientName.tssc_big_steak)]
    [InlineData(IngredientName.none, IngredientName.tssc_big_steak)]
    [InlineData((IngredientName)1234, IngredientName.tssc_big_steak)]
    public void Big_loot_scores_as_its_big_kin(IngredientName id, IngredientName big)
    {
        Assert.Equal(big, IngredientTraits.Of(id).BigVariant);
    }

    /// <summary>
    /// The bun, bowl, cup and box build their dishes, the plate and the dirty ones none of their own; any steak, whole or
    /// cut, big or not, starts a steak plate, only the small chicken a chicken plate, and fries or a patty none.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_downbread, FoodType.cpsc_hamburg, FoodType.none)]
    [InlineData(IngredientName.cj_salad_bowl, FoodType.cpsc_salad, FoodType.none)]
    [InlineData(IngredientName.cj_coke_cup, FoodType.cpsc_coke, FoodType.none)]
    [InlineData(IngredientName.cj_potato_box, FoodType.cpsc_fried_potato, FoodType.none)]
    [InlineData(IngredientName.cj_plate, FoodType.none, FoodType.none)]
    [InlineData(IngredientName.salad_bowl_dirty, FoodType.none, FoodType.none)]
    [InlineData(IngredientName.potato_box_dirty, FoodType.none, FoodType.none)]
    [InlineData(IngredientName.jcsc_steak, FoodType.none, FoodType.cpsc_fried_steak)]
    [InlineData(IngredientName.tssc_big_steak, FoodType.none, FoodType.cpsc_fried_steak)]
    [InlineData(IngredientName.jcsc_steak_one, FoodType.none, FoodType.cpsc_fried_steak)]
    [InlineData(IngredientName.jcsc_bigsteak_one, FoodType.none, FoodType.cpsc_fried_steak)]
    [InlineData(IngredientName.jcsc_chicken, FoodType.none, FoodType.cpsc_fried_chicken)]
    [InlineData(IngredientName.tssc_big_chicken, FoodType.none, FoodType.none)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed, FoodType.none, FoodType.none)]
    [InlineData(IngredientName.jcsc_meat, FoodType.none, FoodType.none)]
    public void Each_dish_starts_from_what_it_always_started_from(IngredientName id, FoodType vesselDish, FoodType plateDish)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal((vesselDish, plateDish), (row.VesselDish, row.PlateDish));
    }

    /// <summary>Only the two bottles lay a sauce piece; the sauces themselves, the shakers and the ice lay none.</summary>
    [Theory]
    [InlineData(IngredientName.twl_salad_dressing, IngredientName.twl_salad)]
    [InlineData(IngredientName.twl_tomato_dressing, IngredientName.twl_tomato)]
    [InlineData(IngredientName.twl_salad, IngredientName.none)]
    [InlineData(IngredientName.twl_tomato, IngredientName.none)]
    [InlineData(IngredientName.twl_salt, IngredientName.none)]
    [InlineData(IngredientName.twl_ice, IngredientName.none)]
    public void A_squeeze_over_a_burger_lays_its_own_sauce(IngredientName bottle, IngredientName sauce)
    {
        Assert.Equal(sauce, IngredientTraits.Of(bottle).SqueezesOut);
    }

    /// <summary>The dressing and ketchup pieces score by level like the shakes; their bottles and the cheese score by the piece.</summary>
    [Fact]
    public void Salt_paprika_ice_dressing_and_ketchup_score_by_level_and_nothing_else_does()
    {
        Assert.Equal(
            [IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_ice, IngredientName.twl_salad, IngredientName.twl_tomato],
            IngredientTraits.Where(row => row.ScoresByLevel));
    }

    /// <summary>The shakers and the dressing bottle name their models; the ketchup bottle and the dressing piece show none.</summary>
    [Theory]
    [InlineData(IngredientName.twl_salt, "salt", false)]
    [InlineData(IngredientName.twl_paprika, "peppery", false)]
    [InlineData(IngredientName.twl_salad_dressing, "shala", true)]
    [InlineData(IngredientName.twl_ice, "ice", true)]
    [InlineData(IngredientName.twl_salad, "", false)]
    [InlineData(IngredientName.twl_tomato_dressing, "", false)]
    [InlineData(IngredientName.cj_salt, "", false)]
    public void Each_seasoning_shows_by_the_models_it_always_showed_by(IngredientName seasoning, string word, bool everyDegree)
    {
        var row = IngredientTraits.Of(seasoning);
        Assert.Equal((word, everyDegree), (row.SeasoningModelWord, row.ShowsEveryDegree));
    }

    /// <summary>Whole meat can come out of the trash charred; its slices, the fries and the bun never do.</summary>
    [Fact]
    public void The_steaks_the_chickens_and_the_patty_char_in_the_trash_and_nothing_else_does()
    {
        Assert.Equal(
            [IngredientName.jcsc_steak, IngredientName.jcsc_chicken, IngredientName.tssc_big_steak, IngredientName.tssc_big_chicken, IngredientName.jcsc_meat],
            IngredientTraits.Where(row => row.CharsInTheTrash));
    }

    /// <summary>
    /// Of the fighting gear, the bat and the guns take a home where they are looted, the advert brings the two big guns and the
    /// extinguisher, and the drawer holds the pistol and the rifle; the skillet, the knife and thrown things are none of these.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.cj_baseball_bat, true, false, false)]
    [InlineData(IngredientName.cj_gun, true, false, true)]
    [InlineData(IngredientName.cj_rifle, true, true, true)]
    [InlineData(IngredientName.cj_gatlin, true, true, false)]
    [InlineData(IngredientName.fire_extinguisher, false, true, false)]
    [InlineData(IngredientName.cj_skillet, false, false, false)]
    [InlineData(IngredientName.cj_knife, false, false, false)]
    [InlineData(IngredientName.cj_flamethrower, false, false, false)]
    [InlineData(IngredientName.grenade, false, false, false)]
    [InlineData(IngredientName.c4trigger, false, false, false)]
    public void Loot_homes_advert_weapons_and_the_drawer_guns_stay_apart(IngredientName id, bool homedWhereLooted, bool isAdWeapon, bool inDrawer)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal((homedWhereLooted, isAdWeapon, inDrawer), (row.HomedWhereLooted, row.IsAdWeapon, row.InDrawer));
    }

    /// <summary>Each gun fires at its own pace with its own report, and the big two keep firing while held; the extinguisher sprays at its pace.</summary>
    [Theory]
    [InlineData(IngredientName.cj_gun, .25f, AudioConfig.AudioType.开枪_左轮, VibrationType.Short, false)]
    [InlineData(IngredientName.cj_rifle, .1f, AudioConfig.AudioType.开枪_步枪, VibrationType.VeryShort, true)]
    [InlineData(IngredientName.cj_gatlin, .05f, AudioConfig.AudioType.开枪_机枪, VibrationType.VeryShort, true)]
    [InlineData(IngredientName.fire_extinguisher, .2f, null, null, false)]
    [InlineData(IngredientName.cj_flamethrower, 0f, null, null, false)]
    [InlineData(IngredientName.grenade, 0f, null, null, false)]
    [InlineData(IngredientName.cj_skillet, 0f, null, null, false)]
    public void The_guns_and_the_extinguisher_keep_their_pace_and_report(
        IngredientName id, float interval, AudioConfig.AudioType? report, VibrationType? buzz, bool firesWhileHeld)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal((interval, report, buzz, firesWhileHeld), (row.ShootInterval, row.Shot?.Sound, row.Shot?.Buzz, row.FiresWhileHeld));
    }

    /// <summary>The skillet and the bat thud as themselves, the guns fell silently, and everything else strikes as any item.</summary>
    [Theory]
    [InlineData(IngredientName.cj_skillet, 200, 300, AudioConfig.AudioType.煎锅击中, false)]
    [InlineData(IngredientName.cj_baseball_bat, 200, 300, AudioConfig.AudioType.棒球棍击中, false)]
    [InlineData(IngredientName.cj_gun, 499, 499, null, true)]
    [InlineData(IngredientName.cj_rifle, 100, 150, null, true)]
    [InlineData(IngredientName.cj_gatlin, 50, 100, null, true)]
    [InlineData(IngredientName.fire_extinguisher, 200, 300, AudioConfig.AudioType.其他物品击中, false)]
    [InlineData(IngredientName.cj_frying_pan, 200, 300, AudioConfig.AudioType.其他物品击中, false)]
    [InlineData(IngredientName.cj_plate, 200, 300, AudioConfig.AudioType.其他物品击中, false)]
    [InlineData((IngredientName)1234, 200, 300, AudioConfig.AudioType.其他物品击中, false)]
    public void Each_weapon_strikes_as_it_always_did(IngredientName id, int least, int most, AudioConfig.AudioType? thud, bool falls)
    {
        Assert.Equal(new WeaponBlow(least, most, thud, falls), IngredientTraits.Of(id).Blow);
    }

    /// <summary>The pistol always takes as many hit points and draws no number for it, so the rest of the round draws as before.</summary>
    [Fact]
    public void A_fixed_blow_leaves_the_random_numbers_alone_and_a_ranged_one_stays_in_its_range()
    {
        using var world = new World();
        Assert.Equal(499, IngredientTraits.Of(IngredientName.cj_gun).Blow.DrawDamage());
        Assert.Equal(new Random(world.Host.Seed).NextSingle(), Rng.Value);
        Assert.InRange(IngredientTraits.Of(IngredientName.cj_rifle).Blow.DrawDamage(), 100, 149);
    }

    /// <summary>
    /// The bottles and shakers season; poured on directly the raw food, the lettuce and the cheese keep it, while the bun only
    /// passes a shake to the meat, chicken, lettuce, cheese or bun on top; the skillet, the cup and the ice shovel tip out.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.twl_salt, SeasoningKind.Shaker, false, false, false)]
    [InlineData(IngredientName.twl_paprika, SeasoningKind.Shaker, false, false, false)]
    [InlineData(IngredientName.twl_salad_dressing, SeasoningKind.Dressing, false, false, false)]
    [InlineData(IngredientName.twl_tomato_dressing, SeasoningKind.Dressing, false, false, false)]
    [InlineData(IngredientName.cj_salt, SeasoningKind.None, false, false, false)]
    [InlineData(IngredientName.twl_cheese_flakes, SeasoningKind.None, true, true, false)]
    [InlineData(IngredientName.jcsc_lettuce, SeasoningKind.None, true, true, false)]
    [InlineData(IngredientName.jcsc_meat, SeasoningKind.None, true, true, false)]
    [InlineData(IngredientName.jcsc_chicken, SeasoningKind.None, true, true, false)]
    [InlineData(IngredientName.jcsc_steak, SeasoningKind.None, true, false, false)]
    [InlineData(IngredientName.jcsc_raw_potato, SeasoningKind.None, true, false, false)]
    [InlineData(IngredientName.jcsc_downbread, SeasoningKind.None, false, true, false)]
    [InlineData(IngredientName.jcsc_upbread, SeasoningKind.None, false, false, false)]
    [InlineData(IngredientName.tssc_big_chicken, SeasoningKind.None, false, false, false)]
    [InlineData(IngredientName.cj_skillet, SeasoningKind.None, false, false, true)]
    [InlineData(IngredientName.cj_coke_cup, SeasoningKind.None, false, false, true)]
    [InlineData(IngredientName.cj_Ice_shovel, SeasoningKind.None, false, false, true)]
    [InlineData(IngredientName.cj_frying_pan, SeasoningKind.None, false, false, false)]
    [InlineData(IngredientName.cj_salad_bowl, SeasoningKind.None, false, false, false)]
    public void Seasonings_land_and_vessels_tip_out_as_they_always_did(
        IngredientName id, SeasoningKind seasoning, bool seasonedAsIs, bool seasonedOnTop, bool tipsOut)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal((seasoning, seasonedAsIs, seasonedOnTop, tipsOut), (row.Seasoning, row.SeasonedAsIs, row.SeasonedOnTop, row.TipsOut));
    }

    [Theory]
    [InlineData(IngredientName.twl_salt, EffectName.effects_salt, AudioConfig.AudioType.撒盐_辣椒粉)]
    [InlineData(IngredientName.twl_paprika, EffectName.effects_paprika, AudioConfig.AudioType.撒盐_辣椒粉)]
    [InlineData(IngredientName.twl_salad_dressing, EffectName.effect_salad, AudioConfig.AudioType.挤沙拉酱)]
    [InlineData(IngredientName.twl_tomato_dressing, EffectName.effect_tomato, AudioConfig.AudioType.挤沙拉酱)]
    [InlineData(IngredientName.cj_salt, EffectName.effect_tomato, AudioConfig.AudioType.挤沙拉酱)]
    public void Each_seasoning_pours_with_its_own_effect_and_sound(IngredientName id, EffectName effect, AudioConfig.AudioType sound)
    {
        Assert.Equal(new PourLook(effect, sound), IngredientTraits.Of(id).Poured);
    }

    /// <summary>
    /// Only the plate breaks on the floor; the bowl, the plate and the cup count knocks, which ice and chicken do not give; the
    /// plate and the bat strike hard; the skillet is passed over for what lies in it; the rifle waits for the second day; the ice
    /// idles once far, and the extinguisher only when put down.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.cj_plate, "BreaksOnFloor CountsKnocks StrikesHard")]
    [InlineData(IngredientName.cj_salad_bowl, "CountsKnocks")]
    [InlineData(IngredientName.cj_coke_cup, "CountsKnocks")]
    [InlineData(IngredientName.cj_potato_box, "")]
    [InlineData(IngredientName.salad_bowl_dirty, "")]
    [InlineData(IngredientName.twl_ice, "KnocksSoftly IdlesOnceFar")]
    [InlineData(IngredientName.jcsc_chicken, "KnocksSoftly")]
    [InlineData(IngredientName.tssc_big_chicken, "")]
    [InlineData(IngredientName.cj_baseball_bat, "StrikesHard")]
    [InlineData(IngredientName.cj_skillet, "PassedOverBehindOthers")]
    [InlineData(IngredientName.cj_frying_pan, "")]
    [InlineData(IngredientName.cj_rifle, "LockedUntilSecondDay")]
    [InlineData(IngredientName.cj_gatlin, "")]
    [InlineData(IngredientName.fire_extinguisher, "IdlesOnlyWhenPutDown")]
    [InlineData(IngredientName.cj_Ice_shovel, "")]
    public void How_items_knock_strike_and_idle_stays_with_the_items_it_always_did(IngredientName id, string answers)
    {
        var row = IngredientTraits.Of(id);
        var yes = new (string Name, bool Answer)[]
        {
            (nameof(row.BreaksOnFloor), row.BreaksOnFloor), (nameof(row.CountsKnocks), row.CountsKnocks),
            (nameof(row.KnocksSoftly), row.KnocksSoftly), (nameof(row.StrikesHard), row.StrikesHard),
            (nameof(row.PassedOverBehindOthers), row.PassedOverBehindOthers), (nameof(row.LockedUntilSecondDay), row.LockedUntilSecondDay),
            (nameof(row.IdlesOnceFar), row.IdlesOnceFar), (nameof(row.IdlesOnlyWhenPutDown), row.IdlesOnlyWhenPutDown),
        };
        Assert.Equal(answers, string.Join(' ', yes.Where(column => column.Answer).Select(column => column.Name)));
    }

    /// <summary>
    /// The bun, meat, chicken and cheese are handed from their plates; the raw food and toppings respawn at once, the ice for
    /// free; the meats and the chicken come out of the trash charred, big or not, while the potato and cut steak do not.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_chicken, "HandedFromItsPlate RespawnsAtOnce CharsInTheTrash")]
    [InlineData(IngredientName.jcsc_meat, "HandedFromItsPlate RespawnsAtOnce CharsInTheTrash")]
    [InlineData(IngredientName.jcsc_downbread, "HandedFromItsPlate RespawnsAtOnce")]
    [InlineData(IngredientName.twl_cheese_flakes, "HandedFromItsPlate RespawnsAtOnce")]
    [InlineData(IngredientName.jcsc_upbread, "RespawnsAtOnce")]
    [InlineData(IngredientName.jcsc_lettuce, "RespawnsAtOnce")]
    [InlineData(IngredientName.jcsc_raw_potato, "RespawnsAtOnce")]
    [InlineData(IngredientName.jcsc_mixed_vegetables, "RespawnsAtOnce")]
    [InlineData(IngredientName.jcsc_steak, "RespawnsAtOnce CharsInTheTrash")]
    [InlineData(IngredientName.tssc_big_steak, "CharsInTheTrash")]
    [InlineData(IngredientName.tssc_big_chicken, "CharsInTheTrash")]
    [InlineData(IngredientName.tssc_big_potato, "")]
    [InlineData(IngredientName.jcsc_steak_one, "")]
    [InlineData(IngredientName.twl_ice, "IsFree")]
    [InlineData(IngredientName.twl_salt, "")]
    [InlineData(IngredientName.cj_plate, "")]
    public void Which_items_are_handed_respawned_and_charred_stays_as_it_was(IngredientName id, string answers)
    {
        var row = IngredientTraits.Of(id);
        var yes = new (string Name, bool Answer)[]
        {
            (nameof(row.HandedFromItsPlate), row.HandedFromItsPlate), (nameof(row.RespawnsAtOnce), row.RespawnsAtOnce),
            (nameof(row.IsFree), row.IsFree), (nameof(row.CharsInTheTrash), row.CharsInTheTrash),
        };
        Assert.Equal(answers, string.Join(' ', yes.Where(column => column.Answer).Select(column => column.Name)));
    }

    [Fact]
    public void Only_the_grenade_makes_a_sound_as_it_comes_out_as_rubbish()
    {
        Assert.Equal(
            [(IngredientName.grenade, AudioConfig.AudioType.拾取手雷)],
            IngredientTraits.All.Where(row => row.RubbishSound != null).Select(row => (row.Id, row.RubbishSound!.Value)));
    }

    /// <summary>
    /// The automatic mode builds on the bun, plate, bowl and box and fills their slots; cooked food goes onto the dish it
    /// belongs to, only the chicken onto a plate of chicken; seasonings and the knife always come into the hand.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.jcsc_downbread, Kind.BaseIngredient_DownBread, Kind.FinishIngredient_DownBread, Kind.None, false, false)]
    [InlineData(IngredientName.cj_salad_bowl, Kind.BaseIngredient_SaladBowl, Kind.FinishIngredient_SaladBowl, Kind.None, false, false)]
    [InlineData(IngredientName.cj_potato_box, Kind.BaseIngredient_PotatoBox, Kind.FinishIngredient_PotatoBox, Kind.None, false, false)]
    [InlineData(IngredientName.cj_plate, Kind.BaseIngredient_Plate, Kind.None, Kind.None, false, false)]
    [InlineData(IngredientName.cj_coke_cup, Kind.None, Kind.None, Kind.None, false, false)]
    [InlineData(IngredientName.jcsc_upbread, Kind.None, Kind.None, Kind.HamburgIngredient, false, false)]
    [InlineData(IngredientName.jcsc_meat, Kind.None, Kind.None, Kind.HamburgIngredient, false, false)]
    [InlineData(IngredientName.twl_cheese_flakes, Kind.None, Kind.None, Kind.HamburgIngredient, false, false)]
    [InlineData(IngredientName.jcsc_steak, Kind.None, Kind.None, Kind.PlateIngredient, false, false)]
    [InlineData(IngredientName.jcsc_chicken, Kind.None, Kind.None, Kind.PlateIngredient, true, false)]
    [InlineData(IngredientName.tssc_big_chicken, Kind.None, Kind.None, Kind.None, false, false)]
    [InlineData(IngredientName.jcsc_raw_potato, Kind.None, Kind.None, Kind.PotatoBoxIngredien, false, false)]
    [InlineData(IngredientName.jcsc_raw_potato_boxed, Kind.None, Kind.None, Kind.None, false, false)]
    [InlineData(IngredientName.jcsc_mixed_vegetables, Kind.None, Kind.None, Kind.SaladBowlIngredient, false, false)]
    [InlineData(IngredientName.twl_salad, Kind.None, Kind.None, Kind.None, false, false)]
    [InlineData(IngredientName.twl_salt, Kind.None, Kind.None, Kind.None, false, true)]
    [InlineData(IngredientName.twl_tomato_dressing, Kind.None, Kind.None, Kind.None, false, true)]
    [InlineData(IngredientName.cj_knife, Kind.None, Kind.None, Kind.None, false, true)]
    [InlineData(IngredientName.cj_salt, Kind.None, Kind.None, Kind.None, false, false)]
    public void The_automatic_mode_places_each_item_where_it_always_did(
        IngredientName id, Kind baseKind, Kind filledKind, Kind cookedKind, bool addsToFriedChicken, bool alwaysToHand)
    {
        var row = IngredientTraits.Of(id);
        Assert.Equal(
            (baseKind, filledKind, cookedKind, addsToFriedChicken, alwaysToHand),
            (row.BaseKind, row.FilledKind, row.CookedKind, row.AddsToFriedChickenPlate, row.AlwaysToHand));
    }

    /// <summary>A held tap is judged for the tools, seasonings and toppings, not for the vessels, the guns or the big and cut food.</summary>
    [Theory]
    [InlineData(IngredientName.cj_skillet, true)]
    [InlineData(IngredientName.cj_knife, true)]
    [InlineData(IngredientName.jcsc_upbread, true)]
    [InlineData(IngredientName.jcsc_chicken, true)]
    [InlineData(IngredientName.twl_tomato_dressing, true)]
    [InlineData(IngredientName.jcsc_downbread, false)]
    [InlineData(IngredientName.twl_ice, false)]
    [InlineData(IngredientName.tssc_big_steak, false)]
    [InlineData(IngredientName.jcsc_steak_one, false)]
    [InlineData(IngredientName.cj_frying_pan, false)]
    [InlineData(IngredientName.cj_gun, false)]
    [InlineData(IngredientName.cj_salt, false)]
    public void A_held_tap_is_judged_for_the_items_it_always_was(IngredientName id, bool judged)
    {
        Assert.Equal(judged, IngredientTraits.Of(id).JudgedInHand);
    }

    [Fact]
    public void Only_the_chicken_is_lifted_when_taken_and_only_the_rotary_gun_shrinks_in_the_hand()
    {
        Assert.Equal([IngredientName.jcsc_chicken], IngredientTraits.Where(row => row.LiftedWhenTaken));
        Assert.Equal([IngredientName.cj_gatlin], IngredientTraits.Where(row => row.ShrinksInHand));
    }

    /// <summary>The seasonings and the knife stay on the board, where the kitchen salt and the ice shovel do not; only the plate turns solid held.</summary>
    [Fact]
    public void The_board_keeps_the_seasonings_and_the_knife_and_only_the_plate_turns_solid_in_the_hand()
    {
        Assert.Equal(
            [IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing, IngredientName.cj_knife],
            IngredientTraits.Where(row => row.StaysOnBoard));
        Assert.Equal([IngredientName.cj_plate], IngredientTraits.Where(row => row.SolidWhileHeld));
    }
}
