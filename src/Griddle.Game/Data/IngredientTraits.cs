using Griddle.Game.Framework.Audio;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Game.Data;

/// <summary>
/// What an item is, once: where it hops and is placed, whether it is a vessel, a weapon or a seasoning, how it cooks and
/// what it makes of a dish, how it behaves in the hand, at home and in the trash. Every <see cref="IngredientName"/> has
/// one row; the rules ask the row instead of keeping lists of names.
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

    /// <summary>Taught by a speech bubble the first time an order asks for it; none for what needs no teaching.</summary>
    public SeasoningHint? Hint { get; init; }

    /// <summary>Where its icon sits across a store's row, for a picture wider than the rest: the frying pan's is the fryer.</summary>
    public float? StoreIconX { get; init; }

    /// <summary>Where its frying clock runs: steaks and patties on the skillet, potatoes and chickens in the oil.</summary>
    public CookingStation CooksIn { get; init; }

    /// <summary>Goes down into the fryer's oil: the potatoes and the chickens, big or not.</summary>
    public bool SinksInOil { get; init; }

    /// <summary>
    /// The station whose level sets how long it takes to cook and whose loop it sizzles with; the big pieces keep the
    /// clock's own time and fry silently.
    /// </summary>
    public CookingStation CookTimeBy { get; init; }

    /// <summary>Whose row it scores by when it comes big, as loot: the big potato, chicken or steak slice, else the big steak.</summary>
    public IngredientName BigVariant { get; init; } = tssc_big_steak;

    /// <summary>The dish that a vessel builds: a burger on the bun, a salad, a cola, fries; the plate's waits for its first item.</summary>
    public FoodType VesselDish { get; init; }

    /// <summary>The dish that an empty plate becomes when this is the first thing on it: fried steak or fried chicken.</summary>
    public FoodType PlateDish { get; init; }

    /// <summary>The piece that a squeeze of this bottle lays on a burger: dressing from the dressing, ketchup from the ketchup.</summary>
    public IngredientName SqueezesOut { get; init; }

    /// <summary>
    /// How far its heaped seasoning rises, in metres, when it is pressed flat under the next piece of a burger: the bun's
    /// sits on its dome, the thin pieces' just clear them.
    /// </summary>
    public float PressedSeasoningRise { get; init; }

    /// <summary>Its seasoning stands along its own depth, as the leaf lies on its side, so it is pressed flat along that.</summary>
    public bool SeasoningStandsOnItsSide { get; init; }

    /// <summary>Scored in a dish by how much is on, never by the piece: salt, paprika, ice, dressing and ketchup.</summary>
    public bool ScoresByLevel { get; init; }

    /// <summary>The word in the names of the seasoning models that show it on food ("little_salt", "twl_ice3"); none for the rest.</summary>
    public string SeasoningModelWord { get; init; } = "";

    /// <summary>Has a model of its own for every degree; salt and paprika show their second at the third.</summary>
    public bool ShowsEveryDegree { get; init; }

    /// <summary>A whole steak of four slices, that the knife cuts apart once it is cooked: the steak and the big steak.</summary>
    public bool CutByKnife { get; init; }

    /// <summary>How its amount on a dish picks its score: scooped for the ice, poured for the sauces, shaken for the rest.</summary>
    public SeasoningScale ScoredOn { get; init; }

    /// <summary>Meat that, taken back out of the trash, looks charred about half the time: the steaks, chickens and patty, not their slices.</summary>
    public bool CharsInTheTrash { get; init; }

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
        new(twl_salt)
        {
            Hint = new(3, twl_salt, [jcsc_steak, jcsc_meat, jcsc_chicken, jcsc_raw_potato]), ScoresByLevel = true,
            SeasoningModelWord = "salt", Seasoning = SeasoningKind.Shaker,
            Poured = new(EffectName.effects_salt, AudioConfig.AudioType.撒盐_辣椒粉), AlwaysToHand = true,
            JudgedInHand = true, StaysOnBoard = true,
        },
        new(twl_paprika)
        {
            Hint = new(4, twl_paprika, [jcsc_steak, jcsc_meat, jcsc_chicken, jcsc_raw_potato, jcsc_mixed_vegetables]),
            ScoresByLevel = true, SeasoningModelWord = "peppery", Seasoning = SeasoningKind.Shaker,
            Poured = new(EffectName.effects_paprika, AudioConfig.AudioType.撒盐_辣椒粉), AlwaysToHand = true,
            JudgedInHand = true, StaysOnBoard = true,
        },
        new(twl_salad_dressing)
        {
            Hint = new(2, twl_salad, [jcsc_mixed_vegetables]), SqueezesOut = twl_salad, SeasoningModelWord = "shala",
            ShowsEveryDegree = true, ScoredOn = SeasoningScale.Poured, Seasoning = SeasoningKind.Dressing,
            Poured = new(EffectName.effect_salad, AudioConfig.AudioType.挤沙拉酱), AlwaysToHand = true, JudgedInHand = true,
            StaysOnBoard = true,
        },
        new(twl_cheese_flakes)
        {
            PressedSeasoningRise = .002f, SeasonedAsIs = true, SeasonedOnTop = true, HandedFromItsPlate = true,
            RespawnsAtOnce = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true,
        },
        new(twl_ice)
        {
            ScoresByLevel = true, SeasoningModelWord = "ice", ShowsEveryDegree = true,
            ScoredOn = SeasoningScale.Scooped, KnocksSoftly = true, IdlesOnceFar = true, IsFree = true,
        },
        new(jcsc_upbread)
        {
            RespawnsAtOnce = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true,
        },
        new(jcsc_downbread)
        {
            Vessel = VesselKind.Bun, TakesShake = true, TakesDressing = true, VesselDish = FoodType.cpsc_hamburg,
            PressedSeasoningRise = .013f, SeasonedOnTop = true, HandedFromItsPlate = true, RespawnsAtOnce = true,
            BaseKind = AIClickIngredientType.BaseIngredient_DownBread,
            FilledKind = AIClickIngredientType.FinishIngredient_DownBread,
        },
        new(jcsc_steak)
        {
            HopsTo = HopStation.Skillet, TakesShake = true, CooksIn = CookingStation.Skillet,
            CookTimeBy = CookingStation.Skillet, PlateDish = FoodType.cpsc_fried_steak, CutByKnife = true,
            CharsInTheTrash = true, SeasonedAsIs = true, RespawnsAtOnce = true,
            CookedKind = AIClickIngredientType.PlateIngredient, JudgedInHand = true,
        },
        new(jcsc_lettuce)
        {
            PressedSeasoningRise = .002f, SeasoningStandsOnItsSide = true, SeasonedAsIs = true, SeasonedOnTop = true,
            RespawnsAtOnce = true, CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true,
        },
        new(jcsc_raw_potato)
        {
            HopsTo = HopStation.Fryer, TakesShake = true, CooksIn = CookingStation.Fryer, SinksInOil = true,
            CookTimeBy = CookingStation.Fryer, BigVariant = tssc_big_potato, SeasonedAsIs = true, RespawnsAtOnce = true,
            CookedKind = AIClickIngredientType.PotatoBoxIngredien, JudgedInHand = true,
        },
        new(jcsc_chicken)
        {
            HopsTo = HopStation.Fryer, TakesShake = true, CooksIn = CookingStation.Fryer, SinksInOil = true,
            CookTimeBy = CookingStation.Fryer, BigVariant = tssc_big_chicken, PlateDish = FoodType.cpsc_fried_chicken,
            CharsInTheTrash = true, SeasonedAsIs = true, SeasonedOnTop = true, KnocksSoftly = true,
            HandedFromItsPlate = true, RespawnsAtOnce = true, CookedKind = AIClickIngredientType.PlateIngredient,
            AddsToFriedChickenPlate = true, JudgedInHand = true, LiftedWhenTaken = true,
        },
        new(jcsc_coke_machine),
        new(jcsc_mixed_vegetables)
        {
            TakesShake = true, TakesDressing = true, SeasonedAsIs = true, SeasonedOnTop = true, RespawnsAtOnce = true,
            CookedKind = AIClickIngredientType.SaladBowlIngredient, JudgedInHand = true,
        },
        new(tssc_big_steak)
        {
            CooksIn = CookingStation.Skillet, PlateDish = FoodType.cpsc_fried_steak, CutByKnife = true,
            CharsInTheTrash = true,
        },
        new(tssc_big_chicken) { CooksIn = CookingStation.Fryer, SinksInOil = true, CharsInTheTrash = true },
        new(tssc_big_potato) { SinksInOil = true },
        new(jcsc_meat)
        {
            HopsTo = HopStation.Skillet, TakesShake = true, CooksIn = CookingStation.Skillet,
            CookTimeBy = CookingStation.Skillet, PressedSeasoningRise = .002f, CharsInTheTrash = true,
            SeasonedAsIs = true, SeasonedOnTop = true, HandedFromItsPlate = true, RespawnsAtOnce = true,
            CookedKind = AIClickIngredientType.HamburgIngredient, JudgedInHand = true,
        },
        new(jcsc_steak_one) { BigVariant = jcsc_bigsteak_one, PlateDish = FoodType.cpsc_fried_steak },
        new(jcsc_bigsteak_one) { PlateDish = FoodType.cpsc_fried_steak },
        new(twl_salad) { ScoresByLevel = true, ScoredOn = SeasoningScale.Poured },
        new(twl_tomato) { ScoresByLevel = true, ScoredOn = SeasoningScale.Poured },
        new(twl_tomato_dressing)
        {
            Hint = new(1, twl_tomato, [jcsc_downbread]), SqueezesOut = twl_tomato, Seasoning = SeasoningKind.Dressing,
            AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true,
        },
        new(cj_skillet)
        {
            IsWeapon = true, Blow = new(200, 300, AudioConfig.AudioType.煎锅击中, false), TipsOut = true,
            PassedOverBehindOthers = true, JudgedInHand = true,
        },
        new(cj_baseball_bat)
        {
            IsWeapon = true, HangsAtHome = true, HomedWhereLooted = true,
            Blow = new(200, 300, AudioConfig.AudioType.棒球棍击中, false), StrikesHard = true,
        },
        new(cj_frying_pan) { StoreIconX = 6 },
        new(cj_gun)
        {
            IsWeapon = true, IsGun = true, HangsAtHome = true, HomedWhereLooted = true, InDrawer = true,
            ShootInterval = .25f, Shot = new(AudioConfig.AudioType.开枪_左轮, VibrationType.Short),
            Blow = new(RevolverDamage, RevolverDamage, null, true),
        },
        new(cj_knife) { AlwaysToHand = true, JudgedInHand = true, StaysOnBoard = true },
        new(cj_salad_bowl)
        {
            Vessel = VesselKind.Dish, TakesShake = true, TakesDressing = true, VesselDish = FoodType.cpsc_salad,
            CountsKnocks = true, BaseKind = AIClickIngredientType.BaseIngredient_SaladBowl,
            FilledKind = AIClickIngredientType.FinishIngredient_SaladBowl,
        },
        new(cj_plate)
        {
            Vessel = VesselKind.Dish, TakesShake = true, BreaksOnFloor = true, CountsKnocks = true, StrikesHard = true,
            BaseKind = AIClickIngredientType.BaseIngredient_Plate, SolidWhileHeld = true,
        },
        new(cj_coke_cup)
        {
            HopsTo = HopStation.CokeMachine, Vessel = VesselKind.Cup, VesselDish = FoodType.cpsc_coke, TipsOut = true,
            CountsKnocks = true,
        },
        new(cj_potato_box)
        {
            Vessel = VesselKind.Dish, TakesShake = true, VesselDish = FoodType.cpsc_fried_potato,
            BaseKind = AIClickIngredientType.BaseIngredient_PotatoBox,
            FilledKind = AIClickIngredientType.FinishIngredient_PotatoBox,
        },
        new(cj_colander),
        new(cj_salt),
        new(cj_Ice_shovel) { TipsOut = true },
        new(cj_rifle)
        {
            IsWeapon = true, IsGun = true, HangsAtHome = true, HomedWhereLooted = true, IsAdWeapon = true,
            InDrawer = true, ShootInterval = .1f, Shot = new(AudioConfig.AudioType.开枪_步枪, VibrationType.VeryShort),
            Blow = new(100, 150, null, true), FiresWhileHeld = true, LockedUntilSecondDay = true,
        },
        new(cj_gatlin)
        {
            IsWeapon = true, IsGun = true, HangsAtHome = true, HomedWhereLooted = true, IsAdWeapon = true,
            ShootInterval = .05f, Shot = new(AudioConfig.AudioType.开枪_机枪, VibrationType.VeryShort),
            Blow = new(50, 100, null, true), FiresWhileHeld = true, ShrinksInHand = true,
        },
        new(fire_extinguisher)
        {
            IsWeapon = true, HangsAtHome = true, IsAdWeapon = true, ShootInterval = .2f, IdlesOnlyWhenPutDown = true,
        },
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

    /// <summary>The names of the rows that answer yes, spelt as the scene objects are named, in the order of the names.</summary>
    public static string[] NamesWhere(Func<IngredientTraits, bool> question) =>
        [.. Rows.Where(question).Select(row => row.Id.ToString())];
}
