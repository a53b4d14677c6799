using static Griddle.Game.Data.IngredientName;

namespace Griddle.Game.Data;

/// <summary>
/// What an item is, once: where it hops, whether it is a vessel or a weapon, which seasonings it takes, how it cooks
/// and what it makes of a dish. Every <see cref="IngredientName"/> has one row; the rules ask the row instead of keeping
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

    public bool IsVessel => Vessel != VesselKind.None;

    static readonly IngredientTraits[] Rows =
    [
        new(none),
        new(twl_salt) { Hint = new(3, twl_salt, [jcsc_steak, jcsc_meat, jcsc_chicken, jcsc_raw_potato]), ScoresByLevel = true, SeasoningModelWord = "salt" },
        new(twl_paprika) { Hint = new(4, twl_paprika, [jcsc_steak, jcsc_meat, jcsc_chicken, jcsc_raw_potato, jcsc_mixed_vegetables]), ScoresByLevel = true, SeasoningModelWord = "peppery" },
        new(twl_salad_dressing) { Hint = new(2, twl_salad, [jcsc_mixed_vegetables]), SqueezesOut = twl_salad, SeasoningModelWord = "shala", ShowsEveryDegree = true, ScoredOn = SeasoningScale.Poured },
        new(twl_cheese_flakes) { PressedSeasoningRise = .002f },
        new(twl_ice) { ScoresByLevel = true, SeasoningModelWord = "ice", ShowsEveryDegree = true, ScoredOn = SeasoningScale.Scooped },
        new(jcsc_upbread),
        new(jcsc_downbread) { Vessel = VesselKind.Bun, TakesShake = true, TakesDressing = true, VesselDish = FoodType.cpsc_hamburg, PressedSeasoningRise = .013f },
        new(jcsc_steak) { HopsTo = HopStation.Skillet, TakesShake = true, CooksIn = CookingStation.Skillet, CookTimeBy = CookingStation.Skillet, PlateDish = FoodType.cpsc_fried_steak, CutByKnife = true, CharsInTheTrash = true },
        new(jcsc_lettuce) { PressedSeasoningRise = .002f, SeasoningStandsOnItsSide = true },
        new(jcsc_raw_potato) { HopsTo = HopStation.Fryer, TakesShake = true, CooksIn = CookingStation.Fryer, SinksInOil = true, CookTimeBy = CookingStation.Fryer, BigVariant = tssc_big_potato },
        new(jcsc_chicken) { HopsTo = HopStation.Fryer, TakesShake = true, CooksIn = CookingStation.Fryer, SinksInOil = true, CookTimeBy = CookingStation.Fryer, BigVariant = tssc_big_chicken, PlateDish = FoodType.cpsc_fried_chicken, CharsInTheTrash = true },
        new(jcsc_coke_machine),
        new(jcsc_mixed_vegetables) { TakesShake = true, TakesDressing = true },
        new(tssc_big_steak) { CooksIn = CookingStation.Skillet, PlateDish = FoodType.cpsc_fried_steak, CutByKnife = true, CharsInTheTrash = true },
        new(tssc_big_chicken) { CooksIn = CookingStation.Fryer, SinksInOil = true, CharsInTheTrash = true },
        new(tssc_big_potato) { SinksInOil = true },
        new(jcsc_meat) { HopsTo = HopStation.Skillet, TakesShake = true, CooksIn = CookingStation.Skillet, CookTimeBy = CookingStation.Skillet, PressedSeasoningRise = .002f, CharsInTheTrash = true },
        new(jcsc_steak_one) { BigVariant = jcsc_bigsteak_one, PlateDish = FoodType.cpsc_fried_steak },
        new(jcsc_bigsteak_one) { PlateDish = FoodType.cpsc_fried_steak },
        new(twl_salad) { ScoresByLevel = true, ScoredOn = SeasoningScale.Poured },
        new(twl_tomato) { ScoresByLevel = true, ScoredOn = SeasoningScale.Poured },
        new(twl_tomato_dressing) { Hint = new(1, twl_tomato, [jcsc_downbread]), SqueezesOut = twl_tomato },
        new(cj_skillet) { IsWeapon = true },
        new(cj_baseball_bat) { IsWeapon = true, HangsAtHome = true },
        new(cj_frying_pan) { StoreIconX = 6 },
        new(cj_gun) { IsWeapon = true, IsGun = true, HangsAtHome = true },
        new(cj_knife),
        new(cj_salad_bowl) { Vessel = VesselKind.Dish, TakesShake = true, TakesDressing = true, VesselDish = FoodType.cpsc_salad },
        new(cj_plate) { Vessel = VesselKind.Dish, TakesShake = true },
        new(cj_coke_cup) { HopsTo = HopStation.CokeMachine, Vessel = VesselKind.Cup, VesselDish = FoodType.cpsc_coke },
        new(cj_potato_box) { Vessel = VesselKind.Dish, TakesShake = true, VesselDish = FoodType.cpsc_fried_potato },
        new(cj_colander),
        new(cj_salt),
        new(cj_Ice_shovel),
        new(cj_rifle) { IsWeapon = true, IsGun = true, HangsAtHome = true },
        new(cj_gatlin) { IsWeapon = true, IsGun = true, HangsAtHome = true },
        new(fire_extinguisher) { IsWeapon = true, HangsAtHome = true },
        new(jcsc_raw_potato_boxed),
        new(tzw_stone),
        new(tzw_hamburg),
        new(cj_flamethrower),
        new(grenade),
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
