namespace Griddle.Game.Customers;

// Bodies made while the loading cover is up, so that no customer's first arrival stalls the round.
public sealed partial class AIManager
{
    /// <summary>
    /// Puts one free body of every template that the customers of <paramref name="customerIds"/> may take into the pool,
    /// one template a frame so that the cover's bar keeps moving; a person may come in any of the looks.
    /// </summary>
    public void ReadyBodies(IEnumerable<string> customerIds)
    {
        string[] templates = [.. customerIds.Select(KindOf).Distinct().SelectMany(TemplatesOf)];
        if (templates.Length > 0)
            StartRoutine(Ready(templates));
    }

    static IEnumerable<string> TemplatesOf(CustomerType kind) => IsPerson(kind)
        ? Enumerable.Range(1, SceneContract.BodyPaths.LooksPerPerson).Select(look => $"QK{kind}{look}")
        : [$"{kind}"];

    static IEnumerator<Wait> Ready(string[] templates)
    {
        foreach (string template in templates)
        {
            yield return Wait.NextFrame;
            SceneObjectManager.Instance.Ready(template, PoolEnum.AI);
        }
    }
}
