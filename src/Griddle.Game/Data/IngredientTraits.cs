using static Griddle.Game.Data.IngredientName;

namespace Griddle.Game.Data;

/// <summary>
/// What an item is, once: where it hops and is placed, whether it is a vessel, a weapon or a seasoning, how it behaves in the
/// hand, at home and in the trash. Every <see cref="IngredientName"/> has one row; the rules ask the row instead of keeping
/// lists of names.
/// </summary>
public sealed record IngredientTraits(IngredientName Id)
{
    /// <summary>Where the item hops when tapped raw or empty; none when it comes into the hand.</summary>
    public HopStation HopsTo { get; init; }

    public VesselKind Vessel { get; init; }

    /// <summary>Held to fight customers: the skillet, the bat, the guns and the fire extinguisher.</summary>
    public bool IsWeapon { get; init; }

    /// <summary>Fires bullets: the pistol, the rifle and the rotary gun.</summary>
    public bool IsGun { get; init; }

    /// <summary>Rests at home without gravity, as if on hooks: the bat, the guns and the fire extinguisher.</summary>
    public bool HangsAtHome { get; init; }

    /// <summary>Takes a shake of salt or paprika.</summary>
    public bool TakesShake { get; init; }

    /// <summary>Takes a squeeze of salad dressing.</summary>
    public bool TakesDressing { get; init; }

    /// <summary>Dropped by a customer, it takes its home where it falls and is not swept up as rubbish: the bat and the guns.</summary>
    public bool HomedWhereLooted { get; init; }

    /// <summary>Comes for watching an advert and carries the advert badge: the rifle, the rotary gun and the fire extinguisher.</summary>
    public bool IsAdWeapon { get; init; }

    /// <summary>Kept in the drawer under the counter, which it rides as the drawer opens: the pistol and the rifle.</summary>
    public bool InDrawer { get; init; }

    /// <summary>Seconds between two shots or sprays; nought for what neither fires nor sprays.</summary>
    public float ShootInterval { get; init; }

    /// <summary>The report and the buzz of a shot; none for what fires no bullets.</summary>
    public GunShot? Shot { get; init; }

    /// <summary>What the item does to a customer it strikes; guns fell.</summary>
    public WeaponBlow Blow { get; init; } = WeaponBlow.AnyItem;

    /// <summary>Keeps firing while the button is held down: the rifle and the rotary gun.</summary>
    public bool FiresWhileHeld { get; init; }

    /// <summary>A seasoning: salt and paprika are shaken, the two dressings squeezed.</summary>
    public SeasoningKind Seasoning { get; init; }

    /// <summary>What pouring it shows and sounds like.</summary>
    public PourLook Poured { get; init; } = PourLook.RedSqueeze;

    /// <summary>Poured on directly, it keeps the seasoning itself: the raw food, the lettuce and the cheese.</summary>
    public bool SeasonedAsIs { get; init; }

    /// <summary>Lying on top of a burger, it takes the seasoning shaken over the burger.</summary>
    public bool SeasonedOnTop { get; init; }

    /// <summary>Tipped over in the hand, it empties what it holds: the skillet, the cola cup and the ice shovel.</summary>
    public bool TipsOut { get; init; }

    /// <summary>Thrown or dropped onto the floor, it breaks unless it carries a finished dish: the plate.</summary>
    public bool BreaksOnFloor { get; init; }

    /// <summary>Counts the knocks it takes, which quiet its clatter after the first: the bowl, the plate and the cola cup.</summary>
    public bool CountsKnocks { get; init; }

    /// <summary>Landing on a vessel, it is no knock that the vessel counts: the ice and the chicken.</summary>
    public bool KnocksSoftly { get; init; }

    /// <summary>Strikes a customer as hard as a heavy blow, however slowly it moves: the plate and the bat.</summary>
    public bool StrikesHard { get; init; }

    /// <summary>A tap that meets it and another item takes the other: the skillet, under what cooks in it.</summary>
    public bool PassedOverBehindOthers { get; init; }

    /// <summary>Cannot be taken before the player's second day, and a tap on it tells so: the rifle.</summary>
    public bool LockedUntilSecondDay { get; init; }

    /// <summary>Lying about, it starts its idle clock only once it is far from the counter: the ice.</summary>
    public bool IdlesOnceFar { get; init; }

    /// <summary>Its idle clock does not run while it is held: the fire extinguisher, like the tools and the seasonings.</summary>
    public bool IdlesOnlyWhenPutDown { get; init; }

    /// <summary>A tap on its plate hands the player the newest one at its home: the bun, the meat, the chicken and the cheese.</summary>
    public bool HandedFromItsPlate { get; init; }

    /// <summary>Taken from its home, it is brought back at once rather than after the respawn delay: the raw food and the toppings.</summary>
    public bool RespawnsAtOnce { get; init; }

    /// <summary>Costs the round nothing: replaced at its home without charge, and nothing off when a dish lacks it. The ice.</summary>
    public bool IsFree { get; init; }

