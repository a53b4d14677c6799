using System.Globalization;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>The bodies of customers: which template a customer id takes, taking one from the pool, and how high each kind sits.</summary>
public static class CustomerBodies
{
    const float BodyLiftMetres = .1f;

    /// <summary>How high each kind sits on its chair, in metres, as each body publishes it; only the height is set.</summary>
    public static IReadOnlyDictionary<CustomerType, Vector3> SitPos =>
        BodyFit.OfEveryKind(fit => fit.SitHeight is { } height ? new Vector3(0, height, 0) : (Vector3?)null);

    /// <summary>How high a kind sits on its chair, or <paramref name="otherwise"/> for a kind whose body does not say.</summary>
    public static float SitHeightOf(CustomerType kind, float otherwise) => BodyFit.Of(kind)?.SitHeight ?? otherwise;

    /// <summary>The kind is the number in the second and third characters of the id.</summary>
    public static CustomerType KindOf(string customerId) =>
        customerId.Length >= 3 && int.TryParse(customerId.AsSpan(1, 2), CultureInfo.InvariantCulture, out int kind) ? (CustomerType)kind : 0;

    public static bool IsPerson(CustomerType kind) => kind is CustomerType.Female or CustomerType.Male;

    /// <summary>The body template of a kind: a person picks one of four looks.</summary>
    public static string TemplateOf(CustomerType kind) => IsPerson(kind) ? $"QK{kind}{Rng.Range(1, SceneContract.BodyPaths.LooksPerPerson + 1)}" : $"{kind}";

    /// <summary>Every body template that the customers of <paramref name="customerIds"/> may take: a person may come in any look.</summary>
    public static IEnumerable<string> BodyTemplatesOf(IEnumerable<string> customerIds) =>
        customerIds.Select(KindOf).Distinct().SelectMany(TemplatesOf);

    static IEnumerable<string> TemplatesOf(CustomerType kind) => IsPerson(kind)
        ? Enumerable.Range(1, SceneContract.BodyPaths.LooksPerPerson).Select(look => $"QK{kind}{look}")
        : [$"{kind}"];

    /// <summary>A pooled body by template name, under the customers' root and a little above it, active.</summary>
    public static SceneObject? CreateAIObj(string name)
    {
        if (SceneObjectManager.Instance.GetPoolObject(name, PoolEnum.AI) is not { } body)
            return null;
        body.SetParent(MapManager.Instance.AIObjs, keepWorldPose: false);
        body.LocalPosition += Vector3.UnitY * BodyLiftMetres;
        body.IsActive = true;
        return body;
    }

    /// <summary>The body of a customer id, renamed after its kind; the pool still knows it by its template.</summary>
    public static SceneObject? CreateAIObjByID(string customerId)
    {
        Log.Error("check CreateAIObjByID " + customerId);
        var kind = KindOf(customerId);
        var body = CreateAIObj(TemplateOf(kind));
        body?.Name = $"QK{kind}";
        return body;
    }

    /// <summary>The body of a customer id for the lobby; only a person's body is renamed.</summary>
    public static SceneObject? CreateVIPAIObjByID(string customerId)
    {
        var kind = KindOf(customerId);
        string template = TemplateOf(kind);
        var body = CreateAIObj(template);
        if (IsPerson(kind))
            body?.Name = "QK" + template;
        return body;
    }

    /// <summary>The model goes back to the middle of its body, for the body's next customer.</summary>
    public static void ResetModelOffset(AIBase actor) =>
        actor.tran?.Find(SceneContract.BodyPaths.Model)?.LocalPosition = Vector3.Zero;
}
