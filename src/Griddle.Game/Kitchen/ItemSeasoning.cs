/*
 * Keeps four seasoning degrees for one item and makes them visible by moving ready-made models
 * between two child nodes, a hidden stock and a shown set. Seasoning a dish raises its degree,
 * then passes the new value to its ingredients, whose own models are swapped; ice and single items
 * swap models on the item itself. Degrees and models are separate state: setting a degree through
 * its property moves no model until a method that shows it runs. Leaving play resets both.
 */
using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>Salt, paprika, dressing and ice: how much is on, and which of the item's hidden seasoning models shows it.</summary>
public sealed class ItemSeasoning(ItemRecord record, DishContents contents, DishKind dish)
{
    /// <summary>
    /// Only the two methods that add a step enforce these limits; the property setters and
    /// Chip_Seasoning store what they are given.
    /// </summary>
    const int MaxSeasoning = 4, MaxIce = 10;

    /// <summary>Seasoning degrees: salt, paprika and dressing 0 to 4 (Sweetness is the dressing), ice 0 to 10.</summary>
    public int Salt { get; set; }

    public int Pepper { get; set; }

    public int Sweetness { get; private set; }

    public int Ice { get; set; }

    SceneObject Object => record.Object;

    /// <summary>Seasons a vessel or dish one step more.</summary>
    public void AddSeasoning(IngredientName type)
    {
        int degree;
        switch (type)
        {
            case IngredientName.twl_salt when Salt < MaxSeasoning: degree = ++Salt; break;
            case IngredientName.twl_paprika when Pepper < MaxSeasoning: degree = ++Pepper; break;
            case IngredientName.twl_salad_dressing
                when Sweetness < MaxSeasoning && dish.Type is not (FoodType.cpsc_fried_chicken or FoodType.cpsc_fried_steak):
                degree = ++Sweetness;
                break;
            case IngredientName.twl_ice when Ice < MaxIce: degree = ++Ice; break;
            // A known seasoning lands here when its guard above failed: at Salt 4 another shake
            // changes no degree, moves no model and does not reset the grab time. Dressing on
            // fried chicken or fried steak ends here too.
            case IngredientName.twl_salt or IngredientName.twl_paprika or IngredientName.twl_salad_dressing or IngredientName.twl_ice:
                return;
            default: degree = 0; break;
        }

        OnAddSeasoning(type, degree);
        record.Grabbable.ResetGrabTimeOnPutIngredient();
        if (dish.Type != FoodType.cpsc_fried_steak || type is not (IngredientName.twl_salt or IngredientName.twl_paprika))
            return;
        // Both degrees overwrite the steak's own instead of adding to them. Scoring takes the
        // highest degree among dish and contents, so the copy is not counted twice.
        foreach (var steak in contents.Items.Where(item => item.mAiGrabbable.mNameEnum == IngredientName.jcsc_steak))
            (steak.mAiGrabbable.mSalt, steak.mAiGrabbable.mPepper) = (Salt, Pepper);
    }

    /// <summary>Shows the new degree on the dish: ice in the vessel itself, the rest on its ingredients.</summary>
    public void OnAddSeasoning(IngredientName type, int degree)
    {
        if (type == IngredientName.twl_ice)
        {
            SwitchSeasoning(Object, type, degree);
            return;
        }

        foreach (var item in contents.Items)
        {
            var part = item.mAiGrabbable;
            if (part.mGrabbableType != GrabbableType.ingredient || part.mObject.Name.Contains("twl"))
                continue;
            // A potato box shows seasoning on its one chip object, so each ingredient in the loop
            // addresses the same holder; without a chip, the ingredient's own object is used.
            var shownOn = record.Name == IngredientName.cj_potato_box ? record.Grabbable.triggerT?.Get<Trigger_ChipBox>()?.chip : null;
            part.SwitchSeasoning(shownOn ?? part.mObject, type, degree);
        }
    }

