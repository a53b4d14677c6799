using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>How good a dish tastes, from 0 to 100: on its own, or against the recipe that the customer ordered.</summary>
public sealed class FoodnessScore(AIGrabbable dish)
{
    const int BurgerBonus = 6, MissingSeasoningCost = 10;
    const int BestFoodness = 100;

    /// <summary>Counted by how much is on, never by the piece.</summary>
    static readonly IngredientName[] SeasoningKinds = IngredientTraits.Where(row => row.ScoresByLevel);

    static MapManager Map => MapManager.Instance;

    /// <summary>The item's score at its doneness; steaks score by how much of them is left.</summary>
    public int GetFoodnessWithStage()
    {
        if (dish.mNameEnum.ToString().Contains("steak") && dish.mObject.Get<AISteak>() is { } steak)
            return AIManager.Instance.GetSteakFoodness(steak.steakType, dish.mStage, dish.IsBig);
        return dish.mFoodnessData[dish.mStage];
    }

    /// <summary>The score of a dish on its own.</summary>
    public int CalculateFoodness()
    {
        var degrees = new Degrees(dish);
        int sum = 0, salads = 0, tomatoes = 0;
        foreach (var part in Enumerable.Reverse(dish.mFoodList).Select(item => item.mAiGrabbable))
        {
            if (part.mNameEnum == IngredientName.twl_salad)
                salads++;
            else if (part.mNameEnum == IngredientName.twl_tomato)
                tomatoes++;
            else
            {
                sum += part.GetFoodnessWithStage();
                degrees.Raise(part);
            }
        }

        if (salads > 0)
            sum += Map.GetSeasoningFoodness(IngredientName.twl_salad, PieceLevel(salads));
        if (tomatoes > 0)
            sum += Map.GetSeasoningFoodness(IngredientName.twl_tomato, PieceLevel(tomatoes));
        sum += dish.mFoodnessData[dish.mStage];
        if (dish.mNameEnum == IngredientName.jcsc_downbread)
            sum += BurgerBonus;
        foreach (var (kind, degree) in degrees.ByKind().Where(entry => entry.Degree != 0))
            sum += Map.GetSeasoningFoodness(kind, degree);
        return Math.Clamp(sum, 0, BestFoodness);
    }

    /// <summary>The score of a dish against a recipe: missing pieces and seasoning cost, extra ones may add.</summary>
    public int CalculateFoodness_Mul(IngredientMenu recipe) => ScoreAgainst(recipe, strict: false);

    /// <summary>A stricter score: anything short makes the dish worth nothing. Nothing in the game calls it.</summary>
    public int CalculateFoodness_Mul_V2(IngredientMenu recipe) => ScoreAgainst(recipe, strict: true);

    int ScoreAgainst(IngredientMenu recipe, bool strict)
    {
        var wanted = RecipeTable(recipe);
        var degrees = new Degrees(dish);
        int bad = 0, shortfall = 0, extra = 0, salads = 0, tomatoes = 0;
        bool isShort = false;
        foreach (var part in Enumerable.Reverse(dish.mFoodList).Select(item => item.mAiGrabbable))
        {
            salads += part.mNameEnum == IngredientName.twl_salad ? 1 : 0;
            tomatoes += part.mNameEnum == IngredientName.twl_tomato ? 1 : 0;
            degrees.Raise(part);
            int score = part.GetFoodnessWithStage();
            bool isSeasoning = SeasoningKinds.Contains(part.mNameEnum);
            if (wanted.TryGetValue(part.mNameEnum, out int count) && count >= 1)
            {
                bad += Math.Min(score, 0);
                if (!isSeasoning)
                    wanted[part.mNameEnum] = count - 1;
            }
            else if (!isSeasoning)
            {
                extra += score;
            }
        }

        foreach (var (kind, left) in wanted)
        {
            if (!SeasoningKinds.Contains(kind))
            {
                if (left < 1)
                    continue;
                shortfall += left * -(int)Math.Abs(Map.GetIngredientFoodnessWithName(kind, 2));
                isShort = true;
                continue;
            }

            int level = Level(kind switch
            {
                IngredientName.twl_salad => salads > 0 ? PieceAmount(salads) : degrees.Dressing,
                IngredientName.twl_tomato => tomatoes > 0 ? PieceAmount(tomatoes) : 0,
                _ => degrees.Of(kind),
            });
            if (left > level)
            {
                shortfall += (level - left) * MissingSeasoningCost;
                isShort = true;
            }
            else if (left < level)
            {
                extra += Map.GetIngredientFoodnessWithName(kind, level);
            }
        }

        if (strict)
            return Math.Clamp(isShort ? bad : recipe.satisfied_standard + bad + extra, 0, BestFoodness);
        if (shortfall < 0)
            extra = 0;
        return Math.Clamp(recipe.satisfied_standard + shortfall + bad + extra, 0, BestFoodness);
    }