    /// <summary>Fished out of the trash, it comes out charred about half the time: the meats and the chicken.</summary>
    public bool CharredInRubbish { get; init; }

    /// <summary>The sound of it coming into play as rubbish, such as the grenade taken from its cup; none for most.</summary>
    public AudioConfig.AudioType? RubbishSound { get; init; }

    /// <summary>The state of a cooking slot that a dish is built on with it: the bun, the plate, the bowl and the fries box.</summary>
    public AIClickIngredientType BaseKind { get; init; }

    /// <summary>The state of its slot once the dish on it is finished; the plate's depends on what is served on it.</summary>
    public AIClickIngredientType FilledKind { get; init; }

    /// <summary>Cooked or ready, the kind of dish it goes onto in the automatic mode: a plate, a fries box, a bowl or a burger.</summary>
    public AIClickIngredientType CookedKind { get; init; }

    /// <summary>Goes onto a plate that already holds fried chicken, as well as onto an empty one: the chicken.</summary>
    public bool AddsToFriedChickenPlate { get; init; }

    /// <summary>In the automatic mode a tap always takes it into the hand: the seasonings and the knife.</summary>
    public bool AlwaysToHand { get; init; }

    /// <summary>Held, a tap with it is judged against the item under the finger: the tools, the seasonings and the food put on others.</summary>
    public bool JudgedInHand { get; init; }

    /// <summary>Taken as food, it is lifted a little off where it lay: the chicken.</summary>
    public bool LiftedWhenTaken { get; init; }

    /// <summary>Too big for the hand at its size at home, it shrinks while held and grows back at home: the rotary gun.</summary>
    public bool ShrinksInHand { get; init; }

    /// <summary>Left on the cutting board, it stays there instead of being put back home: the seasonings and the knife.</summary>
    public bool StaysOnBoard { get; init; }

    /// <summary>Held for a moment outside the guided round, it turns solid so that it knocks what it meets: the plate.</summary>
    public bool SolidWhileHeld { get; init; }

    public bool IsVessel => Vessel != VesselKind.None;

    const int RevolverDamage = 499;

