using Griddle.Game.Data;

namespace Griddle.Game.Customers.SceneContract;

/// <summary>
/// What a kind's body tells the rules about its shape: where its fist holds a dish or a cup, where effects sit over its
/// head, how high it sits and how tall a chair it needs, what it leaves when it dies, whether its face is drawn by layers
/// and whether it is little. Each body publishes one beside its template, so a new kind brings its own and no rule keeps
/// a table of kinds. They are values beside the template rather than child points in it, so that reading one builds no
/// body and the bodies in play carry nothing more.
/// </summary>
public sealed record BodyFit
{
    /// <summary>
    /// Of the dish's base from the point in the hand. The hand comes up bent back at the wrist, so this is near enough the
    /// body's own left, up and forward: it puts the food in the fist and as close before the mouth as the arm reaches.
    /// </summary>
    public Vector3? Food { get; init; }

    /// <summary>
    /// Of the cup's base from the point in the hand: the fist round the cup's lower half, the straw at the lips. Empty for
    /// a kind that never holds a cup.
    /// </summary>
    public Vector3? Cola { get; init; }

    /// <summary>Of the effects over the head, from the point that holds them.</summary>
    public Vector3? HeadEffect { get; init; }

    /// <summary>Of the body above the seat's place, in metres, once it sits.</summary>
    public float? SitHeight { get; init; }

    /// <summary>How far a chair's post is stretched for this kind, as a share of its own height.</summary>
    public float? ChairHeight { get; init; }

    /// <summary>The pooled item that the body leaves where it fell: an ingredient, or <see cref="Coins"/> for one with money.</summary>
    public string? Loot { get; init; }

    /// <summary>
    /// Its face is drawn by layers of the body animator rather than by pictures swapped on a face patch, so it needs no
    /// face pictures of its own.
    /// </summary>
    public bool FaceByLayers { get; init; }

    /// <summary>A body about the sheep's height: it throws up from lower down and falls over with joy at an iced cola.</summary>
    public bool Little { get; init; }

    /// <summary>The loot of one that carries money.</summary>
    public const string Coins = "coins";

    /// <summary>The fit that the body of a kind publishes, or none for a kind without a body.</summary>
    public static BodyFit? Of(CustomerType kind) => Assets.Load<BodyFit>(PathOf(kind));

    /// <summary>Beside the body templates, under the kind's own name: people of every look share one.</summary>
    public static string PathOf(CustomerType kind) => BodyPaths.Folder + kind;

    /// <summary>One of the points of every kind whose body publishes it, for the rules that look a kind up in a map.</summary>
    public static IReadOnlyDictionary<CustomerType, T> OfEveryKind<T>(Func<BodyFit, T?> point) where T : struct =>
        Enum.GetValues<CustomerType>()
            .Select(kind => (kind, value: Of(kind) is { } fit ? point(fit) : null))
            .Where(entry => entry.value.HasValue)
            .ToDictionary(entry => entry.kind, entry => entry.value!.Value);
}
