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
}