    static readonly IngredientTraits[] Rows =
    [
        new(none),
        new(twl_salt) { Seasoning = SeasoningKind.Shaker, Poured = new(EffectName.effects_salt, AudioConfig.AudioType.撒盐_辣椒粉), AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true },
        new(twl_paprika) { Seasoning = SeasoningKind.Shaker, Poured = new(EffectName.effects_paprika, AudioConfig.AudioType.撒盐_辣椒粉), AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true },
        new(twl_salad_dressing) { Seasoning = SeasoningKind.Dressing, Poured = new(EffectName.effect_salad, AudioConfig.AudioType.挤沙拉酱), AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true },
        new(twl_cheese_flakes) { SeasonedAsIs = true, SeasonedOnTop = true, HandedFromItsPlate = true, RespawnsAtOnce = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true },
        new(twl_ice) { KnocksSoftly = true, IdlesOnceFar = true, IsFree = true },
        new(jcsc_upbread) { RespawnsAtOnce = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true },
        new(jcsc_downbread) { Vessel = VesselKind.Bun, TakesShake = true, TakesDressing = true, SeasonedOnTop = true, HandedFromItsPlate = true, RespawnsAtOnce = true, BaseKind = AIClickIngredientType.BaseIngredient_DownBread, FilledKind = AIClickIngredientType.FinishIngredient_DownBread },
        new(jcsc_steak) { HopsTo = HopStation.Skillet, TakesShake = true, SeasonedAsIs = true, RespawnsAtOnce = true, CharredInRubbish = true, CookedKind = AIClickIngredientType.PlateIngredient, JudgedInHand = true },
        new(jcsc_lettuce) { SeasonedAsIs = true, SeasonedOnTop = true, RespawnsAtOnce = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true },
        new(jcsc_raw_potato) { HopsTo = HopStation.Fryer, TakesShake = true, SeasonedAsIs = true, RespawnsAtOnce = true, CookedKind = AIClickIngredientType.PotatoBoxIngredien, JudgedInHand = true },
        new(jcsc_chicken) { HopsTo = HopStation.Fryer, TakesShake = true, SeasonedAsIs = true, SeasonedOnTop = true, KnocksSoftly = true, HandedFromItsPlate = true, RespawnsAtOnce = true, CharredInRubbish = true, CookedKind = AIClickIngredientType.PlateIngredient, AddsToFriedChickenPlate = true, JudgedInHand = true, LiftedWhenTaken = true },
        new(jcsc_coke_machine),
        new(jcsc_mixed_vegetables) { TakesShake = true, TakesDressing = true, SeasonedAsIs = true, SeasonedOnTop = true, RespawnsAtOnce = true, CookedKind = AIClickIngredientType.SaladBowlIngredient, JudgedInHand = true },
        new(tssc_big_steak) { CharredInRubbish = true },
        new(tssc_big_chicken) { CharredInRubbish = true },
        new(tssc_big_potato),
        new(jcsc_meat) { HopsTo = HopStation.Skillet, TakesShake = true, SeasonedAsIs = true, SeasonedOnTop = true, HandedFromItsPlate = true, RespawnsAtOnce = true, CharredInRubbish = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true },
        new(jcsc_steak_one),
        new(jcsc_bigsteak_one),
        new(twl_salad),
        new(twl_tomato),
        new(twl_tomato_dressing) { Seasoning = SeasoningKind.Dressing, AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true },
        new(cj_skillet) { IsWeapon = true, Blow = new(200, 300, AudioConfig.AudioType.煎锅击中, false), TipsOut = true, PassedOverBehindOthers = true, JudgedInHand = true },
        new(cj_baseball_bat) { IsWeapon = true, HangsAtHome = true, HomedWhereLooted = true, Blow = new(200, 300, AudioConfig.AudioType.棒球棍击中, false), StrikesHard = true },
        new(cj_frying_pan),
        new(cj_gun) { IsWeapon = true, IsGun = true, HangsAtHome = true, HomedWhereLooted = true, InDrawer = true, ShootInterval = .25f, Shot = new(AudioConfig.AudioType.开枪_左轮, VibrationType.Short), Blow = new(RevolverDamage, RevolverDamage, null, true) },
        new(cj_knife) { AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true },
        new(cj_salad_bowl) { Vessel = VesselKind.Dish, TakesShake = true, TakesDressing = true, CountsKnocks = true, BaseKind = AIClickIngredientType.BaseIngredient_SaladBowl, FilledKind = AIClickIngredientType.FinishIngredient_SaladBowl },
        new(cj_plate) { Vessel = VesselKind.Dish, TakesShake = true, BreaksOnFloor = true, CountsKnocks = true, StrikesHard = true, BaseKind = AIClickIngredientType.BaseIngredient_Plate, SolidWhileHeld = true },
        new(cj_coke_cup) { HopsTo = HopStation.CokeMachine, Vessel = VesselKind.Cup, TipsOut = true, CountsKnocks = true },
        new(cj_potato_box) { Vessel = VesselKind.Dish, TakesShake = true, BaseKind = AIClickIngredientType.BaseIngredient_PotatoBox, FilledKind = AIClickIngredientType.FinishIngredient_PotatoBox },
        new(cj_colander),
        new(cj_salt),
        new(cj_Ice_shovel) { TipsOut = true },
        new(cj_rifle) { IsWeapon = true, IsGun = true, HangsAtHome = true, HomedWhereLooted = true, IsAdWeapon = true, InDrawer = true, ShootInterval = .1f, Shot = new(AudioConfig.AudioType.开枪_步枪, VibrationType.VeryShort), Blow = new(100, 150, null, true), FiresWhileHeld = true, LockedUntilSecondDay = true },
        new(cj_gatlin) { IsWeapon = true, IsGun = true, HangsAtHome = true, HomedWhereLooted = true, IsAdWeapon = true, ShootInterval = .05f, Shot = new(AudioConfig.AudioType.开枪_机枪, VibrationType.VeryShort), Blow = new(50, 100, null, true), FiresWhileHeld = true, ShrinksInHand = true },
        new(fire_extinguisher) { IsWeapon = true, HangsAtHome = true, IsAdWeapon = true, ShootInterval = .2f, IdlesOnlyWhenPutDown = true },
        new(jcsc_raw_potato_boxed),
        new(tzw_stone),
        new(tzw_hamburg),
        new(cj_flamethrower),
        new(grenade) { RubbishSound = AudioConfig.AudioType.拾取手雷 },
        new(salad_bowl_dirty),
        new(coke_cup_dirty),
        new(potato_box_dirty),
        new(watermelon_rind),
        new(fish_bones),
        new(fried_chicken_broken),
        new(apple_broken),
        new(bread_moldy),
        new(egg_shell),
        new(banana_peel),
        new(plastic_bottle),
        new(beer_bottle),
        new(donut_broken),
        new(sandwich_broken),
        new(shit),
        new(trash_bag),
        new(trash_can),
        new(c4),
        new(c4trigger),
        new(syringe_bigger),
        new(syringe_smaller),
        new(robberbullet),
    ];

    static readonly Dictionary<IngredientName, IngredientTraits> ById = Rows.ToDictionary(row => row.Id);

    /// <summary>Every row, in the order of the names.</summary>
    public static IReadOnlyList<IngredientTraits> All => Rows;

    /// <summary>The row of an item; an id outside the names (a number from a table, say) is nothing in particular.</summary>
    public static IngredientTraits Of(IngredientName id) => ById.GetValueOrDefault(id) ?? new IngredientTraits(id);

    /// <summary>The ids of the rows that answer yes, in the order of the names.</summary>
    public static IngredientName[] Where(Func<IngredientTraits, bool> question) =>
        [.. Rows.Where(question).Select(row => row.Id)];
}
