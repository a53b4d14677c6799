namespace Griddle.Game.Customers;

// The bodies and the order pictures that a stage's customers may need, so that they can be made while the loading cover is up.
public sealed partial class AIManager
{
    /// <summary>Every body template that the customers of <paramref name="customerIds"/> may take: a person may come in any look.</summary>
    public static IEnumerable<string> BodyTemplatesOf(IEnumerable<string> customerIds) =>
        customerIds.Select(KindOf).Distinct().SelectMany(TemplatesOf);

    static IEnumerable<string> TemplatesOf(CustomerType kind) => IsPerson(kind)
        ? Enumerable.Range(1, SceneContract.BodyPaths.LooksPerPerson).Select(look => $"QK{kind}{look}")
        : [$"{kind}"];

    /// <summary>
    /// Loads the order bubble's picture of each dish and of each ingredient in its list, one a frame, so that no first order
    /// stalls the round.
    /// </summary>
    public void ReadyPictures(IEnumerable<string> dishes)
    {
        StartRoutine(LoadOneAFrame([.. dishes]));
    }

    IEnumerator<Wait> LoadOneAFrame(string[] dishes)
    {
        foreach (string dish in dishes)
        {
            yield return Wait.NextFrame;
            GetFoodTexture(dish);
        }

        foreach (var ingredient in Enum.GetValues<IngredientMenuEnum>())
        {
            yield return Wait.NextFrame;
            UICustomer.ListIconOf(ingredient);
        }
    }
}
