using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The lessons that wait for the first order that needs them, as no stage can be sure to bring it: salt comes with a dish that
/// the player buys, and ice is asked for only by some customers. Each opens in the spotlight once in a save, while no other
/// lesson runs, the hand is empty and what it shows stands on the counter. The salt's has the player take the shaker and
/// shake it once over the raw food, then shows Put back; the salt stays on the food through the frying. The ice's shows the
/// button that drops it in the cup.
/// </summary>
public static class OrderLessons
{
    /// <param name="Asks">What an order must ask for.</param>
    /// <param name="MadeOf">What the order's dish must be made of, when it matters.</param>
    /// <param name="Shows">What the lesson points at, from the worktop: it must be there.</param>
    sealed record Lesson(IngredientMenuEnum Asks, IngredientMenuEnum? MadeOf, string[] Shows, int FirstStep);

    static readonly Lesson[] All =
    [
        new(IngredientMenuEnum.twl_salt, IngredientMenuEnum.jcsc_raw_potato, ["grab/twl_salt", "grab/jcsc_raw_potato"], 10701),
        new(IngredientMenuEnum.twl_salt, IngredientMenuEnum.jcsc_steak, ["grab/twl_salt", "grab/jcsc_steak"], 10711),
        new(IngredientMenuEnum.twl_ice, null, ["table/jcsc_coke_machine/ice_button"], 10311),
    ];

    /// <summary>A customer has shown its orders: the first lesson that one of them needs opens.</summary>
    public static void OnOrderShown(params string[] dishes)
    {
        var round = HamburgGameManager.Instance;
        // A hand already busy would take the lesson's first click for a put of what it holds.
        if (round.mGameMode != GameMode.endlessmode || round.isNewGuideMode || round.MouseGrabber?.M_grabbedObj != null)
            return;
        var recipes = dishes.Select(IngredientMenuReader.Lookup).OfType<IngredientMenu>().ToList();
        var lesson = All.FirstOrDefault(lesson => !IsTaught(lesson.Asks) && recipes.Any(recipe => Needs(recipe, lesson))
            && lesson.Shows.All(IsOnCounter) && StrongGuideDataReader.Lookup(lesson.FirstStep.ToString(CultureInfo.InvariantCulture)) != null);
        if (lesson == null)
            return;
        round.isNewGuideMode = round.isOperateLock = true;
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, lesson.FirstStep);
    }

    /// <summary>One lesson on a thing is enough: the salt taught on fries is not taught again on a steak.</summary>
    static bool IsTaught(IngredientMenuEnum thing) =>
        All.Any(lesson => lesson.Asks == thing && PlayerProp.Inst.CheckCompletedStrongGuide(lesson.FirstStep));

    static bool Needs(IngredientMenu recipe, Lesson lesson) => AIManager.GetIngredientCountWithEnum(recipe, lesson.Asks) > 0
        && (lesson.MadeOf is not { } food || AIManager.GetIngredientCountWithEnum(recipe, food) > 0);

    static bool IsOnCounter(string path) => MapManager.Instance.FindInMap(MapManager.Instance.TablePath + path) is { IsActiveInScene: true };
}