    /// <summary>Seasons a single item one step more.</summary>
    public void AddSeasoning_Ingredient(IngredientName type)
    {
        // At the limit the result is -1, which skips the display below; a type that is no
        // seasoning gives 0, which SwitchSeasoning ignores.
        int degree = type switch
        {
            IngredientName.twl_salt when Salt < MaxSeasoning => ++Salt,
            IngredientName.twl_paprika when Pepper < MaxSeasoning => ++Pepper,
            IngredientName.twl_salad_dressing when Sweetness < MaxSeasoning => ++Sweetness,
            IngredientName.twl_ice when Ice < MaxIce => ++Ice,
            IngredientName.twl_salt or IngredientName.twl_paprika or IngredientName.twl_salad_dressing or IngredientName.twl_ice => -1,
            _ => 0,
        };
        if (degree >= 0)
            SwitchSeasoning(Object, type, degree);
    }

    /// <summary>Shows salt or paprika again, as when fries are boxed.</summary>
    public void ReAddSeasoning(IngredientName type)
    {
        if (type is not (IngredientName.twl_salt or IngredientName.twl_paprika))
            return;
        OnAddSeasoning(type, type == IngredientName.twl_salt ? Salt : Pepper);
        record.Grabbable.ResetGrabTimeOnPutIngredient();
    }

    /// <summary>
    /// Sets the numbers only; ReAddSeasoning then brings up the matching models without raising the
    /// degrees.
    /// </summary>
    public void Chip_Seasoning(int salt, int paprika) => (Salt, Pepper) = (salt, paprika);

    /// <summary>Moves the model of a degree from the hidden stock under "seasoning" to "show".</summary>
    public void SwitchSeasoning(SceneObject holder, IngredientName type, int degree)
    {
        var seasoning = IngredientTraits.Of(type);
        // Returning before the old model is put away leaves degree 2's model in view at degree 3,
        // unless the seasoning shows every degree.
        if (degree == 0 || degree == 3 && !seasoning.ShowsEveryDegree)
            return;
        if (holder.Find(ItemPaths.SeasoningShown) is not { } shown || holder.Find(ItemPaths.SeasoningStock) is not { } stock)
            return;

        string word = seasoning.SeasoningModelWord;
        // The copy is needed because SetParent changes the child list being walked.
        foreach (var model in shown.Children.Where(model => model.Name.Contains(word)).ToArray())
            model.SetParent(stock, keepWorldPose: false);

        string modelName = SeasoningModelName(shown, stock, type, word, degree);
        stock.Find(modelName)?.SetParent(shown, keepWorldPose: false);
    }

    /// <summary>
    /// Besides building the name, this may send the other seasoning's model back to stock.
    /// </summary>
    string SeasoningModelName(SceneObject shown, SceneObject stock, IngredientName type, string word, int degree)
    {
        if (type == IngredientName.twl_ice)
            return "twl_ice" + degree;
        // Dressing has a model for degree 3, so "huge_" means 3 for dressing but 4 for salt and
        // paprika.
        string size = type == IngredientName.twl_salad_dressing
            ? degree switch { 1 => "little_", 2 => "normal_", 3 => "huge_", 4 => "max_", _ => "" }
            : degree switch { 1 => "little_", 2 => "normal_", 4 => "huge_", _ => "" };
        if (size == "")
            return "";

        // The heaviest salt and paprika share one model.
        var (other, mix) = type switch
        {
            IngredientName.twl_paprika when Salt == MaxSeasoning => ("huge_salt", "_mix_salt"),
            IngredientName.twl_salt when Pepper == MaxSeasoning => ("huge_peppery", "_mix_peppery"),
            _ => ("", ""),
        };
        if (mix != "")
        {
            // The mixed model stands for both seasonings, so the other's own model must go. With
            // Salt at 4 and paprika reaching 4, huge_salt leaves and the name ends in _mix_salt.
            shown.Find(other)?.SetParent(stock, keepWorldPose: false);
            return size + word + mix;
        }

        return size + word;
    }

    /// <summary>Clears every degree and puts every shown model back into stock.</summary>
    public void OnExit_Seasoning()
    {
        Salt = Pepper = Sweetness = Ice = 0;
        if (Object.Find(ItemPaths.SeasoningShown) is not { } shown || Object.Find(ItemPaths.SeasoningStock) is not { } stock)
            return;
        foreach (var model in shown.Children.ToArray())
        {
            model.SetParent(stock, keepWorldPose: false);
            // Reparenting here keeps the local pose, so scale and position are reset for the
            // model's next showing.
            model.LocalScale = Vector3.One;
            model.LocalPosition = Vector3.Zero;
        }
    }
}