    /// <summary>What the recipe asks for, in the order that it is checked; the seasonings always, even at 0.</summary>
    Dictionary<IngredientName, int> RecipeTable(IngredientMenu recipe)
    {
        var table = new Dictionary<IngredientName, int>();
        (IngredientName Kind, int Count)[] pieces =
        [
            (IngredientName.jcsc_downbread, recipe.jcsc_downbread), (IngredientName.jcsc_upbread, recipe.jcsc_upbread),
            (IngredientName.jcsc_steak, recipe.jcsc_steak), (IngredientName.jcsc_lettuce, recipe.jcsc_lettuce),
            (IngredientName.jcsc_raw_potato, recipe.jcsc_raw_potato), (IngredientName.jcsc_chicken, recipe.jcsc_chicken),
            (IngredientName.jcsc_mixed_vegetables, recipe.jcsc_mixed_vegetables), (IngredientName.jcsc_meat, recipe.jcsc_meat),
            (IngredientName.twl_cheese_flakes, recipe.twl_cheese_flakes),
        ];
        foreach (var (kind, count) in pieces.Where(piece => piece.Count >= 1))
            table[kind] = count;
        table[IngredientName.twl_salt] = recipe.twl_salt;
        table[IngredientName.twl_paprika] = recipe.twl_paprika;
        table[IngredientName.twl_salad] = recipe.twl_salad;
        table[IngredientName.twl_ice] = recipe.twl_ice;
        table[IngredientName.twl_tomato] = recipe.twl_tomato;
        // The burger's own bun is one of the bottom buns it asks for.
        if (dish.mNameEnum == IngredientName.jcsc_downbread && table.TryGetValue(IngredientName.jcsc_downbread, out int buns))
            table[IngredientName.jcsc_downbread] = buns - 1;
        return table;
    }

    /// <summary>One salad or tomato piece is a little, two or three are normal, four or more are a lot.</summary>
    static int PieceLevel(int pieces) => pieces switch { 1 => 1, <= 3 => 2, _ => 3 };

    /// <summary>The amount that a number of pieces stands for, on the scale of the shaken seasonings.</summary>
    static int PieceAmount(int pieces) => pieces switch { 1 => 1, <= 3 => 2, _ => 4 };

    static int Level(int amount) => amount switch { 0 => 0, 1 => 1, 2 or 3 => 2, _ => 3 };

    /// <summary>The four seasoning degrees of a dish, raised to the highest that any of its contents has.</summary>
    struct Degrees(AIGrabbable dish)
    {
        int salt = dish.mSalt, paprika = dish.mPepper, dressing = dish.mSweetness, ice = dish.mIce;

        public readonly int Dressing => dressing;

        public void Raise(AIGrabbable part)
        {
            salt = Math.Max(salt, part.mSalt);
            paprika = Math.Max(paprika, part.mPepper);
            dressing = Math.Max(dressing, part.mSweetness);
            ice = Math.Max(ice, part.mIce);
        }

        public readonly int Of(IngredientName kind) => kind switch
        {
            IngredientName.twl_salt => salt,
            IngredientName.twl_paprika => paprika,
            IngredientName.twl_ice => ice,
            _ => dressing,
        };

        public readonly (IngredientName Kind, int Degree)[] ByKind() =>
        [
            (IngredientName.twl_salt, salt), (IngredientName.twl_paprika, paprika),
            (IngredientName.twl_salad_dressing, dressing), (IngredientName.twl_ice, ice),
        ];
    }
}
